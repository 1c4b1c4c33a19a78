/*
 * follows the climbed height from the ball's position to the in-run text, the stored best and the
 * line on the course. The tests use a store in a real folder because the best has to outlive a
 * game: Start opens that folder and begins a run, CarryUp lifts the ball frame by frame, and a
 * restart, a death or a second Start then shows what was kept.
 */
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.run;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.flight;

/// <summary>the height climbed, shown in the in-run display, and the best height, kept and marked on the course.</summary>
public sealed class ClimbHeightTests : FreshClassWideValues, IDisposable
{
    /// <summary>
    /// xunit makes a new instance for each test, so no test sees a best left by another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-climb-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private HeadlessGame Start()
    {
        var game = Games.Start(GameScene.Name, PreferencesStore.Open(_folder, _ => { }), seed: 1);
        game.Frame();
        game.Press(Find(game, "tap to start").Get<UiButton>()!);
        return game;
    }

    // the ball held still and carried straight up the middle, clear of the start area's hazards
    private static void CarryUp(HeadlessGame game, float metres)
    {
        var ball = Find(game, "Ball");
        // frozen, so gravity and contacts do not shift the ball between the positions set below.
        ball.Get<RigidBody>()!.Constraints = BodyConstraints.FreezeAll;
        // the end is included: 20.5 takes 42 frames, from 0 to 20.5. Steps of 0.5 add up exactly
        // in a float, which lets the tests compare heights without a tolerance; a height between
        // steps stops at the step below.
        for (float up = 0; up <= metres; up += 0.5f)
        {
            ball.Position = Climb.BallStart with { Y = Climb.BallStart.Y + up };
            game.Frame();
        }
    }

    [Fact]
    public void The_display_shows_the_whole_metres_climbed_this_run_and_a_restart_counts_from_0()
    {
        var game = Start();
        CarryUp(game, 20.5f);

        Assert.Equal("20 m", Find(game, "height").Get<UiText>()!.Text);
        // the text drops the half metre, but the stored best keeps it.
        Assert.Equal(20.5f, game.Engine.Store.Get(PrefKeys.BestHeight));

        game.Scene.All<resetnew>().Single().Restart();
        game.Frame();
        Assert.Equal("0 m", Find(game, "height").Get<UiText>()!.Text);
    }

    [Fact]
    public void The_best_line_stands_at_the_stored_height_after_a_restart_and_after_a_new_store_is_opened_on_the_same_folder()
    {
        var game = Start();
        var line = Find(game, "best line");
        Assert.False(line.ActiveSelf, "no best yet, no line");
        CarryUp(game, 14f);
        // the line marks the best the run began with, so the ball climbs past it
        Assert.False(line.ActiveSelf);

        game.Scene.All<resetnew>().Single().Restart();
        game.Frame();
        Assert.True(line.ActiveSelf);
        Assert.Equal(Climb.BallStart.Y + 14f, line.Position.Y, 3);
        // a climb lower than the best must leave both the line and the stored height at 14.
        CarryUp(game, 6f);
        game.Scene.All<resetnew>().Single().Restart();
        game.Frame();
        Assert.Equal(Climb.BallStart.Y + 14f, line.Position.Y, 3);
        game.Engine.Quit();

        var again = Start();
        var lineAgain = Find(again, "best line");
        Assert.True(lineAgain.ActiveSelf);
        Assert.Equal(Climb.BallStart.Y + 14f, lineAgain.Position.Y, 3);
        Assert.Equal(14f, again.Engine.Store.Get(PrefKeys.BestHeight));
    }

    [Fact]
    public void A_death_after_a_new_best_saves_it()
    {
        var game = Start();
        CarryUp(game, 9f);
        // switching the ball off is the death here. The game is not quit, so the height read below
        // from a newly opened store must have been saved by the death itself.
        Find(game, "Ball").SetActive(false);
        game.Frame();

        Assert.Equal(9f, PreferencesStore.Open(_folder, _ => { }).Get(PrefKeys.BestHeight));
    }

    /// <summary>
    /// compares names, since the name is what a value is stored under.
    /// </summary>
    [Fact]
    public void The_best_height_key_is_none_of_the_44_keys_of_saved_progress() =>
        Assert.DoesNotContain(PrefKeys.All, key => key.Name == PrefKeys.BestHeight.Name);

    private static SceneObject Find(HeadlessGame game, string name) => game.Scene.Find(name) ?? throw new InvalidOperationException($"no '{name}'");
}
