using System.Numerics;
using Slingrise.Engine;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Game.flight;

namespace Slingrise.Game.course.scenery;

/// <summary>
/// builds one band of the endless climb in place: a builder of the step's list, mirrored or not, a
/// little taller or shorter, with the step's extra saws and black holes, every choice drawn from the
/// band's generator (the maker's own unless a band brings one). a band that fails
/// <see cref="BandFairness"/> is taken down and drawn again from the same generator.
/// </summary>
public sealed class BandMaker(Scene scene, CourseWiring wiring, RandomNumbers random)
{
    public const float LeastHeight = 9f;
    public const float MostHeight = 11f;
    private const int MostTries = 8;
    private const int PlacesTried = 8;
    private const float ExtraSawRadius = 0.5f;
    private const float ExtraHoleRadius = 0.9f;

    // coins of the endless bands come and go with their bands; no restart lists them
    private readonly List<SceneObject> _looseCoins = new();
    // kept from band to band, so checking one leaves nothing behind
    private readonly BandFairness _fairness = new();
    private RandomNumbers _dice = null!;

    /// <summary>bands drawn again because they failed the rule, since this maker was made.</summary>
    public int Rebuilt { get; private set; }

    /// <summary>bands made, since this maker was made.</summary>
    public int Made { get; private set; }

    /// <summary>a band with its bottom at <paramref name="bottom"/>, at most <paramref name="room"/> tall, built asleep (inactive).</summary>
    public BuiltBand Make(SceneObject parent, float bottom, float room, ClimbStep step, bool withWalls, RandomNumbers? dice = null)
    {
        Made++;
        _dice = dice ?? random;
        for (int attempt = 0; attempt < MostTries; attempt++)
        {
            var band = Draw(parent, bottom, room, step, withWalls);
            if (_fairness.Passable(band.Root, bottom, band.Top, CourseBand.WallLeft, CourseBand.WallRight)) return band;
            band.Root.Destroy();
            Rebuilt++;
        }
        return Quiet(parent, bottom, room, withWalls);
    }

    private BuiltBand Draw(SceneObject parent, float bottom, float room, ClimbStep step, bool withWalls)
    {
        var build = step.Builders[_dice.Range(0, step.Builders.Length)];
        bool mirrored = _dice.Range(0, 2) == 1;
        float height = Math.Min(room, _dice.Range(LeastHeight, MostHeight));
        var band = Start(parent, bottom, height, withWalls, new BandStyle(mirrored, step, _dice), out var root);
        build(band);
        for (int i = 0; i < step.ExtraSaws; i++)
            if (ClearPlace(band, ExtraSawRadius + Climb.BallRadius * 2) is { } saw) band.Saw(saw.X, saw.Y, ExtraSawRadius, _dice.Range(0, 2) == 0 ? new Rotate() : new rut());
        for (int i = 0; i < step.ExtraHoles; i++)
            if (ClearPlace(band, ExtraHoleRadius + 1f) is { } hole) band.Hole(hole.X, hole.Y, ExtraHoleRadius);
        return new BuiltBand(root, bottom + height);
    }

    // a band no draw could make fair gives way to a column of coins
    private BuiltBand Quiet(SceneObject parent, float bottom, float room, bool withWalls)
    {
        float height = Math.Min(room, LeastHeight);
        var band = Start(parent, bottom, height, withWalls, BandStyle.AsDrawn, out var root);
        band.Coins(CourseBand.Centre, 1.5f, CourseBand.Centre, 6.5f, 6);
        return new BuiltBand(root, bottom + height);
    }

    private CourseBand Start(SceneObject parent, float bottom, float height, bool withWalls, BandStyle style, out SceneObject root)
    {
        root = scene.Create("band", parent, new Vector3(0, bottom, 0));
        // built asleep, so nothing of it starts before the band is whole and checked
        root.SetActive(false);
        if (withWalls) Walls(root, height);
        _looseCoins.Clear();
        return new CourseBand(scene, wiring, root, height, _looseCoins, style);
    }

    private void Walls(SceneObject root, float height)
    {
        const float thickness = CourseBand.WallLeft - (CourseBand.Centre - Climb.SceneWidth / 2);
        // a little overlap with the band below, so the ball never catches on a seam
        var size = new Vector2(thickness, height + 0.1f);
        foreach (float x in (float[])[CourseBand.WallLeft - thickness / 2, CourseBand.WallRight + thickness / 2])
            CoursePieces.Wall(scene, root, new Vector3(x, height / 2, 0), size);
    }

    // a drawn place, in the band's own x and y, at least `clearance` away from every piece already in the band, or none
    private Vector2? ClearPlace(CourseBand band, float clearance)
    {
        for (int i = 0; i < PlacesTried; i++)
        {
            float x = _dice.Range(CourseBand.WallLeft + 1f, CourseBand.WallRight - 1f);
            float y = _dice.Range(1.2f, CourseBand.NominalHeight - 1.2f);
            var at = band.At(x, y);
            if (!Crowded(band.Root, band.Root.Position, Flat(at), clearance)) return new Vector2(x, y);
        }
        return null;
    }

    // whether a piece that touches stands under `parent` nearer than `clearance` to `at`, measured from
    // the band's bottom; by index, as walking the read-only lists as enumerables would box their enumerators
    private static bool Crowded(SceneObject parent, Vector3 bottom, Vector2 at, float clearance)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var piece = parent.Children[i];
            if (piece.Get<ContactShape>() != null && Vector2.Distance(Flat(piece.Position - bottom), at) < clearance) return true;
            if (Crowded(piece, bottom, at, clearance)) return true;
        }
        return false;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}

/// <summary>a band of the endless climb: its root and the world height of its top.</summary>
public readonly record struct BuiltBand(SceneObject Root, float Top);
