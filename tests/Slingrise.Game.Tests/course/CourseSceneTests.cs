/*
 * checks the game scene's course as CourseWorld builds it from a seed. The first tests look at
 * what a load shows and where its pieces, trigger areas and coins lie. The later ones throw the
 * ball at the hold ring and the bonus star and play frames until it has met them. The course holds
 * hidden bands too, so tests of the layout walk every piece while tests of a load count only what
 * is active.
 */
using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Game.flight;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.course;

/// <summary>the course as the game scene lays it out.</summary>
public class CourseSceneTests : FreshClassWideValues
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_load_shows_one_member_of_each_group_both_fixed_pieces_and_one_upper_layout(int seed)
    {
        var world = CourseWorld.Start(seed);

        Assert.All(world.Groups(), g => Assert.Single(g, m => m.ActiveInHierarchy));
        Assert.True(world.Bands.purple1.ActiveInHierarchy);
        Assert.True(world.Bands.red.ActiveInHierarchy);
        Assert.True(world.Upper.objects.Count >= 3);
        Assert.Single(world.Upper.objects, l => l.ActiveInHierarchy);
    }

    [Fact]
    public void Loads_with_other_seeds_show_other_courses()
    {
        // a course is told by the names it shows, one from each colour group and the upper layout,
        // so two seeds count as different when at least one of these choices differs.
        var courses = Enumerable.Range(1, 4).Select(seed => string.Join(",", CourseWorld.Start(seed).Shown())).ToList();

        Assert.Equal(courses.Count, courses.Distinct().Count());
    }

    [Fact]
    public void Every_member_and_layout_is_a_different_arrangement()
    {
        var world = CourseWorld.Start(1);
        var arrangements = world.Groups().SelectMany(g => g).Concat(world.Upper.objects).Select(Arrangement).ToList();

        Assert.Equal(arrangements.Count, arrangements.Distinct().Count());
    }

    // what a band holds and where, relative to the band
    private static string Arrangement(SceneObject band)
    {
        // positions are taken relative to the band and rounded to a tenth, and the entries are
        // sorted. Two members with the same pieces therefore match even if they stand at different
        // heights or were laid in another order.
        var origin = band.Position;
        IEnumerable<string> Walk(SceneObject o) => o.Children.SelectMany(c => Walk(c).Prepend($"{c.Name}@{c.Position - origin:F1}"));
        return string.Join(";", Walk(band).Order());
    }

    [Fact]
    public void The_course_reaches_from_above_the_start_area_to_the_course_top_without_crossing_the_walls()
    {
        var world = CourseWorld.Start(1);
        var drawn = world.Pieces().Where(p => p.Get<Sprite>() != null).ToList();
        var startArea = world.Refs.CourseRoot.FindChild("start area")!;
        float startTop = startArea.Children.Max(p => p.Position.Y);
        // the start area's pieces are left out because the lower bound is taken from the highest
        // of them.
        var course = drawn.Where(p => !IsUnder(p, startArea)).ToList();

        Assert.All(course, p => Assert.InRange(p.Position.Y, startTop, world.Refs.CourseTopY));
        Assert.True(course.Max(p => p.Position.Y) > world.Refs.CourseTopY - 6, "the upper course reaches the top");
        // the range holds for the pieces' centres, not for their edges.
        Assert.All(course, p => Assert.InRange(p.Position.X, -1.4f, 7.9f));
    }

    /// <summary>
    /// climbs from the parent upward, so an object does not count as being under itself.
    /// </summary>
    private static bool IsUnder(SceneObject o, SceneObject ancestor)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    [Fact]
    public void Hazards_holes_and_coins_are_drawn_where_their_trigger_areas_are()
    {
        var world = CourseWorld.Start(1);
        var pieces = world.Pieces().ToList();
        var hazards = pieces.Where(p => p.Tag == Player.EnemyTag).ToList();
        var holes = pieces.Where(p => p.Tag == Player.BlackHoleTag).ToList();
        var coins = pieces.Where(p => p.Get<CoinPickup>() != null).ToList();

        Assert.All(hazards.Concat(holes).Concat(coins), p =>
        {
            Assert.True(p.Get<Sprite>() is { Enabled: true }, $"{p.Name} is drawn");
            Assert.True(p.Get<ContactShape>() is { IsTrigger: true, Offset.Y: > -0.1f and < 0.1f }, $"{p.Name} has a trigger under its picture");
        });
        // Assert.All passes on an empty list, so these least counts make sure that the checks
        // above had pieces to look at.
        Assert.True(hazards.Count > 50 && holes.Count >= 10 && coins.Count > 100, $"{hazards.Count} hazards, {holes.Count} holes, {coins.Count} coins");
    }

    [Fact]
    public void The_shared_coin_list_holds_every_coin_of_the_course_but_not_the_bonus_templates()
    {
        var world = CourseWorld.Start(1);
        // coins whose parent is a coin burst are the templates for the bonus star, not coins laid
        // out on the course.
        var laidOut = world.Pieces().Where(p => p.Get<CoinPickup>() != null && !p.Parent!.Name.Equals("coin burst")).ToHashSet();

        Assert.Equal(laidOut, world.Course.CourseCoins.ToHashSet());
        // comparing sets hides repeats, so a coin listed twice would show only here.
        Assert.Equal(world.Course.CourseCoins.Count, world.Course.CourseCoins.Distinct().Count());
    }

    [Fact]
    public void The_hold_ring_stops_the_ball_for_1_3_game_seconds_while_onop_plays()
    {
        var world = CourseWorld.Start(1);
        var ring = world.Bands.purple1.FindChild("hold ring")!;
        // from 1.5 below at speed 6 the ball needs roughly a quarter second to the ring, so it is
        // still held when the 0.6 seconds below are over.
        world.Throw(ring.Position - new Vector3(0, 1.5f, 0), new Vector2(0, 6));

        world.Game.Frames(60, 0.01);
        Assert.Equal(BodyConstraints.FreezeAll, world.BallBody.Constraints);
        Assert.True(ring.FindChild("hold glow")!.ActiveSelf);
        Assert.Equal(Player.ReviveState, world.Refs.BallAnimation.CurrentState);
        Assert.InRange(Vector3.Distance(world.Refs.Ball.Position, ring.Position), 0, 0.6f);

        // the hold began within the first 0.6 seconds, so another 1.4 surely outlasts its 1.3.
        world.Game.RunFor(1.4);

        Assert.Equal(BodyConstraints.None, world.BallBody.Constraints);
        Assert.False(ring.FindChild("hold glow")!.ActiveSelf);
    }

    [Fact]
    public void The_bonus_star_throws_one_short_lived_burst_of_coins_above_itself_once()
    {
        var world = CourseWorld.Start(1);
        var star = world.Bands.red.FindChild("bonus star")!;
        var spawner = world.Bands.red.FindChild("bonus spawner")!;
        world.Throw(star.Position - new Vector3(0, 1.2f, 0), new Vector2(0, 5));

        world.Game.Frames(40, 0.01);

        Assert.False(star.ActiveSelf);
        // the templates have a parent while the thrown burst stands at the top of the scene; that
        // is how the two are told apart.
        var burst = Assert.Single(world.Scene.Objects, o => o.Name == "coin burst" && o.Parent == null);
        Assert.Equal(spawner.Position, burst.Position);
        Assert.True(burst.Position.Y > star.Position.Y);
        world.Game.RunFor(2.1);
        Assert.True(burst.IsDestroyed);
    }

    [Fact]
    public void A_bursting_ball_passes_the_hold_ring_and_the_bonus_star_without_using_them()
    {
        var world = CourseWorld.Start(1);
        var star = world.Bands.red.FindChild("bonus star")!;
        var ring = world.Bands.purple1.FindChild("hold ring")!;
        // the hidden sprite is what marks the ball as bursting here.
        world.Refs.Ball.Get<Sprite>()!.Enabled = false;

        world.Throw(ring.Position - new Vector3(0, 1.5f, 0), new Vector2(0, 6));
        world.Game.Frames(60, 0.01);
        // in the hold ring test the same throw and the same number of frames leave the ball
        // frozen.
        Assert.Equal(BodyConstraints.None, world.BallBody.Constraints);
        world.Throw(star.Position - new Vector3(0, 1.2f, 0), new Vector2(0, 5));
        world.Game.Frames(40, 0.01);

        Assert.True(star.ActiveSelf);
        Assert.DoesNotContain(world.Scene.Objects, o => o.Name == "coin burst" && o.Parent == null);
    }
}
