/*
 * Drives the game scene without a window, through its own buttons, and checks how single events
 * move the kept statistics: coins spent and earned, wheel spins, black holes escaped. The
 * constructor fills a progress store, starts the scene on it and an empty records store, and runs
 * one frame, so a test begins in the lobby with 1000 coins and a free spin nearly due. Make plays
 * a named event by pressing controls and ends with a frame, after which the counter is read from
 * the scene's RecordsKeeper. Two tests build another game, one for a small balance and one for
 * records on disk.
 */
using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.records;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.records;

/// <summary>the counters that no run's summary holds follow their own events in the real game scene, and nothing else moves them.</summary>
public class EventCounterTests : FreshClassWideValues
{
    private readonly PreferencesStore _progress = PreferencesStore.InMemory();
    /// <summary>
    /// Starts empty, so the tests can compare a counter with an absolute figure rather than with a
    /// difference.
    /// </summary>
    private readonly PreferencesStore _records = PreferencesStore.InMemory();
    private readonly HeadlessGame _game;

    public EventCounterTests()
    {
        _progress.Set(PrefKeys.Tut, 1);
        _progress.Set(PrefKeys.Shopcoin, 1000);
        // a countdown about to end, so the free spin is offered as soon as the wheel opens
        _progress.Set(PrefKeys.Tim, 1);
        _progress.Set(PrefKeys.Timer, 0.01f);
        _game = Games.Start(GameScene.Name, _progress, seed: 2, records: _records);
        _game.Frame();
    }

    /// <summary>
    /// Looked up anew on each read. Single throws unless the scene holds exactly one keeper.
    /// </summary>
    private PlayerRecords Records => _game.Scene.All<RecordsKeeper>().Single().Records;

    /// <summary>
    /// Passes over hidden buttons of the same name, and throws when none is visible, so a screen
    /// that failed to open stops the test at the press.
    /// </summary>
    private UiButton Named(string name) => _game.Scene.All<UiButton>().First(b => b.Visible && b.Object.Name == name);

    private UiButton Labelled(string label) => _game.Scene.All<UiButton>().First(b => b.Visible && b.Label == label);

    /// <summary>
    /// The condition is tested before each frame, so one that already holds costs none. The closing
    /// assertion turns a wait of 3000 frames into a failure instead of letting the test go on half
    /// way through an event.
    /// </summary>
    private void RunUntil(Func<bool> done)
    {
        for (int frame = 0; frame < 3000 && !done(); frame++) _game.Frame();
        Assert.True(done());
    }

    // each event as a player makes it, and what it should have counted
    private void Make(string happening)
    {
        // A name without a case here does nothing but run the closing frame, so a row that expects
        // a count above 0 fails on a misspelt name.
        switch (happening)
        {
            case "a skin bought":
                _game.Press(Named("shop"));
                _game.Press(_game.Scene.All<buying>().Single().Skins[4].FirstBuy.Get<UiButton>()!); // 15 coins
                break;
            case "a free spin of the prize wheel":
                _game.Press(Named("wheel button"));
                // Labelled sees what is visible at that moment, so a frame passes first for the
                // free spin to come on offer.
                _game.Frame();
                _game.Press(Labelled("FREE SPIN"));
                // The spin's length is not fixed here; the win text, empty until then, tells that
                // it has ended.
                RunUntil(() => _game.Scene.Find("winText")!.Get<UiText>()!.Text != "");
                _game.Frames(2);
                break;
            case "a turn of the coin wheel":
                _game.Press(Named("wheel button"));
                _game.Press(Labelled("COIN WHEEL"));
                _game.Press(_game.Scene.Find("TurnButton")!.Get<UiButton>()!);
                break;
            case "a continue paid":
                _game.Press(Named("tap to start"));
                _game.RunFor(0.5);
                // The ball is put on the spikes instead of being flown there. The continue control
                // comes up some time after the hit, hence the wait for it.
                _game.Scene.Find("Ball")!.Position = _game.Scene.Find("spikes")!.Position;
                RunUntil(() => _game.Scene.All<UiButton>().Any(b => b.Visible && b.Label == "CONTINUE"));
                _game.Press(Labelled("CONTINUE"));
                break;
            case "the lobby's screens opened and closed":
                // The counter-example: both screens are opened and left without a purchase or a
                // spin, so a counter tied to opening a screen would show up here.
                _game.Press(Named("stats button"));
                _game.Press(Labelled("BACK"));
                _game.Press(Named("wheel button"));
                _game.Press(Labelled("BACK"));
                break;
        }
        _game.Frame();
    }

    /// <summary>
    /// Some rows name a counter the event must leave alone: a turn of the coin wheel adds 1 to
    /// coin_wheel_spins and 0 to coins_spent. The 25 is the price of a run's first continue.
    /// </summary>
    [Theory]
    [InlineData("a skin bought", "coins_spent", 15)]
    [InlineData("a continue paid", "coins_spent", 25)]
    [InlineData("a free spin of the prize wheel", "prize_wheel_spins", 1)]
    [InlineData("a turn of the coin wheel", "coin_wheel_spins", 1)]
    [InlineData("a turn of the coin wheel", "coins_spent", 0)] // its coins are its own
    [InlineData("the lobby's screens opened and closed", "coins_spent", 0)]
    [InlineData("the lobby's screens opened and closed", "prize_wheel_spins", 0)]
    public void A_counter_follows_its_event(string happening, string counter, float expected)
    {
        Make(happening);

        Assert.Equal(expected, Records.Get(Stats.All.Single(s => s.Name == counter)));
    }

