/*
 * Checks when routines run their steps: inside the call that begins them, after each kind of wait,
 * and across sleep, switching off and destruction. Most tests take a game and a probe from the
 * shared setup, begin a two-step routine on the probe and step the game by frames. The log then
 * tells the state: "one" alone means the routine is still waiting or has ended, and "two" means
 * its wait is over. Where that difference matters, the returned routine's finished flag settles
 * it.
 */
using Slingrise.Engine.Routines;
using Slingrise.Engine.Testing;
using Slingrise.Engine.Tests.Support;

namespace Slingrise.Engine.Tests.Routines;

public class RoutineTests
{
    /// <summary>
    /// A frame passes before the probe is handed over, so routines begin on an object that has
    /// already been through one.
    /// </summary>
    private static (HeadlessGame Game, Probe Probe) Setup()
    {
        Probe probe = null!;
        var game = HeadlessGame.With(s => probe = s.Create("owner").Add(new Probe()));
        game.Frame();
        return (game, probe);
    }

    /// <summary>
    /// An iterator's body does not run until it is first advanced, so "one" in the log proves that
    /// the routine was really started, not merely created.
    /// </summary>
    private static IEnumerable<Wait> Steps(List<string> log, Wait wait)
    {
        log.Add("one");
        yield return wait;
        log.Add("two");
    }

    [Fact]
    public void First_step_runs_inside_the_call_that_begins_it()
    {
        var (_, probe) = Setup();
        var log = new List<string>();
        probe.Begin(Steps(log, Wait.NextFrame));
        Assert.Equal(["one"], log);
    }

    [Theory]
    [InlineData("next frame")]
    [InlineData("0 seconds")] // a zero-second wait still waits for the next frame
    public void A_next_frame_wait_never_ends_in_the_frame_it_began(string wait)
    {
        var (game, probe) = Setup();
        var log = new List<string>();
        // The routine begins in the middle of a frame, where a wait that ended too early would log
        // "two" in that same frame. The check on the log keeps later frames from beginning another
        // routine.
        probe.OnFrame = p => { if (log.Count == 0) p.Begin(Steps(log, wait == "next frame" ? Wait.NextFrame : Wait.ForSeconds(0))); };
        game.Frame();
        Assert.Equal(["one"], log);
        game.Frame();
        Assert.Equal(["one", "two"], log);
    }

