using Slingrise.Engine.Objects;
using Slingrise.Engine.Storage;

namespace Slingrise.Game.economy;

/// <summary>a ball skin: two buy controls hidden once it is owned, and a key that remembers each equip.</summary>
public sealed class SkinItem(float price, IntKey ownedKey, IntKey equippedKey) : ShopItem(price, ownedKey)
{
    public IntKey EquippedKey { get; } = equippedKey;
    public SceneObject FirstBuy { get; set; } = null!;
    public SceneObject SecondBuy { get; set; } = null!;
    /// <summary>the equipped key as it was when the shop was created (absent: 0); nothing restores a look from it.</summary>
    public int EquippedCopy { get; private set; }

    public override void Load(PreferencesStore store)
    {
        base.Load(store);
        EquippedCopy = store.Get(EquippedKey);
    }

    public override bool RefreshesAsOwned(PreferencesStore store) => OwnedSinceCreation(store);

    // the equipped marker is left as it is
    protected override void ShowOwnedLook()
    {
        FirstBuy.SetActive(false);
        SecondBuy.SetActive(false);
        EquipControl.SetActive(true);
    }
}
