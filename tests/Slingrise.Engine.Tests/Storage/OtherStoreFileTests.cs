/*
 * Runs a PreferencesStore with its own StoreFile in the same folder as the default progress store.
 * Tests write through one store and then open another, so the values they check come from disk and
 * not from memory. xunit builds a new instance for each test, which gives each one an empty
 * folder.
 */
using Slingrise.Engine.Storage;

namespace Slingrise.Engine.Tests.Storage;

/// <summary>a store of another kind beside the progress: a file of its own, never taken for the progress, recovered the same way.</summary>
public sealed class OtherStoreFileTests : IDisposable
{
    /// <summary>
    /// The file name, the four-letter mark and the wording reappear in the strings expected below,
    /// so a change here must be made there too.
    /// </summary>
    private static readonly StoreFile Tallies = new("tallies.dat", "SLTT", "tallies", true, "what you count", "tallies");
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private PreferencesStore Open(List<string>? log = null) => PreferencesStore.Open(_folder.Path, Tallies, line => log?.Add(line));

    [Fact]
    public void It_keeps_its_own_file_beside_the_progress_and_leaves_the_progress_alone()
    {
        var progress = PreferencesStore.Open(_folder.Path, _ => { });
        progress.SetInt("runs", 1);
        progress.Save();
        var tallies = Open();
        tallies.SetInt("runs", 7);
        tallies.Save();

        Assert.Equal(7, Open().GetInt("runs"));
        Assert.Equal(1, PreferencesStore.Open(_folder.Path, _ => { }).GetInt("runs"));
        // The file has to start with the mark given in Tallies, which is what tells it from a
        // progress file.
        Assert.Equal("SLTT"u8.ToArray(), File.ReadAllBytes(_folder.File("tallies.dat"))[..4]);
    }

    [Fact]
    public void A_progress_file_in_its_place_is_set_aside_as_of_another_kind()
    {
        var progress = PreferencesStore.Open(_folder.Path, _ => { });
        progress.SetInt("runs", 3);
        progress.Save();
        // The copy is an intact progress file, so it is refused for its kind and not for broken
        // content.
        File.Copy(_folder.Current, _folder.File("tallies.dat"));
        var log = new List<string>();

        var tallies = Open(log);

        Assert.Empty(tallies.Entries);
        Assert.Contains(log, line => line.StartsWith("tallies: tallies.dat is damaged (not a tallies file (bad magic))", StringComparison.Ordinal));
        Assert.Single(_folder.Corrupt("tallies.dat"));
    }

    [Fact]
    public void A_damaged_file_falls_back_to_its_backup_with_one_notice_in_its_own_words()
    {
        var first = Open();
        first.SetInt("runs", 1);
        first.Save();
        // The second save turns the file holding 1 into the backup and puts 2 in its place, so
        // losing the current file brings back 1, not 2.
        first.SetInt("runs", 2);
        first.Save();
        File.WriteAllBytes(_folder.File("tallies.dat"), [9, 9, 9]);

        var restored = Open();

        Assert.Equal(1, restored.GetInt("runs"));
        Assert.StartsWith("Your last saved tallies were damaged; the previous copy has been restored.", restored.RecoveryNotice);
        Assert.Null(Open().RecoveryNotice); // saved back at once: the next start is a clean one
    }
}
