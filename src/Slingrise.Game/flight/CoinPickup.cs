using Slingrise.Engine.Audio;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Routines;
using Slingrise.Game.economy;

namespace Slingrise.Game.flight;

/// <summary>
/// what both coin classes do: collected when a contact ends, the value goes to the run's count and
/// the stored balance, then a pop-up, a sound and a burst, and the coin switches itself off.
/// </summary>
public abstract class CoinPickup : Behaviour
{
    public const float PopupSeconds = 0.09f;

    public SceneObject plusone = null!;
    public UiText shp1 = null!;
    public UiText shp2 = null!;
    public UiText shp3 = null!;
    private Sprite sprite = null!;

    /// <summary>the object whose contact ending collected the coin last (the ball); null before a pickup.</summary>
    public SceneObject? Collector { get; private set; }

    protected override void OnCreated() => sprite = Object.Get<Sprite>()!;

    protected override void BeforeFirstFrame() => RefreshBalanceTexts();

    protected override void OnContactEnds(SceneObject other)
    {
        // a coin whose sprite is off has been collected; only a restart that shows it again re-arms it
        if (!sprite.Enabled) return;
        Collector = other;
        Collect();
    }

    /// <summary>starts this class's pickup routine, then adds its value.</summary>
    protected abstract void Collect();

    /// <summary>the first step of a pickup, and the coin switching itself off once its burst is over.</summary>
    protected IEnumerable<Wait> PickupSteps(SoundSource sound, ParticleEffect burst)
    {
        BeginRoutine(waiit());
        sound.Play();
        sprite.Enabled = false;
        burst.Play();
        yield return Wait.ForSeconds(burst.StartLifetime.UpperConstant);
        Object.SetActive(false);
    }

    protected void plus(float on)
    {
        ScoreTextScript.coinAmount += on;
        CoinBalance.Add(Store, on);
        RefreshBalanceTexts();
        Store.Save();
    }

    // every ordinary coin runs this every frame
    protected void RefreshBalanceTexts() => BalanceTexts.Show(Store, shp1, shp2, shp3);

    private IEnumerable<Wait> waiit()
    {
        plusone.SetActive(true);
        yield return Wait.ForSeconds(PopupSeconds);
        plusone.SetActive(false);
    }
}
