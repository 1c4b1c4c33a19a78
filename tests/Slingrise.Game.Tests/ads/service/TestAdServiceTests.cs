/*
 * drives the built-in test ad service through a bare scene holding a probe and a full-screen
 * button, with its own set-up of three placements. Tests initialize the service, run frames until
 * placements have loaded, ask for ads and read Ads.Display and the collected results. A result is
 * handed over at the start of a later frame, so tests run one more frame before checking it. The
 * probe records what a behaviour sees in each frame, and the button shows whether a tap reached
 * the game.
 */
using System.Numerics;
using Slingrise.Engine;
using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Scenes;
using Slingrise.Engine.Testing;
using Slingrise.Engine.Tests.Support;
using Slingrise.Game.ads.service;

namespace Slingrise.Game.Tests.ads.service;

public class TestAdServiceTests
{
    private const double Frame = 0.1;
    /// <summary>
    /// the load times differ, so a test can stop at a moment when one placement is ready and
    /// another is not.
    /// </summary>
    private static readonly AdNetworkSetup Network = new(
        null,
        [
            new("banner", AdKind.Banner, LoadSeconds: 1.0),
            new("video", AdKind.Video, LoadSeconds: 1.5, RunSeconds: 3.0),
            new("rewardedVideo", AdKind.RewardedVideo, LoadSeconds: 2.0, RunSeconds: 5.0),
        ],
        BottomBanner: UiRect.At(0.5f, 1f, 0, -20, 468, 40),
        TopBanner: UiRect.At(0.5f, 0f, 0, 20, 468, 40));
    /// <summary>
    /// filled by the callbacks in the order the results arrive; it starts empty because xunit makes
    /// a new instance for each test.
    /// </summary>
    private readonly List<AdResult> _results = new();
    private readonly HeadlessGame _game;
    private readonly Probe _probe;
    private UiButton _button = null!;

    public TestAdServiceTests()
    {
        // a readonly field cannot be assigned inside the lambda, so the probe goes through a
        // local, which is set by the time the game's constructor returns.
        Probe probe = null!;
        _game = new HeadlessGame(new EngineOptions
        {
            BuildOrder = [new SceneDefinition("Test", s =>
            {
                probe = s.Create("probe").Add(new Probe());
                // covers the whole screen, so any tap the overlay lets through would press it.
                _button = s.Create("under").Add(new UiButton { Rect = UiRect.FullScreen });
            })],
            RethrowHookFailures = true,
            Overlay = engine => new TestAdService(engine, Network),
        });
        _probe = probe;
    }

    private IOnScreenAdService Ads => _game.Engine.Ads;
    private AdPlacement Rewarded => Network.Placements.Single(p => p.Kind == AdKind.RewardedVideo);
    private AdPlacement Banner => Network.Placements.Single(p => p.Kind == AdKind.Banner);
    /// <summary>
    /// placed by the interface on each use, so the point follows the current screen size.
    /// </summary>
    private Vector2 CloseControl => _game.Engine.Interface.Place(AdOverlayView.CloseRect).Centre;

    private void Start()
    {
        Ads.Initialize(AdSettings.TestServiceGameId, testMode: false);
        // waits for the slowest placement, 2.0 seconds, plus one frame, after which each placement
        // is ready.
        _game.RunFor(Network.Placements.Max(p => p.LoadSeconds) + Frame, Frame);
    }

    private void ShowRewarded() => Ads.Show("rewardedVideo", _results.Add);

    [Fact]
    public void Placements_load_in_real_time_even_while_game_time_stands_still()
    {
        // game time stands still from here on, so only real time can bring the loads forward.
        _game.Engine.Clock.TimeScale = 0;
        Ads.Initialize(AdSettings.TestServiceGameId, testMode: false);
        _game.RunFor(Banner.LoadSeconds - Frame, Frame);
        Assert.False(Ads.IsReady("banner"));
        // 0.9 seconds have passed; two more frames bring 1.1, past the banner's 1.0 but short of
        // the rewarded video's 2.0.
        _game.RunFor(Frame * 2, Frame);
        Assert.True(Ads.IsReady("banner"));
        Assert.False(Ads.IsReady("rewardedVideo"));
        _game.RunFor(Rewarded.LoadSeconds, Frame);
        Assert.True(Ads.IsReady("rewardedVideo"));
        // an unknown placement answers false instead of throwing.
        Assert.False(Ads.IsReady("nothing"));
    }

    [Fact]
    public void Nothing_is_ready_and_every_show_fails_before_the_service_starts()
    {
        _game.RunFor(5, Frame);
        Assert.False(Ads.IsReady("rewardedVideo"));
        ShowRewarded();
        // even an immediate refusal is reported through the callback on a later frame, not inside
        // Show.
        _game.Frame(Frame);
        Assert.Equal([AdResult.Failed], _results);
        Assert.Null(Ads.Display.Overlay);
    }

