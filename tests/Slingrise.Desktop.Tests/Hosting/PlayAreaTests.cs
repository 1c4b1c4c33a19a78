using System.Numerics;
using Slingrise.Desktop.Hosting;

namespace Slingrise.Desktop.Tests.Hosting;

public class PlayAreaTests
{
    [Theory]
    [InlineData(540, 960, 0, 540)]       // exactly 9:16: the whole window
    [InlineData(540, 1200, 0, 540)]      // taller than 9:16: the whole window
    [InlineData(270, 480, 0, 270)]       // the smallest window
    [InlineData(1280, 720, 437, 405)]    // landscape: 720 * 9 / 16 wide, centred (half a pixel to the left)
    [InlineData(1920, 1080, 656, 607)]   // 607.5 wide rounds down, so the area is never wider than 9:16
    [InlineData(961, 960, 210, 540)]     // just wider than square
    public void The_area_is_the_widest_centred_portrait_rectangle_that_fits(int windowWidth, int windowHeight, int x, int width)
    {
        var area = PlayArea.Fit(windowWidth, windowHeight);

        Assert.Equal(new PlayArea(x, 0, width, windowHeight), area);
        Assert.True(area.Width * PlayArea.AspectHeight <= area.Height * PlayArea.AspectWidth || area.Width == windowWidth);
        Assert.InRange(windowWidth - area.Width - 2 * area.X, 0, 1);
    }

    [Fact]
    public void A_window_with_no_room_still_gives_the_game_a_pixel() =>
        Assert.Equal(new PlayArea(0, 0, 1, 1), PlayArea.Fit(0, 0));

    [Theory]
    // window point in a 1280x720 window (area x 437..842) -> inside?, area point, clamped area point
    [InlineData(437, 0, true, 0, 0, 0, 0)]
    [InlineData(640, 360, true, 203, 360, 203, 360)]
    [InlineData(841.5f, 719.5f, true, 404.5f, 719.5f, 404.5f, 719.5f)]
    [InlineData(436, 100, false, -1, 100, 0, 100)]
    [InlineData(842, 100, false, 405, 100, 405, 100)]
    [InlineData(1270, -5, false, 833, -5, 405, 0)]
    [InlineData(10, 800, false, -427, 800, 0, 720)]
    public void Window_points_map_into_the_areas_own_pixels(float wx, float wy, bool inside, float ax, float ay, float cx, float cy)
    {
        var area = PlayArea.Fit(1280, 720);
        var point = new Vector2(wx, wy);

        Assert.Equal(inside, area.Contains(point));
        Assert.Equal(new Vector2(ax, ay), area.ToArea(point));
        Assert.Equal(new Vector2(cx, cy), area.ClampToArea(point));
    }
}
