/*
 * Checks how the save folder is chosen: from the Linux data folder or the home folder, or from an
 * override that is used exactly as given.
 */
using Slingrise.Engine.Storage;

namespace Slingrise.Engine.Tests.Storage;

public class DataFolderTests
{
    /// <summary>
    /// A null, empty or relative data folder is passed over in favour of .local/share under the
    /// home folder.
    /// </summary>
    [Theory]
    [InlineData("/data/alice", "/home/alice", "/data/alice/marble")]
    [InlineData(null, "/home/alice", "/home/alice/.local/share/marble")]
    [InlineData("", "/home/alice", "/home/alice/.local/share/marble")]
    [InlineData("relative/data", "/home/alice", "/home/alice/.local/share/marble")]
    public void On_linux_saves_go_to_the_xdg_data_folder_under_the_lower_case_name(string? xdgDataHome, string home, string expected)
    {
        Assert.Equal(expected, DataFolder.ForLinux("Marble", xdgDataHome, home));
    }

    [Fact]
    public void An_override_folder_is_used_and_created()
    {
        using var folder = new TempFolder();
        // Neither level exists yet, so the whole path has to be created.
        string requested = Path.Combine(folder.Path, "nested", "saves");

        Assert.Equal(requested, DataFolder.Resolve("Marble", requested));
        Assert.True(Directory.Exists(requested));
    }
}
