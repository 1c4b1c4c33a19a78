/*
 * Plays a real run without a window to check that a ball that has died collects nothing, dies only
 * once and makes no bounce sound, and that a continue or a new try makes it live again. Started
 * opens the lobby with a chosen balance and begins a run. The tests then kill the ball by placing
 * it on spikes and carry it through other pieces. They judge the result by the static run count,
 * the stored balance and the queued sound commands.
 */
using System.Numerics;
using Slingrise.Engine.Audio;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.flight;

/// <summary>a ball that has burst flies on unseen; it takes nothing on its way until a way back.</summary>
public class DeadBallTests : FreshClassWideValues
{
    private static HeadlessGame Started(float balance)
    {
        var game = Lobbies.Lobby();
        game.Engine.Store.Set(PrefKeys.Shopcoin, balance);
        game.Press(game.Named("tap to start"));
        game.RunFor(0.5);
        return game;
    }

    /// <summary>
    /// Looked up by name on every call, so it gives the ball of the current scene even after a try
    /// again. It also finds a ball that has been switched off.
    /// </summary>
    private static SceneObject Ball(HeadlessGame game) => game.Scene.Find("Ball")!;

    /// <summary>
    /// Searches by sprite, so a piece without one is not found. The result is an array taken at
    /// this moment, and pieces that switch off later stay in it.
    /// </summary>
    private static SceneObject[] All(HeadlessGame game, string name) =>
        [.. game.Scene.All<Engine.Rendering.Sprite>().Select(s => s.Object).Where(o => o.Name == name && o.ActiveInHierarchy)];

    /// <summary>the ball is carried through each object in turn, a few frames in each, as a fast fall would.</summary>
    private static void Through(HeadlessGame game, IEnumerable<SceneObject> pieces)
    {
        foreach (var piece in pieces)
        {
            // Three frames inside let a contact begin; the jump 3 units up with two more frames
            // lets it end, which is the moment a live ball would collect a coin.
            Ball(game).Position = piece.Position;
            game.Frames(3);
            Ball(game).Position = piece.Position + new Vector3(0, 3, 0);
            game.Frames(2);
        }
    }

    private static int DeathPlays(HeadlessGame game) =>
        game.Engine.Audio.Pending.Count(c => c.Kind == SoundCommandKind.Play && c.Clip?.Name == "death");

    [Fact]
    public void A_bursting_ball_carried_through_coins_hazards_and_a_black_hole_changes_neither_the_count_nor_the_store()
    {
        var game = Started(balance: 10);
        var spikes = All(game, "spikes");
        Ball(game).Position = spikes[0].Position;
        game.Frames(2);
        Assert.False(Ball(game).Get<Engine.Rendering.Sprite>()!.Enabled);
        // Taken after the death, as the mark to compare with. The stored balance must then be the
        // 10 from the start plus this count.
        float count = ScoreTextScript.coinAmount;

        // The spikes are visited again on purpose: a second death there would raise the number of
        // death sounds from 1 to 2.
        Through(game, [.. All(game, "coin").Take(4), .. All(game, "doublecoin").Take(2), .. spikes, .. All(game, "saw"), .. All(game, "blackhole")]);

        Assert.Equal(count, ScoreTextScript.coinAmount);
        Assert.Equal(10f + count, CoinBalance.Read(game.Engine.Store));
        Assert.Equal(1, DeathPlays(game));
    }

    [Fact]
    public void A_ball_hidden_by_its_death_inside_a_coin_does_not_collect_it()
    {
        var game = Started(balance: 0);
        var coin = All(game, "coin")[0];
        Ball(game).Position = All(game, "spikes")[0].Position;
        game.Frames(2);
        Ball(game).Position = coin.Position;
        // Switching the ball off also ends its contact with the coin, and that ending must not
        // pass for the ball leaving it.
        game.RunFor(1.5); // the death plays out and hides the ball where the coin is

        Assert.False(Ball(game).ActiveSelf);
        Assert.Equal(0f, ScoreTextScript.coinAmount);
        Assert.Equal(0f, CoinBalance.Read(game.Engine.Store));
    }

    [Theory]
    [InlineData("coinstoresbutton")]
    [InlineData("tryagainbtn")]
    public void After_a_continue_or_a_try_again_the_ball_collects_and_dies_again(string wayBack)
    {
        var game = Started(balance: 30);
        Ball(game).Position = All(game, "spikes")[0].Position;
        game.RunFor(1.5);
        game.Press(game.Named(wayBack));
        // A try again leads back to the start button, which has to be pressed once more, while a
        // continue goes straight on with the run.
        if (wayBack == "tryagainbtn") game.Press(game.Named("tap to start"));
        game.RunFor(2);
        // Read after the way back, so whatever that did to the balance is left out, and the one
        // ordinary coin must add exactly 0.5.
        float balance = CoinBalance.Read(game.Engine.Store);

        Through(game, All(game, "coin").Take(1));
        Assert.Equal(balance + 0.5f, CoinBalance.Read(game.Engine.Store));

        Ball(game).Position = All(game, "spikes")[0].Position;
        game.Frames(2);
        Assert.Equal(2, DeathPlays(game));
    }

    [Fact]
    public void A_bursting_ball_thrown_at_a_wall_is_not_heard_bouncing()
    {
        var game = Started(balance: 0);
        var ball = Ball(game);
        ball.Position = All(game, "spikes")[0].Position;
        game.Frames(2);
        // Drops the sounds queued up to the death, so the last check hears only what the throw
        // causes.
        game.Engine.Audio.ClearPending();

        ball.Position = new Vector3(Climb.CourseCentreX, ball.Position.Y + 2, 0);
        // At 14 units a second the ball can cover up to 5.6 units to the left in the 0.4 seconds
        // that follow.
        ball.Get<Engine.Physics.RigidBody>()!.Velocity = new Vector2(-14, 0);
        game.RunFor(0.4);

        Assert.DoesNotContain(game.Engine.Audio.Pending, c => c.Clip?.Name == "bounce");
    }
}
