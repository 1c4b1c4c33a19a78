using Slingrise.Engine;
using Slingrise.Game.menus;

namespace Slingrise.Game;

/// <summary>what the desktop's keys and window events do in the game; the host calls these.</summary>
public static class DesktopActions
{
    /// <summary>
    /// Escape, or the pad's B or Start: the topmost open dialog or panel closes first (its back or
    /// close control is pressed); else a run in progress, or a paused one, pauses or resumes. the
    /// lobby is never paused.
    /// </summary>
    public static void Back(GameEngine engine)
    {
        if (engine.Interface.Focus.BackControl() is { } close) { engine.Interface.PressFor(close); return; }
        if (Shortcuts(engine) is { } pause && (pause.RunInProgress || PauseMenu.GameIsPaused)) pause.Toggle();
    }

    /// <summary>the window lost focus: pause a run in progress, showing the pause panel.</summary>
    public static void FocusLost(GameEngine engine) => Shortcuts(engine)?.PauseIfRunning();

    /// <summary>
    /// the pad that played was unplugged: a run in progress pauses and an aim under way ends
    /// without a fling, so nothing stays held; plugging a pad back in resumes nothing, a press does.
    /// </summary>
    public static void PadLost(GameEngine engine)
    {
        FocusLost(engine);
        engine.Aim.LetGo();
    }

    /// <summary>F11: fullscreen on or off, kept as the fullscreen setting; the window follows it.</summary>
    public static void ToggleFullscreen(GameEngine engine) => engine.Settings.Change(static v => v with { Fullscreen = !v.Fullscreen });

    /// <summary>F3: the frame-time readout on or off, kept as the "frame time" setting.</summary>
    public static void ToggleFrameTimes(GameEngine engine) => engine.Settings.Change(static v => v with { FrameTimeReadout = !v.FrameTimeReadout });

    /// <summary>M: mute or unmute all sound, as the menus' mute buttons do.</summary>
    public static void ToggleMute(GameEngine engine) => GlobalMute.Flip(engine.Audio);

    private static PauseShortcuts? Shortcuts(GameEngine engine) =>
        engine.Scene.All<PauseShortcuts>().FirstOrDefault(s => s.Object.ActiveInHierarchy);
}
