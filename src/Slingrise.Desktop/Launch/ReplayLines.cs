using System.Text;
using Slingrise.Engine.Diagnostics;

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
                if (!LogText.IsPlain((char)c) || line.Length == MaxLength) throw Problem((char)c, line.ToString(), number);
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
            if (!LogText.IsPlain(line[i]) || i == MaxLength) throw Problem(line[i], line[..i], number);
    }

    /// <summary>what is wrong with <paramref name="c"/> coming after <paramref name="before"/> on a line.</summary>
    private static ReplayFormatException Problem(char c, string before, int number) => LogText.IsPlain(c)
        ? new ReplayFormatException(number, $"longer than {MaxLength} characters: {LogText.Quote(before)}")
        : new ReplayFormatException(number, $"control character U+{(int)c:X4} after {LogText.Quote(before)}");

}
