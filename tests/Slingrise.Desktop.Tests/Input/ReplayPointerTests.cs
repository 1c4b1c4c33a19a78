/*
 * Checks how ReplayPointer plays a parsed script of pointer events, one reading per frame. Each
 * line gives a frame, an action and a position; the state set by the last event carries over until
 * another changes it.
 */
using System.Numerics;
using Slingrise.Desktop.Input;
using Slingrise.Desktop.Launch;

namespace Slingrise.Desktop.Tests.Input;

public class ReplayPointerTests
{
    private static List<PointerReading> Play(int frames, params string[] lines)
    {
        // Frames count from 1 and are read in order, so frame 2 of a script is at index 1 of the
        // list.
        var pointer = new ReplayPointer(ReplayScript.Parse(lines));
        return Enumerable.Range(1, frames).Select(f => pointer.Read(f)).ToList();
    }

    [Fact]
    public void The_pointer_holds_its_state_between_events_and_after_the_last()
    {
        var frames = Play(6, "2 down 10 20", "4 move 30 40", "5 up 50 60");
        Assert.Equal([false, true, true, true, false, false], frames.Select(f => f.Sample.IsDown));
        Assert.Equal(new Vector2(10, 20), frames[2].Sample.Position);
        Assert.Equal(new Vector2(30, 40), frames[3].Sample.Position);
        Assert.Equal(new Vector2(50, 60), frames[5].Sample.Position);
        Assert.DoesNotContain(frames, f => f.PressedAndReleased);
    }

    /// <summary>
    /// The frame ends with the button up, so only the flag tells that a press took place, and only
    /// in that one frame.
    /// </summary>
    [Fact]
    public void A_down_and_up_in_one_frame_is_one_tap()
    {
        var frames = Play(3, "2 down 10 20", "2 up 10 20");
        Assert.Equal([false, true, false], frames.Select(f => f.PressedAndReleased));
        Assert.All(frames, f => Assert.False(f.Sample.IsDown));
    }

    /// <summary>
    /// Events in the same frame apply in script order: the last one leaves the pointer down, and an
    /// up before a down is not a tap.
    /// </summary>
    [Fact]
    public void An_up_then_down_in_one_frame_stays_down()
    {
        var frames = Play(3, "1 down 1 1", "2 up 1 1", "2 down 5 5");
        Assert.True(frames[1].Sample.IsDown);
        Assert.False(frames[1].PressedAndReleased);
    }
}
