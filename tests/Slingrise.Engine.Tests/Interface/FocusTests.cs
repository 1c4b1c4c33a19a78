/*
 * Sends key, pad and pointer events to a headless game and reads which control has the highlight.
 * Build gives each test a fresh screen with the same layout, in which five controls can be reached
 * and four cannot. While the highlight is hidden, the first key or pad press only brings it up, so
 * tests spend one press on that before those they check.
 */
using System.Numerics;
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Testing;

namespace Slingrise.Engine.Tests.Interface;

/// <summary>the keys' and pad's focus: what it reaches, how it moves, what presses and what hides it.</summary>
public class FocusTests
{
    // a two-by-two grid of buttons, one hidden, one not pressable, one that keeps the focus off,
    // a toggle, and a button under a blocking panel
    private sealed class Screen
    {
        public HeadlessGame Game = null!;
        public UiButton TopLeft = null!, TopRight = null!, BottomLeft = null!, BottomRight = null!;
        public UiButton Hidden = null!, Unpressable = null!, Unfocusable = null!, Covered = null!;
        public UiToggle Toggle = null!;
        public FocusNavigator Focus => Game.Engine.Interface.Focus;
    }

    private static Screen Build()
    {
        // The holder exists before the game so that the scene's lambda can store the controls in
        // it; Focus can be used only after Game is assigned.
        var s = new Screen();
        s.Game = HeadlessGame.With(scene =>
        {
            UiButton Button(string name, float x, float y) => scene.Create(name).Add(new UiButton { Rect = UiRect.At(0, 0, x, y, 100, 60) });
            s.TopLeft = Button("top left", 100, 100);
            s.TopRight = Button("top right", 300, 100);
            s.BottomLeft = Button("bottom left", 100, 300);
            s.BottomRight = Button("bottom right", 300, 300);
            s.Toggle = scene.Create("toggle").Add(new UiToggle { Rect = UiRect.At(0, 0, 200, 500, 200, 60) });
            s.Hidden = Button("hidden", 200, 200);
            s.Hidden.Object.SetActive(false);
            s.Unpressable = Button("unpressable", 200, 600);
            s.Unpressable.Pressable = false;
            s.Unfocusable = Button("unfocusable", 200, 700);
            s.Unfocusable.Focusable = false;
            s.Covered = Button("covered", 200, 850);
            // Positions are centres, so the panel spans x 50 to 350 and y 775 to 925, and the
            // covered button, x 150 to 250 and y 820 to 880, lies wholly under it.
            scene.Create("panel").Add(new UiImage { Rect = UiRect.At(0, 0, 200, 850, 300, 150), BlocksPointer = true, Order = 5 });
        });
        return s;
    }

    [Fact]
    public void The_focus_reaches_every_pressable_control_in_reading_order_and_skips_the_rest()
    {
        var s = Build();

        // Rows run from top to bottom (y 100, 300, 500) and each from left to right. The hidden
        // button at y 200 would stand between the first two rows if it were let in.
        Assert.Equal([s.TopLeft, s.TopRight, s.BottomLeft, s.BottomRight, s.Toggle], s.Focus.Reachable());
    }

    [Fact]
    public void Tab_goes_round_every_reachable_control_and_shift_tab_goes_back()
    {
        var s = Build();
        var seen = new List<UiElement?>();
        s.Game.PressKey(Keys.Tab); // brings the highlight up on the first control
        // Each highlight is noted before the next Tab, so six notes over five controls show the
        // wrap to the first. The last Tab leaves the highlight on top right.
        for (int i = 0; i < 6; i++)
        {
            seen.Add(s.Focus.Highlighted);
            s.Game.PressKey(Keys.Tab);
        }
        Assert.Equal([s.TopLeft, s.TopRight, s.BottomLeft, s.BottomRight, s.Toggle, s.TopLeft], seen);

        // Shift going down moves nothing by itself: the first Shift+Tab steps from top right to
        // top left, and the second wraps back to the toggle.
        s.Game.KeyDown(Keys.Shift);
        s.Game.PressKey(Keys.Shift | Keys.Tab);
        Assert.Same(s.TopLeft, s.Focus.Highlighted);
        s.Game.PressKey(Keys.Shift | Keys.Tab);
        Assert.Same(s.Toggle, s.Focus.Highlighted);
    }

    [Theory]
    [InlineData(PadButtons.Right, "top right")]
    [InlineData(PadButtons.Down, "bottom left")]
    [InlineData(PadButtons.Left, "top left")]   // nothing that way: the focus stays
    [InlineData(PadButtons.Up, "top left")]
    public void The_cross_moves_to_the_nearest_control_that_way(PadButtons direction, string expected)
    {
        var s = Build();
        s.Game.PressPad(PadButtons.Down); // brings the highlight up on the first control

        // From top left at (100, 100), Down finds bottom left 200 straight below, while bottom
        // right is just as far down but also 200 to the side.
        s.Game.PressPad(direction);

        Assert.Equal(expected, s.Focus.Highlighted!.Object.Name);
    }

    [Fact]
    public void Enter_and_the_pad_press_the_focused_control_once_the_highlight_shows()
    {
        var s = Build();
        int presses = 0;
        s.TopLeft.AddListener(() => presses++);

        s.Game.PressKey(Keys.Enter);     // the highlight was hidden: this only brings it up
        Assert.Equal(0, presses);
        s.Game.PressKey(Keys.Enter);
        s.Game.PressPad(PadButtons.A);
        Assert.Equal(2, presses);

        // Four Tabs lead from top left through top right, bottom left and bottom right to the
        // toggle, which Enter then switches on.
        s.Game.PressKey(Keys.Tab);
        s.Game.PressKey(Keys.Tab);
        s.Game.PressKey(Keys.Tab);
        s.Game.PressKey(Keys.Tab);
        s.Game.PressKey(Keys.Enter);
        Assert.True(s.Toggle.IsOn);
    }

    [Fact]
    public void The_pointer_hides_the_highlight_and_a_key_brings_it_back()
    {
        var s = Build();
        s.Game.PressKey(Keys.Tab);
        Assert.NotNull(s.Focus.Highlighted);

        // The point (20, 20) lies over no control, so the movement itself hides the highlight.
        s.Game.PointerMove(new Vector2(20, 20));
        Assert.Null(s.Focus.Highlighted);

        // This press is spent on showing the highlight again; it does not also move down to bottom
        // left.
        s.Game.PressPad(PadButtons.Down);
        Assert.Same(s.TopLeft, s.Focus.Highlighted);
    }

    [Fact]
    public void A_control_that_goes_away_hands_the_focus_to_the_first_one_left()
    {
        var s = Build();
        s.Game.PressKey(Keys.Tab);
        s.Game.PressKey(Keys.Tab);
        Assert.Same(s.TopRight, s.Focus.Highlighted);

        s.TopRight.Object.SetActive(false);
        // The focus is read after a frame has run without the control. It falls to the first in
        // reading order, not to bottom left, the one after top right.
        s.Game.Frame();

        Assert.Same(s.TopLeft, s.Focus.Highlighted);
    }
}
