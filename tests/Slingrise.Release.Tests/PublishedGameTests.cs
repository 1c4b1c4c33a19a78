using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Slingrise.Desktop;
using Slingrise.Desktop.Hosting;
using Slingrise.Desktop.Tests.Window;

namespace Slingrise.Release.Tests;

/// <summary>
/// the linux download as a player starts it: unpacked, with no .NET anywhere on the PATH and no
/// --data-dir, so it must bring its own runtime and find its saves where a build from source does.
/// </summary>
[Collection(PackagesCollection.Name)]
public sealed class PublishedGameTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-published-").FullName;
    private readonly string _program;

    public PublishedGameTests(Packages packages)
    {
        using (var gzip = new GZipStream(File.OpenRead(packages.Archive("linux-x64")), CompressionMode.Decompress))
            TarFile.ExtractToDirectory(gzip, _folder, overwriteFiles: false);
        _program = Path.Combine(_folder, Packages.TopFolder("linux-x64"), "slingrise");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string DataHome => Path.Combine(_folder, "data-home");

    [DisplayFact]
    public void ThePublishedGameDrawsTheGameSceneAndQuitsCleanlyWithoutDotnet()
    {
        string shot = Path.Combine(_folder, "game.png");
        var run = Run("--scene", "Game", "--frames", "120", "--frame-time", "0.016", "--screenshot", shot);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        Assert.True(PngPixels.Read(shot).Pixels.Distinct().Count() > 50, "the screenshot is (nearly) blank");
        string saves = Path.Combine(DataHome, "slingrise");
        Assert.True(File.Exists(Path.Combine(saves, WindowSettings.FileName)), "the window size is not where a build from source keeps it");
        Assert.True(File.Exists(Path.Combine(saves, Program.LogFileName)), "the log is not beside the saves");
    }

    [LinuxFact]
    public void ThePublishedGameShowsItsVersionInItsHelp()
    {
        var run = Run("--help");
        Assert.Equal(0, run.ExitCode);
        Assert.StartsWith($"Slingrise {Repository.Version}\n", run.Output);
    }

    /// <summary>runs the unpacked program with an empty folder for a PATH and the .NET variables removed.</summary>
    private GameProcess.Outcome Run(params string[] args)
    {
        var start = new ProcessStartInfo(_program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in args) start.ArgumentList.Add(a);
        start.Environment["PATH"] = Directory.CreateDirectory(Path.Combine(_folder, "empty-path")).FullName;
        foreach (string name in start.Environment.Keys.Where(k => k.StartsWith("DOTNET_", StringComparison.Ordinal)).ToList())
            start.Environment.Remove(name);
        start.Environment["XDG_DATA_HOME"] = DataHome;
        return GameProcess.Run(start, GameProcess.Limit);
    }
}
