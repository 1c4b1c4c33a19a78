using Slingrise.Engine.Storage;
using Slingrise.Game.course;

namespace Slingrise.Game.records;

/// <summary>a daily course played: its seed, and its day as yyyymmdd (0 where it is not known).</summary>
public readonly record struct DailyPlayed(long Seed, int Day);

/// <summary>
/// the daily courses played, each with its own ten best runs, in the order they were first played;
/// their number is the statistic of daily courses played.
/// </summary>
public sealed class DailyLists(PlayerRecords records)
{
    private PreferencesStore Store => records.Store;

    private int Count => (int)records.Get(Stats.DailyCourses);

    /// <summary>the daily courses played, the latest first.</summary>
    public IReadOnlyList<DailyPlayed> Played()
    {
        var played = new List<DailyPlayed>(Count);
        for (int n = Count; n >= 1; n--) played.Add(new DailyPlayed(StoredSeed.Read(Store, Key(n)), Store.GetInt(Key(n) + ".day")));
        return played;
    }

    /// <summary>the best runs of a daily course a run was played on; its first run counts it among the daily courses played.</summary>
    public BestRuns Playing(CourseId course)
    {
        var list = new BestRuns(Store, ListName(course.Seed));
        if (list.Read().Count > 0) return list;
        records.Add(Stats.DailyCourses, 1);
        StoredSeed.Write(Store, Key(Count), course.Seed);
        if (course.Day is { } day) Store.SetInt(Key(Count) + ".day", RecordTexts.DayOf(day.ToDateTime(TimeOnly.MinValue)));
        return list;
    }

    public static string ListName(long seed) => "best.daily." + CourseCode.Encode(seed);

    private static string Key(int n) => $"dailies.{n}";
}
