using Slingrise.Engine.Rendering;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Drawing.Pictures;

/// <summary>the harmless pieces of the course: coins, blocks, walls, the hold ring and decoration stars.</summary>
public static class CourseArt
{
    public static void AddTo(ArtBook book)
    {
        book.Add(Art.Coin, p => Coin(p, p.R * 0.94f, 0xFACC15, 0xB45309));
        book.Add(Art.DoubleCoin, DoubleCoin);
        book.Add(Art.Block, Block);
        book.Add(Art.Wall, Wall);
        book.Add(Art.HoldRing, HoldRing);
        book.Add(Art.Star, DecorationStar);
    }

    /// <summary>a gold disc with a dark rim, an inner ring, an embossed star and a shine.</summary>
    public static void Coin(Pen p, float r, uint face, uint rim)
    {
        var gold = Colours.Hex(face);
        p.Circle(0, r * 0.08f, r, p.C(rim));
        p.Circle(0, 0, r, p.C(gold.Darker(0.18f)));
        p.Circle(0, 0, r * 0.84f, p.C(gold));
        p.Ring(0, 0, r * 0.66f, r * 0.72f, p.C(gold.Darker(0.22f)));
        p.Star(0, 0, 5, r * 0.42f, r * 0.18f, p.C(gold.Darker(0.16f)));
        p.Ring(0, 0, r * 0.74f, r * 0.84f, p.C(0xFFFFFF, 0.55f), 200, 250);
        p.Circle(-r * 0.42f, -r * 0.42f, r * 0.1f, p.C(0xFFFFFF, 0.85f));
    }

    /// <summary>a larger, warmer coin with a 2 on it.</summary>
    private static void DoubleCoin(Pen p)
    {
        float r = p.R;
        p.Glow(0, 0, r, p.C(0xFDE68A, 0.45f), p.C(0xFDE68A, 0));
        var gold = Colours.Hex(0xFBBF24);
        p.Circle(0, r * 0.07f, r * 0.95f, p.C(0x9A3412));
        p.Circle(0, 0, r * 0.95f, p.C(gold.Darker(0.2f)));
        p.Circle(0, 0, r * 0.8f, p.C(gold));
        p.Ring(0, 0, r * 0.66f, r * 0.71f, p.C(gold.Darker(0.25f)));
        p.Label("2", r * 0.03f, r * 0.05f, r * 1.0f, p.C(0x9A3412));
        p.Label("2", 0, 0, r * 1.0f, p.C(0xFFFBEB));
        p.Ring(0, 0, r * 0.72f, r * 0.8f, p.C(0xFFFFFF, 0.6f), 200, 250);
    }

    /// <summary>a slate block with a lit top edge.</summary>
    private static void Block(Pen p)
    {
        float w = p.Width, h = p.Height, bevel = MathF.Min(w, h) * 0.14f;
        p.RoundBox(0, 0, w, h, 0.18f, p.C(0x1E293B));
        p.RoundBox(0, -bevel / 2, w - bevel, h - bevel, 0.18f, p.C(0x475569));
        p.RoundBox(0, -h / 2 + bevel * 1.2f, w - bevel * 2, bevel * 0.7f, 1f, p.C(0x94A3B8, 0.6f));
    }

    // the wall's faint blue sheen is mixed into its colours, not laid over them: the same look for one less layer to fill
    private static readonly Rgba Sheen = Colours.Hex(0x38BDF8);
    private static readonly Rgba Mortar = Sheened(0x172033), EvenBrick = Sheened(0x26334D), OddBrick = Sheened(0x2B3A57);

    private static Rgba Sheened(uint rgb) => Rgba.Lerp(Colours.Hex(rgb), Sheen, 0.05f);

    /// <summary>dark bricks with a glowing inner edge.</summary>
    private static void Wall(Pen p)
    {
        float w = p.Width, h = p.Height;
        p.Box(0, 0, w, h, p.C(Mortar));
        float brickH = MathF.Max(6, MathF.Min(w, h) * 0.5f), brickW = brickH * 2f, gap = MathF.Max(1, brickH * 0.08f);
        int row = 0;
        for (float y = -h / 2; y < h / 2; y += brickH, row++)
        {
            float bh = MathF.Min(brickH, h / 2 - y) - gap;
            if (!p.Sees(0, y + brickH / 2, w / 2, brickH / 2)) continue;
            for (float x = -w / 2 - (row % 2) * brickW / 2; x < w / 2; x += brickW)
            {
                float left = MathF.Max(x, -w / 2) + gap / 2, right = MathF.Min(x + brickW, w / 2) - gap / 2;
                if (right - left <= 0 || bh <= 0) continue;
                p.Box((left + right) / 2, y + gap / 2 + bh / 2, right - left, bh, p.C(row % 2 == 0 ? EvenBrick : OddBrick));
            }
        }
        float edge = MathF.Max(1.5f, MathF.Min(w, h) * 0.06f);
        p.BoxLine(0, 0, w, h, edge, p.C(Sheen.WithAlpha(0.55f)));
    }

    /// <summary>a marked ring: a pulsing glow, a solid band and notches.</summary>
    private static void HoldRing(Pen p)
    {
        float r = p.R, pulse = 0.5f + 0.5f * MathF.Sin(p.Time * 4f);
        p.Glow(0, 0, r, p.C(0x22D3EE, 0), p.C(0x22D3EE, 0.18f + 0.15f * pulse));
        p.Ring(0, 0, r * 0.78f, r * 0.9f, p.C(0x67E8F9));
        for (int i = 0; i < 8; i++)
        {
            float a = i * 45f + p.Time * 20f;
            p.Ring(0, 0, r * 0.62f, r * 0.72f, p.C(0xCFFAFE, 0.85f), a, a + 18f);
        }
    }

    /// <summary>a five-pointed star that twinkles gently.</summary>
    private static void DecorationStar(Pen p)
    {
        float r = p.R, twinkle = 0.85f + 0.15f * MathF.Sin(p.Time * 3f);
        p.Glow(0, 0, r, p.C(0xFEF9C3, 0.5f * twinkle), p.C(0xFEF9C3, 0));
        p.Star(0, 0, 5, r * 0.82f * twinkle, r * 0.36f, p.C(0xFDE047));
        p.Star(0, -r * 0.04f, 5, r * 0.5f * twinkle, r * 0.2f, p.C(0xFEF9C3));
    }
}
