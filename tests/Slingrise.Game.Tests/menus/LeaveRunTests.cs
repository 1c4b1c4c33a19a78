/*
 * Starts a headless game in the lobby, drives it by pressing named controls, and checks what
 * leaving a run does. `Paused` brings a game into a paused run, and the tests then press one of
 * the panel's controls or send Escape through `DesktopActions.Back`. Results are read from three
 * places that must agree: which scene objects are active, the static `PauseMenu.GameIsPaused`, and
 * the engine clock's time scale. Presses come before frames, since the checks look at the state
 * after the game has run on.
 */
using Slingrise.Engine.Interface;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Testing;
using Slingrise.Game.flight;
using Slingrise.Game.menus;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.menus;

/// <summary>
/// the pause panel's ways out of a run ask first while a run is in progress, and Escape closes
/// what is on top before it pauses or resumes.
/// </summary>
public class LeaveRunTests : FreshClassWideValues
{
    /// <summary>
    /// The run goes on for 0.3 seconds before the pause is pressed, so the panel opens over a run
    /// in progress and not over the lobby.
    /// </summary>
    private static HeadlessGame Paused()
    {
        var game = Lobbies.Lobby();
        game.Press(Lobbies.Visible(game, "TAP TO START"));
        game.RunFor(0.3);
        game.Press(Lobbies.Named(game, "pause"));
        return game;
    }

    /// <summary>
    /// A name that is not in the scene throws here, so a renamed object fails the test and does not
    /// pass as hidden.
    /// </summary>
    private static bool Shown(HeadlessGame game, string name) => game.Scene.Find(name)!.ActiveInHierarchy;

    [Theory]
    [InlineData("home")]
    [InlineData("options")]
    [InlineData("restart")]
    public void Leaving_a_run_in_progress_asks_and_stays_until_confirmed(string control)
    {
        var game = Paused();

        game.Press(Lobbies.Named(game, control));
        // A scene change asked for by the press would show in the scene's name after these frames.
        game.Frames(3);

        Assert.Equal(GameScene.Name, game.Scene.Name);
        Assert.True(Shown(game, "leave run"));
        Assert.True(PauseMenu.GameIsPaused);

        game.Press(Lobbies.Named(game, "stay"));
        Assert.False(Shown(game, "leave run"));
        Assert.True(Shown(game, "PauseMenuUI"));
        // Staying only takes the question away: the pause panel is still up and time still stands
        // at 0.
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void Confirming_the_restart_puts_the_ball_back_at_the_start_unpaused()
    {
        var game = Paused();

        game.Press(Lobbies.Named(game, "restart"));
        game.Press(Lobbies.Named(game, "leave"));
        game.Frame();

        var ball = game.Scene.All<Player>().Single().Object;
        Assert.Equal((false, 1f), (PauseMenu.GameIsPaused, game.Engine.Clock.TimeScale));
        Assert.Equal((Climb.BallStart, BodyConstraints.FreezeAll), (ball.Position, ball.Get<RigidBody>()!.Constraints));
        Assert.True(Shown(game, "tap to start"));
    }

    [Fact]
    public void Without_a_run_in_progress_home_goes_at_once()
    {
        var game = Lobbies.Lobby();
        game.Scene.All<PauseMenu>().Single().Paused(); // the panel open over the lobby: no run to lose

        game.Press(Lobbies.Named(game, "home"));
        game.Frame();

        Assert.Equal(HomeScene.Name, game.Scene.Name);
    }

    [Fact]
    public void The_pause_panel_has_its_own_sound_switch()
    {
        var game = Paused();
        var sound = game.Scene.All<UiToggle>().Single(t => t.Visible);

        game.Press(sound);

        Assert.True(game.Engine.Audio.Paused);
        game.Engine.Audio.Paused = false;
    }

    public enum Screen { Lobby, Run, Paused }

    /// <summary>what is open after one Escape, for each screen and what is open on it.</summary>
    [Theory]
    [InlineData(Screen.Lobby, null, "home")]
    [InlineData(Screen.Lobby, "settings button", "home")]
    [InlineData(Screen.Lobby, "shop", "home")]
    [InlineData(Screen.Run, null, "PauseMenuUI")]
    [InlineData(Screen.Paused, null, null)]
    [InlineData(Screen.Paused, "home", "PauseMenuUI")]
    public void Escape_closes_the_topmost_panel_first(Screen screen, string? opener, string? openAfter)
    {
        // `Run` starts from the lobby too; the block below then takes it into the run.
        var game = screen switch { Screen.Lobby => Lobbies.Lobby(), Screen.Paused => Paused(), _ => Lobbies.Lobby() };
        if (screen == Screen.Run)
        {
            game.Press(Lobbies.Visible(game, "TAP TO START"));
            game.RunFor(0.3);
        }
        if (opener != null) game.Press(Lobbies.Named(game, opener));

        DesktopActions.Back(game.Engine);
        game.Frame();

        // The order matters: `FirstOrDefault` returns the first active name, so a panel must stand
        // before what it lies over. In a paused run with "home" pressed, Escape closes "leave run"
        // and the search goes on to "PauseMenuUI"; with nothing pressed it resumes, and the search
        // ends in null.
        string[] panels = ["settings", "shop", "leave run", "PauseMenuUI", "home"];
        var open = panels.FirstOrDefault(p => Shown(game, p));
        Assert.Equal(openAfter, open);
        // Paused after Escape in two cases: a running game was paused by it, or it was spent on
        // the question over the pause panel.
        Assert.Equal(screen == Screen.Run || (screen == Screen.Paused && opener != null), PauseMenu.GameIsPaused);
    }
}
