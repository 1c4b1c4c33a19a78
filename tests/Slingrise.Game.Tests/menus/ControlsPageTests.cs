/*
 * Walks the key binding page as a player would, through the lobby's settings, then reads the
 * result in three places: the row's label, the message line and the bindings held in the settings.
 * Pressing a row makes the engine's buttons listen, and the next key or pad button is taken as the
 * answer, whether it binds, is refused or gives up. The last test skips the page and changes the
 * settings directly, to show that a run obeys the new key.
 */
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Testing;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.menus;

/// <summary>the CONTROLS page: press an action's key, then the new key; refused where taken; reset; and the game follows.</summary>
public class ControlsPageTests : FreshClassWideValues
{
    private static HeadlessGame OpenPage()
    {
        var game = Lobbies.Lobby();
        game.Press(game.Named("settings button"));
        game.Press(game.Named("controls button"));
        return game;
    }

    /// <summary>
    /// Rows are told apart by the parent object's name and columns by the button's own name. Single
    /// throws when the row is missing, hidden or doubled, so each lookup is also a check.
    /// </summary>
    private static UiButton KeyOf(HeadlessGame game, BoundAction action, string column = "key") =>
        game.Scene.All<UiButton>().Single(b => b.Visible && b.Object.Name == column && b.Object.Parent!.Name == InputBindings.NameOf(action));

    /// <summary>
    /// The label goes through InputGlyphs.Plain first, so the tests can compare ordinary text such
    /// as "Space".
    /// </summary>
    private static string Shown(UiButton button) => InputGlyphs.Plain(button.Label);

    private static string Message(HeadlessGame game) =>
        game.Scene.All<UiText>().Single(t => t.Visible && t.Object.Name == "binding message").Text;

    [Fact]
    public void Pressing_a_key_row_then_a_free_key_binds_it_and_shows_it()
    {
        var game = OpenPage();
        Assert.Equal("Space", Shown(KeyOf(game, BoundAction.Aim)));

        game.Press(KeyOf(game, BoundAction.Aim));
        Assert.Contains("Press a key for Aim", Message(game));
        game.KeyDown("J");
        game.KeyUp("J");

        Assert.Equal(KeyNames.IndexOf("J"), game.Engine.Settings.Bindings.Key(BoundAction.Aim));
        Assert.Equal("J", Shown(KeyOf(game, BoundAction.Aim)));
        Assert.Equal("Aim: J", Message(game));
        Assert.False(game.Engine.Buttons.Listening);
    }

    [Fact]
    public void A_key_in_use_or_kept_by_the_menus_is_refused_with_a_message_and_changes_nothing()
    {
        var game = OpenPage();

        game.Press(KeyOf(game, BoundAction.QuickRetry));
        game.KeyDown("M");
        game.KeyUp("M");
        Assert.Equal("M is already used for Mute", Message(game));

        // The row is pressed again so that the second refusal, too, starts from a wait for a key.
        game.Press(KeyOf(game, BoundAction.QuickRetry));
        game.PressKey(Keys.Enter);
        Assert.Equal("Enter stays with the menus", Message(game));

        // Comparing the whole set also catches a refusal that took the key away from its present
        // action.
        Assert.Equal(InputBindings.Defaults, game.Engine.Settings.Bindings);
    }

    [Fact]
    public void While_waiting_the_keys_do_nothing_else_and_escape_gives_up()
    {
        var game = OpenPage();
        game.Press(KeyOf(game, BoundAction.Mute));
        Assert.True(game.Engine.Buttons.Listening);

        // Escape is also a way back, so it must end only the wait here and leave the page open.
        game.PressKey(Keys.Escape);

        Assert.False(game.Engine.Buttons.Listening);
        Assert.Equal("Nothing changed", Message(game));
        Assert.True(KeyOf(game, BoundAction.Mute).Visible); // the page is still open
        Assert.Equal(InputBindings.Defaults, game.Engine.Settings.Bindings);
    }

    [Fact]
    public void A_pad_button_binds_in_its_own_column_and_reset_brings_every_default_back()
    {
        var game = OpenPage();
        game.Press(KeyOf(game, BoundAction.Fullscreen, "pad button"));
        Assert.Contains("Press a button", Message(game));
        game.PressPad(PadButtons.RB);
        Assert.Equal(PadButtons.RB, game.Engine.Settings.Bindings.Pad(BoundAction.Fullscreen));
        Assert.Equal("RB", Shown(KeyOf(game, BoundAction.Fullscreen, "pad button")));
        // A key is changed besides the pad button, so the reset has to restore both columns.
        game.Press(KeyOf(game, BoundAction.Aim));
        game.KeyDown("K");
        game.KeyUp("K");

        game.Press(game.Named("reset controls"));

        Assert.Equal(InputBindings.Defaults, game.Engine.Settings.Bindings);
        Assert.Equal("Space", Shown(KeyOf(game, BoundAction.Aim)));
        // The dash is what this column shows for Fullscreen under the defaults, so RB must be gone
        // from the label too.
        Assert.Equal("—", Shown(KeyOf(game, BoundAction.Fullscreen, "pad button")));
    }

    [Fact]
    public void A_remapped_aim_key_plays_a_run_and_the_old_one_no_longer_aims()
    {
        var game = Lobbies.Lobby();
        // BindKey leaves Defaults as it is and hands the changed set out through bound, which has
        // no effect on the game until Settings.Change receives it.
        InputBindings.Defaults.BindKey(BoundAction.Aim, KeyNames.IndexOf("J"), out var bound, out _);
        game.Engine.Settings.Change(bound);
        game.Press(game.Visible("TAP TO START"));
        game.RunFor(0.5);
        var ball = game.Scene.Find("Ball")!;
        float start = ball.Position.Y;

        game.KeyDown(Keys.Space);
        game.KeyDown(Keys.Space | Keys.Down);
        game.Frames(20);
        game.KeyUp(Keys.Space | Keys.Down);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);

        game.KeyDown("J");
        game.KeyDown(Keys.Down);
        game.Frames(40);
        // The slowed clock is the sign of an aim, so it is read while J is still held; letting go
        // flings the ball.
        Assert.True(game.Engine.Clock.TimeScale < 1);
        game.KeyUp(Keys.Down);
        game.KeyUp("J");
        game.RunFor(1);

        // Pulling down flings up. From a start height of 0 the ball must pass 3 within the second
        // after release, and free constraints show that it is not left frozen.
        Assert.True(ball.Position.Y > start + 3, $"the ball only reached {ball.Position.Y}");
        Assert.Equal(BodyConstraints.None, ball.Get<RigidBody>()!.Constraints);
    }
}
