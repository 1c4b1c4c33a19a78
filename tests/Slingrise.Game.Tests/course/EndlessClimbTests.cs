/*
 * Drives the endless climb in a headless game and checks which bands exist, where they lie, what
 * they hold and whether they are awake. Apart from the check of the difficulty steps, a test
 * starts its own CourseWorld, moves the camera with Lift, which also runs one frame, and then
 * reads the bands of the scene's single EndlessBands from lowest to highest. Long climbs go up 4
 * at a time, so bands are laid in passing; the jump, restart and revive tests also move the view
 * in one leap. Arrangement and Counted boil a band down to text or numbers that can be compared.
 */
using Slingrise.Engine.Objects;
using Slingrise.Game.course;
using Slingrise.Game.course.scenery;
using Slingrise.Game.flight;
using Slingrise.Game.run;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.course;

/// <summary>the climb above the laid-out course: bands added ahead of the view, taken down below it, harder with height and fair.</summary>
public class EndlessClimbTests : FreshClassWideValues
{
    private const float Screen = Climb.ScreenHeight;


    public static TheoryData<int> Seeds => new(1, 2, 7);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Every_band_up_to_100_screens_passes_the_rule_joins_the_one_below_and_is_laid_before_it_is_seen(int seed)
    {
        var world = CourseWorld.Start(seed);
        var checkedBands = new HashSet<SceneObject>();
        var rule = new BandFairness();
        // Stays null until the first band above the laid-out course, which has no neighbour below
        // to be measured against.
        float? lastTop = null;
        for (float y = Climb.CameraStart.Y; y < Climb.CameraStart.Y + 100 * Screen; y += 4f)
        {
            Lift(world, y);
            var bands = Bands(world).ToList();
            // the laid-out course fills the view up to its top; under it, once the band above the start
            // has fallen past the view, there may be no band at all
            float top = bands.Count > 0 ? bands[^1].Top : float.MinValue;
            // The bands must reach 2.5 screens over the camera's centre: half a screen to the top
            // of the view and two beyond it. With no bands, top is float.MinValue, so the course's
            // own top decides. The 0.01 allows for rounding.
            Assert.True(Math.Max(top, Climb.CourseTopY) >= y + Screen * 2.5f - 0.01f, $"at {y:F0} the top band ends at {top:F0}");
            // Add is true only the first time a root is met, so a band is checked once though it
            // stays listed for many frames. Going from low to high is what makes lastTop the top
            // of the neighbour below.
            foreach (var band in bands.Where(b => checkedBands.Add(b.Root)))
            {
                float bottom = band.Root.Position.Y;
                Assert.True(rule.Passable(band.Root, bottom, band.Top, CourseBand.WallLeft, CourseBand.WallRight), $"the band at {bottom:F1} is closed");
                if (bottom >= Climb.CourseTopY && lastTop is { } below) Assert.Equal(below, bottom, 3);
                if (bottom >= Climb.CourseTopY) lastTop = band.Top;
            }
        }
        Assert.True(checkedBands.Count > 150, $"{checkedBands.Count} bands");
        // the rule turns a few draws down, not most of them
        int rebuilt = world.Scene.All<EndlessBands>().Single().Maker.Rebuilt;
        Assert.True(rebuilt < checkedBands.Count / 4, $"{rebuilt} of {checkedBands.Count} bands drawn again");
    }

    [Fact]
    public void Bands_far_below_are_taken_down_and_the_course_stays_the_same_size_however_high_it_goes()
    {
        var world = CourseWorld.Start(3);
        (int Objects, int Bodies) At(float screens)
        {
            // Starts from where the camera is now, so the second call climbs on from 12 screens to
            // 100 in the same world.
            for (float y = world.Scene.MainCamera!.Object.Position.Y; y < Climb.CameraStart.Y + screens * Screen; y += 4f) Lift(world, y);
            return (world.Scene.Objects.Count, world.Scene.Physics.BodyCount);
        }

        var low = At(12);
        var high = At(100);

        Assert.InRange(high.Objects, 0, low.Objects * 1.5);
        Assert.InRange(high.Bodies, 0, low.Bodies * 1.5);
        float viewBottom = world.Scene.MainCamera!.Object.Position.Y - world.Scene.MainCamera.OrthographicSize;
        Assert.All(Bands(world), b => Assert.True(b.Top >= viewBottom - 3 * Screen - BandMaker.MostHeight, $"a band ending at {b.Top:F0} is still there"));
        Assert.DoesNotContain(world.Scene.Objects, o => o.IsDestroyed);
    }

