/*
 * Draws nine ball skins as layered shapes, one painter method per skin, which AddTo hands to the
 * art book. Each painter takes its measurements from the pen's radius, with the origin at the
 * ball's middle and y pointing down, so a picture scales as a whole. Later shapes cover earlier
 * ones, so the order of calls within a painter is its layering. The painters keep no state between
 * calls; bomb, rocket and UFO move only because they read the pen's clocks.
 */
using System.Numerics;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Drawing.Pictures;

/// <summary>the ball skins that are things: sports balls, bomb, nuke, skull, tossed coin, rocket, UFO.</summary>
public static class ThemeSkinArt
{
    /// <summary>
    /// The numbers are positions in Art.Skins, so reordering that list would put these pictures on
    /// other skins.
    /// </summary>
    public static void AddTo(ArtBook book)
    {
        book.Add(Art.Skins[6], Football);
        book.Add(Art.Skins[7], Basketball);
        book.Add(Art.Skins[8], Bowling);
        book.Add(Art.Skins[10], Bomb);
        book.Add(Art.Skins[11], Nuke);
        book.Add(Art.Skins[13], Skull);
        book.Add(Art.Skins[14], CoinToss);
        book.Add(Art.Skins[15], Rocket);
        book.Add(Art.Skins[17], Ufo);
    }

    private static void Football(Pen p)
    {
        float r = p.R, s = MathF.Max(1.5f, r * 0.06f);
        // The clipping window reaches past the white disc's 0.94 r, so the outer patches run a
        // little into the grey rim.
        var ball = Shapes.Regular(stackalloc Vector2[48], r * 0.97f);
        p.Circle(0, r * 0.06f, r, p.C(0x000000, 0.2f));
        p.Circle(0, 0, r, p.C(0x94A3B8));
        p.Circle(0, 0, r * 0.94f, p.C(0xF8FAFC));
        var centre = Shapes.Regular(stackalloc Vector2[5], r * 0.3f);
        // Both buffers are reused on each pass, so a patch must be filled before the next is
        // clipped. They stay outside the loop because stackalloc memory is freed only when the
        // method returns.
        Span<Vector2> corners = stackalloc Vector2[5], clipped = stackalloc Vector2[Shapes.ClippedSize(5, ball.Length)];
        p.Fill(centre, p.C(0x111827));
        for (int i = 0; i < 5; i++)
        {
            var outward = Pen.Polar(r * 0.95f, -90 + i * 72f);
            p.Line(centre[i], centre[i] + (outward - centre[i]) * 0.55f, s, p.C(0x334155));
            // Patch i sits midway between middle corners i and i + 1, an edge facing inward: for i
            // = 0 its centre lies at -54 degrees, and the way back, 126, falls between its corners
            // at 90 and 162.
            var patch = Shapes.Clip(Shapes.Regular(corners, r * 0.28f, 90 + i * 72f, Pen.Polar(r * 0.98f, -54 + i * 72f)), ball, clipped);
            // Clipping can leave fewer than three corners, which enclose no area.
            if (patch.Length >= 3) p.Fill(patch, p.C(0x111827));
        }
        p.Glow(-r * 0.3f, -r * 0.35f, r * 0.6f, p.C(0xFFFFFF, 0.5f), p.C(0xFFFFFF, 0));
    }

    private static void Basketball(Pen p)
    {
        float r = p.R, s = MathF.Max(1.5f, r * 0.07f);
        BallArt.Shaded(p, 0, 0, r, 0xEA580C);
        var seam = p.C(0x1C1917);
        p.Line(new(0, -r * 0.95f), new(0, r * 0.95f), s, seam);
        p.Line(new(-r * 0.95f, 0), new(r * 0.95f, 0), s, seam);
        // Each side seam is an arc of a circle of radius rr centred d to the side, cut where it
        // meets the rim. With r = 1, a is about 0.71 and h about 0.70, so gamma is about 48
        // degrees either side of the line to the middle. The Max keeps the root from NaN should
        // the circles not meet.
        float d = r * 1.35f, rr = r * 0.95f;
        float a = (r * r - rr * rr + d * d) / (2 * d), h = MathF.Sqrt(MathF.Max(0, r * r - a * a));
        float gamma = MathF.Atan2(h, d - a) * 180f / MathF.PI;
        p.Ring(d, 0, rr - s / 2, rr + s / 2, seam, 180 - gamma, 180 + gamma);
        p.Ring(-d, 0, rr - s / 2, rr + s / 2, seam, -gamma, gamma);
    }

