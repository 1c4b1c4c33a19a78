/*
 * Tests what the progress store does when its files are damaged, missing, replaced or left half
 * written. Most tests save with SaveTwice, so that the current file holds the new progress and the
 * backup the old, then spoil a file and open the store again. Recovery has a fixed order: the
 * damaged file is moved aside under a name of its own, the backup is used if it is good, and
 * otherwise the store starts empty. The later tests spoil the file while a store is already open,
 * because a save must also check what it is about to replace.
 */
using Slingrise.Engine.Storage;
using Slingrise.Engine.Tests.Storage.Fakes;
using Slingrise.Engine.Tests.Support;

namespace Slingrise.Engine.Tests.Storage;

/// <summary>a damaged progress file is set aside, never overwritten, and the last good copy is used.</summary>
public class DamagedFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has its own folder,
    /// removed by Dispose.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_cut_short_at_any_byte_falls_back_to_the_backup_or_defaults(bool hasBackup)
    {
        var (current, backup) = SaveTwice(hasBackup);

        // Runs from an empty file up to one byte short of whole; the full length is left out
        // because that file is good. A file of length 0 counts as damaged, not as missing.
        for (int length = 0; length < current.Length; length++)
            AssertRecovers(current[..length], backup);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_with_any_byte_changed_falls_back_to_the_backup_or_defaults(bool hasBackup)
    {
        var (current, backup) = SaveTwice(hasBackup);
        // The fixed seed gives the same damage on each run, so a failure can be repeated.
        var random = new Random(5150);

        for (int position = 0; position < current.Length; position++)
        {
            byte[] damaged = (byte[])current.Clone();
            // The random value is 1 to 255, never 0, and XOR with a value other than zero always
            // changes the byte. Working on a clone keeps the damage to one byte at a time.
            damaged[position] ^= (byte)random.Next(1, 256);
            AssertRecovers(damaged, backup);
        }
    }

    [Fact]
    public void A_file_of_another_kind_is_set_aside()
    {
        var (_, backup) = SaveTwice(hasBackup: true);

        AssertRecovers("{\"shopcoin\": 12.5}"u8.ToArray(), backup);
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_from_defaults_and_keeps_both()
    {
        SaveTwice(hasBackup: true);
        // The two files get different bytes so that the asserts below can tell which set-aside
        // copy came from which file.
        File.WriteAllBytes(_folder.Current, [1, 2, 3]);
        File.WriteAllBytes(_folder.Backup, [4, 5, 6]);

        var store = Progress.Open(_folder.Path);

        Assert.Empty(store.Entries);
        Assert.Contains("could not be restored", store.RecoveryNotice);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Assert.Single(_folder.Corrupt("progress.dat"))));
        Assert.Equal([4, 5, 6], File.ReadAllBytes(Assert.Single(_folder.Corrupt("progress.dat.bak"))));
    }

    [Theory]
    [InlineData(HostileFiles.Kind.EndlessDevice)]
    [InlineData(HostileFiles.Kind.FullDevice)]
    [InlineData(HostileFiles.Kind.Pipe)]
    public void A_device_or_a_pipe_in_its_place_is_set_aside_unopened_and_the_backup_restored(HostileFiles.Kind kind)
    {
        SaveTwice(hasBackup: true);
        // SaveTwice has left an ordinary file at this path, which has to go before something else
        // can be put there.
        File.Delete(_folder.Current);
        HostileFiles.Make(kind, _folder.Current);

        var store = Progress.Open(_folder.Path);

        Assert.Equal(Progress.Old, store.Entries);
        Assert.Contains("previous copy has been restored", store.RecoveryNotice);
        Assert.Single(_folder.Corrupt("progress.dat"));
        // The second open finds an ordinary file again, so the restored progress was written back
        // and not only held in memory.
        Assert.Equal(Progress.Old, Progress.Open(_folder.Path).Entries); // saved back as a file of its own
    }

    [Fact]
    public void A_missing_file_is_restored_from_the_backup_and_the_player_is_told()
    {
        SaveTwice(hasBackup: true);
        File.Delete(_folder.Current);

        var store = Progress.Open(_folder.Path);

        Assert.Equal(Progress.Old, store.Entries);
        // A missing file beside a backup is treated as a loss to report, not as a first start.
        Assert.Contains("previous copy has been restored", store.RecoveryNotice);
    }

    [Fact]
    public void Setting_aside_names_each_damaged_file_uniquely_and_logs_it()
    {
        var log = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            // Written anew in each round, because opening the store has just moved the last one
            // away. Three rounds in quick succession must still give three different names.
            File.WriteAllBytes(_folder.Current, [(byte)i]);
            PreferencesStore.Open(_folder.Path, log.Add);
        }

        Assert.Equal(3, _folder.Corrupt().Length);
        Assert.Equal(3, log.Count(line => line.Contains("progress.dat is damaged (too short (1 bytes)); moved aside to progress.dat.corrupt-")));
    }

    [Fact]
    public void A_leftover_unfinished_save_is_ignored_and_deleted()
    {
        Progress.Save(_folder.Path, Progress.Old);
        // The first ten bytes of a good save look like one that was interrupted. The current file
        // is whole, so there is nothing to recover and no notice.
        File.WriteAllBytes(_folder.Temporary, File.ReadAllBytes(_folder.Current)[..10]);

        var store = Progress.Open(_folder.Path);

        Assert.Equal(Progress.Old, store.Entries);
        Assert.Null(store.RecoveryNotice);
        Assert.False(File.Exists(_folder.Temporary));
    }

    [Fact]
    public void A_save_over_a_file_damaged_since_the_load_sets_it_aside_and_keeps_the_good_backup()
    {
        var (_, backup) = SaveTwice(hasBackup: true);
        var store = Progress.Open(_folder.Path);
        byte[] garbage = [9, 9, 9, 9];
        // The store has already loaded good progress, so only a check at the time of saving can
        // notice these bytes.
        File.WriteAllBytes(_folder.Current, garbage);

        store.SetFloat("shopcoin", 14f);
        store.Save();

        Assert.Equal(garbage, File.ReadAllBytes(Assert.Single(_folder.Corrupt())));
        // The backup must still be the old progress. Had the save simply turned the current file
        // into the backup, the garbage would have replaced the last good copy.
        Assert.Equal(backup, File.ReadAllBytes(_folder.Backup));
        Assert.Equal(14f, Progress.Open(_folder.Path).GetFloat("shopcoin"));
    }

    public enum Change { CutShort, LastByteChanged, Garbage, AnotherGoodSave }

    [Theory]
    [InlineData(Change.CutShort)]
    [InlineData(Change.LastByteChanged)]
    [InlineData(Change.Garbage)]
    [InlineData(Change.AnotherGoodSave)]
    public void A_file_changed_since_the_last_save_is_checked_again_and_set_aside_when_damaged(Change change)
    {
        var (newer, older) = SaveTwice(hasBackup: true);
        var store = Progress.Open(_folder.Path);
        // After this save the current file holds 14 and the backup is what SaveTwice returned as
        // newer. The next save must decide again whether the file on disk is fit to become the
        // backup.
        store.SetFloat("shopcoin", 14f);
        store.Save();
        byte[] saved = File.ReadAllBytes(_folder.Current);
        // Changing the last byte keeps the length the same, so a check of size alone would miss
        // it. The last case is a whole, valid file that this store did not write last.
        byte[] changed = change switch
        {
            Change.CutShort => saved[..^1],
            Change.LastByteChanged => [.. saved[..^1], (byte)(saved[^1] ^ 0x01)],
            Change.Garbage => [9, 9, 9, 9],
            _ => older!,
        };
        File.WriteAllBytes(_folder.Current, changed);

        store.SetFloat("shopcoin", 15f);
        store.Save();

        Assert.Equal(15f, Progress.Open(_folder.Path).GetFloat("shopcoin"));
        if (change == Change.AnotherGoodSave)
        {
            Assert.Empty(_folder.Corrupt());
            // A good file is kept even though another save put it there: it becomes the backup,
            // and nothing is set aside.
            Assert.Equal(older, File.ReadAllBytes(_folder.Backup));
        }
        else
        {
            Assert.Equal(changed, File.ReadAllBytes(Assert.Single(_folder.Corrupt())));
            // A damaged file goes aside instead, so the backup stays the one made by the save of
            // 14.
            Assert.Equal(newer, File.ReadAllBytes(_folder.Backup));
        }
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_aside_is_never_saved_over()
    {
        byte[] damaged = [1, 2, 3];
        File.WriteAllBytes(_folder.Current, damaged);
        // Moving files fails in this store, so the damaged file cannot be set aside when it is
        // opened.
        var store = PreferencesStore.Open(_folder.Path, _ => { }, new FaultyFileOperations(FileStep.Move));

        store.SetInt("tut", 1);
        store.Save();

        Assert.Contains("may not be saved", store.RecoveryNotice);
        Assert.Equal(damaged, File.ReadAllBytes(_folder.Current));
        // The refused save leaves nothing behind, not even a temporary file.
        Assert.Equal([_folder.Current], Directory.GetFiles(_folder.Path));
    }

    /// <summary>saves the old then the new progress (or only the new one) and returns the two files.</summary>
    private (byte[] Current, byte[]? Backup) SaveTwice(bool hasBackup)
    {
        // The second save turns the first into the backup, so without this one there is no backup
        // file to read and null is returned.
        if (hasBackup) Progress.Save(_folder.Path, Progress.Old);
        Progress.Save(_folder.Path, Progress.New);
        return (File.ReadAllBytes(_folder.Current), hasBackup ? File.ReadAllBytes(_folder.Backup) : null);
    }

    private void AssertRecovers(byte[] damaged, byte[]? backup)
    {
        // Callers run this in a loop on one folder; a file set aside in an earlier round would
        // break the Assert.Single below.
        _folder.Clear();
        File.WriteAllBytes(_folder.Current, damaged);
        if (backup is not null) File.WriteAllBytes(_folder.Backup, backup);

        var store = Progress.Open(_folder.Path);

        Assert.Equal(backup is null ? [] : Progress.Old, store.Entries);
        Assert.NotNull(store.RecoveryNotice);
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(_folder.Corrupt())));
        // Restoring must copy the backup and leave it in place, so that a good copy remains if the
        // current file is damaged again.
        if (backup is not null) Assert.Equal(backup, File.ReadAllBytes(_folder.Backup));
    }
}
