/*
 * Plays game over, both kinds of revive, try-again, restart and the course high up the climb in
 * the real scene, through its buttons, keys and pad. Run wraps the game with lookups by name and a
 * Die step, and Started gives one already in flight. A death has two stages, the "gom" panel
 * within a few frames and its controls after the ball is gone, and a revived ball is held frozen
 * for a while, so the tests move the clock on between steps. FallenHighUp prepares a death far
 * above the laid-out course. The score and the pause flag are static and outlive a single scene.
 */
using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Testing;
using Slingrise.Game.ads.service;
using Slingrise.Game.course;
using Slingrise.Game.course.scenery;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.menus;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.run;

/// <summary>game over, continues and restarts in the real game scene, played through its controls.</summary>
public class GameSceneRunTests : FreshClassWideValues
{
    private sealed class Run(HeadlessGame game)
    {
        public HeadlessGame Game { get; } = game;
        public SceneObject Ball => Find("Ball");
        public RigidBody Body => Ball.Get<RigidBody>()!;
        public float Balance => CoinBalance.Read(Game.Engine.Store);

        /// <summary>
        /// Throws with the missing name, which says more than a null reference further on. Hidden
        /// objects are found too, which Shown relies on to answer false.
        /// </summary>
        public SceneObject Find(string name) => Game.Scene.Find(name) ?? throw new InvalidOperationException($"no '{name}' in the scene");
        public UiButton Button(string name) => Find(name).Get<UiButton>()!;
        public void Press(string name) => Game.Press(Button(name));
        public bool Shown(string name) => Find(name).ActiveInHierarchy;

        /// <summary>the ball hits the first spikes and the death plays out.</summary>
        public void Die()
        {
            // Three frames are enough for the hit to register and the panel to open; the ball is
            // switched off within the 1.5 s that follow. A test may call this again after a
            // revive.
            Ball.Position = Find("spikes").Position;
            Game.Frames(3);
            Assert.True(Shown("gom"));
            Game.RunFor(1.5);
            Assert.False(Ball.ActiveSelf);
        }
    }

    /// <summary>
    /// The default balance of 0 is below the price of a continue, so tests that buy one ask for
    /// coins.
    /// </summary>
    private static Run Started(float balance = 0) => new(Lobbies.InRun(balance));

    [Fact]
    public void The_game_over_controls_wait_for_the_end_of_the_death()
    {
        // Spells out the steps of Die, because the moment to be checked lies between them: the
        // panel is open and its controls are not.
        var run = Started();
        run.Ball.Position = run.Find("spikes").Position;
        run.Game.Frames(3);
        Assert.Equal((true, false), (run.Shown("gom"), run.Shown("gameover controls")));
        run.Game.RunFor(1.5);
        Assert.True(run.Shown("gameover controls"));
        Assert.All((string[])["coinstoresbutton", "watch video", "tryagainbtn", "h1", "h2"], name => Assert.True(run.Shown(name)));
    }

    [Fact]
    public void The_game_over_texts_and_controls_under_the_score_do_not_cover_one_another()
    {
        var run = Started();
        run.Die();

        string[] below = ["h1", "h2", "course code", "copy"];
        var shown = run.Game.Scene.All<UiElement>().Where(e => e.Visible && (e.Object.Name == "retry hint" || below.Contains(e.Object.Name))).ToList();
        // The four names and the hint make 5. Without this count a text that was missing or shown
        // twice could slip past the overlap check.
        Assert.Equal(below.Length + 1, shown.Count);
        var hint = shown.Single(e => e.Object.Name == "retry hint").ScreenRect;
        foreach (var other in shown.Where(e => e.Object.Name is not "retry hint"))
        {
            Assert.False(hint.Overlaps(other.ScreenRect), $"the retry hint and '{other.Object.Name}' overlap");
        }
    }

