namespace Slingrise.Game.records;

/// <summary>every achievement, in the order the achievements page lists them: first steps, then longer goals.</summary>
public static class Achievements
{
    private static Func<PlayerRecords, float> Of(Stat stat) => records => records.Get(stat);

    private static float BestMetres(PlayerRecords records) => MathF.Max(records.Get(Stats.BestMetres), records.Live.Metres);

    private static float BestScore(PlayerRecords records) => MathF.Max(records.Get(Stats.BestScore), records.Live.Score);

    public static readonly IReadOnlyList<Achievement> All =
    [
        new("climb_100", "Off the ground", "Climb 100 m in one run", 100, BestMetres),
        new("climb_500", "High flyer", "Climb 500 m in one run", 500, BestMetres),
        new("climb_1000", "Sky high", "Climb 1,000 m in one run", 1000, BestMetres),
        new("coins_50", "Pocket money", "Collect 50 coins in one run", 50, BestScore),
        new("clean_300", "No second chances", "Climb 300 m without a continue", 300, Of(Stats.BestCleanMetres)),
        new("flings_30", "Slinger", "Make 30 flings in one run", 30, Of(Stats.BestRunFlings)),
        new("skins_5", "Wardrobe", "Own 5 ball skins", 5, records => records.SkinsOwned),
        new("background_1", "New scenery", "Own a course background", 1, records => records.BackgroundsOwned),
        new("prize_spins_10", "Wheel regular", "Spin the prize wheel 10 times", 10, Of(Stats.PrizeWheelSpins)),
        new("coin_wheel_5", "High roller", "Turn the coin wheel 5 times", 5, Of(Stats.CoinWheelSpins)),
        new("black_hole", "Escape velocity", "Survive a black hole's pull", 1, Of(Stats.BlackHolesEscaped)),
        new("comeback", "Second wind", "Come back from a death once", 1, records => records.Get(Stats.Continues) + records.Get(Stats.Revives)),
        new("runs_10", "Getting started", "Play 10 runs", 10, Of(Stats.Runs)),
        new("runs_100", "Regular", "Play 100 runs", 100, Of(Stats.Runs)),
        new("metres_5000", "Mountaineer", "Climb 5,000 m in all", 5000, Of(Stats.Metres)),
        new("coins_1000", "Treasure", "Earn 1,000 coins in all", 1000, Of(Stats.CoinsEarned)),
        new("spent_500", "Big spender", "Spend 500 coins", 500, Of(Stats.CoinsSpent)),
        new("flings_1000", "Thousand flings", "Make 1,000 flings in all", 1000, Of(Stats.Flings)),
        new("long_run", "Marathon", "Keep one run going for 5 minutes", 300, Of(Stats.LongestRun)),
        new("every_hazard", "Seen it all", "Meet your end in every way: spikes, saws, lasers, bars, a fall", 5, HazardsMet),
    ];

    private static readonly Stat[] DeathCauses = [Stats.SpikeDeaths, Stats.SawDeaths, Stats.LaserDeaths, Stats.BarDeaths, Stats.FallDeaths];

    private static float HazardsMet(PlayerRecords records)
    {
        int met = 0;
        foreach (var cause in DeathCauses)
            if (records.Get(cause) > 0) met++;
        return met;
    }
}
