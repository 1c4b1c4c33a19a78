/*
 * Checks the paid continue after a lost run: its price, its refusal when coins are short, and the
 * hold on the revived ball. RunRig.Build gives a run that has already ended, with a chosen balance
 * and a first price of 25. Most tests call Offer.TaskOnClick in place of a press, then read the
 * price text, the balance, the flags of named objects and the body's constraints. The hold tests
 * step the clock with RunTo, measured in game time.
 */
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Game.flight;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.run;

public class ContinueTests : FreshClassWideValues
{
    [Fact]
    public void Each_paid_continue_doubles_the_price_and_its_text()
    {
        var r = RunRig.Build(balance: 1000);
        // The first entry is the state before any click, so three clicks give four entries: 1000 -
        // 25 = 975, then - 50 = 925, then - 100 = 825, with 200 as the next price.
        var seen = new List<(string Price, float Balance)> { (r.Price, r.Balance) };
        for (int i = 0; i < 3; i++)
        {
            r.Offer.TaskOnClick();
            seen.Add((r.Price, r.Balance));
        }
        Assert.Equal([("25", 1000f), ("50", 975f), ("100", 925f), ("200", 825f)], seen);
    }

    /// <summary>
    /// The lower limit of paying: exactly 25 is enough, so the comparison must include equality.
    /// </summary>
    [Fact]
    public void A_balance_equal_to_the_price_pays_and_leaves_0()
    {
        var r = RunRig.Build(balance: 25);
        r.Offer.TaskOnClick();
        Assert.Equal(0f, r.Balance);
        Assert.Equal("50", r.Price);
        Assert.True(r.Ball.ActiveSelf);
        Assert.False(r["panel"].ActiveSelf);
    }

    [Theory]
    [InlineData(24.5f)]
    [InlineData(0f)]
    [InlineData(-3f)]
    public void A_balance_below_the_price_opens_the_panel_and_changes_nothing(float balance)
    {
        var r = RunRig.Build(balance);
        r.Offer.TaskOnClick();
        // A few frames pass first, so a revival that began late would show in the checks below.
        r.Game.Frames(3, RunRig.Frame);
        Assert.True(r["panel"].ActiveSelf);
        Assert.Equal((balance, "25"), (r.Balance, r.Price));
        Assert.Equal((false, true, true, false, false), (r.Ball.ActiveSelf, r["gameoverr"].ActiveSelf, r["go"].ActiveSelf, r["pb"].ActiveSelf, r["oneop"].ActiveSelf));
        // A paid continue sets FreezeAll, so FreezeRotation shows that no hold has begun.
        Assert.Equal(BodyConstraints.FreezeRotation, r.Body.Constraints);

        r.Offer.quitpanell();
        Assert.False(r["panel"].ActiveSelf);
    }

    [Theory]
    [InlineData("tryagainbtn")]
    [InlineData("h1")]
    [InlineData("h2")]
    public void Try_again_and_both_home_controls_put_the_price_back_to_25(string button)
    {
        var r = RunRig.Build(balance: 1000);
        r.Offer.TaskOnClick();
        r.Offer.TaskOnClick();
        Assert.Equal("100", r.Price);

        r.Buttons[button].Press();
        Assert.Equal("25", r.Price);
        r.Offer.TaskOnClick();
        // The third continue costs 25 again and not 100, which leaves 900.
        Assert.Equal(1000f - 25 - 50 - 25, r.Balance);
    }

    [Fact]
    public void The_continue_binds_its_own_four_controls_beside_the_scenes()
    {
        var r = RunRig.Build(balance: 1000);
        // One listener on each control means that a press pays once, taking 1000 to 975 below.
        Assert.All(r.Buttons.Values, b => Assert.Equal(1, b.ListenerCount));
        r.Buttons["coinstoresbutton"].Press();
        Assert.Equal(975f, r.Balance);
    }

    [Fact]
    public void A_paid_continue_brings_the_ball_back_where_it_died_and_holds_it()
    {
        var r = RunRig.Build(balance: 30);
        // Read before the click, because the continue might move the ball.
        var deathPlace = r.Ball.Position;
        r.Offer.TaskOnClick();

        Assert.Equal((true, true, true, false, false, true), (r.Ball.ActiveSelf, r.Ball.Get<Sprite>()!.Enabled, r["pb"].ActiveSelf && r["sc"].ActiveSelf, r["gameoverr"].ActiveSelf, r["go"].ActiveSelf, r["oneop"].ActiveSelf));
        Assert.Equal((BodyConstraints.FreezeAll, Player.ReviveState), (r.Body.Constraints, r.Look.CurrentState));
        Assert.Equal(deathPlace, r.Ball.Position);
        Assert.False(r.Trail.Enabled);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0.05f)]
    public void The_hold_lasts_1_8_game_seconds_however_long_that_is_in_real_time(float timeScale)
    {
        var r = RunRig.Build(balance: 30);
        r.Game.Engine.Clock.TimeScale = timeScale;
        double start = r.Now;
        double realStart = r.Game.Engine.Clock.RealSeconds;
        r.Offer.TaskOnClick();

        // One frame covers Frame * timeScale of game time, so this stops one frame before the
        // release, when the ball must still be held.
        r.RunTo(start, 1.8 - RunRig.Frame * timeScale);
        Assert.Equal((BodyConstraints.FreezeAll, true), (r.Body.Constraints, r["oneop"].ActiveSelf));
        r.RunTo(start, 1.8);
        Assert.Equal((BodyConstraints.None, false), (r.Body.Constraints, r["oneop"].ActiveSelf));
        // Real time stretches as the game slows: at a time scale of 0.05 the hold takes 1.8 / 0.05
        // = 36 real seconds, with a tolerance of 2.
        Assert.Equal(1.8 / timeScale, r.Game.Engine.Clock.RealSeconds - realStart, 0.1 / timeScale);
    }

    [Fact]
    public void Two_continues_in_a_row_hold_twice_and_the_second_release_comes_1_8_seconds_after_it_began()
    {
        var r = RunRig.Build(balance: 100);
        double first = r.Now;
        r.Offer.TaskOnClick();
        r.RunTo(first, 1.0);
        double second = r.Now;
        r.Offer.TaskOnClick();
        // Both continues were paid: 100 - 25 - 50 = 25.
        Assert.Equal(25f, r.Balance);

        // The second continue does not put off the first release, which comes about 0.8 seconds
        // into the second hold.
        r.RunTo(first, 1.8);
        Assert.Equal((BodyConstraints.None, false), (r.Body.Constraints, r["oneop"].ActiveSelf));
        r.Body.Constraints = BodyConstraints.FreezeAll; // frozen again by something else
        // The second release keeps its own time, 1.8 seconds after the second click, and must undo
        // the freeze set by hand above.
        r.RunTo(second, 1.8 - RunRig.Frame);
        Assert.Equal(BodyConstraints.FreezeAll, r.Body.Constraints);
        r.RunTo(second, 1.8);
        Assert.Equal(BodyConstraints.None, r.Body.Constraints);
    }
}
