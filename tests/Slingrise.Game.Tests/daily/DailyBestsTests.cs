/*
 * Feeds made-up run summaries to DailyBests and reads back the best of each day, first on a store
 * in memory and then on one in a temporary folder. The file test damages the saved bytes and opens
 * the store again to see what is left. Each test gets its own folder, deleted when the test is
 * done.
 */
using Slingrise.Engine.Storage;
using Slingrise.Game.course;
using Slingrise.Game.daily;
using Slingrise.Game.records;
using Slingrise.Game.run;

namespace Slingrise.Game.Tests.daily;

/// <summary>the bests of each day on its daily course, kept beside the progress and restored as it is.</summary>
public sealed class DailyBestsTests : IDisposable
{
    private static readonly DateOnly Today = new(2027, 1, 3);
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-daily-bests-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static RunSummary Run(CourseId course, float score, float metres) =>
        new(score, metres, 3, 0, 0, score, 20, course, RunEnding.Died, DeathCause.Spikes);

    [Fact]
    public void Each_day_keeps_its_best_score_and_its_best_height_apart()
    {
        var bests = new DailyBests(PreferencesStore.InMemory());
        var day = DailyCourse.Of(Today);
        bests.Counted(Run(day, 5, 30));
        bests.Counted(Run(day, 8, 12));
        bests.Counted(Run(day, 2, 4));
        // The same seed played as a typed code is not the daily course, so its higher score and
        // height must leave the day untouched; so must the random run.
        bests.Counted(Run(new CourseId(day.Seed, CourseKind.Code), 50, 90));
        bests.Counted(Run(new CourseId(1, CourseKind.Random), 50, 90));
        // The two bests come from different runs: 8 from the second and 30 from the first.
        Assert.Equal(new DayBest(Today, 8, 30), bests.Of(Today));
        Assert.Null(bests.Of(Today.AddDays(-1)));
    }

    [Fact]
    public void The_list_holds_the_days_played_of_the_last_30_the_latest_first()
    {
        var bests = new DailyBests(PreferencesStore.InMemory());
        // Today is the first of the 30 days, so 29 days back is the last one listed and 30 back is
        // out. Today's run scores 0 and is still listed.
        foreach (int back in (int[])[0, 2, 29, 30, 45]) bests.Counted(Run(DailyCourse.Of(Today.AddDays(-back)), back, back));
        Assert.Equal([Today, Today.AddDays(-2), Today.AddDays(-29)], bests.Recent(Today).Select(b => b.Day));
    }

    [Fact]
    public void A_damaged_file_of_bests_falls_back_to_its_backup_and_says_so_once()
    {
        var store = PreferencesStore.Open(_folder, RecordsFile.Kind, _ => { });
        var bests = new DailyBests(store);
        bests.Counted(Run(DailyCourse.Of(Today.AddDays(-1)), 4, 20));
        // The second save leaves the state after the first one as the backup, so only yesterday's
        // best is expected back once the file is damaged.
        bests.Counted(Run(DailyCourse.Of(Today), 6, 25));
        string file = Path.Combine(_folder, RecordsFile.Kind.FileName);
        var bytes = File.ReadAllBytes(file);
        bytes[^3] ^= 0xFF;
        File.WriteAllBytes(file, bytes);

        var log = new List<string>();
        var reopened = PreferencesStore.Open(_folder, RecordsFile.Kind, log.Add);
        Assert.NotNull(reopened.RecoveryNotice);
        Assert.Equal(new DayBest(Today.AddDays(-1), 4, 20), new DailyBests(reopened).Of(Today.AddDays(-1)));
        // Opening once more gives no notice, so the first recovery must have left a file that
        // reads well.
        Assert.Null(PreferencesStore.Open(_folder, RecordsFile.Kind, log.Add).RecoveryNotice);
    }
}
