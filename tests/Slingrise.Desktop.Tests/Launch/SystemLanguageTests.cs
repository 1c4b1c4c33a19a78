/*
 * Checks where the system's language tag comes from: the locale variables on Linux, the given
 * culture elsewhere. Both sources are passed in, so the machine's own settings don't matter.
 */
using System.Globalization;
using Slingrise.Desktop.Launch;

namespace Slingrise.Desktop.Tests.Launch;

public class SystemLanguageTests
{
    /// <summary>
    /// LC_ALL goes before LC_MESSAGES, and that before LANG. An empty variable is passed over like
    /// an unset one, and with none set the answer is null, not the culture's name.
    /// </summary>
    [Theory]
    [InlineData("ja_JP.UTF-8", "de_DE.UTF-8", "fr_FR.UTF-8", "ja_JP.UTF-8")]
    [InlineData(null, "de_DE.UTF-8", "fr_FR.UTF-8", "de_DE.UTF-8")]
    [InlineData("", null, "fr_FR.UTF-8", "fr_FR.UTF-8")]
    [InlineData(null, null, null, null)]
    public void On_Linux_the_locale_variables_decide_in_the_C_librarys_order(string? all, string? messages, string? lang, string? expected)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        Assert.Equal(expected, SystemLanguage.Tag(name => variables.GetValueOrDefault(name), linux: true, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The lookup answers every name with a German locale, so "pt-BR" proves that the variables are
    /// ignored here.
    /// </summary>
    [Fact]
    public void Elsewhere_the_user_interfaces_culture_decides() =>
        Assert.Equal("pt-BR", SystemLanguage.Tag(_ => "de_DE.UTF-8", linux: false, new CultureInfo("pt-BR")));
}
