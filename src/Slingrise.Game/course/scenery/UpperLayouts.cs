/*
 * Builds the hazards and coins of the upper course as data in code: a table of layouts whose
 * entries are methods, each filling one CourseBand handed to it. Whoever runs a layout calls its
 * entries in row order, so position in the row decides how high a band sits. The methods keep no
 * state and don't call one another, except that each row's last one ends in the shared Crown.
 * Positions are written out as numbers local to the band.
 */
namespace Slingrise.Game.course.scenery;

/// <summary>
/// the whole layouts of the upper course, one of which a run gets. each is four bands tall,
/// bottom band first, and ends in a crown of double coins under the course top.
/// </summary>
public static class UpperLayouts
{
    /// <summary>
    /// Pieces placed at C follow CourseBand.Centre, but side pieces use fixed numbers paired around
    /// x 3.25, such as 0.2 and 6.3, which both lie 3.05 from it. Changing the centre moves only the
    /// former.
    /// </summary>
    private const float C = CourseBand.Centre;
    /// <summary>
    /// Has to equal the length of each row in All; the compiler doesn't compare them, so adding a
    /// band means changing both.
    /// </summary>
    public const int BandsPerLayout = 4;

    public static readonly Action<CourseBand>[][] All =
    [
        [SawField, SawHold, SawGate, SawCrown],
        [LaserFloor, LaserLedges, LaserZigzag, LaserCrown],
        [Wells, TwinMills, WellsAndSaws, WellCrown],
    ];

    // ---- saw garden ----

    private static void SawField(CourseBand b)
    {
        b.Saw(0.2f, 2f, 0.8f, new Rotate());
        b.Saw(C, 3.8f, 0.8f, new rut());
        b.Saw(6.3f, 2f, 0.8f, new Rotate());
        b.Saw(1.5f, 6.2f, 0.6f, new rut());
        b.Saw(5f, 6.2f, 0.6f, new Rotate());
        b.Coins(1.7f, 2f, 4.8f, 2f, 3);
        b.DoubleCoin(C, 6.2f);
    }

    private static void SawHold(CourseBand b)
    {
        b.HoldRing(C, 2.5f);
        b.CoinRing(C, 2.5f, 1.5f, 6);
        b.ShuttleSaw(-0.6f, 5f, 7.1f, 5f, 3.2f, 0.6f);
        b.SwellingSaw(0f, 7f, 0.6f, new Rotate(), 1.5f);
        b.SwellingSaw(6.5f, 7f, 0.6f, new rut(), 1.5f);
    }

    /// <summary>
    /// The two shuttles mirror each other sideways: -0.6 to 3 on the left and 7.1 to 3.5 on the
    /// right, each pair of ends adding up to 6.5.
    /// </summary>
    private static void SawGate(CourseBand b)
    {
        b.ShuttleSaw(-0.6f, 2.5f, 3f, 2.5f, 2.5f, 0.6f);
        b.SwellingSaw(C, 4.2f, 0.5f, new Rotate(), 1.2f);
        b.ShuttleSaw(7.1f, 6f, 3.5f, 6f, 2.5f, 0.6f);
        b.Coins(5.2f, 1.5f, 6.6f, 3.4f, 3);
        b.Coins(-0.2f, 5.2f, 1.2f, 7.2f, 3);
    }

    private static void SawCrown(CourseBand b)
    {
        b.Windmill(C, 3.5f, 3.4f, new Rotate());
        b.Coins(-0.5f, 3.5f, 1f, 3.5f, 2);
        b.Coins(5.5f, 3.5f, 7f, 3.5f, 2);
        b.Saw(0f, 5.8f, 0.7f, new rut());
        b.Saw(6.5f, 5.8f, 0.7f, new Rotate());
        Crown(b);
    }

    // ---- laser tower ----

