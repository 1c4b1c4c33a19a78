using Slingrise.Engine.Objects;

namespace Slingrise.Game.scenes;

/// <summary>what the course part provides to the other parts of the game scene.</summary>
public sealed partial class GameSceneRefs
{
    /// <summary>
    /// every coin the course part lays out, in every colour group and layout, shown or not; the
    /// short-lived bonus coins thrown by the bonus star are not among them.
    /// </summary>
    public List<SceneObject> CourseCoins { get; } = new();
}
