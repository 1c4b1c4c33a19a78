/*
 * Plays whole stretches of the game scene through pad or key input, from the lobby to a fling, an
 * aim or the menus after a death. Lobby gives a game with the start control not yet highlighted,
 * so a run takes two presses: the first brings up the highlight and the second presses the
 * control. The tests then let some game time pass before aiming or dying, and judge the result by
 * the ball's position, the aiming line or which objects are active.
 */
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
        // Stick y points down, so this is a full pull downwards, which flings the ball up.
        game.Stick(new Vector2(0, 1));
        game.Frames(5);
        game.PadUp(PadButtons.A);
        // The stick is centred only after the button is let go; centring it first would leave no
        // pull to release.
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
        // 60 frames are one second, longer than the pull needs to grow to full.
        game.Frames(60);
        game.KeyUp(Keys.Space | Keys.Down);
        game.RunFor(1.5);

        Assert.True(ball.Position.Y > startY + 5, $"the ball only reached {ball.Position.Y}");
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0f)]
    [InlineData(false, 40f)]  // high up, the ball lower in the view
    public void An_aim_by_keys_or_pad_draws_its_line_from_the_ball(bool pad, float up)
    {
        var game = Lobby();
        game.PressKey(Keys.Enter);
        game.PressKey(Keys.Enter);
        game.RunFor(0.5);
        var ball = game.Scene.Find("Ball")!;
        // The body is frozen before the ball is moved, so it stays put while the second of play
        // below lets the view follow it.
        ball.Get<Engine.Physics.RigidBody>()!.Constraints = Engine.Physics.BodyConstraints.FreezeAll;
        ball.Position += new Vector3(1.5f, up, 0);
        game.RunFor(1);

        if (pad) game.PadDown(PadButtons.A);
        else game.KeyDown(Keys.Space);
        game.Frames(2);

        var line = ball.Get<Engine.Rendering.Line>()!;
        Assert.Equal(2, line.PointCount);
        // Only x and y are compared, so the line may be drawn at another depth than the ball.
        Assert.True(Vector2.Distance(new Vector2(line.Points[0].X, line.Points[0].Y), new Vector2(ball.Position.X, ball.Position.Y)) < 0.05f,
            $"the line starts at {line.Points[0]}, the ball is at {ball.Position}");
    }

    [Fact]
    public void After_a_death_the_pad_reaches_the_after_death_menus_and_tries_again()
    {
        var game = Lobby();
        game.PressPad(PadButtons.A);
        game.PressPad(PadButtons.A);
        game.RunFor(0.3);
        // Putting the ball on the spikes ends the run without having to steer it there; the two
        // seconds after it give the menus time to appear.
        game.Scene.Find("Ball")!.Position = game.Scene.Find("spikes")!.Position;
        game.RunFor(2);
        Assert.True(game.Scene.Find("menucontainer")!.ActiveSelf);

        game.Frame();
        var focus = game.Engine.Interface.Focus;
        Assert.Equal("coinstoresbutton", focus.Highlighted!.Object.Name);
        // Two steps down lead from the coin store control, highlighted first, to the try again
        // button.
        game.PressPad(PadButtons.Down);
        game.PressPad(PadButtons.Down);
        Assert.Equal("tryagainbtn", focus.Highlighted!.Object.Name);
        game.PressPad(PadButtons.A);
        game.RunFor(0.5);

        Assert.False(game.Scene.Find("menucontainer")!.ActiveSelf);
        Assert.True(game.Scene.Find("Ball")!.ActiveSelf);
    }

    private static HeadlessGame Lobby()
    {
        // The tutorial is marked as done in a fresh store, so no earlier progress affects the run,
        // and the seed is fixed so that it repeats.
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        var game = Games.Start(GameScene.Name, store, seed: 1);
        game.Frames(2);
        return game;
    }
}
