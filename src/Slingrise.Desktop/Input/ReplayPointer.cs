using System.Numerics;
using Slingrise.Desktop.Launch;
using Slingrise.Engine.Input;

namespace Slingrise.Desktop.Input;

/// <summary>
/// plays a replay script back frame by frame. the pointer keeps its last state between events
/// and after the script ends; a down and an up in the same frame reach the game as one tap.
/// </summary>
public sealed class ReplayPointer : IPointerSource
{
    private readonly IReadOnlyList<ReplayEvent> _events;
    private int _next;
    private bool _down;
    private Vector2 _position;

    public ReplayPointer(ReplayScript script) => _events = script.Events;

    public PointerReading Read(long frame)
    {
        bool wentDown = false, tapped = false;
        while (_next < _events.Count && _events[_next].Frame <= frame)
        {
            var e = _events[_next++];
            if (!e.IsPointer) continue;
            _position = e.Position;
            if (e.Action == ReplayAction.Down) { wentDown |= !_down; _down = true; }
            else if (e.Action == ReplayAction.Up) { tapped |= _down && wentDown; _down = false; }
        }
        return new PointerReading(new PointerSample(_down, _position), tapped && !_down);
    }
}
