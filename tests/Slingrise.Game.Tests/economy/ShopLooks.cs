/*
 * Reads an item's state from each object's own active flag rather than its parents', so a closed
 * tab or page does not change the answer.
 */
using Slingrise.Game.economy;

namespace Slingrise.Game.Tests.economy;

/// <summary>what a shop line shows, told from the active flags of its objects.</summary>
internal static class ShopLooks
{
    /// <summary>
    /// The equip control has to show, so an equipped skin does not count as owned here.
    /// </summary>
    public static bool LooksOwned(this SkinItem skin) =>
        !skin.FirstBuy.ActiveSelf && !skin.SecondBuy.ActiveSelf && skin.EquipControl.ActiveSelf;

    public static bool LooksForSale(this SkinItem skin) =>
        skin.FirstBuy.ActiveSelf && skin.SecondBuy.ActiveSelf && !skin.EquipControl.ActiveSelf && !skin.EquippedMarker.ActiveSelf;

    /// <summary>
    /// Backgrounds also have an owned badge, which must show together with the equip control.
    /// </summary>
    public static bool LooksOwned(this BackgroundItem background) =>
        !background.BuyControl.ActiveSelf && background.OwnedBadge.ActiveSelf && background.EquipControl.ActiveSelf && !background.EquippedMarker.ActiveSelf;

    public static bool LooksForSale(this BackgroundItem background) =>
        background.BuyControl.ActiveSelf && !background.OwnedBadge.ActiveSelf && !background.EquipControl.ActiveSelf && !background.EquippedMarker.ActiveSelf;

    public static bool LooksEquipped(this ShopEntry entry) => entry.EquippedMarker.ActiveSelf && !entry.EquipControl.ActiveSelf;
}
