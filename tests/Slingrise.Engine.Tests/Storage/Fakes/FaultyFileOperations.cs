using System.Buffers;
using Slingrise.Engine.Storage;

namespace Slingrise.Engine.Tests.Storage.Fakes;

/// <summary>the steps of a save, in the order they run. a load uses <see cref="Move"/> to set damaged files aside.</summary>
public enum FileStep
{
    WriteTemporary,
    FlushTemporary,
    Move,
    ReplaceBeforeBackup,
    ReplaceAfterBackup,
    SyncFolder,
}

/// <summary>
/// the real disk, except that one save step fails once, the way it would on a full disk or a
/// pulled cable: a failed write leaves half a file, a failed replace may already have kept the backup.
/// </summary>
internal sealed class FaultyFileOperations(FileStep failingStep) : IFileOperations
{
    private readonly IFileOperations _disk = PhysicalFileOperations.Instance;
    private bool _hasFailed;

    public void CreateDirectory(string path) => _disk.CreateDirectory(path);

    public bool Exists(string path) => _disk.Exists(path);

    public void ReadAllBytes(string path, IBufferWriter<byte> into) => _disk.ReadAllBytes(path, into);

    public void Delete(string path) => _disk.Delete(path);

    public void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        if (FailsAt(FileStep.WriteTemporary))
        {
            _disk.WriteDurably(path, bytes[..(bytes.Length / 2)]);
            throw new IOException("no space left on device");
        }
        _disk.WriteDurably(path, bytes);
        if (FailsAt(FileStep.FlushTemporary)) throw new IOException("flush failed");
    }

    public void Move(string source, string destination)
    {
        if (FailsAt(FileStep.Move)) throw new IOException("rename failed");
        _disk.Move(source, destination);
    }

    public void Replace(string source, string destination, string backup)
    {
        if (FailsAt(FileStep.ReplaceBeforeBackup)) throw new IOException("replace failed");
        if (FailsAt(FileStep.ReplaceAfterBackup))
        {
            File.Copy(destination, backup, overwrite: true);
            throw new IOException("replace failed after keeping the backup");
        }
        _disk.Replace(source, destination, backup);
    }

    public void SyncDirectory(string path)
    {
        if (FailsAt(FileStep.SyncFolder)) throw new IOException("fsync failed");
        _disk.SyncDirectory(path);
    }

    private bool FailsAt(FileStep step)
    {
        if (_hasFailed || step != failingStep) return false;
        _hasFailed = true;
        return true;
    }
}
