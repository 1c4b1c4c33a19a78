using Slingrise.Engine.Interface;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.scenes;

namespace Slingrise.Game.Tests.Support;

/// <summary>the game scene's lobby with the tutorial already dismissed, and its controls by what a player sees.</summary>
public static class Lobbies
{
    public static HeadlessGame Lobby(int seed = 1, float balance = 0)
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        store.Set(PrefKeys.Shopcoin, balance);
        var game = Games.Start(GameScene.Name, store, seed: seed);
        game.Frame();
        return game;
    }

    /// <summary>half a second into a run started from the lobby, with this coin balance.</summary>
    public static HeadlessGame InRun(float balance = 0)
    {
        var game = Lobby(balance: balance);
        game.Press(game.Named("tap to start"));
        game.RunFor(0.5);
        return game;
    }

    /// <summary>the visible control with this label.</summary>
    public static UiButton Visible(this HeadlessGame game, string label) =>
        game.Scene.All<UiButton>().First(b => b.Visible && b.Label == label);

    /// <summary>the visible control whose object has this name.</summary>
    public static UiButton Named(this HeadlessGame game, string name) =>
        game.Scene.All<UiButton>().First(b => b.Visible && b.Object.Name == name);
}
