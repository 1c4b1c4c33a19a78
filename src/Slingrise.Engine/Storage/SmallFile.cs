using System.Text;

namespace Slingrise.Engine.Storage;

/// <summary>
/// reads a small file beside the saves (settings, the window's size, the ad identifier, a ghost)
/// with a cap on its size, so that no file (an endless device, a huge file) can fill the memory. only a regular
/// file is opened: a device or a pipe reports no size, and reading it could never end or never
/// begin, so a file of no size is not read at all.
/// </summary>
public static class SmallFile
{
    /// <summary>256 KiB: a hand-written configuration file is a few hundred bytes.</summary>
    public const int MaxBytes = 256 * 1024;

    /// <summary>the file's text (UTF-8, a byte order mark dropped), or null when nothing is at the path.</summary>
    /// <exception cref="IOException">a folder in the file's place, a file larger than <see cref="MaxBytes"/>, an empty file
    /// or one that is not a regular file (a device, a pipe), or a read that failed.</exception>
    /// <exception cref="UnauthorizedAccessException">the file may not be read.</exception>
    public static string? ReadText(string path)
    {
        if (ReadBytes(path, MaxBytes) is not { } bytes) return null;
        var text = bytes.AsSpan();
        return Encoding.UTF8.GetString(text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text);
    }

    /// <summary>as <see cref="ReadText"/>, the file's bytes, up to <paramref name="maxBytes"/> of them.</summary>
    public static byte[]? ReadBytes(string path, int maxBytes)
    {
        if (Directory.Exists(path)) throw new IOException("it is a folder, not a file");
        var file = Target(path);
        if (!file.Exists) return null;
        if (file.Length == 0) throw new IOException("it is empty, or not a regular file");
        if (file.Length > maxBytes) throw TooLarge(maxBytes);
        using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        // one byte more than allowed, to tell a file that grew past the cap since it was looked at
        byte[] bytes = new byte[Math.Min(file.Length, maxBytes) + 1];
        int length = 0;
        for (int read; length < bytes.Length && (read = RandomAccess.Read(handle, bytes.AsSpan(length), length)) > 0;) length += read;
        if (length > maxBytes) throw TooLarge(maxBytes);
        return bytes[..length];
    }

    /// <summary>the file at the path, or at the end of the links that lead from it: a link's own size is that of the name it holds.</summary>
    public static FileInfo Target(string path)
    {
        var file = new FileInfo(path);
        return file.LinkTarget != null && file.ResolveLinkTarget(returnFinalTarget: true) is FileInfo target ? target : file;
    }

    private static IOException TooLarge(int maxBytes) => new($"it is larger than {maxBytes / 1024} KB");
}
