using Slingrise.Engine.Objects;

namespace Slingrise.Game.scenes;

/// <summary>the wheels part of the game scene.</summary>
public static class WheelsPart
{
    public static void Build(Scene scene, GameSceneRefs refs)
    {
    }
}