    [Fact]
    public void A_view_carried_far_up_at_once_lays_only_the_bands_around_it_however_high_it_goes()
    {
        // Counts what one frame lays after a jump in a fresh world; taking Made before the move
        // leaves out the bands laid at the start.
        int BandsMadeForAJumpTo(float metres)
        {
            var world = CourseWorld.Start(4);
            var maker = world.Scene.All<EndlessBands>().Single().Maker;
            int before = maker.Made;
            Lift(world, Climb.CameraStart.Y + metres);
            return maker.Made - before;
        }

        int low = BandsMadeForAJumpTo(300), high = BandsMadeForAJumpTo(StartHigher.MostMetres);

        Assert.InRange(high, 1, low + 1);
        // about five screens of bands: the view and what is kept ahead of it and below it
        Assert.InRange(high, 0, (1 + EndlessBands.ScreensAhead + EndlessBands.ScreensBehind) * Screen / BandMaker.LeastHeight + 1);
    }

    [Fact]
    public void At_the_highest_start_everything_laid_around_the_view_is_placed_to_a_millimetre()
    {
        var world = CourseWorld.Start(4);
        Lift(world, Climb.CameraStart.Y + StartHigher.MostMetres);

        float top = Bands(world).Max(b => b.Top);
        Assert.True(top > StartHigher.MostMetres + 2 * Screen, $"the bands end at {top}");
        // BitIncrement gives the next float up, so the difference is the finest step at that
        // height. From 8192 up to 16384 it is 2^-10, about 0.00098, and passes; from 16384 it
        // doubles to about 0.00195 and fails.
        Assert.True(MathF.BitIncrement(top) - top <= 1 / 1000f, $"a float steps {MathF.BitIncrement(top) - top} at {top}");
    }

    [Fact]
    public void The_steps_of_difficulty_rise_with_height_and_stop_at_the_last()
    {
        // 200 samples 10 apart cover 0 to 1990 above the course top, and the last of them has to
        // have reached the final step.
        var steps = Enumerable.Range(0, 200).Select(i => ClimbStep.At(Climb.CourseTopY + i * 10f, Climb.CourseTopY)).ToList();

        Assert.Equal(ClimbStep.Opening, ClimbStep.At(Climb.CourseTopY - 1, Climb.CourseTopY));
        for (int i = 1; i < steps.Count; i++)
        {
            var (a, b) = (steps[i - 1], steps[i]);
            Assert.True(b.Level >= a.Level && b.TurnSpeed >= a.TurnSpeed && b.ShuttleSpeed >= a.ShuttleSpeed && b.HazardSize >= a.HazardSize);
            Assert.True(b.ExtraSaws >= a.ExtraSaws && b.ExtraHoles >= a.ExtraHoles && b.DoubleCoinsKept <= a.DoubleCoinsKept);
        }
        Assert.Equal(ClimbStep.Steps[^1], steps[^1]);
        // every step above the opening one is met on the way
        Assert.Equal(ClimbStep.Steps.Count - 1, steps.Select(s => s.Level).Distinct().Count());
        // Speeds that stayed the same on every step would pass the comparisons above, so the last
        // step is also held to be harder than 1.
        Assert.True(ClimbStep.Steps[^1].TurnSpeed > 1 && ClimbStep.Steps[^1].ShuttleSpeed > 1 && ClimbStep.Steps[^1].DoubleCoinsKept < 1);
    }

    [Fact]
    public void Higher_bands_hold_more_hazards_and_black_holes_and_fewer_double_coins()
    {
        var world = CourseWorld.Start(5);
        var early = new List<Count>();
        var late = new List<Count>();
        var seen = new HashSet<SceneObject>();
        for (float y = Climb.CourseTopY; y < Climb.CourseTopY + 60 * Screen; y += 4f)
        {
            Lift(world, y);
            foreach (var band in Bands(world).Where(b => b.Root.Position.Y >= Climb.CourseTopY && seen.Add(b.Root)))
            {
                float above = band.Root.Position.Y - Climb.CourseTopY;
                // Bands between one and five step heights are left out, so the two groups stand
                // clearly apart. An empty group would fail too, as Average throws on no elements.
                if (above < ClimbStep.StepHeight) early.Add(Counted(band.Root));
                else if (above > 5 * ClimbStep.StepHeight) late.Add(Counted(band.Root));
            }
        }

        Assert.True(late.Average(c => c.Hazards) > early.Average(c => c.Hazards) + 1, "hazards");
        Assert.True(late.Average(c => c.Holes) > early.Average(c => c.Holes) + 0.5, "holes");
        Assert.True(late.Average(c => c.DoubleShare) < early.Average(c => c.DoubleShare), "double coins");
        Assert.All(late, c => Assert.True(c.Coins > 0, "every band has coins"));
    }

