/*
 * Builds a table of goals, each pairing a fixed id and target with a function that reads current
 * progress from the player's records. PlayerRecords.CheckAchievements walks it in order, so the
 * order here is also the order in which goals reached together are announced. Nothing is stored
 * here: the functions run afresh on each check.
 */
using W = Slingrise.Game.vocabulary.Words.Achievement;

namespace Slingrise.Game.records;

/// <summary>every achievement, in the order the achievements page lists them: first steps, then longer goals.</summary>
public static class Achievements
{
    /// <summary>
    /// Wraps one stored statistic as a progress function; the value is read when the function is
    /// called, not when the table is built.
    /// </summary>
    private static Func<PlayerRecords, float> Of(Stat stat) => records => records.Get(stat);

    /// <summary>
    /// Takes the run in progress into account: with a stored best of 80 and 103 metres so far, this
    /// gives 103, so climb_100 can be earned mid-run.
    /// </summary>
    private static float BestMetres(PlayerRecords records) => MathF.Max(records.Get(Stats.BestMetres), records.Live.Metres);

    private static float BestScore(PlayerRecords records) => MathF.Max(records.Get(Stats.BestScore), records.Live.Score);

    /// <summary>
    /// Each id becomes part of a key in the records file, so changing one loses its earned mark.
    /// </summary>
    public static readonly IReadOnlyList<Achievement> All =
    [
        new("climb_100", W.Climb100, W.Climb100Task, 100, BestMetres),
        new("climb_500", W.Climb500, W.Climb500Task, 500, BestMetres),
        new("climb_1000", W.Climb1000, W.Climb1000Task, 1000, BestMetres),
        new("coins_50", W.Coins50, W.Coins50Task, 50, BestScore),
        new("clean_300", W.Clean300, W.Clean300Task, 300, Of(Stats.BestCleanMetres)),
        new("flings_30", W.Flings30, W.Flings30Task, 30, Of(Stats.BestRunFlings)),
        new("skins_5", W.Skins5, W.Skins5Task, 5, records => records.SkinsOwned),
        new("background_1", W.Background1, W.Background1Task, 1, records => records.BackgroundsOwned),
        new("prize_spins_10", W.PrizeSpins10, W.PrizeSpins10Task, 10, Of(Stats.PrizeWheelSpins)),
        new("coin_wheel_5", W.CoinWheel5, W.CoinWheel5Task, 5, Of(Stats.CoinWheelSpins)),
        new("black_hole", W.BlackHole, W.BlackHoleTask, 1, Of(Stats.BlackHolesEscaped)),
        new("comeback", W.Comeback, W.ComebackTask, 1, records => records.Get(Stats.Continues) + records.Get(Stats.Revives)),
        new("daily_7", W.Daily7, W.Daily7Task, 7, Of(Stats.DailyCourses)),
        new("runs_10", W.Runs10, W.Runs10Task, 10, Of(Stats.Runs)),
        new("runs_100", W.Runs100, W.Runs100Task, 100, Of(Stats.Runs)),
        new("metres_5000", W.Metres5000, W.Metres5000Task, 5000, Of(Stats.Metres)),
        new("coins_1000", W.Coins1000, W.Coins1000Task, 1000, Of(Stats.CoinsEarned)),
        new("spent_500", W.Spent500, W.Spent500Task, 500, Of(Stats.CoinsSpent)),
        new("flings_1000", W.Flings1000, W.Flings1000Task, 1000, Of(Stats.Flings)),
        new("long_run", W.LongRun, W.LongRunTask, 300, Of(Stats.LongestRun), StatUnit.Seconds),
        new("every_hazard", W.EveryHazard, W.EveryHazardTask, 5, HazardsMet),
    ];

    /// <summary>
    /// Its length must match the goal of every_hazard, 5; black hole deaths are not among them.
    /// </summary>
    private static readonly Stat[] DeathCauses = [Stats.SpikeDeaths, Stats.SawDeaths, Stats.LaserDeaths, Stats.BarDeaths, Stats.FallDeaths];

    /// <summary>
    /// Counts distinct causes, not deaths: three spike deaths and one fall give 2.
    /// </summary>
    private static float HazardsMet(PlayerRecords records)
    {
        int met = 0;
        foreach (var cause in DeathCauses)
            if (records.Get(cause) > 0) met++;
        return met;
    }
}
