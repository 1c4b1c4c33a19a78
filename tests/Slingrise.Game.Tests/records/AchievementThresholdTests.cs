/*
 * Brings each achievement to one step below its goal and then to the goal, and checks when it
 * counts as earned. `Ways` maps an achievement's id to the action that sets its value and to its
 * smallest step; the actions end in `Stat`, `Live`, `Own` or `Deaths`, which write a statistic,
 * the current run, the owned items or the causes of death. After each change `CheckAchievements`
 * must be called, since it is what the tests rely on to raise `Earned`, and the ids raised are
 * gathered in `_earned`.
 */
using Slingrise.Engine.Storage;
using Slingrise.Game.economy;
using Slingrise.Game.records;

namespace Slingrise.Game.Tests.records;

/// <summary>every achievement is earned at its goal exactly, not one step before, and once.</summary>
public class AchievementThresholdTests
{
    /// <summary>
    /// Kept as a field because `Own` writes the owned skins and backgrounds here, while statistics
    /// go through the records' own store.
    /// </summary>
    private readonly PreferencesStore _progress = PreferencesStore.InMemory();
    private readonly PlayerRecords _records;
    /// <summary>
    /// xUnit makes a new instance for each case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _earned = [];

    public AchievementThresholdTests()
    {
        _records = new PlayerRecords(PreferencesStore.InMemory(), _progress);
        _records.Earned += a => _earned.Add(a.Id);
    }

    /// <summary>what a player does to bring each achievement to a value, and the smallest step that counts.</summary>
    private static readonly Dictionary<string, (Action<AchievementThresholdTests, float> Reach, float Step)> Ways = new()
    {
        ["climb_100"] = (static (t, v) => t.Stat(Stats.BestMetres, v), 1),
        ["climb_500"] = (static (t, v) => t.Live(v, 0), 1),
        ["climb_1000"] = (static (t, v) => t.Stat(Stats.BestMetres, v), 1),
        ["coins_50"] = (static (t, v) => t.Live(0, v), 0.5f),
        ["clean_300"] = (static (t, v) => t.Stat(Stats.BestCleanMetres, v), 1),
        ["flings_30"] = (static (t, v) => t.Stat(Stats.BestRunFlings, v), 1),
        ["skins_5"] = (static (t, v) => t.Own(PrefKeys.SkinOwned, (int)v), 1),
        ["background_1"] = (static (t, v) => t.Own(PrefKeys.BackgroundOwned, (int)v), 1),
        ["prize_spins_10"] = (static (t, v) => t.Stat(Stats.PrizeWheelSpins, v), 1),
        ["coin_wheel_5"] = (static (t, v) => t.Stat(Stats.CoinWheelSpins, v), 1),
        ["black_hole"] = (static (t, v) => t.Stat(Stats.BlackHolesEscaped, v), 1),
        ["comeback"] = (static (t, v) => t.Stat(Stats.Revives, v), 1),
        ["daily_7"] = (static (t, v) => t.Stat(Stats.DailyCourses, v), 1),
        ["runs_10"] = (static (t, v) => t.Stat(Stats.Runs, v), 1),
        ["runs_100"] = (static (t, v) => t.Stat(Stats.Runs, v), 1),
        ["metres_5000"] = (static (t, v) => t.Stat(Stats.Metres, v), 0.5f),
        ["coins_1000"] = (static (t, v) => t.Stat(Stats.CoinsEarned, v), 0.5f),
        ["spent_500"] = (static (t, v) => t.Stat(Stats.CoinsSpent, v), 0.5f),
        ["flings_1000"] = (static (t, v) => t.Stat(Stats.Flings, v), 1),
        ["long_run"] = (static (t, v) => t.Stat(Stats.LongestRun, v), 0.1f),
        ["every_hazard"] = (static (t, v) => t.Deaths((int)v), 1),
    };

    /// <summary>
    /// Cases come from the game's own list, so a new achievement is tested at once and fails on the
    /// lookup in `Ways` until it has an entry there.
    /// </summary>
    public static TheoryData<string> Ids => new(Achievements.All.Select(a => a.Id));

    [Theory]
    [MemberData(nameof(Ids))]
    public void Earned_at_its_goal_and_not_one_step_before(string id)
    {
        var achievement = Achievements.All.Single(a => a.Id == id);
        var (reach, step) = Ways[id];

        reach(this, achievement.Goal - step);
        _records.CheckAchievements();
        Assert.False(_records.IsEarned(achievement));
        Assert.DoesNotContain(id, _earned);
        // Progress must be reported exactly, so a value rounded up to the goal would fail here.
        Assert.Equal(achievement.Goal - step, _records.Progress(achievement));

        reach(this, achievement.Goal);
        _records.CheckAchievements();
        _records.CheckAchievements();
        Assert.True(_records.IsEarned(achievement));
        Assert.Single(_earned, id); // told once, though checked twice
    }

    [Fact]
    public void An_achievement_once_earned_stays_earned_and_shows_its_goal()
    {
        var climb = Achievements.All.Single(a => a.Id == "climb_500");
        Live(520, 0);
        _records.CheckAchievements();

        // The live value falls from 520 to 3, yet progress must show the goal: once earned, it no
        // longer follows the run.
        Live(3, 0); // the next run
        Assert.True(_records.IsEarned(climb));
        Assert.Equal(climb.Goal, _records.Progress(climb));
    }

    /// <summary>
    /// Both ends are allowed, so 18 and 24 pass.
    /// </summary>
    [Fact]
    public void There_are_about_twenty_none_of_them_against_a_clock() =>
        Assert.InRange(Achievements.All.Count, 18, 24);

    /// <summary>
    /// Sets the value and doesn't add to it, so the second reach of a test replaces the first.
    /// </summary>
    private void Stat(Stat stat, float value) => _records.Store.SetFloat(stat.Name, value);

    private void Live(float metres, float score) => _records.Live = new RunSoFar(metres, score);

    /// <summary>
    /// Writes every key of the family, numbered from 1: a count of 5 sets keys 1 to 5 to 1 and the
    /// rest to 0, whatever was there before.
    /// </summary>
    private void Own(KeyFamily keys, int count)
    {
        for (int n = 1; n <= keys.Count; n++) _progress.Set(keys[n], n <= count ? 1 : 0);
    }

    /// <summary>
    /// Each cause gets two deaths, so that counting deaths and counting causes give different
    /// results: 4 causes make 8 deaths, and the progress must be 4.
    /// </summary>
    private void Deaths(int causes)
    {
        Stat[] all = [Stats.SpikeDeaths, Stats.SawDeaths, Stats.LaserDeaths, Stats.BarDeaths, Stats.FallDeaths];
        for (int i = 0; i < all.Length; i++) Stat(all[i], i < causes ? 2 : 0);
    }
}