    [Fact]
    public void The_same_seed_lays_the_same_climb_and_the_first_band_above_the_start_differs_between_seeds()
    {
        var openings = Enumerable.Range(1, 6).Select(seed => Arrangement(Bands(CourseWorld.Start(seed)).First().Root)).ToList();
        Assert.Equal(openings.Count, openings.Distinct().Count());

        string Climbed(int seed)
        {
            var world = CourseWorld.Start(seed);
            for (float y = Climb.CameraStart.Y; y < Climb.CourseTopY + 10 * Screen; y += 4f) Lift(world, y);
            return string.Join("|", Bands(world).Select(b => $"{b.Root.Position.Y:F2}:{Arrangement(b.Root)}"));
        }
        Assert.Equal(Climbed(4), Climbed(4));
        Assert.NotEqual(Climbed(4), Climbed(5));
    }

    [Fact]
    public void A_restart_lays_the_bands_afresh_so_a_retry_meets_other_coins_in_other_places()
    {
        var world = CourseWorld.Start(2);
        for (float y = Climb.CameraStart.Y; y < Climb.CourseTopY; y += 4f) Lift(world, y);
        string before = string.Join("|", Bands(world).Select(b => Arrangement(b.Root)));
        var oldBands = Bands(world).Select(b => b.Root).ToList();

        // Bringing the camera back to the start is the whole restart here; no other call is made.
        // The world and its seed stay the same, so a difference afterwards comes from the new
        // laying.
        world.Find("Main Camera").Position = Climb.CameraStart;
        world.Game.Frame();
        for (float y = Climb.CameraStart.Y; y < Climb.CourseTopY; y += 4f) Lift(world, y);

        Assert.All(oldBands, b => Assert.True(b.IsDestroyed));
        Assert.NotEqual(before, string.Join("|", Bands(world).Select(b => Arrangement(b.Root))));
    }

    [Fact]
    public void A_restart_after_a_run_that_never_saw_the_band_above_the_start_keeps_it()
    {
        var world = CourseWorld.Start(2);
        var opening = Bands(world).Single().Root;
        Lift(world, Climb.CameraStart.Y + 5f);

        Lift(world, Climb.CameraStart.Y);

        // Same compares the object itself, so a band rebuilt with equal contents would fail.
        Assert.Same(opening, Bands(world).Single().Root);
        Assert.False(opening.IsDestroyed);
    }

    [Fact]
    public void Only_the_bands_in_and_just_around_the_view_are_awake()
    {
        var world = CourseWorld.Start(6);
        for (float y = Climb.CameraStart.Y; y < Climb.CourseTopY + 20 * Screen; y += 4f) Lift(world, y);
        var camera = world.Scene.MainCamera!;
        float bottom = camera.Object.Position.Y - camera.OrthographicSize, top = camera.Object.Position.Y + camera.OrthographicSize;

        var bands = Bands(world).ToList();
        // ahead of the view a band is not yet switched on; past the kill zone it sleeps, and further down it is gone
        Assert.Contains(bands, b => !b.Root.ActiveSelf);
        // A sleeping band is still switched on itself, unlike one ahead that was not yet switched
        // on; finding both kinds keeps the next checks from having only awake bands to look at.
        Assert.Contains(bands, b => b.Root.ActiveSelf && b.Root.IsAsleep);
        Assert.All(bands, b => Assert.True(b.Top >= bottom - EndlessBands.ScreensBehind * Screen - 0.01f, $"a band ending at {b.Top:F0} under the view at {bottom:F0}"));
        // Holds in both directions: a band that touches the view widened by AwakeBelow and
        // AwakeAbove is active, and one wholly outside it is not.
        Assert.All(bands, b => Assert.Equal(b.Top >= bottom - EndlessBands.AwakeBelow && b.Root.Position.Y <= top + EndlessBands.AwakeAbove, b.Root.ActiveInHierarchy));
        Assert.All(bands.Where(b => b.Top > bottom && b.Root.Position.Y < top), b => Assert.True(b.Root.ActiveInHierarchy, "a band in view is awake"));
    }

    public static TheoryData<float> ReviveDrops => new(2f, Screen, 1.8f * Screen);

