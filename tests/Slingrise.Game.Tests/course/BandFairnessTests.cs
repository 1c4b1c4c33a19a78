/*
 * checks the rule that decides whether a band leaves the ball a way through. Build lays one small,
 * named arrangement of pieces into a band, and BandFairness then judges the strip between the
 * course walls from the band's bottom to its top. One test compares each verdict with the table of
 * expected ones, another runs a single rule object over all the arrangements twice and measures
 * what the second round allocates, and the last checks the height reported for a closed row.
 */
using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Game.course;
using Slingrise.Game.course.scenery;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.course;

/// <summary>the rule every generated band must pass, on small bands built to pass or to fail it.</summary>
public class BandFairnessTests : FreshClassWideValues
{
    private const float Height = 8f;
    private const float Left = CourseBand.WallLeft, Right = CourseBand.WallRight;


    /// <summary>
    /// each row pairs an arrangement with the verdict expected of the rule. Build looks the name up
    /// letter for letter and lays nothing for a name it has no case for, so a new row needs a case
    /// there as well.
    /// </summary>
    public static TheoryData<string, bool> Bands => new()
    {
        { "bar from wall to wall", false },
        { "two saws a ball's width apart", false },
        { "two saws with room between", true },
        { "shuttle that shuts the gap at the end of its rail", false },
        { "shuttle that never reaches the block", true },
        { "turning bar that sweeps into a saw", false },
        { "blinking beam from wall to wall", true },
        { "swelling saw that closes the gaps when large", false },
        { "black hole across the course", true },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void A_band_passes_only_when_every_row_keeps_a_gap_for_the_ball_in_every_pose(string name, bool passes)
    {
        var world = CourseWorld.Start(1);
        var root = world.Scene.Create(name, null, new Vector3(0, 200, 0));
        // the band is switched off before its pieces are laid and no frame runs afterwards, so the
        // rule has to work out moving pieces' later poses from the band as built.
        root.SetActive(false);
        var band = new CourseBand(world.Scene, new CourseWiring(world.Refs.Ball, world.Refs.BallAnimation, world.Refs.BalanceTexts), root, Height, []);
        Build(name, band);

        Assert.Equal(passes, new BandFairness().Passable(root, 200, 200 + Height, Left, Right));
    }

    [Fact]
    public void A_check_kept_from_band_to_band_answers_alike_and_once_its_lists_have_grown_leaves_no_garbage()
    {
        var world = CourseWorld.Start(1);
        var names = Bands.Select(row => (string)row[0]).ToArray();
        var roots = new SceneObject[names.Length];
        // the bands are 8 high and start 20 apart, so none reaches into the rows of another
        // although they share one scene.
        for (int i = 0; i < names.Length; i++)
        {
            roots[i] = world.Scene.Create(names[i], null, new Vector3(0, 200 + 20 * i, 0));
            roots[i].SetActive(false);
            Build(names[i], new CourseBand(world.Scene, new CourseWiring(world.Refs.Ball, world.Refs.BallAnimation, world.Refs.BalanceTexts), roots[i], Height, []));
        }
        // one rule object serves both rounds: the first lets its lists grow to the size these
        // bands need, the second must get by with them.
        var rule = new BandFairness();
        bool[] first = new bool[roots.Length], again = new bool[roots.Length];
        for (int i = 0; i < roots.Length; i++) first[i] = rule.Passable(roots[i], 200 + 20 * i, 200 + 20 * i + Height, Left, Right);

        // both result arrays exist by now and the asserts come after the second reading, so the
        // difference holds only what the second round of checks allocates on this thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < roots.Length; i++) again[i] = rule.Passable(roots[i], 200 + 20 * i, 200 + 20 * i + Height, Left, Right);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(Bands.Select(row => (bool)row[1]), first);
        Assert.Equal(first, again);
        Assert.Equal(0, allocated);
    }

    private const float C = CourseBand.Centre;

    private static void Build(string name, CourseBand b)
    {
        switch (name)
        {
            case "bar from wall to wall": b.Bar(C, 4, Right - Left, new rot()); break;
            // circles of contact radius 0.85 of the drawn one: a gap of 0.8 between them
            case "two saws a ball's width apart": b.Saw(C - 0.4f - 0.85f * 3, 4, 3, new Rotate()); b.Saw(C + 0.4f + 0.85f * 3, 4, 3, new Rotate()); break;
            // the contact edges lie 0.6 either side of the middle, which leaves 1.2 for a ball 0.8
            // wide.
            case "two saws with room between": b.Saw(C - 0.6f - 0.85f * 3, 4, 3, new Rotate()); b.Saw(C + 0.6f + 0.85f * 3, 4, 3, new Rotate()); break;
            case "shuttle that shuts the gap at the end of its rail":
                b.Ledge(Left + 3.5f, 4, 7); b.ShuttleSaw(Left + 3, 4, Right - 0.9f, 4, 2, 0.9f); break;
            case "shuttle that never reaches the block":
                // the rail runs 2.5 above the ledge, so saw and ledge do not narrow the same row.
                b.Ledge(Left + 3.5f, 4, 7); b.ShuttleSaw(Left + 3, 6.5f, Right - 0.9f, 6.5f, 2, 0.9f); break;
            case "turning bar that sweeps into a saw":
                b.Bar(C - 1.6f, 4, 6.5f, new Rotate()); b.Saw(Right - 1.3f, 4, 1.2f, new rut()); break;
            case "blinking beam from wall to wall": b.WallToWallLaser(4); break;
            // room on both sides at its first size, less than a ball's width at about one and a half times it
            case "swelling saw that closes the gaps when large": b.SwellingSaw(C, 4, 2.75f, new Rotate(), 1); break;
            case "black hole across the course": b.Hole(C, 4, 5); break;
        }
    }

    [Fact]
    public void The_first_closed_row_is_where_the_band_is_closed()
    {
        var world = CourseWorld.Start(1);
        var root = world.Scene.Create("closed", null, new Vector3(0, 300, 0));
        root.SetActive(false);
        var band = new CourseBand(world.Scene, new CourseWiring(world.Refs.Ball, world.Refs.BallAnimation, world.Refs.BalanceTexts), root, Height, []);
        band.Bar(C, 5, Right - Left + 1, new rot());

        // the bar is 0.3 thick, the ball's strip 0.8: the strip first meets the bar 0.55 below its middle
        Assert.InRange(new BandFairness().FirstClosedRow(root, 300, 300 + Height, Left, Right)!.Value, 305 - 0.55f, 305 - 0.55f + BandFairness.RowStep);
    }
}
