using System.Numerics;

namespace Slingrise.Engine.Physics;

/// <summary>
/// where a disc moving along a straight way first touches a circle or a convex polygon: the share
/// of the way (0 at its start, 1 at its end). only a disc coming in counts: one that starts touching
/// a shape, or leaves it, is not stopped by it, so a ball at rest against a wall can move off it.
/// </summary>
internal static class DiscSweep
{
    /// <summary>the first touch of a disc of <paramref name="radius"/> from <paramref name="from"/> along <paramref name="way"/> with a circle, or none.</summary>
    public static float? Circle(Vector2 from, Vector2 way, float radius, Vector2 centre, float circleRadius) =>
        Entering(from, way, centre, radius + circleRadius);

    /// <summary>
    /// the first touch with a convex polygon (its points counter-clockwise, in the same space as the
    /// way): the polygon grown by the radius is met where the disc's centre crosses one of its
    /// sides pushed out by the radius, or the circle of the radius about one of its corners.
    /// </summary>
    public static float? Polygon(Vector2 from, Vector2 way, float radius, ReadOnlySpan<Vector2> points)
    {
        float? first = null;
        for (int i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            var side = b - a;
            if (side == Vector2.Zero) continue;
            var outward = Vector2.Normalize(new Vector2(side.Y, -side.X));
            first = Earliest(first, Side(from, way, a + outward * radius, side, outward));
            if (radius > 0) first = Earliest(first, Entering(from, way, a, radius));
        }
        return first;
    }

    // the crossing of a side met from outside: the way heads into it, and crosses it within its length
    private static float? Side(Vector2 from, Vector2 way, Vector2 start, Vector2 side, Vector2 outward)
    {
        float closing = Vector2.Dot(way, outward);
        if (closing >= 0) return null;
        float t = Vector2.Dot(start - from, outward) / closing;
        if (t < 0 || t > 1) return null;
        float along = Vector2.Dot(from + way * t - start, side) / side.LengthSquared();
        return along is >= 0 and <= 1 ? t : null;
    }

    // the way entering a circle from outside it
    private static float? Entering(Vector2 from, Vector2 way, Vector2 centre, float reach)
    {
        var offset = from - centre;
        float c = offset.LengthSquared() - reach * reach;
        if (c <= 0) return null; // already in: leaving it is not touching it
        float a = way.LengthSquared();
        float b = Vector2.Dot(offset, way);
        if (a == 0 || b >= 0) return null;
        float disc = b * b - a * c;
        if (disc < 0) return null;
        float t = (-b - MathF.Sqrt(disc)) / a;
        return t <= 1 ? t : null;
    }

    private static float? Earliest(float? a, float? b) => a is not { } x ? b : b is not { } y ? a : Math.Min(x, y);
}
