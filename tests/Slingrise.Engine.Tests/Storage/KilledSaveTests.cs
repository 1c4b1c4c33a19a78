using Slingrise.Engine.SaveChild;

namespace Slingrise.Engine.Tests.Storage;

/// <summary>
/// a child process saves in a loop and is killed at random moments; every file it leaves must
/// hold one whole save, never older than the last save it reported as done.
/// </summary>
public class KilledSaveTests
{
    private const int Kills = 40;

    [Fact]
    public void A_save_killed_at_any_moment_keeps_the_last_finished_save()
    {
        using var folder = new TempFolder();
        var random = new Random(1984);
        int lastOnDisk = 0;

        for (int kill = 0; kill < Kills; kill++)
        {
            int lastReported = RunAndKill(folder.Path, TimeSpan.FromMilliseconds(random.Next(0, 20)));

            var store = Progress.Open(folder.Path);
            int[] values = SaveLoop.Read(store);
            Assert.Null(store.RecoveryNotice);
            Assert.All(values, value => Assert.Equal(values[0], value));
            Assert.InRange(values[0], Math.Max(lastReported, lastOnDisk), lastReported + 1);
            lastOnDisk = values[0];
        }
    }

    /// <summary>starts the saving child, kills it a while after its first save, and returns the
    /// last counter it reported as saved.</summary>
    private static int RunAndKill(string directory, TimeSpan delay)
    {
        using var child = SavingChild.Start(directory);
        Thread.Sleep(delay);
        return child.Kill();
    }
}
