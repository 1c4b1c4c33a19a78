/*
 * Lays out bands of the course, one static method per layout, by calling the piece methods of the
 * CourseBand it is handed. ClimbStep spreads the groups into each step's builder list; BandMaker
 * draws one entry, runs it on a sleeping band, and may then add extra hazards and reject the
 * result. The methods keep no state, so a layout can be built any number of times. Heights are
 * nominal, 0 to 8, and CourseBand stretches them, mirrors x and scales hazards by step, so the
 * numbers here are starting values.
 */
namespace Slingrise.Game.course.scenery;

/// <summary>
/// the members of the five colour groups of the lower and middle course, and the two fixed
/// pieces between them. the groups climb in difficulty: cyan teaches dodging, yellow brings
/// turning bars, orange blinking and swelling, greem pulling holes, pink all of it at once.
/// </summary>
public static class ColourBands
{
    /// <summary>
    /// Mirroring turns x into 2 * C - x, so pieces at C stay put while one at C + 2 moves to C - 2.
    /// </summary>
    private const float C = CourseBand.Centre;

    /// <summary>
    /// Groups are flattened into a step's list, so a longer group takes more of the draws: in
    /// Opening these five are 5 of 11 entries.
    /// </summary>
    public static readonly Action<CourseBand>[] Cyan = [Ledges, TwinSaws, SpikedLedges, SlowShuttle, Lure];
    public static readonly Action<CourseBand>[] Yellow = [OneBar, TwoBars, Windmill, BarAndSaw];
    public static readonly Action<CourseBand>[] Orange = [LaserSteps, SwellingPair, LaserGate, SwellingCore];
    public static readonly Action<CourseBand>[] Greem = [BreathingLure, HoleAndShuttle, BreathingCentre];
    public static readonly Action<CourseBand>[] Pink = [MillAndShuttle, SawZigzag, CrossingBars];

    // ---- cyan ----

    private static void Ledges(CourseBand b)
    {
        b.Ledge(0.3f, 2f, 3f);
        b.Coins(-0.6f, 2.8f, 1.2f, 2.8f, 3);
        b.Ledge(6.2f, 4.5f, 3f);
        b.Coins(5.4f, 5.3f, 7f, 5.3f, 3);
        b.Coins(C, 1.2f, C, 4.2f, 4);
        b.Saw(C, 6.6f, 0.55f, new Rotate());
    }

    private static void TwinSaws(CourseBand b)
    {
        // A turner is added to its saw as a behaviour, so each saw gets a new one.
        b.Saw(0.9f, 4f, 0.7f, new Rotate());
        b.Saw(5.6f, 4f, 0.7f, new rut());
        b.Coins(C, 1.5f, C, 6.5f, 6);
        b.DoubleCoin(C, 7.3f);
    }

    private static void SpikedLedges(CourseBand b)
    {
        // The ledge spans x -1.2 to 2.8 and its spikes 0.8 to 2.8, which leaves the wall side bare
        // for the two coins.
        b.SpikedLedge(0.8f, 3f, 4f, 1.8f, 2f);
        b.Coins(-0.8f, 3.8f, 0.3f, 3.8f, 2);
        b.SpikedLedge(5.7f, 5.5f, 4f, 4.7f, 2f);
        b.Coins(6.3f, 6.3f, 7.3f, 6.3f, 2);
        b.Coin(C, 1.5f);
        b.DoubleCoin(C, 7.4f);
    }

    private static void SlowShuttle(CourseBand b)
    {
        // The trip is 7.5 units at 1.6 a second, about 4.7 seconds each way before the step's
        // shuttle speed is applied.
        b.ShuttleSaw(-0.5f, 4f, 7f, 4f, 1.6f, 0.6f);
        b.Coins(0f, 2f, 6.5f, 2f, 5);
        b.Coins(0.5f, 6.3f, 6f, 6.3f, 4);
    }

