/*
 * adds eight ball skins to the art book, each under a fixed index of Art.Skins, so reordering that
 * list would give a skin another picture. later strokes cover earlier ones, so shadow and body
 * come before face and shine. Crescent is public and takes a radius, colour and centre, because
 * the moon background draws it off centre too; the other skins size themselves by the pen's R.
 */
using System.Numerics;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Drawing.Pictures;

/// <summary>the ball skins that are shapes and signs: square, triangle, polygon, star, crescent, two-tone, ice, peace.</summary>
public static class ShapeSkinArt
{
    public static void AddTo(ArtBook book)
    {
        book.Add(Art.Skins[1], Square);
        book.Add(Art.Skins[2], Triangle);
        book.Add(Art.Skins[3], p => Faceted(p, 6, 0x2DD4BF));
        book.Add(Art.Skins[4], StarSkin);
        book.Add(Art.Skins[5], p => Crescent(p, p.R, 0xFDE68A));
        book.Add(Art.Skins[9], TwoTone);
        book.Add(Art.Skins[12], Ice);
        book.Add(Art.Skins[16], Peace);
    }

    private static void Square(Pen p)
    {
        float s = p.R * 1.7f;
        p.RoundBox(0, s * 0.05f, s, s, 0.3f, p.C(0x000000, 0.2f));
        p.RoundBox(0, 0, s, s, 0.3f, p.C(0x0EA5E9));
        p.RoundBox(-s * 0.04f, -s * 0.04f, s * 0.84f, s * 0.84f, 0.3f, p.C(0x38BDF8));
        p.RoundBox(-s * 0.22f, -s * 0.25f, s * 0.3f, s * 0.14f, 1f, p.C(0xFFFFFF, 0.7f));
    }

    private static void Triangle(Pen p)
    {
        float r = p.R;
        // -90 puts the first corner on top. the centre is lowered by 0.18 r because a triangle
        // reaches twice as far up as down: the corners then span -0.84 r to 0.69 r.
        var outer = Shapes.Regular(stackalloc Vector2[3], r * 1.02f, -90, new Vector2(0, r * 0.18f));
        var inner = Shapes.Regular(stackalloc Vector2[3], r * 0.78f, -90, new Vector2(-r * 0.03f, r * 0.16f));
        p.Fill(outer, p.C(0xC2410C));
        p.Fill(inner, p.C(0xFB923C));
        // softens the corners with small discs moved 4% towards the triangle's centre; that centre
        // is 0.18 r down, and 4% of it is the added 0.007 r.
        foreach (var corner in outer) p.Circle(corner.X * 0.96f, corner.Y * 0.96f + r * 0.007f, r * 0.08f, p.C(0xC2410C));
        p.Circle(-r * 0.22f, -r * 0.05f, r * 0.1f, p.C(0xFFFFFF, 0.7f));
    }

    /// <summary>a regular polygon with lit facets.</summary>
    private static void Faceted(Pen p, int sides, uint colour)
    {
        float r = p.R;
        var body = Colours.Hex(colour);
        var corners = Shapes.Regular(stackalloc Vector2[sides], r, -90);
        for (int i = 0; i < sides; i++)
        {
            // brightest, at most 0.35, where the angle computed here nears 225; the cut at 0
            // leaves the rest unlit. of six facets, number 3 gets 0.35 * cos 15 = 0.34 and numbers
            // 0, 1 and 5 get none.
            float light = 0.35f * MathF.Max(0, MathF.Cos((i * 360f / sides + 180f / sides - 225f) * MathF.PI / 180f));
            p.Triangle(Vector2.Zero, corners[i], corners[(i + 1) % sides], p.C(body.Lighter(light).Darker(0.15f)));
        }
        p.Polygon(0, 0, sides, r * 0.55f, -90, p.C(body));
        p.Circle(-r * 0.25f, -r * 0.3f, r * 0.09f, p.C(0xFFFFFF, 0.75f));
    }

    private static void StarSkin(Pen p)
    {
        float r = p.R;
        p.Star(0, r * 0.06f, 5, r, r * 0.48f, p.C(0x000000, 0.2f));
        p.Star(0, 0, 5, r, r * 0.48f, p.C(0xF472B6));
        p.Star(0, -r * 0.04f, 5, r * 0.62f, r * 0.3f, p.C(0xF9A8D4));
        p.Circle(-r * 0.15f, -r * 0.2f, r * 0.08f, p.C(0xFFFFFF, 0.8f));
    }

