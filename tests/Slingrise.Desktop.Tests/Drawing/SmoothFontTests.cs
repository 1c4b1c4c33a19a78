/*
 * Checks how SmoothFont.Scale2x doubles a glyph's mask, keeping square corners while smoothing
 * steps and stubs. Mask flattens text rows into pixels, and At reads the result in doubled
 * coordinates.
 */
using Slingrise.Desktop.Drawing;

namespace Slingrise.Desktop.Tests.Drawing;

public class SmoothFontTests
{
    // the built-in font's D: square corners on the left, stair steps on the right
    private static readonly string[] D = ["####.", "#...#", "#...#", "#...#", "####."];

    private static bool[] Mask(string[] rows) => rows.SelectMany(r => r.Select(c => c == '#')).ToArray();

    /// <summary>
    /// Takes the unscaled width, as a result row is twice that long: for a glyph 5 wide, (8, 1) is
    /// index 18.
    /// </summary>
    private static bool At(bool[] scaled, int width, int x, int y) => scaled[y * width * 2 + x];

    [Fact]
    public void WhereTwoStrokesMeetTheCornerStaysSquare()
    {
        var scaled = SmoothFont.Scale2x(Mask(D), 5, 5);
        Assert.True(At(scaled, 5, 0, 0), "top left");
        Assert.True(At(scaled, 5, 0, 9), "bottom left");
    }

    [Fact]
    public void AStairStepIsBridgedInsideTheOutline()
    {
        // Pixel (8, 1) is the lower left quarter of the empty source cell (4, 0), which touches
        // the set cells (3, 0) and (4, 1).
        var scaled = SmoothFont.Scale2x(Mask(D), 5, 5);
        Assert.True(At(scaled, 5, 8, 1), "the step between the top stroke and the right side is bridged");
        Assert.False(At(scaled, 5, 9, 1), "the bridge stays inside the glyph's outline");
    }

    [Fact]
    public void AShortStubHasItsCornersRounded()
    {
        var scaled = SmoothFont.Scale2x(Mask(["....", ".##.", ".##.", "...."]), 4, 4);
        Assert.False(At(scaled, 4, 2, 2), "top left of the dot");
        Assert.True(At(scaled, 4, 3, 3), "the dot's middle");
    }
}
