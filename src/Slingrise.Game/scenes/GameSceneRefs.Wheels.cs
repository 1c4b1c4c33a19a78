using Slingrise.Game.wheels;

namespace Slingrise.Game.scenes;

/// <summary>what the wheels part provides: the wheels of the lobby's wheel panel.</summary>
public sealed partial class GameSceneRefs
{
    /// <summary>the free spin; its object is the prize wheel that turns.</summary>
    public spinmanage PrizeWheel { get; set; } = null!;
    public extraspin ExtraSpin { get; set; } = null!;
    public NextSpin SpinClock { get; set; } = null!;
    /// <summary>the coin wheel, on its panel inside the wheel panel.</summary>
    public spin CoinWheel { get; set; } = null!;
}
