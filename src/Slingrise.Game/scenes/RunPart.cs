using Slingrise.Engine.Objects;

namespace Slingrise.Game.scenes;

/// <summary>the run part of the game scene.</summary>
public static class RunPart
{
    public static void Build(Scene scene, GameSceneRefs refs)
    {
    }
}
