using System.Numerics;
using Raylib_cs;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// discs and rounded boxes made of textured squares cut from the atlas's smooth discs, in place of
/// raylib's fans of thin triangles, which a software renderer fills many times slower. without an
/// atlas (no window yet) they fall back to raylib's own shapes.
/// </summary>
public static class Quads
{
    private static Atlas? _atlas;

    /// <summary>the atlas whose discs are used from now on; null to go back to raylib's shapes.</summary>
    public static void Use(Atlas? atlas) => _atlas = atlas;

    public static void Disc(Vector2 centre, float radius, Color c)
    {
        if (radius <= 0) return;
        if (_atlas is not { } atlas)
        {
            Raylib.DrawCircleV(centre, radius, c);
            return;
        }
        var box = new Rectangle(centre.X - radius, centre.Y - radius, radius * 2, radius * 2);
        Raylib.DrawTexturePro(atlas.Texture, atlas.DiscFor(radius), box, Vector2.Zero, 0, c);
    }

    /// <summary>a plain box this many pixels large or larger is filled by its vertices' colour alone (<see cref="VertexColour"/>): a screen's dimming, a full-screen panel.</summary>
    public const float LargeFill = 256 * 256;

    /// <summary>a box with corners rounded as raylib rounds them: the radius is the roundness times half the shorter side.</summary>
    public static void RoundedBox(Rectangle r, float roundness, Color c)
    {
        float radius = MathF.Min(r.Width, r.Height) * Math.Clamp(roundness, 0, 1) / 2;
        if (radius < 0.5f)
        {
            Box(r, c);
            return;
        }
        if (_atlas is not { } atlas)
        {
            Raylib.DrawRectangleRounded(r, roundness, 12, c);
            return;
        }
        Raylib.DrawRectangleRec(new Rectangle(r.X + radius, r.Y, r.Width - 2 * radius, r.Height), c);
        Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y + radius, radius, r.Height - 2 * radius), c);
        Raylib.DrawRectangleRec(new Rectangle(r.X + r.Width - radius, r.Y + radius, radius, r.Height - 2 * radius), c);
        var disc = atlas.DiscFor(radius);
        float half = disc.Width / 2;
        for (int corner = 0; corner < 4; corner++)
        {
            bool right = corner % 2 == 1, bottom = corner >= 2;
            var source = new Rectangle(disc.X + (right ? half : 0), disc.Y + (bottom ? half : 0), half, half);
            var box = new Rectangle(right ? r.X + r.Width - radius : r.X, bottom ? r.Y + r.Height - radius : r.Y, radius, radius);
            Raylib.DrawTexturePro(atlas.Texture, source, box, Vector2.Zero, 0, c);
        }
    }

    /// <summary>a plain box; a large one untextured, and unblended when it is opaque.</summary>
    public static void Box(Rectangle r, Color c)
    {
        if (r.Width * r.Height < LargeFill)
        {
            Raylib.DrawRectangleRec(r, c);
            return;
        }
        VertexColour.Begin(opaque: c.A == 255);
        Raylib.DrawRectangleRec(r, c);
        VertexColour.End();
    }
}
