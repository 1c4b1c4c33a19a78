using Slingrise.Engine.Objects;

namespace Slingrise.Game.scenes;

/// <summary>the flight part of the game scene.</summary>
public static class FlightPart
{
    public static void Build(Scene scene, GameSceneRefs refs)
    {
    }
}
