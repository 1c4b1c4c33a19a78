using System.Buffers.Binary;

namespace Slingrise.IconMaker;

/// <summary>
/// a windows .ico holding PNG pictures: a six-byte header, one sixteen-byte entry per picture
/// (a side of 256 is written as 0), then the PNG data itself.
/// </summary>
public static class IcoFile
{
    private const int HeaderSize = 6, EntrySize = 16;

    public static byte[] Write(IReadOnlyList<(int Side, byte[] Png)> pictures)
    {
        int offset = HeaderSize + EntrySize * pictures.Count;
        var file = new byte[offset + pictures.Sum(p => p.Png.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)pictures.Count);
        for (int i = 0; i < pictures.Count; i++)
        {
            var (side, png) = pictures[i];
            var entry = span.Slice(HeaderSize + EntrySize * i, EntrySize);
            entry[0] = entry[1] = (byte)(side >= 256 ? 0 : side);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits per pixel
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            png.CopyTo(span[offset..]);
            offset += png.Length;
        }
        return file;
    }
}
