/*
 * plays one run to its game over by putting a frozen ball on a saw, then reads the retry hint's
 * place and text. the hint is read three times, untouched, after a pad press and after a new pad
 * binding, and each expected text rests on the input before it, so the steps can't be reordered.
 */
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Physics;
using Slingrise.Game.flight;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.run;

/// <summary>the game over names the quick retry's key or button under its controls, for the device used last.</summary>
public class RetryHintTests : FreshClassWideValues
{
    [Fact]
    public void The_hint_sits_under_the_controls_and_follows_the_device_and_the_binding()
    {
        var game = Lobbies.Lobby();
        game.Press(game.Visible("TAP TO START"));
        game.RunFor(0.5);
        var ball = game.Scene.Find("Ball")!;
        var saw = game.Scene.Objects.First(o => o.Tag == Player.EnemyTag && o.ActiveInHierarchy && o.Name.Contains("saw", StringComparison.OrdinalIgnoreCase));
        // frozen before it is moved, so physics can't carry the ball off the saw before the
        // contact counts.
        ball.Get<RigidBody>()!.Constraints = BodyConstraints.FreezeAll;
        ball.Position = saw.Position; // onto a saw: the run ends
        game.RunFor(3);

        var hint = game.Scene.All<UiText>().Single(t => t.Object.Name == "retry hint");
        Assert.True(hint.Visible);
        var rect = hint.ScreenRect;
        Assert.True(rect.Y > game.Named("h1").ScreenRect.Y + game.Named("h1").ScreenRect.Height, "the hint is not under the controls");
        Assert.True(rect.Y + rect.Height <= game.Height, "the hint reaches off screen");
        Assert.Equal("R try again at once", InputGlyphs.Plain(hint.Text));

        game.PressPad(PadButtons.Down);
        Assert.Equal("Y try again at once", InputGlyphs.Plain(hint.Text));

        // the changed set comes out in bound and is handed to the settings; the frame after it
        // lets the hint's text catch up.
        InputBindings.Defaults.BindPad(BoundAction.QuickRetry, PadButtons.X, out var bound, out _);
        game.Engine.Settings.Change(bound);
        game.Frame();
        Assert.Equal("X try again at once", InputGlyphs.Plain(hint.Text));
    }
}
