/*
 * Holds the fixed set of statistics as shared, immutable Stat values that other code hands to
 * PlayerRecords to name what it adds to or reads. RecordsKeeper adds to some of them during play,
 * and StatsDump walks All and prints the value of each. The unit given here also decides storage
 * through Stat.Type: Count is kept as an int, the other units as floats.
 */
using W = Slingrise.Game.vocabulary.Words.Stat;

namespace Slingrise.Game.records;

/// <summary>every statistic, in the order the STATS page and --dump-stats list them.</summary>
public static class Stats
{
    /// <summary>
    /// The first argument is the key in the records file, so changing it cuts the statistic off
    /// from values already saved.
    /// </summary>
    public static readonly Stat Runs = new("runs", W.Runs, StatUnit.Count);
    public static readonly Stat Metres = new("metres", W.Metres, StatUnit.Metres);
    public static readonly Stat BestMetres = new("best_metres", W.BestMetres, StatUnit.Metres);
    public static readonly Stat BestScore = new("best_score", W.BestScore, StatUnit.Coins);
    public static readonly Stat CoinsEarned = new("coins_earned", W.CoinsEarned, StatUnit.Coins);
    /// <summary>
    /// RecordsKeeper adds each fall of the balance between two frames: from 50 to 30 adds 20.
    /// </summary>
    public static readonly Stat CoinsSpent = new("coins_spent", W.CoinsSpent, StatUnit.Coins);
    public static readonly Stat Continues = new("continues", W.Continues, StatUnit.Count);
    public static readonly Stat Revives = new("revives", W.Revives, StatUnit.Count);
    public static readonly Stat Flings = new("flings", W.Flings, StatUnit.Count);
    public static readonly Stat BestRunFlings = new("best_run_flings", W.BestRunFlings, StatUnit.Count);
    public static readonly Stat BestCleanMetres = new("best_clean_metres", W.BestCleanMetres, StatUnit.Metres);
    public static readonly Stat Deaths = new("deaths", W.Deaths, StatUnit.Count);
    /// <summary>
    /// Part ties an entry to the total before it, so the causes must stay directly after Deaths.
    /// DeathCause.Other has no entry among them.
    /// </summary>
    public static readonly Stat SpikeDeaths = new("deaths_spikes", W.SpikeDeaths, StatUnit.Count, Part: true);
    public static readonly Stat SawDeaths = new("deaths_saws", W.SawDeaths, StatUnit.Count, Part: true);
    public static readonly Stat LaserDeaths = new("deaths_lasers", W.LaserDeaths, StatUnit.Count, Part: true);
    public static readonly Stat BarDeaths = new("deaths_bars", W.BarDeaths, StatUnit.Count, Part: true);
    public static readonly Stat FallDeaths = new("deaths_falls", W.FallDeaths, StatUnit.Count, Part: true);
    public static readonly Stat BlackHoleDeaths = new("deaths_black_holes", W.BlackHoleDeaths, StatUnit.Count, Part: true);
    public static readonly Stat RunSeconds = new("run_seconds", W.RunSeconds, StatUnit.Seconds);
    public static readonly Stat LongestRun = new("longest_run_seconds", W.LongestRun, StatUnit.Seconds);
    public static readonly Stat PrizeWheelSpins = new("prize_wheel_spins", W.PrizeWheelSpins, StatUnit.Count);
    public static readonly Stat CoinWheelSpins = new("coin_wheel_spins", W.CoinWheelSpins, StatUnit.Count);
    public static readonly Stat BlackHolesEscaped = new("black_holes_escaped", W.BlackHolesEscaped, StatUnit.Count);
    public static readonly Stat DailyCourses = new("daily_courses", W.DailyCourses, StatUnit.Count);

    /// <summary>
    /// Static fields initialise in textual order, so this list must stay below the statistics or it
    /// would hold nulls. A new statistic must be added here by hand, or StatsDump leaves it out.
    /// </summary>
    public static readonly IReadOnlyList<Stat> All =
    [
        Runs, Metres, BestMetres, BestScore, CoinsEarned, CoinsSpent, Continues, Revives, Flings, BestRunFlings, BestCleanMetres,
        Deaths, SpikeDeaths, SawDeaths, LaserDeaths, BarDeaths, FallDeaths, BlackHoleDeaths, RunSeconds, LongestRun,
        PrizeWheelSpins, CoinWheelSpins, BlackHolesEscaped, DailyCourses,
    ];
}
