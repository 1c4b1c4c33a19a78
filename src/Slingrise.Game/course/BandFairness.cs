using System.Numerics;
using System.Runtime.InteropServices;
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
/// a check keeps its working lists from band to band, so checking a band as it is laid leaves no
/// garbage behind; one check serves one caller at a time.
/// </summary>
public sealed class BandFairness
{
    public const float Margin = 0.1f;
    public const float RowStep = 0.25f;
    public const float NeededGap = 2 * (Climb.BallRadius + Margin);
    private const int AngleSamples = 24;
    private const int TravelSamples = 9;
    // more phase combinations in one row than this count as closed: no band is meant to be that busy
    private const int MostCombinations = 20000;

    // the band: its pieces, the beams that blink (a few at most), the units (a few: looked up one
    // by one) and the pieces that stop the ball, each marked with its unit
    private readonly List<SceneObject> _pieces = new();
    private readonly List<SceneObject> _blinking = new();
    private readonly List<Unit> _units = new();
    private readonly List<Blocker> _blockers = new();

    // one row: the x ranges the poses of the units cover, each pose that covers it differently from
    // the unit's earlier poses as a range of those, and the units that move as ranges of their poses
    private readonly List<(float Lo, float Hi)> _spans = new();
    private readonly List<(int First, int Count)> _poses = new();
    private readonly List<(int First, int Count)> _moving = new();
    private readonly List<(float Lo, float Hi)> _still = new();
    // the covered ranges of every pairing of poses being tried, one region for each unit deep
    private (float Lo, float Hi)[] _tried = [];

    /// <summary>the lowest row of the band between <paramref name="bottom"/> and <paramref name="top"/> with no way through, or null.</summary>
    public float? FirstClosedRow(SceneObject band, float bottom, float top, float left, float right)
    {
        FindUnits(band);
        float? closed = null;
        for (float y = bottom; y <= top; y += RowStep)
            if (!Open(y, left, right))
            {
                closed = y;
                break;
            }
        // hold on to no piece of a band that may be taken down
        _pieces.Clear();
        _blinking.Clear();
        _units.Clear();
        _blockers.Clear();
        return closed;
    }

    public bool Passable(SceneObject band, float bottom, float top, float left, float right) =>
        FirstClosedRow(band, bottom, top, left, right) == null;

    // ---- what stops the ball and how it moves ----

    private enum Form { None, Circle, Box }

    /// <summary>a piece of a unit that stops the ball, as it stands at its largest before its unit moves it.</summary>
    private readonly record struct Blocker(int Unit, Form Form, Vector2 Centre, float Radius, Vector2 Half, float Angle);

    /// <summary>pieces that move together: under one turner's pivot or one shuttle's rail, or standing still.</summary>
    private struct Unit(SceneObject mover)
    {
        public readonly SceneObject Mover = mover;
        public Vector2? Pivot;
        public Vector2 Travel;
        public bool Shuttles;
        public bool TurnMatters;

        private readonly int Angles => TurnMatters ? AngleSamples : 1;
        private readonly int Travels => Shuttles ? TravelSamples : 1;
        public readonly int Poses => Angles * Travels;

        // the poses run through the angles, and at each angle along the rail
        public readonly float Angle(int pose) => pose / Travels * 360f / AngleSamples;

        public readonly Vector2 Shift(int pose) => Travels == 1 ? Vector2.Zero : Travel * (pose % Travels / (float)(Travels - 1));
    }

