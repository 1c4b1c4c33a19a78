namespace Slingrise.Desktop.Launch;

/// <summary>what the command line asked for. null means "not given": the default applies.</summary>
public sealed record LaunchOptions
{
    public bool ShowHelp { get; init; }
    public string? DataDirectory { get; init; }
    public string? SceneName { get; init; }
    /// <summary>quit after this many frames, as a window close would.</summary>
    public int? Frames { get; init; }
    /// <summary>a PNG of the last frame is written here at exit.</summary>
    public string? ScreenshotPath { get; init; }
    /// <summary>every frame advances by this many unscaled seconds instead of the real clock.</summary>
    public double? FrameTime { get; init; }
    public int? Seed { get; init; }
    /// <summary>every run starts this many metres up the climb.</summary>
    public float? StartHeight { get; init; }
    public string? ReplayPath { get; init; }
    public bool DumpPrefs { get; init; }
}
