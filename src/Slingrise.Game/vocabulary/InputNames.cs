using Slingrise.Engine.Input;

namespace Slingrise.Game.vocabulary;

/// <summary>the families of pads, each with its own names (and places) for the same buttons.</summary>
public enum PadFamily { Xbox, PlayStation, Nintendo }

/// <summary>
/// what keys and pad buttons are called on screen: a key by a short name ("Esc", "Space"), a
/// pad's button as its family prints it, the family told by the name the pad gives itself unless
/// the player chose one.
/// </summary>
public static class InputNames
{
    private static readonly (string Name, string Shown)[] KeyLabels =
    [
        ("ESCAPE", "Esc"), ("SPACE", "Space"), ("ENTER", "Enter"), ("TAB", "Tab"), ("BACKSPACE", "Bksp"),
        ("INSERT", "Ins"), ("DELETE", "Del"), ("PAGE_UP", "PgUp"), ("PAGE_DOWN", "PgDn"), ("HOME", "Home"), ("END", "End"),
        ("LEFT_SHIFT", "L Shift"), ("RIGHT_SHIFT", "R Shift"), ("LEFT_CONTROL", "L Ctrl"), ("RIGHT_CONTROL", "R Ctrl"),
        ("LEFT_ALT", "L Alt"), ("RIGHT_ALT", "R Alt"), ("UP", "Up"), ("DOWN", "Down"), ("LEFT", "Left"), ("RIGHT", "Right"),
        ("ZERO", "0"), ("ONE", "1"), ("TWO", "2"), ("THREE", "3"), ("FOUR", "4"), ("FIVE", "5"), ("SIX", "6"), ("SEVEN", "7"),
        ("EIGHT", "8"), ("NINE", "9"), ("MINUS", "-"), ("EQUAL", "="), ("COMMA", ","), ("PERIOD", "."), ("SLASH", "/"),
        ("SEMICOLON", ";"), ("APOSTROPHE", "'"), ("LEFT_BRACKET", "["), ("RIGHT_BRACKET", "]"), ("BACKSLASH", "\\"), ("GRAVE", "`"),
    ];

    // the names each family prints on its buttons, by the place of the button (A is the bottom face button)
    private static readonly (PadButtons Button, string Xbox, string PlayStation, string Nintendo)[] ButtonLabels =
    [
        (PadButtons.A, "A", "Cross", "B"), (PadButtons.B, "B", "Circle", "A"), (PadButtons.X, "X", "Square", "Y"), (PadButtons.Y, "Y", "Triangle", "X"),
        (PadButtons.LB, "LB", "L1", "L"), (PadButtons.RB, "RB", "R1", "R"), (PadButtons.LT, "LT", "L2", "ZL"), (PadButtons.RT, "RT", "R2", "ZR"),
        (PadButtons.Select, "View", "Share", "−"), (PadButtons.Start, "Menu", "Options", "+"),
        (PadButtons.Up, "Up", "Up", "Up"), (PadButtons.Down, "Down", "Down", "Down"), (PadButtons.Left, "Left", "Left", "Left"), (PadButtons.Right, "Right", "Right", "Right"),
    ];

    private static readonly (string Part, PadFamily Family)[] NameParts =
    [
        ("playstation", PadFamily.PlayStation), ("dualshock", PadFamily.PlayStation), ("dualsense", PadFamily.PlayStation),
        ("sony", PadFamily.PlayStation), ("ps3", PadFamily.PlayStation), ("ps4", PadFamily.PlayStation), ("ps5", PadFamily.PlayStation),
        ("nintendo", PadFamily.Nintendo), ("switch", PadFamily.Nintendo), ("joy-con", PadFamily.Nintendo), ("joycon", PadFamily.Nintendo),
        ("pro controller", PadFamily.Nintendo),
    ];

    /// <summary>a key as a keycap shows it; "—" for none.</summary>
    public static string Key(int key)
    {
        if (key < 0) return "—";
        string name = KeyNames.All[key];
        foreach (var (n, shown) in KeyLabels)
            if (n == name) return shown;
        return name;
    }

    /// <summary>a pad button as its family prints it; "—" for none.</summary>
    public static string Pad(PadButtons button, PadFamily family)
    {
        foreach (var (b, xbox, playStation, nintendo) in ButtonLabels)
            if (b == button) return family switch { PadFamily.PlayStation => playStation, PadFamily.Nintendo => nintendo, _ => xbox };
        return "—";
    }

    /// <summary>the family a pad's name tells (most pads follow the Xbox layout and names).</summary>
    public static PadFamily FamilyOfName(string? padName)
    {
        string name = padName ?? "";
        foreach (var (part, family) in NameParts)
            if (name.Contains(part, StringComparison.OrdinalIgnoreCase)) return family;
        return PadFamily.Xbox;
    }

    /// <summary>the family the prompts show: the player's choice, else the playing pad's.</summary>
    public static PadFamily FamilyShown(string choice, string? padName) => choice switch
    {
        PadGlyphChoices.Xbox => PadFamily.Xbox,
        PadGlyphChoices.PlayStation => PadFamily.PlayStation,
        PadGlyphChoices.Nintendo => PadFamily.Nintendo,
        _ => FamilyOfName(padName),
    };
}
