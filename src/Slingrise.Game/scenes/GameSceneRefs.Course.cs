using Slingrise.Engine.Objects;

namespace Slingrise.Game.scenes;

/// <summary>what the course part provides to the other parts of the game scene.</summary>
public sealed partial class GameSceneRefs
{
    /// <summary>
    /// every coin of the course: the start area's and those of every colour group and layout,
    /// shown or not. the short-lived coins thrown by the bonus star are not among them.
    /// </summary>
    public List<SceneObject> CourseCoins { get; } = new();
}
