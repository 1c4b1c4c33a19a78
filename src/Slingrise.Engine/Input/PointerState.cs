using System.Numerics;

namespace Slingrise.Engine.Input;

/// <summary>the primary pointer (mouse button 0 or the first touch) as one frame sees it.</summary>
public readonly record struct PointerSample(bool IsDown, Vector2 Position);

/// <summary>the primary pointer as the game reads it in this frame.</summary>
public sealed class PointerState
{
    private bool _wasDown;

    /// <summary>the pointer went down in this frame.</summary>
    public bool WentDown { get; private set; }
    /// <summary>the pointer is down in this frame (also in the frame it went down).</summary>
    public bool IsDown { get; private set; }
    /// <summary>the pointer came up in this frame.</summary>
    public bool CameUp { get; private set; }
    /// <summary>screen position in pixels, origin top left, y down.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>
    /// true from the frame a press began over a pressable on-screen control, up to and including
    /// the frame it came up: such a press belongs to the control, not to the game's gestures.
    /// </summary>
    public bool PressBeganOnControl { get; internal set; }

    /// <summary>true while the pointer is an aim by keys or pad rather than the mouse or a touch.</summary>
    public bool FromButtons { get; private set; }

    /// <summary>true while something modal (an ad overlay) takes the pointer away from the game.</summary>
    public bool Captured { get; internal set; }

    /// <summary>a modal overlay holds the pointer this frame: a press that begins under it is not the game's.</summary>
    internal void Capture(bool captured)
    {
        Captured = captured;
        if (captured && WentDown) PressBeganOnControl = true;
    }

    internal void Read(in FrameInput input) => Read(input.Pointer, input.PressedAndReleased, fromButtons: false);

    internal void Read(PointerSample sample, bool pressedAndReleased, bool fromButtons)
    {
        if (CameUp) PressBeganOnControl = false; // the press that owned it ended last frame
        bool down = sample.IsDown;
        bool wentDown = down && !_wasDown || pressedAndReleased;
        bool cameUp = !down && _wasDown || pressedAndReleased;
        WentDown = wentDown;
        CameUp = cameUp;
        IsDown = down;
        Position = sample.Position;
        FromButtons = fromButtons;
        _wasDown = down;
    }

}

/// <summary>everything the host hands the engine for one frame.</summary>
/// <param name="Typed">the characters typed in the frame (see <see cref="TypedText"/>), or null for none.</param>
public readonly record struct FrameInput(PointerSample Pointer, int ScreenWidth, int ScreenHeight, bool PressedAndReleased = false, ButtonSample Buttons = default, string? Typed = null)
{
    public static FrameInput Idle(int width, int height) => new(new PointerSample(false, Vector2.Zero), width, height);
}
