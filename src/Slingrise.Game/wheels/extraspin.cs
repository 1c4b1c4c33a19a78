using Slingrise.Engine.Objects;
using Slingrise.Engine.Routines;
using Slingrise.Game.ads;
using Slingrise.Game.ads.service;

namespace Slingrise.Game.wheels;

/// <summary>
/// the extra spin: a rewarded video watched to the end spins the wheel for coins. every finished
/// video grants one spin; a failed or skipped one only writes a log line.
/// </summary>
public sealed class extraspin : PrizeWheel
{
    private const string rewardedVideo_ad = "rewardedVideo";

    /// <summary>the extra-spin offer, hidden while the wheel turns.</summary>
    public SceneObject ext = null!;
    /// <summary>hidden once an extra spin has come to rest.</summary>
    public SceneObject spin = null!;
    public SceneObject wl = null!;
    public SceneObject? ml;

    /// <summary>asks for a rewarded video; watched to the end, it spins the wheel.</summary>
    public void ShowRewardedVideoo() => Engine.Ads.Show(rewardedVideo_ad, HandleShowResult);

    private void HandleShowResult(AdResult result) => RewardedResult.Handle(result, Log, () =>
    {
        ext.SetActive(true);
        BeginSpin(Spins());
    });

    protected override void EveryFrame()
    {
        if (SpinCutShort) OweCutShortSpin();
    }

    private IEnumerable<Wait> Spins()
    {
        ext.SetActive(false);
        foreach (var wait in TurnToRest()) yield return wait;
        PayPrize();
        canSpin = true;
        spin.SetActive(false);
        ext.SetActive(true);
        yield return Wait.ForSeconds(1);
        LastStep();
    }

    private void LastStep()
    {
        winText.Text = "";
        NextSpin.df = true;
        SpinClosed();
    }

    // the screen was left while the wheel turned: the watched video's spin goes on from the start;
    // left while the prize was shown: the clock's restart happens now
    private void OweCutShortSpin()
    {
        if (canSpin) LastStep();
        else BeginSpin(Spins());
    }
}
