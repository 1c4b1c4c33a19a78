using System.Numerics;
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Game.flight;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.flight;

/// <summary>aiming by stick or keys is a drag from the ball: the same impulse, line, slow motion and rules.</summary>
public class ButtonAimTests : FreshClassWideValues
{
    // the game's own bounds and power: a full pull is 9.5 world units
    private static readonly Vector2 Bounds = new(4.5f, 9.5f);
    private const float Power = 2.5f;
    private const float FullPull = 9.5f;

    public static TheoryData<float, float, float, float> Sticks => new()
    {
        // stick x, y (y down); the impulse the drag from the ball to the stick's point gives
        { 0, 1, 0, 23.75f },             // full stick down: full power straight up
        { 0, 0.5f, 0, 11.875f },         // half a stick: half the pull
        { 1, 0, -11.25f, 0 },            // full stick sideways: x is held at its bound
        { -0.6f, 0.8f, 11.25f, 19f },    // x clamped alone: the launch turns
        { 0.3f, -0.4f, -7.125f, -9.5f }, // up and right: down and left
        { 0.05f, 0.1f, 0, 0 },           // inside the dead zone: no pull
    };

    [Theory]
    [MemberData(nameof(Sticks))]
    public void A_stick_aim_gives_the_impulse_of_the_same_drag_from_the_ball(float x, float y, float impulseX, float impulseY)
    {
        var stick = new Vector2(x, y);
        var byStick = Rig();
        byStick.Game.PadDown(PadButtons.A);
        byStick.Game.Stick(stick);
        byStick.Game.PadUp(PadButtons.A);

        var byDrag = Rig();
        var pull = ButtonState.Centred(stick) * FullPull;
        byDrag.Press(Vector2.Zero);
        byDrag.MoveTo(new Vector2(pull.X, -pull.Y));
        byDrag.Release(new Vector2(pull.X, -pull.Y));

        AssertClose(new Vector2(impulseX, impulseY), byStick.Body.Velocity);
        AssertClose(byDrag.Body.Velocity, byStick.Body.Velocity);
    }

    public static TheoryData<Keys, int, float, float> KeyPulls => new()
    {
        // arrows held with Space for so many 1/60 s frames; the impulse (a pull grows 1.5 per second)
        { Keys.Down, 20, 0, 11.875f },                       // half a second's worth of a full pull
        { Keys.Down, 90, 0, 23.75f },                        // held longer: never past a full pull
        { Keys.Right, 30, -11.25f, 0 },                      // three quarters of a pull, x at its bound
        { Keys.Left | Keys.Down, 40, 11.25f, 16.79f },       // a diagonal pull of full length
        { Keys.Left | Keys.Right, 40, 0, 0 },                // opposite arrows cancel
    };

    [Theory]
    [MemberData(nameof(KeyPulls))]
    public void Arrow_keys_pull_while_space_is_held(Keys arrows, int frames, float impulseX, float impulseY)
    {
        var rig = Rig();
        rig.Game.KeyDown(Keys.Space);
        rig.Game.KeyDown(Keys.Space | arrows);
        rig.Game.Frames(frames - 1);
        rig.Game.KeyUp(Keys.Space);

        AssertClose(new Vector2(impulseX, impulseY), rig.Body.Velocity);
    }

    [Theory]
    [InlineData(PadButtons.A)]
    [InlineData(PadButtons.RT)]
    public void Holding_an_aim_button_slows_time_and_draws_the_line_to_the_pull(PadButtons aim)
    {
        var rig = Rig();
        var clock = rig.Game.Engine.Clock;

        rig.Game.PadDown(aim);
        Assert.True(clock.TimeScale < 1);
        Assert.True(rig.SlowBackdrop.Enabled);
        rig.Game.Stick(new Vector2(0, 0.5f));

        Assert.Equal(2, rig.Line.PointCount);
        Assert.Equal(-FullPull / 2, rig.Line.Points[1].Y, 2);
        rig.Game.PadUp(aim);
        Assert.Equal(0, rig.Line.PointCount);
        Assert.False(rig.SlowBackdrop.Enabled);
    }

    [Fact]
    public void Enter_on_a_focused_control_presses_it_and_starts_no_gesture()
    {
        UiButton button = null!;
        var rig = Rig(scene => button = scene.Create("button").Add(new UiButton { Rect = UiRect.Centre(0, 0, 200, 200) }));
        int presses = 0;
        button.AddListener(() => presses++);

        rig.Game.PressKey(Keys.Tab);    // the first key brings the highlight up on the control
        rig.Game.PressKey(Keys.Enter);
        rig.Game.PressPad(PadButtons.A);

        Assert.Equal(2, presses);
        Assert.Equal(1f, rig.Game.Engine.Clock.TimeScale);
        Assert.Equal(Vector2.Zero, rig.Body.Velocity);
    }

    [Fact]
    public void Space_over_a_control_starts_no_gesture_and_does_not_press_the_control()
    {
        UiButton button = null!;
        var rig = Rig(scene => button = scene.Create("button").Add(new UiButton { Rect = UiRect.Centre(0, 0, 200, 200), Focusable = false }));
        int presses = 0;
        button.AddListener(() => presses++);

        rig.Game.KeyDown(Keys.Space);
        rig.Game.KeyDown(Keys.Space | Keys.Down);
        rig.Game.Frames(30);
        rig.Game.KeyUp(Keys.Space | Keys.Down);

        Assert.Equal(0, presses);
        Assert.Equal(1f, rig.Game.Engine.Clock.TimeScale);
        Assert.Equal(Vector2.Zero, rig.Body.Velocity);
    }

    [Fact]
    public void A_mouse_press_already_down_keeps_the_keys_from_aiming()
    {
        var rig = Rig();
        rig.Press(Vector2.Zero);
        rig.Game.KeyDown(Keys.Space);
        rig.Game.KeyDown(Keys.Space | Keys.Down);
        rig.Game.Frames(30);
        rig.Game.KeyUp(Keys.Space | Keys.Down);
        rig.Release(new Vector2(0, -1));

        AssertClose(new Vector2(0, 2.5f), rig.Body.Velocity);
    }

    private static FlightRig Rig(Action<Slingrise.Engine.Objects.Scene>? extra = null)
    {
        var rig = FlightRig.Build(-Bounds, Bounds, Power, extra: extra);
        rig.Ball.Add(new AimOffer { player = rig.Player });
        rig.Game.Frames(2);
        return rig;
    }

    private static void AssertClose(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}
