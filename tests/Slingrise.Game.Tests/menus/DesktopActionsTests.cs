/*
 * Checks how the desktop host's three signals, back, lost focus and lost pad, act on pausing.
 * Start builds a game on a chosen screen and can press on into a run; each test then calls
 * DesktopActions directly and compares the static pause flag with the panel and the clock. A pause
 * counts as complete when the flag is set, the panel shows and time stands at 0. Outside a run the
 * same calls must leave the game unpaused.
 */
using System.Numerics;
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Settings;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.menus;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.menus;

/// <summary>
/// Back toggles while a lost focus only ever pauses: two calls of Back end in a running game, two
/// calls of FocusLost in a paused one.
/// </summary>
public class DesktopActionsTests : FreshClassWideValues
{
    /// <summary>
    /// A fixed seed makes runs repeatable. The frame before the press lets the scene come up, and
    /// Single throws unless exactly one visible button carries the start label.
    /// </summary>
    private static HeadlessGame Start(string scene, bool startRun = false)
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        var game = Games.Start(scene, store, seed: 1);
        game.Frame();
        if (startRun) game.Press(game.Scene.All<UiButton>().Single(b => b.Visible && b.Label == "TAP TO START"));
        return game;
    }

    /// <summary>
    /// ActiveInHierarchy also counts the panel as hidden when a parent is inactive. The scene must
    /// hold exactly one PauseMenu.
    /// </summary>
    private static bool PanelShown(HeadlessGame game) => game.Scene.All<PauseMenu>().Single().PauseMenuUI.ActiveInHierarchy;

    [Fact]
    public void Escape_pauses_and_resumes_a_run_like_the_pause_control()
    {
        var game = Start(GameScene.Name, startRun: true);

        DesktopActions.Back(game.Engine);
        Assert.True(PauseMenu.GameIsPaused);
        Assert.True(PanelShown(game));
        Assert.Equal(0f, game.Engine.Clock.TimeScale);

        DesktopActions.Back(game.Engine);
        Assert.False(PauseMenu.GameIsPaused);
        Assert.False(PanelShown(game));
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    [Theory]
    [InlineData(HomeScene.Name)]
    [InlineData(OptionsScene.Name)]
    public void Escape_and_focus_loss_pause_nothing_outside_the_game_scene(string screen)
    {
        var game = Start(screen);

        DesktopActions.Back(game.Engine);
        DesktopActions.FocusLost(game.Engine);

        Assert.False(PauseMenu.GameIsPaused);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void Losing_focus_pauses_a_run_in_progress_and_a_second_loss_keeps_it_paused()
    {
        var game = Start(GameScene.Name, startRun: true);

        DesktopActions.FocusLost(game.Engine);
        Assert.True(PauseMenu.GameIsPaused);
        Assert.True(PanelShown(game));

        DesktopActions.FocusLost(game.Engine);
        Assert.True(PauseMenu.GameIsPaused);
        Assert.True(PanelShown(game));
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void Losing_focus_in_the_lobby_or_after_the_run_ended_changes_nothing()
    {
        var lobby = Start(GameScene.Name);
        DesktopActions.FocusLost(lobby.Engine);
        Assert.False(PauseMenu.GameIsPaused);

        var ended = Start(GameScene.Name, startRun: true);
        // This line is the only difference from the run that a lost focus does pause, so the
        // inactive "pb" is what holds the pause back.
        ended.Scene.Find("pb")!.SetActive(false); // what the end of a death does
        DesktopActions.FocusLost(ended.Engine);
        Assert.False(PauseMenu.GameIsPaused);
        Assert.False(PanelShown(ended));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Unplugging_the_pad_mid_aim_pauses_the_run_flings_nothing_and_leaves_nothing_held(bool toggle)
    {
        var game = Start(GameScene.Name, startRun: true);
        game.Engine.Settings.Change(PlaySettings.AimMode, toggle ? AimModes.Toggle : AimModes.Hold);
        var ball = game.Scene.Find("Ball")!.Get<RigidBody>()!;
        game.Frames(30);
        game.PadDown(PadButtons.A);
        // In toggle mode the aim outlasts the button, in hold mode the button stays down; either
        // way an aim is under way when the pad goes.
        if (toggle) game.PadUp(PadButtons.A);
        game.Stick(new Vector2(0, 1));
        Assert.True(game.Engine.Aim.IsAiming);
        // Taken during the aim and compared exactly later, so even a slight fling would show.
        var before = ball.Velocity;

        // the host finds the pad gone: it tells the game, and the pad reads as nothing from then on
        DesktopActions.PadLost(game.Engine);
        // Letting go of A would fling in hold mode, so PadLost must have dropped the aim before
        // this release arrives.
        game.PadUp(PadButtons.A);
        game.Stick(Vector2.Zero);

        Assert.True(PauseMenu.GameIsPaused);
        Assert.True(PanelShown(game));
        Assert.False(game.Engine.Aim.IsAiming);
        Assert.False(game.Engine.Pointer.IsDown);
        Assert.Equal(PadButtons.None, game.Engine.Buttons.PadDown);
        Assert.Equal(before, ball.Velocity);

        game.Frames(120); // plugged back in: nothing pressed, nothing resumes
        Assert.True(PauseMenu.GameIsPaused);
        game.Press(game.Named("resume"));
        Assert.False(PauseMenu.GameIsPaused);
    }
}
