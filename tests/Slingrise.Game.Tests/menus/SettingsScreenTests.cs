/*
 * Presses the settings rows and compares three things: the value in the engine's settings, what
 * the row shows, and what is heard or drawn. `Start` builds the game on in-memory preferences and
 * settings, so a test can choose the values it begins with and leaves none behind on disk.
 * `Control` and `Percent` look up visible elements by name, and by the parent row where a name
 * occurs twice. Changes made by a press are checked directly, while those made from outside the
 * screen get a frame first.
 */
using Slingrise.Engine;
using Slingrise.Engine.Audio;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Settings;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.menus;

/// <summary>the settings rows of the options screen and the lobby's panel: they change the settings at once and show them.</summary>
public class SettingsScreenTests : FreshClassWideValues
{
    /// <summary>
    /// The game is built here from full engine options so that a test can pass in its own settings;
    /// with null it gets fresh ones.
    /// </summary>
    private static HeadlessGame Start(string scene, PlayerSettings? settings = null)
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        var game = new HeadlessGame(new EngineOptions
        {
            BuildOrder = SlingriseGame.BuildOrder,
            Overlay = SlingriseGame.AdService,
            Store = store,
            RethrowHookFailures = true,
            RandomSeed = 1,
            Settings = settings ?? PlayerSettings.InMemory(),
        }, scene);
        game.Frame();
        return game;
    }

    /// <summary>
    /// Both volume rows have a "quieter" and a "louder", so the parent's name must tell them apart.
    /// Without a row, a name that is visible twice throws.
    /// </summary>
    private static T Control<T>(HeadlessGame game, string name, string? row = null) where T : UiElement =>
        game.Scene.All<T>().Single(e => e.Visible && e.Object.Name == name && (row == null || e.Object.Parent!.Name == row));

    private static UiText Percent(HeadlessGame game, string row) => game.Scene.All<UiText>().Single(t => t.Visible && t.Object.Name == "percent" && t.Object.Parent!.Name == row);

    [Fact]
    public void The_volume_buttons_step_by_ten_within_0_and_100_and_the_music_is_heard_at_once()
    {
        var game = Start(GameScene.Name);
        game.Press(Control<UiButton>(game, "settings button"));
        var music = game.Scene.All<SoundSource>().Where(s => s.IsMusic).ToList();
        Assert.NotEmpty(music);

        // Three steps of ten take the music from 100 to 70, and the effects must stay at 100.
        for (int i = 0; i < 3; i++) game.Press(Control<UiButton>(game, "quieter", "music volume"));
        Assert.Equal(70, game.Engine.Settings.MusicVolume);
        Assert.Equal("70 %", Percent(game, "music volume").Text);
        // The source's own volume is scaled by the setting: one at 0.5 is heard at 0.35. No frame
        // runs between the press and this check.
        Assert.All(music, s => Assert.Equal(s.HeardVolume * 0.7f, game.Engine.Audio.HeardVolume(s), 4));
        Assert.Equal(100, game.Engine.Settings.EffectsVolume);

        // Ten presses reach 0; the two beyond them must leave it there and not go below.
        for (int i = 0; i < 12; i++) game.Press(Control<UiButton>(game, "quieter", "effects volume"));
        game.Press(Control<UiButton>(game, "louder", "music volume"));
        Assert.Equal(0, game.Engine.Settings.EffectsVolume);
        Assert.Equal(80, game.Engine.Settings.MusicVolume);
        Assert.Equal("0 %", Percent(game, "effects volume").Text);
    }

    /// <summary>everything the player chose: the engine's settings and the game's own.</summary>
    private static (SettingsValues, bool) Chosen(HeadlessGame game) =>
        (game.Engine.Settings.Values, game.Engine.Settings.Get(GameSettings.ColourBlindSafeHazards));

    [Theory]
    [InlineData("fullscreen")]
    [InlineData("vsync")]
    [InlineData("frame time")]
    [InlineData("reduced motion")]
    [InlineData("colour-blind hazards")]
    public void Each_switch_of_the_options_screen_flips_its_setting(string name)
    {
        // The values are compared as a whole, before and after. This finds a switch that changes
        // nothing, and after the second press also one that doesn't restore what it changed.
        var game = Start(OptionsScene.Name);
        var before = Chosen(game);
        var toggle = Control<UiToggle>(game, name);
        bool wasOn = toggle.IsOn;

        game.Press(toggle);

        Assert.NotEqual(before, Chosen(game));
        Assert.Equal(!wasOn, toggle.IsOn);
        game.Press(toggle);
        Assert.Equal(before, Chosen(game));
    }

    [Fact]
    public void The_switches_show_the_settings_the_game_started_with_and_follow_the_fullscreen_and_frame_time_keys()
    {
        // Both chosen values differ from those a fresh start would show if the switches ignored
        // the settings; fullscreen is left at its default, which is off.
        var game = Start(OptionsScene.Name, PlayerSettings.InMemory(SettingsValues.Defaults with { ReducedMotion = true, VSync = false }));
        Assert.True(Control<UiToggle>(game, "reduced motion").IsOn);
        Assert.False(Control<UiToggle>(game, "vsync").IsOn);
        Assert.False(Control<UiToggle>(game, "fullscreen").IsOn);

        DesktopActions.ToggleFullscreen(game.Engine);
        DesktopActions.ToggleFrameTimes(game.Engine);
        // The keys' actions change the settings without touching the switches, which catch up when
        // the frame runs.
        game.Frame();

        Assert.True(Control<UiToggle>(game, "fullscreen").IsOn);
        Assert.True(Control<UiToggle>(game, "frame time").IsOn);
    }

    [Fact]
    public void Reduced_motion_gives_the_slow_motion_backdrop_a_gentler_tint()
    {
        var game = Start(GameScene.Name);
        var backdrop = game.Scene.Find("slowbg")!.Get<Sprite>()!;
        Assert.Equal(1f, backdrop.Color.A);

        // The setting is changed while the game runs, so the backdrop must take the new tint
        // without a restart.
        game.Engine.Settings.Change(static v => v with { ReducedMotion = true });
        game.Frame();

        Assert.Equal(SlowTint.Gentle, backdrop.Color.A);
    }

    [Theory]
    [InlineData("settings button")]
    [InlineData("plus")]
    public void A_dialog_over_the_lobby_is_opaque_so_nothing_of_the_lobby_shows_through(string opener)
    {
        var game = Support.Lobbies.Lobby();
        game.Press(Support.Lobbies.Named(game, opener));
        game.Frame();

        var dialog = game.Scene.All<UiImage>().Where(i => i.Visible && i.Object.Name == "dialog").ToList();
        Assert.NotEmpty(dialog);
        // Alpha must be exactly 1; even a faint transparency would let the lobby's text show.
        Assert.All(dialog, d => Assert.Equal(1f, d.Color.A));
    }
}
