using System.Xml.Linq;

namespace Slingrise.Desktop.Tests;

/// <summary>the clone the tests run from: its root and the version its builds carry.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>Version in Directory.Build.props, the one place it is set.</summary>
    public static string Version { get; } =
        XDocument.Load(Path.Combine(Root, "Directory.Build.props")).Descendants("Version").Single().Value;

    /// <summary>the game's resources as the source tree holds them, relative to the resources folder.</summary>
    public static IReadOnlyList<string> ResourceFiles()
    {
        string folder = Path.Combine(Root, "src", "Slingrise.Game", "resources");
        return [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(folder, f).Replace('\\', '/')).Order()];
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Slingrise.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException($"no Slingrise.slnx above {AppContext.BaseDirectory}");
    }
}
