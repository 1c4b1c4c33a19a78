using System.Numerics;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Testing;

namespace Slingrise.Engine.Tests.Physics;

/// <summary>looking along a segment for the first solid fixed piece: what an aim's path ends at.</summary>
public class SolidAlongTests
{
    // along x from 0 to 10: a trigger at 2, a moving body at 4, solids at 6 and 8 (each 1 wide)
    private static PhysicsWorld Row(bool withSolids = true)
    {
        var game = HeadlessGame.With(s =>
        {
            s.Create("trigger", position: new Vector3(2, 0, 0)).Add(new BoxContactShape { Size = Vector2.One, IsTrigger = true });
            var moving = s.Create("moving", position: new Vector3(4, 0, 0));
            moving.Add(new RigidBody { GravityScale = 0 });
            moving.Add(new CircleContactShape { Radius = 0.5f });
            if (!withSolids) return;
            s.Create("far", position: new Vector3(8, 0, 0)).Add(new BoxContactShape { Size = Vector2.One });
            s.Create("near", position: new Vector3(6, 0, 0)).Add(new BoxContactShape { Size = Vector2.One });
        });
        game.Frame();
        return game.Scene.Physics;
    }

    [Fact]
    public void The_nearest_solid_piece_is_met_and_triggers_and_moving_bodies_are_passed()
    {
        Assert.Equal(0.55f, Row().FirstSolidAlong(Vector2.Zero, new Vector2(10, 0))!.Value, 3);
    }

    [Theory]
    [InlineData(0, 5)]      // short of every solid
    [InlineData(0, 0)]      // no segment at all
    public void A_segment_that_meets_no_solid_gives_nothing(float from, float to)
    {
        Assert.Null(Row().FirstSolidAlong(new Vector2(from, 0), new Vector2(to, 0)));
    }

    [Fact]
    public void Without_solids_the_whole_way_is_clear()
    {
        Assert.Null(Row(withSolids: false).FirstSolidAlong(Vector2.Zero, new Vector2(10, 0)));
    }

    private const float Radius = 0.4f;
    private static readonly Vector2 From = Vector2.Zero, To = new(10, 0);

    /// <summary>one piece, solid unless said, in an empty world.</summary>
    private static PhysicsWorld One(Vector2 at, Vector2 size, float degrees = 0, bool trigger = false)
    {
        var game = HeadlessGame.With(s =>
        {
            var piece = s.Create("piece", position: new Vector3(at, 0));
            piece.LocalEulerAngles = new Vector3(0, 0, degrees);
            piece.Add(new BoxContactShape { Size = size, IsTrigger = trigger });
        });
        game.Frame();
        return game.Scene.Physics;
    }

    private static float CentreAtTouch(PhysicsWorld physics) =>
        Vector2.Lerp(From, To, physics.FirstSolidSwept(From, To, Radius) ?? float.NaN).X;

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(-45)]
    [InlineData(60)]
    public void A_disc_meets_a_wall_across_its_way_when_its_rim_reaches_the_wall_at_any_slant(float degrees)
    {
        const float halfThickness = 0.1f;
        // the wall's face nearest the start lies half its thickness before its middle, along its normal
        float expected = 5 - (halfThickness + Radius) / MathF.Cos(degrees * MathF.PI / 180);

        Assert.Equal(expected, CentreAtTouch(One(new Vector2(5, 0), new Vector2(2 * halfThickness, 8), degrees)), 0.05f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_block_only_the_rim_clips_stops_the_disc_at_its_corner_on_either_side(float side)
    {
        // the block's near face ends 0.3 from the way: the rim, 0.4 out, clips its corner
        float expected = 4.5f - MathF.Sqrt(Radius * Radius - 0.3f * 0.3f);

        Assert.Equal(expected, CentreAtTouch(One(new Vector2(5, side * 0.8f), Vector2.One)), 0.05f);
    }

    [Theory]
    [InlineData(0.95f, false)] // just clear of the rim
    [InlineData(0, true)]      // across the way, but a trigger
    public void A_block_clear_of_the_rim_or_a_trigger_does_not_stop_the_disc(float offset, bool trigger)
    {
        Assert.Null(One(new Vector2(5, offset), Vector2.One, trigger: trigger).FirstSolidSwept(From, To, Radius));
    }

    [Fact]
    public void A_disc_resting_against_a_piece_moves_off_it_freely_and_is_stopped_moving_into_it()
    {
        var floor = One(new Vector2(0, -1), new Vector2(10, 1.2f)); // its top at -0.4: the disc rests on it
        Assert.Null(floor.FirstSolidSwept(Vector2.Zero, new Vector2(0, 5), Radius));
        Assert.Null(floor.FirstSolidSwept(Vector2.Zero, new Vector2(3, 0.01f), Radius));
        Assert.Equal(0.2f, floor.FirstSolidSwept(new Vector2(0, 1), new Vector2(0, -4), Radius)!.Value, 0.01f);
    }

    [Fact]
    public void A_round_piece_is_met_where_the_two_circles_touch()
    {
        var game = HeadlessGame.With(s => s.Create("post", position: new Vector3(5, 0.5f, 0)).Add(new CircleContactShape { Radius = 0.5f }));
        game.Frame();
        // the centres 0.9 apart, 0.5 across: 5 - sqrt(0.81 - 0.25)
        Assert.Equal(5 - MathF.Sqrt(0.56f), CentreAtTouch(game.Scene.Physics), 0.05f);
    }
}
