/*
 * Registers one painter per interface icon with the art book, and each painter draws its picture
 * from filled shapes on the pen it is handed. Coordinates start at the picture's centre with y
 * pointing down, and sizes are fractions of the pen's R, so an icon scales with its canvas. Ring
 * angles are in degrees, clockwise on screen from +x, so 180 to 360 is an upper half. Shapes are
 * laid down back to front, so the order of calls inside a painter matters. The painters keep no
 * state between calls.
 */
using System.Numerics;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Drawing.Pictures;

/// <summary>the interface icons: white line pictures (the tint colours them), the coin icon in gold.</summary>
public static class IconArt
{
    public static void AddTo(ArtBook book)
    {
        book.Add(Art.IconPause, Pause);
        book.Add(Art.IconPlay, Play);
        book.Add(Art.IconHome, Home);
        book.Add(Art.IconShop, Shop);
        book.Add(Art.IconWheel, Wheel);
        book.Add(Art.IconSettings, Settings);
        book.Add(Art.IconSound, p => Speaker(p, muted: false));
        book.Add(Art.IconMute, p => Speaker(p, muted: true));
        book.Add(Art.IconCoin, p => CourseArt.Coin(p, p.R * 0.9f, 0xFACC15, 0xB45309));
        book.Add(Art.IconVideo, Video);
        book.Add(Art.IconBack, Back);
        book.Add(Art.IconRestart, Restart);
        book.Add(Art.IconCheck, Check);
        book.Add(Art.IconLock, Lock);
        book.Add(Art.IconLoading, Loading);
        book.Add(Art.IconStats, Stats);
        book.Add(Art.IconTrophy, Trophy);
    }

    /// <summary>
    /// The floor of 2 keeps strokes visible on small icons: R = 10 would give 1.7 and gets 2, while
    /// R = 40 gives 6.8.
    /// </summary>
    private static float Stroke(Pen p) => MathF.Max(2, p.R * 0.17f);

    private static void Pause(Pen p)
    {
        float r = p.R;
        p.RoundBox(-r * 0.3f, 0, r * 0.34f, r * 1.3f, 0.5f, p.C(0xFFFFFF));
        p.RoundBox(r * 0.3f, 0, r * 0.34f, r * 1.3f, 0.5f, p.C(0xFFFFFF));
    }

    private static void Play(Pen p)
    {
        float r = p.R;
        p.Triangle(new(-r * 0.45f, -r * 0.7f), new(-r * 0.45f, r * 0.7f), new(r * 0.7f, 0), p.C(0xFFFFFF));
    }

    private static void Home(Pen p)
    {
        float r = p.R, s = Stroke(p);
        p.Triangle(new(0, -r * 0.85f), new(-r * 0.9f, -r * 0.05f), new(r * 0.9f, -r * 0.05f), p.C(0xFFFFFF));
        p.Box(0, r * 0.4f, r * 1.2f, r * 0.9f, p.C(0xFFFFFF));
        p.RoundBox(0, r * 0.55f, r * 0.36f, r * 0.6f + s * 0.1f, 0.3f, p.C(0x000000, 0.45f));
    }

    private static void Shop(Pen p)
    {
        float r = p.R, s = Stroke(p);
        p.RoundBox(0, r * 0.2f, r * 1.4f, r * 1.1f, 0.25f, p.C(0xFFFFFF));
        // The bag's top edge is at 0.2r - 0.55r = -0.35r, the ring's centre, so the half ring
        // stands on it as a handle. Move both together.
        p.Ring(0, -r * 0.35f, r * 0.32f, r * 0.32f + s, p.C(0xFFFFFF), 180, 360);
        p.Circle(-r * 0.32f, 0, s * 0.45f, p.C(0x000000, 0.45f));
        p.Circle(r * 0.32f, 0, s * 0.45f, p.C(0x000000, 0.45f));
    }

    private static void Wheel(Pen p)
    {
        float r = p.R * 0.9f;
        // An inner radius of 0 turns each ring into a pie slice. The even count keeps the colours
        // alternating where slice 7 meets slice 0.
        for (int k = 0; k < 8; k++)
            p.Ring(0, 0, 0, r, p.C(k % 2 == 0 ? 0xFFFFFFu : 0xFACC15u), k * 45f, k * 45f + 45f);
        p.Ring(0, 0, r * 0.88f, r, p.C(0xFFFFFF));
        p.Circle(0, 0, r * 0.18f, p.C(0xB45309));
    }

