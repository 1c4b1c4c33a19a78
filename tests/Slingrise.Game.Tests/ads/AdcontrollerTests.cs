/*
 * checks how the ad controller starts the service, polls for its banner, and turns a video's
 * result into a revive or a log line. Started writes an optional ads.json, builds an AdRig on the
 * recording service and runs one frame. Tests then end requests by hand through Recorded.End and
 * run frames so the posted result arrives. The identifier tests at the end use the built-in
 * service instead, because the recording one refuses nothing.
 */
using System.Text.Json;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Tests.Support;
using Slingrise.Game.ads.service;
using Slingrise.Game.flight;

namespace Slingrise.Game.Tests.ads;

public sealed class AdcontrollerTests : IDisposable
{
    /// <summary>
    /// the fields follow the order of AdRig.State: ball, drawn, constraints, ring, game over, pb,
    /// sc.
    /// </summary>
    private static readonly (bool, bool, BodyConstraints, bool, bool, bool, bool) Dead =
        (false, false, BodyConstraints.FreezeRotation, false, true, false, false);
    private static readonly (bool, bool, BodyConstraints, bool, bool, bool, bool) Held =
        (true, true, BodyConstraints.FreezeAll, true, false, true, true);

    /// <summary>
    /// xunit makes a new instance for each test, so each has its own folder, deleted again in
    /// Dispose.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-ads-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private AdRig Started(string? gameId = null)
    {
        if (gameId != null) File.WriteAllText(Path.Combine(_folder, AdSettings.FileName), $$"""{"gameId": "{{gameId}}"}""");
        var r = AdRig.Build(_folder);
        r.Game.Frame(AdRig.Frame);
        return r;
    }

    [Fact]
    public void Before_the_first_frame_it_starts_the_service_with_the_configured_identifier_then_the_banner_then_its_position()
    {
        var r = Started("7654321");
        // the whole list is compared, so the order counts, and a banner shown while Ready is false
        // would fail too.
        Assert.Equal(["initialize 7654321 False", "ready? banner", "position BottomCentre"], r.Recorded.Calls);
    }

    [Fact]
    public void The_banner_routine_asks_every_half_game_second_and_shows_the_banner_once_it_is_ready()
    {
        var r = Started();
        r.RunTo(r.Recorded.ReadyAsked[0], 1.5);
        // at half speed a frame adds 0.0625 game seconds, so gaps that stay at 0.5 show the
        // routine waits in game time, not in frames or real time.
        r.Game.Engine.Clock.TimeScale = 0.5f;
        r.RunTo(r.Recorded.ReadyAsked[0], 2.5);
        double[] gaps = r.Recorded.ReadyAsked.Zip(r.Recorded.ReadyAsked.Skip(1), (a, b) => b - a).ToArray();
        // questions at 0, 0.5, 1, 1.5, 2 and 2.5 seconds after the first make five gaps; they
        // compare exactly because the frame steps are exact in binary.
        Assert.Equal([0.5, 0.5, 0.5, 0.5, 0.5], gaps);

        r.Recorded.Ready = true;
        // 20 half-speed frames are 1.25 game seconds, long enough for two more questions. Only one
        // comes, the seventh, so the routine ends once it has shown the banner.
        r.Game.Frames(20, AdRig.Frame);
        Assert.Equal(1, r.Recorded.Calls.Count(c => c == "banner banner"));
        Assert.Equal(7, r.Recorded.ReadyAsked.Count);
    }

    [Fact]
    public void The_banner_routine_stands_still_while_the_time_scale_is_0()
    {
        var r = Started();
        r.Game.Engine.Clock.TimeScale = 0;
        r.Game.Frames(100, AdRig.Frame);
        Assert.Single(r.Recorded.ReadyAsked);
        r.Game.Engine.Clock.TimeScale = 1;
        // 4 frames of 0.125 are the half second one wait takes, so the routine resumes where it
        // stood.
        r.Game.Frames(4, AdRig.Frame);
        Assert.Equal(2, r.Recorded.ReadyAsked.Count);
    }

    [Fact]
    public void The_videos_are_asked_for_without_asking_whether_they_are_ready()
    {
        var r = Started();
        // drops the calls made at start, leaving only those of the two videos.
        r.Recorded.Calls.Clear();
        r.Ads.Shownormalvideo();
        r.Ads.ShowRewardedVideo();
        Assert.Equal(["show video", "show with result rewardedVideo"], r.Recorded.Calls);
    }

