/*
 * Plays the built game scene without a window at a fixed seed and checks the ball's run from its
 * frozen start through fling, coins and death, along with a black hole's hold and the slow-motion
 * backdrop. Started prepares each game: it stores the tutorial as dismissed, runs one frame and,
 * unless told otherwise, presses the start control. Tests then look objects up by name through
 * Find, which throws on a missing name, so a renamed scene object fails loudly. Gestures go in as
 * screen pixels, while results are read from world positions and the static coin count.
 */
using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.flight;

/// <summary>the flight in the real game scene: start, fling, climb, collect, fall out of view and die.</summary>
public class GameSceneFlightTests : FreshClassWideValues
{
    [Fact]
    public void The_ball_waits_frozen_at_the_start_under_the_camera()
    {
        var game = Started(pressStart: false);

        var ball = Find(game, "Ball");
        Assert.Equal(Climb.BallStart.Y, ball.Position.Y, 2);
        Assert.Equal(BodyConstraints.FreezeAll, ball.Get<RigidBody>()!.Constraints);
        Assert.Equal(Climb.CameraStart, Find(game, "Main Camera").Position);
        Assert.False(Find(game, "gom").ActiveSelf);
        Assert.False(Find(game, "menucontainer").ActiveSelf);
    }

    [Fact]
    public void Tapping_start_releases_the_ball_without_launching_it()
    {
        var game = Started();
        game.RunFor(1);

        var ball = Find(game, "Ball");
        Assert.Equal(BodyConstraints.None, ball.Get<RigidBody>()!.Constraints);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
        Assert.InRange(ball.Position.Y, Climb.BallStart.Y - 0.2f, Climb.BallStart.Y + 0.05f); // resting on the floor
    }

    [Fact]
    public void A_long_drag_down_flings_the_ball_up_the_course_and_a_fall_out_of_view_ends_the_run()
    {
        var game = Started();
        var ball = Find(game, "Ball");
        var camera = Find(game, "Main Camera");
        float startY = ball.Position.Y;

        // The finger moves 520 pixels down the screen and the launch goes opposite the drag, so
        // the ball flies up.
        game.Drag(new Vector2(270, 300), new Vector2(270, 820), moveFrames: 10);
        game.RunFor(1.5);

        Assert.True(ball.Position.Y > startY + 8, $"the ball only reached {ball.Position.Y}");
        Assert.True(camera.Position.Y > Climb.CameraStart.Y);
        Assert.True(ScoreTextScript.coinAmount > 0);

        // No further launch follows, so the ball comes down again and leaves the view within these
        // 6 seconds.
        game.RunFor(6);

        Assert.False(ball.ActiveSelf);
        Assert.True(Find(game, "gom").ActiveSelf);
        Assert.True(Find(game, "menucontainer").ActiveSelf);
        Assert.False(Find(game, "pb").ActiveSelf);
    }

    [Fact]
    public void A_black_hole_holds_a_resting_ball_and_a_full_launch_gets_it_out()
    {
        var game = Started();
        var ball = Find(game, "Ball");
        var hole = Find(game, "start area").Children.First(o => o.Tag == Player.BlackHoleTag);
        float radius = hole.Get<CircleContactShape>()!.Radius;
        game.Tap(new Vector2(270, 480)); // a press without a drag: slow motion and its fine physics step
        // The ball is placed after the tap, so the hole is tested at the fine physics step that
        // the press leaves behind; 0.3 off the centre gives the pull a direction.
        ball.Position = hole.Position + new Vector3(0.3f, 0, 0);

        game.RunFor(1.5);
        Assert.True(Distance(ball, hole) < radius, "the hole holds the ball");

        game.Drag(new Vector2(270, 300), new Vector2(270, 820), moveFrames: 10);
        // The distance is sampled in each of the 180 frames, because the ball may fall back and a
        // single reading at the end could miss that it got out.
        float farthest = 0;
        for (int i = 0; i < 180; i++)
        {
            game.Frame();
            farthest = Math.Max(farthest, Distance(ball, hole));
        }

        // The lower bound proves that the ball left the hole; the upper one rejects a ball hurled
        // away by the strong pull near the centre.
        Assert.InRange(farthest, radius, 40f);
    }

    /// <summary>
    /// The sizes give width to height ratios of about 0.56, 0.45 and 1.33, so both a narrower and a
    /// wider view than the default are tried.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(450, 1000)]
    [InlineData(800, 600)]
    public void The_slow_motion_backdrop_covers_the_whole_view_while_aiming(int width, int height)
    {
        var game = Started(width: width, height: height);
        game.RunFor(0.3);
        // The pointer is not released, so the game is still aiming when the backdrop is measured.
        game.PointerDown(new Vector2(width / 2f, height / 3f));
        game.Frames(3);

        var backdrop = Find(game, "slowbg").Get<Sprite>()!;
        var camera = game.Scene.MainCamera!;
        Assert.True(backdrop.Enabled);
        Assert.True(backdrop.Size.X >= camera.VisibleWidth && backdrop.Size.Y >= camera.VisibleHeight, $"{backdrop.Size} under a view of {camera.VisibleWidth} x {camera.VisibleHeight}");
    }

    /// <summary>
    /// Depth is dropped, since objects of the flat course may lie at different Z values.
    /// </summary>
    private static float Distance(SceneObject a, SceneObject b) =>
        Vector2.Distance(new Vector2(a.Position.X, a.Position.Y), new Vector2(b.Position.X, b.Position.Y));

    private static HeadlessGame Started(bool pressStart = true, int width = 540, int height = 960)
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1); // the tutorial was dismissed before
        var game = Games.Start(GameScene.Name, store, seed: 1, width, height);
        game.Frame();
        if (pressStart) game.Press(Find(game, "tap to start").Get<UiButton>()!);
        return game;
    }

    private static SceneObject Find(HeadlessGame game, string name) => game.Scene.Find(name) ?? throw new InvalidOperationException($"no '{name}' in the scene");
}
