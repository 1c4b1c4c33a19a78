using Slingrise.Engine.Objects;

namespace Slingrise.Game.flight;

/// <summary>
/// every death shakes the view: the game-over object shows at a death's first step, so its showing
/// starts a short shake, strong enough to feel on a phone-sized screen and short enough to leave the
/// burst readable.
/// </summary>
public sealed class DeathShake : Behaviour
{
    public const float Seconds = 0.3f;
    /// <summary>world units: under 2 % of the view's width, about 7 pixels on a phone-sized window.</summary>
    public const float Magnitude = 0.16f;

    /// <summary>the game-over object the death sequence shows.</summary>
    public SceneObject gom = null!;
    public Camerashakes shake = null!;
    private bool wasShown;

    protected override void EveryFrame()
    {
        bool shown = gom.ActiveInHierarchy;
        if (shown && !wasShown) shake.BeginRoutine(shake.Shake(Seconds, Magnitude));
        wasShown = shown;
    }
}
