using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Game.flight;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.course.scenery;

/// <summary>
/// builds the pieces of one band of the course under the band's object. x is a world x (the
/// inner faces of the side walls are <see cref="WallLeft"/> and <see cref="WallRight"/>); y runs
/// from 0 at the band's bottom to <see cref="NominalHeight"/> at its top and is stretched to the
/// band's real height.
/// </summary>
public sealed class CourseBand
{
    public const float NominalHeight = 8f;
    public const float Centre = Climb.CourseCentreX;
    // the side walls stand inside the edges of the view, 0.4 thick
    private const float WallThickness = 0.4f;
    public const float WallLeft = Centre - Climb.SceneWidth / 2 + WallThickness;
    public const float WallRight = Centre + Climb.SceneWidth / 2 - WallThickness;

    private readonly Scene _scene;
    private readonly CourseWiring _wiring;
    private readonly float _stretch;
    private readonly List<SceneObject> _coins;
    private readonly BandStyle _style;

    public CourseBand(Scene scene, CourseWiring wiring, SceneObject root, float height, List<SceneObject> coins, BandStyle? style = null)
    {
        _scene = scene;
        _wiring = wiring;
        Root = root;
        _stretch = height / NominalHeight;
        _coins = coins;
        _style = style ?? BandStyle.AsDrawn;
    }

    public SceneObject Root { get; }

    public Vector3 At(float x, float y) => new(_style.Mirrored ? 2 * Centre - x : x, y * _stretch, 0);

    // ---- still pieces ----

    public SceneObject Coin(float x, float y) => Keep(CoursePieces.Coin(_scene, Root, At(x, y), _wiring.Balance));

    /// <summary>a double coin; higher up the climb some are ordinary coins instead.</summary>
    public SceneObject DoubleCoin(float x, float y) =>
        _style.KeepsDoubleCoin() ? Keep(CoursePieces.DoubleCoin(_scene, Root, At(x, y), _wiring.Balance)) : Coin(x, y);

    /// <summary>n coins evenly on the line between two points.</summary>
    public void Coins(float x0, float y0, float x1, float y1, int n)
    {
        for (int i = 0; i < n; i++)
        {
            float t = n == 1 ? 0.5f : i / (float)(n - 1);
            Coin(x0 + (x1 - x0) * t, y0 + (y1 - y0) * t);
        }
    }

    /// <summary>n coins on a circle, starting at the top.</summary>
    public void CoinRing(float x, float y, float radius, int n)
    {
        for (int i = 0; i < n; i++)
        {
            float a = MathF.PI / 2 + i * MathF.Tau / n;
            Coin(x + radius * MathF.Cos(a), y + radius * MathF.Sin(a) / _stretch);
        }
    }

    public SceneObject Spikes(float x, float y, float width) => CoursePieces.Spikes(_scene, Root, At(x, y), width);

    /// <summary>a ledge the ball can land on.</summary>
    public SceneObject Ledge(float x, float y, float width) => CoursePieces.Block(_scene, Root, At(x, y), new Vector2(width, 0.4f));

    /// <summary>a ledge with spikes along part of its top.</summary>
    public void SpikedLedge(float x, float y, float width, float spikesX, float spikesWidth)
    {
        Ledge(x, y, width);
        CoursePieces.Spikes(_scene, Root, At(spikesX, y) + new Vector3(0, 0.5f, 0), spikesWidth);
    }

    public SceneObject Hole(float x, float y, float radius) => CoursePieces.BlackHole(_scene, Root, At(x, y), radius);

    // ---- turning pieces ----

    /// <summary>a saw turned by the given turner (<see cref="Rotate"/> or <see cref="rut"/>).</summary>
    public SceneObject Saw(float x, float y, float radius, Turner turner) =>
        Turning(CoursePieces.Saw(_scene, Root, At(x, y), radius * _style.Step.HazardSize), turner);

    /// <summary>a bar turning about its middle.</summary>
    public SceneObject Bar(float x, float y, float length, Turner turner) =>
        Turning(CoursePieces.HazardBar(_scene, Root, At(x, y), new Vector2(length * _style.Step.HazardSize, 0.3f)), turner);

