/*
 * Checks that a camera given an eye takes its view from the eye's world position while its own
 * object stays where it is. The single test reads the view without an eye first, then sets one and
 * tries world to screen and screen to world.
 */
using System.Numerics;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Testing;

namespace Slingrise.Engine.Tests.Rendering;

/// <summary>a camera whose view is taken from a child (one that shakes) while the camera itself stays put.</summary>
public class CameraEyeTests
{
    [Fact]
    public void The_view_follows_the_eye_both_ways_and_the_camera_without_one()
    {
        Camera camera = null!;
        var game = HeadlessGame.With(s =>
        {
            camera = s.Create("camera", position: new Vector3(3, 4, -10)).Add(new Camera { OrthographicSize = 5 });
        });
        game.Frame();
        var centre = new Vector2(game.Width / 2f, game.Height / 2f);
        Assert.Equal(centre, camera.WorldToScreen(new Vector3(3, 4, 0)));

        // The eye is a child offset by (0.5, -0.25, 0), so under a camera at (3, 4, -10) it stands
        // at (3.5, 3.75, -10) in the world.
        var eye = game.Scene.Create("eye", camera.Object, new Vector3(0.5f, -0.25f, 0));
        camera.Eye = eye;

        Assert.Equal(new Vector3(3.5f, 3.75f, -10), camera.ViewCentre);
        Assert.Equal(centre, camera.WorldToScreen(new Vector3(3.5f, 3.75f, 0)));
        var back = camera.ScreenToWorld(new Vector3(centre, 0));
        Assert.Equal((3.5f, 3.75f), (back.X, back.Y));
        Assert.Equal(new Vector3(3, 4, -10), camera.Object.Position);
    }
}