    [Theory]
    [InlineData(AdResult.Failed, "failed")]
    [InlineData(AdResult.Skipped, "skipped")]
    public void A_video_that_did_not_finish_writes_one_line_and_changes_nothing(AdResult result, string line)
    {
        var r = Started();
        r.Ads.ShowRewardedVideo();
        r.Recorded.End(result);
        // the result is only posted by End, so frames must pass before its effects can be seen.
        r.Game.Frames(3, AdRig.Frame);
        Assert.Equal([line], r.Game.Engine.Log.Lines);
        Assert.Equal(Dead, r.State);
    }

    [Fact]
    public void A_finished_video_revives_the_ball_where_it_died_with_its_in_run_display_and_without_the_after_death_menus()
    {
        var r = Started();
        var deathPlace = r.Ball.Position;
        r.Ads.ShowRewardedVideo();
        r.Recorded.End(AdResult.Finished);
        double start = r.Now; // the result arrives before the next frame's time passes
        r.Game.Frame(AdRig.Frame);

        Assert.Equal(Held, r.State);
        Assert.Equal(Player.ReviveState, r.Look.CurrentState);
        // State does not cover the menus, so they are checked here.
        Assert.Equal((false, false), (r.GameOver.ActiveSelf, r.Menus.ActiveSelf));
        Assert.Equal(deathPlace, r.Ball.Position);
        Assert.Empty(r.Game.Engine.Log.Lines);
        // stops 1.75 seconds after the start, the last frame before the release; the next RunTo
        // stops at 1.875, the first one after it.
        r.RunTo(start, 1.8 - AdRig.Frame);
        Assert.Equal(BodyConstraints.FreezeAll, r.Body.Constraints);
        r.RunTo(start, 1.8);
        Assert.Equal((BodyConstraints.None, false, true, true), (r.Body.Constraints, r.Ring.ActiveSelf, r.Pb.ActiveSelf, r.Sc.ActiveSelf));
    }

    [Fact]
    public void Two_finished_videos_hold_twice_and_the_second_release_comes_1_8_seconds_after_it_began()
    {
        var r = Started();
        r.Ads.ShowRewardedVideo();
        // both requests stay open, and each End below closes the oldest one.
        r.Ads.ShowRewardedVideo();
        r.Recorded.End(AdResult.Finished);
        double first = r.Now;
        r.RunTo(first, 1.0);
        r.Recorded.End(AdResult.Finished);
        double second = r.Now;

        r.RunTo(first, 1.8);
        Assert.Equal((BodyConstraints.None, false), (r.Body.Constraints, r.Ring.ActiveSelf));
        // the first release has already freed the body, so it is frozen again by hand; otherwise
        // the second release would leave nothing to see.
        r.Body.Constraints = BodyConstraints.FreezeAll;
        r.RunTo(second, 1.8 - AdRig.Frame);
        Assert.Equal(BodyConstraints.FreezeAll, r.Body.Constraints);
        r.RunTo(second, 1.8);
        Assert.Equal(BodyConstraints.None, r.Body.Constraints);
    }

    [Theory]
    [MemberData(nameof(HostileValues.All), MemberType = typeof(HostileValues))]
    public void A_junk_game_identifier_in_ads_json_is_refused_on_one_short_clean_line(string junk)
    {
        // serialized rather than pasted into a template, so quotes and control characters in the
        // junk still give valid JSON.
        File.WriteAllText(Path.Combine(_folder, AdSettings.FileName), JsonSerializer.Serialize(new Dictionary<string, string> { ["gameId"] = junk }));
        var r = AdRig.Build(_folder, builtIn: true);
        r.Game.RunFor(1, AdRig.Frame);

        HostileValues.AssertOneCleanLine(Assert.Single(r.Game.Engine.Log.Lines));
    }

    [Theory]
    [InlineData("123456")]
    [InlineData("12345678")]
    [InlineData("abcdefg")]
    public void A_bad_game_identifier_is_refused_and_every_video_then_fails_while_the_game_plays_on(string gameId)
    {
        File.WriteAllText(Path.Combine(_folder, AdSettings.FileName), $$"""{"gameId": "{{gameId}}"}""");
        var r = AdRig.Build(_folder, builtIn: true);
        r.Game.RunFor(5, AdRig.Frame);
        var refusal = Assert.Single(r.Game.Engine.Log.Lines);
        Assert.Contains($"\"{gameId}\" refused", refusal);

        r.Ads.ShowRewardedVideo();
        r.Game.RunFor(1, AdRig.Frame);
        // the refusal is logged once at start, and the later video adds only its failure.
        Assert.Equal([refusal, "failed"], r.Game.Engine.Log.Lines);
        Assert.Null(r.Game.Engine.Ads.Display.Banner);
        Assert.Null(r.Game.Engine.Ads.Display.Overlay);
        Assert.Equal(Dead, r.State);
    }
}
