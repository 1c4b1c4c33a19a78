/*
 * Checks how InterfaceDrawn tells whether a frame of the interface is like the one before. Calls
 * to Cover and Add record what a frame draws; SameAsLast then compares it with the previous frame
 * and begins the next one. The tests therefore call SameAsLast between frames even where they
 * ignore its answer.
 */
using Slingrise.Desktop.Drawing;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Rendering;

namespace Slingrise.Desktop.Tests.Drawing;

public sealed class InterfaceDrawnTests
{
    /// <summary>
    /// The calls come in the same order each time, so two frames can differ only by the arguments.
    /// </summary>
    private static void Frame(InterfaceDrawn drawn, string text, float x, Rgba colour, object? focus)
    {
        drawn.Cover(new ScreenRect(x, 10, 100, 40));
        drawn.Add(text);
        drawn.Add(colour);
        drawn.Add(focus);
    }

    [Fact]
    public void A_frame_like_the_last_is_the_same_and_the_first_is_not()
    {
        var drawn = new InterfaceDrawn();
        Frame(drawn, "PLAY", 5, Rgba.White, null);
        Assert.False(drawn.SameAsLast());
        Frame(drawn, new string("PLAY".ToCharArray()), 5, Rgba.White, null); // equal letters, another string
        Assert.True(drawn.SameAsLast());
        Frame(drawn, "PLAY", 5, Rgba.White, null);
        Assert.True(drawn.SameAsLast());
    }

    /// <summary>
    /// Each row departs in one value from the base frame: PLAY at 5, opaque, without focus.
    /// </summary>
    public static TheoryData<string, float, float, bool> Changes => new()
    {
        { "PLAY!", 5, 1, false },    // a text
        { "PLAY", 5.25f, 1, false }, // a box moved by a fraction of a pixel
        { "PLAY", 5, 0.99f, false }, // a fade
        { "PLAY", 5, 1, true },      // the focus ring came
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Any_change_to_what_is_drawn_makes_a_frame_differ(string text, float x, float alpha, bool focused)
    {
        var drawn = new InterfaceDrawn();
        Frame(drawn, "PLAY", 5, Rgba.White, null);
        // Ends the base frame. Without this the assertion would judge a first frame, which differs
        // whatever it holds.
        drawn.SameAsLast();
        Frame(drawn, text, x, Rgba.White.WithAlpha(alpha), focused ? new object() : null);
        Assert.False(drawn.SameAsLast());
    }

    [Fact]
    public void A_frame_that_draws_one_thing_more_differs()
    {
        var drawn = new InterfaceDrawn();
        Frame(drawn, "PLAY", 5, Rgba.White, null);
        drawn.SameAsLast();
        Frame(drawn, "PLAY", 5, Rgba.White, null);
        drawn.Add(0f);
        Assert.False(drawn.SameAsLast());
    }

    [Fact]
    public void The_pixels_covered_count_every_box_and_start_again_each_frame()
    {
        var drawn = new InterfaceDrawn();
        Frame(drawn, "PLAY", 5, Rgba.White, null);
        Frame(drawn, "SHOP", 5, Rgba.White, null);
        // Two boxes of 100 by 40 make 8000; they lie on the same spot, so overlapping pixels count
        // twice.
        Assert.Equal(8000, drawn.Covered);
        drawn.SameAsLast();
        Assert.Equal(0, drawn.Covered);
    }
}
