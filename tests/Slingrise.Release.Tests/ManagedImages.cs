using System.Buffers.Binary;

namespace Slingrise.Release.Tests;

/// <summary>finds .NET assemblies (portable executables with a runtime header) stored anywhere inside a file.</summary>
public static class ManagedImages
{
    /// <summary>the offsets in <paramref name="file"/> at which a .NET assembly's image starts.</summary>
    public static List<int> Find(byte[] file)
    {
        var found = new List<int>();
        var span = file.AsSpan();
        for (int at = span.IndexOf("MZ"u8); at >= 0; at = NextFrom(span, at + 1))
            if (IsManagedImage(span[at..])) found.Add(at);
        return found;
    }

    private static int NextFrom(ReadOnlySpan<byte> span, int from)
    {
        int next = span[from..].IndexOf("MZ"u8);
        return next < 0 ? -1 : from + next;
    }

    /// <summary>a PE header where the DOS header points, and a runtime (CLI) header in its data directories.</summary>
    private static bool IsManagedImage(ReadOnlySpan<byte> image)
    {
        if (image.Length < 0x40) return false;
        int pe = BinaryPrimitives.ReadInt32LittleEndian(image[0x3C..]);
        if (pe <= 0 || pe > 4096 || image.Length < pe + 24 + 2) return false;
        if (!image.Slice(pe, 4).SequenceEqual("PE\0\0"u8)) return false;
        var optional = image[(pe + 24)..];
        int directories = BinaryPrimitives.ReadUInt16LittleEndian(optional) switch { 0x10B => 96, 0x20B => 112, _ => -1 };
        const int runtimeHeader = 14;
        if (directories < 0 || optional.Length < directories + 8 * runtimeHeader + 8) return false;
        return BinaryPrimitives.ReadInt32LittleEndian(optional[(directories + 8 * runtimeHeader)..]) != 0;
    }
}
