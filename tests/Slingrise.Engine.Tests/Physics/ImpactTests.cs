/*
 * Checks what is reported when a moving body hits something, and the search for tagged shapes
 * around a point. Solid hits reach the probes as an "impact" entry in Calls with a matching value
 * in ImpactSpeeds, while a trigger gives a "begins" entry and no impact. BallTowardWall builds the
 * scene for the wall and search tests; the other two lay out their own. RunFor or Frame must move
 * the game on before results are read.
 */
using System.Numerics;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Testing;
using Slingrise.Engine.Tests.Support;

namespace Slingrise.Engine.Tests.Physics;

public class ImpactTests
{
    /// <summary>
    /// Shared by the balls here, because the distances below are worked out from it.
    /// </summary>
    private const float Radius = 0.3f;

    /// <summary>a ball moving toward a wall at x = 3 (gravity off), both with probes.</summary>
    private static (HeadlessGame Game, Probe Ball, Probe Wall) BallTowardWall(float speed, string wallTag = "Untagged", float startX = 0)
    {
        // The wall is 0.4 wide, so its near face is at x = 2.8 and the ball touches it with its
        // centre at 2.5.
        Probe ballProbe = null!, wallProbe = null!;
        var game = HeadlessGame.With(s =>
        {
            s.Physics.Gravity = Vector2.Zero;
            var ball = s.Create("ball", position: new Vector3(startX, 0, 0));
            ball.Add(new RigidBody { Velocity = new Vector2(speed, 0) });
            ball.Add(new CircleContactShape { Radius = Radius, Bounciness = 0.5f });
            ballProbe = ball.Add(new Probe());
            var wall = s.Create("wall", position: new Vector3(3, 0, 0));
            wall.Tag = wallTag;
            wall.Add(new BoxContactShape { Size = new Vector2(0.4f, 6) });
            wallProbe = wall.Add(new Probe());
        });
        return (game, ballProbe, wallProbe);
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(12f)]
    public void A_ball_meeting_a_wall_reports_one_impact_at_its_speed_to_both(float speed)
    {
        var (game, ball, wall) = BallTowardWall(speed);

        // From x = 0 the ball needs 2.5 / 4 = 0.63 seconds at the slower speed and 0.21 at the
        // faster. Without gravity nothing brings it back for a second hit.
        game.RunFor(1.5);

        Assert.Equal(["impact:wall"], ball.Calls.Where(call => call.StartsWith("impact")));
        Assert.Equal(["impact:ball"], wall.Calls.Where(call => call.StartsWith("impact")));
        Assert.Equal(speed, ball.ImpactSpeeds.Single(), 0.05f * speed);
        Assert.Equal(ball.ImpactSpeeds.Single(), wall.ImpactSpeeds.Single());
    }

    [Fact]
    public void A_ball_that_comes_to_rest_on_a_floor_reports_nothing_more_while_it_rests()
    {
        Probe ball = null!;
        var game = HeadlessGame.With(s =>
        {
            var body = s.Create("ball", position: new Vector3(0, Radius + 0.01f, 0));
            body.Add(new RigidBody());
            body.Add(new CircleContactShape { Radius = Radius });
            ball = body.Add(new Probe());
            // The floor's top is at y = 0, which leaves the ball a drop of 0.01.
            s.Create("floor", position: new Vector3(0, -0.2f, 0)).Add(new BoxContactShape { Size = new Vector2(10, 0.4f) });
        });
        game.RunFor(0.5);
        int settled = ball.ImpactSpeeds.Count;

        game.RunFor(2);

        // Max throws on an empty list, so the small landing itself must have been reported at
        // least once.
        Assert.InRange(ball.ImpactSpeeds.Max(), 0, 0.5f);
        Assert.Equal(settled, ball.ImpactSpeeds.Count);
    }

    [Fact]
    public void A_trigger_reports_contacts_and_no_impact()
    {
        Probe ball = null!;
        var game = HeadlessGame.With(s =>
        {
            s.Physics.Gravity = Vector2.Zero;
            var body = s.Create("ball");
            body.Add(new RigidBody { Velocity = new Vector2(5, 0) });
            body.Add(new CircleContactShape { Radius = Radius });
            ball = body.Add(new Probe());
            // The area spans x 1.5 to 2.5; at 5 units a second the ball enters after about 0.24
            // seconds and passes right through.
            s.Create("area", position: new Vector3(2, 0, 0)).Add(new BoxContactShape { Size = new Vector2(1, 4), IsTrigger = true });
        });

        game.RunFor(1);

        Assert.Contains("begins:area", ball.Calls);
        Assert.Empty(ball.ImpactSpeeds);
    }

    [Theory]
    [InlineData(2.2f, 0.5f, false)] // the gap from the ball's centre to the wall's face is 0.6
    [InlineData(2.2f, 0.7f, true)]
    [InlineData(0f, 2f, false)]
    public void A_circle_finds_a_tagged_shape_only_within_its_radius(float ballX, float radius, bool found)
    {
        var (game, _, _) = BallTowardWall(0, "Enemy", ballX);
        game.Frame();

        // The search measures to the shape's surface, not its centre: from x = 2.2 the wall's
        // centre is 0.8 away, yet a radius of 0.7 finds it. From x = 0 the face is 2.8 away,
        // beyond a radius of 2.
        Assert.Equal(found, game.Scene.Physics.AnyTaggedWithin(new Vector2(ballX, 0), radius, "Enemy"));
        // No shape in the scene carries this tag, so even a circle that reaches the wall must find
        // nothing.
        Assert.False(game.Scene.Physics.AnyTaggedWithin(new Vector2(ballX, 0), radius, "BlackHole"));
    }

    [Fact]
    public void Looking_for_a_tagged_shape_allocates_nothing()
    {
        var (game, _, _) = BallTowardWall(0, "Enemy", 2.2f);
        game.Frame();
        var physics = game.Scene.Physics;
        // One search ahead of the count keeps any first-call cost out of the measurement, which
        // allows no bytes at all.
        physics.AnyTaggedWithin(new Vector2(2.2f, 0), 0.7f, "Enemy");

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) physics.AnyTaggedWithin(new Vector2(2.2f, 0), 0.7f, "Enemy");

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
