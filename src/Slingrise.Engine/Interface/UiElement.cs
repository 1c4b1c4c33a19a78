using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;

namespace Slingrise.Engine.Interface;

/// <summary>a piece of the on-screen interface, shown while its object is active.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect { get; set; } = UiRect.Centre(0, 0, 100, 40);
    private int _order;

    /// <summary>higher orders draw over lower ones and take the pointer first.</summary>
    public int Order
    {
        get => _order;
        set
        {
            _order = value;
            if (IsAttached) Engine.Interface.OrderChanged();
        }
    }
    internal int Sequence { get; set; }

    public bool Visible => Object.ActiveInHierarchy;

    public ScreenRect ScreenRect => Engine.Interface.Place(Rect);

    /// <summary>true when a press over this element belongs to the interface rather than to the game.</summary>
    internal virtual bool TakesPointer => false;

    /// <summary>false keeps the keys' and pad's focus off a control that has a key of its own (the in-run pause).</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>the focus starts on this control when its screen comes up (else on the first in reading order).</summary>
    public bool FocusFirst { get; set; }

    /// <summary>true for a control the focus can land on: a pressable button or toggle.</summary>
    internal virtual bool TakesFocus => false;

    internal override void Attach() => Engine.Interface.Register(this);
    internal override void Detach() => Engine.Interface.Unregister(this);
}

/// <summary>an on-screen text.</summary>
public sealed class UiText : UiElement
{
    private string _text = "";
    private float _shownNumber = float.NaN;

    /// <summary>setting the string it already shows costs nothing.</summary>
    public string Text
    {
        get => _text;
        set
        {
            if (string.Equals(_text, value, StringComparison.Ordinal)) return;
            _text = value ?? "";
            _shownNumber = float.NaN;
        }
    }

    /// <summary>shows a float in its general text form (12.5, 25, 0.5); formats only when the value changes.</summary>
    public void SetNumber(float value)
    {
        if (value.Equals(_shownNumber) && _text.Length > 0) return;
        _text = NumberText.Of(value);
        _shownNumber = value;
    }

    /// <summary>reference pixels.</summary>
    public float FontSize { get; set; } = 28;
    public Rgba Color { get; set; } = Rgba.White;
    public TextAlign Align { get; set; } = TextAlign.Centre;
}

public enum TextAlign { Left, Centre, Right }

/// <summary>a filled rectangle, optionally with a named picture; a panel's backdrop.</summary>
public sealed class UiImage : UiElement
{
    public Rgba Color { get; set; } = Rgba.White;
    public string? SpriteName { get; set; }
    /// <summary>0..1 of the shorter side.</summary>
    public float Roundness { get; set; } = 0.2f;
    /// <summary>a press on a blocking image (a panel) does not reach the game.</summary>
    public bool BlocksPointer { get; set; }
    /// <summary>
    /// degrees counter-clockwise as seen on screen (the sense of a scene object's z angle), about the
    /// rect's centre; the picture turns, the rect that takes the pointer does not.
    /// </summary>
    public float Rotation { get; set; }
    internal override bool TakesPointer => BlocksPointer;
}

/// <summary>a button: press handlers, pressable or not, the colour of its image, a label.</summary>
public sealed class UiButton : UiElement
{
    private List<Action> _listeners = new();

    public string Label { get; set; } = "";
    public float FontSize { get; set; } = 28;
    public Rgba Color { get; set; } = Rgba.Hex(0x3B82F6);
    public Rgba LabelColor { get; set; } = Rgba.White;
    public string? SpriteName { get; set; }
    public float Roundness { get; set; } = 0.35f;
    /// <summary>a button that is not pressable ignores presses (and is drawn dimmed by the host).</summary>
    public bool Pressable { get; set; } = true;

    public void AddListener(Action onPress) => _listeners.Add(onPress);
    public int ListenerCount => _listeners.Count;

    /// <summary>invokes every press handler, in the order they were added.</summary>
    public void Press()
    {
        for (int i = 0; i < _listeners.Count; i++) _listeners[i]();
    }

    /// <summary>the back key (Escape, the pad's B) presses this control while the focus can reach it.</summary>
    public bool Cancels { get; set; }

    internal override bool TakesPointer => Pressable;
    internal override bool TakesFocus => Pressable && Focusable;

    protected internal override void AfterCopy() => _listeners = new List<Action>(_listeners);
}

/// <summary>an on/off switch.</summary>
public sealed class UiToggle : UiElement
{
    public bool IsOn { get; set; }
    public string Label { get; set; } = "";
    public float FontSize { get; set; } = 26;
    public bool Pressable { get; set; } = true;
    public event Action<bool>? Changed;

    public void Flip()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }

    internal override bool TakesPointer => Pressable;
    internal override bool TakesFocus => Pressable && Focusable;
}
