/*
 * Opens each screen by pressing a path of named controls and then measures what is visible there.
 * One test asks that named controls lie on screen and are hit at their centre, one that the
 * pressable controls keep a gap, and one that lobby dialogs leave the hint row free. Each case
 * starts its own game on an in-memory store, where the `PrefKeys.Tut` value decides whether the
 * game scene opens in the tutorial or the lobby. `Visible` finds the controls, both for the path
 * and for the checks.
 */
using Slingrise.Engine.Interface;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.menus;

/// <summary>every screen's controls lie on screen and can be pressed where they are drawn.</summary>
public class ScreenLayoutTests : FreshClassWideValues
{
    /// <summary>
    /// The second column names the screen for the reader of a failure; only "tutorial" changes what
    /// the test does.
    /// </summary>
    public static TheoryData<string, string, string[], string[]> Screens => new()
    {
        // screen, controls pressed to get there, controls that must then be pressable
        { HomeScene.Name, "", [], ["play", "mute"] },
        { OptionsScene.Name, "", [], ["back", "sound", "quieter", "louder", "fullscreen", "vsync", "frame time", "reduced motion", "colour-blind hazards", "controls button", "back to game"] },
        { OptionsScene.Name, "controls", ["controls button"], ["controls back"] },
        { GameScene.Name, "tutorial", [], ["skip"] },
        { GameScene.Name, "lobby", [], ["tap to start", "plus", "shop", "wheel button", "settings button"] },
        { GameScene.Name, "settings", ["settings button"], ["sound", "quieter", "louder", "fullscreen", "vsync", "frame time", "reduced motion", "colour-blind hazards", "how to play button", "close"] },
        { GameScene.Name, "how to play", ["settings button", "how to play button"], ["back"] },
        { GameScene.Name, "not enough coins", ["plus"], ["ok"] },
        { GameScene.Name, "wheel", ["wheel button"], ["back"] },
        { GameScene.Name, "run", ["tap to start"], ["pause"] },
        { GameScene.Name, "paused", ["tap to start", "pause"], ["resume", "home", "options"] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Controls_are_on_screen_and_pressable_where_they_are_drawn(string scene, string screen, string[] path, string[] controls)
    {
        var store = PreferencesStore.InMemory();
        // Without this value the game scene opens in the tutorial, where the lobby's controls
        // can't be pressed.
        if (screen != "tutorial") store.Set(PrefKeys.Tut, 1);
        var game = Games.Start(scene, store, seed: 1);
        game.Frame();
        // `Single` makes the path strict: a step that matches no visible control, or two, fails at
        // once.
        foreach (var step in path) game.Press(Visible(game, step).Single());

        foreach (var name in controls)
        {
            var found = Visible(game, name);
            Assert.NotEmpty(found);
            // A name may belong to more than one visible control, and then each must pass.
            foreach (var control in found)
            {
                var rect = control.ScreenRect;
                Assert.True(rect.X >= 0 && rect.Y >= 0 && rect.X + rect.Width <= game.Width && rect.Y + rect.Height <= game.Height, $"'{name}' reaches off screen");
                // Asks the interface what a press at the centre would reach. A control covered
                // there by another one is drawn but gets no press, and fails here.
                Assert.Same(control, game.Engine.Interface.ControlAt(rect.Centre));
            }
        }
    }

    /// <summary>
    /// The paths cover tabs and panels inside panels too, since a gap can only be measured once its
    /// controls are shown.
    /// </summary>
    public static TheoryData<string, string[]> Crowded => new()
    {
        // scene, controls pressed to get there
        { HomeScene.Name, [] },
        { OptionsScene.Name, [] },
        { OptionsScene.Name, ["controls button"] },
        { GameScene.Name, ["settings button", "how to play button"] },
        { GameScene.Name, [] },
        { GameScene.Name, ["settings button"] },
        { GameScene.Name, ["plus"] },
        { GameScene.Name, ["shop"] },
        { GameScene.Name, ["shop", "backgrounds tab"] },
        { GameScene.Name, ["wheel button"] },
        { GameScene.Name, ["wheel button", "coin wheel button"] },
        { GameScene.Name, ["tap to start", "pause"] },
    };

    [Theory]
    [MemberData(nameof(Crowded))]
    public void Controls_keep_a_clear_gap_between_them(string scene, string[] path)
    {
        const float gap = 8;
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        var game = Games.Start(scene, store, seed: 1);
        game.Frame();
        foreach (var step in path) game.Press(Visible(game, step).Single());

        // the controls on top: those under a panel do not count
        var controls = game.Scene.All<UiElement>()
            .Where(e => e is UiButton or UiToggle && e.Visible && game.Engine.Interface.ControlAt(e.ScreenRect.Centre) == e).ToList();
        // Compares the controls pair by pair; one with itself is left out, as it would always
        // overlap.
        foreach (var a in controls)
            foreach (var b in controls.Where(b => b != a))
            {
                var (ra, rb) = (a.ScreenRect, b.ScreenRect);
                // A gap on one side is enough. A control from x 10 with width 100 ends at 110, so
                // its right neighbour may start at 118; at 117 the pair passes only if it is apart
                // vertically.
                bool apart = ra.X + ra.Width + gap <= rb.X || rb.X + rb.Width + gap <= ra.X || ra.Y + ra.Height + gap <= rb.Y || rb.Y + rb.Height + gap <= ra.Y;
                Assert.True(apart, $"'{a.Object.Name}' and '{b.Object.Name}' are closer than {gap} pixels");
            }
    }

    public static TheoryData<string[]> LobbyDialogs => new()
    {
        // controls pressed to open a dialog over the lobby
        { ["settings button"] },
        { ["settings button", "how to play button"] },
        { ["plus"] },
        { ["daily button"] },
        { ["code button"] },
    };

    [Theory]
    [MemberData(nameof(LobbyDialogs))]
    public void A_dialog_over_the_lobby_leaves_the_hint_row_under_it_in_view(string[] path)
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        var game = Games.Start(GameScene.Name, store, seed: 1);
        game.Frame();
        foreach (var step in path) game.Press(Visible(game, step).Single());
        // One more frame after the last press, so the dialog is laid out before its rectangles are
        // read.
        game.Frame();

        var hints = game.Scene.Find("hints")!.Get<UiText>()!.ScreenRect;
        // the dim over the whole lobby leaves the hints readable; a solid box over them does not
        var covering = game.Scene.All<UiImage>()
            .Where(i => i.Visible && i.Color.A > 0.9f && !Covers(i.ScreenRect, game.Width, game.Height) && i.ScreenRect.Overlaps(hints))
            .Select(i => i.Object.Name);
        // Comparing names with an empty list lets a failure tell which image is in the way. An
        // alpha of 0.9 or less doesn't count as solid.
        Assert.Empty(covering);
    }

    /// <summary>
    /// Edges that just meet the screen's count as covering, so an image of exactly the screen's
    /// size is taken for the dim.
    /// </summary>
    private static bool Covers(ScreenRect r, float width, float height) => r.X <= 0 && r.Y <= 0 && r.X + r.Width >= width && r.Y + r.Height >= height;

    /// <summary>
    /// `or` joins the two types inside the pattern, so the visible and name conditions hold for
    /// buttons and toggles alike.
    /// </summary>
    private static List<UiElement> Visible(HeadlessGame game, string name) =>
        game.Scene.All<UiElement>().Where(e => e is UiButton or UiToggle && e.Visible && e.Object.Name == name).ToList();
}
