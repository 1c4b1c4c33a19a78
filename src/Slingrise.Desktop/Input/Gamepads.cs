using System.Numerics;
using Slingrise.Engine.Input;

namespace Slingrise.Desktop.Input;

/// <summary>the gamepads the system has, by slot.</summary>
public interface IGamepads
{
    int Slots { get; }
    bool IsConnected(int slot);
    PadButtons Held(int slot);
    /// <summary>the left stick, x right, y down.</summary>
    Vector2 Stick(int slot);
}

/// <summary>
/// picks the pad that plays: the first one on which a button is pressed or the stick pushed, kept
/// while it stays connected; when it goes, the next one pressed takes over. pads can come and go
/// at any time.
/// </summary>
public sealed class PlayingPad
{
    private readonly IGamepads _pads;
    private int _playing = -1;

    public PlayingPad(IGamepads pads) => _pads = pads;

    /// <summary>the slot that plays, or -1.</summary>
    public int Slot => _playing;

    /// <summary>this frame's buttons and stick of the playing pad (none while no pad plays).</summary>
    public (PadButtons Held, Vector2 Stick) Read()
    {
        if (_playing >= 0 && !_pads.IsConnected(_playing)) _playing = -1;
        if (_playing < 0) _playing = FirstInUse();
        return _playing < 0 ? (PadButtons.None, Vector2.Zero) : (_pads.Held(_playing), _pads.Stick(_playing));
    }

    private int FirstInUse()
    {
        for (int slot = 0; slot < _pads.Slots; slot++)
        {
            if (!_pads.IsConnected(slot)) continue;
            if (_pads.Held(slot) != PadButtons.None || ButtonState.Centred(_pads.Stick(slot)) != Vector2.Zero) return slot;
        }
        return -1;
    }
}