    /// <summary>
    /// From 20 coins the first skin takes 15 and leaves 5, so the second, at 20, is refused. The
    /// spent counter must stay at 15 and not reach 35. The class's own game holds 1000 coins, too
    /// many for a refusal, so this test starts another.
    /// </summary>
    [Fact]
    public void A_purchase_the_balance_cannot_pay_spends_nothing()
    {
        var progress = PreferencesStore.InMemory();
        progress.Set(PrefKeys.Tut, 1);
        progress.Set(PrefKeys.Shopcoin, 20);
        var game = Games.Start(GameScene.Name, progress);
        game.Frame();
        var skins = game.Scene.All<buying>().Single().Skins;
        game.Press(game.Scene.All<UiButton>().First(b => b.Visible && b.Object.Name == "shop"));

        game.Press(skins[4].FirstBuy.Get<UiButton>()!); // 15 coins
        game.Frame();
        game.Press(skins[5].FirstBuy.Get<UiButton>()!); // 20, with 5 left
        game.Frame();

        Assert.Equal(5, CoinBalance.Read(progress));
        Assert.Equal(15, game.Scene.All<RecordsKeeper>().Single().Records.Get(Stats.CoinsSpent));
    }

    [Fact]
    public void The_prize_wheel_counts_what_it_pays_among_the_coins_earned()
    {
        // The prize is not known beforehand, so the test compares the balance's rise with the
        // counter. The check that it rose at all keeps 0 = 0 from passing.
        float before = CoinBalance.Read(_progress);

        Make("a free spin of the prize wheel");

        Assert.True(CoinBalance.Read(_progress) > before);
        Assert.Equal(CoinBalance.Read(_progress) - before, Records.Get(Stats.CoinsEarned));
    }

    [Fact]
    public void Counting_writes_nothing_to_the_records_file_until_it_is_saved()
    {
        var folder = Directory.CreateTempSubdirectory("slingrise-records-").FullName;
        try
        {
            var onDisk = PreferencesStore.Open(folder, RecordsFile.Kind, _ => { });
            var game = Games.Start(GameScene.Name, _progress, records: onDisk);
            game.Frame();
            game.Press(game.Scene.All<UiButton>().First(b => b.Visible && b.Object.Name == "shop"));
            game.Press(game.Scene.All<buying>().Single().Skins[4].FirstBuy.Get<UiButton>()!);
            game.Frame();

            // The purchase has been counted by now, so a counter that wrote to disk at once would
            // have left the file here.
            Assert.False(File.Exists(Path.Combine(folder, "records.dat")));
            // Quitting is what saves. The figure is then read through a second store opened on the
            // same folder, so it must come from the file and not from the first store's memory.
            game.Engine.Quit();
            Assert.Equal(15, PreferencesStore.Open(folder, RecordsFile.Kind, _ => { }).GetFloat("coins_spent"));
        }
        finally
        {
            // Runs after a failed assertion too. The delete is recursive because the folder holds
            // the saved records by then.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The ball rests 0.3 units from the hole's centre for 1.5 s and the count must still be 0; the
    /// fling then takes it out. Expecting exactly 1 after 180 frames also catches a count that
    /// repeats while the ball flies on.
    /// </summary>
    [Fact]
    public void A_ball_flung_out_of_a_black_holes_pull_has_escaped_it_once()
    {
        var ball = _game.Scene.Find("Ball")!;
        var hole = _game.Scene.Find("start area")!.Children.First(o => o.Tag == Player.BlackHoleTag);
        _game.Press(Named("tap to start"));
        _game.Tap(new Vector2(270, 480)); // a press without a drag: slow motion and its fine physics step
        ball.Position = hole.Position + new Vector3(0.3f, 0, 0);
        _game.RunFor(1.5);
        Assert.Equal(0, Records.Get(Stats.BlackHolesEscaped));

        _game.Drag(new Vector2(270, 300), new Vector2(270, 820), moveFrames: 10);
        _game.Frames(180);

        Assert.Equal(1, Records.Get(Stats.BlackHolesEscaped));
    }

    [Fact]
    public void A_ball_carried_out_of_a_pull_by_a_restart_has_escaped_nothing()
    {
        var ball = _game.Scene.Find("Ball")!;
        var hole = _game.Scene.Find("start area")!.Children.First(o => o.Tag == Player.BlackHoleTag);
        _game.Press(Named("tap to start"));
        _game.Tap(new Vector2(270, 480));
        ball.Position = hole.Position + new Vector3(0.3f, 0, 0);
        _game.RunFor(1.5);

        _game.Press(Named("pause"));
        _game.Press(Labelled("RESTART"));
        // The restart may ask for a confirmation first; LEAVE is pressed if it is showing.
        if (_game.Scene.All<UiButton>().FirstOrDefault(b => b.Visible && b.Label == "LEAVE") is { } leave) _game.Press(leave);
        _game.Frames(30);

        // Shows that the restart did take place and holds the ball at the start. Without this
        // check a ball still in the pull would pass with 0 escapes as well.
        Assert.Equal(BodyConstraints.FreezeAll, _game.Scene.All<Player>().Single().rbb.Constraints);
        Assert.Equal(0, Records.Get(Stats.BlackHolesEscaped));
    }
}
