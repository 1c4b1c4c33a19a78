using Slingrise.Engine;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.ads;

/// <summary>the ad service's English texts in the player's language: the same text's entry in the ad texts' table, else as it is (a name).</summary>
public static class AdWording
{
    private static readonly Dictionary<string, TextKey> ByEnglish = Words.Ads.OfTheService.ToDictionary(k => k.English, StringComparer.Ordinal);

    public static Func<string, string> For(GameEngine engine) =>
        english => ByEnglish.TryGetValue(english, out var key) ? Wording.Of(engine)[key] : english;
}
