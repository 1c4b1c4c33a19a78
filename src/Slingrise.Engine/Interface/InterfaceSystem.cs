using System.Numerics;
using Slingrise.Engine.Input;

namespace Slingrise.Engine.Interface;

/// <summary>
/// lays the on-screen interface out for the window and routes the pointer to it. a press is the
/// pointer going down and coming up over the same pressable control.
/// </summary>
public sealed class InterfaceSystem
{
    public static readonly Vector2 ReferenceSize = new(540, 960);
    private readonly List<UiElement> _elements = new();
    private readonly ScreenSize _screen;
    private UiElement? _armed;
    private UiElement? _refusing;
    private int _sequence;
    private bool _sorted = true;

    internal InterfaceSystem(ScreenSize screen)
    {
        _screen = screen;
        Focus = new FocusNavigator(this);
    }

    /// <summary>the keys' and pad's way through the controls.</summary>
    public FocusNavigator Focus { get; }

    /// <summary>
    /// how many times the player has pressed a control (by the pointer, the focus or the back key),
    /// counted over the engine's life: what the game makes heard follows it.
    /// </summary>
    public int Presses { get; private set; }

    /// <summary>how many times the player has pressed a control that is not pressable (a greyed one).</summary>
    public int Refusals { get; private set; }

    /// <summary>the player pressed the control, by a way of their own (a key the host reads): counted as a press, then pressed.</summary>
    public void PressFor(UiButton button)
    {
        Presses++;
        button.Press();
    }

    /// <summary>every element in drawing order (back to front).</summary>
    public IReadOnlyList<UiElement> Elements
    {
        get
        {
            SortIfNeeded();
            return _elements;
        }
    }

    /// <summary>reference pixels to screen pixels, so the whole reference screen fits the window.</summary>
    public float Scale => Math.Min(_screen.Width / ReferenceSize.X, _screen.Height / ReferenceSize.Y);

    public ScreenRect Place(UiRect rect)
    {
        float w = float.IsInfinity(rect.Size.X) ? _screen.Width : rect.Size.X * Scale;
        float h = float.IsInfinity(rect.Size.Y) ? _screen.Height : rect.Size.Y * Scale;
        float cx = rect.Anchor.X * _screen.Width + rect.Offset.X * Scale;
        float cy = rect.Anchor.Y * _screen.Height + rect.Offset.Y * Scale;
        return new ScreenRect(cx - w / 2, cy - h / 2, w, h);
    }

    /// <summary>the topmost visible element under a screen point that takes the pointer, or null.</summary>
    public UiElement? ControlAt(Vector2 point)
    {
        SortIfNeeded();
        for (int i = _elements.Count - 1; i >= 0; i--)
        {
            var e = _elements[i];
            if (e.TakesPointer && e.Visible && e.ScreenRect.Contains(point)) return e;
        }
        return null;
    }

    internal void Register(UiElement element)
    {
        element.Sequence = _sequence++;
        _elements.Add(element);
        _sorted = false;
    }

    internal void Unregister(UiElement element)
    {
        _elements.Remove(element);
        if (_armed == element) _armed = null;
        if (_refusing == element) _refusing = null;
    }

    internal void Clear()
    {
        _elements.Clear();
        _armed = null;
        _refusing = null;
        Focus.Clear();
    }

    /// <summary>runs after the pointer is read: arms the control under a press and fires it on release.</summary>
    internal void HandlePointer(PointerState pointer)
    {
        if (pointer.Captured) { _armed = _refusing = null; return; }
        if (pointer.WentDown)
        {
            _armed = ControlAt(pointer.Position);
            if (_armed != null) pointer.PressBeganOnControl = true;
            _refusing = _armed == null || _armed is UiImage ? GreyedAt(pointer.Position) : null;
            // an aim by keys or pad begins where the ball is: it keeps the gesture off a control
            // there but never presses it; controls are pressed through the focus
            if (pointer.FromButtons) _armed = _refusing = null;
        }
        if (!pointer.CameUp) return;
        if (_refusing is { } greyed)
        {
            _refusing = null;
            if (greyed.Visible && greyed.ScreenRect.Contains(pointer.Position) && Greyed(greyed)) Refusals++;
        }
        if (_armed == null) return;
        var armed = _armed;
        _armed = null;
        if (!armed.Visible || !armed.ScreenRect.Contains(pointer.Position)) return;
        switch (armed)
        {
            case UiButton { Pressable: true } button: Presses++; button.Press(); break;
            case UiToggle { Pressable: true } toggle: Presses++; toggle.Flip(); break;
        }
    }

    /// <summary>the topmost visible control under the point when it is greyed, unless something that takes the pointer lies over it.</summary>
    private UiElement? GreyedAt(Vector2 point)
    {
        SortIfNeeded();
        for (int i = _elements.Count - 1; i >= 0; i--)
        {
            var e = _elements[i];
            if (!e.Visible || !e.ScreenRect.Contains(point)) continue;
            if (Greyed(e)) return e;
            if (e.TakesPointer) return null;
        }
        return null;
    }

    private static bool Greyed(UiElement e) => e is UiButton { Pressable: false } or UiToggle { Pressable: false };

    /// <summary>the focus pressed a control.</summary>
    internal void CountPress() => Presses++;

    private void SortIfNeeded()
    {
        if (_sorted) return;
        _elements.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence));
        _sorted = true;
    }

    internal void OrderChanged() => _sorted = false;
}

/// <summary>the window's size in pixels, as the host reports it each frame.</summary>
public sealed class ScreenSize
{
    public int Width { get; internal set; } = 540;
    public int Height { get; internal set; } = 960;
}
