using Slingrise.Engine.Storage;
using Slingrise.Game.course;

namespace Slingrise.Game.records;

/// <summary>
/// the daily courses played, each with its own ten best runs, in the order they were first played;
/// their number is the statistic of daily courses played.
/// </summary>
public sealed class DailyLists(PlayerRecords records)
{
    private PreferencesStore Store => records.Store;

    private int Count => (int)records.Get(Stats.DailyCourses);

    /// <summary>the seeds of the daily courses played, the latest first.</summary>
    public IReadOnlyList<long> Played()
    {
        var seeds = new List<long>(Count);
        for (int n = Count; n >= 1; n--) seeds.Add(StoredSeed.Read(Store, Key(n)));
        return seeds;
    }

    /// <summary>the best runs of one daily course; the first run on it counts it among the daily courses played.</summary>
    public BestRuns For(long seed, bool playing)
    {
        var list = new BestRuns(Store, ListName(seed));
        if (playing && list.Read().Count == 0)
        {
            records.Add(Stats.DailyCourses, 1);
            StoredSeed.Write(Store, Key(Count), seed);
        }
        return list;
    }

    public static string ListName(long seed) => "best.daily." + CourseCode.Encode(seed);

    private static string Key(int n) => $"dailies.{n}";
}
