using Slingrise.Engine.Objects;
using Slingrise.Game.course;

namespace Slingrise.Game.scenes;

/// <summary>what the course part provides to the parts built on it.</summary>
public sealed class CourseRefs
{
    /// <summary>
    /// every coin of the course: the start area's and those of every colour group and layout,
    /// shown or not. the short-lived coins thrown by the bonus star are not among them.
    /// </summary>
    public required IReadOnlyList<SceneObject> CourseCoins { get; init; }

    /// <summary>which course the runs of this scene lay.</summary>
    public required CourseChoice Choice { get; init; }
}
