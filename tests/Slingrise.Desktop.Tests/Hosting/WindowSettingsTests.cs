/*
 * Checks that WindowSettings survives a round trip to disk and falls back to the default when its
 * file is missing, malformed or unreadable. Save and Load report trouble through a log callback
 * rather than an exception, so the tests collect the lines in a list and assert on both the result
 * and the log. A separate test covers raising a size to the minimum, and the last one saves to a
 * small mounted disk that is full or read-only.
 */
using Slingrise.Desktop.Hosting;
using Slingrise.Desktop.Tests.Window;
using Slingrise.Engine.Tests.Support;

namespace Slingrise.Desktop.Tests.Hosting;

public sealed class WindowSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance per test case, so each gets its own folder and an empty log;
    /// Dispose removes the folder with whatever the test left in it.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-window-").FullName;
    private readonly List<string> _log = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string SettingsFile => Path.Combine(_folder, WindowSettings.FileName);

    [Fact]
    public void A_saved_size_is_read_back()
    {
        new WindowSettings(720, 1280).Save(_folder, _log.Add);
        Assert.Equal(new WindowSettings(720, 1280), WindowSettings.Load(_folder, _log.Add));
        Assert.Empty(_log);
        Assert.False(File.Exists(SettingsFile + ".tmp"));
    }

    [Fact]
    public void No_file_gives_the_portrait_default_quietly()
    {
        Assert.Equal(new WindowSettings(540, 960), WindowSettings.Load(_folder, _log.Add));
        Assert.Empty(_log);
    }

    /// <summary>
    /// The rows cover text that does not parse, a value of the wrong type, a size too small or too
    /// large, and a missing height. A missing file is silent, but a present and unusable one must
    /// be logged.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"width\": \"wide\"}")]
    [InlineData("{\"width\": 10, \"height\": 10}")]
    [InlineData("{\"width\": 540}")]
    [InlineData("{\"width\": 99999, \"height\": 960}")]
    [InlineData("")]
    public void A_bad_file_is_ignored_with_a_log_line(string content)
    {
        File.WriteAllText(SettingsFile, content);
        Assert.Equal(WindowSettings.Default, WindowSettings.Load(_folder, _log.Add));
        // Assert.Single returns the only line, so this demands exactly one message and that it
        // names the file.
        Assert.Contains(SettingsFile, Assert.Single(_log));
    }

    [Theory]
    [MemberData(nameof(HostileFiles.All), MemberType = typeof(HostileFiles))]
    public void A_device_pipe_folder_or_huge_file_in_its_place_cannot_be_read_and_gives_the_default(HostileFiles.Kind kind)
    {
        // The text passed is valid and differs from the default, so if Load did read it, the first
        // assertion would fail.
        HostileFiles.Make(kind, SettingsFile, "{\"width\": 720, \"height\": 1280}");

        Assert.Equal(WindowSettings.Default, WindowSettings.Load(_folder, _log.Add));
        Assert.Contains($"window settings in {SettingsFile} could not be read", Assert.Single(_log));
    }

    /// <summary>
    /// Each side is raised on its own and the proportions are not kept: 200 by 1000 becomes 270 by
    /// 1000, while 150 by 150 grows on both sides.
    /// </summary>
    [Theory]
    [InlineData(150, 150, 270, 480)]
    [InlineData(200, 1000, 270, 1000)]
    [InlineData(1280, 300, 1280, 480)]
    [InlineData(270, 480, 270, 480)]
    [InlineData(540, 960, 540, 960)]
    public void A_window_below_the_minimum_grows_to_it_on_the_short_side_only(int width, int height, int grownWidth, int grownHeight)
    {
        var grown = new WindowSettings(width, height).AtLeastMinimum;
        Assert.Equal(new WindowSettings(grownWidth, grownHeight), grown);
        Assert.True(grown.IsSensible);
    }

    public enum DiskFault { Full, ReadOnly }

    [SmallDiskTheory]
    [InlineData(DiskFault.Full)]
    [InlineData(DiskFault.ReadOnly)]
    public void A_save_that_cannot_be_written_logs_it_and_leaves_no_temporary_file(DiskFault fault)
    {
        using var disk = SmallDisk.Mount();
        if (fault == DiskFault.Full) disk.Fill();
        else disk.MakeReadOnly();

        new WindowSettings(720, 1280).Save(disk.Path, _log.Add);

        Assert.Contains(_log, line => line.StartsWith("window settings could not be written"));
        // The trailing wildcard matches the settings file itself as well as a temporary one named
        // after it, so neither may remain.
        Assert.Empty(Directory.GetFiles(disk.Path, WindowSettings.FileName + "*"));
    }
}
