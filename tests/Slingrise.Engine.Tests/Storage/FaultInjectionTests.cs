/*
 * runs PreferencesStore over InjectedFaults and moves one failure along its operations, a round at
 * a time, until a round meets no failure. each round rebuilds the folder, opens a store, then
 * checks what is left through Progress.Open, which goes to the disk without faults. setting a
 * fault restarts the count, so the save test sets it after opening and the restore test before,
 * which decides whether saving or loading is hit.
 */
using Slingrise.Engine.Storage;
using Slingrise.Engine.Tests.Storage.Fakes;

namespace Slingrise.Engine.Tests.Storage;

/// <summary>
/// every file operation of a save fails in turn, with every kind of disk error: after each, the
/// folder loads exactly the old or the new progress, the player is told, and the next save works.
/// </summary>
public class FaultInjectionTests : IDisposable
{
    /// <summary>
    /// a third state that neither test accepts as a result; it becomes the backup below, so a load
    /// that wrongly falls back to it is caught.
    /// </summary>
    private static readonly StoredValue[] Older = [StoredValue.OfFloat("shopcoin", 2f)];
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<FileFault, string, bool> Faults()
    {
        var data = new TheoryData<FileFault, string, bool>();
        foreach (bool hadSaved in new[] { true, false })
        {
            data.Add(FileFault.DiskFull, "the disk is full", hadSaved);
            data.Add(FileFault.PermissionDenied, "access was denied", hadSaved);
            data.Add(FileFault.IoError, "the disk reported an error", hadSaved);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_save_failing_at_any_operation_leaves_the_old_or_the_new_progress_and_the_next_save_works(FileFault fault, string reason, bool hadSaved)
    {
        StoredValue[] old = hadSaved ? Progress.Old : [];
        string[] operations = [];
        for (int n = 1; ; n++)
        {
            var (store, files, told) = OpenWithNewProgress(hadSaved);
            files.FailNth(n, fault);

            store.Save();

            // null means the save ended before reaching operation n, so the earlier rounds have
            // failed each one. with a saved file that is n = 8, after seven operations.
            if (files.Failed is null)
            {
                operations = [.. files.Done];
                break;
            }
            string at = $"operation {n} ({files.Failed}) failing with {fault}";
            Assert.False(File.Exists(_folder.Temporary), $"{at} left the temporary file");
            var reopened = Progress.Open(_folder.Path);
            Assert.True(reopened.Entries.SequenceEqual(old) || reopened.Entries.SequenceEqual(Progress.New), $"{at} left {string.Join(", ", reopened.Entries)}");
            Assert.Null(reopened.RecoveryNotice);
            Assert.Empty(_folder.Corrupt());
            Assert.Contains($"could not save your progress ({reason})", Assert.Single(told));

            files.Heal();
            store.Save();
            // nothing is set again between the two saves, so where the failed one left the old
            // progress on disk, this holds only if the store still counts its changes as unsaved.
            Assert.Equal(Progress.New, Progress.Open(_folder.Path).Entries);
        }
        // the answer to "exists" splits the paths: a current file is read and replaced with a
        // backup kept, a missing one needs just a rename.
        string[] steps = hadSaved
            ? ["write", "flush", "exists", "read", "keep backup", "rename into place", "sync folder"]
            : ["write", "flush", "exists", "rename", "sync folder"];
        Assert.Equal(steps, operations);
    }

    [Theory]
    [InlineData(FileFault.DiskFull)]
    [InlineData(FileFault.PermissionDenied)]
    [InlineData(FileFault.IoError)]
    public void A_restore_failing_at_any_operation_keeps_the_backup_for_the_next_start(FileFault fault)
    {
        // the second save turns Old into the backup, so with the current file deleted a restore
        // must give Old, not New.
        for (int n = 1; ; n++)
        {
            _folder.Clear();
            Progress.Save(_folder.Path, Progress.Old);
            Progress.Save(_folder.Path, Progress.New);
            File.Delete(_folder.Current);
            byte[] backup = File.ReadAllBytes(_folder.Backup);
            var files = new InjectedFaults();
            files.FailNth(n, fault);

            var store = PreferencesStore.Open(_folder.Path, _ => { }, files);

            if (files.Failed is null) break;
            string at = $"operation {n} ({files.Failed}) failing with {fault}";
            Assert.NotNull(store.RecoveryNotice);
            // a restore that moved the backup, or wrote over it, before the new current file was
            // in place would lose the last copy here.
            Assert.Equal(backup, File.ReadAllBytes(_folder.Backup));
            Assert.False(File.Exists(_folder.Temporary), $"{at} left the temporary file");
            Assert.True(Progress.Open(_folder.Path).Entries.SequenceEqual(Progress.Old), at);
        }
    }

    /// <summary>a store on the folder (holding the old progress, with a backup, when it <paramref name="hadSaved"/>)
    /// with the new progress written and not yet saved, and the notices it gives the player.</summary>
    private (PreferencesStore Store, InjectedFaults Files, List<string> Told) OpenWithNewProgress(bool hadSaved)
    {
        _folder.Clear();
        if (hadSaved)
        {
            Progress.Save(_folder.Path, Older);
            Progress.Save(_folder.Path, Progress.Old);
        }
        var files = new InjectedFaults();
        // opening comes before the caller's FailNth, so the operations of the load are not counted
        // as part of the save.
        var store = PreferencesStore.Open(_folder.Path, _ => { }, files);
        var told = new List<string>();
        store.SaveFailed += told.Add;
        Progress.Write(store, Progress.New);
        return (store, files, told);
    }
}
