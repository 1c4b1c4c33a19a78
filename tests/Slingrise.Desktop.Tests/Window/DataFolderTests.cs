using Slingrise.Engine.Storage;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>
/// the data folder as the real program finds and holds it: one game per folder, a second one
/// refused before it opens a window, --dump-prefs read beside a running game, and never a folder
/// relative to where the game was started.
/// </summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("slingrise-folder-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [DisplayFact]
    public void A_second_game_on_the_same_folder_refuses_and_the_first_loses_nothing()
    {
        string data = Path.Combine(_root, "data"), replay = Path.Combine(_root, "fling.txt");
        Seed(data, "shopcoin", 10f);
        Seed(data, "tut", 1); // no tutorial in the way
        // by keys: the first Enter shows the highlight, the second presses the lobby's start, then a
        // fling straight up through the coins above the start
        new ReplayFile().Key(3, "ENTER").Key(8, "ENTER").Key(15, "SPACE", 32).Key(16, "DOWN", 30).Write(replay);
        using var first = RunningGame.Start(["--data-dir", data, "--scene", "Game", "--frames", "1500", "--frame-time", "0.016", "--replay", replay]);

        var second = GameProcess.Run(["--data-dir", data, "--frames", "5"]);
        var dump = GameProcess.Run(["--data-dir", data, "--dump-prefs"]);
        int firstExit = first.WaitForExit();

        Assert.Equal(1, second.ExitCode);
        Assert.Contains($"slingrise: the game is already running with the data folder {data}", second.Errors);
        Assert.DoesNotContain("window:", second.Errors);
        Assert.True(dump.ExitCode == 0, dump.Errors);
        Assert.Contains("shopcoin float ", dump.Output);
        Assert.True(firstExit == 0, first.Errors);
        Assert.True(PreferencesStore.Open(data, _ => { }).GetFloat("shopcoin") > 10, "the first game's coins were lost");
        Assert.DoesNotContain("already running", File.ReadAllText(Path.Combine(data, Program.LogFileName)));
    }

    [DisplayFact]
    public void A_game_killed_while_running_leaves_no_lock_that_blocks_the_next_start()
    {
        string data = Path.Combine(_root, "data");
        using (var killed = RunningGame.Start(["--data-dir", data])) killed.Kill();

        var next = GameProcess.Run(["--data-dir", data, "--frames", "5", "--frame-time", "0.016"]);

        Assert.True(next.ExitCode == 0, $"exit {next.ExitCode}: {next.Errors}");
        Assert.True(File.Exists(Path.Combine(data, Program.LockFileName)));
    }

    [LinuxFact]
    public void Dump_prefs_changes_nothing_in_the_folder()
    {
        string data = Path.Combine(_root, "data");
        Seed(data, "shopcoin", 10f);
        File.WriteAllBytes(Path.Combine(data, "progress.dat.tmp"), [1, 2]); // as a running game's save leaves it for a moment
        var before = Directory.GetFiles(data).ToDictionary(f => f, File.ReadAllBytes);

        var dump = GameProcess.Run(["--data-dir", data, "--dump-prefs"], withoutDisplay: true);

        Assert.Equal(0, dump.ExitCode);
        Assert.Equal("shopcoin float 10", dump.Output.Trim());
        Assert.Equal(before.Keys, Directory.GetFiles(data));
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
    }

    // "@x" is a path under the test's folder. the saves found say which folder was read: 1 under
    // the home folder, 2 under XDG_DATA_HOME, 3 in a folder relative to where the game started
    [LinuxTheory]
    [InlineData("@home", null, 1)]
    [InlineData("@home", "", 1)]
    [InlineData("@home", "relative", 1)]
    [InlineData("@link-to-home", null, 1)]
    [InlineData("@missing", "@xdg", 2)]
    [InlineData("relative", "@xdg", 2)]
    [InlineData("@missing", null, null)]
    [InlineData("@link-to-nothing", null, null)]
    [InlineData("@missing", "relative", null)]
    public void The_data_folder_follows_HOME_and_XDG_DATA_HOME_and_is_never_relative(string? home, string? xdgDataHome, int? found)
    {
        string started = LayOutHomes();

        var dump = GameProcess.Run(["--dump-prefs"], withoutDisplay: true,
            new Dictionary<string, string?> { ["HOME"] = Under(home), ["XDG_DATA_HOME"] = Under(xdgDataHome) }, started);

        if (found is { } folder)
        {
            Assert.True(dump.ExitCode == 0, dump.Errors);
            Assert.Equal($"where int {folder}", dump.Output.Trim());
        }
        else
        {
            Assert.Equal(1, dump.ExitCode);
            Assert.Contains("there is no home folder", dump.Errors);
            Assert.Contains("--data-dir", dump.Errors);
        }
    }

    // unset, empty or relative, HOME gives way to the account's home, which is not the working folder
    [LinuxTheory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative")]
    [InlineData(".")]
    public void An_unusable_HOME_variable_never_means_the_working_folder(string? home)
    {
        string started = LayOutHomes();

        var dump = GameProcess.Run(["--dump-prefs"], withoutDisplay: true,
            new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = null }, started);

        Assert.DoesNotContain("where int 3", dump.Output);
        Assert.False(dump.ExitCode == 1 && !dump.Errors.Contains("--data-dir"), dump.Errors);
    }

    [LinuxFact]
    public void An_account_whose_home_does_not_exist_is_told_to_give_a_data_folder()
    {
        if (Environment.UserName != "root" || !File.ReadAllText("/etc/passwd").Contains("nobody:x:65534:65534:nobody:/nonexistent:"))
            return; // only root can run the game as the account without a home
        string started = LayOutHomes();
        var start = GameProcess.Prepare(["--dump-prefs"], withoutDisplay: true, new Dictionary<string, string?> { ["HOME"] = null }, started);
        start.ArgumentList.Insert(0, start.FileName);
        foreach (string arg in new[] { "--reuid=nobody", "--regid=nogroup", "--clear-groups" }.Reverse()) start.ArgumentList.Insert(0, arg);
        start.FileName = "setpriv";

        var dump = GameProcess.Run(start, GameProcess.Limit);

        Assert.Equal(1, dump.ExitCode);
        Assert.Contains("there is no home folder (the account's home /nonexistent does not exist); give one with --data-dir DIR", dump.Errors);
    }

    /// <summary>saves under a home, under an XDG folder and relative to the folder the game starts in, which it returns.</summary>
    private string LayOutHomes()
    {
        string started = Path.Combine(_root, "started");
        Seed(Path.Combine(_root, "home", ".local", "share", "slingrise"), "where", 1);
        Seed(Path.Combine(_root, "xdg", "slingrise"), "where", 2);
        foreach (string relative in new[] { ".local/share/slingrise", "relative/slingrise", "relative/.local/share/slingrise" })
            Seed(Path.Combine(started, relative), "where", 3);
        Directory.CreateSymbolicLink(Path.Combine(_root, "link-to-home"), Path.Combine(_root, "home"));
        Directory.CreateSymbolicLink(Path.Combine(_root, "link-to-nothing"), Path.Combine(_root, "nothing"));
        Directory.CreateDirectory(Path.Combine(started, "missing"));
        return started;
    }

    private string? Under(string? value) => value is ['@', .. var rest] ? Path.Combine(_root, rest) : value;

    private static void Seed(string folder, string key, int value) => Seed(folder, store => store.SetInt(key, value));

    private static void Seed(string folder, string key, float value) => Seed(folder, store => store.SetFloat(key, value));

    private static void Seed(string folder, Action<PreferencesStore> write)
    {
        var store = PreferencesStore.Open(folder, _ => { });
        write(store);
        store.Save();
    }
}
