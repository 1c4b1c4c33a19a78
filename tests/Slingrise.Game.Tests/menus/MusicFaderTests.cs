/*
 * Checks which music is heard in the menus and in a run, and how the two cross over. InLobby
 * starts the game scene and gathers the menu source, the run's two sources and the player in one
 * Music record. The tests then move through the game, let time run and compare Heard. Both tunes
 * can be playing at once, so being heard is a matter of volume and not of IsPlaying.
 */
using Slingrise.Engine.Audio;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.menus;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.menus;

/// <summary>the menus' tune in Home and the lobby, crossing over with the run's music when a run starts and ends.</summary>
public class MusicFaderTests : FreshClassWideValues
{
    private sealed record Music(HeadlessGame Game, SoundSource Menu, SoundSource RunStart, SoundSource RunLoop, Player Player)
    {
        /// <summary>
        /// Covers the run's opening only; the loop is not part of it and has to be checked by
        /// itself.
        /// </summary>
        public (float Menu, float Run) Heard => (Menu.HeardVolume, RunStart.HeardVolume);
    }

    private static Music InLobby()
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        var game = Games.Start(GameScene.Name, store, seed: 1);
        game.Frame();
        var fader = game.Scene.All<MusicFader>().Single();
        var player = game.Scene.All<Player>().Single();
        return new Music(game, fader.menuMusic, player.startmusic, player.loopmusic, player);
    }

    [Fact]
    public void The_lobby_plays_the_menu_tune_over_the_run_s_music_faded_out()
    {
        var music = InLobby();

        Assert.Equal(MusicClips.Menu, music.Menu.Clip!.Name);
        Assert.True(music.Menu.IsPlaying && music.Menu.Loop);
        Assert.True(music.RunStart.IsPlaying); // the opening plays from the scene's start, unheard
        Assert.Equal((1f, 0f), music.Heard);
    }

    [Fact]
    public void Starting_a_run_crosses_over_to_the_run_s_music_and_the_lobby_s_return_crosses_back()
    {
        var music = InLobby();
        var game = music.Game;

        game.Press(game.Scene.Find("tap to start")!.Get<UiButton>()!);
        // Halfway through the crossing neither tune may be near silent or full, hence 0.2 to 0.8
        // for both. The next wait brings the total to one and a half crossings, enough for exact 0
        // and 1.
        game.RunFor(MusicFader.CrossSeconds / 2);
        Assert.InRange(music.Menu.HeardVolume, 0.2f, 0.8f);
        Assert.InRange(music.RunStart.HeardVolume, 0.2f, 0.8f);
        game.RunFor(MusicFader.CrossSeconds);
        Assert.Equal((0f, 1f), music.Heard);
        // The loop's Fade is read instead of its heard volume: it must have been faded in along
        // with the opening.
        Assert.Equal(1f, music.RunLoop.Fade);
        Assert.Equal(1f, music.RunStart.Volume); // the aim's volumes are the player's alone

        // Shows the lobby again directly, without playing the run to its end.
        game.Scene.Find("home")!.SetActive(true);
        game.RunFor(MusicFader.CrossSeconds * 1.5);
        Assert.Equal((1f, 0f), music.Heard);
    }

    [Fact]
    public void The_shop_opened_from_the_lobby_keeps_the_menu_tune()
    {
        var music = InLobby();

        music.Game.Press(music.Game.Scene.All<UiButton>().Single(button => button.Object.Name == "shop"));
        music.Game.RunFor(1);

        // The shop hides the lobby object, so that alone must not start the crossing to the run's
        // music.
        Assert.False(music.Game.Scene.Find("home")!.ActiveInHierarchy);
        Assert.Equal((1f, 0f), music.Heard);
    }

    [Fact]
    public void Mute_holds_the_menu_tune_and_the_run_s_music_alike()
    {
        var music = InLobby();
        music.Game.Engine.Audio.Paused = true;
        var at = (music.Menu.PlaybackPosition, music.RunStart.PlaybackPosition);

        music.Game.RunFor(1);

        // Positions are compared exactly, so a pause must stop playback itself; merely silencing
        // it would let them move on by a second.
        Assert.Equal(at, (music.Menu.PlaybackPosition, music.RunStart.PlaybackPosition));
        music.Game.Engine.Audio.Paused = false;
    }

    [Theory]
    [InlineData(HomeScene.Name)]
    [InlineData(OptionsScene.Name)]
    public void The_menu_screens_play_the_menu_tune_and_not_the_run_s_music(string screen)
    {
        var game = Games.Start(screen);
        game.Frame();

        var playing = game.Scene.All<SoundSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name);

        // Comparing the whole list means exactly one source may be playing, so any second one
        // fails the test.
        Assert.Equal([MusicClips.Menu], playing);
    }
}
