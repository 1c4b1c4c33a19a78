/*
 * Polls raylib for what is held right now and folds it into one ButtonReading per frame. Read
 * walks two key tables, fixed keys into flag masks and bindable keys into a set of indexes, then
 * asks PlayingPad for the pad that plays. PlayingPad reaches raylib through RaylibGamepads, which
 * turns buttons and triggers into PadButtons flags. The reading holds states, not presses, so a
 * caller finds a new press by comparing two readings.
 */
using System.Numerics;
using Raylib_cs;
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;

namespace Slingrise.Desktop.Input;

/// <summary>the live keyboard and the playing gamepad.</summary>
public sealed class KeyboardAndPads(IClipboard clipboard) : IButtonSource
{
    private readonly PlayingPad _pad = new(new RaylibGamepads());

    public ButtonReading Read(long frame)
    {
        Keys keys = Keys.None;
        HostKeys host = HostKeys.None;
        for (int i = 0; i < KeyTable.Count; i++)
            if (Raylib.IsKeyDown(KeyTable.KeyAt(i))) KeyTable.Add(i, ref keys, ref host);
        // a mouse's back side button goes back as Escape does
        if (Raylib.IsMouseButtonDown(MouseButton.Back)) keys |= Keys.Escape;
        var named = KeySet.None;
        // The index is the key's place in KeyTable.Named, the same numbering IndexOfNamed gives a
        // replay, so both sources fill the set alike.
        for (int i = 0; i < KeyTable.Named.Length; i++)
            if (Raylib.IsKeyDown(KeyTable.Named[i])) named = named.With(i);
        // This must run before Name and Lost are taken below, because the call updates both.
        var (pad, stick) = _pad.Read();
        return new ButtonReading(new ButtonSample(keys, pad, stick, named, _pad.Name), host, _pad.Lost, Typing.Read(clipboard));
    }
}

/// <summary>raylib's gamepads; triggers count as held past half way, for pads that report them as axes only.</summary>
public sealed class RaylibGamepads : IGamepads
{
    private static readonly (GamepadButton Button, PadButtons Pad)[] Buttons =
    [
        (GamepadButton.RightFaceDown, PadButtons.A),
        (GamepadButton.RightFaceRight, PadButtons.B),
        (GamepadButton.RightFaceLeft, PadButtons.X),
        (GamepadButton.RightFaceUp, PadButtons.Y),
        (GamepadButton.MiddleRight, PadButtons.Start),
        (GamepadButton.LeftTrigger2, PadButtons.LT),
        (GamepadButton.RightTrigger2, PadButtons.RT),
        (GamepadButton.LeftFaceUp, PadButtons.Up),
        (GamepadButton.LeftFaceDown, PadButtons.Down),
        (GamepadButton.LeftFaceLeft, PadButtons.Left),
        (GamepadButton.LeftFaceRight, PadButtons.Right),
        (GamepadButton.LeftTrigger1, PadButtons.LB),
        (GamepadButton.RightTrigger1, PadButtons.RB),
        (GamepadButton.MiddleLeft, PadButtons.Select),
    ];

    /// <summary>
    /// PlayingPad tries slots 0 to 3 in order, so the lowest wins when two pads are pressed in one
    /// frame.
    /// </summary>
    public int Slots => 4;

    public bool IsConnected(int slot) => Raylib.IsGamepadAvailable(slot);

    public PadButtons Held(int slot)
    {
        var held = PadButtons.None;
        for (int i = 0; i < Buttons.Length; i++)
            if (Raylib.IsGamepadButtonDown(slot, Buttons[i].Button)) held |= Buttons[i].Pad;
        // resting triggers read -1, fully pulled ones 1
        if (Raylib.GetGamepadAxisMovement(slot, GamepadAxis.LeftTrigger) > 0) held |= PadButtons.LT;
        // The button loop may have set this flag already; OR-ing lets either report count.
        if (Raylib.GetGamepadAxisMovement(slot, GamepadAxis.RightTrigger) > 0) held |= PadButtons.RT;
        return held;
    }

    public string Name(int slot) => Raylib.GetGamepadName_(slot) ?? "";

    public Vector2 Stick(int slot) =>
        new(Raylib.GetGamepadAxisMovement(slot, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(slot, GamepadAxis.LeftY));
}
