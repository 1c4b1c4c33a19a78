/*
 * puts the six course backgrounds into the art book as backdrops, each painted from its pen alone.
 * each painter calls Sky first, because the book reports a backdrop as filling its box; the
 * patterns then go over it. Stars, Scatter and Ice place their pieces by hashing the loop index,
 * so nothing is stored between frames and a piece keeps its place while the box keeps its size.
 * only the pen's time moves anything.
 */
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Drawing.Pictures;

/// <summary>the course backgrounds: a gradient filling the sprite's box (so nothing behind it shows) with its theme scattered over it.</summary>
public static class BackgroundArt
{
    public static void AddTo(ArtBook book)
    {
        book.AddBackdrop(Art.BackgroundDefault, p => { Sky(p, 0x0B1026, 0x1E1B4B); Stars(p, 0.5f, 0xFFFFFF, 1); });
        book.AddBackdrop(Art.Backgrounds[1], Crescent);
        book.AddBackdrop(Art.Backgrounds[2], DeepSpace);
        book.AddBackdrop(Art.Backgrounds[3], Ice);
        book.AddBackdrop(Art.Backgrounds[4], p => { Sky(p, 0x1C0A00, 0x7C2D12); Scatter(p, 0x7C3A1D, 11, ThemeSkinArt.Bomb); Stars(p, 0.7f, 0xFDBA74, 7); });
        book.AddBackdrop(Art.Backgrounds[5], p => { Sky(p, 0x12001C, 0x3B0764); Scatter(p, 0x3F1D63, 13, ThemeSkinArt.Skull); Stars(p, 0.35f, 0xA7F3D0, 5); });
    }

    private static void Sky(Pen p, uint top, uint bottom) => p.VerticalGradient(0, 0, p.Width, p.Height, p.C(top), p.C(bottom));

    /// <summary>how many pieces of a pattern the box holds at the given spacing (pixels), kept within reason.</summary>
    private static int Count(Pen p, float spacing) => Math.Clamp((int)(p.Width * p.Height / (spacing * spacing)), 4, 240);

    /// <summary>small stars at fixed places, each twinkling at its own pace.</summary>
    private static void Stars(Pen p, float brightness, uint colour, int seed, float spacing = 55)
    {
        // at the default spacing of 55 a 1100 by 550 box gets 605000 / 3025 = 200 stars; Count
        // stops at 240, so a larger box spreads them thinner.
        int n = Count(p, spacing);
        for (int i = 0; i < n; i++)
        {
            // three hash inputs per star (x, y, size) from a seed-based start, so layers with
            // different seeds do not line up.
            float x = (Shapes.Hash(seed * 7919 + i * 3) - 0.5f) * p.Width;
            float y = (Shapes.Hash(seed * 7919 + i * 3 + 1) - 0.5f) * p.Height;
            float size = 0.6f + 1.8f * Shapes.Hash(seed * 7919 + i * 3 + 2) * Shapes.Hash(i + seed);
            // skipping an unseen star shifts no other, since places depend on the index and not on
            // what was drawn.
            if (!p.Sees(x, y, size, size)) continue;
            // swings between 0.1 and 1; the index picks one of five speeds (1 to 2.6) and a phase,
            // so neighbours do not blink together.
            float twinkle = 0.55f + 0.45f * MathF.Sin(p.Time * (1 + i % 5 * 0.4f) + i);
            p.Circle(x, y, size, p.C(colour, brightness * twinkle));
        }
    }

    /// <summary>a repeated picture scattered over the box, tinted close to the sky so it stays in the back.</summary>
    private static void Scatter(Pen p, uint tint, int seed, Action<Pen> picture)
    {
        float side = MathF.Max(24, MathF.Min(p.Width, p.Height) * 0.14f);
        int n = Count(p, side * 2.6f);
        for (int i = 0; i < n; i++)
        {
            // the range is one side short of the box, which keeps a full-sized piece from crossing
            // its edge.
            float x = (Shapes.Hash(seed * 31 + i * 2) - 0.5f) * (p.Width - side);
            float y = (Shapes.Hash(seed * 31 + i * 2 + 1) - 0.5f) * (p.Height - side);
            if (!p.Sees(x, y, side / 2, side / 2)) continue;
            p.Inset(x, y, side * (0.7f + 0.3f * Shapes.Hash(i * 5 + seed)), Colours.Hex(tint), picture);
        }
    }

    private static void Crescent(Pen p)
    {
        Sky(p, 0x0C1445, 0x312E81);
        Stars(p, 0.6f, 0xFFFFFF, 2);
        // the centre lies 1.8 radii in from the top and right edges, so the 1.7 radius glow stays
        // inside.
        float r = MathF.Min(p.Width, p.Height) * 0.16f, x = p.Width / 2 - r * 1.8f, y = -p.Height / 2 + r * 1.8f;
        p.Glow(x, y, r * 1.7f, p.C(0xFEF3C7, 0.25f), p.C(0xFEF3C7, 0));
        ShapeSkinArt.Crescent(p, r, 0xFEF3C7, x, y);
    }

    private static void DeepSpace(Pen p)
    {
        Sky(p, 0x020617, 0x0F172A);
        float r = MathF.Min(p.Width, p.Height) * 0.5f;
        p.Glow(-p.Width / 2 + r, -p.Height * 0.15f, r, p.C(0x7C3AED, 0.25f), p.C(0x7C3AED, 0));
        p.Glow(p.Width / 2 - r * 0.8f, p.Height * 0.25f, r * 0.8f, p.C(0x0D9488, 0.22f), p.C(0x0D9488, 0));
        Stars(p, 0.9f, 0xFFFFFF, 3, 38);
        Stars(p, 0.8f, 0xBFDBFE, 4, 90);
        Stars(p, 0.7f, 0xFDE68A, 6, 120);
    }

    private static void Ice(Pen p)
    {
        Sky(p, 0x0C4A6E, 0x38BDF8);
        float side = MathF.Max(10, MathF.Min(p.Width, p.Height) * 0.05f), s = MathF.Max(1, side * 0.08f);
        int n = Count(p, side * 4);
        for (int i = 0; i < n; i++)
        {
            float size = side * (0.5f + Shapes.Hash(i + 99));
            float x = (Shapes.Hash(i * 2 + 77) - 0.5f) * (p.Width - 2 * size), y = (Shapes.Hash(i * 2 + 78) - 0.5f) * (p.Height - 2 * size);
            if (!p.Sees(x, y, size + s, size + s)) continue;
            float turn = p.Time * 10f + i * 17f;
            for (int arm = 0; arm < 3; arm++)
            {
                var d = Pen.Polar(size, turn + arm * 60f);
                p.Line(new(x - d.X, y - d.Y), new(x + d.X, y + d.Y), s, p.C(0xF0F9FF, 0.45f));
            }
        }
        // centred at 0.4 of the height and 0.2 tall, this covers the lowest fifth; drawn last, it
        // lies over the flakes.
        p.VerticalGradient(0, p.Height * 0.4f, p.Width, p.Height * 0.2f, p.C(0xFFFFFF, 0), p.C(0xF0F9FF, 0.45f));
    }
}
