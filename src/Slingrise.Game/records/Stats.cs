namespace Slingrise.Game.records;

/// <summary>every statistic, in the order the STATS page and --dump-stats list them.</summary>
public static class Stats
{
    public static readonly Stat Runs = new("runs", "Runs played", StatUnit.Count);
    public static readonly Stat Metres = new("metres", "Metres climbed", StatUnit.Metres);
    public static readonly Stat BestMetres = new("best_metres", "Best climb", StatUnit.Metres);
    public static readonly Stat BestScore = new("best_score", "Best score", StatUnit.Coins);
    public static readonly Stat CoinsEarned = new("coins_earned", "Coins earned", StatUnit.Coins);
    public static readonly Stat CoinsSpent = new("coins_spent", "Coins spent", StatUnit.Coins);
    public static readonly Stat Continues = new("continues", "Continues used", StatUnit.Count);
    public static readonly Stat Revives = new("revives", "Video revives used", StatUnit.Count);
    public static readonly Stat Flings = new("flings", "Flings made", StatUnit.Count);
    public static readonly Stat Deaths = new("deaths", "Deaths", StatUnit.Count);
    public static readonly Stat SpikeDeaths = new("deaths_spikes", "  on spikes", StatUnit.Count);
    public static readonly Stat SawDeaths = new("deaths_saws", "  on saws", StatUnit.Count);
    public static readonly Stat LaserDeaths = new("deaths_lasers", "  on lasers", StatUnit.Count);
    public static readonly Stat BarDeaths = new("deaths_bars", "  on hazard bars", StatUnit.Count);
    public static readonly Stat FallDeaths = new("deaths_falls", "  by falling", StatUnit.Count);
    public static readonly Stat RunSeconds = new("run_seconds", "Time in runs", StatUnit.Seconds);
    public static readonly Stat LongestRun = new("longest_run_seconds", "Longest run", StatUnit.Seconds);
    public static readonly Stat PrizeWheelSpins = new("prize_wheel_spins", "Prize wheel spins", StatUnit.Count);
    public static readonly Stat CoinWheelSpins = new("coin_wheel_spins", "Coin wheel spins", StatUnit.Count);
    public static readonly Stat BlackHolesEscaped = new("black_holes_escaped", "Black holes escaped", StatUnit.Count);

    // kept for the achievements; the page and the dump show them too
    public static readonly Stat BestRunFlings = new("best_run_flings", "Most flings in a run", StatUnit.Count);
    public static readonly Stat BestCleanMetres = new("best_clean_metres", "Best climb without a continue", StatUnit.Metres);

    public static readonly IReadOnlyList<Stat> All =
    [
        Runs, Metres, BestMetres, BestScore, CoinsEarned, CoinsSpent, Continues, Revives, Flings, BestRunFlings, BestCleanMetres,
        Deaths, SpikeDeaths, SawDeaths, LaserDeaths, BarDeaths, FallDeaths, RunSeconds, LongestRun,
        PrizeWheelSpins, CoinWheelSpins, BlackHolesEscaped,
    ];
}
