/*
 * Fixed texts for a run and for the ads around it, each tying a lookup key to its English wording.
 * Translations are filed under the same keys, so a wording can change here alone, while a renamed
 * key must be renamed in the other languages' tables too.
 */
namespace Slingrise.Game.vocabulary;

public static partial class Words
{
    /// <summary>the run: its display, the game over and the ways on from it.</summary>
    public static class Run
    {
        public static readonly TextKey TapToStart = new("run.tap to start", "TAP TO START");
        public static readonly TextKey GameOver = new("run.game over", "GAME OVER");
        public static readonly TextKey Score = new("run.score", "SCORE");
        public static readonly TextKey NewBest = new("run.new best", "NEW BEST");
        public static readonly TextKey Continue = new("run.continue", "CONTINUE");
        public static readonly TextKey WatchVideo = new("run.watch video", "WATCH VIDEO");
        public static readonly TextKey TryAgain = new("run.try again", "TRY AGAIN");
        public static readonly TextKey ShopAndWheel = new("run.shop and wheel", "SHOP & WHEEL");
        public static readonly TextKey VideoToContinue = new("run.video to continue", "Watch a video to continue your run");
    }

    /// <summary>the test ads' copy and the notice of a video that is not ready.</summary>
    public static class Ads
    {
        /// <summary>
        /// Left out of OfTheService, so code that walks that array does not meet this notice.
        /// </summary>
        public static readonly TextKey NoVideo = new("ads.no video", "No video available right now");
        /// <summary>
        /// This field and those down to Close must stay above OfTheService: static initialisers run
        /// top to bottom, so one moved below the array would enter it unset.
        /// </summary>
        public static readonly TextKey Badge = new("ads.badge", "TEST");
        public static readonly TextKey TestAd = new("ads.test ad", "Test ad");
        public static readonly TextKey AdsShowHere = new("ads.ads show here", "Ads will show here.");
        public static readonly TextKey BannerLine = new("ads.banner line", "Pop, drift, relax. Play free!");
        public static readonly TextKey VideoLine = new("ads.video line", "A calm bubble puzzle. Free to play.");
        public static readonly TextKey RewardedLine = new("ads.rewarded line", "Hundreds of levels to pop. Free to play.");
        /// <summary>
        /// {seconds} is a named slot in the wording: with 5 in its place the line reads "reward in
        /// 5 s".
        /// </summary>
        public static readonly TextKey RewardIn = new("ads.reward in", "reward in {seconds} s");
        public static readonly TextKey EndsIn = new("ads.ends in", "ad ends in {seconds} s");
        public static readonly TextKey Skip = new("ads.skip", "skip (no reward)");
        /// <summary>
        /// Keyed apart from common.close, whose wording is "CLOSE", so the two can be translated
        /// differently.
        /// </summary>
        public static readonly TextKey Close = new("ads.close", "close");

        /// <summary>the texts the ad service shows, which it words in English.</summary>
        public static readonly TextKey[] OfTheService = [Badge, TestAd, AdsShowHere, BannerLine, VideoLine, RewardedLine, RewardIn, EndsIn, Skip, Close];
    }
}
