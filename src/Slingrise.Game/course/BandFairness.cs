using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Game.flight;

namespace Slingrise.Game.course;

/// <summary>
/// the rule every generated band must pass: in every row of the band, however its moving pieces
/// stand in their cycles (each turner at any angle, each shuttle anywhere on its rail, each pulser
/// at its largest), the ball finds a gap between the walls and the pieces that stop it (hazards and
/// solid blocks) at least its diameter plus a margin on each side wide. a row is the strip the ball
/// covers at one height. a blinking beam does not count: it is off half of every second, so a row it
/// closes opens again; black holes pull but do not stop the ball.
/// </summary>
public static class BandFairness
{
    public const float Margin = 0.1f;
    public const float RowStep = 0.25f;
    public const float NeededGap = 2 * (Climb.BallRadius + Margin);
    private const int AngleSamples = 24;
    private const int TravelSamples = 9;
    // more phase combinations in one row than this count as closed: no band is meant to be that busy
    private const int MostCombinations = 20000;

    /// <summary>the lowest row of the band between <paramref name="bottom"/> and <paramref name="top"/> with no way through, or null.</summary>
    public static float? FirstClosedRow(SceneObject band, float bottom, float top, float left, float right)
    {
        var units = Units(band);
        for (float y = bottom; y <= top; y += RowStep)
            if (!Open(units, y, left, right)) return y;
        return null;
    }

    public static bool Passable(SceneObject band, float bottom, float top, float left, float right) =>
        FirstClosedRow(band, bottom, top, left, right) == null;

    // ---- what stops the ball and how it moves ----

    private sealed record Blocker(SceneObject Piece, ContactShape Shape, SceneObject? Pulsing);

    /// <summary>pieces that move together: under one turner's pivot or one shuttle's rail, or standing still.</summary>
    private sealed class Unit
    {
        public readonly List<Blocker> Blockers = new();
        public Vector2? Pivot;
        public Vector2 Travel;
        public bool Shuttles;
        public bool TurnMatters;

        public IEnumerable<(float Angle, Vector2 Shift)> Poses()
        {
            int angles = TurnMatters ? AngleSamples : 1;
            int travels = Shuttles ? TravelSamples : 1;
            for (int a = 0; a < angles; a++)
                for (int t = 0; t < travels; t++)
                    yield return (a * 360f / AngleSamples, travels == 1 ? Vector2.Zero : Travel * (t / (float)(travels - 1)));
        }
    }

    private static List<Unit> Units(SceneObject band)
    {
        var blinking = Below(band).SelectMany(o => o.Components.OfType<hide>()).Select(h => h.object1).ToHashSet();
        var units = new Dictionary<SceneObject, Unit>();
        foreach (var piece in Below(band))
        {
            if (!ShownUnder(piece, band) || blinking.Contains(piece)) continue;
            if (piece.Get<ContactShape>() is not { } shape || (shape.IsTrigger && piece.Tag != Player.EnemyTag)) continue;
            var (mover, pulsing) = Movers(piece, band);
            if (!units.TryGetValue(mover, out var unit)) units[mover] = unit = NewUnit(mover, band);
            unit.Blockers.Add(new Blocker(piece, shape, pulsing));
            // a circle turning about its own centre looks the same at every angle
            if (unit.Pivot is { } pivot && (shape is not CircleContactShape || Vector2.Distance(Centre(piece, shape), pivot) > 0.01f)) unit.TurnMatters = true;
        }
        return units.Values.ToList();
    }

    // the outermost moving object between the piece and the band (the piece itself when nothing moves it), and its pulser
    private static (SceneObject Mover, SceneObject? Pulsing) Movers(SceneObject piece, SceneObject band)
    {
        SceneObject mover = piece;
        SceneObject? pulsing = null;
        for (var o = piece; o != null && o != band; o = o.Parent)
        {
            if (o.Get<Pulser>() != null) pulsing ??= o;
            if (o.Get<Turner>() != null || o.Get<dwing>() != null) mover = o;
        }
        return (mover, pulsing);
    }

    private static Unit NewUnit(SceneObject mover, SceneObject band)
    {
        var unit = new Unit();
        for (var o = mover; o != null && o != band; o = o.Parent)
        {
            if (o.Get<Turner>() != null && unit.Pivot == null) unit.Pivot = Flat(o.Position);
            if (o.Get<dwing>() is { } shuttle)
            {
                unit.Shuttles = true;
                unit.Travel = Flat(shuttle.Object.TransformPoint(shuttle.transformB.LocalPosition) - shuttle.Object.TransformPoint(shuttle.childTransform.LocalPosition));
            }
        }
        return unit;
    }

    // ---- one row ----

    private static bool Open(List<Unit> units, float y, float left, float right)
    {
        float low = y - Climb.BallRadius, high = y + Climb.BallRadius;
        var still = new List<(float, float)>();
        var moving = new List<List<List<(float, float)>>>();
        foreach (var unit in units)
        {
            var poses = unit.Poses().Select(p => Cover(unit, p.Angle, p.Shift, low, high)).ToList();
            if (poses.All(p => p.Count == 0)) continue;
            if (poses.Count == 1) still.AddRange(poses[0]);
            else moving.Add(Distinct(poses));
        }
        long combinations = moving.Aggregate(1L, (n, poses) => n * poses.Count);
        if (combinations > MostCombinations) return false;
        return EveryCombinationOpen(still, moving, 0, left, right);
    }

