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

    public static (int R, int G, int B) At(this PngPixels.Picture p, int x, int y)
    {
        uint c = p.Pixels[y * p.Width + x];
        return ((int)(c >> 16 & 0xFF), (int)(c >> 8 & 0xFF), (int)(c & 0xFF));
    }
}
