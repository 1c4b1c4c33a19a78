/*
 * Hands its value, sound and burst to the shared pickup steps, and refreshes the balance texts
 * only at start and on pickup.
 */
using Slingrise.Engine.Audio;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Routines;

namespace Slingrise.Game.flight;

/// <summary>the double coin, worth a whole coin.</summary>
public sealed class doublecoin : CoinPickup
{
    private readonly float on = 1f;
    public SoundSource coinsndd = null!;
    public ParticleEffect particless = null!;

    protected override void Collect()
    {
        BeginRoutine(Dsdss());
        // Raises the run's count and the stored balance by 1 each, then saves.
        plus(on);
    }

    private IEnumerable<Wait> Dsdss() => PickupSteps(coinsndd, particless);
}
