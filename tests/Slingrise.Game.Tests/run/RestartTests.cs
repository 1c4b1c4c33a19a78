/*
 * compares the three restart behaviours on the small world of RunRig. The theory puts the rig into
 * a used state, with a paid continue, a second death, collected coins, a score and a slowed clock,
 * then runs one restart and checks both what it changes and what it leaves alone. The expected
 * differences between the restarts stand in Variants. The last test covers plaa, which deals with
 * the coins alone.
 */
using System.Numerics;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.run;

public class RestartTests : FreshClassWideValues
{
    /// <summary>
    /// has to equal the position RunRig gives the ball, because the "GameManager" restart leaves
    /// the ball where it is.
    /// </summary>
    private static readonly Vector3 DeathPlace = new(1, 40, 0);
    private static readonly Vector3 BallStart = new(3.27f, -17.33f, 0);

    public static TheoryData<string, Vector3, float, string[], bool> Variants => new()
    {
        // variant, ball afterwards, camera height, objects it hides, coins back
        { "GameManager", DeathPlace, -9.3f, ["st", "tm"], false },
        { "resetnew", BallStart, -9.46f, ["pm", "gom"], true },
        { "pausehomething", BallStart, -9.46f, ["pmm", "gomm"], false },
    };

    /// <summary>
    /// a name not listed falls through to the pausehomething restart, so a new variant needs its
    /// own case.
    /// </summary>
    private static void Restart(RunRig r, string variant)
    {
        switch (variant)
        {
            case "GameManager": r.Manager.Restart(); break;
            case "resetnew": r.Reset.Restart(); break;
            default: r.PauseRestart.Restartz(); break;
        }
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void Each_restart_shows_the_ball_zeroes_the_score_and_moves_what_it_moves(string variant, Vector3 ball, float cameraY, string[] hidden, bool coinsBack)
    {
        var r = RunRig.Build(balance: 100);
        r.Offer.TaskOnClick(); // a paid continue: price 50
        r.Game.Frames(2, RunRig.Frame);
        // the continue brought the ball back, so it must die again before a restart has something
        // to undo.
        r.Die();
        r.Collect(0);
        r.Collect(2);
        // the values up to the time scale differ from their defaults, so an unwanted reset would
        // show as well as a missing one.
        ScoreTextScript.coinAmount = 7.5f;
        r.Game.Engine.Store.Set(PrefKeys.HighScore, 12f);
        r.Game.Engine.Clock.TimeScale = 0.5f;
        r.Game.Frame(RunRig.Frame);

        Restart(r, variant);
        r.Game.Frame(RunRig.Frame);

        Assert.Equal((true, true), (r.Ball.ActiveSelf, r.Ball.Get<Sprite>()!.Enabled));
        Assert.Equal(ball, r.Ball.Position);
        Assert.Equal(new Vector3(3.24f, cameraY, -10), r.Camera.Position);
        Assert.Equal((0f, "0"), (ScoreTextScript.coinAmount, r.Score.Text));
        Assert.All(hidden, name => Assert.False(r[name].ActiveSelf));
        // coins 0 and 2 were collected and coin 1 was not, so a restart that brings no coins back
        // leaves just the middle one.
        Assert.Equal(coinsBack ? [true, true, true] : [false, true, false], r.Coins.Select(c => c.ActiveSelf && c.Get<Sprite>()!.Enabled));
        // what no restart touches
        Assert.Equal((75f, 12f, "50"), (r.Balance, r.Game.Engine.Store.Get(PrefKeys.HighScore), r.Price));
        // these are the values Die and the test set: a restart alone neither releases the body,
        // nor turns the trail on, nor restores the clock.
        Assert.Equal((BodyConstraints.FreezeRotation, false, 0.5f), (r.Body.Constraints, r.Trail.Enabled, r.Game.Engine.Clock.TimeScale));
    }

    [Fact]
    public void Restarting_with_plaa_shows_every_listed_coin_collected_or_not()
    {
        var r = RunRig.Build();
        r.Collect(1);
        r.Coins[2].Get<Sprite>()!.Enabled = false; // collected, its burst still playing
        r.Reset.plaa();
        Assert.All(r.Coins, c => Assert.True(c.ActiveSelf && c.Get<Sprite>()!.Enabled));
    }
}
