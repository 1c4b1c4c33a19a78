using Slingrise.Desktop.Drawing;
using Slingrise.Engine;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Settings;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.scenes;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Tests.Drawing;

/// <summary>every screen of the game, reached headless the way a player gets there, and the texts it draws in their boxes.</summary>
internal static class ScreenTour
{
    /// <summary>scene, whether the tutorial shows, controls pressed to get there (by object name).</summary>
    public static readonly (string Scene, bool Tutorial, string[] Path)[] Screens =
    [
        (HomeScene.Name, false, []),
        (OptionsScene.Name, false, []),
        (OptionsScene.Name, false, ["controls button"]),
        (GameScene.Name, true, []),
        (GameScene.Name, false, []),
        (GameScene.Name, false, ["settings button"]),
        (GameScene.Name, false, ["settings button", "how to play button"]),
        (GameScene.Name, false, ["settings button", "controls button"]),
        (GameScene.Name, false, ["plus"]),
        (GameScene.Name, false, ["shop"]),
        (GameScene.Name, false, ["shop", "backgrounds tab"]),
        (GameScene.Name, false, ["wheel button"]),
        (GameScene.Name, false, ["wheel button", "coin wheel button"]),
        (GameScene.Name, false, ["stats button"]),
        (GameScene.Name, false, ["stats button", "best runs tab"]),
        (GameScene.Name, false, ["stats button", "achievements tab"]),
        (GameScene.Name, false, ["tap to start"]),
        (GameScene.Name, false, ["tap to start", "pause"]),
        (GameScene.Name, false, ["tap to start", "pause", "home"]),
        (GameScene.Name, false, ["tap to start", "game over"]),
        (GameScene.Name, false, ["daily button"]),
        (GameScene.Name, false, ["code button"]),
    ];

    /// <summary>one text as drawn: its box, its size before any shrinking, and the scale of the screen.</summary>
    public readonly record struct Drawn(string Text, ScreenRect Box, float Size);

    /// <summary>the game on the screen after its path, a second on, in a window of that size and a language.</summary>
    public static HeadlessGame Visit(string scene, bool tutorial, string[] path, int width, int height, string language = "")
    {
        ClassWideValues.Reset(); // each screen starts from a fresh game's class-wide values
        var store = PreferencesStore.InMemory();
        if (!tutorial) store.Set(PrefKeys.Tut, 1);
        var settings = PlayerSettings.InMemory();
        settings.Change(GameSettings.Language, language);
        var game = new HeadlessGame(new EngineOptions
        {
            BuildOrder = SlingriseGame.BuildOrder,
            Overlay = SlingriseGame.AdService,
            Store = store,
            Settings = settings,
            RethrowHookFailures = true,
            RandomSeed = 1,
        }, scene, width, height);
        game.Frame();
        foreach (var step in path) Go(game, step);
        game.RunFor(1);
        return game;
    }

    private static void Go(HeadlessGame game, string step)
    {
        if (step == "game over")
        {
            // onto a hazard, held there: the run ends (a ball put far below would fall past the kill zone unseen)
            var ball = game.Scene.Find("Ball")!;
            var hazard = game.Scene.Objects.First(o => o.Tag == Player.EnemyTag && o.ActiveInHierarchy);
            ball.Get<RigidBody>()!.Constraints = BodyConstraints.FreezeAll;
            ball.Position = hazard.Position;
            game.RunFor(3);
            if (!game.Scene.Find("gameover controls")!.ActiveInHierarchy) throw new InvalidOperationException("the run did not end");
            return;
        }
        game.Press(game.Scene.All<UiElement>().First(e => e.Visible && e.Object.Name == step && e is UiButton or UiToggle));
    }

    /// <summary>the texts drawn on top, each in the box its control lays it in.</summary>
    public static IEnumerable<Drawn> Texts(HeadlessGame game)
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
            if (visible && text.Length > 0) yield return new Drawn(text, box, size * ui.Scale);
        }
    }

    /// <summary>the size a text is drawn at once it has shrunk, if it must, to fit its box.</summary>
    public static float ShownSize(Drawn text, FontWidths font)
    {
        var lines = InputGlyphs.Plain(text.Text).Split('\n'); // a picture of an input is about as wide as its name
        float widest = lines.Max(line => font.Width(line, text.Size));
        return TextLayout.In(text.Box, lines.Length, widest, text.Size, 0).Size;
    }
}
