using System.Numerics;
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Settings;
using Slingrise.Game.flight;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.flight;

/// <summary>aiming by toggle: one press starts the aim, the pull follows, a second press flings as letting go would.</summary>
public class ToggleAimTests : FreshClassWideValues
{
    private static readonly Vector2 Bounds = new(4.5f, 9.5f);
    private const float Power = 2.5f;

    public static TheoryData<float, float> Pulls => new()
    {
        // the pointer's end point in world units from the press at the ball
        { 0, -2 },
        { 1.5f, -3 },
        { -6, -1 },   // x beyond its bound
        { 0, 0 },     // no pull at all
    };

    [Theory]
    [MemberData(nameof(Pulls))]
    public void A_pointer_aim_by_toggle_flings_as_the_same_drag_held(float x, float y)
    {
        var end = new Vector2(x, y);
        var held = Rig(toggle: false);
        held.Press(Vector2.Zero);
        held.MoveTo(end);
        held.Release(end);

        var toggled = Rig(toggle: true);
        toggled.Press(Vector2.Zero);
        toggled.Release(Vector2.Zero); // the button comes up: the aim goes on
        Assert.True(toggled.Game.Engine.Clock.TimeScale < 1);
        toggled.MoveTo(end);
        Assert.Equal(2, toggled.Line.PointCount);
        Assert.Equal(Vector2.Zero, toggled.Body.Velocity);
        toggled.Press(end);
        toggled.Release(end);

        AssertClose(held.Body.Velocity, toggled.Body.Velocity);
        Assert.Equal(0, toggled.Line.PointCount);
        Assert.False(toggled.SlowBackdrop.Enabled);
    }

    public static TheoryData<Keys, PadButtons, float, float, int> ButtonPulls => new()
    {
        // the aim key or button, the stick (none: arrows held down), the frames of the pull
        { Keys.Space, PadButtons.None, 0, 0, 20 },
        { Keys.None, PadButtons.A, 0, 0.5f, 5 },
        { Keys.None, PadButtons.RT, -0.6f, 0.8f, 5 },
    };

    [Theory]
    [MemberData(nameof(ButtonPulls))]
    public void A_key_or_pad_aim_by_toggle_flings_as_the_same_aim_held(Keys key, PadButtons button, float stickX, float stickY, int frames)
    {
        var held = Rig(toggle: false);
        Down(held, key, button);
        Pull(held, key, new Vector2(stickX, stickY), frames);
        Up(held, key, button);

        var toggled = Rig(toggle: true);
        Down(toggled, key, button);
        Up(toggled, key, button);
        Pull(toggled, key, new Vector2(stickX, stickY), frames);
        Assert.Equal(Vector2.Zero, toggled.Body.Velocity);
        Down(toggled, key, button);
        Up(toggled, key, button);

        Assert.NotEqual(Vector2.Zero, held.Body.Velocity);
        AssertClose(held.Body.Velocity, toggled.Body.Velocity);
    }

    [Fact]
    public void A_press_on_a_control_starts_no_aim_and_one_during_an_aim_ends_it_and_reaches_the_control()
    {
        UiButton button = null!;
        var rig = Rig(toggle: true, extra: scene =>
            button = scene.Create("button").Add(new UiButton { Rect = UiRect.At(0, 0, 60, 60, 100, 100) }));
        int presses = 0;
        button.AddListener(() => presses++);
        var corner = button.ScreenRect.Centre;

        rig.Game.PointerDown(corner);
        rig.Game.PointerUp(corner);
        Assert.Equal(1, presses);
        Assert.Equal(1f, rig.Game.Engine.Clock.TimeScale);

        rig.Press(Vector2.Zero);
        rig.Release(Vector2.Zero);
        rig.MoveTo(new Vector2(0, -2));
        rig.Game.PointerDown(corner);
        rig.Game.Frame();
        rig.Game.PointerUp(corner);

        Assert.Equal(2, presses);
        AssertClose(new Vector2(0, 2 * Power), rig.Body.Velocity); // flung as aimed before the press
    }

    private static void Down(FlightRig rig, Keys key, PadButtons button)
    {
        if (key != Keys.None) rig.Game.KeyDown(key);
        else rig.Game.PadDown(button);
    }

    private static void Up(FlightRig rig, Keys key, PadButtons button)
    {
        if (key != Keys.None) rig.Game.KeyUp(key);
        else rig.Game.PadUp(button);
    }

    // arrows for the keys, the stick for a pad, held for so many frames and let go
    private static void Pull(FlightRig rig, Keys key, Vector2 stick, int frames)
    {
        bool keys = key != Keys.None;
        var held = rig.Game.Engine.Buttons.KeysDown;
        if (keys) rig.Game.KeyDown(held | Keys.Down | Keys.Left);
        else rig.Game.Stick(stick);
        rig.Game.Frames(frames - 1);
        if (keys) rig.Game.KeyUp(Keys.Down | Keys.Left);
    }

    private static FlightRig Rig(bool toggle, Action<Slingrise.Engine.Objects.Scene>? extra = null)
    {
        var rig = FlightRig.Build(-Bounds, Bounds, Power, extra: extra);
        rig.Ball.Add(new AimOffer { player = rig.Player });
        rig.Game.Engine.Settings.Change(PlaySettings.AimMode, toggle ? AimModes.Toggle : AimModes.Hold);
        rig.Game.Frames(2);
        rig.Player.notfreezer(); // the velocity outlasts the frames after the fling
        return rig;
    }

    private static void AssertClose(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}
