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
    }
}
