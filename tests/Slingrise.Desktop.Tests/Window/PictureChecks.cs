namespace Slingrise.Desktop.Tests.Window;

/// <summary>what the window tests look for in a screenshot.</summary>
public static class PictureChecks
{
    /// <summary>a drawn screen has many colours: pictures, text and soft edges; a blank or failed one has a handful.</summary>
    public const int DrawnColours = 200;

    public static int ColourCount(this PngPixels.Picture p) => p.Pixels.Distinct().Count();

    public static void AssertDrawn(this PngPixels.Picture p, string name) =>
        Assert.True(p.ColourCount() >= DrawnColours, $"{name} is (nearly) blank: {p.ColourCount()} colours");

    /// <summary>the share of pixels in the rows from <paramref name="top"/> to <paramref name="bottom"/> (0..1 of the height) that differ.</summary>
    public static double ShareDiffering(this PngPixels.Picture a, PngPixels.Picture b, double top = 0, double bottom = 1)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        int from = (int)(top * a.Height) * a.Width, to = (int)(bottom * a.Height) * a.Width;
        int differing = 0;
        for (int i = from; i < to; i++) if (a.Pixels[i] != b.Pixels[i]) differing++;
        return differing / (double)Math.Max(1, to - from);
    }

    /// <summary>
    /// the share of pixels where some channel differs by more than <paramref name="by"/> (0..255),
    /// leaving out pixels on an edge in either picture (a neighbour differs from them by that much).
    /// </summary>
    public static double ShareNoticeablyDifferingOffEdges(this PngPixels.Picture a, PngPixels.Picture b, int by)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        int differing = 0;
        for (int y = 0; y < a.Height; y++)
            for (int x = 0; x < a.Width; x++)
            {
                int i = y * a.Width + x;
                if (Differ(a.Pixels[i], b.Pixels[i], by) && !OnEdge(a, x, y, by) && !OnEdge(b, x, y, by)) differing++;
            }
        return differing / (double)a.Pixels.Length;
    }

    private static bool OnEdge(PngPixels.Picture p, int x, int y, int by)
    {
        uint here = p.Pixels[y * p.Width + x];
        for (int ny = Math.Max(0, y - 1); ny <= Math.Min(p.Height - 1, y + 1); ny++)
            for (int nx = Math.Max(0, x - 1); nx <= Math.Min(p.Width - 1, x + 1); nx++)
                if (Differ(here, p.Pixels[ny * p.Width + nx], by)) return true;
        return false;
    }

    private static bool Differ(uint p, uint q, int by)
    {
        for (int shift = 0; shift <= 16; shift += 8)
            if (Math.Abs((int)(p >> shift & 0xFF) - (int)(q >> shift & 0xFF)) > by) return true;
        return false;
    }

    public static (int R, int G, int B) At(this PngPixels.Picture p, int x, int y)
    {
        uint c = p.Pixels[y * p.Width + x];
        return ((int)(c >> 16 & 0xFF), (int)(c >> 8 & 0xFF), (int)(c & 0xFF));
    }
}
