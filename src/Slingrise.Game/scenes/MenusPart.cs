using Slingrise.Engine.Objects;

namespace Slingrise.Game.scenes;

/// <summary>the menus part of the game scene.</summary>
public static class MenusPart
{
    public static void Build(Scene scene, GameSceneRefs refs)
    {
    }
}
