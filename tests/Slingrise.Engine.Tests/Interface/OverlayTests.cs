/*
 * Drives a headless game with taps and key presses to check who gets the input when an overlay is
 * set. Build puts a full-screen button under a Sheet and returns both, and the tests flip the
 * sheet's TakesPointer to raise or lower it. They then read the button's press count, the
 * pointer's Captured flag or the sheet's own record. The last test runs without a sheet.
 */
using System.Numerics;
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Scenes;
using Slingrise.Engine.Testing;

namespace Slingrise.Engine.Tests.Interface;

/// <summary>the overlay slot: while the overlay is up it has the pointer and the keys, and the game's controls have neither.</summary>
public class OverlayTests
{
    private sealed class Sheet : IPointerOverlay
    {
        public bool TakesPointer { get; set; }
        /// <summary>each frame's pointer as the sheet saw it: down, and on which frame.</summary>
        public List<bool> Seen { get; } = new();

        public void Frame(PointerState pointer, double realSeconds) => Seen.Add(pointer.IsDown);
    }

    private static (HeadlessGame Game, Sheet Sheet, UiButton Button) Build()
    {
        var sheet = new Sheet();
        // Filled by the scene's build delegate, which runs while HeadlessGame is being
        // constructed, so it is set by the time Build returns.
        UiButton button = null!;
        var game = new HeadlessGame(new EngineOptions
        {
            BuildOrder = [new SceneDefinition("Test", s => button = s.Create("under").Add(new UiButton { Rect = UiRect.FullScreen }))],
            RethrowHookFailures = true,
            Overlay = _ => sheet,
        });
        return (game, sheet, button);
    }

    [Fact]
    public void While_the_overlay_is_up_neither_a_tap_nor_a_key_presses_the_control_under_it()
    {
        var (game, sheet, button) = Build();
        int presses = 0;
        button.AddListener(() => presses++);
        sheet.TakesPointer = true;
        game.Tap(new Vector2(270, 480));
        game.PressKey(Keys.Enter);
        game.PressKey(Keys.Enter);
        Assert.Equal(0, presses);
        Assert.True(game.Engine.Pointer.Captured);

        sheet.TakesPointer = false;
        game.Tap(new Vector2(270, 480));
        Assert.Equal(1, presses);
        Assert.False(game.Engine.Pointer.Captured);
    }

    [Fact]
    public void The_overlay_sees_every_frames_pointer_whether_or_not_it_is_up()
    {
        var (game, sheet, _) = Build();
        sheet.Seen.Clear();
        game.Tap(new Vector2(270, 480));
        sheet.TakesPointer = true;
        game.Tap(new Vector2(270, 480));
        // A tap is two frames, one with the pointer down and one with it up, so two taps give four
        // entries: the first pair with the sheet lowered, the second with it raised.
        Assert.Equal([true, false, true, false], sheet.Seen);
    }

    [Fact]
    public void Without_an_overlay_the_game_has_the_pointer()
    {
        var game = HeadlessGame.With(_ => { });
        Assert.False(game.Engine.Overlay.TakesPointer);
        game.Tap(new Vector2(270, 480));
        Assert.False(game.Engine.Pointer.Captured);
    }
}
