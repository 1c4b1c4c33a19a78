using System.Buffers;
using Slingrise.Engine.Storage;

namespace Slingrise.Engine.Tests.Storage.Fakes;

/// <summary>the kinds of error a disk gives.</summary>
public enum FileFault
{
    DiskFull,
    PermissionDenied,
    IoError,
    ReadOnlyDisk,
}

/// <summary>
/// the real disk, with each file operation counted and named, and the ones a test picks failing with
/// the error of its choice, the way the disk would: a failed write leaves half a file, a failed
/// replace may have lost the old backup or already kept a new one.
/// a replace counts as two operations (keep the backup, rename into place), a durable write as two
/// (write, flush).
/// </summary>
internal sealed class InjectedFaults : IFileOperations
{
    private readonly IFileOperations _disk = PhysicalFileOperations.Instance;
    private Func<int, string, string, bool> _fails = (_, _, _) => false;
    private FileFault _fault;
    private int _count;

    /// <summary>the operations done since the faults were last set, by name, in order.</summary>
    public List<string> Done { get; } = new();

    /// <summary>the operation that failed last, null while none has.</summary>
    public string? Failed { get; private set; }

    /// <summary>the <paramref name="n"/>-th operation from now (counted from 1) fails, once.</summary>
    public void FailNth(int n, FileFault fault) => Set((count, _, _) => count == n, fault);

    /// <summary>every operation of that name on a file of that name fails, until <see cref="Heal"/>.</summary>
    public void FailEvery(string operation, string fileName, FileFault fault) =>
        Set((_, op, path) => op == operation && Path.GetFileName(path) == fileName, fault);

    public void Heal() => Set((_, _, _) => false, _fault);

    public void CreateDirectory(string path)
    {
        Step("create folder", path);
        _disk.CreateDirectory(path);
    }

    public bool Exists(string path)
    {
        Step("exists", path);
        return _disk.Exists(path);
    }

    public void ReadAllBytes(string path, IBufferWriter<byte> into)
    {
        Step("read", path);
        _disk.ReadAllBytes(path, into);
    }

    public void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        if (Fails("write", path))
        {
            _disk.WriteDurably(path, bytes[..(bytes.Length / 2)]);
            throw Error();
        }
        _disk.WriteDurably(path, bytes);
        Step("flush", path);
    }

    public void Replace(string source, string destination, string backup)
    {
        if (Fails("keep backup", destination))
        {
            if (_disk.Exists(backup)) _disk.Delete(backup);
            throw Error();
        }
        if (Fails("rename into place", destination))
        {
            File.Copy(destination, backup, overwrite: true);
            throw Error();
        }
        _disk.Replace(source, destination, backup);
    }

    public void Move(string source, string destination)
    {
        Step("rename", destination);
        _disk.Move(source, destination);
    }

    public void Delete(string path)
    {
        Step("delete", path);
        _disk.Delete(path);
    }

    public void SyncDirectory(string path)
    {
        Step("sync folder", path);
        _disk.SyncDirectory(path);
    }

    private void Set(Func<int, string, string, bool> fails, FileFault fault)
    {
        _fails = fails;
        _fault = fault;
        _count = 0;
        Done.Clear();
        Failed = null;
    }

    private void Step(string operation, string path)
    {
        if (Fails(operation, path)) throw Error();
    }

    private bool Fails(string operation, string path)
    {
        Done.Add(operation);
        if (!_fails(++_count, operation, path)) return false;
        Failed = operation;
        return true;
    }

    private Exception Error() => _fault switch
    {
        FileFault.DiskFull => new IOException("No space left on device", OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28),
        FileFault.PermissionDenied => new UnauthorizedAccessException("Access to the path is denied."),
        FileFault.ReadOnlyDisk => new IOException("Read-only file system", OperatingSystem.IsWindows() ? unchecked((int)0x80070013) : 30),
        _ => new IOException("Input/output error", 5),
    };
}
