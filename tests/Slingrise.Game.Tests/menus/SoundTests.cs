/*
 * Checks the game music's hand-over from start sound to loop, and the mute state that the menus
 * share. Music builds a scene with two sources and an audiomanagergame that joins them; the tests
 * step frames and read IsPlaying or the play commands in Audio.Pending. The mute tests build their
 * own scenes around Engine.Audio.Paused, the one flag that the controls both switch and show.
 */
using Slingrise.Engine.Audio;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Testing;
using Slingrise.Game.menus;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.menus;

public class SoundTests
{
    private const double StartLength = 0.5;
    /// <summary>
    /// The build callback assigns both sources, so loading the scene again replaces them with new
    /// ones.
    /// </summary>
    private SoundSource _start = null!;
    private SoundSource _loop = null!;

    /// <summary>
    /// With startHasClip false the start source exists but has nothing to play, which is the case
    /// where the loop has no sound to wait for.
    /// </summary>
    private HeadlessGame Music(bool startHasClip = true)
    {
        var game = HeadlessGame.With(scene =>
        {
            var music = scene.Create("music");
            _start = scene.Create("start", music).Add(new SoundSource { Clip = startHasClip ? new SoundClip("start", "start.wav", StartLength) : null });
            _loop = scene.Create("loop", music).Add(new SoundSource { Clip = new SoundClip("loop", "loop.wav", 2), Loop = true, Volume = 0.8f });
            music.Add(new audiomanagergame { engineStartClipp = _start, engineLoopClip = _loop });
        });
        return game;
    }

    /// <summary>
    /// Pending still lists commands from earlier frames when it is read, so the count covers the
    /// run so far and shows a repeated start that IsPlaying would hide.
    /// </summary>
    private int LoopPlays(HeadlessGame game) =>
        game.Engine.Audio.Pending.Count(c => c.Source == _loop && c.Kind == SoundCommandKind.Play);

    [Fact]
    public void The_loop_starts_at_the_first_check_after_the_start_sound_ended_and_only_once()
    {
        var game = Music();
        game.Frame();
        Assert.True(_start.IsPlaying);

        // Goes through the start sound frame by frame, so a loop that began early is caught in the
        // frame where it happens.
        while (_start.IsPlaying)
        {
            Assert.False(_loop.IsPlaying);
            game.Frame();
        }
        Assert.False(_loop.IsPlaying); // the start sound ended after this frame's check

        game.Frame();
        Assert.True(_loop.IsPlaying);

        // Five seconds go well past the loop clip's 2, so a check that kept starting the loop
        // would raise the count.
        game.RunFor(5);
        Assert.Equal(1, LoopPlays(game));
    }

    [Fact]
    public void A_start_sound_without_a_clip_lets_the_loop_start_at_the_first_check()
    {
        var game = Music(startHasClip: false);
        game.Frame();
        // Even with nothing to wait for, the first frame does not start the loop; the check comes
        // in the second.
        Assert.False(_loop.IsPlaying);

        game.Frame();

        Assert.True(_loop.IsPlaying);
        Assert.Equal(1, LoopPlays(game));
    }

    [Fact]
    public void Leaving_the_scene_before_the_start_sound_ended_never_starts_the_loop()
    {
        var game = Music();
        game.Frame();
        // Taken before the load, because the rebuilt scene overwrites _loop and the last check is
        // about the old source.
        var loop = _loop;

        game.Engine.Scenes.Load("Test");
        // One second outlasts the 0.5 second start sound, so a check that survived its scene would
        // have started the old loop by now.
        game.RunFor(1);

        Assert.DoesNotContain(game.Engine.Audio.Pending, c => c.Source == loop && c.Kind == SoundCommandKind.Play);
    }

    [Fact]
    public void Volumedown_turns_only_the_start_sound_down()
    {
        var game = Music();
        game.Frame();

        game.Scene.All<audiomanagergame>().Single().volumedown();

        Assert.Equal(0.1f, _start.Volume);
        Assert.Equal(0.8f, _loop.Volume);
        Assert.True(_start.IsPlaying);
    }

    [Fact]
    public void Every_mute_control_flips_one_shared_flag_that_outlives_a_scene_load()
    {
        var game = HeadlessGame.With(scene =>
        {
            var menus = scene.Create("menus");
            menus.Add(new MainMenu());
            menus.Add(new optionsmenu());
        });
        game.Frame();
        // Looks the object up at each call, because the load below replaces the scene's objects
        // and a kept reference would point at the old ones.
        SceneObject Menus() => game.Scene.Find("menus")!;
        var audio = game.Engine.Audio;

        Menus().Get<MainMenu>()!.Mute();
        Assert.True(audio.Paused);
        game.Engine.Scenes.Load("Test");
        game.Frame();
        Assert.True(audio.Paused);

        Menus().Get<optionsmenu>()!.Mute();
        Assert.False(audio.Paused);

        // The desktop's mute action flips the same flag, so the menu's next press turns the sound
        // back on.
        DesktopActions.ToggleMute(game.Engine);
        Assert.True(audio.Paused);
        Menus().Get<MainMenu>()!.Mute();
        Assert.False(audio.Paused);
    }

    [Fact]
    public void Mute_controls_show_whether_sound_is_on_whoever_switched_it()
    {
        UiButton button = null!;
        UiToggle soundSwitch = null!;
        var game = HeadlessGame.With(scene =>
        {
            // The button gets an empty action, so it can only show the state; the switch below is
            // the one that changes it.
            button = MenuScreens.MuteButton(scene, null, UiRect.Centre(0, -200, 100, 100), () => { });
            soundSwitch = MenuScreens.SoundSwitch(scene, null, UiRect.Centre(0, 200, 300, 80), () => GlobalMute.Flip(scene.Engine.Audio));
        });
        game.Frame();
        Assert.Equal((Art.IconSound, true), (button.SpriteName, soundSwitch.IsOn));

        // Sets the flag past both controls, so after one frame they must have read it from the
        // audio and not from their own presses.
        game.Engine.Audio.Paused = true;
        game.Frame();
        Assert.Equal((Art.IconMute, false), (button.SpriteName, soundSwitch.IsOn));

        game.Press(soundSwitch);
        Assert.False(game.Engine.Audio.Paused);
        Assert.Equal((Art.IconSound, true), (button.SpriteName, soundSwitch.IsOn));
    }
}