    [Theory]
    [InlineData("rewardedVideo", false)] // still loading
    [InlineData("banner", true)]         // a banner is not a full-screen ad
    [InlineData("unknown", true)]
    public void A_placement_that_cannot_be_shown_now_reports_failed(string placement, bool loaded)
    {
        Ads.Initialize(AdSettings.TestServiceGameId, testMode: false);
        // by 2.1 seconds each placement has loaded, so a failure then comes from the placement
        // itself, not from loading.
        if (loaded) _game.RunFor(Rewarded.LoadSeconds + Frame, Frame);
        Ads.Show(placement, _results.Add);
        _game.Frame(Frame);
        Assert.Equal([AdResult.Failed], _results);
        Assert.Null(Ads.Display.Overlay);
    }

    [Fact]
    public void A_second_ad_while_one_is_up_fails_and_leaves_the_first_running()
    {
        Start();
        ShowRewarded();
        Ads.Show("video", _results.Add);
        _game.Frame(Frame);
        // the only result so far belongs to the second request; the first is still running and has
        // reported nothing.
        Assert.Equal([AdResult.Failed], _results);
        Assert.Equal("rewardedVideo", Ads.Display.Overlay?.Placement);
    }

    [Fact]
    public void Watching_to_the_end_finishes_and_closing_early_skips()
    {
        Start();
        ShowRewarded();
        Assert.Equal(Rewarded.RunSeconds, Ads.Display.Overlay!.SecondsLeft);
        Assert.Equal("reward in 5 s", Ads.Display.Overlay.CountdownText);
        // after 4.9 of its 5 seconds the ad must still be up.
        _game.RunFor(Rewarded.RunSeconds - Frame, Frame);
        Assert.NotNull(Ads.Display.Overlay);
        // two frames rather than one, since steps of 0.1 are not exact in binary and their sum may
        // fall just short of 5.
        _game.Frames(2, Frame);
        Assert.Null(Ads.Display.Overlay);
        _game.Frame(Frame);
        Assert.Equal([AdResult.Finished], _results);

        // showing used up the loaded video, so it must load again before a second show can
        // succeed.
        _game.RunFor(Rewarded.LoadSeconds + Frame, Frame);
        ShowRewarded();
        _game.RunFor(1, Frame);
        _game.Tap(CloseControl);
        _game.Frame(Frame);
        Assert.Null(Ads.Display.Overlay);
        Assert.Equal([AdResult.Finished, AdResult.Skipped], _results);
    }

    [Fact]
    public void A_shown_placement_loads_again_before_it_is_ready()
    {
        Start();
        Ads.Show("video");
        // readiness is lost as soon as the ad is shown, and closing it does not bring it back; the
        // 1.5-second load has to pass first.
        Assert.False(Ads.IsReady("video"));
        _game.Tap(CloseControl);
        Assert.False(Ads.IsReady("video"));
        _game.RunFor(Network.Placements.Single(p => p.Name == "video").LoadSeconds + Frame, Frame);
        Assert.True(Ads.IsReady("video"));
    }

    [Fact]
    public void Results_arrive_between_frames_before_any_hook()
    {
        Start();
        var order = new List<string>();
        _probe.OnFrame = _ => order.Add("frame");
        Ads.Show("rewardedVideo", r => order.Add(r.ToString()));
        _game.PointerDown(CloseControl, Frame);
        // forgets the frames of the press, so the list starts with the frame of the release.
        order.Clear();
        _game.PointerUp(CloseControl, Frame); // closes here; the result waits for the next frame
        Assert.Equal(["frame"], order);
        _game.Frame(Frame);
        // the closing frame logs only its own hook; the next one delivers the result first and
        // then runs the hook, so a behaviour sees the result's effects in that same frame.
        Assert.Equal(["frame", "Skipped", "frame"], order);
    }

    [Fact]
    public void An_overlay_keeps_the_pointer_from_the_game()
    {
        Start();
        int presses = 0;
        _button.AddListener(() => presses++);
        // the overlay goes up after the listener is added, so a tap passing through it would be
        // counted.
        ShowRewarded();
        var seen = new List<(bool Captured, bool OnControl)>();
        _probe.OnFrame = _ => seen.Add((_game.Engine.Pointer.Captured, _game.Engine.Pointer.PressBeganOnControl));
        _game.Tap(new Vector2(270, 600));
        // the first tap misses the close control and the second hits it; neither may reach the
        // button underneath.
        _game.Tap(CloseControl);
        _game.Frame(Frame);
        Assert.Equal(0, presses);
        Assert.All(seen.Take(3), s => Assert.True(s.OnControl));
        Assert.True(seen[0].Captured);
        Assert.False(seen[^1].Captured);
        // the same point as before, now without an overlay, presses the button, which proves the
        // earlier zero was the overlay's doing.
        _game.Tap(new Vector2(270, 600));
        Assert.Equal(1, presses);
    }