    /// <summary>
    /// At full speed 29 frames give 0.483 s, still short, and 32 give 0.533 s. At 0.05 a frame adds
    /// 1/1200 s, so 598 frames give 0.498 s and 601 give 0.501 s. The margins around the needed
    /// count absorb rounding.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0.5, 31)]    // 0.5 game s at 1/60 s per frame
    [InlineData(0.05, 0.5, 600)]  // slow motion stretches the wait twenty times
    public void Game_seconds_wait_counts_scaled_time(double timeScale, double seconds, int framesNeeded)
    {
        var (game, probe) = Setup();
        game.Engine.Clock.TimeScale = (float)timeScale;
        var log = new List<string>();
        probe.Begin(Steps(log, Wait.ForSeconds(seconds)));
        game.Frames(framesNeeded - 2);
        Assert.Single(log);
        game.Frames(3);
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void Game_seconds_wait_stands_still_at_time_scale_zero()
    {
        var (game, probe) = Setup();
        game.Engine.Clock.TimeScale = 0;
        var log = new List<string>();
        // The wait is shorter than one frame of 1/60 s, so a single frame is enough to end it once
        // time runs again.
        probe.Begin(Steps(log, Wait.ForSeconds(0.01)));
        game.Frames(600);
        Assert.Single(log);
        game.Engine.Clock.TimeScale = 1;
        game.Frame();
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void End_of_frame_wait_resumes_after_drawing_of_the_same_frame()
    {
        var (game, probe) = Setup();
        var log = new List<string>();
        probe.OnFrame = p => { if (log.Count == 0) p.Begin(Steps(log, Wait.EndOfFrame)); };
        // The engine is stepped directly because this test needs its own draw callback, which puts
        // the drawing into the same log as the routine's steps.
        game.Engine.Step(Input.FrameInput.Idle(540, 960), 1 / 60.0, draw: () => log.Add("draw"));
        Assert.Equal(["one", "draw", "two"], log);
    }

    [Fact]
    public void While_wait_tests_once_per_frame_from_the_next_frame()
    {
        var (game, probe) = Setup();
        int tests = 0;
        bool hold = true;
        var log = new List<string>();
        // Beginning the routine does not test the condition. Three frames make three tests, the
        // fourth finds it false and resumes the routine, and the last frame adds none because the
        // wait is gone.
        probe.Begin(Steps(log, Wait.While(() => { tests++; return hold; })));
        Assert.Equal(0, tests);
        game.Frames(3);
        Assert.Equal(3, tests);
        hold = false;
        game.Frame();
        Assert.Equal(["one", "two"], log);
        game.Frame();
        Assert.Equal(4, tests);
    }

    [Fact]
    public void Routines_end_with_their_object_and_are_not_resumed_on_reactivation()
    {
        var (game, probe) = Setup();
        var log = new List<string>();
        // 0.1 s is 6 frames, so 30 frames on either side of the reactivation would be ample for a
        // routine that was only paused.
        probe.Begin(Steps(log, Wait.ForSeconds(0.1)));
        probe.Object.SetActive(false);
        game.Frames(30);
        probe.Object.SetActive(true);
        game.Frames(30);
        Assert.Single(log);

        var log2 = new List<string>();
        probe.Begin(Steps(log2, Wait.ForSeconds(0.1)));
        probe.Object.Destroy();
        game.Frames(30);
        Assert.Single(log2);
    }

    [Fact]
    public void Routines_wait_through_a_sleep_and_go_on_from_where_they_stood_after_the_wake()
    {
        var (game, probe) = Setup();
        var parent = probe.Object.Scene.Create("parent");
        probe.Object.SetParent(parent);
        var log = new List<string>();
        probe.Begin(Steps(log, Wait.ForSeconds(0.1)));
        // The 30 frames asleep last 0.5 s, longer than the wait of 0.1 s. Waking alone runs
        // nothing; the next frame resumes the routine at once, so the wait ran out during the
        // sleep and does not start over.
        parent.SetAsleep(true);
        game.Frames(30);
        Assert.Equal(["one"], log);
        // Sleep leaves the object's own switch on and takes it out of the active hierarchy, which
        // is how it differs from switching off.
        Assert.Equal((true, false), (probe.Object.ActiveSelf, probe.Object.ActiveInHierarchy));

        parent.SetAsleep(false);
        Assert.Equal(["one"], log);
        game.Frame();
        Assert.Equal(["one", "two"], log);
    }

    public static TheoryData<string> WaysOut => new("switched off", "destroyed", "moved under a switched-off parent");

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void A_routine_waiting_for_a_wake_ends_when_its_object_goes_out_of_the_frame_another_way(string way)
    {
        var (game, probe) = Setup();
        var scene = probe.Object.Scene;
        var parent = scene.Create("parent");
        probe.Object.SetParent(parent);
        var log = new List<string>();
        var routine = probe.Begin(Steps(log, Wait.ForSeconds(0.1)));
        parent.SetAsleep(true);
        // Each way out is taken while the parent is asleep, so the object is already inactive in
        // the hierarchy when it happens. The routine must end all the same and not go on counting
        // as one that waits for the wake.
        switch (way)
        {
            case "switched off": probe.Object.SetActive(false); break;
            case "destroyed": probe.Object.Destroy(); break;
            default:
                // Under this parent the object is held back by a switch rather than by sleep, and
                // waking the former parent no longer concerns it.
                var off = scene.Create("off");
                off.SetActive(false);
                probe.Object.SetParent(off);
                break;
        }
        game.Frames(2);
        // With its switch back on, the object is active again after the wake, so a silent log can
        // only mean that the routine has ended.
        if (way == "switched off") probe.Object.SetActive(true);

        parent.SetAsleep(false);
        game.Frames(30);
        Assert.Equal(["one"], log);
        Assert.True(routine.IsFinished);
    }

    [Fact]
    public void A_step_that_puts_its_own_object_to_sleep_waits_for_the_wake()
    {
        var (game, probe) = Setup();
        var log = new List<string>();
        // This first step runs inside the call that begins the routine, so the object is asleep
        // before the routine has handed back its first wait. The routine must be kept for the
        // wake, not dropped as one begun on an inactive object.
        IEnumerable<Wait> Dozing()
        {
            log.Add("one");
            probe.Object.SetAsleep(true);
            yield return Wait.NextFrame;
            log.Add("two");
        }
        var routine = probe.Begin(Dozing());
        game.Frames(5);
        Assert.Equal(["one"], log);
        Assert.False(routine.IsFinished);
        probe.Object.SetAsleep(false);
        game.Frame();
        Assert.Equal(["one", "two"], log);
    }

    [Fact]
    public void Routine_begun_on_an_inactive_object_does_not_run()
    {
        var (_, probe) = Setup();
        probe.Object.SetActive(false);
        var log = new List<string>();
        // The caller still gets a routine object, already finished, and not even the first step
        // has run.
        var routine = probe.Begin(Steps(log, Wait.NextFrame));
        Assert.Empty(log);
        Assert.True(routine.IsFinished);
    }
}
