/*
 * Tests the countdown to the next free spin through ClockRig: how it loads its two stored keys,
 * counts in game time, writes the keys back on each frame it runs, and which objects it shows or
 * hides on completion. Stored values have to be set before the rig's first frame to be loaded.
 * Once the clock runs, its own value wins over whatever is put in the store.
 */
using Slingrise.Engine.Storage;
using Slingrise.Game.economy;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.wheels;

namespace Slingrise.Game.Tests.wheels;

public class NextSpinTests : FreshClassWideValues
{
    private readonly PreferencesStore _store = PreferencesStore.InMemory();

    /// <summary>
    /// Used before the rig is built, this sets what the clock loads; used later, it plants values
    /// that the clock's next frame must overwrite.
    /// </summary>
    private void Stored(float seconds, int running)
    {
        _store.Set(PrefKeys.Timer, seconds);
        _store.Set(PrefKeys.Tim, running);
    }

    [Fact]
    public void An_empty_store_starts_a_fresh_countdown_shown_from_the_first_frame()
    {
        var rig = new ClockRig(_store);

        rig.Game.Frame(ClockRig.Frame);

        Assert.Equal("00:05:00", rig.Text.Text);
        // A fresh countdown is 301 seconds and the first frame already counts, leaving 300.984,
        // which is cut to 00:05:00 on screen.
        Assert.Equal(301f - (float)ClockRig.Frame, _store.Get(PrefKeys.Timer));
        Assert.Equal(1, _store.Get(PrefKeys.Tim));
        Assert.True(NextSpin.df);
    }

    [Theory]
    [InlineData(120.4f, 0f, 120.4f)] // the clock standing still holds what was stored
    [InlineData(0.01f, 1f, 301f)]    // a completed countdown: the next start counts 301 afresh
    public void A_quit_writes_what_the_clock_holds_for_the_next_start(float stored, float timeScale, float written)
    {
        // In the second case one frame of 0.0156 s uses up the 0.01 s left. The clock then holds
        // 301 for the next countdown, and that is the value the quit has to write.
        Stored(stored, 1);
        var first = new ClockRig(_store);
        first.Game.Engine.Clock.TimeScale = timeScale;
        first.Game.Frame(ClockRig.Frame);
        _store.Set(PrefKeys.Timer, 7f);  // the quit must write what the clock holds

        first.Game.Engine.Quit();
        Assert.Equal(written, _store.Get(PrefKeys.Timer));
        var next = new ClockRig(_store);
        next.Game.Frame(ClockRig.Frame);

        Assert.Equal(written - (float)ClockRig.Frame, next.Clock.SecondsLeft);
    }

    [Fact]
    public void A_completed_countdown_offers_the_free_spin_and_stays_at_0()
    {
        Stored(0.01f, 1);
        var first = new ClockRig(_store);

        first.Game.Frame(ClockRig.Frame);

        Assert.True(first.FreeSpin.ActiveSelf);
        Assert.False(first.WaitLabel.ActiveSelf);
        Assert.False(first.Later.ActiveSelf);
        Assert.False(NextSpin.df);
        Assert.Equal(0f, _store.Get(PrefKeys.Timer));
        Assert.Equal(0, _store.Get(PrefKeys.Tim));
        Assert.Equal("00:00:00", first.Text.Text);
        // The stored value must stay at 0 after completion, although the clock itself already
        // holds 301 for the next countdown.
        first.Game.Frames(10, ClockRig.Frame);
        Assert.Equal(0f, _store.Get(PrefKeys.Timer));
    }

    [Fact]
    public void A_stopped_clock_counts_a_fresh_countdown_once_a_spin_sets_it_going()
    {
        Stored(0.01f, 1);
        var rig = new ClockRig(_store);
        rig.Game.Frame(ClockRig.Frame);

        NextSpin.df = true;
        rig.Game.Frame(ClockRig.Frame);

        Assert.Equal(301f - (float)ClockRig.Frame, rig.Clock.SecondsLeft);
        // Setting the clock going again does not hide the free spin object.
        Assert.True(rig.FreeSpin.ActiveSelf);
    }

    [Fact]
    public void At_time_scale_0_the_clock_stands_still_but_still_writes_both_keys()
    {
        Stored(90f, 1);
        var rig = new ClockRig(_store);
        rig.Game.Engine.Clock.TimeScale = 0;
        rig.Game.Frame(ClockRig.Frame);
        // With time stopped the clock has no change of its own to save, so 5 and 0 can only be
        // replaced if it writes on every frame.
        Stored(5f, 0);

        rig.Game.Frame(ClockRig.Frame);

        Assert.Equal(90f, rig.Clock.SecondsLeft);
        Assert.Equal(90f, _store.Get(PrefKeys.Timer));
        Assert.Equal(1, _store.Get(PrefKeys.Tim));
        Assert.Equal("00:01:30", rig.Text.Text);
    }

    [Fact]
    public void The_clock_counts_only_while_its_screen_is_shown()
    {
        Stored(90f, 1);
        var rig = new ClockRig(_store);
        rig.Game.Frame(ClockRig.Frame);

        rig.Clock.Object.SetActive(false);
        // 640 frames are ten seconds. Only the single frame run before the screen was hidden may
        // be missing from the 90.
        rig.Game.Frames(640, ClockRig.Frame);

        Assert.Equal(90f - (float)ClockRig.Frame, rig.Clock.SecondsLeft);
    }

    [Theory]
    [InlineData(float.NaN, 301f, true)]               // no number: reads as absent, 0, so the countdown completes at once
    [InlineData(float.PositiveInfinity, 301f, true)]
    [InlineData(5000f, 301f, false)]
    [InlineData(-3f, 301f, true)]  // held to 0: the countdown completes at once
    public void A_stored_countdown_out_of_range_is_held_within_a_fresh_one(float stored, float secondsLeft, bool offered)
    {
        Stored(stored, 1);
        var rig = new ClockRig(_store);
        // Stopped time means the results come from loading alone. 5000 is held to 301 and goes on
        // counting, while the other values load as 0, complete in the first frame and leave 301
        // ready for the next countdown. SecondsLeft is the same in every case, so the offered flag
        // tells them apart.
        rig.Game.Engine.Clock.TimeScale = 0;

        rig.Game.Frame(ClockRig.Frame);

        Assert.Equal(secondsLeft, rig.Clock.SecondsLeft);
        Assert.Equal(offered, rig.FreeSpin.ActiveSelf);
    }
}
