using System.Buffers.Binary;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// the typeface each language is drawn in and the characters its atlas holds: DejaVu Sans Bold
/// for the alphabets (Latin, Cyrillic), a Noto Sans CJK Bold face cut down to the game's texts for
/// Chinese, Japanese and Korean (tools/fonts makes them). an atlas holds printable ASCII, the
/// punctuation the game's own texts use, the names of its languages and every character of their tables.
/// </summary>
public static class FontFaces
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "resources", "fonts");
    public const string Alphabets = "DejaVuSans-Bold.ttf";

    private static readonly string Always = new([.. Enumerable.Range(' ', '~' - ' ' + 1).Select(c => (char)c), .. "·×−–—…°"]);

    public static string FileOf(Script script) => script switch
    {
        Script.Chinese => "NotoSansCJKSC-Bold.ttf",
        Script.Japanese => "NotoSansCJKJP-Bold.ttf",
        Script.Korean => "NotoSansCJKKR-Bold.ttf",
        _ => Alphabets,
    };

    /// <summary>
    /// how much larger a face's texts are drawn than its size says, so its letters come out as
    /// large as the alphabets' at the same size: a size is a face's height from its ascent to its
    /// descent, and a Chinese, Japanese or Korean face gives far more of that height to the space
    /// above and below its em square than DejaVu does.
    /// </summary>
    public static float SizeScale(ReadOnlySpan<byte> face) => AlphabetsEmShare.Value / EmShare(face);

    private static readonly Lazy<float> AlphabetsEmShare = new(() => EmShare(File.ReadAllBytes(PathOf(Script.Latin))));

    // the em square's share of the height from the ascent to the descent, read from the head and hhea tables
    private static float EmShare(ReadOnlySpan<byte> face)
    {
        int tables = BinaryPrimitives.ReadUInt16BigEndian(face[4..]);
        int head = 0, hhea = 0;
        for (int i = 0; i < tables; i++)
        {
            var record = face.Slice(12 + i * 16, 16);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            if (record[..4].SequenceEqual("head"u8)) head = offset;
            if (record[..4].SequenceEqual("hhea"u8)) hhea = offset;
        }
        float unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(face[(head + 18)..]);
        float height = BinaryPrimitives.ReadInt16BigEndian(face[(hhea + 4)..]) - BinaryPrimitives.ReadInt16BigEndian(face[(hhea + 6)..]);
        return unitsPerEm / height;
    }

    public static string PathOf(Script script) => Path.Combine(Folder, FileOf(script));

    /// <summary>the languages drawn in the same face as this script.</summary>
    public static IEnumerable<Language> SharingFace(Script script) =>
        Languages.All.Where(l => FileOf(l.Script) == FileOf(script));

    /// <summary>the characters the face's atlas holds, in order; a table that cannot be read adds none.</summary>
    public static int[] Codepoints(Script script, string? textFolder = null)
    {
        var used = new SortedSet<int>(Always.Select(c => (int)c));
        foreach (var language in SharingFace(script))
        {
            used.UnionWith(language.OwnName.EnumerateRunes().Select(r => r.Value)); // the language setting shows it
            if (language == Languages.English) continue;
            if (TextTable.Read(TextTable.PathOf(language.Tag, textFolder), out _) is not { } table) continue;
            foreach (string text in table.Entries.Values)
                foreach (var rune in text.EnumerateRunes())
                    if (rune.Value != '\n') used.Add(rune.Value);
        }
        return [.. used];
    }
}