    private static void Settings(Pen p)
    {
        float r = p.R;
        for (int i = 0; i < 8; i++)
        {
            float a = i * 45f;
            var along = Pen.Polar(1, a);
            // A quarter turn of the tooth's direction, scaled to half the tooth's width: 0.16r at
            // the root, narrowed to 0.128r at the tip.
            var across = new Vector2(-along.Y, along.X) * r * 0.16f;
            p.Fill([along * r * 0.5f - across, along * r * 0.95f - across * 0.8f, along * r * 0.95f + across * 0.8f, along * r * 0.5f + across], p.C(0xFFFFFF));
        }
        // Covers the teeth's roots, which start at 0.5r, so it must stay wider than that to join
        // them into one gear.
        p.Circle(0, 0, r * 0.7f, p.C(0xFFFFFF));
        p.Circle(0, 0, r * 0.3f, p.C(0x000000, 0.5f));
    }

    private static void Speaker(Pen p, bool muted)
    {
        float r = p.R, s = Stroke(p);
        p.Box(-r * 0.55f, 0, r * 0.35f, r * 0.6f, p.C(0xFFFFFF));
        // The cone starts at -0.45r, inside the box that ends at -0.375r, so no seam shows between
        // them.
        p.Fill([new(-r * 0.45f, -r * 0.3f), new(0, -r * 0.75f), new(0, r * 0.75f), new(-r * 0.45f, r * 0.3f)], p.C(0xFFFFFF));
        if (muted)
        {
            p.Line(new(r * 0.3f, -r * 0.3f), new(r * 0.85f, r * 0.3f), s * 0.8f, p.C(0xFFFFFF));
            p.Line(new(r * 0.3f, r * 0.3f), new(r * 0.85f, -r * 0.3f), s * 0.8f, p.C(0xFFFFFF));
            return;
        }
        // Both waves span 50 degrees either side of +x, opening to the right, away from the cone.
        p.Ring(r * 0.05f, 0, r * 0.3f, r * 0.3f + s * 0.8f, p.C(0xFFFFFF), -50, 50);
        p.Ring(r * 0.05f, 0, r * 0.62f, r * 0.62f + s * 0.8f, p.C(0xFFFFFF), -50, 50);
    }

    private static void Video(Pen p)
    {
        float r = p.R;
        p.RoundBox(-r * 0.2f, 0, r * 1.15f, r * 0.95f, 0.3f, p.C(0xFFFFFF));
        p.Triangle(new(r * 0.4f, 0), new(r * 0.9f, r * 0.45f), new(r * 0.9f, -r * 0.45f), p.C(0xFFFFFF));
        p.Triangle(new(-r * 0.4f, -r * 0.25f), new(-r * 0.4f, r * 0.25f), new(0, 0), p.C(0x000000, 0.5f));
    }

    private static void Back(Pen p)
    {
        float r = p.R, s = Stroke(p);
        p.Line(new(-r * 0.6f, 0), new(r * 0.7f, 0), s, p.C(0xFFFFFF));
        p.Line(new(-r * 0.6f, 0), new(-r * 0.1f, -r * 0.5f), s, p.C(0xFFFFFF));
        p.Line(new(-r * 0.6f, 0), new(-r * 0.1f, r * 0.5f), s, p.C(0xFFFFFF));
    }

    private static void Restart(Pen p)
    {
        float r = p.R, s = Stroke(p), radius = r * 0.6f;
        // Runs clockwise from upper right, round the bottom, to upper left, leaving a 70 degree
        // gap at the top for the arrowhead.
        p.Ring(0, 0, radius - s / 2, radius + s / 2, p.C(0xFFFFFF), -40, 250);
        float a = -40 * MathF.PI / 180f;
        var end = Pen.Polar(radius, -40);
        // The tangent towards falling angles: at -40 degrees it is about (-0.64, -0.77), up and to
        // the left, so the head points into the gap.
        var ahead = new Vector2(MathF.Sin(a), -MathF.Cos(a));
        var outward = new Vector2(MathF.Cos(a), MathF.Sin(a));
        p.Triangle(end + outward * s * 1.5f, end - outward * s * 1.5f, end + ahead * s * 1.8f, p.C(0xFFFFFF));
    }