    private static void Lure(CourseBand b)
    {
        b.Hole(6.4f, 4.2f, 1.2f);
        // 1.6 from the hole's centre, so 0.4 outside its radius of 1.2.
        b.DoubleCoin(4.8f, 4.2f);
        b.SpikedLedge(-0.2f, 5.5f, 2.4f, -0.2f, 2.4f);
        b.Coins(1.5f, 1.5f, 3.5f, 7f, 5);
    }

    // ---- yellow ----

    private static void OneBar(CourseBand b)
    {
        b.Bar(C, 4f, 3.4f, new rot());
        b.Coin(C, 1.6f);
        b.Coin(C, 6.6f);
        b.Coins(-0.5f, 4f, 0.8f, 4f, 2);
        b.Coins(5.7f, 4f, 7f, 4f, 2);
    }

    private static void TwoBars(CourseBand b)
    {
        b.Bar(1.2f, 2.8f, 2.8f, new rott());
        b.Bar(5.3f, 5.6f, 2.8f, new rot());
        b.Coin(5.3f, 2.8f);
        b.Coin(1.2f, 5.6f);
        b.DoubleCoin(C, 4.2f);
    }

    private static void Windmill(CourseBand b)
    {
        b.Windmill(C, 4.2f, 3.6f, new Rotate());
        // The arms reach 1.8 from the hub, so a ring of 2.5 clears them; CoinRing undoes the
        // stretch to stay round.
        b.CoinRing(C, 4.2f, 2.5f, 8);
    }

    private static void BarAndSaw(CourseBand b)
    {
        b.ShuttleBar(0.2f, 2.8f, 6.3f, 2.8f, 2.2f, 2f);
        b.Saw(C, 5.8f, 0.65f, new rut());
        b.Coins(-0.6f, 5.8f, 1.4f, 5.8f, 3);
        b.Coins(5.1f, 5.8f, 7.1f, 5.8f, 3);
    }

    // ---- the fixed pieces ----

    /// <summary>a rest on the way: the hold ring between two rows of spikes.</summary>
    public static void Purple(CourseBand b)
    {
        b.HoldRing(C, 4f);
        b.CoinRing(C, 4f, 1.6f, 6);
        b.Spikes(-0.6f, 4f, 1.6f);
        b.Spikes(7.1f, 4f, 1.6f);
        b.DoubleCoin(C, 6.6f);
    }

    /// <summary>the bonus star between two saws: touching it throws coins ahead of the ball.</summary>
    public static void Red(CourseBand b)
    {
        // The burst height is in unstretched world units: in a band 10 tall the star is at 3.25
        // and the burst at 5.85, just below the saws at 6.25.
        b.BonusStar(C, 2.6f, 2.6f);
        b.Saw(-0.4f, 5f, 0.8f, new Rotate());
        b.Saw(6.9f, 5f, 0.8f, new rut());
        b.Coins(C, 6.6f, C, 7.5f, 2);
    }

    // ---- orange ----

    private static void LaserSteps(CourseBand b)
    {
        // The first number is where the beam ends, not its length; the coins mark the gap beyond
        // it.
        b.LaserFromLeft(5.2f, 3f);
        b.Coins(6.6f, 2.2f, 6.6f, 3.8f, 3);
        b.LaserFromRight(1.3f, 5.6f);
        b.Coins(-0.2f, 4.8f, -0.2f, 6.4f, 3);
    }

    private static void SwellingPair(CourseBand b)
    {
        b.SwellingSaw(0.6f, 4f, 0.7f, new Rotate(), 1.6f);
        b.SwellingSaw(5.9f, 4f, 0.7f, new rut(), 1.6f);
        b.Coins(C, 1.5f, C, 6.5f, 5);
    }

    private static void LaserGate(CourseBand b)
    {
        b.Coins(0.5f, 2.5f, 6f, 2.5f, 4);
        // There is no gap here, so the ball can only pass during the half seconds when the beam is
        // off.
        b.WallToWallLaser(4f);
        b.Coins(0.5f, 5.5f, 6f, 5.5f, 4);
        b.Saw(C, 7f, 0.5f, new rut());
    }

