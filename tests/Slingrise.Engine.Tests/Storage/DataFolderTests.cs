/*
 * Tests how the folder for saves is chosen: an override first, else the XDG data folder, else a
 * place under the home folder. HomeFolder.Find takes the HOME value, a way to ask for the
 * account's home and a check for existence, so most cases run on made-up paths without touching
 * the disk. The last tests use real folders, links and the system's user list.
 */
using Slingrise.Engine.Storage;

namespace Slingrise.Engine.Tests.Storage;

public class DataFolderTests
{
    /// <summary>
    /// Only an absolute XDG path counts; unset, empty and relative ones all lead to .local/share
    /// under the home folder. The name Marble becomes marble in either case.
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

    /// <summary>
    /// Plays the part of the disk: its Contains is passed as the existence check, so only these two
    /// folders exist.
    /// </summary>
    private static readonly string[] Existing = ["/home/alice", "/var/lib/alice"];

    [Theory]
    [InlineData("/home/alice", "/var/lib/alice", "/home/alice")]
    [InlineData(null, "/var/lib/alice", "/var/lib/alice")]          // unset: the account's home
    [InlineData("", "/var/lib/alice", "/var/lib/alice")]
    [InlineData("home/alice", "/var/lib/alice", "/var/lib/alice")]  // relative: ignored, never the working folder
    [InlineData(".", "/var/lib/alice", "/var/lib/alice")]
    public void The_home_folder_is_home_when_it_is_absolute_else_the_account_s(string? home, string? account, string expected)
    {
        Assert.Equal(expected, HomeFolder.Find(home, () => account, Existing.Contains));
    }

    /// <summary>
    /// In the first row the account's home does exist, yet an absolute HOME that is missing is an
    /// error and not a reason to try the next choice. An empty or relative account home counts as
    /// none at all.
    /// </summary>
    [Theory]
    [InlineData("/nonexistent", "/home/alice", "HOME=/nonexistent does not exist")]   // a missing HOME is not replaced by a guess
    [InlineData(null, "/nonexistent", "the account's home /nonexistent does not exist")]
    [InlineData("", null, "the account names none")]
    [InlineData("relative", "", "the account names none")]
    [InlineData("relative", "also/relative", "the account names none")]
    public void Without_a_usable_home_folder_there_is_no_default_data_folder(string? home, string? account, string why)
    {
        var e = Assert.Throws<DirectoryNotFoundException>(() => HomeFolder.Find(home, () => account, Existing.Contains));
        Assert.Contains(why, e.Message);
    }

    [Fact]
    public void A_symlink_to_a_folder_is_a_home_and_one_to_nothing_is_none()
    {
        using var folder = new TempFolder();
        string home = Directory.CreateDirectory(folder.File("real")).FullName;
        string linked = folder.File("linked"), dangling = folder.File("dangling");
        File.CreateSymbolicLink(linked, home);
        File.CreateSymbolicLink(dangling, folder.File("gone"));

        // The link's own path is returned, not the folder it leads to.
        Assert.Equal(linked, HomeFolder.Find(linked, () => null, Directory.Exists));
        // The account's home given here is a real folder, so the exception shows that a dangling
        // HOME is not passed over in its favour.
        Assert.Throws<DirectoryNotFoundException>(() => HomeFolder.Find(dangling, () => home, Directory.Exists));
    }

    [Fact]
    public void The_account_s_home_is_the_one_the_user_database_gives()
    {
        if (!OperatingSystem.IsLinux()) return; // read from /etc/passwd and /proc here
        // The Uid line lists several ids after its label, separated by tabs; the first of them is
        // the real user id.
        string uid = File.ReadLines("/proc/self/status").First(l => l.StartsWith("Uid:")).Split('\t', StringSplitOptions.RemoveEmptyEntries)[1];
        string? entry = File.ReadLines("/etc/passwd").FirstOrDefault(l => l.Split(':') is [_, _, var id, ..] && id == uid);
        if (entry is null) return; // an account from a directory service, not the file

        // Fields in passwd are separated by colons: the third is the user id matched above, and
        // the sixth, at index 5, is the home folder.
        Assert.Equal(entry.Split(':')[5], HomeFolder.OfAccount());
    }

    [Fact]
    public void An_override_folder_is_used_and_created()
    {
        using var folder = new TempFolder();
        string requested = Path.Combine(folder.Path, "nested", "saves");

        Assert.Equal(requested, DataFolder.Resolve("Marble", requested));
        // Neither nested nor saves existed before, so missing parents are created too.
        Assert.True(Directory.Exists(requested));
    }

    [Fact]
    public void Locating_a_folder_creates_nothing()
    {
        using var folder = new TempFolder();
        string requested = Path.Combine(folder.Path, "nested", "saves");

        Assert.Equal(requested, DataFolder.Locate("Marble", requested));
        // Checks the parent, since looking only for the innermost folder would miss one created
        // halfway.
        Assert.False(Directory.Exists(Path.Combine(folder.Path, "nested")));
    }
}
