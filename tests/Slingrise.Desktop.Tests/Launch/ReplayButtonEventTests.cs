/*
 * Follows the key, pad, stick, type and paste lines of a replay from text to what the game reads
 * in each frame. ReplayScript.Parse turns the lines into events; ReplayButtons then plays them
 * back frame by frame, while ReplayPointer plays the pointer events of the same script. Held keys,
 * buttons and the stick carry over from frame to frame, but typed text belongs to one frame only.
 */
using System.Numerics;
using Raylib_cs;
using Slingrise.Desktop.Input;
using Slingrise.Desktop.Launch;
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;

namespace Slingrise.Desktop.Tests.Launch;

/// <summary>a replay's key, pad and stick lines, read and played back.</summary>
public class ReplayButtonEventTests
{
    /// <summary>
    /// Key names are upper case with underscores, so LEFT_SHIFT must find raylib's LeftShift.
    /// Events that aren't about the pointer carry a zero position, and a stick line puts its two
    /// axes there.
    /// </summary>
    [Fact]
    public void Key_pad_and_stick_lines_are_read_with_raylib_key_names()
    {
        var script = ReplayScript.Parse([
            "2 key down SPACE",
            "3 key down LEFT_SHIFT",
            "3 pad down RT",
            "4 stick -0.5 1",
            "5 pad up START",
            "6 key up KP_ENTER",
        ]);
        Assert.Equal([
            new ReplayEvent(2, ReplayAction.KeyDown, Vector2.Zero, Key: KeyboardKey.Space),
            new ReplayEvent(3, ReplayAction.KeyDown, Vector2.Zero, Key: KeyboardKey.LeftShift),
            new ReplayEvent(3, ReplayAction.PadDown, Vector2.Zero, Button: PadButtons.RT),
            new ReplayEvent(4, ReplayAction.Stick, new Vector2(-0.5f, 1)),
            new ReplayEvent(5, ReplayAction.PadUp, Vector2.Zero, Button: PadButtons.Start),
            new ReplayEvent(6, ReplayAction.KeyUp, Vector2.Zero, Key: KeyboardKey.KpEnter),
        ], script.Events);
    }

    /// <summary>
    /// Names are matched by exact case, so "space" and "a" are refused. A stick axis must be a
    /// number in a range that holds -0.5 and 1 but not 1.5. "type AB CD" fails because the text to
    /// type is a single word.
    /// </summary>
    [Theory]
    [InlineData("3 key down SPAC", "'SPAC' is not a key name")]
    [InlineData("3 key down space", "'space' is not a key name")]
    [InlineData("3 key press SPACE", "'press' is not down or up")]
    [InlineData("3 pad down Z", "'Z' is not a pad button")]
    [InlineData("3 pad down a", "'a' is not a pad button")]
    [InlineData("3 stick 1.5 0", "'1.5' is not a stick position")]
    [InlineData("3 stick 0 NaN", "'NaN' is not a stick position")]
    [InlineData("3 key down", "expected")]
    [InlineData("3 type", "expected")]
    [InlineData("3 type AB CD", "expected")]
    [InlineData("3 paste now", "expected")]
    public void An_unknown_name_or_bad_value_is_an_error_naming_the_line(string bad, string message)
    {
        // The comment line in front shows that skipped lines are counted too: the bad line is the
        // second of the text, though it would be the first event.
        var e = Assert.Throws<ReplayFormatException>(() => ReplayScript.Parse(["# header", bad]));
        Assert.Equal(2, e.Line);
        Assert.StartsWith("line 2:", e.Message);
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void Played_back_keys_and_buttons_stay_held_until_their_up_and_the_pointer_ignores_them()
    {
        var script = ReplayScript.Parse([
            "2 key down SPACE",
            "2 key down F11",
            "3 pad down A",
            "3 stick 0 1",
            "4 key up SPACE",
            "5 down 10 20",
        ]);
        // Both players read the same script, and each must pass over the events meant for the
        // other.
        var buttons = new ReplayButtons(script, new MemoryClipboard());
        var pointer = new ReplayPointer(script);

        // Frame 1 comes before the first event, so nothing is held yet.
        Assert.Equal(new ButtonReading(ButtonSample.None, HostKeys.None), buttons.Read(1));
        // F11 shows up only in the set of all held keys, not in the Keys value, which has just
        // Space in the samples below.
        var spaceAndF11 = KeySet.Of(KeyNames.Space).With(KeyNames.IndexOf("F11"));
        Assert.Equal(new ButtonReading(new ButtonSample(Keys.Space, PadButtons.None, Vector2.Zero, spaceAndF11), HostKeys.None), buttons.Read(2));
        Assert.Equal(new ButtonSample(Keys.Space, PadButtons.A, new Vector2(0, 1), spaceAndF11), buttons.Read(3).Sample);
        // Only SPACE goes up in frame 4. F11, the A button and the stick have no line that ends
        // them, so they stay as they were in frame 3.
        Assert.Equal(new ButtonSample(Keys.None, PadButtons.A, new Vector2(0, 1), KeySet.Of(KeyNames.IndexOf("F11"))), buttons.Read(4).Sample);
        // Four frames of key, pad and stick events must leave the pointer up and at zero; its
        // first own event comes in frame 5.
        Assert.False(pointer.Read(4).Sample.IsDown);
        Assert.Equal(Vector2.Zero, pointer.Read(4).Sample.Position);
        Assert.Equal(new PointerSample(true, new Vector2(10, 20)), pointer.Read(5).Sample);
    }

    [Fact]
    public void Typed_and_pasted_text_comes_in_its_frame_only()
    {
        var clipboard = new MemoryClipboard { Text = "7XK2-M9QA" };
        var buttons = new ReplayButtons(ReplayScript.Parse(["2 type ab3", "2 type Z", "4 paste"]), clipboard);
        // Frame 2 has two type lines, joined in order: "ab3" and "Z" give "ab3Z". Frame 4 takes
        // the clipboard's text. The frames between give null, so nothing is typed twice.
        Assert.Equal([null, "ab3Z", null, "7XK2-M9QA", null], Enumerable.Range(1, 5).Select(frame => buttons.Read(frame).Typed));
    }
}
