namespace Slingrise.Game.vocabulary;

/// <summary>the names the game's scenes are loaded by, so a screen can send the player to another without building it.</summary>
public static class SceneNames
{
    public const string Home = "Home";
    public const string Game = "Game";
    public const string Options = "Options";
}
