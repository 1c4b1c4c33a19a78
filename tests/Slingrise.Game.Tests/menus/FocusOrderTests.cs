/*
 * Compares the keyboard focus with what a pointer could press, screen by screen. Screen starts a
 * game and presses its way along a path of control names; the tests then ask the focus for its
 * reachable controls, walk them with Tab, or pause and look at where the highlight starts. The
 * expected set is worked out from the scene itself, so a newly added control is covered without
 * touching the tables. The names listed there only pin down the controls that matter most.
 */
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.menus;

/// <summary>on every screen the keys' focus reaches every control a pointer could press there, and nothing else.</summary>
public class FocusOrderTests : FreshClassWideValues
{
    /// <summary>
    /// Path names are pressed in order, and an empty path means the screen the scene opens on. The
    /// screen name serves as a label in messages, except "tutorial", which Screen treats
    /// differently. The reached list need not be complete, since the test compares the full sets
    /// anyway.
    /// </summary>
    public static TheoryData<string, string, string[], string[], string[]> Screens => new()
    {
        // scene, screen, controls pressed to get there, controls the focus must reach, controls it must skip
        { HomeScene.Name, "home", [], ["play", "mute"], [] },
        { OptionsScene.Name, "options", [], ["back", "sound", "quieter", "louder", "fullscreen", "vsync", "frame time", "reduced motion", "colour-blind hazards", "controls button", "back to game"], [] },
        { OptionsScene.Name, "controls", ["controls button"], ["controls back"], ["back", "sound", "back to game"] },
        { GameScene.Name, "tutorial", [], ["skip"], ["tap to start", "shop"] },
        { GameScene.Name, "lobby", [], ["tap to start", "plus", "shop", "wheel button", "settings button"], ["pause"] },
        { GameScene.Name, "settings", ["settings button"], ["sound", "quieter", "louder", "fullscreen", "reduced motion", "how to play button", "close"], ["tap to start", "shop"] },
        { GameScene.Name, "how to play", ["settings button", "how to play button"], ["back"], ["close", "sound"] },
        { GameScene.Name, "not enough coins", ["plus"], ["ok"], ["tap to start"] },
        { GameScene.Name, "shop", ["shop"], ["back", "backgrounds tab"], ["tap to start"] },
        { GameScene.Name, "wheel", ["wheel button"], ["back"], ["tap to start"] },
        { GameScene.Name, "run", ["tap to start"], [], ["pause", "tap to start"] },
        { GameScene.Name, "paused", ["tap to start", "pause"], ["sound", "quieter", "louder", "resume", "home", "options", "restart"], ["pause"] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_focus_reaches_every_pressable_control_on_top_and_skips_the_rest(string scene, string screen, string[] path, string[] reached, string[] skipped)
    {
        var game = Screen(scene, screen, path);
        var reachable = game.Engine.Interface.Focus.Reachable().ToList();

        // The or belongs to the type pattern, so the conditions after it hold for buttons and
        // toggles alike. ControlAt returns what lies on top at the control's centre, which drops
        // anything covered by a dialog, such as "tap to start" under the settings.
        var pressable = game.Scene.All<UiElement>()
            .Where(e => e is UiButton { Pressable: true } or UiToggle { Pressable: true } && e.Visible && e.Focusable
                        && game.Engine.Interface.ControlAt(e.ScreenRect.Centre) == e)
            .ToHashSet();
        Assert.True(pressable.SetEquals(reachable), $"{screen}: the focus reaches [{Names(reachable)}], a pointer presses [{Names(pressable)}]");
        Assert.All(reachable, e => Assert.True(e.Visible));
        foreach (var name in reached) Assert.Contains(reachable, e => e.Object.Name == name);
        foreach (var name in skipped) Assert.DoesNotContain(reachable, e => e.Object.Name == name);
    }

    /// <summary>
    /// Takes the first three columns of Screens, so both tests visit the same screens and a new row
    /// reaches both.
    /// </summary>
    public static TheoryData<string, string, string[]> Paths
    {
        get
        {
            var paths = new TheoryData<string, string, string[]>();
            foreach (var row in Screens) paths.Add((string)row[0], (string)row[1], (string[])row[2]);
            return paths;
        }
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Tab_goes_round_every_reachable_control_once(string scene, string screen, string[] path)
    {
        var game = Screen(scene, screen, path);
        var focus = game.Engine.Interface.Focus;
        var reachable = focus.Reachable().ToList();

        // The first Tab only brings up the highlight. With controls A, B and C the loop then
        // records A, B, C, and its last Tab must land on A again. With no controls the loop does
        // not run and nothing is compared at the end.
        game.PressKey(Keys.Tab);
        var seen = new List<UiElement>();
        for (int i = 0; i < reachable.Count; i++)
        {
            seen.Add(focus.Highlighted!);
            game.PressKey(Keys.Tab);
        }

        Assert.Equal(reachable.ToHashSet(), seen.ToHashSet());
        Assert.Equal(reachable.Count, seen.Count);
        if (reachable.Count > 0) Assert.Same(seen[0], focus.Highlighted);
    }

    /// <summary>
    /// The first column is more than a label: a text beginning with "the pad" makes the test press
    /// Start, any other presses Escape.
    /// </summary>
    public static TheoryData<string, string[], string> FirstFocus => new()
    {
        // how the pause came, and the control the focus starts on
        { "Escape", [], "resume" },
        { "Escape after the sound switch had the focus", ["sound"], "resume" },
        { "the pad's Start", [], "resume" },
    };

    [Theory]
    [MemberData(nameof(FirstFocus))]
    public void A_pause_by_keys_or_pad_starts_the_focus_on_RESUME_and_Enter_resumes(string how, string[] before, string first)
    {
        var game = Screen(GameScene.Name, "run", ["tap to start"]);
        // Each step pauses by pointer, presses a toggle in the panel and resumes, so that the
        // focus has a previous place it could wrongly return to.
        foreach (var step in before)
        {
            game.Press(game.Scene.All<UiElement>().Single(e => e.Object.Name == "pause" && e is UiButton));
            game.Press(game.Scene.All<UiElement>().Single(e => e is UiToggle && e.Visible && e.Object.Name == step));
            game.Press(game.Scene.All<UiElement>().Single(e => e.Object.Name == "resume" && e.Visible));
        }
        // Read after the steps above, since the sound switch may have changed it. If Enter hit
        // that switch and not RESUME, the value would differ at the end.
        bool muted = game.Engine.Audio.Paused;
        // the host reads Escape and the pad's Start and asks for the back; the key or button is the last used
        if (how.StartsWith("the pad")) game.PressPad(PadButtons.Start);
        else game.PressKey(Keys.Escape);
        DesktopActions.Back(game.Engine);
        game.Frame();

        Assert.True(Slingrise.Game.menus.PauseMenu.GameIsPaused, how);
        Assert.Equal(first, game.Engine.Interface.Focus.Highlighted?.Object.Name);

        game.PressKey(Keys.Enter);
        Assert.False(Slingrise.Game.menus.PauseMenu.GameIsPaused);
        Assert.Equal(muted, game.Engine.Audio.Paused);
    }

    /// <summary>
    /// The Tut preference stays unset only for the tutorial screen, which would not appear
    /// otherwise. Single stops the test at the first path step that finds no visible control or
    /// several, and the last frame lets the final press take effect.
    /// </summary>
    private static HeadlessGame Screen(string scene, string screen, string[] path)
    {
        var store = PreferencesStore.InMemory();
        if (screen != "tutorial") store.Set(PrefKeys.Tut, 1);
        var game = Games.Start(scene, store, seed: 1);
        game.Frame();
        foreach (var step in path) game.Press(game.Scene.All<UiElement>().Single(e => e is UiButton or UiToggle && e.Visible && e.Object.Name == step));
        game.Frame();
        return game;
    }

    private static string Names(IEnumerable<UiElement> controls) => string.Join(", ", controls.Select(c => c.Object.Name));
}
