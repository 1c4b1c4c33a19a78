/*
 * checks the interface and camera through a headless game that tests drive one frame at a time
 * with pointer and key calls, without a window. most button tests start from WithButton, which
 * puts one button in the middle of a 540 by 960 screen next to a probe that can watch each frame.
 * presses and refusals are running totals, so an unchanged number after a step means that the step
 * counted for nothing. the remaining tests cover layout scale, text and the conversion between
 * screen and world points.
 */
using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Testing;
using Slingrise.Engine.Tests.Support;

namespace Slingrise.Engine.Tests.Interface;

public class InterfaceTests
{
    /// <summary>
    /// the button is 200 by 100 about the centre (270, 480), so it covers x 170 to 370 and y 430 to
    /// 530; the tests use (10, 10) as a point off it. both locals are filled by the callback, which
    /// must have run before they are returned.
    /// </summary>
    private static (HeadlessGame, UiButton, Probe) WithButton()
    {
        UiButton button = null!;
        Probe probe = null!;
        var game = HeadlessGame.With(s =>
        {
            button = s.Create("button").Add(new UiButton { Rect = UiRect.Centre(0, 0, 200, 100) });
            probe = s.Create("watcher").Add(new Probe());
        });
        return (game, button, probe);
    }

    [Theory]
    [InlineData(50, 50, true)] // inside
    [InlineData(90, 10, true)] // across the right edge
    [InlineData(100, 0, false)] // touching the right edge
    [InlineData(0, 100, false)] // touching the bottom edge
    [InlineData(-10, -10, true)] // across the top left corner
    [InlineData(150, 50, false)] // beside it
    public void Two_screen_rects_overlap_only_where_they_share_area(float x, float y, bool overlap)
    {
        // this rect ends at 100 on both axes. a 20 wide rect at x 90 shares the strip from 90 to
        // 100, while one at x 100 shares only an edge, which is no area. asking both ways round
        // keeps the answer independent of which rect is asked.
        var a = new ScreenRect(0, 0, 100, 100);
        var b = new ScreenRect(x, y, 20, 20);
        Assert.Equal(overlap, a.Overlaps(b));
        Assert.Equal(overlap, b.Overlaps(a));
    }

