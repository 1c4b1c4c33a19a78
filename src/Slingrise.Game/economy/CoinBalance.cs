using Slingrise.Engine.Storage;

namespace Slingrise.Game.economy;

/// <summary>
/// the coin balance lives only in the store: every change reads the stored value right before it
/// writes, so changes made by different behaviours in the same frame all take effect.
/// </summary>
public static class CoinBalance
{
    public static float Read(PreferencesStore store) => store.Get(PrefKeys.Shopcoin);

    /// <summary>adds <paramref name="amount"/> (negative for a spend; the caller checks the balance first).</summary>
    public static void Add(PreferencesStore store, float amount) => store.Set(PrefKeys.Shopcoin, Read(store) + amount);
}
