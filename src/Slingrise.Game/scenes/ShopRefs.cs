using Slingrise.Engine.Objects;
using Slingrise.Game.economy;

namespace Slingrise.Game.scenes;

/// <summary>the shops a shop panel was stocked with.</summary>
public sealed class ShopRefs
{
    public required buying SkinShop { get; init; }
    public required buyingbackground BackgroundShop { get; init; }
    /// <summary>pluspanel: the not-enough-coins panel both shops open.</summary>
    public SceneObject NotEnoughCoinsPanel => NotEnoughCoins.Panel;
    public required NotEnoughCoins NotEnoughCoins { get; init; }
    /// <summary>the shop's tabs and pages.</summary>
    public required PagedTabs ShopPages { get; init; }
}
