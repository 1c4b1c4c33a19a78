using Slingrise.Engine.Objects;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.run;

namespace Slingrise.Game.records;

/// <summary>
/// counts into the player's records each run's summary as the run ends (and saves them then), each
/// death with its cause, and what no summary holds: coins spent (any fall of the balance: a
/// continue, a purchase), the wheels' spins, black holes escaped; and, while a run goes on, its
/// height and score, so an achievement of one run is earned the moment it is reached.
/// </summary>
public sealed class RecordsKeeper : Behaviour
{
    public ClimbHeight climb = null!;
    public RunLedger ledger = null!;
    public DeathWitness witness = null!;
    /// <summary>told of each achievement as it is earned.</summary>
    public Action<Achievement> earned = _ => { };
    private float _balance;
    private RunSoFar _live;

    public PlayerRecords Records { get; private set; } = null!;

    protected override void OnCreated()
    {
        Records = new PlayerRecords(Engine.Records, Store);
        Records.Earned += achievement => earned(achievement);
        ledger.Ended += run => Records.RunEnded(run, RecordTexts.DayOf(DateTime.Now), Engine.Settings.GameSpeed);
        witness.Died += Records.Died;
    }

    protected override void BeforeFirstFrame()
    {
        _balance = CoinBalance.Read(Store);
        Records.CheckAchievements();
    }

    protected override void EveryFrame()
    {
        float balance = CoinBalance.Read(Store);
        if (balance < _balance) Counted(Stats.CoinsSpent, _balance - balance);
        _balance = balance;
        // whole metres and half coins are all the goals of one run ask about
        var live = new RunSoFar(MathF.Floor(climb.Run), ScoreTextScript.coinAmount);
        if (live == _live) return;
        _live = live;
        Records.Live = live;
        Records.CheckAchievements();
    }

    /// <summary>a spin of the prize wheel has paid <paramref name="coins"/>.</summary>
    public void PrizeWheelSpun(float coins)
    {
        Records.Add(Stats.CoinsEarned, coins);
        Counted(Stats.PrizeWheelSpins, 1);
    }

    public void CoinWheelTurned() => Counted(Stats.CoinWheelSpins, 1);

    public void BlackHoleEscaped() => Counted(Stats.BlackHolesEscaped, 1);

    private void Counted(Stat stat, float amount)
    {
        Records.Add(stat, amount);
        Records.CheckAchievements();
    }
}

/// <summary>the run in progress, as far as the goals of one run ask: its height in whole metres and its score.</summary>
public readonly record struct RunSoFar(float Metres, float Score);
