using Slingrise.Engine.Objects;
using Slingrise.Game.economy;

namespace Slingrise.Game.scenes;

/// <summary>what the shop part provides to the other parts of the game scene.</summary>
public sealed partial class GameSceneRefs
{
    public buying SkinShop { get; set; } = null!;
    public buyingbackground BackgroundShop { get; set; } = null!;
    /// <summary>pluspanel: the not-enough-coins panel both shops open.</summary>
    public SceneObject NotEnoughCoinsPanel { get; set; } = null!;
    /// <summary>the shop's tabs and pages.</summary>
    public ShopPages ShopPages { get; set; } = null!;
}
