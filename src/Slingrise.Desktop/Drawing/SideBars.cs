using System.Numerics;
using Raylib_cs;
using Slingrise.Desktop.Hosting;
using Slingrise.Engine.Rendering;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// fills the window beside the play area with a quiet night sky: a dark gradient, faint slowly
/// twinkling stars, and a soft shadow where the game's edge meets it. each bar's stars hang from the
/// window's outer edge, so they stay put while the window is resized.
/// </summary>
public static class SideBars
{
    private const int StarCell = 64, ShadowWidth = 28;
    private static readonly Color Top = Colours.Hex(0x111A33).ToColor();
    private static readonly Color Bottom = Colours.Hex(0x020617).ToColor();
    private static readonly Color Shadow = Colours.Hex(0x000000, 0.5f).ToColor();
    private static readonly Color NoShadow = Colours.Hex(0x000000, 0f).ToColor();
    private static readonly Rgba Star = Colours.Hex(0xE2E8F0);

    /// <param name="seconds">real seconds, for the twinkling.</param>
    public static void Draw(int windowWidth, int windowHeight, PlayArea area, float seconds)
    {
        int right = area.X + area.Width;
        if (area.X <= 0 && right >= windowWidth) return;
        FillSky(area.X, right, windowWidth, windowHeight);
        Stars(area.X, windowWidth, windowHeight, seconds, fromRight: false);
        Stars(windowWidth - right, windowWidth, windowHeight, seconds, fromRight: true);
        VertexColour.Begin(opaque: false); // the shadows' colour is their vertices' alone too
        Raylib.DrawRectangleGradientH(area.X - ShadowWidth, 0, ShadowWidth, windowHeight, NoShadow, Shadow);
        Raylib.DrawRectangleGradientH(right, 0, ShadowWidth, windowHeight, Shadow, NoShadow);
        VertexColour.End();
    }

    /// <summary>
    /// the two bars' gradient, the most of the window a wide frame fills: opaque, so by its
    /// vertices' colour alone and unblended.
    /// </summary>
    private static void FillSky(int left, int right, int windowWidth, int height)
    {
        VertexColour.Begin(opaque: true);
        if (left > 0) Raylib.DrawRectangleGradientV(0, 0, left, height, Top, Bottom);
        if (right < windowWidth) Raylib.DrawRectangleGradientV(right, 0, windowWidth - right, height, Top, Bottom);
        VertexColour.End();
    }

    private static void Stars(int width, int windowWidth, int height, float seconds, bool fromRight)
    {
        if (width <= 0) return;
        for (int column = 0; column * StarCell < width; column++)
            for (int row = 0; row * StarCell < height; row++)
                DrawStar(column, row, width, windowWidth, seconds, fromRight);
    }

    private static void DrawStar(int column, int row, int barWidth, int windowWidth, float seconds, bool fromRight)
    {
        uint h = Mix((uint)column * 73856093u ^ (uint)row * 19349663u ^ (fromRight ? 0x9E3779B9u : 0u));
        if ((h & 0xFF) > 100) return; // about two cells in five hold a star
        float fromEdge = (column + Unit(h >> 8)) * StarCell;
        if (fromEdge > barWidth - 4) return;
        float y = (row + Unit(h >> 16)) * StarCell;
        float radius = 0.7f + (h >> 24 & 3) * 0.35f;
        float twinkle = 0.5f + 0.5f * MathF.Sin(seconds * (0.5f + (h >> 26 & 7) * 0.15f) + (h >> 29) * 0.8f);
        var at = new Vector2(fromRight ? windowWidth - fromEdge : fromEdge, y);
        Quads.Disc(at, radius, Star.WithAlpha(0.1f + 0.3f * twinkle).ToColor());
    }

    private static float Unit(uint bits) => (bits & 0xFF) / 255f;

    // an integer hash's finishing steps: neighbouring cells get unrelated stars
    private static uint Mix(uint h)
    {
        h ^= h >> 16;
        h *= 0x7FEB352Du;
        h ^= h >> 15;
        h *= 0x846CA68Bu;
        return h ^ h >> 16;
    }
}