    [Fact]
    public void The_game_over_controls_and_texts_end_clear_of_the_screen_bottom()
    {
        var run = Started();
        run.Die();

        // the test ad's strip starts where the game's screen ends, so nothing may touch that edge
        float margin = 8 * run.Game.Height / 960f;
        var shown = run.Game.Scene.All<UiElement>().Where(e => e.Visible && e is UiButton or UiText && e.Object.ActiveInHierarchy).ToList();
        // Makes sure the list holds the game over's own controls, since the loop would pass on an
        // empty one.
        Assert.Contains(shown, e => e.Object.Name == "copy");
        foreach (var element in shown)
        {
            var r = element.ScreenRect;
            Assert.True(r.Y + r.Height <= run.Game.Height - margin, $"'{element.Object.Name}' ends {run.Game.Height - r.Y - r.Height:0.#} px above the bottom");
        }
    }

    /// <summary>
    /// 30 coins less the price of 25 leave 5, and the price shown for the next continue goes from
    /// 25 to 50. The ball died in view, so it comes back where it was and the camera does not move.
    /// </summary>
    [Fact]
    public void A_paid_continue_brings_the_ball_back_with_its_display_and_it_flies_again()
    {
        var run = Started(balance: 30);
        run.Die();
        var deathPlace = run.Ball.Position;

        var cameraAtDeath = run.Find("Main Camera").Position;
        run.Press("coinstoresbutton");
        Assert.Equal((5f, "50"), (run.Balance, run.Find("coinstores").Get<UiText>()!.Text));
        Assert.Equal(cameraAtDeath, run.Find("Main Camera").Position);
        Assert.Equal((true, false, false, true, true), (run.Ball.ActiveSelf, run.Shown("gom"), run.Shown("menucontainer"), run.Shown("pb"), run.Shown("sc")));
        Assert.Equal(deathPlace, run.Ball.Position);
        Assert.Equal(BodyConstraints.FreezeAll, run.Body.Constraints);

        // Outlasts the hold. The drag runs from y 300 down to 820 and flings the ball the other
        // way, up.
        run.Game.RunFor(2);
        Assert.Equal(BodyConstraints.None, run.Body.Constraints);
        float before = run.Ball.Position.Y;
        run.Game.Drag(new Vector2(270, 300), new Vector2(270, 820), moveFrames: 10);
        run.Game.RunFor(0.8);
        Assert.True(run.Ball.Position.Y > before + 3, $"the ball only reached {run.Ball.Position.Y} from {before}");
    }

    [Fact]
    public void A_ball_that_fell_out_of_view_comes_back_in_view_and_stays_alive()
    {
        var run = Started(balance: 30);
        var camera = run.Find("Main Camera");
        run.Ball.Position = new Vector3(3.27f, 20f, 0); // the camera climbs to it, then it falls away below
        // Time for the camera to climb to the ball, for the ball to fall out below the view, and
        // for the death to play out.
        run.Game.RunFor(8);
        Assert.False(run.Ball.ActiveSelf);
        Assert.True(run.Ball.Position.Y < camera.Position.Y - run.Game.Scene.MainCamera!.OrthographicSize);

        run.Press("coinstoresbutton");
        run.Game.Frame();
        float held = run.Ball.Position.Y;
        // The ball is placed as far below the camera as at the start of a run, whatever the height
        // it fell from.
        Assert.Equal(Climb.CameraStart.Y - Climb.BallStart.Y, camera.Position.Y - held, 2);
        run.Game.RunFor(1.7);
        // After 1.7 s the ball has not moved at all, so it is still held; 0.2 s later the drag
        // must work. The two waits mark out the end of the hold.
        Assert.Equal((true, false, held), (run.Ball.ActiveSelf, run.Shown("gom"), run.Ball.Position.Y));
        run.Game.RunFor(0.2);
        run.Game.Drag(new Vector2(270, 300), new Vector2(270, 820), moveFrames: 10);
        run.Game.RunFor(1);
        Assert.True(run.Ball.ActiveSelf);
        Assert.True(run.Ball.Position.Y > held + 2, $"the ball only reached {run.Ball.Position.Y} from {held}");
    }

