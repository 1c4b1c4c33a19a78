/*
 * Listens to the interface by reading the sound commands waiting in the engine's audio model, so
 * no device is needed. Lobby starts a game with a chosen balance and an emptied queue, a test
 * presses controls or lets time run, and Heard returns the cue names sent since the previous call.
 * Reading empties the queue, so the order of calls matters: a bare call to Heard throws away
 * sounds from the preparation. Wheel tests read after every frame, to learn when each cue came or
 * to stop at the win.
 */
using Slingrise.Engine.Audio;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.ads.service;
using Slingrise.Game.economy;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.menus;

/// <summary>what the interface makes heard in the real game scene, read from the engine's sound model.</summary>
public class InterfaceSoundTests : FreshClassWideValues
{
    /// <summary>
    /// Built from the enum, so a new Cue value is listened for without a change here.
    /// </summary>
    private static readonly string[] Cues = [.. Enum.GetValues<Cue>().Select(InterfaceSounds.NameOf)];

    /// <summary>
    /// The queue is cleared after the first frame, so sounds of the start do not count as answers
    /// to a press.
    /// </summary>
    private static HeadlessGame Lobby(float balance = 0)
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        store.Set(PrefKeys.Shopcoin, balance);
        // a countdown about to end, so the free spin is offered as soon as the wheel opens
        store.Set(PrefKeys.Tim, 1);
        store.Set(PrefKeys.Timer, 0.01f);
        var game = Games.Start(GameScene.Name, store, seed: 2);
        game.Frame();
        game.Engine.Audio.ClearPending();
        return game;
    }

    /// <summary>the interface cues heard since the last look, in order.</summary>
    private static List<string> Heard(HeadlessGame game)
    {
        // The source's name and the cue list keep out the game's other sounds. The kind is tested
        // first, so the clip is looked at only for one-shots.
        var heard = game.Engine.Audio.Pending
            .Where(c => c.Kind == SoundCommandKind.OneShot && c.Source.Object.Name == "interface sounds" && Cues.Contains(c.Clip!.Name))
            .Select(c => c.Clip!.Name).ToList();
        game.Engine.Audio.ClearPending();
        return heard;
    }

    [Fact]
    public void Every_press_of_a_control_clicks_by_pointer_focus_and_back_key()
    {
        var game = Lobby();

        game.Press(game.Named("settings button"));
        Assert.Equal([SoundNames.Click], Heard(game));

        game.PressKey(Engine.Input.Keys.Tab);     // the first key only shows the highlight
        game.PressKey(Engine.Input.Keys.Tab);
        Assert.Empty(Heard(game));
        game.PressKey(Engine.Input.Keys.Enter);
        Assert.Equal([SoundNames.Click], Heard(game));

        // Back closes the settings without any press, yet must click once like a control.
        DesktopActions.Back(game.Engine);
        game.Frame();
        Assert.Equal([SoundNames.Click], Heard(game));
    }

    [Theory]
    [InlineData(100, 1f)]
    [InlineData(50, 0.5f)]
    [InlineData(0, 0f)]
    public void Interface_sounds_are_effects_at_the_effects_volume(int effects, float heard)
    {
        var game = Lobby();
        // Music stays at 100 so that a click wrongly treated as music would be heard at full
        // volume in the 50 and 0 cases.
        game.Engine.Settings.Change(v => v with { EffectsVolume = effects, MusicVolume = 100 });

        game.Press(game.Named("settings button"));

        // The queue is read directly because Heard returns names only, while volume and source are
        // needed here.
        var click = game.Engine.Audio.Pending.Single(c => c.Kind == SoundCommandKind.OneShot && c.Clip?.Name == SoundNames.Click);
        Assert.False(click.Source.IsMusic);
        Assert.Equal(heard, click.Volume * game.Engine.Audio.KindVolume(click.Source), 3);
    }

    [Fact]
    public void Muted_no_interface_sound_is_sent()
    {
        var game = Lobby(balance: 5);
        game.Engine.Audio.Paused = true;

        game.Press(game.Named("settings button"));
        game.Press(game.Named("close"));
        game.Press(game.Named("shop"));
        // With a balance of 5 this purchase is refused, so a denied sound is among those that must
        // stay silent.
        game.Press(game.Scene.All<buying>().Single().Skins[1].FirstBuy.Get<UiButton>()!);

        Assert.Empty(Heard(game));
    }

    /// <summary>
    /// The price is 10: a balance of 15 leaves 5, while 5 is too little and stays untouched. The
    /// exact one-item list rules out a click beside the answer.
    /// </summary>
    [Theory]
    [InlineData(5f, SoundNames.Denied, 5f)]
    [InlineData(15f, SoundNames.Buy, 5f)]
    public void A_purchase_answers_its_press_with_buy_or_denied_in_place_of_the_click(float balance, string answer, float left)
    {
        var game = Lobby(balance);
        game.Press(game.Named("shop"));
        Heard(game);

        game.Press(game.Scene.All<buying>().Single().Skins[1].FirstBuy.Get<UiButton>()!);

        Assert.Equal([answer], Heard(game));
        Assert.Equal(left, CoinBalance.Read(game.Engine.Store));
    }

    [Fact]
    public void A_continue_too_dear_is_denied_and_one_paid_for_plays_the_revive()
    {
        var game = Lobby(balance: 10);
        game.Press(game.Named("tap to start"));
        game.RunFor(1); // the test video loads meanwhile
        var ball = game.Scene.Find("Ball")!;
        // Putting the ball on the spikes ends the run, and the time that follows brings up the
        // offer to continue.
        ball.Position = game.Scene.Find("spikes")!.Position;
        game.RunFor(1.5);
        Heard(game);

        game.Press(game.Named("coinstoresbutton"));
        Assert.Equal([SoundNames.Denied], Heard(game));

        // The balance is written straight to the store while the offer stands: 10 was too little,
        // 30 is enough. Leaving through "quitpanell" makes a sound of its own, which is discarded
        // before the second try.
        game.Engine.Store.Set(PrefKeys.Shopcoin, 30f);
        game.Press(game.Named("quitpanell"));
        Heard(game);
        game.Press(game.Named("coinstoresbutton"));
        var heard = Heard(game);
        Assert.Contains(SoundNames.Revive, heard);
        Assert.DoesNotContain(SoundNames.Denied, heard);
    }

    [Fact]
    public void A_video_watched_to_the_end_plays_the_revive_as_the_ball_comes_back()
    {
        var game = Lobby();
        game.Press(game.Named("tap to start"));
        game.RunFor(1); // the test video loads meanwhile
        var ball = game.Scene.Find("Ball")!;
        ball.Position = game.Scene.Find("spikes")!.Position;
        game.RunFor(1.5);
        game.Press(game.Named("watch video"));
        var overlay = game.Engine.Ads.Display.Overlay!;
        Assert.DoesNotContain(SoundNames.Revive, Heard(game));

        // Runs just past the end of the video: with 5 seconds left it would run 5.2. The check
        // before it shows that the press alone revives nothing.
        game.RunFor(overlay.SecondsLeft + 0.2);

        Assert.Contains(SoundNames.Revive, Heard(game));
        Assert.True(ball.ActiveSelf);
    }

    [Fact]
    public void A_greyed_control_pressed_is_denied()
    {
        var game = Lobby();
        game.Press(game.Named("wheel button"));
        game.Press(game.Named("coin wheel button"));
        var turn = game.Named("TurnButton");
        // The first press starts the turn and greys the button; its sounds are dropped so that
        // only the second press is judged.
        game.Press(turn);
        Heard(game);
        Assert.False(turn.Pressable); // it turns

        game.Press(turn);

        Assert.Equal([SoundNames.Denied], Heard(game));
    }

    [Fact]
    public void A_coin_wheel_turn_ticks_past_its_slices_no_faster_than_8_a_second_and_wins_at_the_end()
    {
        var game = Lobby();
        game.Press(game.Named("wheel button"));
        game.Press(game.Named("coin wheel button"));
        game.Press(game.Named("TurnButton"));
        Heard(game);

        var heard = new List<(double At, string Cue)>();
        // 300 frames are five seconds at 60 a second. Reading after each one gives every cue the
        // clock time of its frame.
        for (int frame = 0; frame < 5 * 60; frame++)
        {
            game.Frame();
            foreach (var cue in Heard(game)) heard.Add((game.Engine.Clock.RealSeconds, cue));
        }

        var ticks = heard.Where(h => h.Cue == SoundNames.WheelTick).Select(h => h.At).ToList();
        // The upper bound is 33: four seconds at 8 ticks a second, plus the tick that opens the
        // first interval.
        Assert.InRange(ticks.Count, 12, 4 * 8 + 1);
        // Pairs each tick with the next. The limit lies just under 1/8 = 0.125 seconds, so at 60
        // frames a second a gap of 8 frames (0.133) passes and one of 7 (0.117) fails.
        Assert.All(ticks.Zip(ticks.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 0.12, $"{pair.Second - pair.First}"));
        Assert.Equal(SoundNames.Win, heard.Last().Cue);
        Assert.Single(heard, h => h.Cue == SoundNames.Win);
    }

    [Fact]
    public void The_free_spin_ticks_and_wins_its_prize()
    {
        var game = Lobby();
        game.Press(game.Named("wheel button"));
        // Lets the countdown of 0.01 set in Lobby run out, after which the button reads FREE SPIN.
        game.RunFor(0.2);
        game.Press(game.Scene.All<UiButton>().Single(b => b.Visible && b.Label == "FREE SPIN"));

        var heard = new List<string>();
        // Stops at the first win or after 1200 frames, so a wheel that never comes to rest fails
        // the checks below and does not hang.
        for (int frame = 0; frame < 20 * 60 && !heard.Contains(SoundNames.Win); frame++)
        {
            game.Frame();
            heard.AddRange(Heard(game));
        }

        Assert.True(heard.Count(h => h == SoundNames.WheelTick) >= 5, string.Join(" ", heard));
        Assert.Equal(SoundNames.Win, heard.Last());
        // The balance began at 0, so these coins can only have come after the start, with the
        // prize worth at least 10.
        Assert.True(CoinBalance.Read(game.Engine.Store) >= 10);
    }
}
