/*
 * Checks the words for save trouble against notices that come from real failures on disk.
 * NoticeFor saves a store, spoils its files in the chosen way and takes the notice the engine
 * gives; SaveNoticeWording then puts it into a language. English must repeat the engine's text
 * exactly, and the other languages must carry the same reason and file names. The work is done in
 * a temporary folder that Dispose deletes.
 */
using Slingrise.Engine.Storage;
using Slingrise.Game.records;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.records;

/// <summary>what the player is told about a saved file that could not be used: today's English, and every language's words around the same facts.</summary>
public sealed class SaveNoticeWordingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case finds files that another one spoiled.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("slingrise-notices-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Cases picks up new members by itself, but NoticeFor needs a branch for each; without one the
    /// files are left whole and there is no trouble to report.
    /// </summary>
    public enum Trouble { Missing, DamagedOne, DamagedBoth, FolderInItsPlace, FolderUnusable, SaveFailed }

    /// <summary>
    /// Pairs each trouble with both kinds of file, false for progress and true for records: 6 × 2 =
    /// 12 cases.
    /// </summary>
    public static TheoryData<Trouble, bool> Cases()
    {
        var cases = new TheoryData<Trouble, bool>();
        foreach (var trouble in Enum.GetValues<Trouble>())
        {
            cases.Add(trouble, false);
            cases.Add(trouble, true);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void In_english_the_game_says_exactly_what_the_engine_says(Trouble trouble, bool records)
    {
        var notice = NoticeFor(trouble, records ? RecordsFile.Kind : StoreFile.Progress);

        Assert.Equal(notice.Text, SaveNoticeWording.Of(notice, Wording.In(Languages.English)));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_language_fills_in_the_reason_and_the_kept_files(Trouble trouble, bool records)
    {
        var notice = NoticeFor(trouble, records ? RecordsFile.Kind : StoreFile.Progress);

        // English is left out because its wording equals the engine's text, which the first check
        // in the loop rules out.
        foreach (var language in Languages.All.Where(language => language != Languages.English))
        {
            string worded = SaveNoticeWording.Of(notice, Wording.In(language));
            Assert.NotEqual(notice.Text, worded);
            // A brace left in the sentence would be a placeholder that was not filled in.
            Assert.DoesNotContain("{", worded);
            Assert.Contains(notice.Reason, worded);
            // Holds without checking anything when no file was set aside; the reason is then the
            // fact that must appear.
            Assert.All(notice.SetAside, name => Assert.Contains(name, worded));
        }
    }

    [Fact]
    public void A_file_the_game_has_no_words_for_keeps_the_engine_english()
    {
        // A kind of file made up for this test, so the game has no entry for it. Even with French
        // asked for, the engine's own sentence must come back.
        var tallies = new StoreFile("tallies.dat", "SLTT", "tallies", true, "what you count", "tallies");
        var notice = NoticeFor(Trouble.DamagedOne, tallies);

        Assert.Equal(notice.Text, SaveNoticeWording.Of(notice, Wording.In(Languages.Of("fr"))));
    }

    private PlayerNotice NoticeFor(Trouble trouble, StoreFile kind)
    {
        string folder = Path.Combine(_root, "data");
        string current = Path.Combine(folder, kind.FileName);
        if (trouble == Trouble.FolderUnusable)
        {
            // Must come before SaveTwice, which would create the folder and leave no room for a
            // file of that name.
            File.WriteAllText(folder, "a file where the folder goes");
            return Open(folder, kind).Recovery!;
        }
        // The second save leaves an earlier one behind as the .bak file, so damage to the current
        // file alone still leaves something to recover from.
        SaveTwice(folder, kind);
        switch (trouble)
        {
            case Trouble.Missing:
                File.Delete(current);
                break;
            case Trouble.DamagedOne:
                File.WriteAllBytes(current, [9, 9, 9]);
                break;
            case Trouble.DamagedBoth:
                File.WriteAllBytes(current, [9, 9, 9]);
                // With the backup spoiled as well, neither save can be read.
                File.WriteAllBytes(current + ".bak", [9, 9, 9]);
                break;
            case Trouble.FolderInItsPlace:
                FolderInPlaceOf(current);
                break;
            case Trouble.SaveFailed:
                return FailedSave(folder, kind, current);
        }
        return Open(folder, kind).Recovery!;
    }

    private static PlayerNotice FailedSave(string folder, StoreFile kind, string current)
    {
        // The store is opened while its files are still good, so the trouble appears at the save
        // and not at the opening. The handler is attached before Save, which raises the notice.
        var store = Open(folder, kind);
        PlayerNotice? told = null;
        store.SaveFailedNotice += notice => told = notice;
        FolderInPlaceOf(current);
        store.SetInt("runs", 3);
        store.Save();
        return told!;
    }

    private static void FolderInPlaceOf(string file)
    {
        // A directory cannot be created where a file stands, so the file goes first. The note
        // inside keeps the folder from being removed as an empty one.
        File.Delete(file);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(file).FullName, "note"), "mine");
    }

    private static void SaveTwice(string folder, StoreFile kind)
    {
        var store = Open(folder, kind);
        store.SetInt("runs", 1);
        store.Save();
        // The value changes between the saves, so the second has something new to write.
        store.SetInt("runs", 2);
        store.Save();
    }

    private static PreferencesStore Open(string folder, StoreFile kind) => PreferencesStore.Open(folder, kind, _ => { });
}
