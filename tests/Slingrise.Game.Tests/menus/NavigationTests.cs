/*
 * Checks that the menu behaviours load the right scenes and leave pause, time scale and audio
 * pause as they were. World starts a headless game whose three real scene names share one Build,
 * so each behaviour can be driven from either screen. A test calls a behaviour or presses its
 * button, then runs a frame before it reads game.Scene, because a load takes effect only as a
 * frame ends.
 */
using Slingrise.Engine;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Scenes;
using Slingrise.Engine.Testing;
using Slingrise.Game.menus;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.menus;

public class NavigationTests : FreshClassWideValues
{
    /// <summary>the real scene names in build order; each scene holds every navigating behaviour.</summary>
    private static HeadlessGame World(string start = HomeScene.Name) => new(new EngineOptions
    {
        BuildOrder = [new SceneDefinition(HomeScene.Name, Build), new SceneDefinition(GameScene.Name, Build), new SceneDefinition(OptionsScene.Name, Build)],
        RethrowHookFailures = true,
    }, start);

    private static void Build(Scene scene)
    {
        var root = scene.Create("menus");
        var back = Kit.Button(scene, "back", root, UiRect.Centre(0, 0, 100, 100), "back");
        root.Add(new MainMenu());
        root.Add(new optionsmenu());
        root.Add(new backtohome { back = back });
    }

    public static TheoryData<string, string, Action<SceneObject>> Loads => new()
    {
        { HomeScene.Name, GameScene.Name, o => o.Get<MainMenu>()!.PlayGame() },
        { OptionsScene.Name, GameScene.Name, o => o.Get<optionsmenu>()!.backgame() },
        { OptionsScene.Name, GameScene.Name, o => o.Get<backtohome>()!.back.Press() },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void A_scene_load_keeps_the_pause_the_time_scale_and_the_audio_pause(string from, string to, Action<SceneObject> load)
    {
        var game = World(from);
        // This first frame lets backtohome bind its button; without it the case that calls
        // back.Press() would reach no listener and load nothing.
        game.Frame();
        // The three values differ from a running game's usual state, so a load that reset one of
        // them would show below.
        PauseMenu.GameIsPaused = true;
        game.Engine.Clock.TimeScale = 0.25f;
        game.Engine.Audio.Paused = true;

        load(game.Scene.Find("menus")!);
        game.Frame();

        Assert.Equal(to, game.Scene.Name);
        Assert.True(PauseMenu.GameIsPaused);
        Assert.Equal(0.25f, game.Engine.Clock.TimeScale);
        Assert.True(game.Engine.Audio.Paused);
    }

    [Fact]
    public void Play_starts_the_scene_at_build_index_1()
    {
        var game = World();
        game.Frame();

        game.Scene.Find("menus")!.Get<MainMenu>()!.PlayGame();
        game.Frame();

        // Build indices count from 0, so 1 is the GameScene entry in World's build order.
        Assert.Equal(1, game.Scene.BuildIndex);
    }

    [Fact]
    public void The_back_button_binds_itself_once_before_the_first_frame()
    {
        var game = World(OptionsScene.Name);
        var back = game.Scene.Find("menus")!.Get<backtohome>()!.back;
        Assert.Equal(0, back.ListenerCount);

        // Three frames instead of one, so a binding repeated in later frames would push the count
        // above 1.
        game.Frames(3);

        Assert.Equal(1, back.ListenerCount);
    }

    [Fact]
    public void The_real_game_opens_on_the_title_screen_and_its_build_order_is_fixed()
    {
        Assert.Equal([HomeScene.Name, GameScene.Name, OptionsScene.Name], SlingriseGame.BuildOrder.Select(s => s.Name));
    }
}
