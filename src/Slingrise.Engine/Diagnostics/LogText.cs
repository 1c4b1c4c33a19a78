using System.Text;

namespace Slingrise.Engine.Diagnostics;

/// <summary>
/// a value from outside (a file, the environment, a replay line) as a message shows it: one line
/// whatever it holds, so that no value can end a log line early, forge the next one or steer a
/// terminal, and short, so that a huge value cannot make a huge line.
/// </summary>
public static class LogText
{
    /// <summary>the most of a value that is shown.</summary>
    public const int ShownLength = 60;

    /// <summary>'text', as <see cref="Escape"/> shows it.</summary>
    public static string Quote(string text) => $"'{Escape(text)}'";

    /// <summary>at most <see cref="ShownLength"/> of the characters (then …), control characters but the tab (and the line and paragraph separators) shown by their code.</summary>
    public static string Escape(string text)
    {
        var shown = new StringBuilder(Math.Min(text.Length, ShownLength) + 1);
        foreach (char c in text.Length > ShownLength ? text[..ShownLength] : text)
        {
            if (IsPlain(c)) shown.Append(c);
            else shown.Append($"\\u{(int)c:X4}");
        }
        return (text.Length > ShownLength ? shown.Append('…') : shown).ToString();
    }

    /// <summary>text that stays on its line: no control character but the tab, no line or paragraph separator.</summary>
    public static bool IsPlain(char c) => c == '\t' || !(char.IsControl(c) || c is '\u2028' or '\u2029');
}
