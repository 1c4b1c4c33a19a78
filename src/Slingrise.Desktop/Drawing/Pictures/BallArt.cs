using System.Numerics;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Drawing.Pictures;

/// <summary>the ball and the pictures around it: the slow-motion backdrop, the revive ring and the mark of a fall.</summary>
public static class BallArt
{
    public static void AddTo(ArtBook book)
    {
        book.Add(Art.Ball, p => Shaded(p, 0, 0, p.R, 0xE8EDF4));
        book.Add(Art.SlowBackdrop, SlowBackdrop);
        book.Add(Art.ReviveRing, ReviveRing);
        book.Add(Art.FallMark, FallMark);
    }

    /// <summary>where a ball fell out of the view: a red glow rising from the bottom edge and a chevron pointing down.</summary>
    private static void FallMark(Pen p)
    {
        float w = p.Width, h = p.Height;
        p.Glow(0, h / 2, w / 2, p.C(0xEF4444, 0.85f), p.C(0xEF4444, 0));
        float thickness = h * 0.18f;
        var tip = new Vector2(0, h * 0.28f);
        p.Line(new Vector2(-w * 0.2f, -h * 0.2f), tip, thickness, p.C(0xFECACA));
        p.Line(new Vector2(w * 0.2f, -h * 0.2f), tip, thickness, p.C(0xFECACA));
    }

    /// <summary>a lit sphere: a darker rim, a soft light from the upper left and a small shine.</summary>
    public static void Shaded(Pen p, float x, float y, float r, uint body)
    {
        var colour = Colours.Hex(body);
        p.Circle(x, y + r * 0.06f, r, p.C(0x000000, 0.18f));
        p.Circle(x, y, r, p.C(colour.Darker(0.28f)));
        p.Circle(x - r * 0.05f, y - r * 0.05f, r * 0.9f, p.C(colour));
        p.Glow(x - r * 0.3f, y - r * 0.32f, r * 0.62f, p.C(colour.Lighter(0.7f)), p.C(colour.Lighter(0.7f).WithAlpha(0)));
        p.Circle(x - r * 0.38f, y - r * 0.42f, r * 0.13f, p.C(0xFFFFFF, 0.9f));
    }

    /// <summary>a cool tint over the whole view while time runs slow, darker towards the edges.</summary>
    private static void SlowBackdrop(Pen p)
    {
        p.Box(0, 0, p.Width, p.Height, p.C(0x1E3A8A, 0.28f));
        float edge = MathF.Min(p.Width, p.Height) * 0.12f;
        p.VerticalGradient(0, -p.Height / 2 + edge / 2, p.Width, edge, p.C(0x0B1120, 0.45f), p.C(0x0B1120, 0));
        p.VerticalGradient(0, p.Height / 2 - edge / 2, p.Width, edge, p.C(0x0B1120, 0), p.C(0x0B1120, 0.45f));
    }

    /// <summary>a glowing green ring with dashes turning round it.</summary>
    private static void ReviveRing(Pen p)
    {
        float r = p.R;
        p.Glow(0, 0, r, p.C(0x22C55E, 0), p.C(0x22C55E, 0.35f));
        p.Ring(0, 0, r * 0.82f, r * 0.92f, p.C(0x4ADE80));
        float turn = p.Time * 90f;
        for (int i = 0; i < 12; i++)
        {
            float a = turn + i * 30f;
            p.Ring(0, 0, r * 0.7f, r * 0.76f, p.C(0xBBF7D0, 0.9f), a, a + 15f);
        }
    }
}
