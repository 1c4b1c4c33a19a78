/*
 * measures how many bytes the game scene allocates per frame on a number of screens. OpenedOn
 * starts a game and brings it to the named screen through the real controls; the test then warms
 * it up, runs 600 frames and compares the average with the budget. The screen names in Screens and
 * the cases in OpenedOn have to agree.
 */
using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.scenes;

/// <summary>the whole game scene stays within its allocation budget on every screen, frame after frame.</summary>
public class FrameAllocationTests : FreshClassWideValues
{
    /// <summary>
    /// in bytes, as an average: 600 frames may allocate about 153,600 bytes together, so a single
    /// costly frame can be hidden by cheap ones.
    /// </summary>
    private const long BudgetPerFrame = 256;

    public static TheoryData<string> Screens => new()
    {
        "lobby", "lobby after a try again", "shop", "wheel", "coin wheel", "run", "aiming", "paused", "game over",
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_stays_within_the_budget_per_frame_after_warm_up(string screen)
    {
        var game = OpenedOn(screen);
        // first-use costs, such as compiling methods and growing buffers, fall into these frames
        // and stay out of the measurement.
        game.Frames(120);
        const int frames = 600;
        // counts the allocations of this thread alone, so tests running on other threads do not
        // disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(frames);
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        Assert.True(perFrame <= BudgetPerFrame, $"{screen}: {perFrame} bytes per frame");
    }

    /// <summary>
    /// "lobby" has no case because the scene opens there; a misspelt name would therefore measure
    /// the lobby too.
    /// </summary>
    private static HeadlessGame OpenedOn(string screen)
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        store.Set(PrefKeys.Shopcoin, 500f);
        var game = Games.Start(GameScene.Name, store, seed: 1);
        game.Frame();
        switch (screen)
        {
            case "lobby after a try again":
                Start(game);
                // a gesture leaves the fine physics step of slow motion for the rest of the scene
                game.Drag(new Vector2(270, 300), new Vector2(270, 500), moveFrames: 10);
                Die(game);
                game.Press(Control(game, "tryagainbtn"));
                break;
            // looked up under "home", so that another object named "shop" is not taken instead.
            case "shop": game.Press(Control(game, "shop", parent: "home")); break;
            case "wheel": game.Press(Control(game, "wheel button")); break;
            case "coin wheel":
                game.Press(Control(game, "wheel button"));
                game.Press(Control(game, "coin wheel button"));
                break;
            case "run": Start(game); break;
            case "aiming":
                // held from here on: the aiming line and the preview's path are redrawn every frame
                Start(game);
                // the pointer goes down and moves but is not released, which keeps the aim alive
                // through the warm-up and the measured frames.
                game.PointerDown(new Vector2(270, 400));
                game.PointerMove(new Vector2(250, 700));
                break;
            case "paused":
                Start(game);
                game.Press(Control(game, "pause"));
                break;
            case "game over":
                Start(game);
                Die(game);
                break;
        }
        return game;
    }

    private static void Start(HeadlessGame game)
    {
        game.Press(Control(game, "tap to start"));
        game.RunFor(0.5);
    }

    private static void Die(HeadlessGame game)
    {
        game.Scene.Find("Ball")!.Position = game.Scene.Find("spikes")!.Position;
        game.RunFor(2);
        // makes sure that the death has played out; otherwise a test could measure the wrong
        // screen and still pass.
        Assert.True(game.Scene.Find("gameover controls")!.ActiveInHierarchy);
    }

    /// <summary>
    /// with a parent given, the search covers its direct children and nothing deeper. A missing
    /// control, or an object without a button, throws with the name.
    /// </summary>
    private static UiButton Control(HeadlessGame game, string name, string? parent = null)
    {
        SceneObject? found = parent is null ? game.Scene.Find(name) : game.Scene.Find(parent)!.Children.FirstOrDefault(c => c.Name == name);
        return found?.Get<UiButton>() ?? throw new InvalidOperationException($"no control '{name}'");
    }
}
