using System.Numerics;
using Slingrise.Desktop.Drawing;
using Slingrise.Desktop.Drawing.Pictures;
using Slingrise.Engine.Rendering;
using Slingrise.Game.vocabulary;

namespace Slingrise.IconMaker;

/// <summary>
/// the game's icon, from its own art: the ball rising out of the ring that holds it, on a rounded
/// tile of the night sky with a trail of its flight between them.
/// </summary>
public static class IconPicture
{
    public static void Draw(Pen p, ArtBook art)
    {
        float s = p.Width;
        p.RoundBox(0, 0, s * 0.94f, s * 0.94f, 0.24f, p.C(0x1E1B4B));
        p.RoundBox(0, -s * 0.03f, s * 0.88f, s * 0.86f, 0.24f, p.C(0x0B1026));
        Stars(p, s);
        p.Inset(Ring.X * s, Ring.Y * s, RingSide * s, Rgba.White, ring => art.Draw(Art.HoldRing, ring));
        Trail(p, s);
        p.Inset(Ball.X * s, Ball.Y * s, BallSide * s, Rgba.White, ball => art.Draw(Art.Ball, ball));
    }

    // places and sides as fractions of the tile
    private static readonly Vector2 Ring = new(-0.15f, 0.25f), Ball = new(0.15f, -0.19f);
    private const float RingSide = 0.4f, BallSide = 0.34f;

    private static readonly Vector3[] StarPlaces = [new(-0.3f, -0.3f, 0.012f), new(0.3f, 0.08f, 0.009f), new(-0.05f, -0.36f, 0.007f), new(0.33f, -0.34f, 0.008f), new(-0.33f, 0.02f, 0.006f)];

    private static void Stars(Pen p, float s)
    {
        foreach (var star in StarPlaces) p.Circle(star.X * s, star.Y * s, star.Z * s, p.C(0xFFFFFF, 0.8f));
    }

    /// <summary>dots in the gap between the ring and the ball, growing and brightening on the way up.</summary>
    private static void Trail(Pen p, float s)
    {
        const int Dots = 4;
        var up = Vector2.Normalize(Ball - Ring);
        Vector2 from = Ring + up * RingSide * 0.5f, to = Ball - up * BallSide * 0.5f;
        for (int i = 0; i < Dots; i++)
        {
            float t = (i + 0.5f) / Dots;
            var at = Vector2.Lerp(from, to, t) * s;
            p.Circle(at.X, at.Y, s * (0.012f + 0.018f * t), p.C(0xBAE6FD, 0.35f + 0.5f * t));
        }
    }
}
