using Slingrise.Engine.Objects;
using Slingrise.Engine.Storage;

namespace Slingrise.Game.economy;

/// <summary>
/// a course background: one buy control, and an owned badge that stays once it is owned.
/// <paramref name="refreshedFromKey"/> items count as owned in every frame their key reads 1,
/// also after a purchase in the same scene; the others only when owned since the shop's creation.
/// </summary>
public sealed class BackgroundItem(float price, IntKey ownedKey, bool refreshedFromKey = false) : ShopItem(price, ownedKey)
{
    public SceneObject BuyControl { get; set; } = null!;
    public SceneObject OwnedBadge { get; set; } = null!;

    public override bool RefreshesAsOwned(PreferencesStore store) =>
        refreshedFromKey ? store.Get(OwnedKey, 0) == 1 : OwnedSinceCreation(store);

    public override void ShowEquipped()
    {
        base.ShowEquipped();
        OwnedBadge.SetActive(true);
    }

    protected override void ShowOwnedLook()
    {
        BuyControl.SetActive(false);
        EquipControl.SetActive(true);
        EquippedMarker.SetActive(false);
        OwnedBadge.SetActive(true);
    }
}
