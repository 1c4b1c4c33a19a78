namespace Slingrise.Desktop.Launch;

/// <summary>
/// tells from the environment that the game runs on a handheld PC's own screen, under its
/// compositor: there it starts in fullscreen.
/// </summary>
public static class HandheldScreen
{
    public static bool Detected(Func<string, string?> environment) =>
        environment("SteamDeck") == "1" || (environment("XDG_CURRENT_DESKTOP") ?? "")
            .Split(':').Any(desktop => string.Equals(desktop.Trim(), "gamescope", StringComparison.OrdinalIgnoreCase));
}
