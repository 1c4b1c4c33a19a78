/*
 * Runs small scenes through the physics and checks what bodies do and which contacts their objects
 * hear of. Most tests start from BallInArea, which puts a ball with a body and a trigger area
 * without one in a scene with no gravity and returns them with a probe each; the rest build their
 * own. Probes record contact hooks as a word, a colon and the other object's name, such as
 * "begins:area", so the entries show who heard what and how often. Contacts begin and continue in
 * physics steps, not frames, so tests run frames that hold a step before they look for them.
 */
using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Testing;
using Slingrise.Engine.Tests.Support;

namespace Slingrise.Engine.Tests.Physics;

public class PhysicsTests
{
    private sealed record World(HeadlessGame Game, SceneObject Ball, RigidBody Body, Probe BallProbe, SceneObject Area, Probe AreaProbe);

    /// <summary>a ball resting inside a trigger area, gravity off.</summary>
    private static World BallInArea(Vector3 ballAt, bool frozen = false)
    {
        SceneObject ball = null!, area = null!;
        RigidBody body = null!;
        Probe ballProbe = null!, areaProbe = null!;
        var game = HeadlessGame.With(s =>
        {
            s.Physics.Gravity = Vector2.Zero;
            ball = s.Create("ball", position: ballAt);
            body = ball.Add(new RigidBody { Constraints = frozen ? BodyConstraints.FreezeAll : BodyConstraints.None });
            ball.Add(new CircleContactShape { Radius = 0.25f });
            ballProbe = ball.Add(new Probe());
            area = s.Create("area", position: Vector3.Zero);
            // The area spans -1 to 1 on both axes, so ballAt decides whether the ball of radius
            // 0.25 starts in it: x = 0.5 does, while 3 and 5 leave it well outside.
            area.Add(new BoxContactShape { Size = new Vector2(2, 2), IsTrigger = true });
            areaProbe = area.Add(new Probe());
        });
        return new World(game, ball, body, ballProbe, area, areaProbe);
    }

    [Theory]
    [InlineData(0.02f, 1.0, 50)]
    [InlineData(0.001f, 1.0, 1000)]
    [InlineData(0.001f, 0.05, 50)]
    public void Physics_steps_follow_the_fixed_step_and_time_scale(float fixedStep, double timeScale, int stepsPerSecond)
    {
        var w = BallInArea(new Vector3(0.5f, 0, 0));
        // Steps in a second are TimeScale / FixedStep: 1 / 0.02 = 50, 1 / 0.001 = 1000 and 0.05 /
        // 0.001 = 50.
        w.Game.Engine.Clock.FixedStep = fixedStep;
        w.Game.Engine.Clock.TimeScale = (float)timeScale;
        int steps = 0;
        for (int i = 0; i < 60; i++) { w.Game.Frame(); steps += w.Game.Engine.PhysicsStepsLastFrame; }
        // The sixty frames make up one second; a step either way is allowed for time left over
        // between frames.
        Assert.InRange(steps, stepsPerSecond - 1, stepsPerSecond + 1);
    }

    [Fact]
    public void Contact_begins_continues_once_per_step_and_ends_on_both_objects()
    {
        var w = BallInArea(new Vector3(0.5f, 0, 0));
        w.Game.Engine.Clock.FixedStep = 0.004f;
        w.Game.Frame(0.02); // five steps
        // The first of the five steps begins the contact, and the other four continue it.
        Assert.Equal(1, w.BallProbe.Count("begins:area"));
        Assert.Equal(4, w.BallProbe.Count("continues:area"));
        Assert.Equal(1, w.AreaProbe.Count("begins:ball"));
        Assert.Equal(4, w.AreaProbe.Count("continues:ball"));

        w.Ball.Position = new Vector3(5, 0, 0);
        // Time for exactly one step, which must report the end to both sides after the ball's jump
        // out of the area.
        w.Game.Frame(0.004);
        Assert.Equal(1, w.BallProbe.Count("ends:area"));
        Assert.Equal(1, w.AreaProbe.Count("ends:ball"));
    }

