using Slingrise.Engine.Input;

namespace Slingrise.Game.vocabulary;

/// <summary>
/// pictures of keys, pad buttons and the mouse inside a text, which the host draws in their
/// place: a keycap with its name, a pad's button in its family's look, a mouse. each is written
/// into the text as a short mark between two characters no font draws.
/// </summary>
public static class InputGlyphs
{
    public const char Open = '\uE000', Close = '\uE001';
    /// <summary>what follows the opening mark: a key, a mouse, or a pad button of each family.</summary>
    public const char KeyKind = 'k', MouseKind = 'm', XboxKind = 'x', PlayStationKind = 'p', NintendoKind = 'n';

    /// <summary>a keycap with the key's name on it.</summary>
    public static string Key(int key) => $"{Open}{KeyKind}{InputNames.Key(key)}{Close}";

    /// <summary>a pad's button as its family draws it.</summary>
    public static string Pad(PadButtons button, PadFamily family) => $"{Open}{KindOf(family)}{InputBindings.NameOf(button)}{Close}";

    /// <summary>the mouse, its main button pressed.</summary>
    public static string Mouse { get; } = $"{Open}{MouseKind}{Close}";

    public static char KindOf(PadFamily family) => family switch
    {
        PadFamily.PlayStation => PlayStationKind,
        PadFamily.Nintendo => NintendoKind,
        _ => XboxKind,
    };

    public static PadFamily FamilyOf(char kind) => kind switch
    {
        PlayStationKind => PadFamily.PlayStation,
        NintendoKind => PadFamily.Nintendo,
        _ => PadFamily.Xbox,
    };

    /// <summary>the text with every glyph told by name instead ("Esc", "A", "mouse"), as a reader without pictures needs it.</summary>
    public static string Plain(string text)
    {
        if (text.IndexOf(Open) < 0) return text;
        var plain = new System.Text.StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            int open = text.IndexOf(Open, i), close = open < 0 ? -1 : text.IndexOf(Close, open);
            if (open < 0 || close < 0) { plain.Append(text, i, text.Length - i); break; }
            plain.Append(text, i, open - i).Append(NameIn(text.AsSpan(open + 1, close - open - 1)));
            i = close + 1;
        }
        return plain.ToString();
    }

    /// <summary>what a glyph's mark (its kind and code, without the marks around them) names.</summary>
    public static string NameIn(ReadOnlySpan<char> mark)
    {
        if (mark.Length == 0) return "";
        return mark[0] switch
        {
            KeyKind => mark[1..].ToString(),
            MouseKind => "mouse",
            _ => InputNames.Pad(InputBindings.PadButtonNamed(mark[1..].ToString()), FamilyOf(mark[0])),
        };
    }
}
