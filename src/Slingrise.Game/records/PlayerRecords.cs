using Slingrise.Engine.Storage;
using Slingrise.Game.economy;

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

    public void Save() => records.Save();
}
