/*
 * Compares each translated language's table with the keys and English texts the game declares,
 * both reached through GameTexts. The tests lean on one another: one makes sure the tables are
 * complete, so that those on placeholders and leftover English can pass over a missing entry.
 * Texts that may equal the English are listed by id, per language in SameAsEnglish and for all
 * languages in Names. A key or language that is added must therefore be brought into the tables,
 * and into these lists where they apply.
 */
using System.Text.RegularExpressions;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Tests.Texts;

/// <summary>each language's table translates every text of the game, with its placeholders, and leaves no English in it.</summary>
public partial class TextTablesTests
{
    /// <summary>the words that are the same in a language as in English, each looked at: names, and words the language has taken in.</summary>
    private static readonly Dictionary<string, string[]> SameAsEnglish = new()
    {
        ["de"] = ["common.ok", "common.shop", "controls.gamepad", "ads.badge", "shop.skin 7", "shop.skin 17", "binding.pad", "achievement.long_run"],
        ["fr"] = ["common.ok", "common.options", "ads.badge", "shop.skin 2", "records.stats tab", "records.lobby button", "records.title", "achievement.long_run"],
        ["es"] = [],
        ["pt-BR"] = ["common.ok", "controls.mouse"],
        ["it"] = ["common.ok", "controls.mouse", "shop.skin 17"],
        ["pl"] = ["common.ok", "ads.badge", "shop.skin 17", "binding.pad"],
        ["ru"] = [],
        ["zh-Hans"] = [],
        ["ja"] = ["common.ok", "shop.skin 17"],
        ["ko"] = ["shop.skin 17"],
    };

    /// <summary>the same in every language: the game's name with its version, a setting's name, a sign, and texts of values alone.</summary>
    private static readonly string[] Names = ["settings.version", "settings.vsync", "records.place", "binding.bound", "daily.day best"];

    /// <summary>
    /// English is left out, as its texts are declared with the keys and have no table to check.
    /// </summary>
    public static TheoryData<string> OtherLanguages => new(GameTexts.Translated.Select(l => l.Tag));

    [Fact]
    public void Every_key_is_declared_once()
    {
        // The keys are found by reflection. If that found none, the checks over the keys below
        // would have nothing to look at and pass.
        Assert.NotEmpty(GameTexts.Keys);
        var twice = GameTexts.Keys.GroupBy(k => k.Id).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.Empty(twice);
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void Every_table_has_every_key_and_no_other(string tag)
    {
        var table = Table(tag);
        // Looks for gaps in the table; the last assertion looks the other way, for entries whose
        // key is gone or misspelt.
        var missing = GameTexts.Keys.Select(k => k.Id).Where(id => table.Find(id) == null).ToList();
        Assert.Empty(missing);
        Assert.Empty(table.Entries.Keys.Except(GameTexts.Keys.Select(k => k.Id)));
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void Every_translation_keeps_its_placeholders_and_nothing_else_in_braces(string tag)
    {
        var table = Table(tag);
        // A missing text is skipped here, as the completeness test reports it. Placeholders are
        // compared as sorted lists, so a translation may move them: "{b} of {a}" matches "{a} of
        // {b}", but a renamed, dropped or doubled one does not.
        var wrong = GameTexts.Keys.Where(k => table.Find(k.Id) is { } text && !Placeholders(text).SequenceEqual(Placeholders(k.English)))
            .Select(k => $"{k.Id}: \"{table.Find(k.Id)}\"");
        Assert.Empty(wrong);
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void No_text_is_left_in_English_but_names_and_the_words_a_language_shares_with_it(string tag)
    {
        var table = Table(tag);
        // Only a text exactly equal to the English counts as left over. The lookup in
        // SameAsEnglish throws for a language without an entry, so each translated language needs
        // one, even an empty one.
        var same = GameTexts.Keys.Where(k => table.Find(k.Id) == k.English && !Names.Contains(k.Id) && !SameAsEnglish[tag].Contains(k.Id))
            .Select(k => $"{k.Id}: \"{k.English}\"");
        Assert.Empty(same);
    }

    /// <summary>
    /// Keeps the exceptions honest: once a listed text is translated differently, its id has to
    /// leave the list. Single also fails for an id that no key has. An empty list passes.
    /// </summary>
    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void The_words_kept_as_in_English_still_are(string tag) =>
        Assert.All(SameAsEnglish[tag], id => Assert.Equal(GameTexts.Keys.Single(k => k.Id == id).English, Table(tag).Find(id)));

    private static TextTable Table(string tag) => GameTexts.Table(tag);

    /// <summary>
    /// Repeats are kept, so a placeholder used twice in English must be used twice in the
    /// translation. Ordinal order gives the same sorting under any culture.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) => Braces().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal);

    /// <summary>
    /// A whole pair of braces is tried first, and a lone brace only where no pair fits. "{n} }"
    /// gives "{n}" and "}", so a stray or unclosed brace shows up as an extra entry and breaks the
    /// comparison.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|[{}]")]
    private static partial Regex Braces();
}
