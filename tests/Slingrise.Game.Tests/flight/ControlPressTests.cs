using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.flight;

/// <summary>a press that belongs to an on-screen control must never aim or launch the ball.</summary>
public class ControlPressTests : FreshClassWideValues
{
    private static readonly Vector2 Bounds = new(5, 5);

    [Theory]
    [InlineData(true, false)]   // a pressable control takes the press
    [InlineData(false, true)]   // a control that cannot be pressed lets the gesture through
    public void A_press_that_begins_on_a_control_is_not_a_gesture(bool pressable, bool launches)
    {
        UiButton button = null!;
        var rig = FlightRig.Build(-Bounds, Bounds, extra: scene =>
            // a button over the world point (0, 0), 200 pixels square
            button = scene.Create("button").Add(new UiButton { Rect = UiRect.Centre(0, 0, 200, 200), Pressable = pressable }));
        rig.Game.Frame();
        var clock = rig.Game.Engine.Clock;

        rig.Press(Vector2.Zero);
        Assert.Equal(launches, rig.Line.PointCount == 2);
        Assert.Equal(launches, clock.TimeScale < 1);
        rig.MoveTo(new Vector2(0, -3));
        rig.Release(new Vector2(0, -3));

        Assert.Equal(launches, rig.Body.Velocity.Y > 0);
        Assert.Equal(launches, clock.FixedStep < 0.02f);
    }

    [Fact]
    public void A_gesture_after_a_control_press_launches_again()
    {
        var rig = FlightRig.Build(-Bounds, Bounds, extra: scene =>
            scene.Create("button").Add(new UiButton { Rect = UiRect.Centre(0, 0, 200, 200) }));
        rig.Game.Frame();
        rig.Press(Vector2.Zero);
        rig.Release(Vector2.Zero);

        rig.Press(new Vector2(3, 3));
        rig.Release(new Vector2(3, 1));

        Assert.Equal(8f, rig.Body.Velocity.Y, 3);
    }
}
