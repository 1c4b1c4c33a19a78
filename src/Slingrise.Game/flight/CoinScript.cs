using Slingrise.Engine.Audio;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Routines;

namespace Slingrise.Game.flight;

/// <summary>the ordinary coin, worth half a coin; it also keeps the balance texts fresh every frame.</summary>
public sealed class CoinScript : CoinPickup
{
    private readonly float on = 0.5f;
    public ParticleEffect particles = null!;
    public SoundSource coinsnd = null!;

    protected override void EveryFrame() => RefreshBalanceTexts();

    protected override void Collect()
    {
        BeginRoutine(Dsds());
        plus(on);
    }

    private IEnumerable<Wait> Dsds() => PickupSteps(coinsnd, particles);
}
