using System.Numerics;

namespace Slingrise.Desktop.Drawing.Pictures;

/// <summary>geometry the pictures share: regular outlines and clipping one convex outline by another.</summary>
public static class Shapes
{
    /// <summary>a regular polygon's corners, the first at the given angle (degrees, clockwise on screen from +x).</summary>
    public static Vector2[] Regular(int sides, float radius, float startDegrees = -90, Vector2 centre = default)
    {
        var points = new Vector2[sides];
        for (int i = 0; i < sides; i++) points[i] = centre + Pen.Polar(radius, startDegrees + 360f * i / sides);
        return points;
    }

    public static Vector2[] Box(float x, float y, float w, float h) =>
        [new(x - w / 2, y - h / 2), new(x + w / 2, y - h / 2), new(x + w / 2, y + h / 2), new(x - w / 2, y + h / 2)];

    /// <summary>the part of a convex outline inside a convex window (both wound the same way), Sutherland–Hodgman.</summary>
    public static Vector2[] Clip(IReadOnlyList<Vector2> subject, IReadOnlyList<Vector2> window)
    {
        var output = new List<Vector2>(subject);
        float winding = Cross(window[1] - window[0], window[2] - window[1]) >= 0 ? 1 : -1;
        for (int e = 0; e < window.Count && output.Count > 0; e++)
        {
            Vector2 a = window[e], b = window[(e + 1) % window.Count];
            var input = output;
            output = new List<Vector2>(input.Count + 2);
            for (int i = 0; i < input.Count; i++)
            {
                Vector2 p = input[i], q = input[(i + 1) % input.Count];
                bool pIn = Cross(b - a, p - a) * winding >= 0, qIn = Cross(b - a, q - a) * winding >= 0;
                if (pIn) output.Add(p);
                if (pIn != qIn) output.Add(Intersect(a, b, p, q));
            }
        }
        return output.ToArray();
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    private static Vector2 Intersect(Vector2 a, Vector2 b, Vector2 p, Vector2 q)
    {
        Vector2 r = q - p, s = b - a;
        float t = Cross(a - p, s) / Cross(r, s);
        return p + r * t;
    }

    /// <summary>a cheap repeatable pseudo-random number in 0..1 for a seed, so patterns stay put between frames.</summary>
    public static float Hash(int seed)
    {
        uint h = (uint)seed * 747796405u + 2891336453u;
        h = ((h >> (int)((h >> 28) + 4)) ^ h) * 277803737u;
        return ((h >> 22) ^ h) / (float)uint.MaxValue;
    }
}
