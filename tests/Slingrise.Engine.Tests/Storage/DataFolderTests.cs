using Slingrise.Engine.Storage;

namespace Slingrise.Engine.Tests.Storage;

public class DataFolderTests
{
    [Theory]
    [InlineData("/data/alice", "/home/alice", "/data/alice/slingrise")]
    [InlineData(null, "/home/alice", "/home/alice/.local/share/slingrise")]
    [InlineData("", "/home/alice", "/home/alice/.local/share/slingrise")]
    [InlineData("relative/data", "/home/alice", "/home/alice/.local/share/slingrise")]
    public void On_linux_saves_go_to_the_xdg_data_folder(string? xdgDataHome, string home, string expected)
    {
        Assert.Equal(expected, DataFolder.ForLinux(xdgDataHome, home));
    }

    [Fact]
    public void An_override_folder_is_used_and_created()
    {
        using var folder = new TempFolder();
        string requested = Path.Combine(folder.Path, "nested", "saves");

        Assert.Equal(requested, DataFolder.Resolve(requested));
        Assert.True(Directory.Exists(requested));
    }
}
