using System.Diagnostics;
using Slingrise.Desktop.Tests.Window;

namespace Slingrise.Release.Tests;

/// <summary>the four downloads, made once by tools/package for every test that reads them.</summary>
public sealed class Packages : IDisposable
{
    public static readonly string[] Platforms = ["linux-x64", "win-x64", "osx-x64", "osx-arm64"];

    public Packages()
    {
        var start = new ProcessStartInfo("bash") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in new[] { Path.Combine(Repository.Root, "tools", "package"), "--out", Folder }) start.ArgumentList.Add(a);
        var run = GameProcess.Run(start, TimeSpan.FromMinutes(10));
        if (run.ExitCode != 0) throw new InvalidOperationException($"tools/package exited with {run.ExitCode}: {run.Output}{run.Errors}");
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("slingrise-packages-").FullName;

    /// <summary>the download for a platform, named with the version.</summary>
    public string Archive(string platform) =>
        Path.Combine(Folder, $"slingrise-{Repository.Version}-{platform}{(platform.StartsWith("linux", StringComparison.Ordinal) ? ".tar.gz" : ".zip")}");

    /// <summary>the folder every download unpacks into.</summary>
    public static string TopFolder(string platform) => $"slingrise-{Repository.Version}-{platform}";

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}

/// <summary>
/// the release tests share one making of the downloads and run one after another: each starts a
/// game with a time limit, and the publishes already keep the processor busy.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PackagesCollection : ICollectionFixture<Packages>
{
    public const string Name = "packages";
}
