using System.Numerics;
using Slingrise.Engine.Input;

namespace Slingrise.Engine.Interface;

/// <summary>
/// moves a focus over the on-screen controls for keys and pads: the arrows, the pad's cross and
/// Tab (Shift+Tab back) move it, Enter or the pad's A presses the focused control. only controls a
/// pointer could press are reached: visible, pressable, focusable and not covered by another
/// control or a blocking panel. the highlight shows while keys or a pad are in use and hides when
/// the pointer is; the first press after it was hidden only brings it back.
/// </summary>
public sealed class FocusNavigator
{
    public const Keys PressKeys = Keys.Enter;
    public const PadButtons PressButtons = PadButtons.A;
    private readonly InterfaceSystem _ui;
    private readonly List<UiElement> _chain = new();
    private UiElement? _current;

    internal FocusNavigator(InterfaceSystem ui) => _ui = ui;

    /// <summary>true while keys or a pad were used last.</summary>
    public bool Shown { get; private set; }

    /// <summary>the control to draw the highlight on, or null.</summary>
    public UiElement? Highlighted => Shown && _current != null && IsReachable(_current) ? _current : null;

    /// <summary>the controls the focus reaches now, in reading order (top to bottom, left to right).</summary>
    public IReadOnlyList<UiElement> Reachable()
    {
        BuildChain();
        return _chain;
    }

    /// <summary>the first reachable control that the back key presses, or null.</summary>
    public UiButton? BackControl()
    {
        BuildChain();
        for (int i = 0; i < _chain.Count; i++)
            if (_chain[i] is UiButton { Cancels: true } button) return button;
        return null;
    }

    internal void Clear() => _current = null;

    /// <returns>true when the pad's A went to a control, so it starts no aim.</returns>
    internal bool Handle(ButtonState buttons, bool aiming)
    {
        bool wasShown = Shown;
        Shown = buttons.LastUsed != InputDevice.Pointer;
        // an aim under way has the buttons to itself: a press while aiming by toggle ends the aim
        if (!Shown || aiming || buttons.Listening) return false;
        bool pressKey = buttons.WentDown(PressKeys), pressPad = buttons.WentDown(PressButtons);
        var move = MoveOf(buttons);
        bool lost = _current == null || !IsReachable(_current);
        if (!pressKey && !pressPad && move == Move.None && !lost) return false;
        BuildChain();
        if (_chain.Count == 0) return false;
        // a screen that changed puts the focus on its first control; the next press is the player's
        if (lost) _current = Starting();
        else if (wasShown && move != Move.None) _current = Next(_current!, move);
        else if (wasShown && (pressKey || pressPad)) Press(_current!);
        return pressPad;
    }

    private UiElement Starting()
    {
        for (int i = 0; i < _chain.Count; i++)
            if (_chain[i].FocusFirst) return _chain[i];
        return _chain[0];
    }

    private void Press(UiElement control)
    {
        _ui.CountPress();
        switch (control)
        {
            case UiButton button: button.Press(); break;
            case UiToggle toggle: toggle.Flip(); break;
        }
    }

    private enum Move { None, Up, Down, Left, Right, Forward, Back }

    private static Move MoveOf(ButtonState b)
    {
        if (b.WentDown(Keys.Tab)) return b.IsDown(Keys.Shift) ? Move.Back : Move.Forward;
        if (b.WentDown(Keys.Up) || b.WentDown(PadButtons.Up)) return Move.Up;
        if (b.WentDown(Keys.Down) || b.WentDown(PadButtons.Down)) return Move.Down;
        if (b.WentDown(Keys.Left) || b.WentDown(PadButtons.Left)) return Move.Left;
        if (b.WentDown(Keys.Right) || b.WentDown(PadButtons.Right)) return Move.Right;
        return Move.None;
    }

    private UiElement Next(UiElement from, Move move)
    {
        int at = _chain.IndexOf(from);
        switch (move)
        {
            case Move.Forward: return _chain[(at + 1) % _chain.Count];
            case Move.Back: return _chain[(at + _chain.Count - 1) % _chain.Count];
        }
        var direction = move switch
        {
            Move.Up => new Vector2(0, -1),
            Move.Down => new Vector2(0, 1),
            Move.Left => new Vector2(-1, 0),
            _ => new Vector2(1, 0),
        };
        return Nearest(from, direction) ?? from;
    }

    /// <summary>the closest control that way; one straight ahead wins over a nearer one far to the side.</summary>
    private UiElement? Nearest(UiElement from, Vector2 direction)
    {
        var origin = from.ScreenRect.Centre;
        UiElement? best = null;
        float bestScore = float.MaxValue;
        for (int i = 0; i < _chain.Count; i++)
        {
            var candidate = _chain[i];
            if (candidate == from) continue;
            var delta = candidate.ScreenRect.Centre - origin;
            float along = Vector2.Dot(delta, direction);
            if (along <= 0.5f) continue;
            float across = MathF.Abs(direction.X * delta.Y - direction.Y * delta.X);
            float score = along + across * 2;
            if (score < bestScore) { bestScore = score; best = candidate; }
        }
        return best;
    }

    private void BuildChain()
    {
        _chain.Clear();
        var elements = _ui.Elements;
        for (int i = 0; i < elements.Count; i++)
            if (IsReachable(elements[i])) _chain.Add(elements[i]);
        _chain.Sort(static (a, b) =>
        {
            Vector2 ca = a.ScreenRect.Centre, cb = b.ScreenRect.Centre;
            return ca.Y != cb.Y ? ca.Y.CompareTo(cb.Y) : ca.X.CompareTo(cb.X);
        });
    }

    private bool IsReachable(UiElement e) =>
        e.TakesFocus && e.Visible && _ui.ControlAt(e.ScreenRect.Centre) == e;
}
