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
}
