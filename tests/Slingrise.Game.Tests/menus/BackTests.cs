/*
 * Drives DesktopActions.Back against headless games and checks what a single back press changes on
 * the title screen, in the lobby, over open panels, during a run and on the options screen. Back
 * is called directly, without sending a key, so the tests cover the action and not the key that
 * asks for it. Scene changes and panels are read after a further frame, while pausing takes effect
 * within the call. The pause flag is static on PauseMenu, so it belongs to no particular game
 * object.
 */
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Storage;
using Slingrise.Game.economy;
using Slingrise.Game.menus;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.menus;

/// <summary>Escape and the pad's B: the topmost dialog closes first, then a run pauses or resumes; the lobby never pauses.</summary>
public class BackTests : FreshClassWideValues
{
    [Fact]
    public void Back_in_the_lobby_changes_nothing()
    {
        var game = Lobbies.Lobby();

        DesktopActions.Back(game.Engine);
        game.Frame();

        Assert.False(PauseMenu.GameIsPaused);
        Assert.True(game.Scene.Find("home")!.ActiveInHierarchy);
    }

    [Fact]
    public void Back_on_the_title_screen_changes_nothing_so_its_keys_line_does_not_name_it()
    {
        var game = Games.Start(HomeScene.Name);
        game.Frame();

        DesktopActions.Back(game.Engine);
        game.Frame();

        Assert.Equal(HomeScene.Name, game.Scene.Name);
        Assert.False(PauseMenu.GameIsPaused);
        // The Mute glyph is checked as well because an empty keys line would satisfy the Back
        // check on its own.
        string keys = game.Scene.Find("keys")!.Get<UiText>()!.Text;
        Assert.DoesNotContain(Prompted.Glyph(game.Engine, BoundAction.Back, InputDevice.Keys), keys, StringComparison.Ordinal);
        Assert.Contains(Prompted.Glyph(game.Engine, BoundAction.Mute, InputDevice.Keys), keys, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("settings button", "settings")]
    [InlineData("shop", "shop")]
    [InlineData("wheel button", "wheel")]
    public void Back_closes_the_panel_the_lobby_opened(string opener, string panel)
    {
        var game = Lobbies.Lobby();
        // A button and a panel can share a name, as with "shop", so the opener is looked up among
        // visible buttons only.
        game.Press(game.Scene.All<UiButton>().First(b => b.Visible && b.Object.Name == opener));
        Assert.True(game.Scene.Find(panel)!.ActiveSelf);

        DesktopActions.Back(game.Engine);
        game.Frame();

        Assert.False(game.Scene.Find(panel)!.ActiveSelf);
        Assert.True(game.Scene.Find("home")!.ActiveInHierarchy);
        Assert.False(PauseMenu.GameIsPaused);
    }

    [Fact]
    public void Back_closes_the_how_to_play_card_before_the_settings_under_it()
    {
        var game = Lobbies.Lobby();
        game.Press(game.Scene.Find("settings button")!.Get<UiButton>()!);
        game.Press(Lobbies.Visible(game, "HOW TO PLAY"));

        // Two layers are open here. A Back that closed both at once would fail the first check,
        // and one that closed neither would fail the second.
        DesktopActions.Back(game.Engine);
        game.Frame();
        Assert.True(game.Scene.Find("settings")!.ActiveSelf);

        DesktopActions.Back(game.Engine);
        game.Frame();
        Assert.False(game.Scene.Find("settings")!.ActiveSelf);
    }

    [Fact]
    public void Back_pauses_a_run_and_resumes_it()
    {
        var game = Lobbies.Lobby();
        game.Press(Lobbies.Visible(game, "TAP TO START"));

        // Flag and time scale are read before any frame runs, so Back must set both itself: 0 when
        // pausing, 1 when resuming.
        DesktopActions.Back(game.Engine);
        Assert.True(PauseMenu.GameIsPaused);
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
        game.Frame();

        DesktopActions.Back(game.Engine);
        Assert.False(PauseMenu.GameIsPaused);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void Back_on_the_options_screen_returns_to_the_game()
    {
        var store = PreferencesStore.InMemory();
        // The preference has to be in the store before the start, because the store is handed over
        // there.
        store.Set(PrefKeys.Tut, 1);
        var game = Games.Start(OptionsScene.Name, store);
        game.Frame();

        DesktopActions.Back(game.Engine);
        game.Frame();

        Assert.Equal(GameScene.Name, game.Scene.Name);
    }
}
