using System.Buffers.Binary;
using System.Text;

namespace Slingrise.IconMaker;

/// <summary>
/// a macOS .icns: the tag "icns" and the file's length, then one block per picture, each a
/// four-letter type, the block's length (eight bytes of head included) and the PNG data. all
/// lengths are big-endian.
/// </summary>
public static class IcnsFile
{
    private const int HeadSize = 8;

    public static byte[] Write(IReadOnlyList<(string Type, byte[] Png)> pictures)
    {
        var file = new byte[HeadSize + pictures.Sum(p => HeadSize + p.Png.Length)];
        var span = file.AsSpan();
        WriteHead(span, "icns", file.Length);
        int offset = HeadSize;
        foreach (var (type, png) in pictures)
        {
            WriteHead(span[offset..], type, HeadSize + png.Length);
            png.CopyTo(span[(offset + HeadSize)..]);
            offset += HeadSize + png.Length;
        }
        return file;
    }

    private static void WriteHead(Span<byte> at, string type, int length)
    {
        Encoding.ASCII.GetBytes(type, at);
        BinaryPrimitives.WriteUInt32BigEndian(at[4..], (uint)length);
    }
}
