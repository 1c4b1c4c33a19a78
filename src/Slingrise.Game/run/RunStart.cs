using System.Numerics;

namespace Slingrise.Game.run;

/// <summary>where the restarts put the ball and the camera.</summary>
public static class RunStart
{
    public static readonly Vector3 Ball = new(3.27f, -17.33f, 0);
    public static readonly Vector3 Camera = new(3.24f, -9.46f, -10);
    /// <summary>the first restart variant puts the camera a little higher.</summary>
    public static readonly Vector3 CameraHigher = new(3.24f, -9.3f, -10);
}
