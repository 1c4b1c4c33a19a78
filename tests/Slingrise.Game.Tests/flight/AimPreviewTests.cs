/*
 * Checks the previewed dots against geometry worked out by hand and against the flight a real
 * release gives. Aiming builds a rig, hangs a DotPath and an AimPreview on the ball and leaves the
 * drag held, so each test starts with the path on show. Copy takes the dots as plain points, and
 * Flown then lets go and records the ball for comparison. The small geometry helpers at the end
 * measure how far a dot lies from that recorded flight.
 */
using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Game.flight;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.flight;

/// <summary>the dotted path while aiming: the flight a release would give, ended by the first solid piece.</summary>
public class AimPreviewTests : FreshClassWideValues
{
    private const float Power = 2.5f;
    /// <summary>
    /// Used as plus and minus bounds, each axis clamped by itself: a drag of (5, 1.5) counts as (3,
    /// 1.5), which turns the launch as well as weakening it.
    /// </summary>
    private static readonly Vector2 Bound = new(3, 6);
    private static readonly Vector2 Press = new(1, -1);

    public static TheoryData<Vector2> Drags => new()
    {
        new(0, 3),      // straight up
        new(-2.5f, 2),  // up and to the left
        new(5, 1.5f),   // sideways, clamped on x alone
        new(0, 0),      // no drag: the ball's own fall
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void The_dots_lie_on_the_flight_the_release_then_gives(Vector2 drag)
    {
        var (rig, dots) = Aiming(drag);
        // The dots are copied before the release, because letting go empties the path.
        var preview = Copy(dots);
        var flight = Flown(rig, drag, gameSeconds: 0.5f);

        // the dots as far along as the ball flew in that time
        float flown = PathLength(flight);
        // Keeps the dots whose distance along the path, measured from the ball's start, is within
        // what the ball really flew. Later dots have no recorded flight to be held against.
        var covered = preview.Where((_, i) => PathLength([flight[0], .. preview.Take(i + 1)]) <= flown).ToList();
        // Without this a preview with no dots in range would pass, as the loop below would have
        // nothing to check.
        Assert.True(covered.Count >= 2, $"only {covered.Count} dots within the first half-second");
        foreach (var dot in covered)
            Assert.True(DistanceToPath(dot, flight) < 0.03f, $"dot {dot} is {DistanceToPath(dot, flight)} off the flight");
    }

    [Fact]
    public void The_path_ends_at_a_wall_across_it()
    {
        const float wallBottom = 2f;
        var (_, dots) = Aiming(new Vector2(0, 5), scene =>
        {
            // The wall is 0.5 high, so a centre 0.25 above wallBottom puts its lower face at 2. It
            // is 8 wide and centred on x = 1, so it spans -3 to 5 and lies across the ball's path
            // at x = 0.
            var wall = scene.Create("wall", null, new Vector3(Press.X, wallBottom + 0.25f, 0));
            wall.Add(new BoxContactShape { Size = new Vector2(8, 0.5f) });
        });
        var preview = Copy(dots);

        float top = preview.Max(p => p.Y);
        // The centre stops one radius below the face, at 2 - 0.4 = 1.6; the path may end up to
        // 0.05 short but only 0.01 beyond.
        Assert.InRange(top, wallBottom - Radius - 0.05f, wallBottom - Radius + 0.01f);
        // The last dot is also the highest, so the path does not turn back down after the wall.
        Assert.Equal(top, preview[^1].Y);
    }

    /// <summary>
    /// The wall's centre is at 1.75, and half its thickness plus the radius is 0.25 + 0.4 = 0.65. A
    /// slant stretches that distance along the vertical by 1 / cos: at 30 degrees 0.65 becomes
    /// about 0.75, and the touch is near y = 1.0. The block's lower face is at 1.5 and its corner
    /// 0.3 aside, so the centre is sqrt(0.4² - 0.3²), about 0.26, below it, near 1.24.
    /// </summary>
    public static TheoryData<string, float, float, float> Pieces => new()
    {
        // the piece over a straight-up flight: across at a slant, or a block only the rim clips
        // (its near corner 0.3 to a side); the centre's height where the disc first touches it
        { "wall", 0, 0, 1.75f - 0.65f },
        { "wall", 30, 0, 1.75f - 0.65f / MathF.Cos(MathF.PI / 6) },
        { "wall", -50, 0, 1.75f - 0.65f / MathF.Cos(50 * MathF.PI / 180) },
        { "block", 0, 0.8f, 1.5f - MathF.Sqrt(0.16f - 0.09f) },
        { "block", 0, -0.8f, 1.5f - MathF.Sqrt(0.16f - 0.09f) },
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void The_path_ends_where_the_ball_s_whole_disc_first_touches_a_piece(string piece, float degrees, float aside, float touchY)
    {
        var (_, dots) = Aiming(new Vector2(0, 5), scene =>
        {
            // the ball rises from the origin
            var solid = scene.Create(piece, null, new Vector3(aside, piece == "wall" ? 1.75f : 2f, 0));
            solid.LocalEulerAngles = new Vector3(0, 0, degrees);
            solid.Add(new BoxContactShape { Size = piece == "wall" ? new Vector2(8, 0.5f) : Vector2.One });
        });
        var preview = Copy(dots);

        // Here the last argument is a tolerance in world units.
        Assert.Equal(touchY, preview[^1].Y, 0.05f);
        Assert.Equal(0, preview[^1].X, 0.05f);
    }

    [Fact]
    public void A_trigger_across_the_path_does_not_end_it()
    {
        var (_, dots) = Aiming(new Vector2(0, 5), scene =>
            scene.Create("spikes", null, new Vector3(Press.X, 2.25f, 0)).Add(new BoxContactShape { IsTrigger = true, Size = new Vector2(8, 0.5f) }));

        // The trigger spans y = 2 to 2.5, so a dot above 3 shows that the path went right through
        // it.
        Assert.True(Copy(dots).Max(p => p.Y) > 3f);
    }

    [Fact]
    public void A_drag_past_the_clamp_gives_the_same_path_in_full_colour()
    {
        var (_, atClamp) = Aiming(new Vector2(0, Bound.Y));
        var clamped = Copy(atClamp);
        var atClampColour = atClamp.StartColor;
        // A drag of 12 on y is cut to the bound of 6, so the dots must match exactly, not just
        // nearly.
        var (_, beyond) = Aiming(new Vector2(0, Bound.Y * 2));

        Assert.Equal(clamped, Copy(beyond));
        Assert.Equal(atClampColour, beyond.StartColor);
        var (_, weak) = Aiming(new Vector2(0, 1));
        Assert.NotEqual(atClampColour, weak.StartColor);
        Assert.True(weak.StartRadius < beyond.StartRadius);
    }

    [Fact]
    public void The_path_goes_with_the_aiming_line()
    {
        var (rig, dots) = Aiming(new Vector2(0, 3));
        // Makes sure there was a path to lose, or the zero below would prove nothing.
        Assert.True(dots.Count > 0);

        rig.Release(Press - new Vector2(0, 3));
        rig.Game.Frame();

        Assert.Equal(0, dots.Count);
    }

    [Fact]
    public void A_frozen_ball_gets_no_path()
    {
        var (rig, dots) = Aiming(new Vector2(0, 3));
        // Takes back the notfreezer call made in Aiming while the drag is still held.
        rig.Player.freezer();
        rig.Game.Frame();

        Assert.Equal(0, dots.Count);
    }

    /// <summary>
    /// Must match the ball's contact radius; the 0.65 and 0.16 in Pieces rest on the same 0.4.
    /// </summary>
    private const float Radius = 0.4f;

    /// <summary>a free ball under gravity, pressed and dragged by <paramref name="drag"/> (press minus finger) and held there.</summary>
    private static (FlightRig Rig, DotPath Dots) Aiming(Vector2 drag, Action<Scene>? extra = null)
    {
        DotPath dots = null!;
        var rig = FlightRig.Build(-Bound, Bound, Power, extra: scene =>
        {
            // The test's own pieces go in first, then the ball gets its gravity, drag and preview,
            // all before the first frame runs.
            extra?.Invoke(scene);
            var ball = scene.Objects.First(o => o.Name == "ball");
            var player = ball.Get<Player>()!;
            ball.Get<RigidBody>()!.GravityScale = 1.6f;
            ball.Get<RigidBody>()!.LinearDrag = 0.1f;
            dots = ball.Add(new DotPath(64));
            ball.Add(new AimPreview { player = player, dots = dots, weakColor = Rgba.White, fullColor = Rgba.Hex(0xF59E0B) });
        });
        rig.Game.Frame();
        rig.Player.notfreezer();
        rig.Press(Press);
        // The finger goes opposite to the launch: a drag of (0, 3) from the press at (1, -1) puts
        // it at (1, -4), and the ball flies up.
        rig.MoveTo(Press - drag);
        rig.MoveTo(Press - drag);
        return (rig, dots);
    }

    /// <summary>lets go and records where the ball's centre goes, frame by frame, over the given game time.</summary>
    private static List<Vector2> Flown(FlightRig rig, Vector2 drag, float gameSeconds)
    {
        // The position is taken before and after the release, so the list has at least two points
        // and DistanceToPath has a segment to measure.
        var flight = new List<Vector2> { Flat(rig.Ball.Position) };
        rig.Release(Press - drag);
        // The end is set on the game clock rather than as a count of frames, since aiming slows
        // game time.
        double end = rig.Game.Engine.Clock.GameSeconds + gameSeconds;
        flight.Add(Flat(rig.Ball.Position));
        while (rig.Game.Engine.Clock.GameSeconds < end)
        {
            rig.Game.Frame();
            flight.Add(Flat(rig.Ball.Position));
        }
        return flight;
    }

    private static List<Vector2> Copy(DotPath dots) => Enumerable.Range(0, dots.Count).Select(i => Flat(dots[i])).ToList();

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

    /// <summary>
    /// Pairs each point with the next and adds up the gaps; a single point gives 0.
    /// </summary>
    private static float PathLength(List<Vector2> path) => path.Zip(path.Skip(1), Vector2.Distance).Sum();

    private static float DistanceToPath(Vector2 p, List<Vector2> path) =>
        path.Zip(path.Skip(1), (a, b) => DistanceToSegment(p, a, b)).Min();

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // t is the nearest point's place along the segment, held to its ends. For a = (0, 0), b =
        // (0, 2), p = (1, 3) it is 6 / 4, cut to 1, so the distance is taken to b. Two equal
        // points would divide 0 by 0, so they count as one point.
        float t = ab.LengthSquared() == 0 ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }
}
