using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Slingrise.Desktop.Tests.Window;

namespace Slingrise.Release.Tests;

/// <summary>
/// the linux download unpacked into a folder of its own, started as a player starts it: with no
/// .NET anywhere on the PATH and none of the .NET variables, so it must need no runtime at all.
/// </summary>
public sealed class UnpackedLinuxGame : IDisposable
{
    public UnpackedLinuxGame(Packages packages)
    {
        using var gzip = new GZipStream(File.OpenRead(packages.Archive("linux-x64")), CompressionMode.Decompress);
        TarFile.ExtractToDirectory(gzip, Folder, overwriteFiles: false);
    }

    /// <summary>the folder it is unpacked in, with room beside it for a test's own files.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("slingrise-unpacked-").FullName;

    /// <summary>the folder the download unpacks into, where the program and its resources are.</summary>
    public string GameFolder => Path.Combine(Folder, Packages.TopFolder("linux-x64"));

    public string Program => Path.Combine(GameFolder, "slingrise");

    /// <summary>runs the program to its end; <paramref name="environment"/> adds variables.</summary>
    public GameProcess.Outcome Run(IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(Program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in args) start.ArgumentList.Add(a);
        start.Environment["PATH"] = Directory.CreateDirectory(Path.Combine(Folder, "empty-path")).FullName;
        foreach (string name in start.Environment.Keys.Where(k => k.StartsWith("DOTNET_", StringComparison.Ordinal)).ToList())
            start.Environment.Remove(name);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        return GameProcess.Run(start, GameProcess.Limit);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
