/*
 * Checks that a failed save never leaves a mixture on disk. File operations that fail at a chosen
 * step are handed to the store, new progress is saved through them, and the folder is opened again
 * to see which progress survived.
 */
using Slingrise.Engine.Storage;
using Slingrise.Engine.Tests.Storage.Fakes;

namespace Slingrise.Engine.Tests.Storage;

/// <summary>a save that fails at any step leaves exactly the old or the new progress on disk.</summary>
public class FailedSaveTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// With an earlier save the new file replaces the old one; without one it is moved into place,
    /// hence the different steps. Syncing the folder comes after that, so its failure is logged as
    /// a failed save although the new progress is already there.
    /// </summary>
    [Theory]
    [InlineData(FileStep.WriteTemporary, true, false)]
    [InlineData(FileStep.FlushTemporary, true, false)]
    [InlineData(FileStep.ReplaceBeforeBackup, true, false)]
    [InlineData(FileStep.ReplaceAfterBackup, true, false)]
    [InlineData(FileStep.SyncFolder, true, true)]
    [InlineData(FileStep.WriteTemporary, false, false)]
    [InlineData(FileStep.FlushTemporary, false, false)]
    [InlineData(FileStep.Move, false, false)]
    [InlineData(FileStep.SyncFolder, false, true)]
    public void A_failed_step_leaves_the_old_or_the_new_progress(FileStep failing, bool hadSaved, bool newIsDurable)
    {
        if (hadSaved) Progress.Save(_folder.Path, Progress.Old);
        var log = new List<string>();
        var store = PreferencesStore.Open(_folder.Path, log.Add, new FaultyFileOperations(failing));
        Progress.Write(store, Progress.New);

        store.Save();

        StoredValue[] old = hadSaved ? Progress.Old : [];
        var reopened = Progress.Open(_folder.Path);
        Assert.Equal(newIsDurable ? Progress.New : old, reopened.Entries);
        // A failed save is not damage, so reopening gives no notice and sets nothing aside.
        Assert.Null(reopened.RecoveryNotice);
        Assert.Empty(_folder.Corrupt());
        Assert.Contains(log, line => line.StartsWith("preferences: save failed"));
    }

    [Theory]
    [InlineData(FileStep.WriteTemporary, true)]
    [InlineData(FileStep.ReplaceAfterBackup, true)]
    [InlineData(FileStep.Move, false)]
    public void The_next_save_after_a_failure_makes_the_new_progress_durable(FileStep failing, bool hadSaved)
    {
        if (hadSaved) Progress.Save(_folder.Path, Progress.Old);
        var store = PreferencesStore.Open(_folder.Path, _ => { }, new FaultyFileOperations(failing));
        Progress.Write(store, Progress.New);
        store.Save();

        // No value is written between the two saves, so the store must still treat its changes as
        // unsaved after the failure.
        store.Save();

        Assert.Equal(Progress.New, Progress.Open(_folder.Path).Entries);
    }
}
