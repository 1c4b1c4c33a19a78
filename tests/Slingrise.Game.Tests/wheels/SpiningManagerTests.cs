/*
 * Tests the decorative wheel of the title screen, which turns while the pointer is held and pays
 * nothing. The constructor builds a scene with that wheel alone and runs one frame, and the tests
 * then press the pointer and read the angle frame by frame. The seed is fixed, so
 * WheelRig.FirstSpinSteps can tell how long the first spin has to be.
 */
using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.wheels;

public class SpiningManagerTests : FreshClassWideValues
{
    private const double Frame = 1.0 / 64;
    private static readonly Vector2 Somewhere = new(100, 100);
    private readonly HeadlessGame _game;
    private SceneObject _wheel = null!;

    public SpiningManagerTests()
    {
        _game = HeadlessGame.With(scene =>
        {
            var screen = scene.Create("title screen");
            _wheel = WheelsPart.DecorativeWheel(scene, screen, UiRect.At(0.5f, 0, 0, 400, 160, 160), InterfaceSounds.Build(scene)).Object;
        }, seed: 4);
        _game.Frame(Frame);
    }

    private float Angle => _wheel.LocalEulerAngles.Z;

    [Fact]
    public void The_wheel_stands_until_the_pointer_is_held()
    {
        _game.Frames(30, Frame);
        Assert.Equal(0, Angle);

        _game.PointerDown(Somewhere, Frame);

        Assert.Equal(22.5f, Angle);
    }

    [Fact]
    public void Held_down_it_spins_one_spin_at_a_time_and_starts_the_next_right_after_rest_without_paying()
    {
        _game.PointerDown(Somewhere, Frame);
        // The seed must be the one given to the game in the constructor, or the count would belong
        // to another spin.
        int steps = WheelRig.FirstSpinSteps(4);
        // The press has already made the first step within its own frame, so counting starts at 1.
        int turns = 1;
        int frame = 0;
        float last = Angle;
        // An odd count is rounded up to the next even one, as the wheel takes one more step to
        // rest on a sector: 7 becomes 8, and 8 stays.
        while (turns < steps + steps % 2)
        {
            _game.Frame(Frame);
            frame++;
            Assert.True(Angle == last || Angle == (last + 22.5f) % 360f, "more than one step in a frame");
            if (Angle != last) turns++;
            last = Angle;
            // The limit turns a wheel that stops too early into a failure instead of an endless
            // loop.
            Assert.True(frame < 2000, "the spin never came to rest");
        }
        Assert.Equal(0, (int)Angle % 45);
        Assert.Equal(((int)Angle).ToString(), _game.Engine.Log.Lines[^1]);
        Assert.Equal(WheelsPart.ToyLabels[(int)Angle / 45], _game.Scene.Find("landed on")!.Get<UiText>()!.Text);

        _game.Frame(Frame);

        // The pointer was never released, so the very next frame already makes the first step of a
        // new spin.
        Assert.Equal((last + 22.5f) % 360f, Angle);
        Assert.Equal(0, CoinBalance.Read(_game.Engine.Store));
    }
}