    private static void Bowling(Pen p)
    {
        float r = p.R;
        BallArt.Shaded(p, 0, 0, r, 0x312E81);
        for (int i = 0; i < 3; i++)
            p.Ring(r * 0.1f, r * 0.1f, r * (0.3f + i * 0.18f), r * (0.36f + i * 0.18f), p.C(0xA78BFA, 0.3f), 20 + i * 70, 110 + i * 70);
        foreach (var (x, y) in new[] { (-0.05f, -0.35f), (0.25f, -0.3f), (0.12f, 0.02f) })
        {
            p.Circle(r * x, r * y, r * 0.13f, p.C(0x0B0A1F));
            p.Ring(r * x, r * y, r * 0.13f, r * 0.16f, p.C(0x6366F1, 0.6f));
        }
    }

    internal static void Bomb(Pen p)
    {
        float r = p.R, body = r * 0.8f;
        BallArt.Shaded(p, 0, r * 0.15f, body, 0x27272A);
        var cap = Pen.Polar(body * 0.95f, -50) + new Vector2(0, r * 0.15f);
        p.Polygon(cap.X, cap.Y, 4, r * 0.2f, 40, p.C(0x52525B));
        // The fuse ends about 1.11 r from the origin, so the spark reaches outside the ball's
        // circle.
        var fuseEnd = cap + new Vector2(r * 0.35f, -r * 0.3f);
        p.Line(cap, cap + new Vector2(r * 0.15f, -r * 0.22f), MathF.Max(1.5f, r * 0.07f), p.C(0xD6D3D1));
        p.Line(cap + new Vector2(r * 0.15f, -r * 0.22f), fuseEnd, MathF.Max(1.5f, r * 0.07f), p.C(0xD6D3D1));
        // Runs from 0.6 to 1, so the star's points shrink to 0.12 r at least and stay longer than
        // its 0.07 r notches.
        float flicker = 0.8f + 0.2f * MathF.Sin(p.FlashTime * 30f);
        p.Glow(fuseEnd.X, fuseEnd.Y, r * 0.28f * flicker, p.C(0xFDE047, 0.9f), p.C(0xF97316, 0));
        p.Star(fuseEnd.X, fuseEnd.Y, 6, r * 0.2f * flicker, r * 0.07f, p.C(0xFFFBEB), p.Time * 200f);
    }

    private static void Nuke(Pen p)
    {
        float r = p.R;
        p.Circle(0, r * 0.06f, r, p.C(0x000000, 0.2f));
        p.Circle(0, 0, r, p.C(0x1C1917));
        p.Circle(0, 0, r * 0.9f, p.C(0xFACC15));
        // Blades 60 degrees wide at 120-degree steps leave gaps as wide as themselves.
        foreach (float a in new[] { -90f, 30f, 150f })
            p.Ring(0, 0, r * 0.24f, r * 0.78f, p.C(0x1C1917), a - 30, a + 30);
        p.Circle(0, 0, r * 0.15f, p.C(0x1C1917));
        p.Glow(-r * 0.3f, -r * 0.35f, r * 0.55f, p.C(0xFFFFFF, 0.35f), p.C(0xFFFFFF, 0));
    }

    internal static void Skull(Pen p)
    {
        float r = p.R;
        var bone = p.C(0xF1F5F9);
        var hole = p.C(0x1E293B);
        p.Circle(0, -r * 0.12f, r * 0.8f, bone);
        p.RoundBox(0, r * 0.55f, r * 0.95f, r * 0.55f, 0.4f, bone);
        p.Circle(-r * 0.32f, -r * 0.08f, r * 0.23f, hole);
        p.Circle(r * 0.32f, -r * 0.08f, r * 0.23f, hole);
        p.Triangle(new(0, r * 0.12f), new(-r * 0.1f, r * 0.3f), new(r * 0.1f, r * 0.3f), hole);
        for (int i = -1; i <= 1; i++)
            p.Line(new(i * r * 0.2f, r * 0.48f), new(i * r * 0.2f, r * 0.75f), MathF.Max(1.5f, r * 0.06f), hole);
        p.Glow(-r * 0.3f, -r * 0.5f, r * 0.45f, p.C(0xFFFFFF, 0.6f), p.C(0xFFFFFF, 0));
    }

