using System.Numerics;
using Slingrise.Engine.Input;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Scenes;

namespace Slingrise.Engine.Testing;

/// <summary>
/// runs an engine without a window: chosen frame times, a scripted pointer, state read back.
/// used by the tests and the benchmark.
/// </summary>
public sealed class HeadlessGame
{
    public const double DefaultFrame = 1.0 / 60.0;
    private bool _down;
    private bool _tapInOneFrame;
    private Vector2 _position;
    private ButtonSample _buttons;

    public HeadlessGame(EngineOptions options, string? startScene = null, int width = 540, int height = 960)
    {
        Engine = new GameEngine(options);
        Width = width;
        Height = height;
        Engine.Screen.Width = width;
        Engine.Screen.Height = height;
        Engine.Start(startScene);
    }

    /// <summary>an engine with one scene built by the given code; hook failures are let through.</summary>
    public static HeadlessGame With(Action<Scene> build, int? seed = null) =>
        new(new EngineOptions
        {
            BuildOrder = [new SceneDefinition("Test", build)],
            RethrowHookFailures = true,
            RandomSeed = seed,
        });

    private string? _typed;
    public GameEngine Engine { get; }
    public Scene Scene => Engine.Scene;
    public int Width { get; set; }
    public int Height { get; set; }

    public void Frame(double seconds = DefaultFrame)
    {
        var input = new FrameInput(new PointerSample(_down, _position), Width, Height, _tapInOneFrame, _buttons, _typed);
        _tapInOneFrame = false;
        _typed = null;
        Engine.Step(input, seconds);
    }

    public void Frames(int count, double seconds = DefaultFrame)
    {
        for (int i = 0; i < count; i++) Frame(seconds);
    }

    /// <summary>runs frames until at least this much real time has passed.</summary>
    public void RunFor(double realSeconds, double frame = DefaultFrame)
    {
        int frames = (int)Math.Ceiling(realSeconds / frame - 1e-9);
        Frames(frames, frame);
    }

    /// <summary>the pointer goes down at a screen point (pixels, y down) and a frame runs.</summary>
    public void PointerDown(Vector2 at, double seconds = DefaultFrame)
    {
        _position = at;
        _down = true;
        Frame(seconds);
    }

    public void PointerMove(Vector2 to, double seconds = DefaultFrame)
    {
        _position = to;
        Frame(seconds);
    }

    public void PointerUp(Vector2 at, double seconds = DefaultFrame)
    {
        _position = at;
        _down = false;
        Frame(seconds);
    }

    /// <summary>down in one frame, up in the next, at the same point.</summary>
    public void Tap(Vector2 at)
    {
        PointerDown(at);
        PointerUp(at);
    }

    /// <summary>a press and a release inside one frame.</summary>
    public void TapInOneFrame(Vector2 at)
    {
        _position = at;
        _down = false;
        _tapInOneFrame = true;
        Frame();
    }

    /// <summary>press at one point, drag over some frames, release at the other.</summary>
    public void Drag(Vector2 from, Vector2 to, int moveFrames = 5)
    {
        PointerDown(from);
        for (int i = 1; i <= moveFrames; i++) PointerMove(Vector2.Lerp(from, to, i / (float)moveFrames));
        PointerUp(to);
    }

    /// <summary>keys go down (and stay down) and a frame runs.</summary>
    public void KeyDown(Keys keys)
    {
        _buttons = _buttons with { Keys = _buttons.Keys | keys };
        Frame();
    }

    public void KeyUp(Keys keys)
    {
        _buttons = _buttons with { Keys = _buttons.Keys & ~keys };
        Frame();
    }

    /// <summary>down in one frame, up in the next.</summary>
    /// <summary>the characters are typed (or pasted) in one frame, which runs.</summary>
    public void Type(string text)
    {
        _typed = text;
        Frame();
    }

    public void PressKey(Keys keys)
    {
        KeyDown(keys);
        KeyUp(keys);
    }

    /// <summary>pad buttons go down (and stay down) and a frame runs.</summary>
    /// <summary>a bindable key by its name ("R", "F11") goes down, and a frame runs.</summary>
    public void KeyDown(string name)
    {
        _buttons = _buttons with { Named = _buttons.Named.With(KeyNames.IndexOf(name)) };
        Frame();
    }

    public void KeyUp(string name)
    {
        _buttons = _buttons with { Named = _buttons.Named.Without(KeySet.Of(KeyNames.IndexOf(name))) };
        Frame();
    }

    public void PadDown(PadButtons buttons)
    {
        _buttons = _buttons with { Pad = _buttons.Pad | buttons };
        Frame();
    }

    public void PadUp(PadButtons buttons)
    {
        _buttons = _buttons with { Pad = _buttons.Pad & ~buttons };
        Frame();
    }

    public void PressPad(PadButtons buttons)
    {
        PadDown(buttons);
        PadUp(buttons);
    }

    /// <summary>the left stick (x right, y down, -1..1) is held there from now on; a frame runs.</summary>
    public void Stick(Vector2 at)
    {
        _buttons = _buttons with { Stick = at };
        Frame();
    }

    /// <summary>presses an on-screen button where it is drawn now.</summary>
    public void Press(Interface.UiElement control) => Tap(control.ScreenRect.Centre);
}
