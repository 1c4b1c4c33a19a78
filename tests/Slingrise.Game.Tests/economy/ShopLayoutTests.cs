/*
 * Opens the shop panel at several window sizes and walks through its tabs and pages. The size test
 * gathers the lines whose buy control shows on each page and compares them with the full list,
 * while the paging test follows the open page, the open tab and the arrow. Visible collects the
 * elements to measure, and AssertOnScreen holds each against the window.
 */
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.Tests.economy;

public class ShopLayoutTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(2560, 600)]
    [InlineData(360, 1200)]
    public void Every_item_can_be_reached_on_screen_at_any_window_size(int width, int height)
    {
        var world = new ShopWorld(width: width, height: height);
        var pages = world.Refs.ShopPages;
        var seen = new List<ShopLine>();

        // Pairs of tab and page count: two pages of skins, one of backgrounds.
        foreach (var (tab, count) in new[] { (0, 2), (1, 1) })
        {
            pages.Open(tab);
            for (int page = 0; page < count; page++, pages.Turn(1))
            {
                world.Game.Frame();
                Assert.All(Visible(world.Panel), element => AssertOnScreen(element, width, height));
                seen.AddRange(ShopLine.Every(world).Where(line => line.BuyControl.ActiveInHierarchy));
            }
        }

        // The sequences are compared in order, so an item that is missing, shown on two pages or
        // out of place fails.
        Assert.Equal(ShopLine.Every(world).Select(line => line.Item), seen.Select(line => line.Item));
    }

    [Fact]
    public void The_tabs_show_one_page_at_a_time_and_the_arrows_only_where_there_are_more()
    {
        var world = new ShopWorld();
        var pages = world.Refs.ShopPages;
        var arrow = world.Panel.FindChild("next page")!;

        Assert.True(arrow.ActiveSelf);
        pages.Turn(1);
        Assert.Equal(1, pages.OpenPage);
        // Turning on from the last of the two pages wraps round to page 0.
        pages.Turn(1);
        Assert.Equal(0, pages.OpenPage);

        world.Game.Press(world.Panel.FindChild("backgrounds tab")!.Get<UiButton>()!);
        Assert.Equal(1, pages.OpenTab);
        Assert.False(arrow.ActiveSelf);
        Assert.True(world.Backgrounds.Backgrounds[1].BuyControl.ActiveInHierarchy);
        Assert.False(world.Skins.Skins[1].FirstBuy.ActiveInHierarchy);
    }

    /// <summary>
    /// Descends only through active children, so a hidden page drops out with all below it; the
    /// root's own elements are not included.
    /// </summary>
    private static IEnumerable<UiElement> Visible(SceneObject root) =>
        root.Children.Where(child => child.ActiveInHierarchy)
            .SelectMany(child => child.Components.OfType<UiElement>().Concat(Visible(child)));

    private static void AssertOnScreen(UiElement element, int width, int height)
    {
        // Half a pixel of slack allows for rounding: in a window 540 wide a right edge at 540.5
        // passes and one at 541 fails.
        var rect = element.ScreenRect;
        Assert.True(rect.X >= -0.5f && rect.Y >= -0.5f && rect.X + rect.Width <= width + 0.5f && rect.Y + rect.Height <= height + 0.5f,
            $"{element.Object.Name} at {rect} leaves the {width}x{height} window");
    }
}
