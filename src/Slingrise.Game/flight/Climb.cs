using System.Numerics;

namespace Slingrise.Game.flight;

/// <summary>where the climb lies in the world: the ball's and the camera's start, the width of the view and the course top.</summary>
public static class Climb
{
    public static readonly Vector3 BallStart = new(3.27f, -17.33f, 0);
    public static readonly Vector3 CameraStart = new(3.24f, -9.46f, -10);
    public const float CourseCentreX = 3.24f;
    public const float SceneWidth = 10f;
    /// <summary>the height of the view on a portrait screen of 540 by 960.</summary>
    public const float ScreenHeight = SceneWidth * 960f / 540f;
    /// <summary>the top of the laid-out course, eight portrait screens above the start view; the endless climb goes on above it.</summary>
    public const float CourseTopY = 130f;
    public const float BallRadius = 0.4f;
}
