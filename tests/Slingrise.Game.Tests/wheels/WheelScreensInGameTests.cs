/*
 * Plays the wheels in the full game scene by pressing its buttons and reading its texts, so it
 * also covers how the scene wires the wheel classes together. The constructor prepares the store,
 * starts the game and opens the wheel screen, with the free spin ready to be taken. Tests then
 * press a button, run frames until the wheel rests, and compare the label under the pointer with
 * the coins paid. The prize wheel pays into the stored balance, while the coin wheel has an amount
 * of its own.
 */
using Slingrise.Engine.Interface;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.wheels;

namespace Slingrise.Game.Tests.wheels;

/// <summary>the wheels of the real game, pressed where a player sees them.</summary>
public class WheelScreensInGameTests : FreshClassWideValues
{
    private readonly PreferencesStore _store = PreferencesStore.InMemory();
    private readonly HeadlessGame _game;

    public WheelScreensInGameTests()
    {
        _store.Set(PrefKeys.Tut, 1);
        // a countdown about to end, so the free spin is offered as soon as the wheel opens
        _store.Set(PrefKeys.Tim, 1);
        // Both clock keys must be stored before the game starts, because the clock loads them then
        // and afterwards overwrites them.
        _store.Set(PrefKeys.Timer, 0.01f);
        _game = Games.Start(GameScene.Name, _store, seed: 2);
        _game.Frame();
        _game.Press(_game.Scene.Find("wheel button")!.Get<UiButton>()!);
    }

    /// <summary>
    /// Fails unless exactly one button matches. Visibility is part of the search, so a hidden
    /// button is found only when asked for with visible set to false.
    /// </summary>
    private UiButton Button(string label, bool visible = true) => _game.Scene.All<UiButton>().Single(b => b.Visible == visible && b.Label == label);

    private UiText Text(string name) => _game.Scene.Find(name)!.Get<UiText>()!;

    // the label a wheel shows under its pointer: its label highest on screen
    private string LabelUnderPointer(string screen) => _game.Scene.All<WheelFace>()
        .Single(f => f.Object.Parent!.Name == screen).Object.Children
        .Select(c => c.Get<UiText>()!)
        .MinBy(t => t.ScreenRect.Centre.Y)!.Text;

    /// <summary>
    /// The limit of 3000 frames turns a wheel that never rests into a failed test instead of an
    /// endless loop.
    /// </summary>
    private void RunUntil(Func<bool> done)
    {
        for (int frame = 0; frame < 3000 && !done(); frame++) _game.Frame();
        Assert.True(done());
    }

    [Fact]
    public void The_free_spin_pays_the_label_the_pointer_shows_and_the_clock_counts_again()
    {
        // Kept in a variable because the press hides the button, and a second search among visible
        // buttons would not find it.
        var freeSpin = Button("FREE SPIN");
        Assert.False(Text("sweet").Visible);

        _game.Press(freeSpin);
        Assert.False(freeSpin.Visible);
        // the offer steps aside while the wheel turns, and its tip with it
        Assert.Equal((false, false), (Button("EXTRA SPIN", visible: false).Visible, Text("video tip").Visible));
        RunUntil(() => Text("winText").Text != "");

        string won = Text("winText").Text;
        _game.Frame();
        Assert.Equal(won, LabelUnderPointer("prize wheel"));
        // The store held no coins at the start, so the whole balance is this one prize.
        Assert.Equal(float.Parse(won), CoinBalance.Read(_store));
        Assert.True(Button("EXTRA SPIN").Visible && Text("video tip").Visible);
        // Just over the second the label stays up. The countdown restarts at 301 and has lost only
        // a fraction of a second, so it still shows five minutes.
        _game.RunFor(1.05);
        Assert.True(Text("sweet").Visible);
        Assert.Equal("00:05:00", Text("sweet").Text);
    }

    [Theory]
    [InlineData("prize wheel")]
    [InlineData("coin wheel")]
    public void A_wheels_labels_keep_clear_of_each_other_and_of_its_pointer(string screen)
    {
        // The coin wheel is reached through a button on the prize wheel's screen, which the
        // constructor has opened.
        if (screen == "coin wheel") _game.Press(Button("COIN WHEEL"));
        var face = _game.Scene.All<WheelFace>().Single(f => f.Object.Parent!.Name == screen).Object;
        var pointer = face.Parent!.Children.Single(c => c.Name == "pointer").Get<UiImage>()!.ScreenRect;
        var labels = face.Children.Select(c => c.Get<UiText>()!.ScreenRect).ToList();
        foreach (var label in labels)
        {
            Assert.False(Overlap(label, pointer), $"a label at {label.Centre} runs under the pointer");
            // Each label overlaps itself, so exactly one match means that it touches no other
            // label.
            Assert.Single(labels, other => Overlap(label, other));
        }
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not count as
    /// overlapping.
    /// </summary>
    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    [Fact]
    public void The_coin_wheel_opens_from_the_wheel_screen_and_pays_the_prize_its_pointer_shows()
    {
        _game.Press(Button("COIN WHEEL"));
        var turn = Button("TURN  ·  300");

        _game.Press(turn);
        Assert.Equal("-300", Text("CoinsDeltaText").Text);
        Assert.False(turn.Pressable);
        // A little over the 4 seconds of a turn, so the prize has been paid and its delta text is
        // still up.
        _game.RunFor(4.1);

        Assert.Equal("+" + LabelUnderPointer("coin wheel"), Text("CoinsDeltaText").Text);
        Assert.True(turn.Pressable);
        // Lets the half-second count finish; before that the text could show an amount on the way.
        _game.RunFor(0.6);
        // The wheel starts with 1000 coins and the price leaves 700. A label of 500, for example,
        // has to end as 1200 in the game's number format.
        Assert.Equal(NumberText.Of(700 + int.Parse(LabelUnderPointer("coin wheel"))), Text("CurrentCoinsText").Text);
        Assert.Equal(0, CoinBalance.Read(_store));
    }
}
