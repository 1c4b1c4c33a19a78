using Slingrise.Game.course;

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
    /// <summary>the course every run plays (--course, --daily), or null for random courses.</summary>
    public CourseId? Course { get; init; }
    public string? ReplayPath { get; init; }
    public bool DumpPrefs { get; init; }
    /// <summary>print the statistics and achievements and exit.</summary>
    public bool DumpStats { get; init; }
    /// <summary>print the frame figures at exit.</summary>
    public bool Stats { get; init; }
    /// <summary>the first frame the figures count (1 for all).</summary>
    public int StatsFrom { get; init; } = 1;
    /// <summary>the real clock without frame cap or vsync, for measuring.</summary>
    public bool Uncapped { get; init; }
    public Multisampling Msaa { get; init; } = Multisampling.Auto;
}

/// <summary>whether the window smooths edges by multisampling; auto leaves it to the renderer found at start.</summary>
public enum Multisampling { Auto, On, Off }
