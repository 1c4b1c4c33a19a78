using System.Buffers;

namespace Slingrise.Engine.Storage;

/// <summary>
/// the file system steps a save and a load are made of, one member per step so that tests can
/// fail each of them in turn (<see cref="PreferencesStore.Open(string, Action{string}, IFileOperations)"/>).
/// the real one is <see cref="PhysicalFileOperations.Instance"/>. every member may throw
/// <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFileOperations
{
    void CreateDirectory(string path);

    /// <summary>whether anything is at the path: a file, or a folder in a file's place.</summary>
    bool Exists(string path);

    /// <summary>
    /// false for a file that reports no length: an empty one, and a device or a pipe in its place
    /// (a pipe, opened, would wait for a writer for ever). anything else, a folder included, is
    /// left to the read to tell.
    /// </summary>
    bool HasLength(string path) => SmallFile.Target(path) is not { Exists: true, Length: 0 };

    /// <summary>appends the whole file to <paramref name="into"/>, which a caller keeps from read to read
    /// so that reading allocates nothing once it is large enough.</summary>
    void ReadAllBytes(string path, IBufferWriter<byte> into);

    /// <summary>creates or truncates the file, writes the bytes and flushes them to the disk.</summary>
    void WriteDurably(string path, ReadOnlySpan<byte> bytes);

    /// <summary>atomically puts <paramref name="source"/> in place of <paramref name="destination"/>,
    /// keeping the destination's previous content as <paramref name="backup"/>.</summary>
    void Replace(string source, string destination, string backup);

    /// <summary>renames a file; fails when the destination exists.</summary>
    void Move(string source, string destination);

    void Delete(string path);

    /// <summary>makes the directory's entries (the renames just done) durable, where the platform can.</summary>
    void SyncDirectory(string path);
}