    private static void SwellingCore(CourseBand b)
    {
        b.SwellingSaw(C, 4.2f, 0.8f, new Rotate(), 2f);
        b.LaserFromLeft(1.6f, 5.8f);
        b.LaserFromRight(4.9f, 2.6f);
        b.Coins(0.3f, 2f, 0.3f, 4f, 3);
        b.Coins(6.2f, 4.2f, 6.2f, 6.4f, 3);
    }

    // ---- greem ----

    private static void BreathingLure(CourseBand b)
    {
        // The radii are the smallest and largest, then the seconds of a phase; hazard size does
        // not scale them.
        b.BreathingHole(1.2f, 4.2f, 0.8f, 1.6f, 2f);
        b.DoubleCoin(1.2f, 6.6f);
        b.Saw(6f, 3f, 0.7f, new Rotate());
        b.Saw(6f, 6.2f, 0.5f, new rut());
        b.Coins(3.6f, 1.8f, 3.6f, 6.6f, 5);
    }

    private static void HoleAndShuttle(CourseBand b)
    {
        b.Hole(0.3f, 2.5f, 1.1f);
        b.BreathingHole(6.2f, 5.6f, 0.7f, 1.4f, 1.8f);
        // This trip is vertical, so a taller band makes it longer while the speed stays the same.
        b.ShuttleSaw(C, 1.5f, C, 6.8f, 2f, 0.55f);
        b.Coins(1.2f, 4.5f, 2.2f, 4.5f, 2);
        b.Coins(4.3f, 4.5f, 5.3f, 4.5f, 2);
    }

    private static void BreathingCentre(CourseBand b)
    {
        b.BreathingHole(C, 4.4f, 0.9f, 1.8f, 2.2f);
        b.DoubleCoin(C, 6.9f);
        b.Spikes(C, 1.6f, 2.4f);
        b.Coins(0.3f, 2.5f, 0.3f, 6.5f, 4);
        b.Coins(6.2f, 2.5f, 6.2f, 6.5f, 4);
    }

    // ---- pink ----

    private static void MillAndShuttle(CourseBand b)
    {
        b.Windmill(1.6f, 4f, 3f, new rot());
        b.ShuttleSaw(6.3f, 1.2f, 6.3f, 6.8f, 2.6f, 0.55f);
        b.LaserFromLeft(3f, 7.2f);
        // Even at hazard size 1.25 the mill reaches only x 1.6 + 1.875 = 3.475, short of this
        // column.
        b.Coins(3.9f, 1.5f, 3.9f, 6.5f, 5);
        b.DoubleCoin(1.6f, 6.3f);
    }

    private static void SawZigzag(CourseBand b)
    {
        b.SwellingSaw(1f, 1.6f, 0.6f, new Rotate(), 1.4f);
        b.SwellingSaw(5.5f, 3.4f, 0.6f, new rut(), 1.4f);
        b.SwellingSaw(1f, 5.2f, 0.6f, new Rotate(), 1.4f);
        b.SwellingSaw(5.5f, 7f, 0.6f, new rut(), 1.4f);
        // Each single coin sits level with a saw, 3 units to its open side.
        b.Coin(4f, 1.6f);
        b.Coin(2.5f, 3.4f);
        b.Coin(4f, 5.2f);
        b.Coin(2.5f, 7f);
        b.DoubleCoin(C, 4.3f);
    }

    private static void CrossingBars(CourseBand b)
    {
        b.ShuttleBar(-0.5f, 2.5f, 5f, 2.5f, 3f, 2.4f);
        // Both bars travel 5.5 units at the same speed but start from opposite sides, so they move
        // against each other.
        b.ShuttleBar(7f, 5.5f, 1.5f, 5.5f, 3f, 2.4f);
        b.BreathingHole(6.8f, 4f, 0.5f, 1f, 1.5f);
        b.Coins(0.5f, 4f, 5f, 4f, 4);
        b.DoubleCoin(C, 7.2f);
    }
}