    [Fact]
    public void A_press_is_down_and_up_over_the_same_pressable_button()
    {
        var (game, button, _) = WithButton();
        int presses = 0;
        button.AddListener(() => presses++);
        var centre = new Vector2(270, 480);
        game.Tap(centre);
        Assert.Equal(1, presses);
        game.PointerDown(centre);
        game.PointerUp(new Vector2(10, 10)); // released elsewhere
        Assert.Equal(1, presses);
        game.PointerDown(new Vector2(10, 10));
        game.PointerUp(centre); // pressed elsewhere
        Assert.Equal(1, presses);
        button.Pressable = false;
        game.Tap(centre);
        Assert.Equal(1, presses);
        button.Object.SetActive(false);
        // made pressable again, so that only the inactive object can be what stops the next tap.
        button.Pressable = true;
        game.Tap(centre);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void Pointer_knows_when_a_press_began_on_a_control()
    {
        var (game, _, probe) = WithButton();
        var seen = new List<bool>();
        probe.OnFrame = p => seen.Add(game.Engine.Pointer.PressBeganOnControl);
        game.Frame();
        game.PointerDown(new Vector2(270, 480));
        game.PointerMove(new Vector2(10, 10));
        game.PointerUp(new Vector2(10, 10));
        game.PointerDown(new Vector2(10, 10));
        game.PointerUp(new Vector2(10, 10));
        // one value per frame: idle, pressed on the button, dragged off it, released off it, then
        // pressed and released on nothing. the answer belongs to where the press began, so it
        // stays true through the drag and the release, and the next press resets it.
        Assert.Equal([false, true, true, true, false, false], seen);
    }

    [Fact]
    public void Presses_count_each_press_of_a_pressable_control_and_refusals_each_press_of_a_greyed_one()
    {
        var (game, button, _) = WithButton();
        var ui = game.Engine.Interface;
        var centre = new Vector2(270, 480);

        game.Tap(centre);
        game.PointerDown(centre);
        game.PointerUp(new Vector2(10, 10)); // released elsewhere: nothing
        game.Tap(new Vector2(10, 10));       // on nothing: nothing
        Assert.Equal((1, 0), (ui.Presses, ui.Refusals));

        button.Pressable = false;
        game.Tap(centre);
        game.PointerDown(centre);
        game.PointerUp(new Vector2(10, 10));
        Assert.Equal((1, 1), (ui.Presses, ui.Refusals));

        button.Pressable = true;
        game.PressKey(Slingrise.Engine.Input.Keys.Tab); // the focus shows
        game.PressKey(Slingrise.Engine.Input.Keys.Enter);
        ui.PressFor(button);
        // the tap made 1, and the keyboard press and PressFor bring it to 3, so presses made
        // without the pointer count too.
        Assert.Equal((3, 1), (ui.Presses, ui.Refusals));
    }

    [Fact]
    public void A_greyed_control_under_a_blocking_panel_refuses_nothing()
    {
        UiButton button = null!;
        var game = HeadlessGame.With(s =>
        {
            button = s.Create("button").Add(new UiButton { Rect = UiRect.Centre(0, 0, 200, 100), Pressable = false });
            // the panel covers the whole screen at order 5, so the tap stops there and never
            // reaches the greyed button beneath.
            s.Create("panel").Add(new UiImage { Rect = UiRect.FullScreen, BlocksPointer = true, Order = 5 });
        });

        game.Tap(new Vector2(270, 480));

        Assert.Equal(0, game.Engine.Interface.Refusals);
    }

    [Theory]
    [InlineData(540, 960, 1.0)]
    [InlineData(1080, 1920, 2.0)]
    [InlineData(1920, 960, 1.0)]   // a wide window keeps the full height in view
    public void Layout_scales_with_the_window(int width, int height, double scale)
    {
        var (game, button, _) = WithButton();
        game.Width = width;
        game.Height = height;
        game.Frame();
        // the scale fits the smaller of width / 540 and height / 960: at 1920 by 960 these are
        // 3.56 and 1, so it is 1 and the button stays 200 wide, still centred in the window.
        Assert.Equal(scale, game.Engine.Interface.Scale, 3);
        var rect = button.ScreenRect;
        Assert.Equal(200 * scale, rect.Width, 3);
        Assert.Equal(new Vector2(width / 2f, height / 2f), rect.Centre);
    }

    [Fact]
    public void Text_set_to_what_it_shows_allocates_nothing()
    {
        UiText text = null!;
        HeadlessGame.With(s => text = s.Create("t").Add(new UiText()));
        text.SetNumber(12.5f);
        Assert.Equal("12.5", text.Text);
        text.SetNumber(25f);
        Assert.Equal("25", text.Text);
        // measured only once "25" is already shown, so the loop repeats the same value through
        // both setters. the counter is for this thread alone, which keeps tests running on other
        // threads out of the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) { text.SetNumber(25f); text.Text = "25"; }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(0.5f, "0.5")]
    [InlineData(25f, "25")]
    [InlineData(12.5f, "12.5")]
    [InlineData(-3f, "-3")]
    public void Numbers_show_in_general_form(float value, string expected) => Assert.Equal(expected, NumberText.Of(value));

    [Fact]
    public void Camera_converts_screen_points_to_world_points()
    {
        Camera camera = null!;
        var game = HeadlessGame.With(s =>
        {
            var obj = s.Create("camera", position: new Vector3(3, -9, -10));
            camera = obj.Add(new Camera { OrthographicSize = 8 });
        });
        game.Frame(); // 540 x 960: 16 world units high, 9 wide
        // the screen's centre maps to the camera's own x and y, and the z given comes back as it
        // is, not shifted by the camera's -10.
        Assert.Equal(new Vector3(3, -9, 15), camera.ScreenToWorld(new Vector3(270, 480, 15)));
        var topLeft = camera.ScreenToWorld(new Vector3(0, 0, 0));
        // 960 pixels over 16 units is 60 pixels a unit, so the left edge is 270 / 60 = 4.5 left of
        // the camera. screen y grows downwards and world y upwards, so pixel row 0 is 8 above it,
        // at -1.
        Assert.Equal(3 - 4.5f, topLeft.X, 4);
        Assert.Equal(-9 + 8f, topLeft.Y, 4);
        Assert.Equal(new Vector2(0, 0), camera.WorldToScreen(topLeft));
    }
}
