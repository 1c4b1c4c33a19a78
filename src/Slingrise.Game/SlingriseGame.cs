using Slingrise.Engine.Ads;
using Slingrise.Engine.Scenes;
using Slingrise.Game.ads;
using Slingrise.Game.scenes;

namespace Slingrise.Game;

/// <summary>the game as the host starts it: its scenes in build order, its data folder and its ad set-up.</summary>
public static class SlingriseGame
{
    /// <summary>the name of the save folder in the user's data folder.</summary>
    public const string DataFolderName = "Slingrise";

    public static AdNetworkSetup AdNetwork => GameAdNetwork.Setup;

    /// <summary>build order: 0 "Home", 1 "Game", 2 "Options". the game opens on index 0.</summary>
    public static IReadOnlyList<SceneDefinition> BuildOrder { get; } =
    [
        HomeScene.Definition,
        GameScene.Definition,
        OptionsScene.Definition,
    ];
}
