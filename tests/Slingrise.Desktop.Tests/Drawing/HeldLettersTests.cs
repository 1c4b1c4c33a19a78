/*
 * Checks when held lines of text are drawn, relative to the boxes that come after them. The
 * constructor hands HeldLetters a callback that notes each drawn line's text in _drawn, so the
 * tests read both order and timing from that list. Each test first starts the holding, then adds
 * lines with their reach and announces boxes with MakeWay; a box that overlaps a reach, or Stop,
 * releases the lines.
 */
using System.Numerics;
using Raylib_cs;
using Slingrise.Desktop.Drawing;

namespace Slingrise.Desktop.Tests.Drawing;

public class HeldLettersTests
{
    private readonly List<string> _drawn = new();
    private readonly HeldLetters _held;

    public HeldLettersTests() => _held = new HeldLetters(line => _drawn.Add(line.Text));

    /// <summary>
    /// The reach is the rectangle later boxes are tested against; it is given after the line it
    /// belongs to.
    /// </summary>
    private void Hold(string text, Rectangle reach)
    {
        _held.Add(new HeldLetters.Line(default, text, new Vector2(reach.X, reach.Y), 20, 0, Color.White));
        _held.Reaching(reach);
    }

    [Fact]
    public void Letters_wait_for_boxes_beside_them_and_are_drawn_in_their_order_at_the_end()
    {
        _held.Hold();
        Hold("title", new Rectangle(0, 0, 100, 30));
        Hold("caption", new Rectangle(0, 40, 100, 20));
        _held.MakeWay(new Rectangle(0, 70, 100, 50)); // a button under both
        _held.MakeWay(new Rectangle(110, 0, 40, 40)); // one beside them
        Assert.Empty(_drawn);
        _held.Stop();
        Assert.Equal(["title", "caption"], _drawn);
        Assert.False(_held.Holding);
    }

    [Theory]
    [InlineData(90, 50, 30, 30)] // over a corner
    [InlineData(-10, 45, 200, 5)] // a bar across
    [InlineData(20, 45, 10, 10)] // inside
    public void A_box_over_held_letters_has_them_all_drawn_first(float x, float y, float width, float height)
    {
        _held.Hold();
        Hold("first", new Rectangle(0, 0, 100, 30));
        Hold("second", new Rectangle(0, 40, 100, 20));
        _held.MakeWay(new Rectangle(x, y, width, height));
        Assert.Equal(["first", "second"], _drawn);
        // The third line starts at y 80, just where the lowest of the three boxes ends (50 + 30),
        // so it waits for Stop.
        Hold("third", new Rectangle(0, 80, 100, 20));
        _held.MakeWay(new Rectangle(x, y, width, height)); // what was drawn no longer holds anything back
        Assert.Equal(["first", "second"], _drawn);
        _held.Stop();
        Assert.Equal(["first", "second", "third"], _drawn);
    }

    [Fact]
    public void Boxes_that_only_meet_the_letters_edge_to_edge_do_not_release_them()
    {
        _held.Hold();
        Hold("line", new Rectangle(10, 10, 50, 20));
        // The line ends at x 60 and y 30, so these two boxes share an edge with it but no area.
        _held.MakeWay(new Rectangle(60, 10, 20, 20));
        _held.MakeWay(new Rectangle(10, 30, 50, 5));
        Assert.Empty(_drawn);
    }
}
