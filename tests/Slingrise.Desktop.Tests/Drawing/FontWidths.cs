using System.Buffers.Binary;
using System.Text;
using Slingrise.Desktop.Drawing;

namespace Slingrise.Desktop.Tests.Drawing;

/// <summary>
/// the widths of texts in a TrueType font, read from its tables as the font's rasteriser reads
/// them: a size is the height from the font's ascent to its descent (made larger for a face with
/// more room above and below its letters, <see cref="FontFaces.SizeScale"/>), each glyph advances by its
/// width rounded at the base size and scaled from there, as the game measures and draws.
/// </summary>
internal sealed class FontWidths
{
    private readonly Dictionary<int, float> _advance = new();
    private readonly float _em;

    public FontWidths(byte[] file, int baseSize)
    {
        var tables = Tables(file);
        var hhea = file.AsSpan(tables["hhea"]);
        float height = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]) - BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        int metrics = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
        var hmtx = file.AsSpan(tables["hmtx"]);
        float scale = baseSize / height, drawnLarger = FontFaces.SizeScale(file);
        _em = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(tables["head"] + 18)) / height * drawnLarger;
        foreach (var (codepoint, glyph) in Glyphs(file.AsSpan(tables["cmap"])))
        {
            int advance = BinaryPrimitives.ReadUInt16BigEndian(hmtx[(Math.Min(glyph, metrics - 1) * 4)..]);
            _advance[codepoint] = MathF.Round(advance * scale) / baseSize * drawnLarger;
        }
    }

    /// <summary>the font's em square as drawn at a size, in pixels.</summary>
    public float Em(float size) => _em * size;

    /// <summary>whether the font has a glyph for the character.</summary>
    public bool Has(int codepoint) => _advance.ContainsKey(codepoint);

    /// <summary>the width of a line of text at a size (a missing glyph counts as the widest there is).</summary>
    public float Width(string line, float size)
    {
        float widest = _advance.Values.Max(), width = 0;
        foreach (var rune in line.EnumerateRunes()) width += _advance.GetValueOrDefault(rune.Value, widest);
        return width * size;
    }

    private static Dictionary<string, int> Tables(byte[] file)
    {
        var tables = new Dictionary<string, int>();
        int count = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(4));
        for (int i = 0; i < count; i++)
        {
            var record = file.AsSpan(12 + i * 16, 16);
            tables[Encoding.ASCII.GetString(record[..4])] = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
        }
        return tables;
    }

    // the Windows Unicode subtable, format 4: segments of codepoints mapped by a delta or a glyph array
    private static IEnumerable<(int, int)> Glyphs(ReadOnlySpan<byte> cmap)
    {
        var found = new List<(int, int)>();
        int subtables = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        for (int i = 0; i < subtables; i++)
        {
            var record = cmap.Slice(4 + i * 8, 8);
            if (BinaryPrimitives.ReadUInt16BigEndian(record) != 3 || BinaryPrimitives.ReadUInt16BigEndian(record[2..]) != 1) continue;
            var table = cmap[(int)BinaryPrimitives.ReadUInt32BigEndian(record[4..])..];
            int segments = BinaryPrimitives.ReadUInt16BigEndian(table[6..]) / 2;
            int ends = 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, ranges = deltas + segments * 2;
            for (int s = 0; s < segments; s++)
            {
                int end = BinaryPrimitives.ReadUInt16BigEndian(table[(ends + s * 2)..]), start = BinaryPrimitives.ReadUInt16BigEndian(table[(starts + s * 2)..]);
                int delta = BinaryPrimitives.ReadInt16BigEndian(table[(deltas + s * 2)..]), range = BinaryPrimitives.ReadUInt16BigEndian(table[(ranges + s * 2)..]);
                for (int c = start; c <= end && c < 0xFFFF; c++)
                {
                    int glyph = range == 0 ? (c + delta) & 0xFFFF
                        : BinaryPrimitives.ReadUInt16BigEndian(table[(ranges + s * 2 + range + (c - start) * 2)..]);
                    if (glyph != 0) found.Add((c, range == 0 ? glyph : (glyph + delta) & 0xFFFF));
                }
            }
            break;
        }
        return found;
    }
}
