using Slingrise.Engine.Objects;
using Slingrise.Game.flight;

namespace Slingrise.Game.course;

/// <summary>
/// puts the laid-out course to sleep while the view is well above its top, and wakes it when the
/// view comes back down to it: a restart, or a revive after a long fall. nobody can see or reach it
/// meanwhile; asleep it costs a frame next to nothing, and its pieces go on from where they stood.
/// </summary>
public sealed class CourseSleep : Behaviour
{
    /// <summary>how far above the course's top the view's bottom is before the course sleeps: its pieces reach a little over the top, and the kill zone lies under the view.</summary>
    public const float Clearance = Climb.ScreenHeight / 2;

    /// <summary>the laid-out course.</summary>
    public SceneObject course = null!;
    /// <summary>the world height of its top.</summary>
    public float top;

    protected override void EveryFrame()
    {
        if (MainCamera is not { } camera) return;
        course.SetAsleep(camera.Object.Position.Y - camera.OrthographicSize > top + Clearance);
    }
}
