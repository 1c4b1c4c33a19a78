using System.Buffers.Binary;
using System.Text;

namespace Slingrise.Release.Tests;

/// <summary>the two facts of a windows program the tests check: its subsystem and where its resources lie in the file.</summary>
public sealed record PortableExecutable(int Subsystem, FileSpan Resources)
{
    /// <summary>a program with a window of its own and no console.</summary>
    public const int WindowsGui = 2;

    public static PortableExecutable Read(byte[] file)
    {
        var span = file.AsSpan();
        int pe = BinaryPrimitives.ReadInt32LittleEndian(span[0x3C..]);
        Assert.Equal("PE\0\0", Encoding.ASCII.GetString(file, pe, 4));
        int sections = BinaryPrimitives.ReadUInt16LittleEndian(span[(pe + 6)..]);
        int optionalSize = BinaryPrimitives.ReadUInt16LittleEndian(span[(pe + 20)..]);
        int optional = pe + 24;
        int subsystem = BinaryPrimitives.ReadUInt16LittleEndian(span[(optional + 68)..]);
        for (int i = 0; i < sections; i++)
        {
            var header = span.Slice(optional + optionalSize + 40 * i, 40);
            if (Encoding.ASCII.GetString(header[..8]).TrimEnd('\0') != ".rsrc") continue;
            int size = BinaryPrimitives.ReadInt32LittleEndian(header[16..]), start = BinaryPrimitives.ReadInt32LittleEndian(header[20..]);
            return new PortableExecutable(subsystem, new FileSpan(start, start + size));
        }
        return new PortableExecutable(subsystem, new FileSpan(0, 0));
    }
}

/// <summary>a half-open span of file offsets.</summary>
public readonly record struct FileSpan(int Start, int End)
{
    public bool Contains(int offset) => offset >= Start && offset < End;
}
