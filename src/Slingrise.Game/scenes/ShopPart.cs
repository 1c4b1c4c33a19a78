using Slingrise.Engine.Objects;

namespace Slingrise.Game.scenes;

/// <summary>the shop part of the game scene.</summary>
public static class ShopPart
{
    public static void Build(Scene scene, GameSceneRefs refs)
    {
    }
}
