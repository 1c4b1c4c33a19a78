using Slingrise.Engine;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Scenes;
using Slingrise.Game.ads;
using Slingrise.Game.ads.service;
using Slingrise.Game.scenes;

namespace Slingrise.Game;

/// <summary>the game as the host starts it: its scenes in build order, its data folder and its ad set-up.</summary>
public static class SlingriseGame
{
    /// <summary>the name of the save folder in the user's data folder.</summary>
    public const string DataFolderName = "Slingrise";

    /// <summary>the game's ad service for an engine, which holds it as its overlay: its full-screen ads take the pointer.</summary>
    public static IPointerOverlay AdService(GameEngine engine) => new TestAdService(engine, GameAdNetwork.Setup, AdWording.For(engine));

    /// <summary>build order: 0 "Home", 1 "Game", 2 "Options". the game opens on index 0.</summary>
    public static IReadOnlyList<SceneDefinition> BuildOrder { get; } =
    [
        HomeScene.Definition,
        GameScene.Definition,
        OptionsScene.Definition,
    ];
}
