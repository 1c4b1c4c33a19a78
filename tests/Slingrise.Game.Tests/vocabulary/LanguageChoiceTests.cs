/*
 * Drives LanguageChoice.Settle with a settings store, a log and the system's language name, and
 * checks the language it returns, what it stores and what it logs. Tests about lasting choices
 * load PlayerSettings from a temporary folder, and load it again to see what reached the disk. The
 * others use settings held in memory. SettingChoice stands for the player pressing the language
 * button, so its steps and labels are checked against the same setting.
 */
using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Settings;
using Slingrise.Engine.Tests.Support;
using Slingrise.Game.menus;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.vocabulary;

/// <summary>the game starts in the system's language the first time, then in the one the setting holds.</summary>
public class LanguageChoiceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each row gets an empty folder. With a
    /// shared one, the language stored by the first row would win over the system's in the next.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-language-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("de_DE.UTF-8", "de")]
    [InlineData("de_AT", "de")]
    [InlineData("fr_CA.UTF-8", "fr")]
    [InlineData("es_MX.UTF-8", "es")]
    [InlineData("pt_BR.UTF-8", "pt-BR")]
    [InlineData("pt_PT.UTF-8", "pt-BR")]
    [InlineData("it_IT.UTF-8@euro", "it")]
    [InlineData("pl_PL.UTF-8", "pl")]
    [InlineData("ru_RU.KOI8-R", "ru")]
    [InlineData("zh_CN.UTF-8", "zh-Hans")]
    [InlineData("zh-Hans-CN", "zh-Hans")]
    [InlineData("zh_TW.UTF-8", "zh-Hans")]
    [InlineData("ja_JP.UTF-8", "ja")]
    [InlineData("ko_KR.UTF-8", "ko")]
    [InlineData("en_GB.UTF-8", "en")]
    [InlineData("C.UTF-8", "en")]
    [InlineData("POSIX", "en")]
    [InlineData("", "en")]
    [InlineData(null, "en")]
    public void The_first_language_is_the_systems(string? system, string expected)
    {
        // The folder is still empty, so no language has been chosen and the system's name has to
        // decide.
        var settings = PlayerSettings.Load(_folder, DevLog.Silent());

        Assert.Equal(expected, LanguageChoice.Settle(settings, DevLog.Silent(), system).Tag);
        // A second load reads the file afresh, so this passes only if Settle saved its choice, the
        // fallback to English included.
        Assert.Equal(expected, PlayerSettings.Load(_folder, DevLog.Silent()).Get(GameSettings.Language));
    }

    [Theory]
    [MemberData(nameof(HostileValues.All), MemberType = typeof(HostileValues))]
    public void A_junk_language_from_the_system_or_the_setting_is_told_on_one_short_clean_line(string junk)
    {
        // Each source gets its own log, so that Assert.Single counts the lines of one call and not
        // the sum of both.
        var fromSystem = DevLog.Silent();
        var fromSetting = DevLog.Silent();
        var chosen = PlayerSettings.InMemory();
        chosen.Change(GameSettings.Language, junk);

        LanguageChoice.Settle(PlayerSettings.InMemory(), fromSystem, junk);
        // The system's name is null here, so the junk in the setting is the only thing there is to
        // report.
        LanguageChoice.Settle(chosen, fromSetting, null);

        HostileValues.AssertOneCleanLine(Assert.Single(fromSystem.Lines));
        HostileValues.AssertOneCleanLine(Assert.Single(fromSetting.Lines));
    }

    /// <summary>
    /// These are well-formed names of real languages, unlike the junk above, and the log line has
    /// to repeat the name as the system gave it.
    /// </summary>
    [Theory]
    [InlineData("nl_NL.UTF-8")]
    [InlineData("sv_SE")]
    public void A_system_language_the_game_does_not_speak_starts_it_in_English_with_one_log_line(string system)
    {
        var log = DevLog.Silent();

        var language = LanguageChoice.Settle(PlayerSettings.InMemory(), log, system);

        Assert.Equal(Languages.English, language);
        Assert.Single(log.Lines, line => line.Contains(system, StringComparison.Ordinal));
    }

    [Fact]
    public void Once_chosen_the_setting_holds_whatever_the_system_says_later()
    {
        var settings = PlayerSettings.Load(_folder, DevLog.Silent());
        LanguageChoice.Settle(settings, DevLog.Silent(), "ja_JP.UTF-8");
        // Korean follows Japanese in the list, so one step turns the stored "ja" into "ko".
        SettingChoice.Next(settings, ChoiceSetting.Language); // the player moves on from Japanese

        var again = PlayerSettings.Load(_folder, DevLog.Silent());

        // The system now says German, so "de" here would mean that the stored choice had been
        // passed over.
        Assert.Equal("ko", LanguageChoice.Settle(again, DevLog.Silent(), "de_DE.UTF-8").Tag);
        Assert.Equal("ko", again.Get(GameSettings.Language));
    }

    [Fact]
    public void An_unknown_language_in_the_settings_file_reads_as_English_with_one_log_line_and_is_left_as_written()
    {
        // The file is valid JSON and only the tag is unknown, so the test reaches the choice of
        // language and not the handling of a broken file.
        File.WriteAllText(Path.Combine(_folder, PlayerSettings.FileName), """{ "language": "tlh" }""");
        var settings = PlayerSettings.Load(_folder, DevLog.Silent());
        var log = DevLog.Silent();

        Assert.Equal(Languages.English, LanguageChoice.Settle(settings, log, "de_DE.UTF-8"));
        Assert.Single(log.Lines, line => line.Contains("\"tlh\"", StringComparison.Ordinal));
        Assert.Equal("English", SettingChoice.Label(settings, ChoiceSetting.Language));
        // Reading as English must not write "en" over the player's file, so the unknown tag has to
        // be there still.
        Assert.Contains("tlh", File.ReadAllText(Path.Combine(_folder, PlayerSettings.FileName)));
    }

    [Fact]
    public void The_language_button_steps_through_every_language_under_its_own_name_and_back_to_English()
    {
        var settings = PlayerSettings.InMemory();
        var names = new List<string>();
        // The label is read before each step, so as many steps as there are languages collect each
        // name once, and the last step wraps round to the start.
        for (int i = 0; i < Languages.All.Count; i++)
        {
            names.Add(SettingChoice.Label(settings, ChoiceSetting.Language));
            SettingChoice.Next(settings, ChoiceSetting.Language);
        }

        Assert.Equal(["English", "Deutsch", "Français", "Español", "Português (Brasil)", "Italiano", "Polski", "Русский", "简体中文", "日本語", "한국어"], names);
        Assert.Equal("en", settings.Get(GameSettings.Language));
    }
}
