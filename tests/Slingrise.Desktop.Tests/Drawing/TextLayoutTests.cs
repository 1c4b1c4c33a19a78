using Slingrise.Desktop.Drawing;
using Slingrise.Engine.Interface;

namespace Slingrise.Desktop.Tests.Drawing;

public class TextLayoutTests
{
    private static readonly ScreenRect Box = new(10, 20, 200, 60);
    private const float CapMiddle = 0.45f;

    [Theory]
    [InlineData(150, 20, 20)]    // fits: the size stays
    [InlineData(200, 20, 20)]    // exactly as wide as the box
    [InlineData(400, 20, 10)]    // twice too wide: half the size
    [InlineData(250, 20, 16)]    // a little too wide: shrunk to fit
    [InlineData(1000, 20, 10)]   // far too wide: never below half the size
    [InlineData(0, 20, 20)]      // an empty line
    public void A_line_too_wide_shrinks_the_block_to_fit_but_not_below_half(float widest, float size, float expected)
    {
        var layout = TextLayout.In(Box, 1, widest, size, CapMiddle);
        Assert.Equal(expected, layout.Size, 3);
        Assert.Equal(expected * TextLayout.LineSpacing, layout.LineHeight, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_block_is_centred_top_to_bottom_on_the_middle_of_its_capitals(int lines)
    {
        var layout = TextLayout.In(Box, lines, 100, 20, CapMiddle);

        float firstMiddle = layout.Top(0) + CapMiddle * layout.Size;
        float lastMiddle = layout.Top(lines - 1) + CapMiddle * layout.Size;
        Assert.Equal(Box.Centre.Y, (firstMiddle + lastMiddle) / 2, 3);
        for (int i = 1; i < lines; i++) Assert.Equal(layout.LineHeight, layout.Top(i) - layout.Top(i - 1), 3);
    }

    [Theory]
    [InlineData(TextAlign.Left, 10)]
    [InlineData(TextAlign.Centre, 60)]
    [InlineData(TextAlign.Right, 110)]
    public void Lines_are_aligned_inside_the_box(TextAlign align, float left) =>
        Assert.Equal(left, TextLayout.Left(Box, 100, align));
}