    [Fact]
    public void A_frozen_body_still_reports_contacts_and_stays_put()
    {
        var w = BallInArea(new Vector3(0.5f, 0, 0), frozen: true);
        // Gravity is turned on to show that a body frozen in every way ignores it: the position
        // must match exactly, while the contact goes on being reported though nothing moves.
        w.Game.Scene.Physics.Gravity = new Vector2(0, -10);
        w.Game.Frames(10);
        Assert.Equal(1, w.BallProbe.Count("begins:area"));
        Assert.True(w.BallProbe.Count("continues:area") > 5);
        Assert.Equal(new Vector3(0.5f, 0, 0), w.Ball.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Deactivating_an_object_mid_contact_reports_the_end_to_the_other(bool bySleep)
    {
        var w = BallInArea(new Vector3(0.5f, 0, 0));
        w.Game.Frames(3);
        if (bySleep) w.Area.SetAsleep(true); else w.Area.SetActive(false);
        // No frame runs between the change and this check, so the end has to be reported from
        // within SetActive or SetAsleep itself and not left to the next step.
        Assert.Equal(1, w.BallProbe.Count("ends:area"));
        w.Game.Frames(3);
        Assert.Equal(1, w.BallProbe.Count("begins:area"));
        if (bySleep) w.Area.SetAsleep(false); else w.Area.SetActive(true);
        // two frames hold at least one step
        w.Game.Frames(2);
        Assert.Equal(2, w.BallProbe.Count("begins:area"));
    }

    [Fact]
    public void Impulse_changes_velocity_by_impulse_over_mass_at_once()
    {
        var w = BallInArea(new Vector3(5, 5, 0));
        w.Game.Frame();
        w.Body.Mass = 2;
        var before = w.Body.Velocity;
        w.Body.ApplyImpulse(new Vector2(0, 8));
        // 8 / 2 = 4, added to the velocity with no frame in between. The ball stands at (5, 5),
        // clear of the area.
        Assert.Equal(before + new Vector2(0, 4), w.Body.Velocity);
    }

    [Fact]
    public void Gravity_scale_and_velocity_move_the_body()
    {
        var w = BallInArea(new Vector3(5, 5, 0));
        w.Game.Scene.Physics.Gravity = new Vector2(0, -10);
        w.Body.GravityScale = 0.5f;
        w.Game.Frames(60);
        // Half of -10 over one second gives -5; the margin of 0.2 covers time that falls between
        // steps.
        Assert.InRange(w.Body.Velocity.Y, -5.2f, -4.8f);
        Assert.True(w.Ball.Position.Y < 5);
    }

    [Fact]
    public void Shapes_without_a_body_follow_their_object_as_it_moves_and_grows()
    {
        var w = BallInArea(new Vector3(3, 0, 0));
        w.Game.Frame();
        Assert.Equal(0, w.BallProbe.Count("begins:area"));
        w.Area.LocalScale = new Vector3(4, 4, 1); // the 2x2 box now reaches x = 4
        w.Game.Frame();
        Assert.Equal(1, w.BallProbe.Count("begins:area"));
        w.Area.LocalScale = Vector3.One;
        w.Area.Position = new Vector3(-10, 0, 0);
        w.Game.Frame();
        Assert.Equal(1, w.BallProbe.Count("ends:area"));
    }

    // a fixed piece made after another was destroyed may take over its body: it meets the ball at its own place and size only
    [Theory]
    [InlineData(3f, new[] { "begins:new" })]
    [InlineData(1f, new string[0])]
    public void A_piece_made_after_one_was_destroyed_meets_the_ball_at_its_own_place_and_size(float scale, string[] reports)
    {
        var w = BallInArea(new Vector3(3, 0, 0));
        var old = w.Game.Scene.Create("old", position: new Vector3(-3, 0, 0));
        old.Add(new CircleContactShape { Radius = 0.5f, IsTrigger = true });
        // This frame lets old stand in the world, and the one after Destroy clears it away, so
        // that its body can be free by the time new is made.
        w.Game.Frame();
        old.Destroy();
        w.Game.Frame();

        // The centres are 1.2 apart. At scale 3 the radii add up to 1.5 + 0.25 = 1.75 and the two
        // touch; at scale 1 they add up to 0.75 and don't. At old's place, 6 away from the ball,
        // neither size would reach.
        var made = w.Game.Scene.Create("new", position: new Vector3(3, 1.2f, 0));
        made.LocalScale = new Vector3(scale);
        made.Add(new CircleContactShape { Radius = 0.5f, IsTrigger = true });
        w.Game.Frames(2);

        // The list also holds lifecycle and continues entries, whose number depends on the frames
        // run, so only begins and ends are compared, in order.
        Assert.Equal(reports, w.BallProbe.Calls.Where(c => c.StartsWith("begins") || c.StartsWith("ends")));
    }

    /// <summary>a piece beside the ball, built on the object named area, and what is done to it once it has stood a step.</summary>
    private static readonly Dictionary<string, (Action<SceneObject> Build, Action<SceneObject> Act, string[] Reports)> PieceChanges = new()
    {
        // the bar stands above the hub, and a quarter turn clockwise brings it round onto the ball
        ["a bar on a turning hub"] = (
            hub => hub.Scene.Create("bar", hub, new Vector3(0, 3, 0)).Add(new BoxContactShape { Size = Vector2.One, IsTrigger = true }),
            hub => hub.Rotate(new Vector3(0, 0, -90)),
            ["begins:bar"]),
        ["a circle off the centre of its turning object"] = (
            piece => piece.Add(new CircleContactShape { Radius = 0.5f, Offset = new Vector2(0, 3), IsTrigger = true }),
            piece => piece.Rotate(new Vector3(0, 0, -90)),
            ["begins:area"]),
        // a centred circle looks the same at every angle; the move after its turn still counts
        ["a turning saw moved away"] = (
            saw => { saw.Position = new Vector3(3, 0, 0); saw.Add(new CircleContactShape { Radius = 0.5f, IsTrigger = true }); },
            saw => { saw.Rotate(new Vector3(0, 0, 45)); saw.Position = new Vector3(-3, 0, 0); },
            ["begins:area", "ends:area"]),
        ["a piece moved while hidden and shown again"] = (
            piece => piece.Add(new BoxContactShape { Size = Vector2.One, IsTrigger = true }),
            piece => { piece.SetActive(false); piece.Position = new Vector3(3, 0, 0); piece.SetActive(true); },
            ["begins:area"]),
        // asleep it is out of the world; it comes back where its object is, at its size
        ["a piece moved and grown while asleep and woken"] = (
            piece => { piece.Position = new Vector3(3, 3, 0); piece.Add(new BoxContactShape { Size = Vector2.One, IsTrigger = true }); },
            piece => { piece.SetAsleep(true); piece.Position = new Vector3(3, 1, 0); piece.LocalScale = new Vector3(3); piece.SetAsleep(false); },
            ["begins:area"]),
        ["a piece put to sleep on the ball"] = (
            piece => { piece.Position = new Vector3(3, 0, 0); piece.Add(new BoxContactShape { Size = Vector2.One, IsTrigger = true }); },
            piece => piece.SetAsleep(true),
            ["begins:area", "ends:area"]),
    };

    public static TheoryData<string> PieceChangeNames => new(PieceChanges.Keys);

    [Theory]
    [MemberData(nameof(PieceChangeNames))]
    public void A_moving_piece_meets_the_ball_where_its_object_puts_it(string change)
    {
        // Two entries rest on sums. The bar at (0, 3) turned by -90 degrees lands on the ball at
        // (3, 0). The sleeper of size 1 at y = 3 reaches down to 2.5, above the ball, but at y = 1
        // and size 3 it spans -0.5 to 2.5 and covers it.
        var (build, act, reports) = PieceChanges[change];
        SceneObject ball = null!, piece = null!;
        Probe probe = null!;
        var game = HeadlessGame.With(s =>
        {
            s.Physics.Gravity = Vector2.Zero;
            ball = s.Create("ball", position: new Vector3(3, 0, 0));
            ball.Add(new RigidBody());
            ball.Add(new CircleContactShape { Radius = 0.25f });
            probe = ball.Add(new Probe());
            // Stands at the origin unless its entry moves it. A report carries the name of the
            // object that holds the shape, which is why the hub's entry expects "bar" and the
            // others "area".
            piece = s.Create("area");
            build(piece);
        });
        // Lets a starting contact be reported before the change, so an entry can expect a begins
        // from its build and an ends from its act.
        game.Frames(2);
        act(piece);
        game.Frames(2);

        Assert.Equal(reports, probe.Calls.Where(c => c.StartsWith("begins") || c.StartsWith("ends")));
    }

    [Fact]
    public void Solid_walls_stop_the_ball_and_report_nothing()
    {
        SceneObject ball = null!;
        Probe probe = null!;
        var game = HeadlessGame.With(s =>
        {
            s.Physics.Gravity = Vector2.Zero;
            ball = s.Create("ball", position: new Vector3(0, 0, 0));
            ball.Add(new RigidBody { Velocity = new Vector2(10, 0) });
            ball.Add(new CircleContactShape { Radius = 0.25f });
            probe = ball.Add(new Probe());
            var wall = s.Create("wall", position: new Vector3(2, 0, 0));
            wall.Add(new BoxContactShape { Size = new Vector2(0.5f, 10) });
        });
        game.Frames(60);
        // The wall's near face is at 2 - 0.25 = 1.75, so the ball's centre should stop near 1.5;
        // with nothing in its way it would be at about 10.
        Assert.True(ball.Position.X < 1.8f);
        Assert.DoesNotContain(probe.Calls, c => c.StartsWith("begins"));
    }

    [Fact]
    public void A_body_that_stops_sensing_triggers_hears_no_end_nor_anything_else_until_it_senses_again()
    {
        var w = BallInArea(new Vector3(0.5f, 0, 0));
        w.Game.Frames(3);
        Assert.Equal(1, w.AreaProbe.Count("begins:ball"));

        // The ball is inside the area at this point, so this cuts off a contact under way, and
        // neither side is told of an end.
        w.Body.SensesTriggers = false;
        w.BallProbe.Calls.Clear();
        w.AreaProbe.Calls.Clear();
        w.Game.Frames(3);
        w.Ball.Position = new Vector3(5, 0, 0); // out of the area and back in, unheard
        w.Game.Frames(3);
        w.Ball.Position = new Vector3(0.5f, 0, 0);
        w.Game.Frames(3);
        w.Ball.SetActive(false);
        w.Ball.SetActive(true);
        w.Game.Frames(3);
        Assert.DoesNotContain(w.AreaProbe.Calls, c => c.Contains(':'));
        Assert.DoesNotContain(w.BallProbe.Calls, c => c.Contains(':'));

        w.Body.SensesTriggers = true;
        w.Game.Frames(3);
        // The lists were cleared and the ball is back where it began: sensing again makes a fresh
        // begin out of an overlap that was already there.
        Assert.Equal(1, w.AreaProbe.Count("begins:ball"));
        Assert.Equal(1, w.BallProbe.Count("begins:area"));
    }

    [Fact]
    public void A_body_that_stops_sensing_in_a_hook_misses_the_rest_of_that_step_s_reports()
    {
        var probes = new List<Probe>();
        var game = HeadlessGame.With(s =>
        {
            s.Physics.Gravity = Vector2.Zero;
            var ball = s.Create("ball", position: Vector3.Zero);
            var body = ball.Add(new RigidBody());
            ball.Add(new CircleContactShape { Radius = 0.25f });
            // two areas the ball begins touching in the same step; the first heard stops it sensing
            foreach (string name in (string[])["first", "second"])
            {
                var area = s.Create(name, position: Vector3.Zero);
                area.Add(new BoxContactShape { Size = new Vector2(2, 2), IsTrigger = true });
                probes.Add(area.Add(new Probe()));
                area.Add(new StopSensing { body = body });
            }
        });

        game.Frames(3);

        // Which area hears first is left open, so the sum is checked. The ball touches both for
        // three frames, yet the first report ends the sensing, and the other area's begins and all
        // later continues are dropped.
        Assert.Equal(1, probes.Sum(p => p.Calls.Count(c => c.Contains(':'))));
    }

    /// <summary>
    /// Ends the body's sensing from inside the begins hook, while the same step still has another
    /// area's report to give. The body must be set before the hook can run, as the initializer in
    /// the test does.
    /// </summary>
    private sealed class StopSensing : Behaviour
    {
        public RigidBody body = null!;
        protected override void OnContactBegins(SceneObject other) => body.SensesTriggers = false;
    }
}