    /// <summary>
    /// The balance is half a coin below the price of 25, and the refused press must take nothing
    /// from it.
    /// </summary>
    [Fact]
    public void Without_enough_coins_the_panel_opens_and_its_control_closes_it()
    {
        var run = Started(balance: 24.5f);
        run.Die();
        run.Press("coinstoresbutton");
        Assert.Equal((true, 24.5f, false), (run.Shown("panel"), run.Balance, run.Ball.ActiveSelf));
        run.Press("quitpanell");
        Assert.False(run.Shown("panel"));
    }

    [Fact]
    public void A_rewarded_video_watched_to_the_end_revives_the_ball_with_the_pause_control_and_the_score()
    {
        var run = Started();
        run.Die();
        run.Press("watch video");
        var overlay = run.Game.Engine.Ads.Display.Overlay;
        Assert.Equal("rewardedVideo", overlay?.Placement);
        // The wait is taken from the overlay, so it follows the video's length; 0.2 s more carries
        // it past the end.
        run.Game.RunFor(overlay!.SecondsLeft + 0.2);

        Assert.Equal((true, false, true, true), (run.Ball.ActiveSelf, run.Shown("gom"), run.Shown("pb"), run.Shown("sc")));
        Assert.True(run.Shown("pause"));
        Assert.Equal(BodyConstraints.FreezeAll, run.Body.Constraints);
        Assert.DoesNotContain("failed", run.Game.Engine.Log.Lines);
    }

    [Fact]
    public void A_rewarded_video_closed_early_is_skipped_and_leaves_the_game_over()
    {
        var run = Started();
        run.Die();
        run.Press("watch video");
        run.Game.RunFor(1);
        // The close control belongs to the ad's overlay and is not a button of the scene, so it is
        // tapped at its place on the screen.
        run.Game.Tap(run.Game.Engine.Interface.Place(AdOverlayView.CloseRect).Centre);
        run.Game.Frames(2);

        // Comparing the whole filtered list asks for exactly one "skipped" and no "failed".
        Assert.Equal(["skipped"], run.Game.Engine.Log.Lines.Where(l => l is "skipped" or "failed"));
        Assert.Equal((false, true, false), (run.Ball.ActiveSelf, run.Shown("gameover controls"), run.Shown("pb")));
    }

    /// <summary>
    /// The continue, the hidden coin and the score of 3 each leave something for try-again to undo:
    /// the price has risen to 50 and must read 25 again, the coin must be back with its sprite on,
    /// and the score must read 0.
    /// </summary>
    [Fact]
    public void Try_again_puts_everything_back_for_a_new_run_that_the_start_control_begins()
    {
        var run = Started(balance: 100);
        run.Die();
        run.Press("coinstoresbutton");
        run.Game.RunFor(2);
        var coin = run.Game.Scene.All<CoinScript>().First().Object;
        // Both the sprite and the object are switched off, so the test can see that each is
        // restored.
        coin.Get<Sprite>()!.Enabled = false;
        coin.SetActive(false);
        ScoreTextScript.coinAmount = 3;
        run.Die();

        run.Press("tryagainbtn");
        run.Game.Frame();
        Assert.Equal(Climb.BallStart, run.Ball.Position);
        Assert.Equal((BodyConstraints.FreezeAll, true, true), (run.Body.Constraints, run.Shown("tap to start"), run.Shown("home")));
        Assert.Equal((true, true, false, false), (coin.ActiveSelf, coin.Get<Sprite>()!.Enabled, run.Shown("gom"), run.Shown("menucontainer")));
        Assert.Equal(("0", "25"), (run.Find("score").Get<UiText>()!.Text, run.Find("coinstores").Get<UiText>()!.Text));

        run.Press("tap to start");
        run.Game.RunFor(0.3);
        Assert.Equal((BodyConstraints.None, true), (run.Body.Constraints, run.Find("tr").Get<Trail>()!.Enabled));
        Assert.True(run.Shown("pause"));
    }

