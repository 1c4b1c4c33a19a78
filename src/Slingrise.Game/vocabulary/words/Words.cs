namespace Slingrise.Game.vocabulary;

/// <summary>
/// every text a player reads, by screen, each under its key with its English wording. the other
/// languages' tables (resources/texts/TAG.txt) file their translations under the same keys.
/// </summary>
public static partial class Words
{
    /// <summary>texts that several screens show alike.</summary>
    public static class Common
    {
        public static readonly TextKey Best = new("common.best", "BEST");
        public static readonly TextKey Coins = new("common.coins", "COINS");
        public static readonly TextKey Tagline = new("common.tagline", "Press, drag, release. Rise.");
        public static readonly TextKey Back = new("common.back", "BACK");
        public static readonly TextKey Close = new("common.close", "CLOSE");
        public static readonly TextKey Ok = new("common.ok", "OK");
        public static readonly TextKey Play = new("common.play", "PLAY");
        public static readonly TextKey Home = new("common.home", "HOME");
        public static readonly TextKey Wheel = new("common.wheel", "WHEEL");
        public static readonly TextKey Shop = new("common.shop", "SHOP");
        public static readonly TextKey Settings = new("common.settings", "SETTINGS");
        public static readonly TextKey Options = new("common.options", "OPTIONS");
        public static readonly TextKey HowToPlay = new("common.how to play", "HOW TO PLAY");
        public static readonly TextKey Controls = new("common.controls", "CONTROLS");
    }
}
