using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.menus;

/// <summary>
/// the desktop's ways into the pause (a key, the window losing focus), through the same pause
/// control a player presses.
/// </summary>
public sealed class PauseShortcuts : Behaviour
{
    public PauseMenu pauseMenu = null!;
    /// <summary>the on-screen pause control: a run is in progress while it is on screen.</summary>
    public UiButton pauseButton = null!;
    /// <summary>the lobby shown before a run.</summary>
    public SceneObject lobby = null!;

    public bool RunInProgress => pauseButton.Visible && !lobby.ActiveInHierarchy;

    public void Toggle() => pauseMenu.Paused();

    /// <summary>pauses a run in progress; anything else is left as it is.</summary>
    public void PauseIfRunning()
    {
        if (RunInProgress && !PauseMenu.GameIsPaused) pauseMenu.Paused();
    }
}
