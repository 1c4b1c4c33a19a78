using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Drawing;

/// <summary>one piece of a line of text: plain text, or the picture of an input (its mark's kind and code).</summary>
public readonly record struct GlyphRun(string Text, char Kind = '\0')
{
    public bool IsGlyph => Kind != '\0';
}

/// <summary>
/// a line cut into its plain texts and its pictures of inputs (<see cref="InputGlyphs"/>), cut
/// once and kept, so drawing it every frame allocates nothing.
/// </summary>
public sealed class GlyphRuns
{
    private const int Kept = 256;
    private readonly Dictionary<string, GlyphRun[]> _cut = new(StringComparer.Ordinal);

    public static bool HasGlyphs(string line) => line.IndexOf(InputGlyphs.Open) >= 0;

    public GlyphRun[] Of(string line)
    {
        if (_cut.TryGetValue(line, out var runs)) return runs;
        if (_cut.Count >= Kept) _cut.Clear();
        return _cut[line] = Cut(line);
    }

    public static GlyphRun[] Cut(string line)
    {
        var runs = new List<GlyphRun>();
        int i = 0;
        while (i < line.Length)
        {
            int open = line.IndexOf(InputGlyphs.Open, i), close = open < 0 ? -1 : line.IndexOf(InputGlyphs.Close, open);
            if (open < 0 || close < 0 || close == open + 1)
            {
                runs.Add(new GlyphRun(line[i..]));
                break;
            }
            if (open > i) runs.Add(new GlyphRun(line[i..open]));
            runs.Add(new GlyphRun(line[(open + 2)..close], line[open + 1]));
            i = close + 1;
        }
        return [.. runs];
    }
}