    /// <summary>a coin seen tilted in the air, its edge showing, with a swoosh of motion.</summary>
    private static void CoinToss(Pen p)
    {
        float r = p.R;
        p.Ring(0, 0, r * 0.9f, r * 0.96f, p.C(0xFFFFFF, 0.5f), 200, 260);
        p.Ring(0, 0, r * 0.9f, r * 0.96f, p.C(0xFFFFFF, 0.3f), 20, 80);
        using (p.Squashed(0.6f))
        {
            // Drawn first and lower, so the coin's face hides all but a crescent, which reads as
            // its edge.
            p.Circle(0, r * 0.2f, r * 0.85f, p.C(0x92400E));
            CourseArt.Coin(p, r * 0.85f, 0xFACC15, 0xB45309);
        }
    }

    private static void Rocket(Pen p)
    {
        float r = p.R, flicker = 0.85f + 0.15f * MathF.Sin(p.FlashTime * 35f);
        p.Triangle(new(-r * 0.2f, r * 0.55f), new(0, r * (0.55f + 0.45f * flicker)), new(r * 0.2f, r * 0.55f), p.C(0xF97316));
        p.Triangle(new(-r * 0.1f, r * 0.55f), new(0, r * (0.55f + 0.28f * flicker)), new(r * 0.1f, r * 0.55f), p.C(0xFDE047));
        p.Triangle(new(-r * 0.28f, r * 0.05f), new(-r * 0.55f, r * 0.6f), new(-r * 0.28f, r * 0.5f), p.C(0xDC2626));
        // The last two corners are swapped against the left fin's, so mirroring keeps the same
        // winding.
        p.Triangle(new(r * 0.28f, r * 0.05f), new(r * 0.28f, r * 0.5f), new(r * 0.55f, r * 0.6f), p.C(0xDC2626));
        p.RoundBox(0, r * 0.05f, r * 0.56f, r * 1.1f, 0.6f, p.C(0xE2E8F0));
        p.RoundBox(r * 0.12f, r * 0.05f, r * 0.18f, r * 1.0f, 0.8f, p.C(0x94A3B8, 0.5f));
        p.Triangle(new(-r * 0.27f, -r * 0.4f), new(0, -r * 0.95f), new(r * 0.27f, -r * 0.4f), p.C(0xDC2626));
        p.Circle(0, -r * 0.1f, r * 0.15f, p.C(0x334155));
        p.Circle(0, -r * 0.1f, r * 0.11f, p.C(0x38BDF8));
        p.Circle(-r * 0.04f, -r * 0.14f, r * 0.04f, p.C(0xFFFFFF, 0.8f));
    }

    private static void Ufo(Pen p)
    {
        float r = p.R;
        // With y down, 180 to 360 degrees is the upper half; the hull drawn next covers its flat
        // base.
        p.Ring(0, r * 0.05f, 0, r * 0.45f, p.C(0x67E8F9, 0.75f), 180, 360);
        p.Glow(-r * 0.12f, -r * 0.18f, r * 0.18f, p.C(0xFFFFFF, 0.8f), p.C(0xFFFFFF, 0));
        using (p.Squashed(0.32f))
        {
            p.Circle(0, r * 0.45f, r * 0.98f, p.C(0x475569));
            p.Circle(0, r * 0.3f, r * 0.98f, p.C(0x94A3B8));
            p.Circle(0, r * 0.1f, r * 0.7f, p.C(0xCBD5E1));
        }
        for (int i = 0; i < 5; i++)
        {
            // Two neighbouring lamps are lit, wrapping at the ends, and the pair moves one place
            // left per step: lamps 0 and 1, then 4 and 0.
            bool lit = ((int)(p.FlashTime * 6) + i) % 5 < 2;
            p.Circle(-r * 0.6f + i * r * 0.3f, r * 0.18f, r * 0.07f, p.C(lit ? 0xFDE047u : 0x92400Eu));
        }
    }
}
