using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Game.flight;

namespace Slingrise.Bench;

/// <summary>the rules the ball flies by, read once from the game scene: what a player learns by playing.</summary>
public sealed record BallRules(Vector2 Gravity, float Drag, float Radius, float Power, Vector2 MaxDrag, float PullStrength, float SlowFactor, float SlowLength, float Bounce)
{
    public const double FrameSeconds = 1.0 / 60.0;

    public static BallRules Read(SceneObject ball, Scene scene)
    {
        var player = ball.Get<Player>()!;
        var body = ball.Get<RigidBody>()!;
        var time = scene.Find("TimeManager")!.Get<TimeManager>()!;
        var shape = ball.Get<CircleContactShape>()!;
        return new BallRules(scene.Physics.Gravity * body.GravityScale, body.LinearDrag, shape.Radius, player.power / body.Mass,
            player.maxpower, player.strength, time.slowdownFactor, time.slowdownLength, shape.Bounciness);
    }

    /// <summary>the time scale one frame later, as it climbs back after a press.</summary>
    public float Recovered(float scale) => Math.Clamp(scale + (float)(FrameSeconds / SlowLength), 0, 1);
}

/// <summary>
/// the ball at the start of a flight: where, how fast, the time scale and fixed step in force, the
/// camera's height and the fall line under it, and how long after the course was looked at (game
/// seconds and frames), for a flight that starts where another one leaves off.
/// </summary>
public readonly record struct BallNow(Vector2 Position, Vector2 Velocity, float TimeScale, float FixedStep, float CameraY, float FallDrop, float Seconds = 0, int Frames = 0);

/// <summary>how a forecast flight went.</summary>
public struct Outcome
{
    public bool Dies;
    /// <summary>game seconds from now to the death, when it dies.</summary>
    public float DiesAfter;
    /// <summary>the least room between the ball and a hazard on the way, in world units.</summary>
    public float Clearance;
    public float PeakY, EndY;
    /// <summary>the least height over the fall line on the way.</summary>
    public float FallMargin;
    /// <summary>game seconds spent inside the pull of a black hole.</summary>
    public float InHoles;
    /// <summary>how far the ball could rise straight up from where the flight ends before it meets a piece.</summary>
    public float OpenAbove;
    /// <summary>the ball at the frame asked for, when the flight got that far: where a second fling could start.</summary>
    public BallNow? Branch;
}

/// <summary>
/// flies the ball forward frame by frame through what is in sight: gravity and drag, the black holes'
/// pull, bounces off walls and ledges, the hazards carried along as they move, the time scale
/// climbing back after a press, and the fall line rising with the camera. a fling is a press now and
/// a release some frames later with an impulse; no fling is the ball left to fly.
/// </summary>
public sealed class FlightForecast(BallRules rules, CourseSight sight)
{
    /// <summary>world units of room under which the forecast counts a touch: moving pieces are not quite where it carries them.</summary>
    public const float Caution = 0.03f;
    /// <summary>clearance over this is all the same to the ball.</summary>
    public const float EnoughRoom = 1.2f;
    private const float MostMovePerCheck = 0.2f;
    /// <summary>how far up the way from a flight's end is looked along.</summary>
    public const float LookUp = 8f;
    private const float LookUpStep = 0.25f;

    /// <summary>no forecast runs longer than this many frames, however slow the time.</summary>
    public const int MostFrames = 240;

    /// <summary>
    /// the flight over <paramref name="seconds"/> game seconds; a fling adds <paramref name="kick"/>
    /// at frame <paramref name="releaseFrame"/> after a press now (no fling when null). the ball's
    /// state <paramref name="branchAfter"/> game seconds into the flight is kept in the outcome.
    /// </summary>
    public Outcome Fly(in BallNow now, Vector2? kick, int releaseFrame, float seconds, float branchAfter = float.NaN)
    {
        var at = now.Position;
        var velocity = now.Velocity;
        float scale = now.TimeScale, cameraY = now.CameraY;
        float gameTime = now.Seconds, end = now.Seconds + seconds;
        var outcome = new Outcome { Clearance = EnoughRoom, PeakY = at.Y, FallMargin = float.MaxValue };
        int frame = 0;
        for (; frame < MostFrames && gameTime < end; frame++)
        {
            if (outcome.Branch == null && gameTime >= now.Seconds + branchAfter) outcome.Branch = now with { Position = at, Velocity = velocity, TimeScale = scale, CameraY = cameraY, Seconds = gameTime, Frames = now.Frames + frame };
            float dt = (float)BallRules.FrameSeconds * scale;
            int checks = Math.Max(1, (int)MathF.Ceiling(velocity.Length() * dt / MostMovePerCheck));
            float h = dt / checks;
            for (int c = 0; c < checks; c++)
            {
                velocity = Moved(at, velocity, h, now.FixedStep, ref outcome);
                at += velocity * h;
                Bounce(ref at, ref velocity);
                gameTime += h;
                if (Hit(at, gameTime, now.Frames + frame, ref outcome) || Fell(at, ref cameraY, now.FallDrop, ref outcome))
                {
                    outcome.Dies = true;
                    outcome.DiesAfter = gameTime;
                    outcome.EndY = at.Y;
                    return outcome;
                }
            }
            // a press slows time from its own frame on; the release's impulse counts from the next frame's physics
            scale = kick != null && frame == 0 ? rules.Recovered(rules.SlowFactor) : rules.Recovered(scale);
            if (kick is { } k && frame == releaseFrame) velocity += k;
            outcome.PeakY = MathF.Max(outcome.PeakY, at.Y);
        }
        outcome.EndY = at.Y;
        outcome.OpenAbove = WayUp(at, gameTime, now.Frames + frame);
        return outcome;
    }

