/*
 * checks where the ad service's game identifier comes from: the environment first, then ads.json
 * in the given folder, then the default. Most tests pass the environment's value straight to
 * GameId, so they touch no process-wide state; one sets a real variable to check the lookup by
 * name. The silent log shared within a test tells whether a fallback was reported.
 */
using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Tests.Support;
using Slingrise.Game.ads.service;

namespace Slingrise.Game.Tests.ads.service;

public sealed class AdSettingsTests : IDisposable
{
    private readonly DevLog _log = DevLog.Silent();
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-ads-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private void WriteFile(string text) => File.WriteAllText(Path.Combine(_folder, AdSettings.FileName), text);

    /// <summary>
    /// with both sources filled, 1111111 from the environment wins over 7654321 from the file; with
    /// neither, the default is used without a log line.
    /// </summary>
    [Theory]
    [InlineData(null, null, AdSettings.TestServiceGameId)]
    [InlineData(null, """{"gameId": "7654321"}""", "7654321")]
    [InlineData("1111111", """{"gameId": "7654321"}""", "1111111")]
    [InlineData("", """{"gameId": "7654321"}""", "7654321")]
    public void The_environment_comes_before_the_file_and_the_file_before_the_default(string? environment, string? file, string expected)
    {
        if (file != null) WriteFile(file);
        Assert.Equal(expected, AdSettings.GameId(_folder, _log, environment));
        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// the rows include cut-off JSON, a wrong key, an array at the root and values that are not
    /// text, and each must end in the default rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"gameId": "7654""")]
    [InlineData("""{"id": "7654321"}""")]
    [InlineData("""["7654321"]""")]
    [InlineData("""{"gameId": 7654321}""")] // the identifier is text: a number is a mistake, told as the others are
    [InlineData("""{"gameId": null}""")]
    [InlineData("""{"gameId": {"id": "7654321"}}""")]
    [InlineData("")]
    public void A_file_without_a_readable_identifier_is_logged_and_the_default_used(string file)
    {
        WriteFile(file);
        Assert.Equal(AdSettings.TestServiceGameId, AdSettings.GameId(_folder, _log, null));
        // Assert.Single returns the one line, so this checks both that there is only one and that
        // it names the file.
        Assert.Contains(AdSettings.FileName, Assert.Single(_log.Lines));
    }

    [Theory]
    [MemberData(nameof(HostileFiles.All), MemberType = typeof(HostileFiles))]
    public void A_device_a_pipe_a_folder_or_a_huge_file_in_its_place_is_logged_once_and_the_default_used(HostileFiles.Kind kind)
    {
        string path = Path.Combine(_folder, AdSettings.FileName);
        HostileFiles.Make(kind, path, """{"gameId": "7654321"}""");

        Assert.Equal(AdSettings.TestServiceGameId, AdSettings.GameId(_folder, _log, null));
        Assert.Contains($"ads: {path} could not be read", Assert.Single(_log.Lines));
    }

    [Fact]
    public void Without_a_folder_only_the_environment_counts()
    {
        // a null folder is allowed and means there is no file to look for.
        Assert.Equal(AdSettings.TestServiceGameId, AdSettings.GameId(null, _log, null));
        Assert.Equal("2222222", AdSettings.GameId(null, _log, "2222222"));
    }

    [Fact]
    public void The_variable_the_game_names_is_read_and_none_without_a_name()
    {
        // environment variables belong to the whole process, so a unique name keeps this test from
        // meeting another's value.
        string variable = $"TEST_AD_GAME_ID_{Guid.NewGuid():N}";
        var named = AdNetworkSetup.None with { GameIdVariable = variable };
        Environment.SetEnvironmentVariable(variable, "3333333");
        try
        {
            Assert.Equal("3333333", AdSettings.GameId(named, _folder, _log));
            // the variable is still set here, but a set-up without a variable name does not look
            // at it, and the folder holds no file.
            Assert.Equal(AdSettings.TestServiceGameId, AdSettings.GameId(AdNetworkSetup.None, _folder, _log));
        }
        finally
        {
            // setting null deletes the variable, and the finally block does so even when an
            // assertion fails.
            Environment.SetEnvironmentVariable(variable, null);
        }
    }
}
