using Slingrise.Engine.Objects;

namespace Slingrise.Game.scenes;

/// <summary>the course part of the game scene.</summary>
public static class CoursePart
{
    public static void Build(Scene scene, GameSceneRefs refs)
    {
    }
}
