/*
 * Checks how a press slows the game clock and how the clock recovers in real time, at half a unit
 * of time scale per second. The rigs here keep their time manager, and the tests read the time
 * scale and the fixed physics step from the engine's clock after presses, releases and waits. A
 * pause must override both the slowing and the recovery.
 */
using System.Numerics;
using Slingrise.Game.menus;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.flight;

public class SlowMotionTests : FreshClassWideValues
{
    private static readonly Vector2 Bounds = new(5, 5);

    [Fact]
    public void A_press_slows_time_to_a_twentieth_with_a_matching_physics_step()
    {
        var rig = FlightRig.Build(-Bounds, Bounds);
        rig.Game.Frame();

        rig.Press(Vector2.Zero);

        // the recovery may already have taken its first small step in the frame of the press
        Assert.InRange(rig.Game.Engine.Clock.TimeScale, 0.05f, 0.05f + 1f / 60 / 2 + 1e-5f);
        // The step shrinks with time: 0.02 * 0.05 = 0.001.
        Assert.Equal(0.001f, rig.Game.Engine.Clock.FixedStep, 6);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_climbs_back_to_normal_in_1_9_real_seconds_held_or_not(bool keepHolding)
    {
        var rig = FlightRig.Build(-Bounds, Bounds);
        rig.Game.Frame();
        rig.Press(Vector2.Zero);
        if (!keepHolding) rig.Release(Vector2.Zero);
        var clock = rig.Game.Engine.Clock;

        // After 1.75 seconds the scale is about 0.05 + 0.875 = 0.925; the next 0.2 seconds pass
        // the 1.9 at which it reaches 1.
        rig.Game.RunFor(1.75);
        Assert.InRange(clock.TimeScale, 0.9f, 0.999f);
        rig.Game.RunFor(0.2);

        Assert.Equal(1f, clock.TimeScale);
        Assert.Equal(0.001f, clock.FixedStep, 6); // nothing restores the step
    }

    [Fact]
    public void A_second_press_during_the_climb_drops_time_again()
    {
        var rig = FlightRig.Build(-Bounds, Bounds);
        rig.Game.Frame();
        rig.Press(Vector2.Zero);
        rig.Release(Vector2.Zero);
        rig.Game.RunFor(1);
        Assert.InRange(rig.Game.Engine.Clock.TimeScale, 0.5f, 0.6f);

        rig.Press(Vector2.Zero);

        Assert.InRange(rig.Game.Engine.Clock.TimeScale, 0.05f, 0.06f);
    }

    [Fact]
    public void While_paused_a_gesture_neither_slows_time_nor_launches_and_time_stays_still()
    {
        var rig = FlightRig.Build(-Bounds, Bounds);
        rig.Game.Frame();
        var clock = rig.Game.Engine.Clock;
        PauseMenu.GameIsPaused = true;
        // A stopped clock alone would climb again, as the next test shows, so it is GameIsPaused
        // that must hold it at 0 for these 3 seconds.
        clock.TimeScale = 0;

        rig.Press(Vector2.Zero);
        rig.MoveTo(new Vector2(0, -2));
        rig.Release(new Vector2(0, -2));
        rig.Game.RunFor(3);

        Assert.Equal(0f, clock.TimeScale);
        // The unchanged step shows that the press was ignored altogether.
        Assert.Equal(0.02f, clock.FixedStep);
        Assert.Equal(Vector2.Zero, rig.Body.Velocity);
        Assert.Equal(0, rig.Line.PointCount);
    }

    [Fact]
    public void Once_resumed_a_stopped_clock_climbs_back_to_normal()
    {
        var rig = FlightRig.Build(-Bounds, Bounds);
        rig.Game.Frame();
        rig.Game.Engine.Clock.TimeScale = 0;

        // From 0 the climb takes 2 seconds, and 0.05 is left as margin.
        rig.Game.RunFor(2.05);

        Assert.Equal(1f, rig.Game.Engine.Clock.TimeScale);
    }
}
