/*
 * Loads a whole download into memory so tests can look files up by path. Read picks the tar or zip
 * reader by file name, and both yield the same kind of entry, with its run permission taken from
 * the Unix mode bits. ReadAll copies the bytes out, so entries stay usable after the archive is
 * closed.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace Slingrise.Release.Tests;

/// <summary>a file inside a download: its path, whether it may be run, and its bytes.</summary>
public sealed record ArchiveEntry(string Path, bool Executable, byte[] Data);

/// <summary>reads the files of a .zip or .tar.gz download, folders left out.</summary>
public static class ArchiveEntries
{
    private const UnixFileMode AnyExecute = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    /// <summary>
    /// ToDictionary runs the lazy reader to its end, which also closes the archive; two entries
    /// with one path make it throw.
    /// </summary>
    public static Dictionary<string, ArchiveEntry> Read(string archive) =>
        (archive.EndsWith(".tar.gz", StringComparison.Ordinal) ? FromTar(archive) : FromZip(archive)).ToDictionary(e => e.Path);

    private static IEnumerable<ArchiveEntry> FromZip(string archive)
    {
        using var zip = ZipFile.OpenRead(archive);
        foreach (var entry in zip.Entries.Where(e => !e.FullName.EndsWith('/')))
        {
            // The upper 16 bits hold the Unix mode and the mask keeps its nine permission bits:
            // 0x81ED0000 gives 0x1ED, octal 755.
            var mode = (UnixFileMode)((entry.ExternalAttributes >> 16) & 0x1FF);
            using var data = entry.Open();
            yield return new ArchiveEntry(entry.FullName, (mode & AnyExecute) != 0, ReadAll(data));
        }
    }

    private static IEnumerable<ArchiveEntry> FromTar(string archive)
    {
        using var file = File.OpenRead(archive);
        using var gzip = new GZipStream(file, CompressionMode.Decompress);
        using var tar = new TarReader(gzip);
        while (tar.GetNextEntry() is { } entry)
        {
            if (entry.EntryType is not (TarEntryType.RegularFile or TarEntryType.V7RegularFile)) continue;
            // Names such as "./top/file" become "top/file", matching the form of path the tests
            // look up.
            yield return new ArchiveEntry(entry.Name.TrimStart('.', '/'), (entry.Mode & AnyExecute) != 0, ReadAll(entry.DataStream!));
        }
    }

    private static byte[] ReadAll(Stream stream)
    {
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
