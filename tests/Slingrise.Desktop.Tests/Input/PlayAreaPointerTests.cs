/*
 * Checks how PlayAreaPointer turns window pointer readings into the game's own, given a play area
 * with bars on both sides. The pointer keeps state between frames: where a press began decides
 * whether it belongs to the game until it is released. Positions are shifted by the area's corner,
 * and held to its edge only while following a press of the game's.
 */
using System.Numerics;
using Slingrise.Desktop.Hosting;
using Slingrise.Desktop.Input;
using Slingrise.Engine.Input;

namespace Slingrise.Desktop.Tests.Input;

public class PlayAreaPointerTests
{
    // a 1280x720 window: the area spans window x 437 to 842
    private static readonly PlayArea Area = PlayArea.Fit(1280, 720);
    /// <summary>
    /// A fresh pointer per test, since xUnit makes a new instance each time and a press left open
    /// would affect the next reading.
    /// </summary>
    private readonly PlayAreaPointer _pointer = new();

    private PointerReading Frame(bool down, float x, float y, bool tapped = false) =>
        _pointer.Map(new PointerReading(new PointerSample(down, new Vector2(x, y)), tapped), Area);

    [Fact]
    public void A_press_inside_is_followed_onto_the_bars_held_at_the_edge_until_it_ends()
    {
        // Window x 640 less 437 is 203. The drag to 1000, 800 would be 563, 800 and is held at
        // 405, 720, and the releasing frame is held there too.
        var press = Frame(true, 640, 300);
        var dragged = Frame(true, 1000, 800);
        var released = Frame(false, 1100, 800);

        Assert.Equal(new PointerSample(true, new Vector2(203, 300)), press.Sample);
        Assert.Equal(new PointerSample(true, new Vector2(405, 720)), dragged.Sample);
        Assert.Equal(new PointerSample(false, new Vector2(405, 720)), released.Sample);
    }

    [Fact]
    public void A_press_begun_on_a_bar_is_never_the_games_even_when_it_moves_inside()
    {
        // The initialiser calls Frame from left to right, so these are three frames in a row, the
        // last one ending the refused press.
        var frames = new[] { Frame(true, 100, 300), Frame(true, 640, 300), Frame(false, 640, 300) };

        Assert.All(frames, f => Assert.False(f.Sample.IsDown));
        Assert.All(frames, f => Assert.False(f.PressedAndReleased));
        Assert.True(Frame(true, 640, 300).Sample.IsDown, "the next press inside is the game's again");
    }

    [Theory]
    [InlineData(640, 300, true)]
    [InlineData(1200, 300, false)]
    public void A_tap_inside_one_frame_counts_only_inside_the_area(float x, float y, bool counts)
    {
        // Such a tap arrives with the button already up, so the flag is the only sign of it.
        var tap = Frame(false, x, y, tapped: true);
        Assert.Equal(counts, tap.PressedAndReleased);
        Assert.False(tap.Sample.IsDown);
    }

    [Fact]
    public void Hovering_over_a_bar_points_past_the_areas_edge_where_no_control_lies()
    {
        var hover = Frame(false, 1200, 300);
        // With no press to follow, the position is not held at the edge: it stays at 763, well
        // past the area's width of 405.
        Assert.Equal(new PointerSample(false, new Vector2(1200 - 437, 300)), hover.Sample);
    }
}
