/*
 * Puts the save folder into a bad state, then checks what the player is told, which entries are
 * loaded and what remains on disk. Some faults are made with real files and folders; the others
 * come from an InjectedFaults object that is handed to PreferencesStore.Open and fails chosen
 * reads or writes until Heal is called. Three situations are covered: a lost or damaged file with
 * a good backup, a file that exists but cannot be read, and a save that fails during play. Good
 * saves come before each fault, so there is earlier progress to restore, to leave alone or to
 * replace.
 */
using Slingrise.Engine.Storage;
using Slingrise.Engine.Tests.Storage.Fakes;

namespace Slingrise.Engine.Tests.Storage;

/// <summary>what the store does, and tells the player, when its files cannot be used as they should.</summary>
public class SaveProblemTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees the files of
    /// another.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public enum Loss { Missing, CutShort, Garbage }

    [Theory]
    [InlineData(Loss.Missing, "was missing")]
    [InlineData(Loss.CutShort, "was damaged")]
    [InlineData(Loss.Garbage, "was damaged")]
    public void A_restored_backup_is_saved_back_at_once_so_the_next_start_is_clean(Loss loss, string told)
    {
        Progress.Save(_folder.Path, Progress.Old);
        Progress.Save(_folder.Path, Progress.New);
        // The second save has moved the first one into the backup, so these bytes hold Old, and
        // Old is what recovery must bring back.
        byte[] backup = File.ReadAllBytes(_folder.Backup);
        if (loss == Loss.Missing) File.Delete(_folder.Current);
        else File.WriteAllBytes(_folder.Current, loss == Loss.CutShort ? File.ReadAllBytes(_folder.Current)[..20] : [7, 7, 7]);

        var restored = Progress.Open(_folder.Path);
        // Opened before anything is asserted, so the file checks below also show that a second
        // start leaves the repaired files alone.
        var next = Progress.Open(_folder.Path);

        Assert.Contains(told, restored.RecoveryNotice);
        Assert.Equal(Progress.Old, restored.Entries);
        Assert.Equal(backup, File.ReadAllBytes(_folder.Current));
        Assert.Equal(backup, File.ReadAllBytes(_folder.Backup));
        Assert.Null(next.RecoveryNotice);
        Assert.Equal(Progress.Old, next.Entries);
        // A damaged file is set aside once; a missing one leaves nothing to set aside.
        Assert.Equal(loss == Loss.Missing ? 0 : 1, _folder.Corrupt().Length);
    }

    public enum Unreadable { FolderInItsPlace, PermissionDenied, IoError, BackupPermissionDenied }

    [Theory]
    [InlineData(Unreadable.FolderInItsPlace, "access was denied")]
    [InlineData(Unreadable.PermissionDenied, "access was denied")]
    [InlineData(Unreadable.IoError, "the disk reported an error")]
    [InlineData(Unreadable.BackupPermissionDenied, "access was denied")]
    public void An_unreadable_progress_file_is_left_as_it_is_and_nothing_is_saved_over_it(Unreadable how, string reason)
    {
        Progress.Save(_folder.Path, Progress.Old);
        Progress.Save(_folder.Path, Progress.New);
        var files = new InjectedFaults();
        switch (how)
        {
            case Unreadable.FolderInItsPlace:
                File.Delete(_folder.Current);
                // The note inside the folder lets FolderState show that the content survives too,
                // not just the folder.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(_folder.Current).FullName, "note"), "mine");
                break;
            case Unreadable.BackupPermissionDenied:
                // With the current file gone, opening has to turn to the backup, and there it
                // meets the injected fault.
                File.Delete(_folder.Current);
                files.FailEvery("read", "progress.dat.bak", FileFault.PermissionDenied);
                break;
            default:
                files.FailEvery("read", "progress.dat", how == Unreadable.IoError ? FileFault.IoError : FileFault.PermissionDenied);
                break;
        }
        // Taken after the fault is in place and before the store opens, so anything that Open or
        // Save writes, renames or removes shows up as a difference.
        var before = FolderState();
        var told = new List<string>();

        var store = PreferencesStore.Open(_folder.Path, _ => { }, files);
        store.SaveFailed += told.Add;
        store.SetFloat("shopcoin", 99f);
        store.Save();

        Assert.Equal($"Your saved progress cannot be read ({reason}). It is left as it is; the game starts afresh and saves nothing until it can be read.", store.RecoveryNotice);
        Assert.Equal([StoredValue.OfFloat("shopcoin", 99f)], store.Entries); // started afresh
        Assert.Equal(before, FolderState());
        Assert.Empty(told); // told once already, at the start
        if (how == Unreadable.FolderInItsPlace) return; // the folder and its file are still there, as FolderState shows
        files.Heal();
        // New comes from the untouched current file; where that was deleted above, only the backup
        // with Old is left.
        Assert.Equal(how == Unreadable.BackupPermissionDenied ? Progress.Old : Progress.New, Progress.Open(_folder.Path).Entries);
    }

    public enum Failure { DiskFull, ReadOnlyFolder, ReadOnlyDisk, IoError, FolderInItsPlace }

    [Theory]
    [InlineData(Failure.DiskFull, "the disk is full")]
    [InlineData(Failure.ReadOnlyFolder, "access was denied")]
    [InlineData(Failure.ReadOnlyDisk, "the disk is read-only")]
    [InlineData(Failure.IoError, "the disk reported an error")]
    [InlineData(Failure.FolderInItsPlace, "access was denied")]
    public void A_save_that_fails_during_play_tells_the_player_once_and_is_retried_at_the_next_save(Failure failure, string reason)
    {
        var files = new InjectedFaults();
        var store = PreferencesStore.Open(_folder.Path, _ => { }, files);
        var told = new List<string>();
        store.SaveFailed += told.Add;
        store.SetFloat("shopcoin", 1f);
        store.Save();
        Break(failure, files);

        // The three failing saves carry 2, 3 and 4, yet only the first of them may raise a
        // message.
        for (int pickup = 1; pickup <= 3; pickup++)
        {
            store.SetFloat("shopcoin", 1f + pickup);
            store.Save();
        }
        Assert.Equal([$"The game could not save your progress ({reason}). It tries again at the next save; until one works, what you earn is lost when you quit."], told);
        Assert.False(File.Exists(_folder.Temporary));

        Mend(failure, files);
        // Nothing is set between the mending and this save, so the store must still count the
        // failed change as unsaved, or 4 would not reach the disk.
        store.Save();
        Assert.Equal(4f, Progress.Open(_folder.Path).GetFloat("shopcoin"));

        Break(failure, files);
        store.SetFloat("shopcoin", 5f);
        store.Save();
        Assert.Equal(2, told.Count); // a new run of failures is told again
    }

    private void Break(Failure failure, InjectedFaults files)
    {
        switch (failure)
        {
            case Failure.FolderInItsPlace:
                // The file has to go first, since a folder cannot be created under a name that a
                // file holds.
                File.Delete(_folder.Current);
                Directory.CreateDirectory(_folder.Current);
                break;
            default:
                var fault = failure switch
                {
                    Failure.DiskFull => FileFault.DiskFull,
                    Failure.ReadOnlyFolder => FileFault.PermissionDenied,
                    Failure.ReadOnlyDisk => FileFault.ReadOnlyDisk,
                    _ => FileFault.IoError,
                };
                // Only writes to the temporary file fail, so the last good progress.dat stays in
                // place.
                files.FailEvery("write", "progress.dat.tmp", fault);
                break;
        }
    }

    private void Mend(Failure failure, InjectedFaults files)
    {
        // This delete is not recursive, so it throws if a failed save has put anything into the
        // folder.
        if (failure == Failure.FolderInItsPlace) Directory.Delete(_folder.Current);
        files.Heal();
    }

    /// <summary>every file and folder under the save folder with its content.</summary>
    private string[] FolderState() =>
        Directory.GetFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories).Order()
            .Select(path => Directory.Exists(path) ? $"{path}/" : $"{path}: {Convert.ToHexString(File.ReadAllBytes(path))}")
            .ToArray();
}