    /// <summary>two bars crossing at a turning hub.</summary>
    public SceneObject Windmill(float x, float y, float span, Turner turner)
    {
        var hub = _scene.Create("windmill", Root, At(x, y));
        var arm = new Vector2(span * _style.Step.HazardSize, 0.3f);
        CoursePieces.HazardBar(_scene, hub, Vector3.Zero, arm);
        CoursePieces.HazardBar(_scene, hub, Vector3.Zero, arm).LocalEulerAngles = new Vector3(0, 0, 90);
        Kit.SpriteObject(_scene, "hub", hub, Vector3.Zero, Art.HazardBlock, new Vector2(0.45f), order: CoursePieces.HazardOrder + 1);
        return Turning(hub, turner);
    }

    // ---- travelling pieces ----

    /// <summary>
    /// a piece shuttling between two points along a faint rail. <paramref name="make"/> builds the
    /// piece under the given parent at the given local position.
    /// </summary>
    public SceneObject Shuttle(float x0, float y0, float x1, float y1, float speed, Func<SceneObject, Vector3, SceneObject> make)
    {
        var track = _scene.Create("track", Root);
        Vector3 a = At(x0, y0), b = At(x1, y1);
        Rail(track, a, b);
        var piece = make(track, a);
        var marker = _scene.Create("marker", track, b);
        track.Add(new dwing { childTransform = piece, transformB = marker, speed = speed * _style.Step.ShuttleSpeed });
        return piece;
    }

    public SceneObject ShuttleSaw(float x0, float y0, float x1, float y1, float speed, float radius) =>
        Shuttle(x0, y0, x1, y1, speed, (parent, at) => Adding(CoursePieces.Saw(_scene, parent, at, radius * _style.Step.HazardSize), new Rotate()));

    public SceneObject ShuttleBar(float x0, float y0, float x1, float y1, float speed, float length) =>
        Shuttle(x0, y0, x1, y1, speed, (parent, at) => CoursePieces.HazardBar(_scene, parent, at, new Vector2(length * _style.Step.HazardSize, 0.3f)));

