using System.Buffers.Binary;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// whether a file holds a TrueType font whose tables all lie inside it. raylib's font reader trusts
/// the table directory and reads wherever it points, so a truncated or foreign file would crash
/// the game instead of falling back; this is checked first.
/// </summary>
public static class TrueTypeCheck
{
    private const int HeaderSize = 12, RecordSize = 16;
    private const uint TrueTypeVersion = 0x00010000, AppleTrueType = 0x74727565; // "true"
    private static readonly string[] Needed = ["cmap", "glyf", "head", "hhea", "hmtx", "loca", "maxp"];

    public static bool IsUsable(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize) return false;
        uint version = BinaryPrimitives.ReadUInt32BigEndian(file);
        if (version != TrueTypeVersion && version != AppleTrueType) return false;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (HeaderSize + (long)tables * RecordSize > file.Length) return false;
        var found = new HashSet<string>();
        for (int i = 0; i < tables; i++)
        {
            var record = file.Slice(HeaderSize + i * RecordSize, RecordSize);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]), length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + length > file.Length) return false;
            found.Add(System.Text.Encoding.ASCII.GetString(record[..4]));
        }
        return Needed.All(found.Contains);
    }
}
