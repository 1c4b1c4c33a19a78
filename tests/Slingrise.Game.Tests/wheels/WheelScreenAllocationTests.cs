/*
 * Measures how many bytes a frame allocates in the running game before and after the wheel screen
 * is opened, and limits the difference. This guards the clock, which updates its text and keys on
 * each frame.
 */
using Slingrise.Engine.Interface;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.wheels;

namespace Slingrise.Game.Tests.wheels;

public class WheelScreenAllocationTests : FreshClassWideValues
{
    /// <summary>
    /// Averages over the given frames. The 120 frames run first keep one-time costs, such as
    /// compiling methods on first use, out of the figure.
    /// </summary>
    private static long BytesPerFrame(HeadlessGame game, int frames)
    {
        game.Frames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(frames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    // the clock rewrites its text and two keys every frame: only a new second may cost a string
    [Fact]
    public void The_open_wheel_screen_with_its_clock_running_adds_next_to_nothing_per_frame()
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        var game = Games.Start(GameScene.Name, store, seed: 1);
        game.Frame();
        long idle = BytesPerFrame(game, 600);
        game.Press(game.Scene.Find("wheel button")!.Get<UiButton>()!);

        long open = BytesPerFrame(game, 600);

        Assert.True(NextSpin.df);
        // Only growth is limited: an open screen may allocate less than the idle game.
        Assert.InRange(open - idle, long.MinValue, 16);
    }
}