    private void Rail(SceneObject track, Vector3 a, Vector3 b)
    {
        var gap = b - a;
        var rail = Kit.SpriteObject(_scene, "rail", track, (a + b) / 2, Art.Block, new Vector2(gap.Length() + 0.3f, 0.1f), Palette.SubtleText.WithAlpha(0.45f));
        rail.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(gap.Y, gap.X) * 180f / MathF.PI);
    }

    // ---- blinking and pulsing pieces ----

    /// <summary>a laser across the whole course, off and on by turns every half second.</summary>
    public SceneObject WallToWallLaser(float y) => Laser(WallLeft, WallRight, y);

    /// <summary>a laser from the left wall; the gap is on the right.</summary>
    public SceneObject LaserFromLeft(float x1, float y) => Laser(WallLeft, x1, y);

    /// <summary>a laser from the right wall; the gap is on the left.</summary>
    public SceneObject LaserFromRight(float x0, float y) => Laser(x0, WallRight, y);

    // a beam between two emitters; the emitters stay, so the player sees where the beam comes back
    private SceneObject Laser(float x0, float x1, float y)
    {
        float width = x1 - x0;
        var post = _scene.Create("laser gate", Root, At((x0 + x1) / 2, y));
        foreach (float end in new[] { -width / 2, width / 2 })
            Kit.SpriteObject(_scene, "emitter", post, new Vector3(end, 0, 0), Art.HazardBlock, new Vector2(0.35f), order: CoursePieces.HazardOrder + 1);
        var beam = Kit.SpriteObject(_scene, "beam", post, Vector3.Zero, Art.Laser, new Vector2(width, 0.3f), Palette.Hazard, CoursePieces.HazardOrder);
        beam.Tag = Player.EnemyTag;
        beam.Add(new BoxContactShape { IsTrigger = true, Size = new Vector2(width - 0.35f, 0.18f) });
        post.Add(new hide { object1 = beam });
        return post;
    }

    /// <summary>a turning saw that swells to about one and a half times its size and back.</summary>
    public SceneObject SwellingSaw(float x, float y, float radius, Turner turner, float phaseSeconds)
    {
        var saw = Saw(x, y, radius, turner);
        saw.Add(new chsize3 { scaleDuration = phaseSeconds });
        return saw;
    }

    /// <summary>
    /// a black hole whose pull area breathes between two radii. the pulse drives its scale up to
    /// about 23.7, so the hole sits under a holder scaled down to make that the larger radius.
    /// </summary>
    public SceneObject BreathingHole(float x, float y, float smallRadius, float largeRadius, float phaseSeconds)
    {
        const float pulseTarget = 23.6709f;
        var holder = _scene.Create("breathing hole", Root, At(x, y));
        holder.LocalScale = new Vector3(largeRadius / pulseTarget);
        var hole = CoursePieces.BlackHole(_scene, holder, Vector3.Zero, 1f);
        hole.LocalScale = new Vector3(pulseTarget * smallRadius / largeRadius);
        hole.Add(new changesize2 { scaleDuration = phaseSeconds });
        return holder;
    }

    // ---- pieces that act on the ball ----

    /// <summary>a ring that catches the ball and holds it still for a moment whenever it enters.</summary>
    public SceneObject HoldRing(float x, float y)
    {
        var ring = Kit.SpriteObject(_scene, "hold ring", Root, At(x, y), Art.HoldRing, new Vector2(1.4f), Palette.Good, CoursePieces.HazardOrder);
        var glow = Kit.SpriteObject(_scene, "hold glow", ring, Vector3.Zero, Art.ReviveRing, new Vector2(2.1f), Palette.Good.WithAlpha(0.8f), CoursePieces.HazardOrder - 1);
        glow.SetActive(false);
        // small, so the ball is caught near the middle of the ring
        ring.Add(new CircleContactShape { IsTrigger = true, Radius = 0.15f });
        var holder = ring.Add(new changesize { player = _wiring.Ball, animy = glow, onetwo = _wiring.BallAnimation });
        ring.Add(new BallTrigger { ball = _wiring.Ball, entered = holder.hrr });
        return ring;
    }

    /// <summary>
    /// a star that, the first time the ball touches it, throws one of a few coin bursts a little
    /// above itself. a burst lasts two seconds, so it has to be grabbed on the way up.
    /// </summary>
    public SceneObject BonusStar(float x, float y, float burstAbove)
    {
        var shelf = _scene.Create("bonus shelf", Root);
        shelf.SetActive(false);
        var spawner = _scene.Create("bonus spawner", Root, At(x, y) + new Vector3(0, burstAbove, 0)).Add(new clvl
        {
            objec = [BurstOfCoins(shelf, CoinCircle), BurstOfCoins(shelf, CoinColumn), BurstOfCoins(shelf, DoubleCoinDiamond)],
        });
        var star = Kit.SpriteObject(_scene, "bonus star", Root, At(x, y), Art.Star, new Vector2(1.2f), Palette.Gold, CoursePieces.CoinOrder);
        star.Add(new CircleContactShape { IsTrigger = true, Radius = 0.5f });
        star.Add(new BallTrigger { ball = _wiring.Ball, entered = spawner.hope, once = true });
        return star;
    }

    private SceneObject BurstOfCoins(SceneObject shelf, Action<SceneObject> fill)
    {
        var burst = _scene.Create("coin burst", shelf);
        fill(burst);
        burst.Add(new DestroyGameObject());
        return burst;
    }

    private void CoinCircle(SceneObject burst)
    {
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            CoursePieces.Coin(_scene, burst, new Vector3(1.3f * MathF.Cos(a), 1.3f * MathF.Sin(a), 0), _wiring.Balance);
        }
    }

    private void CoinColumn(SceneObject burst)
    {
        for (int i = 0; i < 6; i++) CoursePieces.Coin(_scene, burst, new Vector3(0, -1.5f + 0.8f * i, 0), _wiring.Balance);
    }

    private void DoubleCoinDiamond(SceneObject burst)
    {
        foreach (var at in new Vector2[] { new(0, 1), new(1, 0), new(0, -1), new(-1, 0) })
            CoursePieces.DoubleCoin(_scene, burst, new Vector3(at * 1.1f, 0), _wiring.Balance);
    }

    // higher up the climb a piece turns some times as fast, by one turner at that rate
    private SceneObject Turning(SceneObject piece, Turner turner) =>
        Adding(piece, _style.Step.TurnSpeed == 1f ? turner : new QuickTurner(turner, _style.Step.TurnSpeed));

    private static SceneObject Adding(SceneObject piece, Behaviour behaviour)
    {
        piece.Add(behaviour);
        return piece;
    }

    private SceneObject Keep(SceneObject coin)
    {
        _coins.Add(coin);
        return coin;
    }
}
