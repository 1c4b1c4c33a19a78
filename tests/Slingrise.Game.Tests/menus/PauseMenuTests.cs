/*
 * Checks that pausing, resuming and leaving a run keep three things in step: the static
 * PauseMenu.GameIsPaused, the pause panel and the clock's time scale. The constructor builds a
 * small scene with a PauseMenu and a TimeManager for the tests that stay in one scene. The test of
 * leaving builds its own game with three named scenes, because it has to load one and come back.
 */
using Slingrise.Engine.Objects;
using Slingrise.Engine.Scenes;
using Slingrise.Engine.Testing;
using Slingrise.Game.flight;
using Slingrise.Game.menus;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.menus;

public class PauseMenuTests : FreshClassWideValues
{
    private readonly HeadlessGame _game;
    private readonly PauseMenu _pause;
    private readonly SceneObject _panel;

    public PauseMenuTests()
    {
        // C# does not allow a readonly field to be assigned inside a lambda, so the callback fills
        // these locals and the constructor copies them afterwards.
        PauseMenu? pause = null;
        SceneObject? panel = null;
        _game = HeadlessGame.With(scene =>
        {
            panel = scene.Create("pause panel");
            panel.SetActive(false);
            pause = scene.Create("pause").Add(new PauseMenu { PauseMenuUI = panel });
            // The TimeManager is here so that its recovery from slow motion runs against the
            // pause.
            scene.Create("time").Add(new TimeManager());
        });
        _game.Frame();
        _pause = pause!;
        _panel = panel!;
    }

    [Fact]
    public void Two_presses_pause_then_resume()
    {
        _pause.Paused();
        Assert.True(PauseMenu.GameIsPaused);
        Assert.True(_panel.ActiveSelf);
        Assert.Equal(0f, _game.Engine.Clock.TimeScale);

        _pause.Paused();
        Assert.False(PauseMenu.GameIsPaused);
        Assert.False(_panel.ActiveSelf);
        Assert.Equal(1f, _game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void Resume_while_running_sets_everything_again()
    {
        // The game is not paused, only slowed. Resume must still write 1, so it may not return
        // early when GameIsPaused is false.
        _game.Engine.Clock.TimeScale = 0.3f;

        _pause.Resume();

        Assert.False(PauseMenu.GameIsPaused);
        Assert.False(_panel.ActiveSelf);
        Assert.Equal(1f, _game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void A_pause_holds_against_the_slow_motion_recovery_until_resumed()
    {
        _pause.Paused();
        _game.RunFor(3);

        Assert.Equal(0f, _game.Engine.Clock.TimeScale);
        Assert.True(_panel.ActiveSelf);
        // A frame time of 0 shows that game time stood still even though frames kept running.
        Assert.Equal(0f, _game.Engine.Clock.FrameTime);
    }

    public static TheoryData<string, Action<PauseMenu>> WaysOut => new()
    {
        { HomeScene.Name, p => p.LoadMenu() },
        { OptionsScene.Name, p => p.OptionsMenu() },
    };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Leaving_a_paused_run_unpauses_at_normal_speed(string destination, Action<PauseMenu> leave)
    {
        // With no start name the game opens the first entry, GameScene. The two destinations can
        // be empty, since only their names are checked.
        var game = new HeadlessGame(new Engine.EngineOptions
        {
            BuildOrder = [new SceneDefinition(GameScene.Name, BuildPausable), new SceneDefinition(HomeScene.Name, _ => { }), new SceneDefinition(OptionsScene.Name, _ => { })],
            RethrowHookFailures = true,
        });
        game.Frame();
        var pause = game.Scene.All<PauseMenu>().Single();
        pause.Paused();

        leave(pause);
        game.Frame();

        Assert.Equal(destination, game.Scene.Name);
        Assert.False(PauseMenu.GameIsPaused);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);

        // the next run's first press of the pause control pauses
        game.Engine.Scenes.Load(GameScene.Name);
        game.Frame();
        // Paused toggles on the static flag, which outlives the scene. Had leaving left it true,
        // this press would resume and the checks below would fail.
        game.Scene.All<PauseMenu>().Single().Paused();
        Assert.True(PauseMenu.GameIsPaused);
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
    }

    private static void BuildPausable(Scene scene)
    {
        var panel = scene.Create("pause panel");
        panel.SetActive(false);
        scene.Create("pause").Add(new PauseMenu { PauseMenuUI = panel });
    }
}
