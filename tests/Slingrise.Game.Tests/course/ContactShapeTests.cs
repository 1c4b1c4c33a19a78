using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Testing;
using Slingrise.Game.course;
using Slingrise.Game.course.scenery;

namespace Slingrise.Game.Tests.course;

/// <summary>moving course pieces touch the ball where they are drawn at the moment.</summary>
public class ContactShapeTests
{
    /// <summary>notes every contact of the ball that begins, with whether the other object was shown.</summary>
    private sealed class BallContacts : Behaviour
    {
        public List<(string Tag, double At)> Began { get; } = new();

        protected override void OnContactBegins(SceneObject other) => Began.Add((other.Tag, Time.GameSeconds));
    }

    /// <summary>a still ball at a point and one course band at the origin with the pieces the test lays.</summary>
    private static (HeadlessGame Game, BallContacts Ball) World(Vector3 ballAt, Action<CourseBand> lay)
    {
        BallContacts contacts = null!;
        var game = HeadlessGame.With(scene =>
        {
            var ball = scene.Create("ball", position: ballAt);
            ball.Add(new RigidBody { GravityScale = 0, Constraints = BodyConstraints.FreezeAll });
            ball.Add(new CircleContactShape { Radius = 0.4f });
            contacts = ball.Add(new BallContacts());
            var band = scene.Create("band");
            lay(new CourseBand(scene, new CourseWiring(ball, null!, null!), band, CourseBand.NominalHeight, new List<SceneObject>()));
        });
        return (game, contacts);
    }

    [Fact]
    public void A_turning_bar_reaches_a_ball_above_its_middle_only_once_it_has_turned_toward_it()
    {
        // a 4 long bar turning half a degree a frame; the ball 1.2 above its middle
        var (game, ball) = World(new Vector3(0, 1.2f, 0), b => b.Bar(0, 0, 4f, new rot()));

        game.Frames(60);
        Assert.Empty(ball.Began);
        game.Frames(120);

        Assert.Contains(ball.Began, c => c.Tag == "Enemy");
    }

    [Fact]
    public void A_breathing_hole_takes_in_a_ball_beyond_its_small_radius_as_it_grows()
    {
        // radius 0.8 growing to 1.6 over a second; the ball's edge 1.2 from the centre
        var (game, ball) = World(new Vector3(1.6f, 0, 0), b => b.BreathingHole(0, 0, 0.8f, 1.6f, 1f));

        game.Frames(5);
        Assert.Empty(ball.Began);
        game.RunFor(1);

        Assert.Contains(ball.Began, c => c.Tag == "BlackHole");
    }

    [Fact]
    public void A_blinking_laser_touches_a_ball_in_its_path_only_in_its_shown_half_seconds()
    {
        var (game, ball) = World(new Vector3(1f, 0, 0), b => b.LaserFromLeft(CourseBand.WallLeft + 6f, 0));

        game.RunFor(2.6);

        // hidden at once, shown at 0.5, 1.5, 2.5: each showing begins one contact
        Assert.Equal(3, ball.Began.Count);
        Assert.All(ball.Began, c => Assert.InRange(c.At % 1.0, 0.5, 0.6));
    }
}
