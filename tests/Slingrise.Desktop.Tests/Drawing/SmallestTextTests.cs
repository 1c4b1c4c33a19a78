using System.Numerics;
using Slingrise.Desktop.Drawing;
using Slingrise.Desktop.Hosting;
using Slingrise.Engine;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game;
using Slingrise.Game.economy;
using Slingrise.Game.scenes;

namespace Slingrise.Desktop.Tests.Drawing;

/// <summary>on a handheld's 1280 by 800 screen every text the game draws is at least 12 pixels tall, after any shrinking to fit its box.</summary>
[Collection(HeadlessGames.Name)]
public class SmallestTextTests
{
    // the pause flag and the run's coins are the game's class-wide values: each screen starts from a fresh game's
    public SmallestTextTests() => ClassWideValues.Reset();

    private const float Smallest = 12;
    private static readonly FontWidths Font = new(File.ReadAllBytes(InterfaceFont.ShippedPath), InterfaceFont.BaseSize);

    public static TheoryData<string, bool, string[]> Screens => new()
    {
        // scene, whether the tutorial shows, controls pressed to get there (by object name)
        { HomeScene.Name, false, [] },
        { OptionsScene.Name, false, [] },
        { OptionsScene.Name, false, ["controls button"] },
        { GameScene.Name, true, [] },
        { GameScene.Name, false, [] },
        { GameScene.Name, false, ["settings button"] },
        { GameScene.Name, false, ["settings button", "how to play button"] },
        { GameScene.Name, false, ["settings button", "controls button"] },
        { GameScene.Name, false, ["plus"] },
        { GameScene.Name, false, ["shop"] },
        { GameScene.Name, false, ["shop", "backgrounds tab"] },
        { GameScene.Name, false, ["wheel button"] },
        { GameScene.Name, false, ["wheel button", "coin wheel button"] },
        { GameScene.Name, false, ["tap to start"] },
        { GameScene.Name, false, ["tap to start", "pause"] },
        { GameScene.Name, false, ["tap to start", "pause", "home"] },
        { GameScene.Name, false, ["tap to start", "game over"] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_on_a_handheld_screen_is_at_least_12_pixels_tall(string scene, bool tutorial, string[] path)
    {
        var screen = AreaLayout.Reserving(PlayArea.Fit(1280, 800), null).Game; // the banner's strip is kept from the start
        var store = PreferencesStore.InMemory();
        if (!tutorial) store.Set(PrefKeys.Tut, 1);
        var game = new HeadlessGame(new EngineOptions { BuildOrder = SlingriseGame.BuildOrder, Overlay = SlingriseGame.AdService, Store = store, RethrowHookFailures = true, RandomSeed = 1 },
            scene, screen.Width, screen.Height);
        game.Frame();
        foreach (var step in path) Go(game, step);
        game.RunFor(1);

        var small = Texts(game).Where(t => t.Size < Smallest).Select(t => $"\"{t.Text}\" {t.Size:0.0} px").ToList();
        Assert.True(small.Count == 0, string.Join(", ", small));
        Assert.NotEmpty(Texts(game));
    }

    private static void Go(HeadlessGame game, string step)
    {
        if (step == "game over")
        {
            game.Scene.Find("Ball")!.Position = new Vector3(0, -100, 0); // far below the view: the run ends
            game.RunFor(4);
            return;
        }
        game.Press(game.Scene.All<UiElement>().First(e => e.Visible && e.Object.Name == step && e is UiButton or UiToggle));
    }

    // the texts drawn on top, each at the size the layout gives it in its box
    private static IEnumerable<(string Text, float Size)> Texts(HeadlessGame game)
    {
        var ui = game.Engine.Interface;
        foreach (var element in ui.Elements)
        {
            if (!element.Visible) continue;
            var (text, box, size, visible) = element switch
            {
                UiText t => (t.Text, t.ScreenRect, t.FontSize, t.Color.A > 0),
                UiButton b => (b.Label, LabelBoxes.OfButton(b, b.ScreenRect, ui.Scale), b.FontSize, true),
                UiToggle t => (t.Label, LabelBoxes.OfToggle(t.ScreenRect, ui.Scale), t.FontSize, true),
                _ => ("", default, 0f, false),
            };
            if (!visible || text.Length == 0) continue;
            var lines = text.Split('\n');
            float scaled = size * ui.Scale;
            float widest = lines.Max(line => Font.Width(line, scaled));
            yield return (text, TextLayout.In(box, lines.Length, widest, scaled, 0).Size);
        }
    }
}

/// <summary>tests that play the game's scenes headless one after another, since the game's class-wide values are shared.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HeadlessGames
{
    public const string Name = "the game's class-wide values";
}
