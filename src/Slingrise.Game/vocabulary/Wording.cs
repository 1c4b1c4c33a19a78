using System.Collections.Concurrent;
using Slingrise.Engine;
using Slingrise.Engine.Diagnostics;

namespace Slingrise.Game.vocabulary;

/// <summary>
/// the texts in one language: a key's entry in that language's table, else its English wording.
/// the game's language is the player's language setting; each table is read once and then shared,
/// so asking for the texts of a language allocates nothing once it has been read.
/// </summary>
public sealed class Wording
{
    private static readonly ConcurrentDictionary<string, Wording> Read = new(StringComparer.Ordinal);
    private readonly TextTable _table;

    private Wording(Language language, TextTable table)
    {
        Language = language;
        _table = table;
    }

    public Language Language { get; }

    /// <summary>the texts of the language the engine's player chose.</summary>
    public static Wording Of(GameEngine engine) => In(Languages.Of(engine.Settings.Get(GameSettings.Language)), engine.Log);

    /// <summary>the texts of a language; a table that cannot be read leaves every text in English, said once.</summary>
    public static Wording In(Language language, DevLog? log = null) =>
        Read.TryGetValue(language.Tag, out var read) ? read : Read.GetOrAdd(language.Tag, _ => new Wording(language, TableOf(language, log)));

    public string this[TextKey key] => _table.Find(key.Id) ?? key.English;

    /// <summary>the text with its placeholder filled: Format(buy, "price", "25") turns "BUY  {price}" into "BUY  25".</summary>
    public string Format(TextKey key, string name, string value) =>
        this[key].Replace("{" + name + "}", value, StringComparison.Ordinal);

    /// <summary>the text with each of its placeholders filled.</summary>
    public string Format(TextKey key, params ReadOnlySpan<(string Name, string Value)> values)
    {
        string text = this[key];
        foreach (var (name, value) in values) text = text.Replace("{" + name + "}", value, StringComparison.Ordinal);
        return text;
    }

    private static TextTable TableOf(Language language, DevLog? log)
    {
        if (language == Languages.English) return TextTable.Empty;
        string path = TextTable.PathOf(language.Tag);
        if (TextTable.Read(path, out string? problem) is { } table) return table;
        log?.Line($"texts: {path} cannot be read ({problem}); the {language.Tag} texts show in English");
        return TextTable.Empty;
    }
}
