using Slingrise.Engine.Storage;

namespace Slingrise.Game.economy;

/// <summary>
/// an item that is bought once with coins and then equipped. the owned flag is set by the purchase
/// and by the ownership refresh and never cleared.
/// </summary>
public abstract class ShopItem(float price, IntKey ownedKey) : ShopEntry
{
    /// <summary>what the purchase subtracts; the buy button asks for a balance of at least this much.</summary>
    public float Price { get; } = price;
    public IntKey OwnedKey { get; } = ownedKey;
    public bool Owned { get; private set; }
    /// <summary>the owned key as it was when the shop was created (absent: 0).</summary>
    public int OwnedCopy { get; private set; }

    public virtual void Load(PreferencesStore store) => OwnedCopy = store.Get(OwnedKey);

    /// <summary>whether this frame's refresh gives the item its owned look.</summary>
    public abstract bool RefreshesAsOwned(PreferencesStore store);

    public void MarkOwned()
    {
        ShowOwnedLook();
        Owned = true;
    }

    protected abstract void ShowOwnedLook();

    /// <summary>
    /// owned when the shop was created: the copy read then is 1 and the key still holds it. a key
    /// holding anything but 1 (the only value the game writes) never passes for ownership.
    /// </summary>
    protected bool OwnedSinceCreation(PreferencesStore store) => OwnedCopy == 1 && store.Get(OwnedKey, 1) == 1;
}
