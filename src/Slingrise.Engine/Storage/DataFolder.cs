namespace Slingrise.Engine.Storage;

/// <summary>
/// where the saves live: the user's data folder of the platform, never the config folder.
///
///   linux    $XDG_DATA_HOME/slingrise, else ~/.local/share/slingrise
///   windows  %APPDATA%\Slingrise
///   macos    ~/Library/Application Support/Slingrise
/// </summary>
public static class DataFolder
{
    /// <summary>the save folder, <paramref name="overrideDirectory"/> when given (--data-dir), created if absent.</summary>
    public static string Resolve(string? overrideDirectory = null)
    {
        string directory = Path.GetFullPath(overrideDirectory ?? PlatformDefault());
        Directory.CreateDirectory(directory);
        return directory;
    }

    private static string PlatformDefault()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), "Slingrise");
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", "Slingrise");
        return ForLinux(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), home);
    }

    /// <summary>the linux rule. a relative XDG_DATA_HOME is invalid by the XDG convention and is ignored.</summary>
    public static string ForLinux(string? xdgDataHome, string home) =>
        string.IsNullOrEmpty(xdgDataHome) || !Path.IsPathRooted(xdgDataHome)
            ? Path.Combine(home, ".local", "share", "slingrise")
            : Path.Combine(xdgDataHome, "slingrise");
}
