/*
 * Pins down the replay text format and the limits that keep a bad file from stalling the reader. A
 * script comes in through Parse, from a list of lines, or through Read, from a stream; Readers
 * runs both on the same lines, so that their rules can't drift apart. Each refusal is a
 * ReplayFormatException with the line's number, counted from 1. EndlessReader gives Read input
 * without an end, which the length limits must cut short.
 */
using System.Numerics;
using Slingrise.Desktop.Launch;

namespace Slingrise.Desktop.Tests.Launch;

public class ReplayScriptTests
{
    /// <summary>
    /// Spaces around a line are ignored, and two events may share a frame, as 4 does here; they
    /// keep the order of their lines.
    /// </summary>
    [Fact]
    public void Events_are_read_in_order_skipping_comments_and_blank_lines()
    {
        var script = ReplayScript.Parse([
            "# a fling from the middle",
            "",
            "3 down 270 480",
            "  4 move 270.5 600  ",
            "4 up 270 700",
        ]);
        Assert.Equal([
            new ReplayEvent(3, ReplayAction.Down, new Vector2(270, 480)),
            new ReplayEvent(4, ReplayAction.Move, new Vector2(270.5f, 600)),
            new ReplayEvent(4, ReplayAction.Up, new Vector2(270, 700)),
        ], script.Events);
    }

    /// <summary>
    /// Frames start at 1, words are lower case, and a comment needs a line of its own: after an
    /// event its words are surplus fields.
    /// </summary>
    [Theory]
    [InlineData("3 down 10", 2)]
    [InlineData("3 down 10 20 30", 2)]
    [InlineData("0 down 10 20", 2)]
    [InlineData("-1 down 10 20", 2)]
    [InlineData("x down 10 20", 2)]
    [InlineData("3 tap 10 20", 2)]
    [InlineData("3 DOWN 10 20", 2)]
    [InlineData("3 down ten 20", 2)]
    [InlineData("3 down 10 NaN", 2)]
    [InlineData("3 down 10 20 # trailing note", 2)]
    public void A_malformed_line_is_reported_with_its_number(string bad, int line)
    {
        // A good line follows the bad one, so the error must name the line at fault and not the
        // last one.
        var e = Assert.Throws<ReplayFormatException>(() => ReplayScript.Parse(["# header", bad, "9 up 1 1"]));
        Assert.Equal(line, e.Line);
        Assert.StartsWith($"line {line}:", e.Message);
    }

    [Fact]
    public void Events_going_back_in_time_are_an_error()
    {
        // Frame 4 after frame 5 is refused. The error names the later line, the one that breaks
        // the order.
        var e = Assert.Throws<ReplayFormatException>(() => ReplayScript.Parse(["5 down 1 1", "4 up 1 1"]));
        Assert.Equal(2, e.Line);
    }

    /// <summary>
    /// The last row shows that comments are checked too, though their text is otherwise skipped.
    /// </summary>
    [Theory]
    [InlineData("3 down 10 20\0")]          // a NUL after a coordinate
    [InlineData("3 down\u0001 10 20")]
    [InlineData("3 down 10 20\u001b[2J")]   // a terminal escape
    [InlineData("3 down 10 20\u007f")]
    [InlineData("# a comment\0 is text too")]
    public void A_control_character_is_an_error_naming_its_line(string bad)
    {
        foreach (var read in Readers(["1 down 1 1", bad, "9 up 1 1"]))
        {
            var e = Assert.Throws<ReplayFormatException>(read);
            Assert.Equal(2, e.Line);
            // The character is named by its code, as U+001B for the escape, so that printing the
            // message can't send it to a terminal.
            Assert.Contains("control character U+00", e.Message);
        }
    }

    [Theory]
    [InlineData(256, true)]
    [InlineData(257, false)]
    public void A_line_is_at_most_256_characters_long(int length, bool reads)
    {
        // "3 down 10" has 9 characters and "20" has 2, so length - 11 spaces fill the rest: 245
        // for a line of 256. The fields stay valid, which leaves the length as the only reason to
        // refuse 257.
        string line = "3 down 10" + new string(' ', length - 11) + "20";
        foreach (var read in Readers([line]))
        {
            if (reads) Assert.Single(read().Events);
            else Assert.Equal(1, Assert.Throws<ReplayFormatException>(read).Line);
        }
    }

