using System.Text;

namespace Slingrise.Desktop.Launch;

/// <summary>
/// the lines of a replay file, read as a stream so that no file (an endless device, a file of one
/// huge line) can fill the memory: a line is at most <see cref="MaxLength"/> characters of text
/// (tabs allowed, no other control character) and a file at most <see cref="MaxFileLength"/>.
/// lines end at "\n", "\r\n" or "\r".
/// </summary>
public static class ReplayLines
{
    public const int MaxLength = 256;

    /// <summary>16 MiB of characters: a scripted hour of a move every frame takes about 4.</summary>
    public const long MaxFileLength = 16 * 1024 * 1024;

    /// <summary>the longest piece of a line an error message quotes.</summary>
    public const int QuotedLength = 60;

    /// <exception cref="ReplayFormatException">a line or a file over its limit, or a control character, with the line's number.</exception>
    public static IEnumerable<string> Read(TextReader reader)
    {
        var line = new StringBuilder(MaxLength);
        long read = 0;
        for (int number = 1; ; number++)
        {
            line.Clear();
            int c;
            while ((c = Next(number)) >= 0 && c != '\n' && c != '\r')
            {
                if (!IsText((char)c) || line.Length == MaxLength) throw Problem((char)c, line.ToString(), number);
                line.Append((char)c);
            }
            if (c == '\r' && reader.Peek() == '\n') Next(number);
            if (c < 0 && line.Length == 0) yield break;
            yield return line.ToString();
            if (c < 0) yield break;
        }

        int Next(int number) => ++read <= MaxFileLength || reader.Peek() < 0
            ? reader.Read()
            : throw new ReplayFormatException(number, $"the file goes on past {MaxFileLength} characters; no replay is that long");
    }

    /// <summary>the same rules for a line that was read some other way.</summary>
    public static void Check(string line, int number)
    {
        for (int i = 0; i < line.Length; i++)
            if (!IsText(line[i]) || i == MaxLength) throw Problem(line[i], line[..i], number);
    }

    /// <summary>'text' with at most <see cref="QuotedLength"/> of its characters, control characters shown by their code.</summary>
    public static string Quote(string text)
    {
        var quoted = new StringBuilder("'");
        foreach (char c in text.Length > QuotedLength ? text[..QuotedLength] : text)
            quoted.Append(IsText(c) ? c.ToString() : $"\\u{(int)c:X4}");
        return quoted.Append(text.Length > QuotedLength ? "…'" : "'").ToString();
    }

    /// <summary>what is wrong with <paramref name="c"/> coming after <paramref name="before"/> on a line.</summary>
    private static ReplayFormatException Problem(char c, string before, int number) => IsText(c)
        ? new ReplayFormatException(number, $"longer than {MaxLength} characters: {Quote(before)}")
        : new ReplayFormatException(number, $"control character U+{(int)c:X4} after {Quote(before)}");

    private static bool IsText(char c) => c == '\t' || !char.IsControl(c);
}
