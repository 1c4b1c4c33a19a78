/*
 * Checks how a press, drag and release turn into the ball's velocity, and what the aiming line,
 * backdrop and music do meanwhile. The rig's Press, MoveTo and Release take world points, and
 * ScreenOf gives the pixel for a gesture sent straight to the game. Each rig runs one frame before
 * any input. With a mass of 1 the impulse equals the change of velocity, so the tests compare the
 * two directly.
 */
using System.Numerics;
using Slingrise.Engine.Physics;
using Slingrise.Game.flight;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.flight;

public class LaunchTests : FreshClassWideValues
{
    /// <summary>
    /// The drag is press minus release, clamped on each axis and then multiplied by 4. In the third
    /// row (0, 0) - (-4, -1) gives (4, 1); x is cut to 3 and y stays, so the impulse is (12, 4) and
    /// points steeper than the drag.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2> Drags => new()
    {
        // press, release, minpower, maxpower, impulse (power 4, mass 1)
        { new(0, 0), new(0, -2), new(-5, -5), new(5, 5), new(0, 8) },              // inside the bounds: opposite the drag
        { new(1, 1), new(2, -1), new(-5, -5), new(5, 5), new(-4, 8) },
        { new(0, 0), new(-4, -1), new(-3, -3), new(3, 3), new(12, 4) },            // x limited alone: the direction turns
        { new(0, 0), new(0, 4), new(-5, -1), new(5, 5), new(0, -4) },              // below the lower bound
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void A_release_applies_the_drag_clamped_per_axis_times_power(Vector2 press, Vector2 release, Vector2 min, Vector2 max, Vector2 impulse)
    {
        var rig = FlightRig.Build(min, max);
        rig.Game.Frame();

        rig.Press(press);
        rig.MoveTo(release);
        rig.Release(release);

        AssertClose(impulse, rig.Body.Velocity);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]        // no bounds set: a zero launch
    [InlineData(1, 0.5f, 4, 2)]     // bounds above zero still launch
    public void A_press_and_release_in_one_frame_launches_the_clamp_of_a_zero_drag(float minX, float minY, float impulseX, float impulseY)
    {
        // A tap has a drag of (0, 0), which lower bounds of 1 and 0.5 raise to (1, 0.5); times 4
        // this launches the ball with (4, 2).
        var rig = FlightRig.Build(new Vector2(minX, minY), new Vector2(5, 5));
        rig.Game.Frame();

        rig.Game.TapInOneFrame(rig.ScreenOf(new Vector2(2, 2)));

        AssertClose(new Vector2(impulseX, impulseY), rig.Body.Velocity);
    }

    [Theory]
    [InlineData(-1, 0, 2, 0)]
    [InlineData(3, 0, 2, 2)]
    [InlineData(1, 0, 2, 1)]
    [InlineData(1, 2, 0, 2)]         // crossed bounds: below the lower one gives the lower one
    [InlineData(-1, 2, 0, 2)]
    public void Clamp_takes_the_lower_bound_first_then_the_upper(float value, float lower, float upper, float expected)
    {
        // The order of the two checks matters for crossed bounds: 1 with lower 2 and upper 0 must
        // give 2, while testing the upper bound first would give 0. Math.Clamp throws when the
        // lower bound exceeds the upper, so it cannot stand in here.
        Assert.Equal(expected, Player.Clamp(value, lower, upper));
    }

    [Fact]
    public void Two_releases_add_two_impulses_to_a_moving_ball()
    {
        var rig = FlightRig.Build(new Vector2(-5, -5), new Vector2(5, 5));
        rig.Game.Frame();
        rig.Player.notfreezer();

        rig.Press(Vector2.Zero);
        rig.Release(new Vector2(0, -1));
        rig.Press(Vector2.Zero);
        rig.Release(new Vector2(0, -1));

        // Each drag of 1 unit adds 4, so the sum is 8; a launch that replaced the velocity would
        // leave 4.
        Assert.Equal(8f, rig.Body.Velocity.Y, 2);
    }

    [Fact]
    public void The_ball_starts_frozen_and_notfreezer_releases_it()
    {
        var rig = FlightRig.Build(new Vector2(-5, -5), new Vector2(5, 5));
        rig.Game.Frame();
        Assert.Equal(BodyConstraints.FreezeAll, rig.Body.Constraints);

        rig.Player.notfreezer();

        Assert.Equal(BodyConstraints.None, rig.Body.Constraints);
    }

    [Fact]
    public void Aiming_draws_the_line_from_the_press_to_the_finger_dims_the_course_and_lowers_the_music()
    {
        var rig = FlightRig.Build(new Vector2(-5, -5), new Vector2(5, 5));
        rig.Game.Frame();

        rig.Press(new Vector2(1, 1));
        // At the press both ends of the line lie on the same point; later moves shift only the
        // second end, and the first stays where the finger went down.
        Assert.Equal([new Vector3(1, 1, Player.AimDepth), new Vector3(1, 1, Player.AimDepth)], rig.Line.Points.Select(Round));
        rig.MoveTo(new Vector2(2, -1));

        Assert.Equal([new Vector3(1, 1, Player.AimDepth), new Vector3(2, -1, Player.AimDepth)], rig.Line.Points.Select(Round));
        Assert.True(rig.SlowBackdrop.Enabled);
        Assert.Equal(Player.AimVolume, rig.Player.startmusic.Volume);
        Assert.Equal(Player.AimVolume, rig.Player.loopmusic.Volume);

        rig.Release(new Vector2(2, -1));

        Assert.Equal(0, rig.Line.PointCount);
        Assert.False(rig.SlowBackdrop.Enabled);
        Assert.Equal(1f, rig.Player.startmusic.Volume);
        Assert.Equal(1f, rig.Player.loopmusic.Volume);
    }

    /// <summary>
    /// X and Y pass through screen pixels and back, so they are rounded before the exact
    /// comparison; Z is kept as it is because it must equal AimDepth.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), v.Z);

    private static void AssertClose(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }
}
