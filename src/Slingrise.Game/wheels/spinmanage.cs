using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Routines;
using Slingrise.Game.economy;

namespace Slingrise.Game.wheels;

/// <summary>
/// the free spin: <see cref="spinz"/> spins the wheel for coins. once the wheel rests the extra-spin
/// offer shows; a second later the cooldown clock counts again and its label shows.
/// </summary>
public sealed class spinmanage : PrizeWheel
{
    /// <summary>shows the coin balance.</summary>
    public UiText cureentcoins = null!;
    /// <summary>shown once a spin has come to rest.</summary>
    public SceneObject extra = null!;
    /// <summary>the free-spin control, hidden while the wheel turns.</summary>
    public SceneObject spin = null!;
    /// <summary>shown a second after a spin has come to rest.</summary>
    public SceneObject wl = null!;
    public SceneObject? ml;

    /// <summary>starts a free spin.</summary>
    public void spinz() => BeginSpin(Spin());

    protected override void EveryFrame()
    {
        if (SpinCutShort) OweCutShortSpin();
        cureentcoins.SetNumber(CoinBalance.Read(Store));
    }

    private IEnumerable<Wait> Spin()
    {
        spin.SetActive(false);
        foreach (var wait in TurnToRest()) yield return wait;
        PayPrize();
        canSpin = true;
        extra.SetActive(true);
        yield return Wait.ForSeconds(1);
        LastStep();
    }

    private void LastStep()
    {
        winText.Text = "";
        NextSpin.df = true;
        wl.SetActive(true);
        SpinClosed();
    }

    // the screen was left while the wheel turned: the spin goes on from the start, and it pays;
    // left while the prize was shown: the clock's restart, which the spin still owed, happens now
    private void OweCutShortSpin()
    {
        if (canSpin) LastStep();
        else spinz();
    }
}
