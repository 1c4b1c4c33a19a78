namespace Slingrise.Engine.Storage;

/// <summary>
/// where the saves live: the user's data folder of the platform, never the config folder, in a
/// folder named after the game (lower-case on linux, as is the custom there).
///
///   linux    $XDG_DATA_HOME/name, else ~/.local/share/name
///   windows  %APPDATA%\Name
///   macos    ~/Library/Application Support/Name
/// </summary>
public static class DataFolder
{
    /// <summary>
    /// the save folder of the game called <paramref name="name"/>, <paramref name="overrideDirectory"/>
    /// when given (--data-dir), created if absent.
    /// </summary>
    public static string Resolve(string name, string? overrideDirectory = null)
    {
        string directory = Path.GetFullPath(overrideDirectory ?? PlatformDefault(name));
        Directory.CreateDirectory(directory);
        return directory;
    }

    private static string PlatformDefault(string name)
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), name);
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", name);
        return ForLinux(name, Environment.GetEnvironmentVariable("XDG_DATA_HOME"), home);
    }

    /// <summary>the linux rule. a relative XDG_DATA_HOME is invalid by the XDG convention and is ignored.</summary>
    public static string ForLinux(string name, string? xdgDataHome, string home) =>
        string.IsNullOrEmpty(xdgDataHome) || !Path.IsPathRooted(xdgDataHome)
            ? Path.Combine(home, ".local", "share", name.ToLowerInvariant())
            : Path.Combine(xdgDataHome, name.ToLowerInvariant());
}
