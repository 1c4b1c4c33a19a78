using System.Numerics;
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

    /// <summary>a run started after one that reached <paramref name="best"/>.</summary>
    private HeadlessGame StartedAfterABest(float best)
    {
        var store = PreferencesStore.Open(_folder, _ => { });
        store.Set(PrefKeys.BestHeight, best);
        store.Set(PrefKeys.Tut, 1);
        var game = Games.Start(GameScene.Name, store, seed: 1);
        game.Frame();
        game.Press(Find(game, "tap to start").Get<UiButton>()!);
        return game;
    }

    /// <summary>a run after one that reached <paramref name="best"/>, the ball held <paramref name="below"/> metres under the line and <paramref name="across"/> from the middle.</summary>
    private HeadlessGame HeldUnderTheLine(float best, float below, float across)
    {
        var game = StartedAfterABest(best);
        var ball = Find(game, "Ball");
        ball.Get<RigidBody>()!.Constraints = BodyConstraints.FreezeAll;
        ball.Position = Climb.BallStart with { X = Climb.CourseCentreX + across, Y = Climb.BallStart.Y + best - below };
        game.RunFor(1.5); // the camera follows the ball there
        return game;
    }

    [Theory]
    [InlineData(3f, 2f)]
    [InlineData(12.5f, 4f)]
    [InlineData(25f, -3f)]
    [InlineData(60f, 5f)]
    [InlineData(140f, 1.5f)]
    public void The_best_label_sits_just_over_the_left_end_of_the_line_wherever_the_line_is_in_the_view(float best, float below)
    {
        var game = HeldUnderTheLine(best, below, across: 2);
        var camera = game.Scene.MainCamera!;
        var line = Find(game, "best line");
        var label = Find(game, "best line label").Get<UiText>()!.ScreenRect;

        var lineLeft = camera.WorldToScreen(line.Position with { X = line.Position.X - Climb.SceneWidth / 2 });
        float lineY = camera.WorldToScreen(line.Position).Y;
        Assert.InRange(label.Y + label.Height, lineY - 6, lineY);
        Assert.InRange(label.X - lineLeft.X, 0.4f * camera.PixelsPerUnit, 0.8f * camera.PixelsPerUnit);
        Assert.InRange(lineY, 0, game.Height); // the case is one with the line in view
    }

    [Theory]
    [InlineData(-4f, 0.2f, true)]   // the ball on the line at the left end: the label goes right
    [InlineData(-4f, -0.5f, true)]  // just over the line at the left end
    [InlineData(-4f, 2.5f, false)]  // well under it: the label stays left
    [InlineData(0f, 0.2f, false)]   // on the line in the middle
    [InlineData(4f, 0.2f, false)]   // at the right end
    public void The_best_label_never_covers_the_ball(float across, float below, bool onRight)
    {
        var game = HeldUnderTheLine(25, below, across);
        var camera = game.Scene.MainCamera!;
        var ball = Find(game, "Ball");
        var label = Find(game, "best line label").Get<UiText>()!.ScreenRect;

        Assert.Equal(onRight, Find(game, "best line label").Get<BestLineLabel>()!.OnRight);
        var disc = camera.WorldToScreen(ball.Position);
        float radius = Climb.BallRadius * camera.PixelsPerUnit;
        float nearestX = Math.Clamp(disc.X, label.X, label.X + label.Width), nearestY = Math.Clamp(disc.Y, label.Y, label.Y + label.Height);
        Assert.True(Vector2.Distance(disc, new Vector2(nearestX, nearestY)) > radius, $"label {label} over the ball at {disc}");
    }

    [Theory]
    [InlineData(0f, 8.5f, "8 m  ·  best 8 m")]
    [InlineData(40f, 12.5f, "12 m  ·  best 40 m")]
    [InlineData(12.9f, 20f, "20 m  ·  best 20 m")]
    public void The_game_over_panel_shows_the_run_s_metres_and_the_best_height(float best, float climbed, string shown)
    {
        var game = StartedAfterABest(best);
        CarryUp(game, climbed);
        var ball = Find(game, "Ball");
        ball.Position = Find(game, "kill zone").Position with { Z = 0 }; // a fall out of the view ends the run
        game.RunFor(2);

        Assert.True(Find(game, "heights").ActiveInHierarchy);
        Assert.Equal(shown, Find(game, "heights").Get<UiText>()!.Text);
        Assert.Equal("HEIGHT", Find(game, "height label").Get<UiText>()!.Text);
    }

    private static SceneObject Find(HeadlessGame game, string name) => game.Scene.Find(name) ?? throw new InvalidOperationException($"no '{name}'");
}