    private void FindUnits(SceneObject band)
    {
        AddBelow(band);
        foreach (var piece in _pieces)
            for (int i = 0; i < piece.Components.Count; i++)
                if (piece.Components[i] is hide blinker) _blinking.Add(blinker.object1);
        foreach (var piece in _pieces)
        {
            if (!ShownUnder(piece, band) || _blinking.Contains(piece)) continue;
            if (piece.Get<ContactShape>() is not { } shape || (shape.IsTrigger && piece.Tag != Player.EnemyTag)) continue;
            var (mover, pulsing) = Movers(piece, band);
            int unit = UnitOf(mover, band);
            _blockers.Add(Standing(unit, piece, shape, pulsing));
            // a circle turning about its own centre looks the same at every angle
            if (_units[unit].Pivot is { } pivot && (shape is not CircleContactShape || Vector2.Distance(Centre(piece, shape), pivot) > 0.01f))
                CollectionsMarshal.AsSpan(_units)[unit].TurnMatters = true;
        }
    }

    // every object under the root, each before its own children; by index, as walking the
    // read-only lists as enumerables would box their enumerators
    private void AddBelow(SceneObject root)
    {
        for (int i = 0; i < root.Children.Count; i++)
        {
            _pieces.Add(root.Children[i]);
            AddBelow(root.Children[i]);
        }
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

    // the mover's unit, found or begun
    private int UnitOf(SceneObject mover, SceneObject band)
    {
        for (int u = 0; u < _units.Count; u++)
            if (_units[u].Mover == mover) return u;
        _units.Add(NewUnit(mover, band));
        return _units.Count - 1;
    }

    private static Unit NewUnit(SceneObject mover, SceneObject band)
    {
        var unit = new Unit(mover);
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

    private static Blocker Standing(int unit, SceneObject piece, ContactShape shape, SceneObject? pulsing)
    {
        var centre = Centre(piece, shape);
        var scale = piece.WorldScale;
        if (pulsing != null)
        {
            float grow = Math.Max(1f, pulsing.Get<Pulser>()!.Target / Math.Max(pulsing.LocalScale.X, 1e-4f));
            var anchor = Flat(pulsing.Position);
            centre = anchor + (centre - anchor) * grow;
            scale *= grow;
        }
        return shape switch
        {
            CircleContactShape circle => new Blocker(unit, Form.Circle, centre, circle.Radius * Math.Max(scale.X, scale.Y), default, 0),
            BoxContactShape box => new Blocker(unit, Form.Box, centre, 0, box.Size / 2 * scale, piece.WorldAngle * MathF.PI / 180f),
            _ => new Blocker(unit, Form.None, centre, 0, default, 0),
        };
    }

    // ---- one row ----

    private bool Open(float y, float left, float right)
    {
        float low = y - Climb.BallRadius, high = y + Climb.BallRadius;
        _spans.Clear();
        _poses.Clear();
        _moving.Clear();
        _still.Clear();
        for (int u = 0; u < _units.Count; u++)
        {
            var unit = _units[u];
            int firstSpan = _spans.Count, firstPose = _poses.Count;
            for (int pose = 0; pose < unit.Poses; pose++) AddPose(u, pose, firstPose, low, high);
            if (_spans.Count > firstSpan && unit.Poses > 1) _moving.Add((firstPose, _poses.Count - firstPose));
            else
            {
                // a unit standing still covers the row in every pairing; one that misses it in every pose is left out
                for (int i = firstSpan; i < _spans.Count; i++) _still.Add(_spans[i]);
                _poses.RemoveRange(firstPose, _poses.Count - firstPose);
            }
        }
        long combinations = 1;
        foreach (var (_, poses) in _moving) combinations *= poses;
        if (combinations > MostCombinations) return false;
        Reserve(_still.Count);
        _still.CopyTo(_tried);
        return EveryCombinationOpen(0, _still.Count, 0, left, right);
    }

    // poses that cover the row alike count once (most poses of a unit miss a given row
    // altogether): a pose covering it as one of the unit's poses from `firstPose` on does is dropped
    private void AddPose(int unit, int pose, int firstPose, float low, float high)
    {
        int from = _spans.Count;
        Cover(unit, pose, low, high);
        var covered = (from, _spans.Count - from);
        for (int seen = firstPose; seen < _poses.Count; seen++)
            if (SameSpans(_poses[seen], covered))
            {
                _spans.RemoveRange(from, _spans.Count - from);
                return;
            }
        _poses.Add(covered);
    }

    private bool SameSpans((int First, int Count) a, (int First, int Count) b)
    {
        if (a.Count != b.Count) return false;
        for (int i = 0; i < a.Count; i++)
            if (!_spans[a.First + i].Equals(_spans[b.First + i])) return false;
        return true;
    }

    // the covered ranges tried are those from `start`, `length` of them; the pairings with the
    // poses of the next moving unit go in the region after them
    private bool EveryCombinationOpen(int start, int length, int next, float left, float right)
    {
        if (!HasGap(_tried.AsSpan(start, length), left, right)) return false;
        if (next == _moving.Count) return true;
        var (firstPose, poses) = _moving[next];
        int after = start + length;
        for (int p = firstPose; p < firstPose + poses; p++)
        {
            var (firstSpan, spans) = _poses[p];
            Reserve(after + length + spans);
            Array.Copy(_tried, start, _tried, after, length);
            for (int i = 0; i < spans; i++) _tried[after + length + i] = _spans[firstSpan + i];
            if (!EveryCombinationOpen(after, length + spans, next + 1, left, right)) return false;
        }
        return true;
    }

    private void Reserve(int count)
    {
        if (_tried.Length < count) Array.Resize(ref _tried, Math.Max(count, 2 * _tried.Length));
    }

    private static bool HasGap(Span<(float Lo, float Hi)> covered, float left, float right)
    {
        float from = left;
        covered.Sort(static (a, b) => a.Lo.CompareTo(b.Lo));
        foreach (var (lo, hi) in covered)
        {
            if (lo - from >= NeededGap) return true;
            from = Math.Max(from, hi);
        }
        return right - from >= NeededGap;
    }

    /// <summary>adds the x ranges the unit's pieces cover in the strip from low to high, in one pose.</summary>
    private void Cover(int u, int pose, float low, float high)
    {
        var unit = _units[u];
        float angle = unit.Angle(pose);
        var shift = unit.Shift(pose);
        foreach (var blocker in _blockers)
            if (blocker.Unit == u && Span(unit, blocker, angle, shift, low, high) is { } span) _spans.Add(span);
    }

    private static (float, float)? Span(in Unit unit, in Blocker blocker, float angle, Vector2 shift, float low, float high)
    {
        var centre = blocker.Centre;
        float turn = 0;
        if (unit.Pivot is { } pivot && unit.TurnMatters)
        {
            turn = angle * MathF.PI / 180f;
            centre = pivot + Rotated(centre - pivot, turn);
        }
        centre += shift;
        return blocker.Form switch
        {
            Form.Circle => CircleSpan(centre, blocker.Radius, low, high),
            Form.Box => BoxSpan(centre, blocker.Half, blocker.Angle + turn, low, high),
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
        Span<Vector2> corners =
        [
            centre + Rotated(new(-half.X, -half.Y), angle), centre + Rotated(new(half.X, -half.Y), angle),
            centre + Rotated(new(half.X, half.Y), angle), centre + Rotated(new(-half.X, half.Y), angle),
        ];
        float lo = float.MaxValue, hi = float.MinValue;
        void Take(float x) { lo = Math.Min(lo, x); hi = Math.Max(hi, x); }
        void Cross(Vector2 a, Vector2 b, float edge)
        {
            if ((a.Y - edge) * (b.Y - edge) < 0) Take(a.X + (b.X - a.X) * (edge - a.Y) / (b.Y - a.Y));
        }
        for (int i = 0; i < 4; i++)
        {
            Vector2 a = corners[i], b = corners[(i + 1) % 4];
            if (a.Y >= low && a.Y <= high) Take(a.X);
            Cross(a, b, low);
            Cross(a, b, high);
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
}