    /// <summary>the room straight above a point before a hazard or a solid piece; a blinking beam is passed, it opens in turn.</summary>
    private float WayUp(Vector2 from, float gameTime, int frame)
    {
        for (float up = 0; up < LookUp; up += LookUpStep)
        {
            var at = from + new Vector2(0, up);
            if (Solid(at)) return up;
            var hazards = sight.Hazards;
            for (int i = 0; i < hazards.Count; i++)
                if (!hazards[i].Blinks && Distance(hazards[i], at, gameTime, frame) < rules.Radius + Caution) return up;
        }
        return LookUp;
    }

    private bool Solid(Vector2 at)
    {
        var solids = sight.Solids;
        for (int i = 0; i < solids.Count; i++)
        {
            var nearest = Vector2.Clamp(at, solids[i].Centre - solids[i].HalfSize, solids[i].Centre + solids[i].HalfSize);
            if (Vector2.DistanceSquared(at, nearest) < rules.Radius * rules.Radius) return true;
        }
        return false;
    }

    /// <summary>gravity, drag and the pull of the holes the ball is in, over one check.</summary>
    private Vector2 Moved(Vector2 at, Vector2 velocity, float h, float fixedStep, ref Outcome outcome)
    {
        velocity = (velocity + rules.Gravity * h) / (1 + h * rules.Drag);
        var holes = sight.Holes;
        for (int i = 0; i < holes.Count; i++)
        {
            var gap = at - holes[i].Centre;
            float d = gap.Length();
            if (d >= holes[i].Radius + rules.Radius || d == 0) continue;
            // the pull comes once a physics step
            velocity -= gap / d * (rules.PullStrength / (d + 0.001f)) * (h / fixedStep);
            outcome.InHoles += h;
        }
        return velocity;
    }

    private void Bounce(ref Vector2 at, ref Vector2 velocity)
    {
        var solids = sight.Solids;
        for (int i = 0; i < solids.Count; i++)
        {
            var solid = solids[i];
            var nearest = Vector2.Clamp(at, solid.Centre - solid.HalfSize, solid.Centre + solid.HalfSize);
            var away = at - nearest;
            float d = away.Length();
            if (d >= rules.Radius) continue;
            var normal = d > 1e-5f ? away / d : PushOut(at, solid);
            at = nearest + normal * rules.Radius;
            float into = Vector2.Dot(velocity, normal);
            if (into < 0) velocity -= (1 + rules.Bounce) * into * normal;
        }
    }

    // a centre inside the box leaves by the nearest side
    private static Vector2 PushOut(Vector2 at, SeenSolid solid)
    {
        var local = at - solid.Centre;
        float dx = solid.HalfSize.X - MathF.Abs(local.X), dy = solid.HalfSize.Y - MathF.Abs(local.Y);
        return dx < dy ? new Vector2(MathF.Sign(local.X), 0) : new Vector2(0, MathF.Sign(local.Y));
    }

    private bool Hit(Vector2 at, float gameTime, int frame, ref Outcome outcome)
    {
        var hazards = sight.Hazards;
        for (int i = 0; i < hazards.Count; i++)
        {
            var hazard = hazards[i];
            if (hazard.Blinks && !BeamOn(hazard, sight.Now + gameTime)) continue;
            float room = Distance(hazard, at, gameTime, frame) - rules.Radius;
            if (room < Caution) return true;
            outcome.Clearance = MathF.Min(outcome.Clearance, room);
        }
        return false;
    }

    /// <summary>from the ball's centre to the hazard's outline, with the hazard where its motion takes it.</summary>
    private static float Distance(in SeenHazard hazard, Vector2 at, float gameTime, int frame)
    {
        var centre = hazard.Centre + hazard.Velocity * gameTime;
        if (hazard.Radius > 0) return Vector2.Distance(at, centre) - Math.Clamp(hazard.Radius + hazard.Growth * gameTime, hazard.LeastRadius, hazard.MostRadius);
        float angle = hazard.Angle + hazard.TurnPerSecond * gameTime + hazard.TurnPerFrame * frame;
        float c = MathF.Cos(angle), s = MathF.Sin(angle);
        var d = at - centre;
        var local = new Vector2(MathF.Abs(d.X * c + d.Y * s), MathF.Abs(-d.X * s + d.Y * c)) - hazard.HalfSize;
        return Vector2.Max(local, Vector2.Zero).Length() + MathF.Min(MathF.Max(local.X, local.Y), 0);
    }

    // a beam whose rhythm is not known yet is taken as on; near a change it is taken as on too
    private static bool BeamOn(in SeenHazard beam, double at)
    {
        if (double.IsNaN(beam.OnFrom)) return true;
        const double near = 0.08;
        double phase = ((at - beam.OnFrom) % (2 * CourseSight.Blink) + 2 * CourseSight.Blink) % (2 * CourseSight.Blink);
        return phase < CourseSight.Blink + near || phase > 2 * CourseSight.Blink - near;
    }

    /// <summary>the camera climbs with the ball and never comes down; a ball under the fall line below it is lost.</summary>
    private static bool Fell(Vector2 at, ref float cameraY, float fallDrop, ref Outcome outcome)
    {
        cameraY = MathF.Max(cameraY, at.Y);
        float margin = at.Y - (cameraY - fallDrop);
        outcome.FallMargin = MathF.Min(outcome.FallMargin, margin);
        return margin < 0;
    }
}
