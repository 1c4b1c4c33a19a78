using Slingrise.Engine.Objects;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.menus;

/// <summary>the pause of a run and the two ways out of it, to the title screen and to the options.</summary>
public sealed class PauseMenu : Behaviour
{
    /// <summary>true while a pause is in force; shared by every scene, so it outlives scene loads.</summary>
    public static bool GameIsPaused;

    /// <summary>the pause panel, shown while paused.</summary>
    public SceneObject PauseMenuUI = null!;

    /// <summary>the one control that pauses and resumes.</summary>
    public void Paused()
    {
        if (GameIsPaused) Resume();
        else Pause();
    }

    public void Resume()
    {
        PauseMenuUI.SetActive(false);
        Time.TimeScale = 1f;
        GameIsPaused = false;
    }

    public void LoadMenu() => LeaveRunFor(SceneNames.Home);

    public void OptionsMenu() => LeaveRunFor(SceneNames.Options);

    private void Pause()
    {
        PauseMenuUI.SetActive(true);
        Time.TimeScale = 0f;
        GameIsPaused = true;
    }

    // the next scene starts at normal speed and unpaused, so its first press of the pause control pauses
    private void LeaveRunFor(string scene)
    {
        Time.TimeScale = 1f;
        GameIsPaused = false;
        Scenes.Load(scene);
    }
}
