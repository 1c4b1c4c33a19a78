using Slingrise.Engine.Storage;

namespace Slingrise.Engine.Tests.Storage;

/// <summary>a store read beside a running game: the values a load would find, and not one file touched.</summary>
public class ReadOnlyStoreTests
{
    [Theory]
    [InlineData(false)] // the current file is good
    [InlineData(true)]  // it is damaged: a load would move it aside and save the backup back
    public void It_reads_what_a_load_would_and_changes_no_file(bool damaged)
    {
        using var folder = new TempFolder();
        Progress.Save(folder.Path, Progress.Old);
        Progress.Save(folder.Path, Progress.New);
        if (damaged) File.WriteAllBytes(folder.Current, [1, 2, 3]);
        File.WriteAllBytes(folder.Temporary, [4, 5]); // a save of the running game, half written
        var before = Snapshot(folder.Path);
        var log = new List<string>();

        var store = PreferencesStore.ReadOnly(folder.Path, log.Add);
        var read = store.Entries.ToArray();
        store.SetFloat("shopcoin", 99f);
        store.Save();

        Assert.Equal(damaged ? Progress.Old : Progress.New, read);
        Assert.Equal(before, Snapshot(folder.Path));
        Assert.Equal(damaged ? 1 : 0, log.Count);
    }

    [Fact]
    public void A_folder_that_is_not_there_reads_as_empty_and_is_not_made()
    {
        using var folder = new TempFolder();
        string missing = folder.File("missing");

        Assert.Empty(PreferencesStore.ReadOnly(missing, _ => { }).Entries);
        Assert.False(Directory.Exists(missing));
    }

    private static Dictionary<string, string> Snapshot(string folder) =>
        Directory.GetFiles(folder).ToDictionary(f => Path.GetFileName(f), f => Convert.ToHexString(File.ReadAllBytes(f)));
}
