using Slingrise.Engine.Storage;

namespace Slingrise.Game.records;

/// <summary>one of the best runs: its score, its height, the day it was played, its course and the game speed it was played at.</summary>
/// <param name="Day">the local date as yyyymmdd.</param>
/// <param name="Course">the seed of the run's course, or null where it had none.</param>
/// <param name="Speed">the game speed in percent.</param>
public readonly record struct BestRun(float Score, float Metres, int Day, long? Course, int Speed = 100);

/// <summary>
/// the ten best runs of one list (every course, or one daily course), best first: the higher score,
/// then the greater height; a run that ties an entry on both comes after it. kept in the records
/// file as numbered keys under the list's name.
/// </summary>
public sealed class BestRuns(PreferencesStore records, string list)
{
    public const int Length = 10;

    /// <summary>the list of runs on every course but the daily ones.</summary>
    public const string Normal = "best.normal";

    public IReadOnlyList<BestRun> Read()
    {
        var runs = new List<BestRun>(Length);
        for (int i = 0; i < Length && records.HasKey(Key(i, "day")); i++)
        {
            long? course = records.GetInt(Key(i, "has_course")) == 1 ? StoredSeed.Read(records, Key(i, "course")) : null;
            runs.Add(new BestRun(records.GetFloat(Key(i, "score")), records.GetFloat(Key(i, "metres")), records.GetInt(Key(i, "day")), course,
                records.GetInt(Key(i, "speed"), 100)));
        }
        return runs;
    }

    /// <summary>puts the run in its place; returns its place from 1, or 0 when it is not among the ten best.</summary>
    public int Enter(BestRun run)
    {
        var runs = Read().ToList();
        int place = runs.FindIndex(r => Beats(run, r));
        if (place < 0) place = runs.Count;
        if (place >= Length) return 0;
        runs.Insert(place, run);
        for (int i = place; i < Math.Min(runs.Count, Length); i++) Write(i, runs[i]);
        return place + 1;
    }

    private static bool Beats(BestRun run, BestRun other) =>
        run.Score > other.Score || run.Score == other.Score && run.Metres > other.Metres;

    private void Write(int i, BestRun run)
    {
        records.SetFloat(Key(i, "score"), run.Score);
        records.SetFloat(Key(i, "metres"), run.Metres);
        records.SetInt(Key(i, "day"), run.Day);
        records.SetInt(Key(i, "speed"), run.Speed);
        // every field is written, so a run without a course leaves none of the run it moved down behind
        records.SetInt(Key(i, "has_course"), run.Course.HasValue ? 1 : 0);
        StoredSeed.Write(records, Key(i, "course"), run.Course ?? 0);
    }

    private string Key(int i, string field) => $"{list}.{i + 1}.{field}";
}

/// <summary>a course's seed, too big for one stored integer, kept in two: its high and its low 31 bits.</summary>
public static class StoredSeed
{
    private const long Half = 1L << 31;

    public static long Read(PreferencesStore records, string key) =>
        records.GetInt(key + ".high") * Half + records.GetInt(key + ".low");

    public static void Write(PreferencesStore records, string key, long seed)
    {
        records.SetInt(key + ".high", (int)(seed / Half));
        records.SetInt(key + ".low", (int)(seed % Half));
    }
}
