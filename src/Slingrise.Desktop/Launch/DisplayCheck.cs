namespace Slingrise.Desktop.Launch;

/// <summary>
/// whether a window can open. on linux raylib crashes the process when there is no display, so the
/// host asks first and leaves with a message instead.
/// </summary>
public static class DisplayCheck
{
    public const string Message =
        "slingrise: no display found (neither DISPLAY nor WAYLAND_DISPLAY is set); the game needs a desktop session. " +
        "--dump-prefs works without one.";

    public static bool HasDisplay() => HasDisplay(Environment.GetEnvironmentVariable, OperatingSystem.IsWindows() || OperatingSystem.IsMacOS());

    /// <param name="environment">reads an environment variable.</param>
    /// <param name="alwaysHasDesktop">windows and macos always have one for a desktop program.</param>
    public static bool HasDisplay(Func<string, string?> environment, bool alwaysHasDesktop) =>
        alwaysHasDesktop
        || !string.IsNullOrEmpty(environment("DISPLAY"))
        || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
}
