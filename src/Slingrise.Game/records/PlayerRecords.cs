using Slingrise.Engine.Storage;
using Slingrise.Game.course;
using Slingrise.Game.economy;
using Slingrise.Game.run;

namespace Slingrise.Game.records;

/// <summary>
/// the player's statistics and achievements over every session, read and counted in memory; the
/// records file is written only by <see cref="Save"/> (at the end of a run, and at quit), never per
/// fling or coin. what the progress already keeps (the skins and backgrounds owned) is read from it
/// rather than counted twice.
/// </summary>
public sealed class PlayerRecords(PreferencesStore records, PreferencesStore progress)
{
    /// <summary>raised once for each achievement as it is earned.</summary>
    public event Action<Achievement>? Earned;

    public PreferencesStore Store => records;

    /// <summary>the run in progress; the goals of one run count it with the best of the runs before.</summary>
    public RunSoFar Live { get; set; }

    public float Get(Stat stat) => records.GetFloat(stat.Name);

    public void Add(Stat stat, float amount)
    {
        if (amount == 0) return;
        Set(stat, Get(stat) + amount);
    }

    /// <summary>raises a best to <paramref name="value"/> when it is higher.</summary>
    public void Raise(Stat stat, float value)
    {
        if (value > Get(stat)) Set(stat, value);
    }

    private void Set(Stat stat, float value)
    {
        if (stat.Type == StoredType.Int) records.SetInt(stat.Name, (int)value);
        else records.SetFloat(stat.Name, value);
    }

    public int SkinsOwned => Owned(PrefKeys.SkinOwned);

    public int BackgroundsOwned => Owned(PrefKeys.BackgroundOwned);

    private int Owned(KeyFamily keys)
    {
        int count = 0;
        for (int n = 1; n <= keys.Count; n++)
            if (progress.Get(keys[n]) == 1) count++;
        return count;
    }

    public bool IsEarned(Achievement achievement) => records.GetInt(achievement.Key) == 1;

    /// <summary>how far along an achievement is, up to its goal (the goal once earned).</summary>
    public float Progress(Achievement achievement) =>
        IsEarned(achievement) ? achievement.Goal : MathF.Min(achievement.Progress(this), achievement.Goal);

    /// <summary>marks every achievement whose goal is now reached, telling <see cref="Earned"/> of each.</summary>
    public void CheckAchievements()
    {
        var all = Achievements.All;
        for (int i = 0; i < all.Count; i++)
        {
            var achievement = all[i];
            if (IsEarned(achievement) || achievement.Progress(this) < achievement.Goal) continue;
            records.SetInt(achievement.Key, 1);
            Earned?.Invoke(achievement);
        }
    }

    /// <summary>
    /// counts a run that ended, enters it among the best runs of its list (a daily course has its
    /// own), and saves: the one write of a run.
    /// </summary>
    /// <param name="day">the local date it ended, as yyyymmdd.</param>
    /// <param name="speed">the game speed it was played at, in percent.</param>
    public void RunEnded(RunSummary run, int day, int speed)
    {
        Add(Stats.Runs, 1);
        Add(Stats.Metres, run.Metres);
        Raise(Stats.BestMetres, run.Metres);
        Raise(Stats.BestScore, run.Score);
        Add(Stats.CoinsEarned, run.CoinsEarned);
        Add(Stats.Continues, run.Continues);
        Add(Stats.Revives, run.VideoRevives);
        Add(Stats.Flings, run.Flings);
        Raise(Stats.BestRunFlings, run.Flings);
        if (run.Continues + run.VideoRevives == 0) Raise(Stats.BestCleanMetres, run.Metres);
        Add(Stats.RunSeconds, (float)run.Duration);
        Raise(Stats.LongestRun, (float)run.Duration);
        var list = run.Course.Kind == CourseKind.Daily ? new DailyLists(this).Playing(run.Course) : new BestRuns(records, BestRuns.Normal);
        list.Enter(new BestRun(run.Score, run.Metres, day, run.Course.Seed, speed));
        Live = default;
        CheckAchievements();
        Save();
    }

    /// <summary>counts a death by what caused it; a cause without a statistic of its own counts in the deaths alone.</summary>
    public void Died(DeathCause cause)
    {
        Add(Stats.Deaths, 1);
        if (CauseStat(cause) is { } stat) Add(stat, 1);
        CheckAchievements();
    }

    private static Stat? CauseStat(DeathCause cause) => cause switch
    {
        DeathCause.Spikes => Stats.SpikeDeaths,
        DeathCause.Saw => Stats.SawDeaths,
        DeathCause.Laser => Stats.LaserDeaths,
        DeathCause.HazardBar => Stats.BarDeaths,
        DeathCause.Fall => Stats.FallDeaths,
        DeathCause.BlackHole => Stats.BlackHoleDeaths,
        _ => null,
    };

    public void Save() => records.Save();
}
