using Slingrise.Engine.Interface;
using Slingrise.Game.ads.service;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.ads;

/// <summary>
/// the game's set-up on the ad network, which the game's ad service is made with. the built-in test
/// service shows sample creatives, as a network's test ads do, so a player never reads developer text.
/// </summary>
public static class GameAdNetwork
{
    public const string GameIdVariable = "SLINGRISE_AD_GAME_ID";
    public const string Banner = "banner";
    public const string Video = "video";
    public const string RewardedVideo = "rewardedVideo";
    /// <summary>the sample advertiser's game: a name, the same in every language.</summary>
    private const string SampleGame = "Bubble Drift";
    // a banner's size, and how far its centre sits in from the screen's edge
    private const float BannerWidth = 468, BannerHeight = 40, BannerInset = 20;

    public static AdNetworkSetup Setup { get; } = new(
        GameIdVariable,
        [
            new(Banner, AdKind.Banner, LoadSeconds: 1.0, Creative: new(SampleGame, Words.Ads.BannerLine.English)),
            new(Video, AdKind.Video, LoadSeconds: 1.5, RunSeconds: 3.0, Creative: new(SampleGame, Words.Ads.VideoLine.English)),
            new(RewardedVideo, AdKind.RewardedVideo, LoadSeconds: 2.0, RunSeconds: 5.0, Creative: new(SampleGame, Words.Ads.RewardedLine.English)),
        ],
        // thin, so the ball waiting at the start stays in view above it
        BottomBanner: UiRect.At(0.5f, 1f, 0, -BannerInset, BannerWidth, BannerHeight),
        TopBanner: UiRect.At(0.5f, 0f, 0, BannerInset, BannerWidth, BannerHeight));
}
