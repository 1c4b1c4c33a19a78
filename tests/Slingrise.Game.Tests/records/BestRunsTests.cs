/*
 * Enters runs into a `BestRuns` list and checks the place returned, the order read back and what
 * is saved. `Enter` gives a place counted from 1, or 0 for a run that isn't kept. Lists are told
 * apart by name within one store, and reach the disk when that store is saved.
 */
using Slingrise.Engine.Storage;
using Slingrise.Game.records;

namespace Slingrise.Game.Tests.records;

/// <summary>the ten best runs of a list: best score first, then height; the eleventh is left out.</summary>
public class BestRunsTests
{
    private readonly PreferencesStore _store = PreferencesStore.InMemory();

    /// <summary>
    /// Lists made with the same name share the test's store, and so their runs.
    /// </summary>
    private BestRuns List(string name = BestRuns.Normal) => new(_store, name);

    [Fact]
    public void Runs_are_kept_best_first_by_score_then_height()
    {
        var list = List();
        Assert.Equal(1, list.Enter(new BestRun(10, 50, 20270101, null)));
        Assert.Equal(1, list.Enter(new BestRun(12, 20, 20270102, null)));
        // The score ties with the first run's 10, so the height decides: 80 beats 50, and the run
        // comes second behind the 12.
        Assert.Equal(2, list.Enter(new BestRun(10, 80, 20270103, 42)));
        Assert.Equal(4, list.Enter(new BestRun(10, 50, 20270104, null))); // a tie comes after the run it ties

        Assert.Equal([20270102, 20270103, 20270101, 20270104], list.Read().Select(r => r.Day));
        Assert.Equal(new BestRun(10, 80, 20270103, 42), list.Read()[1]);
        Assert.Null(list.Read()[2].Course);
    }

    [Fact]
    public void Only_ten_are_kept_and_a_run_below_them_has_no_place()
    {
        var list = List();
        // Fills the list with scores 10 to 100, entered worst first, so each new run goes to the
        // top.
        for (int i = 1; i <= 10; i++) list.Enter(new BestRun(i * 10, i, 20270101 + i, null));

        // A height of 99 doesn't help a score of 5, as height only settles ties.
        Assert.Equal(0, list.Enter(new BestRun(5, 99, 20270201, null)));
        // 10.5 beats the lowest score, 10, which drops out to keep the length at ten.
        Assert.Equal(10, list.Enter(new BestRun(10.5f, 1, 20270202, null)));

        var runs = list.Read();
        Assert.Equal(BestRuns.Length, runs.Count);
        Assert.Equal(100, runs[0].Score);
        Assert.Equal(10.5f, runs[^1].Score);
    }

    [Fact]
    public void Lists_are_apart_and_survive_a_new_store_on_the_same_file()
    {
        string folder = Directory.CreateTempSubdirectory("slingrise-best-").FullName;
        try
        {
            var store = PreferencesStore.Open(folder, RecordsFile.Kind, _ => { });
            new BestRuns(store, BestRuns.Normal).Enter(new BestRun(7, 30, 20270103, null));
            new BestRuns(store, "best.daily.20270103").Enter(new BestRun(3, 10, 20270103, 20270103));
            store.Save();

            // A second store on the same folder has only what was saved, so runs held just in
            // memory would be missing.
            var again = PreferencesStore.Open(folder, RecordsFile.Kind, _ => { });
            Assert.Equal([new BestRun(7, 30, 20270103, null)], new BestRuns(again, BestRuns.Normal).Read());
            Assert.Equal([new BestRun(3, 10, 20270103, 20270103)], new BestRuns(again, "best.daily.20270103").Read());
        }
        finally
        {
            // Runs even when a check fails, so no temporary folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }
}
