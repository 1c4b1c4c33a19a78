using System.Text.Json.Nodes;

namespace Slingrise.Engine.Input;

/// <summary>what a player can bind a key and a pad button to.</summary>
public enum BoundAction { Aim, Back, Mute, Fullscreen, QuickRetry }

/// <summary>how a try to bind came out: bound, refused as a key the menus keep, or refused as one another action has.</summary>
public enum BindOutcome { Bound, Kept, InUse }

/// <summary>
/// which keyboard key and which pad button does each bindable action. the menus' own keys stay
/// fixed whatever is bound, so no one can lock themselves out: the arrows, Tab, Shift and Enter,
/// the pad's cross, and Escape and the pad's Start going back; these can be bound to nothing else
/// (Escape and Start only to back, the pad's A, which presses in the menus, and RT only to aim).
/// a binding that is missing, unknown or taken by another action falls back to its default.
/// </summary>
public sealed class InputBindings
{
    public static readonly BoundAction[] Actions = Enum.GetValues<BoundAction>();
    private static readonly string[] DefaultKeyNames = ["SPACE", "ESCAPE", "M", "F11", "R"];
    private static readonly PadButtons[] DefaultPad = [PadButtons.A, PadButtons.B, PadButtons.Select, PadButtons.None, PadButtons.Y];
    private static readonly (string Key, BoundAction? Own)[] KeptKeys =
    [
        ("UP", null), ("DOWN", null), ("LEFT", null), ("RIGHT", null), ("TAB", null), ("ENTER", null),
        ("LEFT_SHIFT", null), ("RIGHT_SHIFT", null), ("ESCAPE", BoundAction.Back),
    ];
    private static readonly (PadButtons Button, BoundAction? Own)[] KeptButtons =
    [
        (PadButtons.Up, null), (PadButtons.Down, null), (PadButtons.Left, null), (PadButtons.Right, null),
        (PadButtons.Start, BoundAction.Back), (PadButtons.A, BoundAction.Aim), (PadButtons.RT, BoundAction.Aim),
    ];

    private readonly int[] _keys;
    private readonly PadButtons[] _pad;

    private InputBindings(int[] keys, PadButtons[] pad)
    {
        _keys = keys;
        _pad = pad;
    }

    public static InputBindings Defaults { get; } = new(DefaultKeyNames.Select(KeyNames.IndexOf).ToArray(), DefaultPad);

    /// <summary>the key bound to an action, by its place in <see cref="KeyNames"/>.</summary>
    public int Key(BoundAction action) => _keys[(int)action];

    /// <summary>the pad button bound to an action, or none.</summary>
    public PadButtons Pad(BoundAction action) => _pad[(int)action];

    /// <summary>the keys the menus keep, the key for the one action it may be bound to.</summary>
    public static bool IsKept(int key, out BoundAction? own)
    {
        string name = key >= 0 ? KeyNames.All[key] : "";
        foreach (var kept in KeptKeys)
            if (kept.Key == name) { own = kept.Own; return true; }
        own = null;
        return false;
    }

    /// <inheritdoc cref="IsKept(int, out BoundAction?)"/>
    public static bool IsKept(PadButtons button, out BoundAction? own)
    {
        foreach (var kept in KeptButtons)
            if (kept.Button == button) { own = kept.Own; return true; }
        own = null;
        return false;
    }

    /// <summary>whether an action's key or pad button is held.</summary>
    public bool IsDown(BoundAction action, KeySet keys, PadButtons pad) =>
        keys.Has(Key(action)) || Pad(action) != PadButtons.None && (pad & Pad(action)) != 0;

    /// <summary>binds a key to an action; refused, with the action that holds it, when another action or the menus have it.</summary>
    public BindOutcome BindKey(BoundAction action, int key, out InputBindings result, out BoundAction? holder)
    {
        var outcome = Bind(_keys, action, key, IsKept(key, out var own) && own != action, out var keys, out holder);
        result = keys == null ? this : new InputBindings(keys, _pad);
        return outcome;
    }

    /// <inheritdoc cref="BindKey"/>
    public BindOutcome BindPad(BoundAction action, PadButtons button, out InputBindings result, out BoundAction? holder)
    {
        var outcome = Bind(_pad, action, button, IsKept(button, out var own) && own != action, out var pad, out holder);
        result = pad == null ? this : new InputBindings(_keys, pad);
        return outcome;
    }

