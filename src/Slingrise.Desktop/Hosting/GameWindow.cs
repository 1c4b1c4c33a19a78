using Raylib_cs;
using Slingrise.Desktop.Launch;
using Slingrise.Engine.Settings;

namespace Slingrise.Desktop.Hosting;

/// <summary>
/// the game's window: resizable, portrait at first, vsync, smooth edges, sharp on high-DPI screens.
/// remembers its size in window.json beside the saves; F11 switches borderless fullscreen, which
/// keeps the monitor's resolution. smooth edges come from 4x multisampling, chosen once as the
/// window opens: a software renderer pays for every sample on the processor (a third of its frame
/// rate), so there the window is opened again without it unless the player asked for it.
/// </summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>pixels of a monitor's height a window cannot use: its title bar and the desktop's task bar.</summary>
    private const int TitleAndTaskBars = 80;
    private readonly string _settingsFolder;
    private readonly Action<string> _log;
    private WindowSettings _windowed;
    private int _followed = -1;

    /// <param name="vsync">false for measuring: frames are shown as soon as they are drawn.</param>
    public GameWindow(string settingsFolder, Action<string> log, Multisampling msaa = Multisampling.Auto, bool vsync = true)
    {
        _settingsFolder = settingsFolder;
        _log = log;
        _windowed = WindowSettings.Load(settingsFolder, log);
        Multisampled = Open(_windowed.Width, _windowed.Height, "Slingrise", msaa, vsync);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape belongs to the game
        Raylib.SetWindowMinSize(WindowSettings.MinWidth, WindowSettings.MinHeight);
        FitMonitor();
    }

    /// <summary>whether the window smooths edges by multisampling.</summary>
    public bool Multisampled { get; }

    /// <summary>
    /// opens raylib's window with the game's flags; also for the drawing benchmark, which must
    /// match them. auto multisampling is left out where only a software renderer can be had, and
    /// given up when the window turns out to have one anyway (it is opened again: a virtual
    /// display resets when its last window closes, so that is not the first way of telling).
    /// </summary>
    /// <returns>whether the window is multisampled.</returns>
    public static bool Open(int width, int height, string title, Multisampling msaa, bool vsync)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        bool multisampled = msaa == Multisampling.On || msaa == Multisampling.Auto && !SoftwareRenderer.Expected();
        InitWindow(width, height, title, multisampled, vsync);
        if (msaa != Multisampling.Auto || !multisampled || !SoftwareRenderer.IsActive()) return multisampled;
        Raylib.CloseWindow();
        InitWindow(width, height, title, multisampled: false, vsync);
        return false;
    }

    private static void InitWindow(int width, int height, string title, bool multisampled, bool vsync)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow;
        if (vsync) flags |= ConfigFlags.VSyncHint;
        if (multisampled) flags |= ConfigFlags.Msaa4xHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
        // after a failed open raylib has no window and its next call crashes the process. this raylib
        // crashes inside InitWindow itself, so the start-up probe (DisplayCheck) keeps it from getting here
        if (!Raylib.IsWindowReady()) throw new WindowNotOpenedException();
    }

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();
    public bool CloseRequested => Raylib.WindowShouldClose();
    private static bool Borderless => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>
    /// paces the loop to the monitor where vsync does not (some drivers, virtual displays), so the
    /// game does not spin a core; runs on a fixed frame time are left to go as fast as they can.
    /// </summary>
    public static void PaceToMonitor()
    {
        int hz = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        Raylib.SetTargetFPS(hz > 0 ? hz : 60);
    }

    /// <summary>per frame: the window takes the player's fullscreen and vsync settings once they change (and at the start).</summary>
    public void Follow(PlayerSettings settings)
    {
        if (settings.Version == _followed) return;
        _followed = settings.Version;
        if (settings.Fullscreen != Borderless) ToggleFullscreen();
        if (settings.VSync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    private void ToggleFullscreen()
    {
        if (!Borderless) RememberSize();
        Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>
    /// per frame: a window made smaller than the minimum (a desktop that ignores the size limit set
    /// at the start) is grown back to it, so the game stays legible.
    /// </summary>
    public void KeepMinimum()
    {
        // a minimised window may report no size at all
        if (Borderless || Raylib.IsWindowMinimized()) return;
        if (Width >= WindowSettings.MinWidth && Height >= WindowSettings.MinHeight) return; // the usual case, without making a settings object a frame
        var least = new WindowSettings(Width, Height).AtLeastMinimum;
        Raylib.SetWindowSize(least.Width, least.Height);
    }

    /// <summary>per frame: the size to remember is the last one the player chose for the window.</summary>
    public void RememberSize()
    {
        if (Borderless || Width == _windowed.Width && Height == _windowed.Height) return; // unchanged: nothing made a frame
        var now = new WindowSettings(Width, Height);
        if (now.IsSensible) _windowed = now;
    }

    /// <summary>a remembered size larger than this monitor (another machine, another screen) is brought back inside it.</summary>
    private void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int maxW = Raylib.GetMonitorWidth(monitor), maxH = Raylib.GetMonitorHeight(monitor) - TitleAndTaskBars;
        if (maxW <= 0 || maxH <= 0 || Width <= maxW && Height <= maxH) return;
        float shrink = MathF.Min((float)maxW / Width, (float)maxH / Height);
        var fitted = new WindowSettings((int)(Width * shrink), (int)(Height * shrink)).AtLeastMinimum;
        Raylib.SetWindowSize(fitted.Width, fitted.Height);
    }

    public void Dispose()
    {
        RememberSize();
        _windowed.Save(_settingsFolder, _log);
        Raylib.CloseWindow();
    }
}

/// <summary>the display did not give the game its window (no OpenGL on it, for one); nothing of raylib may be called after it.</summary>
public sealed class WindowNotOpenedException() : Exception("the display did not let the game open its window");
