/*
 * Calls DesktopActions.TogglePause and FocusLost on the engine and compares their effect in the
 * game scene with that on other screens. Start builds a headless game, and the tests read values
 * that must agree: the static PauseMenu.GameIsPaused, the pause panel's visibility and the clock's
 * time scale. TogglePause works both ways, with or without a run, while FocusLost pauses a run in
 * progress and does not resume it.
 */
using Slingrise.Engine.Interface;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.menus;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.menus;

public class DesktopActionsTests : FreshClassWideValues
{
    /// <summary>
    /// A frame runs before the button is looked up. With startRun the scene must show exactly one
    /// visible TAP TO START, or Single throws.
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
    /// ActiveInHierarchy also needs the panel's parents to be active. Single throws in a scene
    /// without exactly one PauseMenu.
    /// </summary>
    private static bool PanelShown(HeadlessGame game) => game.Scene.All<PauseMenu>().Single().PauseMenuUI.ActiveInHierarchy;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_pauses_and_resumes_the_game_scene_like_the_pause_control(bool startRun)
    {
        var game = Start(GameScene.Name, startRun);

        DesktopActions.TogglePause(game.Engine);
        Assert.True(PauseMenu.GameIsPaused);
        Assert.True(PanelShown(game));
        Assert.Equal(0f, game.Engine.Clock.TimeScale);

        DesktopActions.TogglePause(game.Engine);
        Assert.False(PauseMenu.GameIsPaused);
        Assert.False(PanelShown(game));
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    [Theory]
    [InlineData(HomeScene.Name)]
    [InlineData(OptionsScene.Name)]
    public void Escape_and_focus_loss_do_nothing_outside_the_game_scene(string screen)
    {
        var game = Start(screen);

        // FocusLost does not resume, so a pause wrongly made by TogglePause would still show in
        // the asserts below.
        DesktopActions.TogglePause(game.Engine);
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

        // If a loss of focus toggled, this second one would set the time scale back to 1.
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
        ended.Scene.Find("pb")!.SetActive(false); // what the end of a death does
        DesktopActions.FocusLost(ended.Engine);
        Assert.False(PauseMenu.GameIsPaused);
        Assert.False(PanelShown(ended));
    }
}