    /// <summary>a crescent moon: the disc minus a shifted disc, filled as a band between the two arcs.</summary>
    public static void Crescent(Pen p, float r, uint colour, float x = 0, float y = 0)
    {
        var cut = new Vector2(r * 0.5f, -r * 0.2f);
        float cutR = r * 0.82f, d = cut.Length(), phi = MathF.Atan2(cut.Y, cut.X) * 180f / MathF.PI;
        // where the two circles cross: a is the distance along the line of centres, h the distance
        // to its side. for r = 1, d is 0.539, a 0.573 and h 0.819.
        float a = (r * r - cutR * cutR + d * d) / (2 * d), h = MathF.Sqrt(MathF.Max(0, r * r - a * a));
        // alpha and gamma are the same crossing seen from the two centres, about 55 and 88 degrees
        // at any r.
        float alpha = MathF.Acos(Math.Clamp(a / r, -1, 1)) * 180f / MathF.PI;
        float gamma = MathF.Atan2(h, a - d) * 180f / MathF.PI;
        const int n = 40;
        Span<Vector2> outer = stackalloc Vector2[n + 1], inner = stackalloc Vector2[n + 1];
        var centre = new Vector2(x, y);
        for (int i = 0; i <= n; i++)
        {
            // both arcs run from one crossing to the other, round the side away from the cut, so
            // points with the same index face each other and the band closes to a tip at each end.
            float t = i / (float)n;
            outer[i] = centre + Pen.Polar(r, phi + alpha + t * (360 - 2 * alpha));
            inner[i] = centre + cut + Pen.Polar(cutR, phi + gamma + t * (360 - 2 * gamma));
        }
        p.Band(outer, inner, p.C(colour));
        p.Circle(x - r * 0.55f, y + r * 0.15f, r * 0.1f, p.C(0xFFFFFF, 0.35f));
        p.Circle(x - r * 0.35f, y + r * 0.55f, r * 0.07f, p.C(0x000000, 0.12f));
    }

    private static void TwoTone(Pen p)
    {
        float r = p.R;
        p.Circle(0, r * 0.06f, r, p.C(0x000000, 0.18f));
        p.Ring(0, 0, 0, r, p.C(0xA855F7), 135, 315);
        // 495 is 135 plus a full turn, so the end stays above the start; the line drawn next
        // covers the seam.
        p.Ring(0, 0, 0, r, p.C(0x22D3EE), 315, 495);
        p.Line(Pen.Polar(r * 0.98f, 135), Pen.Polar(r * 0.98f, 315), MathF.Max(2, r * 0.08f), p.C(0xFFFFFF, 0.9f));
        p.Glow(-r * 0.3f, -r * 0.32f, r * 0.6f, p.C(0xFFFFFF, 0.5f), p.C(0xFFFFFF, 0));
    }

    private static void Ice(Pen p)
    {
        float r = p.R;
        var corners = Shapes.Regular(stackalloc Vector2[6], r, -90);
        p.Fill(corners, p.C(0x7DD3FC, 0.9f));
        // every second facet; i ends at 4, so i + 1 stays within the six corners.
        for (int i = 0; i < 6; i += 2) p.Triangle(Vector2.Zero, corners[i], corners[i + 1], p.C(0xBAE6FD, 0.9f));
        p.Polygon(0, 0, 6, r * 0.5f, -90, p.C(0xE0F2FE, 0.85f));
        float s = MathF.Max(1.5f, r * 0.06f);
        for (int i = 0; i < 3; i++)
        {
            var arm = Pen.Polar(r * 0.42f, -90 + i * 60f);
            p.Line(-arm, arm, s, p.C(0x0369A1, 0.8f));
        }
        p.Line(new(-r * 0.55f, -r * 0.45f), new(-r * 0.2f, -r * 0.75f), s * 1.2f, p.C(0xFFFFFF, 0.9f));
    }

    private static void Peace(Pen p)
    {
        float r = p.R, s = MathF.Max(2, r * 0.13f);
        p.Circle(0, r * 0.06f, r, p.C(0x000000, 0.2f));
        p.Circle(0, 0, r, p.C(0x6D28D9));
        p.Glow(-r * 0.25f, -r * 0.25f, r * 0.8f, p.C(0xC4B5FD, 0.6f), p.C(0xC4B5FD, 0));
        float ring = r * 0.74f;
        p.Ring(0, 0, ring - s / 2, ring + s / 2, p.C(0xFFFFFF));
        p.Line(new(0, -ring), new(0, ring), s, p.C(0xFFFFFF));
        // 135 and 45 point down on screen, as y grows downwards.
        p.Line(Vector2.Zero, Pen.Polar(ring, 135), s, p.C(0xFFFFFF));
        p.Line(Vector2.Zero, Pen.Polar(ring, 45), s, p.C(0xFFFFFF));
    }
}
