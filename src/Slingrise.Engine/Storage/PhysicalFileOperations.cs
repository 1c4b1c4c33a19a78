using System.Buffers;
using System.Runtime.InteropServices;

namespace Slingrise.Engine.Storage;

/// <summary>the real file system.</summary>
public sealed class PhysicalFileOperations : IFileOperations
{
    public static readonly PhysicalFileOperations Instance = new();

    private PhysicalFileOperations() { }

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    // through a bare handle, not File.ReadAllBytes (a new array every time) nor a FileStream (itself
    // and, buffered, 4 KB): a save writes a file and reads one back at every coin, and the handle
    // is all this allocates
    public void ReadAllBytes(string path, IBufferWriter<byte> into)
    {
        using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read, FileOptions.SequentialScan);
        long length = RandomAccess.GetLength(handle);
        if (length > Array.MaxLength) throw new IOException($"{path} is too large to read");
        var target = into.GetSpan((int)length)[..(int)length];
        for (int at = 0; at < target.Length;)
        {
            int read = RandomAccess.Read(handle, target[at..], at);
            if (read == 0) throw new EndOfStreamException($"{path} ended while it was read");
            at += read;
        }
        into.Advance(target.Length);
    }

    public void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        using var handle = File.OpenHandle(path, FileMode.Create, FileAccess.Write, FileShare.None);
        RandomAccess.Write(handle, bytes, 0);
        RandomAccess.FlushToDisk(handle);
    }

    public void Replace(string source, string destination, string backup) =>
        File.Replace(source, destination, backup, ignoreMetadataErrors: true);

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: false);

    public void Delete(string path) => File.Delete(path);

    // .NET cannot open a directory as a stream, so on unix the folder is synced through libc.
    // windows makes renames durable by itself (NTFS journals its metadata); on any failure the
    // rename is still atomic, it may only be lost to a power cut, never half done.
    public void SyncDirectory(string path)
    {
        if (OperatingSystem.IsWindows()) return;
        try
        {
            int fd = Posix.open(path, Posix.ReadOnly);
            if (fd < 0) return;
            Posix.fsync(fd);
            Posix.close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    private static class Posix
    {
        public const int ReadOnly = 0;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int fd);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int fd);
    }
}