    // poses that cover the row alike count once; most poses of a unit miss a given row altogether
    private static List<List<(float, float)>> Distinct(List<List<(float, float)>> poses)
    {
        var distinct = new List<List<(float, float)>>();
        foreach (var pose in poses)
            if (!distinct.Exists(seen => seen.SequenceEqual(pose))) distinct.Add(pose);
        return distinct;
    }

    private static bool EveryCombinationOpen(List<(float, float)> covered, List<List<List<(float, float)>>> moving, int next, float left, float right)
    {
        if (!HasGap(covered, left, right)) return false;
        if (next == moving.Count) return true;
        foreach (var pose in moving[next])
            if (!EveryCombinationOpen([.. covered, .. pose], moving, next + 1, left, right)) return false;
        return true;
    }

    private static bool HasGap(List<(float Lo, float Hi)> covered, float left, float right)
    {
        float from = left;
        // sorted in place: a row is checked for every pairing of poses, and a sorted copy each time adds up
        covered.Sort(static (a, b) => a.Lo.CompareTo(b.Lo));
        foreach (var (lo, hi) in covered)
        {
            if (lo - from >= NeededGap) return true;
            from = Math.Max(from, hi);
        }
        return right - from >= NeededGap;
    }

    /// <summary>the x ranges the unit's pieces cover in the strip from low to high, in one pose.</summary>
    private static List<(float, float)> Cover(Unit unit, float angle, Vector2 shift, float low, float high)
    {
        var covered = new List<(float, float)>();
        foreach (var blocker in unit.Blockers)
            if (Span(unit, blocker, angle, shift, low, high) is { } span) covered.Add(span);
        return covered;
    }

    private static (float, float)? Span(Unit unit, Blocker blocker, float angle, Vector2 shift, float low, float high)
    {
        var piece = blocker.Piece;
        var centre = Centre(piece, blocker.Shape);
        var scale = piece.WorldScale;
        if (blocker.Pulsing is { } pulsing)
        {
            float grow = Math.Max(1f, pulsing.Get<Pulser>()!.Target / Math.Max(pulsing.LocalScale.X, 1e-4f));
            var anchor = Flat(pulsing.Position);
            centre = anchor + (centre - anchor) * grow;
            scale *= grow;
        }
        float turn = 0;
        if (unit.Pivot is { } pivot && unit.TurnMatters)
        {
            turn = angle * MathF.PI / 180f;
            centre = pivot + Rotated(centre - pivot, turn);
        }
        centre += shift;
        return blocker.Shape switch
        {
            CircleContactShape circle => CircleSpan(centre, circle.Radius * Math.Max(scale.X, scale.Y), low, high),
            BoxContactShape box => BoxSpan(centre, box.Size / 2 * scale, piece.WorldAngle * MathF.PI / 180f + turn, low, high),
            _ => null,
        };
    }

    private static (float, float)? CircleSpan(Vector2 centre, float radius, float low, float high)
    {
        float dy = centre.Y < low ? low - centre.Y : centre.Y > high ? centre.Y - high : 0;
        if (dy >= radius) return null;
        float half = MathF.Sqrt(radius * radius - dy * dy);
        return (centre.X - half, centre.X + half);
    }

    // the box's outline cut to the strip: its corners inside it and where its edges cross the strip's edges
    private static (float, float)? BoxSpan(Vector2 centre, Vector2 half, float angle, float low, float high)
    {
        Vector2[] corners =
        [
            centre + Rotated(new(-half.X, -half.Y), angle), centre + Rotated(new(half.X, -half.Y), angle),
            centre + Rotated(new(half.X, half.Y), angle), centre + Rotated(new(-half.X, half.Y), angle),
        ];
        float lo = float.MaxValue, hi = float.MinValue;
        void Take(float x) { lo = Math.Min(lo, x); hi = Math.Max(hi, x); }
        for (int i = 0; i < 4; i++)
        {
            Vector2 a = corners[i], b = corners[(i + 1) % 4];
            if (a.Y >= low && a.Y <= high) Take(a.X);
            foreach (float edge in (float[])[low, high])
                if ((a.Y - edge) * (b.Y - edge) < 0) Take(a.X + (b.X - a.X) * (edge - a.Y) / (b.Y - a.Y));
        }
        return lo <= hi ? (lo, hi) : null;
    }

    private static Vector2 Centre(SceneObject piece, ContactShape shape) => Flat(piece.TransformPoint(new Vector3(shape.Offset, 0)));

    private static Vector2 Rotated(Vector2 v, float radians)
    {
        float c = MathF.Cos(radians), s = MathF.Sin(radians);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static bool ShownUnder(SceneObject piece, SceneObject band)
    {
        for (var o = piece; o != null && o != band; o = o.Parent)
            if (!o.ActiveSelf) return false;
        return true;
    }

    private static IEnumerable<SceneObject> Below(SceneObject root) => root.Children.SelectMany(c => Below(c).Prepend(c));
}
