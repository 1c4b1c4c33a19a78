using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Settings;

namespace Slingrise.Game.vocabulary;

/// <summary>
/// the language the game starts in: the setting once there is one; at the first start, the
/// system's language, kept from then on; English for a language the game does not speak, said
/// once in the log.
/// </summary>
public static class LanguageChoice
{
    /// <param name="systemTag">the system's language as the platform names it ("de_DE.UTF-8", "pt-BR", "zh-Hans-CN"), or null.</param>
    public static Language Settle(PlayerSettings settings, DevLog log, string? systemTag)
    {
        string chosen = settings.Get(GameSettings.Language);
        if (chosen.Length > 0)
        {
            if (Languages.Find(chosen) is { } language) return language;
            log.Line($"language: the setting \"{LogText.Escape(chosen)}\" is not a language the game speaks; the game is in English");
            return Languages.English;
        }
        var spoken = FromSystem(systemTag);
        if (spoken == null)
            log.Line($"language: the system's language \"{LogText.Escape(systemTag ?? "")}\" is not one the game speaks; the game is in English");
        var first = spoken ?? Languages.English;
        settings.Change(GameSettings.Language, first.Tag);
        return first;
    }

    /// <summary>
    /// the game's language for a system's language tag, POSIX ("pt_BR.UTF-8@euro") or BCP 47
    /// ("zh-Hans-CN"): the same language, Portuguese as the Brazilian, any Chinese as the
    /// simplified; English for none, "C" and "POSIX"; null for one the game does not speak.
    /// </summary>
    public static Language? FromSystem(string? systemTag)
    {
        string tag = (systemTag ?? "").Split('.', '@')[0].Replace('_', '-');
        if (tag.Length == 0 || tag is "C" or "POSIX") return Languages.English;
        string language = tag.Split('-')[0].ToLowerInvariant();
        return language switch
        {
            "pt" => Languages.Find("pt-BR"),
            "zh" => Languages.Find("zh-Hans"),
            _ => Languages.Find(language),
        };
    }
}
