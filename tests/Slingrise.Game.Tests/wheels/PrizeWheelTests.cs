/*
 * Runs the prize wheel in a headless game through WheelRig and checks its turning, its prizes and
 * what happens around a spin. A spin goes from its start through steps of 22.5 degrees to rest,
 * where the label shows and the coins are paid, and one second later the cooldown clock returns.
 * The rig takes the extra offer's return as the sign of rest, so the offer must be hidden when a
 * spin begins. Seeds fix the number of steps, and the static NextSpin.df tells whether the clock
 * was restarted.
 */
using Slingrise.Engine.Storage;
using Slingrise.Game.ads.service;
using Slingrise.Game.economy;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.wheels;

namespace Slingrise.Game.Tests.wheels;

public class PrizeWheelTests : FreshClassWideValues
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(12)]
    public void A_spin_makes_its_drawn_steps_and_one_more_when_it_stops_between_sectors(int seed)
    {
        var rig = new WheelRig(seed);
        int steps = WheelRig.FirstSpinSteps(seed);

        var turns = rig.FreeSpin();

        // Two steps make one 45 degree sector, so an odd count stops on a border and needs one
        // more step: 7 steps would end at 157.5, and the eighth brings the wheel to 180.
        Assert.Equal(steps % 2 == 1 ? steps + 1 : steps, turns.Count);
        Assert.Equal(turns.Count * 22.5f % 360f, rig.Angle);
        Assert.Equal(0, (int)rig.Angle % 45);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void Steps_come_one_a_frame_early_then_every_second_then_every_third_frame(int seed)
    {
        var rig = new WheelRig(seed);
        int steps = WheelRig.FirstSpinSteps(seed);

        var frames = rig.FreeSpin();

        // This looks at the gaps between drawn steps only, which are one fewer than the steps. The
        // extra step that settles an odd count lies outside the loop.
        for (int i = 0; i < steps - 1; i++)
        {
            int expected = i <= SpinPace.Share(steps, 0.7f) ? 1 : i <= SpinPace.Share(steps, 0.9f) ? 2 : 3;
            Assert.True(expected == frames[i + 1] - frames[i], $"step {i} of {steps} waited {frames[i + 1] - frames[i]} frames");
        }
    }

    [Fact]
    public void A_spin_stands_still_while_the_time_scale_is_0()
    {
        var rig = new WheelRig();
        rig.Game.Engine.Clock.TimeScale = 0;
        rig.Game.Frame(WheelRig.Frame);  // frame time is 0 from here on, and so is every wait a step asks for
        rig.Free.spinz();
        // The start itself may turn the wheel one step, so the angle is read after it and not
        // before.
        float angle = rig.Angle;

        rig.Game.Frames(50, WheelRig.Frame);

        Assert.Equal(angle, rig.Angle);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    public void The_wheel_shows_and_logs_the_label_of_the_sector_it_rests_on(int seed)
    {
        var rig = new WheelRig(seed);

        rig.FreeSpin();

        int angle = (int)rig.Angle;
        // Whole sectors index the labels: an angle of 315 gives 7, the last of the eight.
        Assert.Equal(WheelRig.Labels[angle / 45], rig.WinText.Text);
        Assert.Equal(angle.ToString(), rig.Log[^1]);
    }

    /// <summary>
    /// Prizes are found as pieces of the label's text, so "+100" pays 10 because it contains "+10",
    /// several prizes add up, and "10" without its plus pays nothing.
    /// </summary>
    [Theory]
    [InlineData("+10", 10)]
    [InlineData("+20", 20)]
    [InlineData("+30", 30)]
    [InlineData("+40", 40)]
    [InlineData("+50", 50)]
    [InlineData("+100", 10)]
    [InlineData("+10 +20", 30)]
    [InlineData("+10+20+30+40+50", 150)]
    [InlineData("10", 0)]
    [InlineData("", 0)]
    public void Each_prize_text_in_the_label_adds_its_coins(string label, float coins)
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Shopcoin, 12.5f);
        // The same label on all eight sectors makes the prize independent of where the wheel
        // stops.
        var rig = new WheelRig(labels: Enumerable.Repeat(label, 8).ToArray(), store: store);

        rig.FreeSpin();

        Assert.Equal(12.5f + coins, CoinBalance.Read(store));
    }

    [Fact]
    public void The_prize_adds_to_the_balance_as_stored_when_the_wheel_rests()
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Shopcoin, 100f);
        var rig = new WheelRig(labels: Enumerable.Repeat("+30", 8).ToArray(), store: store);

        // The purchase comes after the start and before the rest. A balance remembered from the
        // start would end at 130, while the stored one ends at 105.
        rig.SpinUntilRest(() =>
        {
            rig.Offer.SetActive(false);
            rig.Free.spinz();
            CoinBalance.Add(store, -25);  // a purchase while the wheel turns
        }, rig.Offer);

        Assert.Equal(100 - 25 + 30, CoinBalance.Read(store));
    }

    [Fact]
    public void The_label_shows_for_one_game_second_then_the_clock_and_its_label_return()
    {
        var rig = new WheelRig();

        rig.FreeSpin();
        Assert.False(rig.SpinControl.ActiveSelf);
        Assert.NotEqual("", rig.WinText.Text);
        // One second less one frame is 63 frames, so the label has to be up still, and the single
        // frame below completes the second.
        rig.RunSeconds(1 - WheelRig.Frame);
        Assert.False(NextSpin.df);
        Assert.False(rig.WaitLabel.ActiveSelf);

        rig.Game.Frame(WheelRig.Frame);

        Assert.True(NextSpin.df);
        Assert.True(rig.WaitLabel.ActiveSelf);
        Assert.Equal("", rig.WinText.Text);
    }

    [Fact]
    public void The_coin_text_follows_the_stored_balance_every_frame()
    {
        var rig = new WheelRig();

        rig.Store.Set(PrefKeys.Shopcoin, 42.5f);
        rig.Game.Frame(WheelRig.Frame);

        Assert.Equal("42.5", rig.Coins.Text);
    }

    [Fact]
    public void A_spin_cut_short_by_leaving_the_screen_goes_on_when_the_screen_returns()
    {
        var rig = new WheelRig(labels: Enumerable.Repeat("+20", 8).ToArray());
        // SpinUntilRest is not given the start of this spin, so the offer is hidden by hand. Left
        // active, it would count as rest at once.
        rig.Offer.SetActive(false);
        rig.Free.spinz();
        rig.Game.Frames(20, WheelRig.Frame);

        rig.Screen.SetActive(false);
        // Far more frames pass than the spin's early steps need, yet nothing is paid, since the
        // spin stands still while its screen is hidden.
        rig.Game.Frames(600, WheelRig.Frame);
        Assert.Equal(0, CoinBalance.Read(rig.Store));
        rig.Screen.SetActive(true);
        // The start is empty because the spin is already under way and only has to be run to its
        // end.
        rig.SpinUntilRest(() => { }, rig.Offer);
        rig.RunSeconds(1);

        Assert.Equal(20, CoinBalance.Read(rig.Store));
        Assert.True(NextSpin.df);
        Assert.True(rig.WaitLabel.ActiveSelf);
    }

    [Fact]
    public void Leaving_while_the_prize_shows_still_restarts_the_clock_on_return()
    {
        var rig = new WheelRig();
        rig.FreeSpin();

        rig.Screen.SetActive(false);
        // The 100 hidden frames are longer than the label's second. One frame after the return
        // must be enough to clear the label and restart the clock.
        rig.Game.Frames(100, WheelRig.Frame);
        rig.Screen.SetActive(true);
        rig.Game.Frame(WheelRig.Frame);

        Assert.True(NextSpin.df);
        Assert.True(rig.WaitLabel.ActiveSelf);
        Assert.Equal("", rig.WinText.Text);
    }

    [Theory]
    [InlineData(AdResult.Failed, "failed")]
    [InlineData(AdResult.Skipped, "skipped")]
    public void A_video_not_watched_to_the_end_only_logs(AdResult result, string line)
    {
        var rig = new WheelRig();

        rig.Extra.ShowRewardedVideoo();
        rig.Ads.End(result);
        rig.RunSeconds(10);

        // The request is made even though the video fails or is skipped. Only its result decides,
        // so the wheel stays at 0 and the offer stays up.
        Assert.Equal(["rewardedVideo"], rig.Ads.Requests);
        Assert.Equal(line, rig.Log[^1]);
        Assert.Equal(0, rig.Angle);
        Assert.True(rig.Offer.ActiveSelf);
        Assert.False(NextSpin.df);
    }

    [Fact]
    public void A_video_watched_to_the_end_spins_pays_and_restarts_the_clock()
    {
        var rig = new WheelRig(labels: Enumerable.Repeat("+40", 8).ToArray());
        rig.Extra.ShowRewardedVideoo();
        Assert.Equal(["rewardedVideo"], rig.Ads.Requests);
        rig.Ads.End(AdResult.Finished);
        // Here the extra spin hides the offer itself once the video has ended, where for a free
        // spin the rig does so.
        Assert.False(rig.Offer.ActiveSelf);

        rig.SpinUntilRest(() => { }, rig.Offer);
        Assert.Equal(40, CoinBalance.Read(rig.Store));
        Assert.False(rig.Tip.ActiveSelf);
        // The coins are paid at rest, but the clock waits for the label's second to pass, so it is
        // not running yet.
        Assert.False(NextSpin.df);
        rig.RunSeconds(1);

        Assert.True(NextSpin.df);
        Assert.Equal("", rig.WinText.Text);
    }
}
