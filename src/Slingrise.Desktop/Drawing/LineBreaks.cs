namespace Slingrise.Desktop.Drawing;

/// <summary>
/// where a text may break to fit a width: at spaces, and between the characters of Chinese and
/// Japanese, which write whole sentences without spaces (Korean spaces its words, so it breaks at
/// spaces); never before closing punctuation, which stays with what it closes.
/// </summary>
public static class LineBreaks
{
    private const string NoLineStart = "、。，．・：；！？）」』】〉》〕｝ー…ぁぃぅぇぉっゃゅょァィゥェォッャュョ";

    /// <summary>the text with a newline at each break it needs to keep every line within <paramref name="width"/>.</summary>
    public static string Wrap(string text, float width, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (string word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                bool firstPiece = true;
                foreach (string piece in Pieces(word))
                {
                    string glue = firstPiece ? " " : "";
                    string tried = line.Length == 0 ? piece : line + glue + piece;
                    if (line.Length > 0 && measure(tried) > width) { lines.Add(line); line = piece; }
                    else line = tried;
                    firstPiece = false;
                }
            }
            lines.Add(line);
        }
        return string.Join('\n', lines);
    }

    /// <summary>a word cut where a line may break inside it; a word of an alphabet is one piece.</summary>
    private static IEnumerable<string> Pieces(string word)
    {
        int start = 0;
        for (int i = 1; i < word.Length; i++)
        {
            if (!MayBreakBefore(word, i)) continue;
            yield return word[start..i];
            start = i;
        }
        yield return word[start..];
    }

    private static bool MayBreakBefore(string word, int i) =>
        (WrittenWithoutSpaces(word[i - 1]) || WrittenWithoutSpaces(word[i])) && !NoLineStart.Contains(word[i]);

    // kana, CJK punctuation and ideographs, and full-width forms
    private static bool WrittenWithoutSpaces(char c) =>
        c is >= '\u3000' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';
}
