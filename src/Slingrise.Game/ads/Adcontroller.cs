using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Routines;
using Slingrise.Game.ads.service;
using Slingrise.Game.run;

namespace Slingrise.Game.ads;

/// <summary>
/// the game scene's ads: starts the ad service, shows the banner once it has loaded, offers an
/// interstitial, and revives the ball when a rewarded video is watched to the end.
/// </summary>
public sealed class Adcontroller : Behaviour
{
    public const double BannerRetrySeconds = 0.5;

    public SceneObject player = null!;
    public RigidBody pr = null!;
    public SceneObject gemeover = null!;
    public AnimationController onetwo = null!;
    public SceneObject oneop = null!;
    /// <summary>the in-run display the death hid (pause control and score); the revive shows it again.</summary>
    public SceneObject pb = null!;
    public SceneObject sc = null!;
    /// <summary>the after-death menus (their corner balance would sit on the in-run one); the revive hides them as a paid continue does.</summary>
    public SceneObject go = null!;
    /// <summary>the hold of the revived ball; the scene shares it with the paid continue.</summary>
    public ReviveHold hold = new();
    private string googleplay_id = "";
    private readonly string banner_ad = GameAdNetwork.Banner;
    private readonly string video_ad = GameAdNetwork.Video;
    private readonly string rewardedVideo_ad = GameAdNetwork.RewardedVideo;

    private IAdService Ads => Engine.Ads;

    protected override void OnCreated() => googleplay_id = AdSettings.GameId(GameAdNetwork.Setup, Engine.SettingsFolder, Log);

    protected override void BeforeFirstFrame()
    {
        Ads.Initialize(googleplay_id, testMode: false);
        BeginRoutine(banner());
        Ads.SetBannerPosition(BannerPosition.BottomCentre);
    }

    public void ShowRewardedVideo() => Ads.Show(rewardedVideo_ad, HandleShowResult);

    public void Shownormalvideo() => Ads.Show(video_ad);

    private IEnumerable<Wait> banner()
    {
        while (!Ads.IsReady(banner_ad)) yield return Wait.ForSeconds(BannerRetrySeconds);
        Ads.ShowBanner(banner_ad);
    }

    private void HandleShowResult(AdResult result) => RewardedResult.Handle(result, Log, Revive);

    private void Revive() => hold.BringBack(this, new RevivedBall(player, pr, onetwo, oneop, gemeover, go, pb, sc));
}
