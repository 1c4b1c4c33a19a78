using System.Numerics;
using Slingrise.Engine.Input;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.flight;

/// <summary>the game scene played with a pad alone and with keys alone: start a run, fling the ball.</summary>
public class ButtonPlayTests : FreshClassWideValues
{
    [Fact]
    public void A_pad_starts_a_run_from_the_lobby_and_flings_the_ball_up()
    {
        var game = Lobby();
        var ball = game.Scene.Find("Ball")!;
        float startY = ball.Position.Y;

        game.PressPad(PadButtons.A); // the highlight comes up on the start control
        Assert.Equal("tap to start", game.Engine.Interface.Focus.Highlighted!.Object.Name);
        game.PressPad(PadButtons.A);
        Assert.False(game.Scene.Find("home")!.ActiveSelf);
        game.RunFor(0.5);

        game.PadDown(PadButtons.A);
        game.Stick(new Vector2(0, 1));
        game.Frames(5);
        game.PadUp(PadButtons.A);
        game.Stick(Vector2.Zero);
        game.RunFor(1.5);

        Assert.True(ball.Position.Y > startY + 5, $"the ball only reached {ball.Position.Y}");
    }

    [Fact]
    public void Keys_start_a_run_and_fling_the_ball_up()
    {
        var game = Lobby();
        var ball = game.Scene.Find("Ball")!;
        float startY = ball.Position.Y;

        game.PressKey(Keys.Enter);
        game.PressKey(Keys.Enter);
        game.RunFor(0.5);
        game.KeyDown(Keys.Space);
        game.KeyDown(Keys.Space | Keys.Down);
        game.Frames(60);
        game.KeyUp(Keys.Space | Keys.Down);
        game.RunFor(1.5);

        Assert.True(ball.Position.Y > startY + 5, $"the ball only reached {ball.Position.Y}");
    }

    private static HeadlessGame Lobby()
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        var game = Games.Start(GameScene.Name, store, seed: 1);
        game.Frames(2);
        return game;
    }
}