    [Fact]
    public void The_banner_shows_once_loaded_as_a_strip_at_the_bottom_centre()
    {
        Ads.Initialize(AdSettings.TestServiceGameId, testMode: false);
        Ads.SetBannerPosition(BannerPosition.BottomCentre);
        Ads.ShowBanner("banner");
        // a banner asked for too early is neither shown nor remembered: it is still absent after
        // loading, until it is asked for again.
        Assert.Null(Ads.Display.Banner);
        _game.RunFor(Banner.LoadSeconds + Frame, Frame);
        // the video has not loaded yet and is no banner, so asking for it here shows nothing.
        Ads.ShowBanner("video");
        Assert.Null(Ads.Display.Banner);
        Ads.ShowBanner("banner");
        var strip = _game.Engine.Interface.Place(Ads.Display.Banner!.Rect);
        Assert.Equal(_game.Width / 2f, strip.Centre.X, 0.01f);
        // the strip's centre lies 20 above the bottom edge and its height is 40, so its lower side
        // meets the edge exactly.
        Assert.Equal(_game.Height, strip.Y + strip.Height, 0.01f);
        Assert.True(strip.Width < _game.Width);
        Assert.Equal("Test ad · Ads will show here.", Ads.Display.Banner.Label);
    }

    [Theory]
    [InlineData(BannerPosition.BottomCentre)]
    [InlineData(BannerPosition.TopCentre)]
    public void The_banner_strip_is_the_one_the_game_set_up_for_its_position(BannerPosition position)
    {
        Start();
        Ads.ShowBanner("banner");
        // set after the banner is up, so the strip on display has to move.
        Ads.SetBannerPosition(position);
        Assert.Equal(position == BannerPosition.TopCentre ? Network.TopBanner : Network.BottomBanner, Ads.Display.Banner!.Rect);
    }

    [Fact]
    public void Without_a_set_up_no_placement_loads_and_every_show_fails()
    {
        // needs a game of its own, since the one from the constructor has placements.
        var game = new HeadlessGame(new EngineOptions
        {
            BuildOrder = [new SceneDefinition("Test", _ => { })],
            RethrowHookFailures = true,
            Overlay = engine => new TestAdService(engine, AdNetworkSetup.None),
        });
        var results = new List<AdResult>();
        game.Engine.Ads.Initialize(AdSettings.TestServiceGameId, testMode: false);
        game.RunFor(5, Frame);
        game.Engine.Ads.Show("rewardedVideo", results.Add);
        game.Frame(Frame);
        Assert.False(game.Engine.Ads.IsReady("banner"));
        Assert.Equal([AdResult.Failed], results);
    }

    /// <summary>
    /// the rows include 6 and 8 digits, a letter, a leading space and full-width digits, which
    /// Unicode counts as digits but the rule does not.
    /// </summary>
    [Theory]
    [InlineData("123456")]
    [InlineData("12345678")]
    [InlineData("12a4567")]
    [InlineData(" 1234567")]
    [InlineData("１２３４５６７")]
    [InlineData("")]
    public void A_bad_game_identifier_is_refused_with_a_log_line_and_every_show_fails(string gameId)
    {
        Ads.Initialize(gameId, testMode: false);
        _game.RunFor(5, Frame);
        // asked for after 5 seconds, well past the load times, so what keeps the banner away is
        // the refusal.
        Ads.ShowBanner("banner");
        ShowRewarded();
        _game.Frame(Frame);
        Assert.Equal([AdResult.Failed], _results);
        Assert.Null(Ads.Display.Banner);
        Assert.False(Ads.IsReady("banner"));
        // the failed show adds no line of its own here; the refusal is the only one.
        var line = Assert.Single(_game.Engine.Log.Lines);
        Assert.Contains($"\"{gameId}\" refused", line);
        Assert.Contains("exactly 7 decimal digits", line);
    }

    [Theory]
    [MemberData(nameof(HostileValues.All), MemberType = typeof(HostileValues))]
    public void A_junk_game_identifier_is_refused_on_one_short_clean_line(string junk)
    {
        Ads.Initialize(junk, testMode: false);

        string line = Assert.Single(_game.Engine.Log.Lines);
        HostileValues.AssertOneCleanLine(line);
        // the identifier appears in its escaped form, so a line break inside it cannot split the
        // log line.
        Assert.Contains($"\"{LogText.Escape(junk)}\" refused", line);
    }
}

/// <summary>runs a test's code in its every-frame hook, so the test sees what a behaviour sees.</summary>
public sealed class Probe : Behaviour
{
    /// <summary>
    /// null until a test sets it, so frames before that record nothing.
    /// </summary>
    public Action<Probe>? OnFrame { get; set; }

    protected override void EveryFrame() => OnFrame?.Invoke(this);
}
