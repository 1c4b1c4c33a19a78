namespace Slingrise.Game.vocabulary;

/// <summary>the languages the game speaks, in the order the language setting steps through them; English first.</summary>
public static class Languages
{
    public static readonly Language English = new("en", "English", Script.Latin);

    public static IReadOnlyList<Language> All { get; } =
    [
        English,
        new("de", "Deutsch", Script.Latin),
        new("fr", "Français", Script.Latin),
        new("es", "Español", Script.Latin),
        new("pt-BR", "Português (Brasil)", Script.Latin),
        new("it", "Italiano", Script.Latin),
        new("pl", "Polski", Script.Latin),
        new("ru", "Русский", Script.Cyrillic),
        new("zh-Hans", "简体中文", Script.Chinese),
        new("ja", "日本語", Script.Japanese),
        new("ko", "한국어", Script.Korean),
    ];

    /// <summary>the language of a tag as kept in the settings (letter case aside), or null when the game does not speak it.</summary>
    public static Language? Find(string? tag)
    {
        if (string.IsNullOrEmpty(tag)) return null;
        for (int i = 0; i < All.Count; i++) // by index: looked up every frame, so no enumerator is made
            if (string.Equals(All[i].Tag, tag, StringComparison.OrdinalIgnoreCase)) return All[i];
        return null;
    }

    /// <summary>the language of a tag, English for none or one the game does not speak.</summary>
    public static Language Of(string? tag) => Find(tag) ?? English;
}