    [Theory]
    [MemberData(nameof(ReviveDrops))]
    public void A_view_brought_down_by_a_revive_keeps_the_bands_and_wakes_those_it_comes_back_among(float drop)
    {
        var world = CourseWorld.Start(8);
        float high = Climb.CourseTopY + 30 * Screen;
        for (float y = Climb.CameraStart.Y; y < high; y += 4f) Lift(world, y);
        var before = Bands(world).Select(b => b.Root).ToList();
        var camera = world.Scene.MainCamera!;

        Lift(world, camera.Object.Position.Y - drop);

        float bottom = camera.Object.Position.Y - camera.OrthographicSize;
        var bands = Bands(world).ToList();
        // Looks only at survivors; the count at the end of the test shows that none was destroyed.
        Assert.All(before.Where(b => !b.IsDestroyed), b => Assert.Contains(bands, kept => kept.Root == b));
        Assert.Contains(bands, b => b.Root.Position.Y <= bottom - EndlessBands.AwakeBelow);
        Assert.All(bands.Where(b => b.Top > bottom && b.Root.Position.Y < bottom + 2 * camera.OrthographicSize), b => Assert.True(b.Root.ActiveInHierarchy, "a band in view is awake"));
        // only the bands laid ahead of the view were there before; nothing was laid again
        Assert.Equal(before.Count, before.Count(b => !b.IsDestroyed));
    }

    [Fact]
    public void A_revive_deeper_than_the_bands_kept_below_lays_the_climb_again_under_the_ball()
    {
        var world = CourseWorld.Start(8);
        float high = Climb.CourseTopY + 30 * Screen;
        for (float y = Climb.CameraStart.Y; y < high; y += 4f) Lift(world, y);
        var camera = world.Scene.MainCamera!;

        Lift(world, camera.Object.Position.Y - 4 * Screen);

        float bottom = camera.Object.Position.Y - camera.OrthographicSize;
        var bands = Bands(world).ToList();
        // The bands must begin under the awake zone, follow one another without a gap and still
        // reach 2.5 screens over the camera's centre.
        Assert.True(bands[0].Root.Position.Y <= bottom - EndlessBands.AwakeBelow + 0.01f, $"the lowest band starts at {bands[0].Root.Position.Y:F1} over the view's bottom at {bottom:F1}");
        for (int i = 1; i < bands.Count; i++) Assert.Equal(bands[i - 1].Top, bands[i].Root.Position.Y, 3);
        Assert.True(bands[^1].Top >= camera.Object.Position.Y + Screen * 2.5f - 0.01f);
    }

    private sealed record Count(int Hazards, int Holes, int Coins, double DoubleShare);

    private static Count Counted(SceneObject band)
    {
        var pieces = Below(band).ToList();
        int doubles = pieces.Count(p => p.Get<doublecoin>() != null);
        int coins = pieces.Count(p => p.Get<CoinPickup>() != null && p.Parent?.Name != "coin burst");
        // The cast keeps the fraction: 1 of 4 gives 0.25, where whole numbers would give 0. No
        // coins gives a share of 0 rather than NaN.
        return new Count(pieces.Count(p => p.Tag == Player.EnemyTag), pieces.Count(p => p.Tag == Player.BlackHoleTag), coins, coins == 0 ? 0 : doubles / (double)coins);
    }

    private static IEnumerable<BuiltBand> Bands(CourseWorld world) => world.Scene.All<EndlessBands>().Single().Bands;

    /// <summary>
    /// Moves the camera up or down, keeping the start's X and Z, then runs the one frame in which
    /// the bands answer the new view. Reading the bands without that frame would show the old
    /// state.
    /// </summary>
    private static void Lift(CourseWorld world, float y)
    {
        world.Find("Main Camera").Position = Climb.CameraStart with { Y = y };
        world.Game.Frame();
    }

    // what a band holds and where, relative to the band
    private static string Arrangement(SceneObject band)
    {
        var origin = band.Position;
        // Positions are taken from the band's origin and the entries sorted, so neither the band's
        // height nor the order of its pieces affects the text.
        return string.Join(";", Below(band).Select(c => $"{c.Name}@{c.Position - origin:F2}").Order());
    }

    /// <summary>
    /// Walks the whole tree under root, a piece before its own children, and leaves root itself
    /// out.
    /// </summary>
    private static IEnumerable<SceneObject> Below(SceneObject root) => root.Children.SelectMany(c => Below(c).Prepend(c));
}