    [Fact]
    public void Tabs_and_Windows_line_ends_read()
    {
        // Fields may be split by tabs. The "\r" of a Windows line end must be taken as part of the
        // line end, or it would be refused as a control character.
        var script = ReplayScript.Read(new StringReader("# from a notepad\r\n3\tdown\t270\t480\r\n4 up 270 480\r\n"));
        Assert.Equal([ReplayAction.Down, ReplayAction.Up], script.Events.Select(e => e.Action));
    }

    /// <summary>
    /// Reading a whole line before checking it would never return here, so the checks must run
    /// while the characters come in.
    /// </summary>
    [Theory]
    [InlineData('\0', "control character U+0000")] // /dev/zero
    [InlineData('x', "longer than 256 characters")] // a file of one endless line
    [InlineData('7', "longer than 256 characters")]
    public void An_endless_line_stops_at_its_start_with_a_short_message(char repeated, string problem)
    {
        var e = Assert.Throws<ReplayFormatException>(() => ReplayScript.Read(new EndlessReader(repeated.ToString())));
        Assert.Equal(1, e.Line);
        Assert.Contains(problem, e.Message);
        // Bounds the message as well: an error that quoted all it had read would grow with the
        // line limit.
        Assert.True(e.Message.Length < 140, e.Message);
    }

    [Fact]
    public void A_file_over_the_size_limit_is_an_error_naming_the_line_it_reaches()
    {
        const string comment = "# just a comment, over and over\n";
        var e = Assert.Throws<ReplayFormatException>(() => ReplayScript.Read(new EndlessReader(comment)));
        Assert.Equal(ReplayLines.MaxFileLength / comment.Length + 1, e.Line);
        Assert.Contains("the file goes on past", e.Message);
    }

    /// <summary>
    /// A quote of up to 60 characters is shown whole. In the third row the cut falls inside "160",
    /// after its "16", and the ellipsis comes on top of the 60. The last row shows the same cut for
    /// a single field.
    /// </summary>
    [Theory]
    [InlineData("3 tap 10 20", "'tap' is not down")]
    [InlineData("3 down 10 20 30", "got '3 down 10 20 30'")]
    [InlineData("3 down 10 20 30 40 50 60 70 80 90 100 110 120 130 140 150 160 170 180",
        "got '3 down 10 20 30 40 50 60 70 80 90 100 110 120 130 140 150 16…'")]
    [InlineData("3 down 1.00000000000000000000000000000000000000000000000000000000000000000000000x 20",
        "'1.0000000000000000000000000000000000000000000000000000000000…' is not a pixel coordinate")]
    public void An_error_quotes_at_most_60_characters_of_the_line(string line, string quoted)
    {
        var e = Assert.Throws<ReplayFormatException>(() => ReplayScript.Parse([line]));
        Assert.Contains(quoted, e.Message);
    }

    /// <summary>the lines as a list and as a stream: both ways of reading keep the same rules.</summary>
    private static Func<ReplayScript>[] Readers(string[] lines) =>
    [
        () => ReplayScript.Parse(lines),
        () => ReplayScript.Read(new StringReader(string.Join("\n", lines))),
    ];

    /// <summary>text that never ends, as /dev/zero or a runaway generator gives it.</summary>
    private sealed class EndlessReader(string pattern) : TextReader
    {
        /// <summary>
        /// Counts all characters given out and never restarts; the remainder by the pattern's
        /// length turns it into an index.
        /// </summary>
        private long _at;

        /// <summary>
        /// Looks without moving on, while Read advances. Neither returns -1, so a loop that waits
        /// for the end of the text would run forever. TextReader's other reading methods rest on
        /// these two.
        /// </summary>
        public override int Peek() => pattern[(int)(_at % pattern.Length)];

        public override int Read() => pattern[(int)(_at++ % pattern.Length)];
    }
}
