/*
 * checks two camera components on tiny scenes: Followplayer, which lifts the camera with the ball
 * but does not lower it, and MatchWidth, which keeps 10 world units across the screen. Each test
 * changes the ball's height or the screen size after building, runs a frame so the component can
 * react, and reads the camera.
 */
using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Testing;
using Slingrise.Game.flight;

namespace Slingrise.Game.Tests.flight;

public class CameraTests
{
    [Theory]
    [InlineData(3f, 3f)]      // above: the camera rises to the ball at once
    [InlineData(40f, 40f)]
    [InlineData(1f, 1f)]      // level: no movement
    [InlineData(-30f, 1f)]    // below, however far: no movement
    public void The_camera_only_rises_to_the_ball(float ballY, float cameraY)
    {
        SceneObject ball = null!, camera = null!;
        var game = HeadlessGame.With(scene =>
        {
            ball = scene.Create("ball", null, new Vector3(7, 0, 0));
            // x differs from the ball's 7, so a camera that also followed sideways would fail the
            // comparison.
            camera = scene.Create("camera", null, new Vector3(2, 1, -10));
            camera.Add(new Camera());
            camera.Add(new Followplayer { player = ball });
        });
        game.Frame();

        ball.Position = new Vector3(7, ballY, 0);
        game.Frame();

        Assert.Equal(new Vector3(2, cameraY, -10), camera.Position);
    }

    [Theory]
    [InlineData(540, 960, 8.8889f)]
    [InlineData(1000, 1000, 5f)]
    [InlineData(1280, 720, 2.8125f)]
    public void The_camera_shows_the_scene_width_across_any_screen(int width, int height, float size)
    {
        Camera camera = null!;
        var game = HeadlessGame.With(scene =>
            camera = scene.Create("camera").Add(new Camera()).Object.Add(new MatchWidth()).Object.Get<Camera>()!);
        game.Width = width;
        game.Height = height;

        game.Frame();

        // the size is half the view's height, so it is 5 * height / width: 5 * 960 / 540 = 8.8889,
        // and 5 * 720 / 1280 = 2.8125.
        Assert.Equal(size, camera.OrthographicSize, 3);
        Assert.Equal(10f, camera.VisibleWidth, 3);
    }
}