    private static void Check(Pen p)
    {
        float r = p.R, s = Stroke(p) * 1.2f;
        p.Line(new(-r * 0.6f, 0), new(-r * 0.15f, r * 0.45f), s, p.C(0xFFFFFF));
        p.Line(new(-r * 0.15f, r * 0.45f), new(r * 0.7f, -r * 0.5f), s, p.C(0xFFFFFF));
    }

    /// <summary>eight dots round a ring, fading as they go, as a loading sign is drawn everywhere.</summary>
    private static void Loading(Pen p)
    {
        float r = p.R;
        for (int i = 0; i < 8; i++)
        {
            // In radians, unlike the ring angles. Dot 0 sits at the right and the rest follow
            // clockwise, shrinking from 0.2r to 0.116r while opacity falls from 1 to 0.3.
            float angle = i * MathF.Tau / 8;
            p.Circle(MathF.Cos(angle) * r * 0.65f, MathF.Sin(angle) * r * 0.65f, r * (0.2f - i * 0.012f), p.C(0xFFFFFF, 1 - i * 0.1f));
        }
    }

    // three bars rising from a base line
    private static void Stats(Pen p)
    {
        float r = p.R, s = Stroke(p);
        // Boxes are placed by their centres, so a bar made taller by d must move up by d / 2. All
        // three end at 0.65r, just above the base line's top at 0.7r.
        p.RoundBox(-r * 0.5f, r * 0.3f, r * 0.36f, r * 0.7f, 0.25f, p.C(0xFFFFFF));
        p.RoundBox(0, r * 0.05f, r * 0.36f, r * 1.2f, 0.25f, p.C(0xFFFFFF));
        p.RoundBox(r * 0.5f, -r * 0.15f, r * 0.36f, r * 1.6f, 0.25f, p.C(0xFFFFFF));
        p.Box(0, r * 0.7f + s * 0.4f, r * 1.6f, s * 0.8f, p.C(0xFFFFFF));
    }

    // a cup on a stem and foot, with its two handles
    private static void Trophy(Pen p)
    {
        float r = p.R, s = Stroke(p);
        p.Fill([new(-r * 0.55f, -r * 0.7f), new(r * 0.55f, -r * 0.7f), new(r * 0.35f, r * 0.05f), new(-r * 0.35f, r * 0.05f)], p.C(0xFFFFFF));
        // Left half of a ring, mirrored by the next one. Its centre lies just outside the slanting
        // cup wall, so the ends reach the cup.
        p.Ring(-r * 0.55f, -r * 0.35f, r * 0.22f, r * 0.22f + s * 0.8f, p.C(0xFFFFFF), 90, 270);
        p.Ring(r * 0.55f, -r * 0.35f, r * 0.22f, r * 0.22f + s * 0.8f, p.C(0xFFFFFF), -90, 90);
        p.Box(0, r * 0.3f, s, r * 0.5f, p.C(0xFFFFFF));
        p.RoundBox(0, r * 0.65f, r * 0.8f, r * 0.25f, 0.3f, p.C(0xFFFFFF));
    }

    private static void Lock(Pen p)
    {
        float r = p.R, s = Stroke(p);
        p.Ring(0, -r * 0.2f, r * 0.38f, r * 0.38f + s, p.C(0xFFFFFF), 180, 360);
        // The posts carry the shackle's ends down from -0.2r to 0.1r. Shifting them by s / 2 lines
        // them up with the ring's thickness, and the body, whose top is at -0.125r, covers their
        // lower ends.
        p.Box(-r * 0.38f - s / 2, -r * 0.05f, s, r * 0.3f, p.C(0xFFFFFF));
        p.Box(r * 0.38f + s / 2, -r * 0.05f, s, r * 0.3f, p.C(0xFFFFFF));
        p.RoundBox(0, r * 0.35f, r * 1.3f, r * 0.95f, 0.25f, p.C(0xFFFFFF));
        p.Circle(0, r * 0.28f, s * 0.6f, p.C(0x000000, 0.5f));
        p.Box(0, r * 0.45f, s * 0.45f, r * 0.25f, p.C(0x000000, 0.5f));
    }
}
