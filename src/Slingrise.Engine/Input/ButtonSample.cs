using System.Numerics;

namespace Slingrise.Engine.Input;

/// <summary>the keyboard keys the game itself listens to (the host keeps its own, such as fullscreen).</summary>
[Flags]
public enum Keys : uint
{
    None = 0,
    Space = 1 << 0,
    Enter = 1 << 1,
    Escape = 1 << 2,
    Tab = 1 << 3,
    Up = 1 << 4,
    Down = 1 << 5,
    Left = 1 << 6,
    Right = 1 << 7,
    Shift = 1 << 8,
}

/// <summary>the buttons of the gamepad that plays.</summary>
[Flags]
public enum PadButtons : uint
{
    None = 0,
    A = 1 << 0,
    B = 1 << 1,
    X = 1 << 2,
    Y = 1 << 3,
    Start = 1 << 4,
    LT = 1 << 5,
    RT = 1 << 6,
    Up = 1 << 7,
    Down = 1 << 8,
    Left = 1 << 9,
    Right = 1 << 10,
    LB = 1 << 11,
    RB = 1 << 12,
    Select = 1 << 13,
}

/// <summary>
/// the keys and pad buttons held in one frame, and the left stick: x right, y down, each in -1..1
/// (a stick pushed down reads as y 1, the way the screen counts). <see cref="Named"/> holds every
/// bindable key held (the keys of <see cref="Keys"/> count as held there too), and
/// <see cref="PadName"/> the name the playing pad gives itself.
/// </summary>
public readonly record struct ButtonSample(Keys Keys, PadButtons Pad, Vector2 Stick, KeySet Named = default, string PadName = "")
{
    public static ButtonSample None { get; } = new(Keys.None, PadButtons.None, Vector2.Zero);
}
