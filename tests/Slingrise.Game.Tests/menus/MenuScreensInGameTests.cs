/*
 * Plays through the game's menus as a whole, pressing buttons in headless scenes and checking
 * panels, ball, clock, sound and stored values. Start prepares an in-memory store and runs one
 * frame, and InRun goes on to press TAP TO START. Small lookups then find buttons by label or
 * name, and panels through the components that hold them. Many of them use Single, so a missing or
 * doubled control fails the test at the lookup. The pause tests depend on the static
 * PauseMenu.GameIsPaused and the clock's time scale changing together.
 */
using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.menus;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.menus;

/// <summary>the menus of the real game, pressed where a player sees them.</summary>
public class MenuScreensInGameTests : FreshClassWideValues
{
    /// <summary>
    /// Stores Tut as 1 so that no tutorial covers the game. The prepare callback runs after that
    /// and before the game starts, so it can override this value and its own are there when the
    /// scene loads.
    /// </summary>
    private static HeadlessGame Start(string scene, Action<PreferencesStore>? prepare = null)
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        prepare?.Invoke(store);
        var game = Games.Start(scene, store, seed: 1);
        game.Frame();
        return game;
    }

    private static HeadlessGame InRun()
    {
        var game = Start(GameScene.Name);
        game.Press(Button(game, "TAP TO START"));
        return game;
    }

    /// <summary>
    /// Searches visible buttons only, so a label may be used again on a closed panel: BACK closes
    /// both the shop and the wheel.
    /// </summary>
    private static UiButton Button(HeadlessGame game, string label) =>
        game.Scene.All<UiButton>().Single(b => b.Visible && b.Label == label);

    /// <summary>
    /// Doesn't ask for visibility, so the name must be unique among all buttons of the scene,
    /// hidden ones included.
    /// </summary>
    private static UiButton Named(HeadlessGame game, string name) =>
        game.Scene.All<UiButton>().Single(b => b.Object.Name == name);

    /// <summary>
    /// An opener and its panel can share a name, as "shop" does, so objects that carry a button are
    /// passed over.
    /// </summary>
    private static SceneObject Panel(HeadlessGame game, string name) =>
        game.Scene.Objects.First(o => o.Name == name && o.Get<UiButton>() == null);

    private static SceneObject Lobby(HeadlessGame game) => Shortcuts(game).lobby;
    private static PauseShortcuts Shortcuts(HeadlessGame game) => game.Scene.All<PauseShortcuts>().Single();
    private static SceneObject PausePanel(HeadlessGame game) => game.Scene.All<PauseMenu>().Single().PauseMenuUI;
    private static RigidBody Ball(HeadlessGame game) => game.Scene.Find("Ball")!.Get<RigidBody>()!;

    [Fact]
    public void The_lobby_stands_over_the_frozen_ball_until_start_hides_it_and_releases_the_ball()
    {
        var game = Start(GameScene.Name);
        Assert.True(Lobby(game).ActiveInHierarchy);
        Assert.False(Shortcuts(game).RunInProgress);

        game.Press(Button(game, "TAP TO START"));

        Assert.False(Lobby(game).ActiveInHierarchy);
        // The lobby holds the ball still by its body's constraints; None means physics may move it
        // again.
        Assert.Equal(BodyConstraints.None, Ball(game).Constraints);
        Assert.True(Shortcuts(game).RunInProgress);
    }

    [Theory]
    [InlineData("shop", "BACK", "shop")]
    [InlineData("wheel button", "BACK", "wheel")]
    [InlineData("settings button", "CLOSE", "settings")]
    [InlineData("plus", "OK", "pluspanel")]
    public void Each_lobby_panel_opens_from_the_lobby_and_closes_again(string opener, string closeLabel, string panelName)
    {
        var game = Start(GameScene.Name);
        // Looked up while still closed, so the same object is checked before and after.
        var panel = Panel(game, panelName);

        game.Press(Named(game, opener));
        Assert.True(panel.ActiveInHierarchy);

        game.Press(Button(game, closeLabel));
        Assert.False(panel.ActiveInHierarchy);
        Assert.True(Lobby(game).ActiveInHierarchy);
    }

    [Fact]
    public void The_shop_takes_the_lobby_s_place_and_settings_hide_the_coin_counter()
    {
        var game = Start(GameScene.Name);

        game.Press(Named(game, "shop"));
        Assert.False(Lobby(game).ActiveSelf);
        // The lobby must be back before its settings button is pressed.
        game.Press(Button(game, "BACK"));

        var coins = game.Scene.All<settingsound>().Single().coin;
        game.Press(Named(game, "settings button"));
        Assert.False(coins.ActiveSelf);
    }

    [Fact]
    public void The_wheel_s_title_is_drawn_only_while_the_wheel_is_open()
    {
        var game = Start(GameScene.Name);
        var title = game.Scene.Find("wheel title")!.Get<UiText>()!;
        // The title is hidden by its colour's alpha and not by deactivating it, so its active flag
        // would tell nothing here.
        Assert.Equal(0f, title.Color.A);

        game.Press(Named(game, "wheel button"));
        Assert.Equal(1f, title.Color.A);

        game.Press(Button(game, "BACK"));
        Assert.Equal(0f, title.Color.A);
    }

    [Fact]
    public void The_pause_control_holds_the_run_and_a_gesture_while_paused_does_nothing()
    {
        var game = InRun();
        var clock = game.Engine.Clock;
        game.RunFor(0.5);

        game.Press(Shortcuts(game).pauseButton);
        Assert.True(PauseMenu.GameIsPaused);
        Assert.True(PausePanel(game).ActiveInHierarchy);
        Assert.Equal(0f, clock.TimeScale);
        var held = Ball(game).Object.Position;

        // Frames go on during a pause, so this drag does reach the game; for 3 seconds it must
        // neither restart the clock nor move the ball by any amount.
        game.Drag(new Vector2(60, 300), new Vector2(60, 500));
        game.RunFor(3);
        Assert.Equal(0f, clock.TimeScale);
        Assert.Equal(held, Ball(game).Object.Position);

        game.Press(Button(game, "RESUME"));
        Assert.False(PauseMenu.GameIsPaused);
        Assert.False(PausePanel(game).ActiveInHierarchy);
        Assert.Equal(1f, clock.TimeScale);
        game.RunFor(0.5);
        // After resuming, the ball may fall but not rise. If it was held at a height of 2, it must
        // now be below 2.05; a drag saved up during the pause would throw it higher.
        Assert.True(Ball(game).Object.Position.Y < held.Y + 0.05f, "the gesture made while paused launched the ball");
    }

    [Theory]
    [InlineData("HOME", HomeScene.Name)]
    [InlineData("OPTIONS", OptionsScene.Name)]
    public void The_pause_panel_leads_out_of_the_run_unpaused(string label, string destination)
    {
        var game = InRun();
        game.Press(Shortcuts(game).pauseButton);

        game.Press(Button(game, label));
        game.Press(Button(game, "LEAVE")); // a run is in progress, so it asks first
        // The scene has changed by the end of this frame. The flag and the time scale must be
        // reset on the way out, or the next screen would stand still at scale 0.
        game.Frame();

        Assert.Equal(destination, game.Scene.Name);
        Assert.False(PauseMenu.GameIsPaused);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void The_music_plays_on_the_flight_s_two_sources()
    {
        var game = Start(GameScene.Name);
        var music = game.Scene.All<audiomanagergame>().Single();
        var player = game.Scene.All<Player>().Single();

        // Same compares references: the player and the music manager must hold the very same
        // sources, so that what one does to them holds for the other.
        Assert.Same(player.startmusic, music.engineStartClipp);
        Assert.Same(player.loopmusic, music.engineLoopClip);
        // Only the opening plays at first; the loop has not begun.
        Assert.True(music.engineStartClipp.IsPlaying);
        Assert.False(music.engineLoopClip.IsPlaying);
    }

    [Fact]
    public void The_tutorial_covers_a_first_game_until_skipped()
    {
        // Bypasses Start, which would store Tut as 1 and so keep the tutorial away.
        var game = Games.Start(GameScene.Name, PreferencesStore.InMemory(), seed: 1);
        game.Frame();
        var tutorial = game.Scene.All<TUT>().Single();
        Assert.True(tutorial.container.ActiveInHierarchy);

        game.Press(Button(game, "GOT IT"));

        Assert.False(tutorial.container.ActiveInHierarchy);
        // GOT IT has to write the 1 that keeps the tutorial from covering later games.
        Assert.Equal(1, game.Engine.Store.Get(PrefKeys.Tut));
    }

    [Fact]
    public void The_title_screen_shows_the_best_score_and_the_coins_and_plays_the_game()
    {
        var game = Start(HomeScene.Name, store =>
        {
            store.Set(PrefKeys.HighScore, 12.5f);
            store.Set(PrefKeys.Shopcoin, 30f);
        });

        var numbers = game.Scene.All<StoredNumberText>().Select(n => n.text.Text).ToList();
        // The list comparison fixes the order too, best score before coins, and the format: 12.5
        // keeps its decimal while 30 shows none.
        Assert.Equal(["12.5", "30"], numbers);

        game.Press(Button(game, "PLAY"));
        game.Frame();
        Assert.Equal(GameScene.Name, game.Scene.Name);
    }

    [Theory]
    [InlineData("BACK TO GAME")]
    [InlineData("")]
    public void Both_ways_back_from_the_options_lead_to_the_game(string label)
    {
        var game = Start(OptionsScene.Name);
        // A row with a label finds its button by it; otherwise the button comes from the
        // backtohome component's field.
        var control = label.Length > 0 ? Button(game, label) : game.Scene.All<backtohome>().Single().back;

        game.Press(control);
        game.Frame();

        Assert.Equal(GameScene.Name, game.Scene.Name);
    }

    [Fact]
    public void The_options_sound_switch_mutes_and_unmutes()
    {
        var game = Start(OptionsScene.Name);
        var soundSwitch = game.Scene.All<soundmenupauser>().Single().pause;

        // The switch reads the opposite way to the engine: on means audio is not paused. The first
        // press therefore turns it off.
        game.Press(soundSwitch);
        Assert.True(game.Engine.Audio.Paused);
        Assert.False(soundSwitch.IsOn);

        game.Press(soundSwitch);
        Assert.False(game.Engine.Audio.Paused);
        Assert.True(soundSwitch.IsOn);
    }
}
