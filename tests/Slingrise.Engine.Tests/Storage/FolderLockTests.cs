/*
 * Exercises the folder lock at two levels: between whole processes, with saving children started
 * as owners, and inside the test process, by calling FolderLock.TryTake directly. The process
 * tests rely on SavingChild.Start returning only after the first save, so the owner already holds
 * the folder when the next step runs.
 */
using Slingrise.Engine.SaveChild;
using Slingrise.Engine.Storage;

namespace Slingrise.Engine.Tests.Storage;

/// <summary>one process owns a save folder: a second refuses, a killed owner's lock is gone with it.</summary>
public class FolderLockTests
{
    [Fact]
    public void A_second_process_on_an_owned_folder_refuses_and_the_owner_loses_nothing()
    {
        using var folder = new TempFolder();
        using var owner = SavingChild.Start(folder.Path, owned: true);

        var second = SavingChild.RunToEnd(folder.Path, owned: true);
        // The owner is killed only after the second child has exited, so it was still saving
        // throughout the refusal.
        int lastReported = owner.Kill();

        Assert.Equal(SaveLoop.FolderHeld, second.ExitCode);
        Assert.Contains("held by another process", second.Errors);
        int[] values = SaveLoop.Read(Progress.Open(folder.Path));
        Assert.All(values, value => Assert.Equal(values[0], value));
        // The kill can land between a finished save and its report, so with 7 reported the disk
        // may hold 7 or 8.
        Assert.InRange(values[0], lastReported, lastReported + 1);
    }

    [Fact]
    public void The_lock_of_a_killed_process_does_not_block_the_next_one()
    {
        using var folder = new TempFolder();
        using (var killed = SavingChild.Start(folder.Path, owned: true)) killed.Kill();

        using var next = SavingChild.Start(folder.Path, owned: true);
        int saved = next.Kill();

        // The file outlives its owner, so its presence alone does not mean the folder is held.
        Assert.True(File.Exists(folder.File(SaveLoop.LockFileName)), "the lock file is not in the folder");
        Assert.True(saved > 0);
    }

    [Fact]
    public void Within_one_process_the_lock_is_held_until_it_is_given_back()
    {
        using var folder = new TempFolder();
        var first = FolderLock.TryTake(folder.Path, "game.lock");
        Assert.NotNull(first);
        Assert.Null(FolderLock.TryTake(folder.Path, "game.lock"));

        first.Dispose();

        using var again = FolderLock.TryTake(folder.Path, "game.lock");
        Assert.NotNull(again);
    }
}
