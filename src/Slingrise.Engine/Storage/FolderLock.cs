namespace Slingrise.Engine.Storage;

/// <summary>
/// one process at a time owns a save folder: it holds an OS lock on a file in it for as long as it
/// runs. two games on one folder would each save their own balance over the other's. the OS lets
/// go of the lock when its process ends in any way (a crash, a kill), so a lock left behind never
/// blocks a start. the file itself stays: deleting it on the way out could let two processes hold
/// locks on two different files of the same name.
/// </summary>
public sealed class FolderLock : IDisposable
{
    // the codes for "another process holds it": EWOULDBLOCK on linux and macos, which .NET keeps as
    // the HResult, and ERROR_SHARING_VIOLATION and ERROR_LOCK_VIOLATION on windows
    private static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream _file;

    private FolderLock(FileStream file) => _file = file;

    /// <summary>the lock on <paramref name="fileName"/> in <paramref name="folder"/>, or null when another process holds it.</summary>
    /// <exception cref="IOException">the lock file cannot be made or opened at all (a read-only folder).</exception>
    /// <exception cref="UnauthorizedAccessException">as for <see cref="IOException"/>.</exception>
    public static FolderLock? TryTake(string folder, string fileName)
    {
        try
        {
            // FileShare.None is an exclusive lock that the OS holds for the handle (flock on unix)
            return new FolderLock(new FileStream(Path.Combine(folder, fileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (HeldCodes.Contains(e.HResult))
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
