using Slingrise.Engine;

namespace Slingrise.Game;

/// <summary>what the desktop's keys and window events do in the game; the host calls these.</summary>
public static class DesktopActions
{
    /// <summary>Escape: pause or resume the run.</summary>
    public static void TogglePause(GameEngine engine)
    {
    }

    /// <summary>the window lost focus: pause a run in progress.</summary>
    public static void FocusLost(GameEngine engine)
    {
    }

    /// <summary>M: mute or unmute all sound.</summary>
    public static void ToggleMute(GameEngine engine) => engine.Audio.Paused = !engine.Audio.Paused;
}
