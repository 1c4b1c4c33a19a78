namespace Slingrise.Engine.Input;

/// <summary>
/// the keyboard keys a player can bind, by name ("SPACE", "F11", "LEFT_SHIFT"), each with its
/// place in a <see cref="KeySet"/>. the host reads each of them by that name.
/// </summary>
public static class KeyNames
{
    public static readonly string[] All = Build();

    private static readonly Dictionary<string, int> Indexes = All.Select((name, i) => (name, i)).ToDictionary(p => p.name, p => p.i, StringComparer.Ordinal);

    /// <summary>the place of a key by its name, or -1 for a name that is no bindable key.</summary>
    public static int IndexOf(string? name) => name != null && Indexes.TryGetValue(name, out int i) ? i : -1;

    /// <summary>the place of one of the keys the game listens to itself (<see cref="Keys"/>).</summary>
    public static readonly int Space = IndexOf("SPACE"), Escape = IndexOf("ESCAPE"), Enter = IndexOf("ENTER"), Tab = IndexOf("TAB"),
        Up = IndexOf("UP"), Down = IndexOf("DOWN"), Left = IndexOf("LEFT"), Right = IndexOf("RIGHT"), LeftShift = IndexOf("LEFT_SHIFT");

    private static string[] Build()
    {
        var names = new List<string>();
        for (char c = 'A'; c <= 'Z'; c++) names.Add(c.ToString());
        names.AddRange(["ZERO", "ONE", "TWO", "THREE", "FOUR", "FIVE", "SIX", "SEVEN", "EIGHT", "NINE"]);
        for (int f = 1; f <= 12; f++) names.Add($"F{f}");
        names.AddRange([
            "SPACE", "ESCAPE", "ENTER", "TAB", "BACKSPACE", "INSERT", "DELETE", "UP", "DOWN", "LEFT", "RIGHT",
            "PAGE_UP", "PAGE_DOWN", "HOME", "END", "LEFT_SHIFT", "RIGHT_SHIFT", "LEFT_CONTROL", "RIGHT_CONTROL",
            "LEFT_ALT", "RIGHT_ALT", "MINUS", "EQUAL", "COMMA", "PERIOD", "SLASH", "SEMICOLON", "APOSTROPHE",
            "LEFT_BRACKET", "RIGHT_BRACKET", "BACKSLASH", "GRAVE",
        ]);
        return [.. names];
    }
}

/// <summary>a set of bindable keys, one bit a key by its place in <see cref="KeyNames"/>.</summary>
public readonly record struct KeySet(UInt128 Bits)
{
    public static KeySet None => default;
    public static KeySet Of(int index) => index < 0 ? None : new KeySet(UInt128.One << index);
    public bool Has(int index) => index >= 0 && (Bits & (UInt128.One << index)) != 0;
    public bool IsEmpty => Bits == 0;
    public KeySet With(int index) => index < 0 ? this : new KeySet(Bits | (UInt128.One << index));
    public KeySet Without(KeySet other) => new(Bits & ~other.Bits);
    public KeySet Union(KeySet other) => new(Bits | other.Bits);

    /// <summary>the first key of the set, or -1.</summary>
    public int First()
    {
        if (Bits == 0) return -1;
        return (int)UInt128.TrailingZeroCount(Bits);
    }

    /// <summary>the keys the game listens to itself, in the set as well.</summary>
    public static KeySet OfGameKeys(Keys keys)
    {
        var set = None;
        if ((keys & Keys.Space) != 0) set = set.With(KeyNames.Space);
        if ((keys & Keys.Escape) != 0) set = set.With(KeyNames.Escape);
        if ((keys & Keys.Enter) != 0) set = set.With(KeyNames.Enter);
        if ((keys & Keys.Tab) != 0) set = set.With(KeyNames.Tab);
        if ((keys & Keys.Up) != 0) set = set.With(KeyNames.Up);
        if ((keys & Keys.Down) != 0) set = set.With(KeyNames.Down);
        if ((keys & Keys.Left) != 0) set = set.With(KeyNames.Left);
        if ((keys & Keys.Right) != 0) set = set.With(KeyNames.Right);
        if ((keys & Keys.Shift) != 0) set = set.With(KeyNames.LeftShift);
        return set;
    }
}
