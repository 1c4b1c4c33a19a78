using System.Numerics;

namespace Slingrise.Desktop.Drawing.Pictures;

/// <summary>geometry the pictures share: regular outlines and clipping one convex outline by another.</summary>
public static class Shapes
{
    // outlines are written into the caller's buffers (stackalloc), so drawing a picture allocates nothing

    /// <summary>the most corners a clipped outline can have: a convex outline gains at most one per edge of the window.</summary>
    public static int ClippedSize(int subject, int window) => subject + window;

    /// <summary>a regular polygon's corners, the first at the given angle (degrees, clockwise on screen from +x), one per element of <paramref name="into"/>.</summary>
    public static Span<Vector2> Regular(Span<Vector2> into, float radius, float startDegrees = -90, Vector2 centre = default)
    {
        for (int i = 0; i < into.Length; i++) into[i] = centre + Pen.Polar(radius, startDegrees + 360f * i / into.Length);
        return into;
    }

    public static Span<Vector2> Box(Span<Vector2> into, float x, float y, float w, float h)
    {
        into[0] = new(x - w / 2, y - h / 2);
        into[1] = new(x + w / 2, y - h / 2);
        into[2] = new(x + w / 2, y + h / 2);
        into[3] = new(x - w / 2, y + h / 2);
        return into[..4];
    }

    /// <summary>
    /// the part of a convex outline inside a convex window (both wound the same way), Sutherland–Hodgman,
    /// written into <paramref name="into"/> (at least <see cref="ClippedSize"/> long).
    /// </summary>
    public static Span<Vector2> Clip(ReadOnlySpan<Vector2> subject, ReadOnlySpan<Vector2> window, Span<Vector2> into)
    {
        Span<Vector2> scratch = stackalloc Vector2[into.Length];
        subject.CopyTo(into);
        int count = subject.Length;
        float winding = Cross(window[1] - window[0], window[2] - window[1]) >= 0 ? 1 : -1;
        for (int e = 0; e < window.Length && count > 0; e++)
        {
            Vector2 a = window[e], b = window[(e + 1) % window.Length];
            into[..count].CopyTo(scratch);
            var input = scratch[..count];
            count = 0;
            for (int i = 0; i < input.Length; i++)
            {
                Vector2 p = input[i], q = input[(i + 1) % input.Length];
                bool pIn = Cross(b - a, p - a) * winding >= 0, qIn = Cross(b - a, q - a) * winding >= 0;
                if (pIn) into[count++] = p;
                if (pIn != qIn) into[count++] = Intersect(a, b, p, q);
            }
        }
        return into[..count];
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
