using System.Runtime.InteropServices;

namespace Slingrise.Engine.Storage;

/// <summary>
/// where the saves live: the user's data folder of the platform, never the config folder, in a
/// folder named after the game (lower-case on linux, as is the custom there).
///
///   linux    $XDG_DATA_HOME/name, else ~/.local/share/name
///   windows  %APPDATA%\Name
///   macos    ~/Library/Application Support/Name
///
/// the folder is never taken relative to the working folder: an empty or relative XDG_DATA_HOME or
/// HOME is ignored (HOME then falls back to the account's home), and a home folder that does not
/// exist is no home at all, so the game asks for --data-dir rather than saving wherever it was started.
/// </summary>
public static class DataFolder
{
    /// <summary>
    /// the save folder of the game called <paramref name="name"/>, <paramref name="overrideDirectory"/>
    /// when given (--data-dir), created if absent.
    /// </summary>
    /// <exception cref="DirectoryNotFoundException">there is no usable home folder to put it in.</exception>
    public static string Resolve(string name, string? overrideDirectory = null)
    {
        string directory = Locate(name, overrideDirectory);
        Directory.CreateDirectory(directory);
        return directory;
    }

    /// <summary>as <see cref="Resolve"/>, without creating anything: for a reader that only looks.</summary>
    public static string Locate(string name, string? overrideDirectory = null) =>
        Path.GetFullPath(overrideDirectory ?? PlatformDefault(name));

    private static string PlatformDefault(string name)
    {
        if (OperatingSystem.IsWindows())
        {
            string appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create);
            return Path.IsPathRooted(appData) ? Path.Combine(appData, name) : throw new DirectoryNotFoundException("there is no application data folder (APPDATA)");
        }
        if (OperatingSystem.IsMacOS()) return Path.Combine(Home(), "Library", "Application Support", name);
        string? xdgDataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // the home folder only has to exist where it is used
        return ForLinux(name, xdgDataHome, IsUsable(xdgDataHome) ? "" : Home());
    }

    private static string Home() => HomeFolder.Find(Environment.GetEnvironmentVariable("HOME"), HomeFolder.OfAccount, Directory.Exists);

    /// <summary>the linux rule. a relative XDG_DATA_HOME is invalid by the XDG convention and is ignored.</summary>
    public static string ForLinux(string name, string? xdgDataHome, string home) =>
        IsUsable(xdgDataHome)
            ? Path.Combine(xdgDataHome, name.ToLowerInvariant())
            : Path.Combine(home, ".local", "share", name.ToLowerInvariant());

    private static bool IsUsable([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? folder) =>
        !string.IsNullOrEmpty(folder) && Path.IsPathRooted(folder);
}

/// <summary>the user's home folder on unix, as the data folder's rule reads it.</summary>
public static class HomeFolder
{
    /// <summary>
    /// HOME when it is an absolute path, else (unset, empty or relative) the account's home;
    /// either must be an existing folder (a symlink to one will do).
    /// </summary>
    /// <exception cref="DirectoryNotFoundException">neither gives one, saying why.</exception>
    public static string Find(string? homeVariable, Func<string?> accountHome, Func<string, bool> folderExists)
    {
        string? home = Path.IsPathRooted(homeVariable) ? homeVariable : accountHome();
        string source = Path.IsPathRooted(homeVariable) ? $"HOME={homeVariable}" : $"the account's home {home}";
        if (!Path.IsPathRooted(home)) throw new DirectoryNotFoundException("there is no home folder (HOME is not an absolute path and the account names none)");
        if (!folderExists(home)) throw new DirectoryNotFoundException($"there is no home folder ({source} does not exist)");
        return home;
    }

    /// <summary>the home folder of the account the game runs as, from the user database; null when there is none.</summary>
    public static string? OfAccount()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return null;
        try
        {
            nint entry = Posix.getpwuid(Posix.getuid());
            if (entry == 0) return null;
            // struct passwd: pw_name, pw_passwd, pw_uid, pw_gid, then on macos pw_change and
            // pw_class, then pw_gecos and pw_dir
            int offset = OperatingSystem.IsMacOS() ? 2 * nint.Size + 8 + 3 * nint.Size : 2 * nint.Size + 8 + nint.Size;
            return Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(entry, offset));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static class Posix
    {
        [DllImport("libc")]
        public static extern uint getuid();

        [DllImport("libc")]
        public static extern nint getpwuid(uint uid);
    }
}
