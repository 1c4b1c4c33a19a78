namespace Slingrise.Desktop.Launch;

/// <summary>
/// whether a window can open. on linux raylib crashes the process when it cannot open the display
/// (none set, or one that names no running server), so the host asks first and leaves with a message
/// instead; the window's own check after opening (<see cref="Hosting.WindowNotOpenedException"/>)
/// catches what is left, such as a display without OpenGL.
/// </summary>
public static class DisplayCheck
{
    public static readonly string Message = MessageFor("neither DISPLAY nor WAYLAND_DISPLAY is set");

    /// <summary>the one message for every display the game cannot use, with the reason.</summary>
    public static string MessageFor(string reason) =>
        $"slingrise: no display found ({reason}); the game needs a desktop session. --dump-prefs and --dump-stats work without one.";

    /// <param name="environment">reads an environment variable.</param>
    /// <param name="alwaysHasDesktop">windows and macos always have one for a desktop program.</param>
    public static bool HasDisplay(Func<string, string?> environment, bool alwaysHasDesktop) =>
        alwaysHasDesktop
        || !string.IsNullOrEmpty(environment("DISPLAY"))
        || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));

    /// <summary>the message to leave with when no window can open here; null when one can.</summary>
    public static string? Problem() =>
        Problem(Environment.GetEnvironmentVariable, DesktopPlatform, DisplayProbe.X11Problem, DisplayProbe.ReachesWayland);

    /// <param name="x11Problem">why no window opens on the X display of a DISPLAY name, null when one does.</param>
    /// <param name="reachesWayland">whether a Wayland server answers at a WAYLAND_DISPLAY name.</param>
    /// <remarks>the window library raylib ships with on linux opens X11 displays only, so a Wayland
    /// desktop is used through its Xwayland server, the one DISPLAY names.</remarks>
    public static string? Problem(Func<string, string?> environment, bool alwaysHasDesktop,
        Func<string, string?> x11Problem, Func<string, bool> reachesWayland)
    {
        if (!HasDisplay(environment, alwaysHasDesktop)) return Message;
        if (alwaysHasDesktop) return null;
        string? x11 = Value(environment, "DISPLAY"), wayland = Value(environment, "WAYLAND_DISPLAY");
        string? noX11 = x11 == null ? "DISPLAY is not set" : x11Problem(x11);
        if (noX11 == null) return null;
        if (wayland == null) return MessageFor(noX11);
        return MessageFor(reachesWayland(wayland)
            ? $"{noX11}, and the game reaches a Wayland desktop only through its X server (Xwayland)"
            : $"{noX11}, and WAYLAND_DISPLAY={wayland} names no running Wayland server");
    }

    private static bool DesktopPlatform => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS();

    private static string? Value(Func<string, string?> environment, string name) =>
        environment(name) is { Length: > 0 } value ? value : null;
}
