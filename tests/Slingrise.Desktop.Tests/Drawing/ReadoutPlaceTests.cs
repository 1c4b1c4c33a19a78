/*
 * Checks that the place ReadoutPlace.For picks for the frame-time readout covers nothing on real
 * game screens. Each row of Screens starts a headless game in a scene, presses its way along a
 * path of named controls, and hands the resulting interface elements to ReadoutPlace.For. The test
 * then works out for itself which elements the chosen box would overlap, rather than trusting the
 * same code twice. Two coordinate systems meet here: the place is in window pixels, while the
 * elements' rectangles start at the game's own corner.
 */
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

/// <summary>F3's readout never covers a control, a text or an icon, on any of the game's screens.</summary>
[Collection(HeadlessGames.Name)]
public class ReadoutPlaceTests
{
    /// <summary>
    /// xUnit builds a new instance for each row, so this runs before each game starts and no row
    /// inherits static values left by the one before.
    /// </summary>
    public ReadoutPlaceTests() => ClassWideValues.Reset();

    // about the sizes the readout takes at the smallest window, "16.7 ms · 60 fps" and "16.7 ms" at 12 pixels
    private static readonly Vector2 Full = new(120, 18);
    private static readonly Vector2 Brief = new(58, 18);
    private const float Pad = 5;

    /// <summary>
    /// The presses in a path run in order, since a later control may only show once an earlier one
    /// has opened its panel. The last row is a landscape window: PlayArea.Fit makes the area 450
    /// wide starting at x 415, so it exercises the shift between window and game pixels, which is
    /// zero sideways in the portrait rows.
    /// </summary>
    public static TheoryData<string, string[], int, int> Screens => new()
    {
        // scene, controls pressed to get there (by object name), window size
        { HomeScene.Name, [], 270, 480 },
        { OptionsScene.Name, [], 540, 960 },
        { GameScene.Name, [], 270, 480 },
        { GameScene.Name, ["settings button"], 540, 960 },
        { GameScene.Name, ["plus"], 270, 480 },
        { GameScene.Name, ["shop"], 270, 480 },
        { GameScene.Name, ["shop"], 540, 960 },
        { GameScene.Name, ["wheel button"], 270, 480 },
        { GameScene.Name, ["wheel button", "coin wheel button"], 270, 480 },
        { GameScene.Name, ["tap to start"], 270, 480 },
        { GameScene.Name, ["tap to start", "pause"], 270, 480 },
        { GameScene.Name, ["shop"], 1280, 800 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_readout_sits_where_it_covers_nothing_a_player_reads_or_presses(string scene, string[] path, int width, int height)
    {
        // Reserving keeps the banner's strip free even with no banner, so the game gets the
        // smaller rectangle it would have with one showing.
        var area = AreaLayout.Reserving(PlayArea.Fit(width, height), null);
        var screen = area.Game;
        var store = PreferencesStore.InMemory();
        // With this key set the tutorial stays away, so the rows see the plain screens.
        store.Set(PrefKeys.Tut, 1);
        var game = new HeadlessGame(new EngineOptions { BuildOrder = SlingriseGame.BuildOrder, Overlay = SlingriseGame.AdService, Store = store, RethrowHookFailures = true, RandomSeed = 1 },
            scene, screen.Width, screen.Height);
        game.Frame();
        // First throws when no visible button or toggle has that name, so a renamed control fails
        // the row instead of quietly testing the wrong screen.
        foreach (var step in path) game.Press(game.Scene.All<UiElement>().First(e => e.Visible && e.Object.Name == step && e is UiButton or UiToggle));
        game.RunFor(1);

        var gameRect = new ScreenRect(screen.X, screen.Y, screen.Width, screen.Height);
        var (at, brief) = ReadoutPlace.For(Full, Brief, Pad, gameRect, game.Engine.Interface.Elements);

        var size = brief ? Brief : Full;
        // Moves the place from window pixels into the game's own, the system ScreenRect uses; a
        // place in a side bar gets a negative x or one past the game's width and overlaps nothing
        // there.
        var box = new ScreenRect(at.X - screen.X, at.Y - screen.Y, size.X, size.Y);
        var elements = game.Engine.Interface.Elements;
        // Elements are taken as drawn in list order, so whatever comes before the last visible,
        // pointer-blocking image as large as the screen lies behind it and cannot be covered. With
        // no such image the index is -1, and Skip(0) below keeps the whole list.
        int backdrop = elements.ToList().FindLastIndex(e => e is UiImage { BlocksPointer: true } && e.Visible && e.ScreenRect.Width >= screen.Width && e.ScreenRect.Height >= screen.Height);
        // Only visible buttons, toggles, non-empty texts and images with a sprite count. Those
        // larger than a quarter of the screen are let through as backgrounds or panels: on a 400
        // by 600 screen that is anything above 60000 square pixels.
        var covered = elements.Skip(backdrop + 1)
            .Where(e => e.Visible && e is UiButton or UiToggle || e is UiText { Text.Length: > 0 } && e.Visible || e is UiImage { SpriteName: not null } && e.Visible)
            .Where(e => e.ScreenRect.Width * e.ScreenRect.Height <= screen.Width * screen.Height / 4f && Overlap(e.ScreenRect, box))
            .Select(e => e.Object.Name).ToList();
        Assert.True(covered.Count == 0, $"the readout at {at} covers {string.Join(", ", covered)}");
        // The whole box must lie in the window, not merely its corner: in a 270 wide window the
        // 120 wide readout may start at x 150 at most.
        Assert.InRange(at.X, 0, width - size.X);
        Assert.InRange(at.Y, 0, height - size.Y);
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only touch do not overlap: one ending at x 120 and
    /// one starting at x 120 are apart.
    /// </summary>
    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
