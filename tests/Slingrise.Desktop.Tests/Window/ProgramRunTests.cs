/*
 * Runs the built game through GameProcess.Run with command-line options and judges it from
 * outside, by its exit code, its output and error text, and the files it leaves. A test first lays
 * out the state the game will meet, such as saves, links to devices or a full disk, then starts
 * the run and checks the result. The exit codes expected here are 0 for a clean end, 1 when a
 * display or a screenshot fails, and 2 for refused options or a bad replay.
 */
using Slingrise.Desktop.Hosting;
using Slingrise.Engine.Storage;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>the real program in a child process: a window under the virtual display, and the runs that need none.</summary>
public sealed class ProgramRunTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so saves and logs of one case
    /// never reach another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-run-").FullName;

    /// <summary>
    /// A recursive delete removes symbolic links themselves and does not follow them, so the links
    /// to devices made below leave the devices alone.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [DisplayFact]
    public void The_game_draws_a_frame_writes_its_screenshot_and_quits_cleanly()
    {
        // Nothing here creates "shots", so the test also needs the game to make the missing
        // folder.
        string shot = Path.Combine(_folder, "shots", "s.png");
        var run = GameProcess.Run(["--data-dir", _folder, "--frames", "30", "--frame-time", "0.016", "--screenshot", shot]);

        // Assert.True with a message, rather than Assert.Equal, puts the child's error text in the
        // failure report.
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        var picture = PngPixels.Read(shot);
        Assert.True(picture.Width >= WindowSettings.MinWidth && picture.Height >= WindowSettings.MinHeight);
        // Counts different colours: a frame cleared to one colour gives 1, far below the limit.
        Assert.True(picture.Pixels.Distinct().Count() > 50, "the screenshot is (nearly) blank");
        Assert.True(File.Exists(Path.Combine(_folder, WindowSettings.FileName)), "the window size was not remembered");
        Assert.True(File.Exists(Path.Combine(_folder, Program.LogFileName)), "no log file beside the saves");
    }

    [SmallDiskFact(needsDisplay: true)]
    public void On_a_full_disk_the_game_quits_cleanly_keeps_the_previous_save_and_leaves_no_temporary_file()
    {
        using var disk = SmallDisk.Mount();
        // The save has to be written before Fill, while the disk still has room; it is the
        // previous save that the last assertion looks for.
        var saved = PreferencesStore.Open(disk.Path, _ => { });
        saved.SetFloat("shopcoin", 12.5f);
        saved.Save();
        disk.Fill();

        var run = GameProcess.Run(["--data-dir", disk.Path, "--scene", "Game", "--frames", "30", "--frame-time", "0.016"]);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        Assert.DoesNotContain("Unhandled exception", run.Errors);
        Assert.Contains("logging to the file is off", run.Errors);
        // A save that writes a temporary file first could leave it behind when the disk runs out,
        // and this catches it.
        Assert.Empty(Directory.GetFiles(disk.Path, "*.tmp"));
        // A newly opened store reads what is on the disk, not the values held by the first one.
        // 12.5 is exact in binary, so plain equality holds.
        Assert.Equal(12.5f, PreferencesStore.Open(disk.Path, _ => { }).GetFloat("shopcoin"));
    }

    [DisplayFact]
    public void Endless_devices_in_place_of_the_configuration_files_give_the_defaults_with_a_line_each()
    {
        File.CreateSymbolicLink(Path.Combine(_folder, "settings.json"), "/dev/zero");
        // Reads of /dev/full give endless zero bytes, as /dev/zero does, but writes to it fail for
        // lack of space, so this link resists being saved to as well.
        File.CreateSymbolicLink(Path.Combine(_folder, WindowSettings.FileName), "/dev/full");
        File.CreateSymbolicLink(Path.Combine(_folder, "ads.json"), "/dev/zero");
        string shot = Path.Combine(_folder, "s.png");

        var run = GameProcess.Run(["--data-dir", _folder, "--scene", "Game", "--frames", "10", "--frame-time", "0.016", "--screenshot", shot]);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        // Assert.Single fails on no match and on two, so a warning that is missing and one that is
        // repeated both break the test.
        foreach (string line in new[] { "settings in", "window settings in", "warning: ads: " })
            Assert.Single(run.Errors.Split('\n'), l => l.StartsWith(line, StringComparison.Ordinal) && l.Contains("could not be read (it is empty, or not a regular file)"));
        Assert.True(PngPixels.Read(shot).Pixels.Distinct().Count() > 50, "the screenshot is (nearly) blank");
    }

    [DisplayFact]
    public void A_screenshot_through_a_link_to_a_full_device_says_it_could_not_write_and_exits_with_one()
    {
        string shot = Path.Combine(_folder, "s.png");
        File.CreateSymbolicLink(shot, "/dev/full");

        var run = GameProcess.Run(["--data-dir", _folder, "--frames", "10", "--frame-time", "0.016", "--screenshot", shot]);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains($"screenshot: could not write {shot}: No space left on device", run.Errors);
        // LinkTarget is null for a regular file, so this would fail if the game had put a new file
        // in the link's place.
        Assert.Equal("/dev/full", new FileInfo(shot).LinkTarget); // the player's link stays
    }

    [SmallDiskFact(needsDisplay: true)]
    public void A_screenshot_on_a_disk_without_room_for_it_exits_with_one_and_leaves_no_cut_file()
    {
        using var disk = SmallDisk.Mount();
        // The data folder stays on the normal disk, so only the screenshot meets the shortage. The
        // filler takes 49,152 bytes.
        File.WriteAllBytes(Path.Combine(disk.Path, "filler"), new byte[48 * 1024]); // room for a third of a screenshot
        string shot = Path.Combine(disk.Path, "s.png");

        var run = GameProcess.Run(["--data-dir", _folder, "--frames", "10", "--frame-time", "0.016", "--screenshot", shot]);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains($"screenshot: could not write {shot}", run.Errors);
        Assert.False(File.Exists(shot), "a cut screenshot was left behind");
    }

    [Fact]
    public void Help_starts_with_the_version_set_for_the_build()
    {
        var run = GameProcess.Run(["--help"], withoutDisplay: true);
        Assert.Equal(0, run.ExitCode);
        // The newline after the version makes the match exact: without it, an expected 1.2 would
        // also accept 1.2.3.
        Assert.StartsWith($"Slingrise {Repository.Version}{Environment.NewLine}", run.Output);
    }

    [DisplayFact]
    public void Stats_print_every_figure_with_a_number()
    {
        // No --frame-time here, because the game refuses it together with --uncapped.
        var run = GameProcess.Run(["--data-dir", _folder, "--frames", "20", "--uncapped", "--stats"]);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        var figures = StatsOutput.Read(run.Output);
        foreach (string name in StatsOutput.Names)
        {
            Assert.True(figures.TryGetValue(name, out double value), $"no {name} in:\n{run.Output}");
            // This also rejects NaN, since any comparison with NaN is false.
            Assert.True(value >= 0, $"{name}: {value}");
        }
        Assert.Equal(20, figures["frames"]);
        Assert.True(figures["first_frame_ms"] > 0);
    }

    [LinuxFact]
    public void Uncapped_with_a_fixed_frame_time_stops_naming_both()
    {
        var run = GameProcess.Run(["--uncapped", "--frame-time", "0.016"], withoutDisplay: true);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("--uncapped", run.Errors);
        Assert.Contains("--frame-time", run.Errors);
    }

    [LinuxFact]
    public void Without_a_display_the_game_says_so_and_exits_with_one()
    {
        var run = GameProcess.Run(["--data-dir", _folder, "--frames", "1"], withoutDisplay: true);
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("no display", run.Errors);
    }

    // a display number no server uses (X11 numbers end at 59535, where the TCP ports run out)
    [LinuxTheory]
    [InlineData(":59000", null, "DISPLAY=:59000 names no X server the game can open")]
    [InlineData("bogus", null, "DISPLAY=bogus names no X server the game can open")]
    [InlineData(null, "nope", "DISPLAY is not set, and WAYLAND_DISPLAY=nope names no running Wayland server")]
    [InlineData(":59000", "nope", "DISPLAY=:59000 names no X server the game can open, and WAYLAND_DISPLAY=nope")]
    public void A_display_that_cannot_be_opened_gives_the_no_display_message_and_exits_with_one(string? display, string? wayland, string reason)
    {
        // A null entry stands for a variable that is not set, as the reason in the third case
        // shows.
        var run = GameProcess.Run(["--data-dir", _folder, "--frames", "1"], withoutDisplay: true,
            new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland });

        Assert.Equal(1, run.ExitCode);
        // The text is matched only up to the end of the reason, with no closing bracket, so a case
        // may give just the start of a longer message.
        Assert.Contains($"slingrise: no display found ({reason}", run.Errors);
        Assert.DoesNotContain("GLFW", run.Errors);
    }

    [PrivateDisplayFact]
    public void An_X_server_without_OpenGL_gives_the_no_display_message_instead_of_a_crash()
    {
        // The server has to outlive the run; using stops it when the test ends, also after a
        // failed assertion.
        using var display = new PrivateDisplay(withOpenGl: false);

        var run = GameProcess.Run(["--data-dir", _folder, "--frames", "1"], environment: new Dictionary<string, string?> { ["DISPLAY"] = display.Name });

        Assert.Equal(1, run.ExitCode);
        Assert.Contains($"slingrise: no display found (the X server at DISPLAY={display.Name} offers no OpenGL (GLX))", run.Errors);
    }

    [LinuxFact]
    public void Dump_prefs_prints_every_key_sorted_without_a_window()
    {
        var store = PreferencesStore.Open(_folder, _ => { });
        store.SetInt("skin", 3);
        store.SetFloat("best", 12.5f);
        store.SetInt("Coins", -4);
        store.Save();

        var run = GameProcess.Run(["--data-dir", _folder, "--dump-prefs"], withoutDisplay: true);

        Assert.Equal(0, run.ExitCode);
        // The order is by character code, not by language: "C" (67) comes before "b" (98), so
        // Coins leads although a dictionary would put best first. The keys were stored in another
        // order, so the sorting is really tested.
        Assert.Equal(["Coins int -4", "best float 12.5", "skin int 3"], run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [LinuxFact]
    public void Dump_prefs_on_a_fresh_folder_prints_nothing()
    {
        // The subfolder does not exist yet, so a missing data folder must count as an empty store
        // and not as an error.
        var run = GameProcess.Run(["--data-dir", Path.Combine(_folder, "fresh"), "--dump-prefs"], withoutDisplay: true);
        Assert.Equal(0, run.ExitCode);
        Assert.Equal("", run.Output);
    }

    [LinuxFact]
    public void A_malformed_replay_line_stops_the_game_with_its_line_number()
    {
        string replay = Path.Combine(_folder, "bad.replay");
        // "lift" is the bad action. It is on the third line of the file with the comment counted;
        // a count of events alone would report 2.
        File.WriteAllLines(replay, ["# taps", "1 down 10 10", "2 lift 10 10"]);
        var run = GameProcess.Run(["--replay", replay], withoutDisplay: true);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("line 3", run.Errors);
    }

    [LinuxFact]
    public void An_endless_replay_file_stops_the_game_at_its_first_line()
    {
        // /dev/zero never gives a line break, so a reader waiting for a whole line would not
        // return; the game has to stop at the first zero character.
        var run = GameProcess.Run(["--replay", "/dev/zero"], withoutDisplay: true);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("line 1: control character U+0000", run.Errors);
    }
}
