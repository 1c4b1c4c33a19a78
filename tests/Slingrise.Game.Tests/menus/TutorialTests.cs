/*
 * Checks when the tutorial shows and that skipping it is remembered. Start runs a one-scene game
 * on a given store, and Build gives its TUT a ball, a skip button and a container. What the player
 * would see is read at the moment of the first draw. The stored flag is followed through a press
 * of skip, a new scene in the same run, and a restart from a folder on disk.
 */
using Slingrise.Engine;
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Scenes;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.menus;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.menus;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each gets its own folder, and Dispose removes
    /// it afterwards.
    /// </summary>
    private readonly string _saves = Directory.CreateTempSubdirectory("slingrise-tut-").FullName;

    public void Dispose() => Directory.Delete(_saves, recursive: true);

    private static HeadlessGame Start(PreferencesStore store) => new(new EngineOptions
    {
        BuildOrder = [new SceneDefinition("Tutorial", Build)],
        Store = store,
        RethrowHookFailures = true,
    });

    private static void Build(Scene scene)
    {
        var ball = Kit.SpriteObject(scene, "ball", null, default, Art.Ball, new(1, 1));
        // The ball starts undrawn, so the tests can tell whether the tutorial switched it on.
        ball.Get<Sprite>()!.Enabled = false;
        var container = Kit.Panel(scene, "container", null, UiRect.FullScreen);
        var skip = Kit.Button(scene, "skip", container, UiRect.Centre(0, 300, 200, 80), "skip");
        scene.Create("tutorial").Add(new TUT { player = ball, skip = skip, container = container });
    }

    private static TUT Tutorial(HeadlessGame game) => game.Scene.All<TUT>().Single();

    /// <summary>whether the tutorial is on screen when the first frame is drawn.</summary>
    private static bool ShownAtFirstDraw(HeadlessGame game)
    {
        bool shown = false;
        // The callback runs when the frame is drawn, after the scene's start. A check after the
        // whole frame could miss a tutorial that was drawn once and then hidden.
        game.Engine.Step(FrameInput.Idle(game.Width, game.Height), HeadlessGame.DefaultFrame, () => shown = Tutorial(game).container.ActiveSelf);
        return shown;
    }

    [Fact]
    public void An_empty_store_shows_the_tutorial()
    {
        var game = Start(PreferencesStore.InMemory());

        Assert.True(ShownAtFirstDraw(game));
    }

    [Fact]
    public void Skip_dismisses_it_shows_the_ball_and_remembers_it()
    {
        var game = Start(PreferencesStore.InMemory());
        game.Frame();

        game.Press(Tutorial(game).skip);

        Assert.False(Tutorial(game).container.ActiveSelf);
        Assert.True(Tutorial(game).player.Get<Sprite>()!.Enabled);
        Assert.Equal(1, game.Engine.Store.GetInt("tut"));
    }

    [Fact]
    public void Once_skipped_it_is_hidden_before_the_first_frame_also_after_a_restart()
    {
        var first = Start(PreferencesStore.Open(_saves, _ => { }));
        first.Frame();
        first.Press(Tutorial(first).skip);
        // The two games share only the folder, so the skip must be on disk by the time Quit
        // returns.
        first.Engine.Quit();

        var afterRestart = Start(PreferencesStore.Open(_saves, _ => { }));

        Assert.False(ShownAtFirstDraw(afterRestart));
        // hidden from the start, it leaves the ball as the scene has it
        Assert.False(Tutorial(afterRestart).player.Get<Sprite>()!.Enabled);
    }

    [Fact]
    public void A_new_scene_in_the_same_run_hides_it_too()
    {
        var game = Start(PreferencesStore.InMemory());
        game.Frame();
        game.Press(Tutorial(game).skip);

        // The load builds a new tutorial and container, so only the store can carry the skip over
        // to them.
        game.Engine.Scenes.Load("Tutorial");
        game.Frame(); // the load happens at the end of this frame

        Assert.False(ShownAtFirstDraw(game));
    }
}
