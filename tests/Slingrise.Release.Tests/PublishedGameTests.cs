using Slingrise.Desktop;
using Slingrise.Desktop.Hosting;
using Slingrise.Desktop.Tests.Window;

namespace Slingrise.Release.Tests;

/// <summary>
/// the linux download as a player starts it: unpacked, with no .NET anywhere on the PATH and no
/// --data-dir, so it must bring everything it needs and find its saves where a build from source does.
/// </summary>
[Collection(PackagesCollection.Name)]
public sealed class PublishedGameTests(Packages packages) : IDisposable
{
    private readonly UnpackedLinuxGame _game = new(packages);

    public void Dispose() => _game.Dispose();

    private string DataHome => Path.Combine(_game.Folder, "data-home");

    [DisplayFact]
    public void The_published_game_draws_the_game_scene_and_quits_cleanly_without_dotnet()
    {
        string shot = Path.Combine(_game.Folder, "game.png");
        var run = Run("--scene", "Game", "--frames", "120", "--frame-time", "0.016", "--screenshot", shot);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        Assert.True(PngPixels.Read(shot).Pixels.Distinct().Count() > 50, "the screenshot is (nearly) blank");
        string saves = Path.Combine(DataHome, "slingrise");
        Assert.True(File.Exists(Path.Combine(saves, WindowSettings.FileName)), "the window size is not where a build from source keeps it");
        Assert.True(File.Exists(Path.Combine(saves, Program.LogFileName)), "the log is not beside the saves");
    }

    [LinuxFact]
    public void The_published_game_shows_its_version_in_its_help()
    {
        var run = Run("--help");
        Assert.Equal(0, run.ExitCode);
        Assert.StartsWith($"Slingrise {Repository.Version}\n", run.Output);
    }

    private GameProcess.Outcome Run(params string[] args) =>
        _game.Run(args, new Dictionary<string, string> { ["XDG_DATA_HOME"] = DataHome });
}
