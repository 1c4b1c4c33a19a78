/*
 * Checks how PlayingPad settles on one of several gamepads. The tests change the state of a fake
 * set of pads, call Read, and then look at what it returned and at Slot and Lost, which describe
 * the outcome of the latest Read. Slot is -1 while no pad plays; a press or a clear push of a
 * stick claims the role, and the pad keeps it until it is disconnected.
 */
using System.Numerics;
using Slingrise.Desktop.Input;
using Slingrise.Engine.Input;

namespace Slingrise.Desktop.Tests.Input;

/// <summary>which of several gamepads plays, as pads are plugged in, pressed and pulled out.</summary>
public class PlayingPadTests
{
    /// <summary>
    /// The arrays are written directly by the tests. Unplugging a pad only clears its Connected
    /// entry: its buttons and stick keep reporting their old values.
    /// </summary>
    private sealed class FakePads : IGamepads
    {
        public readonly bool[] Connected = new bool[4];
        public readonly PadButtons[] Buttons = new PadButtons[4];
        public readonly Vector2[] Sticks = new Vector2[4];
        public int Slots => 4;
        public bool IsConnected(int slot) => Connected[slot];
        public PadButtons Held(int slot) => Buttons[slot];
        public Vector2 Stick(int slot) => Sticks[slot];
        public string Name(int slot) => $"pad {slot}";
    }

    [Fact]
    public void With_two_pads_the_first_one_pressed_plays_and_the_other_is_ignored()
    {
        var pads = new FakePads();
        pads.Connected[0] = pads.Connected[1] = true;
        var playing = new PlayingPad(pads);
        // Being connected is not enough to play, so with nothing pressed no pad is chosen.
        Assert.Equal((PadButtons.None, Vector2.Zero), playing.Read());
        Assert.Equal(-1, playing.Slot);

        pads.Buttons[1] = PadButtons.A;
        Assert.Equal(PadButtons.A, playing.Read().Held);
        Assert.Equal(1, playing.Slot);

        // Letting go does not give up the role: pad 1 still plays with nothing held, so B on pad 0
        // is not reported.
        pads.Buttons[1] = PadButtons.None;
        pads.Buttons[0] = PadButtons.B;
        Assert.Equal(PadButtons.None, playing.Read().Held);
        Assert.Equal(1, playing.Slot);
    }

    [Fact]
    public void A_pad_plugged_in_during_play_takes_over_once_pressed_after_the_playing_one_is_pulled_out()
    {
        var pads = new FakePads();
        pads.Connected[0] = true;
        var playing = new PlayingPad(pads);
        // A stick alone can claim the role: 0.9 is enough here, while the 0.05 further down is
        // not.
        pads.Sticks[0] = new Vector2(0, 0.9f);
        Assert.Equal(new Vector2(0, 0.9f), playing.Read().Stick);
        Assert.Equal(0, playing.Slot);

        pads.Connected[0] = false;
        pads.Connected[2] = true;
        // Pad 2 is already connected in this Read, yet it does not inherit the role from pad 0; it
        // has to be pressed first.
        Assert.Equal((PadButtons.None, Vector2.Zero), playing.Read());
        pads.Sticks[2] = new Vector2(0.05f, 0); // resting off centre: not a press
        playing.Read();
        Assert.Equal(-1, playing.Slot);

        pads.Buttons[2] = PadButtons.Start;
        Assert.Equal(PadButtons.Start, playing.Read().Held);
        Assert.Equal(2, playing.Slot);
    }

    [Fact]
    public void The_playing_pad_pulled_out_is_told_once_and_leaves_nothing_held_and_one_plugged_back_plays_only_once_pressed()
    {
        var pads = new FakePads();
        pads.Connected[0] = true;
        var playing = new PlayingPad(pads);
        pads.Buttons[0] = PadButtons.A | PadButtons.RT;
        pads.Sticks[0] = new Vector2(0, 1);
        playing.Read();
        Assert.Equal("pad 0", playing.Name);

        // The fake still reports A, RT and a pushed stick for this slot, so an empty result shows
        // that Read goes by the connection and not by the last held state.
        pads.Connected[0] = false;
        Assert.Equal((PadButtons.None, Vector2.Zero), playing.Read());
        Assert.True(playing.Lost);
        // Lost holds for a single Read, so a caller has to look at it after each one or miss the
        // news.
        playing.Read();
        Assert.False(playing.Lost);

        pads.Connected[0] = true; // plugged back in with nothing pressed yet
        pads.Buttons[0] = PadButtons.None;
        pads.Sticks[0] = Vector2.Zero;
        Assert.Equal((PadButtons.None, Vector2.Zero), playing.Read());
        // Coming back in the same slot does not restore the role.
        Assert.Equal(-1, playing.Slot);
        Assert.False(playing.Lost);
    }
}
