using Slingrise.Engine.Scenes;
using Slingrise.Game.scenes;

namespace Slingrise.Game;

/// <summary>the game as the host starts it: its scenes in build order.</summary>
public static class SlingriseGame
{
    /// <summary>build order: 0 "Home", 1 "Game", 2 "Options". the game opens on index 0.</summary>
    public static IReadOnlyList<SceneDefinition> BuildOrder { get; } =
    [
        HomeScene.Definition,
        GameScene.Definition,
        OptionsScene.Definition,
    ];
}
