/*
 * Rebuilds the held keys, pad buttons and stick from a script's events, giving the same kind of
 * reading as live input. Read passes each event due by the given frame to Apply, then translates
 * the held keys through KeyTable. Frames must be asked for in rising order, because applied events
 * are not undone and held state carries over between calls.
 */
using System.Numerics;
using Raylib_cs;
using Slingrise.Desktop.Launch;
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;

namespace Slingrise.Desktop.Input;

/// <summary>plays a replay's key, pad and stick events back; what is held stays held until its up event.</summary>
public sealed class ReplayButtons : IButtonSource
{
    private readonly IReadOnlyList<ReplayEvent> _events;
    private readonly HashSet<KeyboardKey> _keys = new();
    private PadButtons _pad;
    private Vector2 _stick;
    /// <summary>
    /// Index of the first event not yet applied; reading stops at the first later frame, so events
    /// must be sorted by frame.
    /// </summary>
    private int _next;

    private readonly IClipboard _clipboard;
    private string? _typed;

    public ReplayButtons(ReplayScript script, IClipboard clipboard)
    {
        _events = script.Events;
        _clipboard = clipboard;
    }

    public ButtonReading Read(long frame)
    {
        // Typed text lasts one reading, unlike held keys; it stays null unless a Type or Paste
        // event is applied.
        _typed = null;
        while (_next < _events.Count && _events[_next].Frame <= frame) Apply(_events[_next++]);
        Keys keys = Keys.None;
        HostKeys host = HostKeys.None;
        var named = KeySet.None;
        foreach (var key in _keys)
        {
            for (int i = 0; i < KeyTable.Count; i++)
                if (KeyTable.KeyAt(i) == key) KeyTable.Add(i, ref keys, ref host);
            named = named.With(KeyTable.IndexOfNamed(key));
        }
        return new ButtonReading(new ButtonSample(keys, _pad, _stick, named), host, Typed: _typed);
    }

    private void Apply(in ReplayEvent e)
    {
        switch (e.Action)
        {
            case ReplayAction.KeyDown: _keys.Add(e.Key); break;
            case ReplayAction.KeyUp: _keys.Remove(e.Key); break;
            case ReplayAction.PadDown: _pad |= e.Button; break;
            case ReplayAction.PadUp: _pad &= ~e.Button; break;
            case ReplayAction.Stick: _stick = e.Position; break;
            case ReplayAction.Type: _typed += e.Text; break;
            case ReplayAction.Paste: _typed += _clipboard.Text; break;
        }
    }
}
