using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.ads;
using Slingrise.Game.run;

namespace Slingrise.Game.scenes;

/// <summary>what the run part provides to the other parts of the game scene.</summary>
public sealed partial class GameSceneRefs
{
    /// <summary>the game scene's ads; its service is <c>Engine.Ads</c>, already started for every part.</summary>
    public Adcontroller Ads { get; set; } = null!;
    /// <summary>the paid continue and its price.</summary>
    public continueafterdeath ContinueOffer { get; set; } = null!;
    /// <summary>oneop: the ring around the ball while a revive holds it.</summary>
    public SceneObject ReviveOverlay { get; set; } = null!;
    /// <summary>the hold of a revived ball, shared by the paid continue and the rewarded revive.</summary>
    public ReviveHold ReviveHold { get; } = new();
    /// <summary>the game-over controls inside the game-over panel, shown once the death has played out.</summary>
    public SceneObject GameOverControls { get; set; } = null!;
    public UiButton TryAgain { get; set; } = null!;
}
