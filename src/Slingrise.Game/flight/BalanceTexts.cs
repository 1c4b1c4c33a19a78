using Slingrise.Engine.Interface;
using Slingrise.Engine.Storage;
using Slingrise.Game.economy;

namespace Slingrise.Game.flight;

/// <summary>the three texts that show the coin balance: the in-run display's, the game-over panel's and the one kept after a death.</summary>
public sealed record BalanceTexts(UiText InRun, UiText GameOver, UiText AfterDeath)
{
    /// <summary>the three texts set to the stored balance, read once, as an ordinary coin does every frame.</summary>
    public void Refresh(PreferencesStore store) => Show(store, InRun, GameOver, AfterDeath);

    /// <summary>three balance texts set to the stored balance: one read serves them all, since nothing can change it between them.</summary>
    public static void Show(PreferencesStore store, UiText inRun, UiText gameOver, UiText afterDeath)
    {
        float balance = CoinBalance.Read(store);
        inRun.SetNumber(balance);
        gameOver.SetNumber(balance);
        afterDeath.SetNumber(balance);
    }

    /// <summary>shp1, shp2 and shp3 of a coin.</summary>
    public void ShownBy(CoinPickup coin)
    {
        coin.shp1 = InRun;
        coin.shp2 = GameOver;
        coin.shp3 = AfterDeath;
    }
}
