/*
 * scans the C# sources under the tests folder for test methods and holds each name found against
 * one pattern. TestMethods walks the files and pulls out names with the TestMethod pattern, and
 * Sentence judges them. A separate theory feeds Sentence known good and bad names.
 */
using System.Text.RegularExpressions;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests;

/// <summary>
/// every test of every test project is named as .editorconfig says: a sentence of words joined by
/// underscores, the first capitalised. read from the sources, since most projects are not loaded here.
/// </summary>
public partial class TestNamesTests
{
    [Fact]
    public void Every_test_is_named_as_a_sentence_of_words_joined_by_underscores()
    {
        var tests = TestMethods().ToList();
        var offNames = tests.Where(t => !Sentence().IsMatch(t.Name)).Select(t => $"{t.File}: {t.Name}");

        // an empty scan would pass the next assertion, so the scan must at least find this very
        // test.
        Assert.Contains(tests, t => t.Name == nameof(Every_test_is_named_as_a_sentence_of_words_joined_by_underscores));
        Assert.Empty(offNames);
    }

    [Theory]
    [InlineData("A_press_is_down_and_up_over_the_same_pressable_button", true)]
    [InlineData("The_native_Linux_download_is_at_most_15_megabytes", true)]
    [InlineData("WithoutABannerTheGameHasTheWholeArea", false)]
    [InlineData("a_lower_case_start", false)]
    [InlineData("Two__underscores", false)]
    public void The_rule_tells_a_sentence_from_other_names(string name, bool sentence) =>
        Assert.Equal(sentence, Sentence().IsMatch(name));

    /// <summary>
    /// every underscore needs a letter or digit after it, so Two__underscores fails, and a name
    /// without any underscore fails too.
    /// </summary>
    [GeneratedRegex(@"^[A-Z][A-Za-z0-9]*(_[A-Za-z0-9]+)+$")]
    private static partial Regex Sentence();

    /// <summary>
    /// the lazy middle part skips further attributes, such as InlineData rows, up to the next
    /// public void or Task method; group 2 is its name.
    /// </summary>
    [GeneratedRegex(@"\[(\w*Fact|\w*Theory)\b[^\]]*\][\s\S]*?public\s+(?:async\s+)?(?:void|Task)\s+(\w+)\s*\(")]
    private static partial Regex TestMethod();

    private static IEnumerable<(string File, string Name)> TestMethods()
    {
        string tests = Path.Combine(Repository.Root, "tests");
        // build output can hold generated sources, so paths through bin and obj are left out.
        return Directory.EnumerateFiles(tests, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}") && !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .SelectMany(path => TestMethod().Matches(File.ReadAllText(path)).Select(m => (Path.GetRelativePath(tests, path), m.Groups[2].Value)));
    }
}