    private static void LaserFloor(CourseBand b)
    {
        b.WallToWallLaser(2.2f);
        b.Coins(0.3f, 3.3f, 6.2f, 3.3f, 4);
        b.ShuttleBar(-0.3f, 4.6f, 6.8f, 4.6f, 2.5f, 1.8f);
        b.LaserFromRight(2f, 7f);
        b.Coins(-0.6f, 6.8f, 0.4f, 6.8f, 2);
    }

    private static void LaserLedges(CourseBand b)
    {
        b.SpikedLedge(0.3f, 2f, 3f, 0.3f, 1.6f);
        b.SpikedLedge(6.2f, 2f, 3f, 6.2f, 1.6f);
        b.Coins(C, 1f, C, 3.2f, 3);
        b.WallToWallLaser(4f);
        b.BreathingHole(C, 6f, 0.6f, 1.2f, 1.6f);
        b.DoubleCoin(0.3f, 6.2f);
        b.DoubleCoin(6.2f, 6.2f);
    }

    /// <summary>
    /// Laser heights climb by 2.2 (2, 4.2, 6.4) and alternate sides. Each coin line is centred on
    /// the height of the laser before it: 1.4 to 2.6 around 2, 3.6 to 4.8 around 4.2.
    /// </summary>
    private static void LaserZigzag(CourseBand b)
    {
        b.LaserFromLeft(4.5f, 2f);
        b.Coins(6.2f, 1.4f, 6.2f, 2.6f, 2);
        b.LaserFromRight(2f, 4.2f);
        b.Coins(0.3f, 3.6f, 0.3f, 4.8f, 2);
        b.LaserFromLeft(4.5f, 6.4f);
        b.Coins(6.2f, 5.8f, 6.2f, 7f, 2);
        b.Saw(C, 3.1f, 0.45f, new rut());
    }

    private static void LaserCrown(CourseBand b)
    {
        b.WallToWallLaser(1.6f);
        b.ShuttleSaw(0f, 2.8f, 6.5f, 2.8f, 2.8f, 0.45f);
        b.WallToWallLaser(4f);
        b.HoldRing(C, 6f);
        Crown(b);
    }

    // ---- gravity wells ----

    private static void Wells(CourseBand b)
    {
        b.BreathingHole(0.6f, 3f, 0.8f, 1.5f, 2f);
        b.BreathingHole(5.9f, 5.2f, 0.8f, 1.5f, 2.4f);
        b.Coins(C, 1.5f, C, 7f, 6);
    }

    private static void TwinMills(CourseBand b)
    {
        b.Windmill(1f, 4f, 2.6f, new rott());
        b.Windmill(5.5f, 4f, 2.6f, new rot());
        b.Coins(C, 1.5f, C, 6.8f, 5);
        b.DoubleCoin(-0.8f, 7f);
    }

    private static void WellsAndSaws(CourseBand b)
    {
        b.BreathingHole(C, 4f, 0.7f, 1.4f, 1.8f);
        b.Saw(0f, 2f, 0.6f, new rut());
        b.Saw(6.5f, 2f, 0.6f, new Rotate());
        b.Saw(0f, 6.2f, 0.6f, new Rotate());
        b.Saw(6.5f, 6.2f, 0.6f, new rut());
        b.Coins(1.6f, 1.2f, 4.9f, 1.2f, 3);
        b.Coins(C, 6.6f, C, 7.4f, 2);
    }

    private static void WellCrown(CourseBand b)
    {
        b.Hole(0f, 2.4f, 1.2f);
        b.Hole(6.5f, 2.4f, 1.2f);
        b.HoldRing(C, 3f);
        b.ShuttleBar(0.8f, 5f, 5.7f, 5f, 2f, 1.6f);
        Crown(b);
    }

    /// <summary>
    /// Shared by the three top bands. Their own pieces are centred no higher than 5.8, 6 and 5,
    /// which leaves the heights from 7.2 to these coins.
    /// </summary>
    private static void Crown(CourseBand b)
    {
        b.DoubleCoin(1.7f, 7.2f);
        b.DoubleCoin(C, 7.5f);
        b.DoubleCoin(4.8f, 7.2f);
    }
}