    /// <summary>
    /// The overlay is noted right after each press: none, none, then "video". The 4 s let the
    /// interstitial close before the start control is pressed, which would otherwise lie beneath
    /// it.
    /// </summary>
    [Fact]
    public void Every_third_try_again_shows_an_interstitial()
    {
        var run = Started();
        var shown = new List<string?>();
        for (int i = 0; i < 3; i++)
        {
            run.Die();
            run.Press("tryagainbtn");
            shown.Add(run.Game.Engine.Ads.Display.Overlay?.Placement);
            run.Game.RunFor(4);
            run.Press("tap to start");
            run.Game.RunFor(0.5);
        }
        Assert.Equal([null, null, "video"], shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void R_or_the_pad_s_Y_on_the_game_over_starts_the_next_run_at_once_and_every_third_shows_the_interstitial_first(bool pad)
    {
        var run = Started();
        var shown = new List<string?>();
        for (int i = 0; i < 3; i++)
        {
            run.Die();
            // Read after the death, so the comparison below covers the retry alone, which must
            // cost nothing.
            float balance = run.Balance;
            if (pad) run.Game.PressPad(Engine.Input.PadButtons.Y);
            else PressR(run.Game);
            shown.Add(run.Game.Engine.Ads.Display.Overlay?.Placement);
            run.Game.RunFor(4); // an interstitial plays out and closes

            // The home screen must not be showing: unlike the try-again button, the quick retry
            // goes straight into flight, with the ball free and the pause control up.
            Assert.Equal((true, false, false), (run.Ball.ActiveSelf, run.Shown("gom"), run.Shown("home")));
            Assert.Equal((BodyConstraints.None, true), (run.Body.Constraints, run.Shown("pause")));
            Assert.Equal(Climb.BallStart.Y, run.Ball.Position.Y, 0); // back at the start, and off it
            Assert.Equal(balance, run.Balance);
        }
        Assert.Equal([null, null, "video"], shown);
    }

    private static void PressR(HeadlessGame game)
    {
        // Released at once, so the next call is a new press and not a key still held.
        game.KeyDown("R");
        game.KeyUp("R");
    }

    /// <summary>
    /// R is tried at three wrong moments: in flight, while the death plays out, and with the coin
    /// panel over the controls. The game over still showing at the end tells that none of them
    /// started a run.
    /// </summary>
    [Fact]
    public void The_quick_retry_waits_for_the_game_over_s_controls_and_nothing_over_them()
    {
        var run = Started();
        PressR(run.Game); // in flight: nothing
        Assert.True(run.Shown("pause"));
        run.Ball.Position = run.Find("spikes").Position;
        run.Game.Frames(3);
        PressR(run.Game); // the death is still playing out: nothing
        run.Game.RunFor(1.5);
        Assert.True(run.Shown("gameover controls"));

        run.Press("coinstoresbutton"); // too few coins: the panel covers the controls
        Assert.True(run.Shown("panel"));
        PressR(run.Game);
        run.Game.Frames(2);
        Assert.True(run.Shown("gom"));
    }

    [Fact]
    public void Restart_from_the_pause_panel_resumes_and_waits_at_the_start()
    {
        var run = Started();
        // Moves the ball and the view away from the start, so that finding them back there means
        // something.
        run.Game.Drag(new Vector2(270, 300), new Vector2(270, 820), moveFrames: 10);
        run.Game.RunFor(0.5);
        run.Press("pause");
        Assert.True(PauseMenu.GameIsPaused);

        run.Press("restart");
        // Restart asks for a confirmation first, and leaving the run is what carries it out.
        run.Press("leave");
        run.Game.Frame();
        // The time scale is checked along with the flag: a game left at the paused scale would
        // stand still behind an open start screen.
        Assert.Equal((false, 1f, false), (PauseMenu.GameIsPaused, run.Game.Engine.Clock.TimeScale, run.Shown("PauseMenuUI")));
        Assert.Equal(Climb.BallStart, run.Ball.Position);
        Assert.Equal(Climb.CameraStart, run.Find("Main Camera").Position);
        Assert.Equal((BodyConstraints.FreezeAll, true), (run.Body.Constraints, run.Shown("tap to start")));
    }

    [Theory]
    [InlineData("coinstoresbutton")]
    [InlineData("watch video")]
    public void Both_revives_leave_the_in_run_display_alone_on_screen(string revive)
    {
        var run = Started(balance: 30);
        run.Die();
        run.Press(revive);
        // A paid continue shows no overlay and goes straight on; the video is played to its end
        // first.
        if (run.Game.Engine.Ads.Display.Overlay is { } video) run.Game.RunFor(video.SecondsLeft + 0.2);
        Assert.Equal((false, false, true, true), (run.Shown("gom"), run.Shown("menucontainer"), run.Shown("pb"), run.Shown("sc")));
    }

    [Theory]
    [InlineData("coinstoresbutton")]
    [InlineData("watch video")]
    public void A_restart_during_a_revive_hold_leaves_the_ball_frozen_until_the_start_control(string revive)
    {
        var run = Started(balance: 30);
        run.Die();
        run.Press(revive);
        if (run.Game.Engine.Ads.Display.Overlay is { } video) run.Game.RunFor(video.SecondsLeft + 0.2);
        Assert.Equal((true, BodyConstraints.FreezeAll), (run.Ball.ActiveSelf, run.Body.Constraints));
        // Well inside the hold, so the release of the ball is still to come when the restart
        // happens.
        run.Game.RunFor(0.5);
        run.Press("pause");
        run.Press("restart");
        run.Press("leave");

        // Longer than what is left of the hold. A release still pending from the revive would free
        // the ball during this wait, before the start control is pressed.
        run.Game.RunFor(3);
        Assert.Equal((BodyConstraints.FreezeAll, Climb.BallStart), (run.Body.Constraints, run.Ball.Position));
        Assert.Equal((true, false), (run.Shown("tap to start"), run.Shown("oneop")));
        run.Press("tap to start");
        run.Game.Frame();
        Assert.Equal(BodyConstraints.None, run.Body.Constraints);
    }

    /// <summary>the view carried up the climb with the ball hidden, then the ball dropped out of the view's bottom, far enough up that the laid-out course sleeps.</summary>
    private static Run FallenHighUp(float screens)
    {
        var run = Started(balance: 30);
        var camera = run.Find("Main Camera");
        // Hidden, the ball can neither die on the way nor pull the view after it.
        run.Ball.SetActive(false);
        float high = Climb.CourseTopY + screens * Climb.ScreenHeight;
        // The view climbs 4 units a frame and not in one jump, so the course has a frame at each
        // step to follow it. It stops less than 4 units short of the height or at most that near
        // to it.
        for (float y = camera.Position.Y; y < high; y += 4f)
        {
            camera.Position = camera.Position with { Y = y };
            run.Game.Frame();
        }
        // Just below the view's bottom edge, 0.2 units out of sight, which counts as a fall. Z is
        // set to 0 because the position is copied from the camera, which has a depth of its own.
        run.Ball.Position = camera.Position with { Y = camera.Position.Y - run.Game.Scene.MainCamera!.OrthographicSize - 0.2f, Z = 0 };
        run.Ball.SetActive(true);
        run.Game.RunFor(1.5);
        Assert.False(run.Ball.ActiveSelf);
        return run;
    }

    [Theory]
    [InlineData("coinstoresbutton")]
    [InlineData("watch video")]
    public void A_revive_high_up_the_climb_keeps_the_bands_the_ball_comes_back_among(string revive)
    {
        var run = FallenHighUp(screens: 20);
        var endless = run.Game.Scene.All<EndlessBands>().Single();
        // The roots are copied into a list, so the bands of the moment of death can still be
        // examined after the revive has changed what is in place.
        var before = endless.Bands.Select(b => b.Root).ToList();
        float cameraAtDeath = run.Find("Main Camera").Position.Y;

        run.Press(revive);
        if (run.Game.Engine.Ads.Display.Overlay is { } video) run.Game.RunFor(video.SecondsLeft + 0.2);
        run.Game.Frames(2);

        // Confirms the situation under test: the view really moved down, which is when bands could
        // be taken away or built again.
        Assert.True(run.Find("Main Camera").Position.Y < cameraAtDeath - 1, "the view came down to the ball");
        Assert.All(before, b => Assert.False(b.IsDestroyed, "a band was taken down by the revive"));
        float ball = run.Ball.Position.Y;
        // A band reaches from its root's height up to, but not including, its Top. Single
        // therefore also fails if the bands overlap at the ball or leave a gap there.
        var among = endless.Bands.Single(b => b.Root.Position.Y <= ball && b.Top > ball);
        Assert.Contains(among.Root, before);
        Assert.True(among.Root.ActiveInHierarchy);
    }

    [Fact]
    public void Try_again_after_a_high_climb_wakes_the_laid_out_course_with_its_pieces_moving()
    {
        var run = FallenHighUp(screens: 3);
        var course = run.Find("course");
        // Checked before the press, since a course that had never gone to sleep would prove
        // nothing about waking.
        Assert.False(course.ActiveInHierarchy);

        run.Press("tryagainbtn");
        run.Game.Frame();
        Assert.True(course.ActiveInHierarchy);
        // the pulsing pieces' routines waited through the sleep and go on
        var pulsing = run.Game.Scene.All<Pulser>().Where(p => p.Object.ActiveInHierarchy && IsUnder(p.Object, course)).Select(p => p.Object).ToList();
        Assert.NotEmpty(pulsing);
        // The scales are noted once the course is awake, and ten frames later each must differ, so
        // a piece that woke up but stands still is found.
        var scales = pulsing.Select(p => p.LocalScale).ToList();
        run.Game.Frames(10);
        Assert.All(pulsing.Zip(scales), pair => Assert.NotEqual(pair.Second, pair.First.LocalScale));
    }

    [Fact]
    public void While_the_laid_out_course_sleeps_a_continue_shows_the_balance_it_left_at_once()
    {
        var run = FallenHighUp(screens: 3);
        Assert.False(run.Find("course").ActiveInHierarchy);
        // no ordinary coin of the bands around is left to keep the texts fresh
        foreach (var coin in run.Game.Scene.All<CoinScript>().Where(c => IsUnder(c.Object, run.Find("endless course")))) coin.Object.SetActive(false);

        // Taken as a difference, because the climb may have changed the balance by now; the
        // continue must lower it by 25.
        float before = run.Balance;
        run.Press("coinstoresbutton");
        run.Game.Frame();
        Assert.Equal(before - 25, run.Balance);
        // One frame after the press the text must match the store, through the same number format
        // that the game uses.
        Assert.Equal(NumberText.Of(run.Balance), run.Find("balance").Get<UiText>()!.Text);
    }

    private static bool IsUnder(SceneObject obj, SceneObject root)
    {
        // Starts with the object itself, so the root counts as being under itself. The walk ends
        // with false when the parents run out.
        for (var o = obj; o != null; o = o.Parent)
            if (o == root) return true;
        return false;
    }

    [Fact]
    public void The_start_control_begins_every_run_at_a_score_of_0()
    {
        ScoreTextScript.coinAmount = 4; // left over from a run before the scene was loaded again
        var run = Started();
        Assert.Equal(0f, ScoreTextScript.coinAmount);
        // The camera's height at the start of a run, compared to three decimals.
        Assert.Equal(-9.3f, run.Find("Main Camera").Position.Y, 3);
    }

    [Fact]
    public void The_banner_sits_at_the_bottom_once_its_placement_has_loaded()
    {
        var run = Started();
        // The banner's placement takes a while to load, and the display is asked for it after
        // that.
        run.Game.RunFor(1.5);
        var banner = run.Game.Engine.Ads.Display.Banner;
        Assert.Equal("banner", banner?.Placement);
        // Screen heights count downwards, so an anchor of 1 is the bottom edge.
        Assert.Equal(1f, banner!.Rect.Anchor.Y);
    }
}
