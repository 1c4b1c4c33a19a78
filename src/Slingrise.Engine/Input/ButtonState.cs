using System.Numerics;

namespace Slingrise.Engine.Input;

/// <summary>which kind of input the player used last: the focus highlight shows for keys and pads only.</summary>
public enum InputDevice { Pointer, Keys, Pad }

/// <summary>the keys and the playing pad as the game reads them in this frame.</summary>
public sealed class ButtonState
{
    /// <summary>a stick pushed less far than this reads as centred (worn sticks rest a little off).</summary>
    public const float StickDeadZone = 0.15f;
    private Keys _keysBefore;
    private KeySet _namedBefore;
    private PadButtons _padBefore;
    private Vector2 _pointerBefore;
    private bool _pointerSeen;

    public Keys KeysDown { get; private set; }
    public Keys KeysWentDown { get; private set; }
    /// <summary>every bindable key held, by name (the game's own keys too).</summary>
    public KeySet NamedDown { get; private set; }
    public KeySet NamedWentDown { get; private set; }
    public PadButtons PadDown { get; private set; }
    public PadButtons PadWentDown { get; private set; }

    /// <summary>the left stick, centred inside the dead zone, never longer than 1.</summary>
    public Vector2 Stick { get; private set; }

    /// <summary>the kind of input the player touched last; the pointer until a key or pad is used.</summary>
    public InputDevice LastUsed { get; private set; } = InputDevice.Pointer;

    /// <summary>the bindings the actions are read by; the host reads its own actions (mute, fullscreen) by them too.</summary>
    public InputBindings Bindings { get; private set; } = InputBindings.Defaults;

    /// <summary>the name the playing pad gives itself ("" while none plays).</summary>
    public string PadName { get; private set; } = "";

    /// <summary>
    /// while a screen waits for the key or button to bind, the buttons do nothing else: the focus,
    /// the aim and the host's own actions leave them alone.
    /// </summary>
    public bool Listening { get; set; }

    public bool IsDown(BoundAction action) => Bindings.IsDown(action, NamedDown, PadDown);
    public bool WentDown(BoundAction action) => Bindings.IsDown(action, NamedWentDown, PadWentDown);
    public bool IsDown(Keys key) => (KeysDown & key) != 0;
    public bool WentDown(Keys key) => (KeysWentDown & key) != 0;
    public bool IsDown(PadButtons button) => (PadDown & button) != 0;
    public bool WentDown(PadButtons button) => (PadWentDown & button) != 0;

    internal void Read(in FrameInput input, InputBindings bindings)
    {
        var sample = input.Buttons;
        Bindings = bindings;
        PadName = sample.PadName ?? "";
        KeysDown = sample.Keys;
        KeysWentDown = sample.Keys & ~_keysBefore;
        NamedDown = sample.Named.Union(KeySet.OfGameKeys(sample.Keys));
        NamedWentDown = NamedDown.Without(_namedBefore);
        _namedBefore = NamedDown;
        PadDown = sample.Pad;
        PadWentDown = sample.Pad & ~_padBefore;
        _keysBefore = sample.Keys;
        _padBefore = sample.Pad;
        var stick = Centred(sample.Stick);
        bool stickMoved = stick != Vector2.Zero && Stick == Vector2.Zero;
        Stick = stick;
        NoteDevice(input, stickMoved);
    }

    private void NoteDevice(in FrameInput input, bool stickMoved)
    {
        var at = input.Pointer.Position;
        bool pointerUsed = _pointerSeen && at != _pointerBefore || input.Pointer.IsDown || input.PressedAndReleased;
        _pointerBefore = at;
        _pointerSeen = true;
        if (KeysWentDown != Keys.None || !NamedWentDown.IsEmpty) LastUsed = InputDevice.Keys;
        else if (PadWentDown != PadButtons.None || stickMoved) LastUsed = InputDevice.Pad;
        else if (pointerUsed) LastUsed = InputDevice.Pointer;
    }

    /// <summary>inside the dead zone the stick is centred; beyond it, it is never longer than 1.</summary>
    public static Vector2 Centred(Vector2 stick)
    {
        if (!float.IsFinite(stick.X) || !float.IsFinite(stick.Y)) return Vector2.Zero;
        float length = stick.Length();
        if (length < StickDeadZone) return Vector2.Zero;
        return length > 1 ? stick / length : stick;
    }
}
