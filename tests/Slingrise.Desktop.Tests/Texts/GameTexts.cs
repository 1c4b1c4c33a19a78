using System.Reflection;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Tests.Texts;

/// <summary>the game's texts as the tests look at them: every key, and each language's table.</summary>
internal static class GameTexts
{
    /// <summary>every key the game declares, from the screens' Words classes.</summary>
    public static readonly IReadOnlyList<TextKey> Keys = typeof(Words).GetNestedTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .SelectMany(field => field.GetValue(null) switch
        {
            TextKey key => [key],
            TextKey[] keys => keys,
            IReadOnlyDictionary<string, TextKey> keys => keys.Values,
            _ => Enumerable.Empty<TextKey>(),
        })
        .Distinct() // a list of keys may name keys declared on their own
        .ToList();

    /// <summary>the languages with a table of their own: all but English.</summary>
    public static readonly IReadOnlyList<Language> Translated = [.. Languages.All.Where(l => l != Languages.English)];

    public static TextTable Table(string tag) =>
        TextTable.Read(TextTable.PathOf(tag), out string? problem) ?? throw new InvalidOperationException(problem);
}
