/*
 * Checks how AreaLayout divides the play area between the game and an advertising banner's strip.
 * PlayArea.Fit first turns a window size into an area; Of then cuts a strip off the top or bottom
 * when there is a banner, and Reserving keeps a strip whether or not there is one. The last test
 * feeds the resulting game rectangle to PlayAreaPointer, to show that presses on the strip stay
 * out of the game.
 */
using System.Numerics;
using Slingrise.Desktop.Hosting;
using Slingrise.Desktop.Input;
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Game.ads.service;

namespace Slingrise.Desktop.Tests.Hosting;

public class AreaLayoutTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Without_a_banner_the_game_has_the_whole_area(int windowWidth, int windowHeight)
    {
        var area = PlayArea.Fit(windowWidth, windowHeight);
        // The cast selects the overload that takes a banner, since Of also accepts a side.
        Assert.Equal(new AreaLayout(area, area, null), AreaLayout.Of(area, (BannerView?)null));
    }

    /// <summary>
    /// The strip is 30 times the area's width over 540, rounded to a whole pixel: 506 / 540 * 30 is
    /// 28.1, giving 28.
    /// </summary>
    [Theory]
    // window, where the banner sits -> the strip's height in window pixels (30 reference pixels at the area's scale)
    [InlineData(540, 960, BannerPosition.BottomCentre, 30)]
    [InlineData(540, 960, BannerPosition.TopCentre, 30)]
    [InlineData(450, 800, BannerPosition.BottomCentre, 25)]      // five sixths of the reference size
    [InlineData(1920, 1080, BannerPosition.BottomCentre, 34)]    // a 607 by 1080 area: 33.7 rounds up
    [InlineData(540, 1200, BannerPosition.BottomCentre, 30)]     // taller than 9:16: the width sets the scale, the whole height is used
    [InlineData(1600, 900, BannerPosition.BottomCentre, 28)]     // a 506 by 900 area: its width sets the scale
    public void A_banner_takes_a_strip_off_the_areas_edge_and_the_game_keeps_the_rest(int windowWidth, int windowHeight, BannerPosition side, int strip)
    {
        var area = PlayArea.Fit(windowWidth, windowHeight);

        var layout = AreaLayout.Of(area, side);

        // Strip and game must meet without gap or overlap. For 540 by 960 with the banner below,
        // the strip starts at y 930 and the game is 930 tall; with it on top, the game starts at y
        // 30.
        var expectedStrip = side == BannerPosition.TopCentre ? area with { Height = strip } : area with { Y = area.Y + area.Height - strip, Height = strip };
        Assert.Equal(expectedStrip, layout.Strip);
        Assert.Equal(area with { Y = side == BannerPosition.TopCentre ? area.Y + strip : area.Y, Height = area.Height - strip }, layout.Game);
        Assert.Equal(area, layout.Area);
    }

    [Fact]
    public void A_window_with_no_room_still_gives_the_game_a_pixel()
    {
        // Fit never goes below 1 by 1, and a strip for a width of 1 rounds down to nothing. The
        // strip is still reported, with height 0, and the game keeps the only pixel.
        var layout = AreaLayout.Of(PlayArea.Fit(0, 0), BannerPosition.BottomCentre);
        Assert.Equal(new PlayArea(0, 0, 1, 1), layout.Game);
        Assert.Equal(0, layout.Strip!.Value.Height);
    }

    /// <summary>
    /// Anchor 0 is the top and 1 the bottom. The 0.1 and 0.9 rows show that an anchor near an edge
    /// counts as that edge; where the choice flips between them is not pinned down here.
    /// </summary>
    [Theory]
    [InlineData(1f, BannerPosition.BottomCentre)]
    [InlineData(0.9f, BannerPosition.BottomCentre)]
    [InlineData(0f, BannerPosition.TopCentre)]
    [InlineData(0.1f, BannerPosition.TopCentre)]
    public void The_banners_anchor_says_which_edge_its_strip_is_on(float anchorY, BannerPosition side)
    {
        var banner = new BannerView("banner", UiRect.At(0.5f, anchorY, 0, 0, 468, 40), "TEST AD");
        var area = PlayArea.Fit(540, 960);
        Assert.Equal(AreaLayout.Of(area, side), AreaLayout.Of(area, banner));
    }

    [Theory]
    [InlineData(450, 800)]
    [InlineData(1280, 720)]
    [InlineData(270, 1190)]
    public void The_games_screen_is_the_same_before_and_after_the_banner_arrives(int width, int height)
    {
        var area = PlayArea.Fit(width, height);
        var bottom = new BannerView("banner", UiRect.At(0.5f, 1, 0, -20, 468, 40), "Sample");
        // If these differed, the game's screen would change size at the moment a banner loads.
        Assert.Equal(AreaLayout.Reserving(area, null), AreaLayout.Reserving(area, bottom));
        Assert.NotNull(AreaLayout.Reserving(area, null).Strip);
    }

    [Fact]
    public void A_press_that_begins_on_the_strip_is_not_the_games()
    {
        var game = AreaLayout.Of(PlayArea.Fit(540, 960), BannerPosition.BottomCentre).Game;
        var pointer = new PlayAreaPointer();
        // All calls share one pointer, which remembers where the current press began, so they must
        // stand in frame order.
        PointerReading Frame(bool down, float y) => pointer.Map(new PointerReading(new PointerSample(down, new Vector2(270, y)), false), game);

        Assert.False(Frame(true, 945).Sample.IsDown, "a press on the banner");
        Assert.False(Frame(true, 500).Sample.IsDown, "the same press moved into the game");
        // The release ends the press that began on the strip; without it the next press would
        // still be refused. The strip starts at y 930, so 929 is the game's last row.
        Frame(false, 500);
        Assert.Equal(new PointerSample(true, new Vector2(270, 929)), Frame(true, 929).Sample);
    }
}
