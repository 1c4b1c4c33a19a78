using System.Globalization;
using Slingrise.Engine.Storage;
using Slingrise.Game.course;
using Slingrise.Game.run;

namespace Slingrise.Game.daily;

/// <summary>one day's bests on its daily course.</summary>
public readonly record struct DayBest(DateOnly Day, float Score, float Metres);

/// <summary>
/// the best score and the best height of each day on its daily course, kept in the records file
/// (outside the progress's keys) under "daily.YYYY-MM-DD.score" and ".metres". a run counts when
/// it ends, however it ends; the file is saved when a day's best changes.
/// </summary>
public sealed class DailyBests(PreferencesStore records)
{
    public const int ListedDays = 30;

    /// <summary>the ledger's end of a run: a run on a daily course may raise its day's bests.</summary>
    public void Counted(RunSummary run)
    {
        if (run.Course.Kind != CourseKind.Daily || run.Course.Day is not { } day) return;
        var best = Of(day);
        bool better = run.Score > (best?.Score ?? -1) || run.Metres > (best?.Metres ?? -1);
        if (!better) return;
        records.SetFloat(Key(day, "score"), Math.Max(run.Score, best?.Score ?? 0));
        records.SetFloat(Key(day, "metres"), Math.Max(run.Metres, best?.Metres ?? 0));
        records.Save();
    }

    /// <summary>the day's bests, or null for a day not played.</summary>
    public DayBest? Of(DateOnly day) => records.HasKey(Key(day, "score"))
        ? new DayBest(day, records.GetFloat(Key(day, "score")), records.GetFloat(Key(day, "metres")))
        : null;

    /// <summary>the days played among the last <see cref="ListedDays"/> up to <paramref name="today"/>, the latest first.</summary>
    public List<DayBest> Recent(DateOnly today)
    {
        var days = new List<DayBest>();
        for (int back = 0; back < ListedDays; back++)
            if (Of(today.AddDays(-back)) is { } best) days.Add(best);
        return days;
    }

    private static string Key(DateOnly day, string what) =>
        string.Create(CultureInfo.InvariantCulture, $"daily.{DailyCourse.Text(day)}.{what}");
}