    // the same rules for keys and pad buttons: the menus' own refused, one another action has refused, else bound
    private static BindOutcome Bind<T>(T[] bound, BoundAction action, T input, bool kept, out T[]? result, out BoundAction? holder)
    {
        result = null;
        holder = null;
        if (kept) return BindOutcome.Kept;
        for (int i = 0; i < bound.Length; i++)
            if (EqualityComparer<T>.Default.Equals(bound[i], input) && i != (int)action) { holder = (BoundAction)i; return BindOutcome.InUse; }
        result = (T[])bound.Clone();
        result[(int)action] = input;
        return BindOutcome.Bound;
    }

    /// <summary>the name an action goes by in settings.json ("aim", "back", "quickRetry").</summary>
    public static string NameOf(BoundAction action)
    {
        string name = action.ToString();
        return char.ToLowerInvariant(name[0]) + name[1..];
    }

    // each single pad button with its name, made once: prompts ask for them every frame
    private static readonly (PadButtons Button, string Name)[] PadNames =
        [.. Enum.GetValues<PadButtons>().Where(b => b != PadButtons.None).Select(b => (b, b.ToString().ToUpperInvariant()))];

    /// <summary>a pad button's name as settings.json and replays write it ("A", "START", "LB").</summary>
    public static string NameOf(PadButtons button)
    {
        foreach (var (b, name) in PadNames)
            if (b == button) return name;
        return "";
    }

    /// <summary>a single pad button by its name, or none.</summary>
    public static PadButtons PadButtonNamed(string? name)
    {
        foreach (var (button, known) in PadNames)
            if (string.Equals(known, name, StringComparison.Ordinal)) return button;
        return PadButtons.None;
    }

    /// <summary>the bindings as settings.json keeps them: one object for the keys, one for the pad, by action.</summary>
    public (JsonObject Keys, JsonObject Pad) ToJson()
    {
        JsonObject keys = [], pad = [];
        foreach (var action in Actions)
        {
            keys[NameOf(action)] = Key(action) < 0 ? "" : KeyNames.All[Key(action)];
            pad[NameOf(action)] = Pad(action) == PadButtons.None ? "" : NameOf(Pad(action));
        }
        return (keys, pad);
    }

    /// <summary>
    /// the bindings settings.json holds; each one that is missing, names no key or button, is kept
    /// by the menus for another action or is taken already by an action before it, is its default
    /// (or none, where that default is taken too).
    /// </summary>
    public static InputBindings FromJson(JsonObject? keys, JsonObject? pad)
    {
        var readKeys = new int[Actions.Length];
        var readPad = new PadButtons[Actions.Length];
        foreach (var action in Actions)
        {
            int i = (int)action;
            int key = KeyNames.IndexOf(Text(keys, action));
            readKeys[i] = key >= 0 && (!IsKept(key, out var ownKey) || ownKey == action) ? key : Defaults._keys[i];
            var button = PadButtonNamed(Text(pad, action));
            bool none = Text(pad, action) == "";
            readPad[i] = none ? PadButtons.None
                : button != PadButtons.None && (!IsKept(button, out var ownButton) || ownButton == action) ? button : DefaultPad[i];
        }
        for (int i = 0; i < Actions.Length; i++)
        {
            if (Array.IndexOf(readKeys, readKeys[i], 0, i) >= 0)
                readKeys[i] = Array.IndexOf(readKeys, Defaults._keys[i]) < 0 ? Defaults._keys[i] : -1;
            if (readPad[i] != PadButtons.None && Array.IndexOf(readPad, readPad[i], 0, i) >= 0)
                readPad[i] = Array.IndexOf(readPad, DefaultPad[i]) < 0 ? DefaultPad[i] : PadButtons.None;
        }
        return new InputBindings(readKeys, readPad);
    }

    private static string? Text(JsonObject? file, BoundAction action) =>
        file?[NameOf(action)] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    public override bool Equals(object? obj) => obj is InputBindings other && _keys.SequenceEqual(other._keys) && _pad.SequenceEqual(other._pad);

    public override int GetHashCode() => HashCode.Combine(_keys[0], _pad[0]);
}
