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
    /// <summary>the name the pad gives itself, as the system reports it ("" when it gives none).</summary>
    string Name(int slot);
}

/// <summary>
/// picks the pad that plays: the first one on which a button is pressed or the stick pushed, kept
/// while it stays connected; when it goes, the next one pressed takes over. pads can come and go
/// at any time; the frame the playing one goes is told once, so the run can pause.
/// </summary>
public sealed class PlayingPad
{
    private readonly IGamepads _pads;
    private int _playing = -1;

    public PlayingPad(IGamepads pads) => _pads = pads;

    /// <summary>the slot that plays, or -1.</summary>
    public int Slot => _playing;

    /// <summary>true in the frame the pad that played was found unplugged.</summary>
    public bool Lost { get; private set; }

    /// <summary>the playing pad's name, or "" while no pad plays.</summary>
    public string Name { get; private set; } = "";

    /// <summary>this frame's buttons and stick of the playing pad (none while no pad plays).</summary>
    public (PadButtons Held, Vector2 Stick) Read()
    {
        Lost = _playing >= 0 && !_pads.IsConnected(_playing);
        if (Lost) _playing = -1;
        if (_playing < 0)
        {
            _playing = FirstInUse();
            Name = _playing < 0 ? "" : _pads.Name(_playing);
        }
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
