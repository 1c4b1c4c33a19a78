using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.menus;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.scenes;

/// <summary>the pause control in the in-run display, the pause panel and its leave-this-run question.</summary>
internal sealed record PauseScreen(SceneObject Panel, PauseMenu Pause, LeaveRunGuard LeaveRun)
{
    public static PauseScreen Build(Scene scene, SceneObject parent, FlightRefs flight, SceneObject lobby)
    {
        var panel = MenuScreens.Overlay(scene, "PauseMenuUI", parent, MenusPart.PauseOrder);
        var pause = parent.Add(new PauseMenu { PauseMenuUI = panel });
        var button = MenuScreens.IconButton(scene, "pause", flight.InRunDisplay, UiRect.At(1, 0, -40, 36, 56, 56), Art.IconPause, pause.Paused);
        button.Order = Kit.OrderInside(flight.InRunDrawing[0]); // over the display's bar
        button.Focusable = false; // Escape and the pad's Start pause a run; the aim button must not land on it
        var shortcuts = parent.Add(new PauseShortcuts { pauseMenu = pause, pauseButton = button, lobby = lobby });
        // no dead pause control and no score of the last run under the lobby
        parent.Add(new LobbyCover { lobby = lobby, covered = [.. flight.InRunDrawing, button.Object] });
        var guard = LeaveRunQuestion(scene, parent, shortcuts);

        // the sound and its two volumes, then a control every 90 pixels; the run adds its restart in the row at 300
        var dialog = Kit.Panel(scene, "dialog", panel, UiRect.Centre(0, 25, 420, 690));
        Kit.Text(scene, "title", dialog, UiRect.Centre(0, -262, 380, 70), Words.Pause.Paused, MenuScreens.HeadingSize + 8);
        MenuScreens.SoundSwitch(scene, dialog, UiRect.Centre(0, -185, 340, SettingsList.RowHeight), () => GlobalMute.Flip(scene.Engine.Audio)).FontSize = SettingsList.LabelSize + 2;
        SettingsList.Volumes(scene, dialog, static (x, y, w, h) => UiRect.Centre(x, y, w, h), -185 + 56, 340);
        // the focus of keys and pads starts here, so Enter resumes rather than mutes
        MenuScreens.Button(scene, "resume", dialog, UiRect.Centre(0, 30, 300, 72), Words.Pause.Resume, pause.Resume, Palette.Good, Art.IconPlay).FocusFirst = true;
        MenuScreens.Button(scene, "home", dialog, UiRect.Centre(0, 120, 300, 72), Words.Common.Home, guard.Guard(pause.LoadMenu), Palette.Primary, Art.IconHome);
        MenuScreens.Button(scene, "options", dialog, UiRect.Centre(0, 210, 300, 72), Words.Common.Options, guard.Guard(pause.OptionsMenu), Palette.Neutral, Art.IconSettings);
        panel.SetActive(false);
        return new PauseScreen(panel, pause, guard);
    }

    /// <summary>"Leave this run?" over the pause panel: LEAVE goes on to the control's operation, STAY (or Escape) goes back to the pause.</summary>
    private static LeaveRunGuard LeaveRunQuestion(Scene scene, SceneObject parent, PauseShortcuts run)
    {
        var overlay = MenuScreens.Overlay(scene, "leave run", parent, MenusPart.PauseOrder + 5);
        var guard = overlay.Add(new LeaveRunGuard { run = run, dialog = overlay });
        var box = Kit.Panel(scene, "dialog", overlay, UiRect.Centre(0, 0, 420, 300));
        Kit.Text(scene, "title", box, UiRect.Centre(0, -90, 380, 56), Words.Pause.LeaveQuestion, MenuScreens.HeadingSize);
        MenuScreens.Lines(scene, box, -20, [Words.Pause.CoinsKept, Words.Pause.ClimbEnds], MenuScreens.CaptionSize);
        MenuScreens.Button(scene, "leave", box, UiRect.Centre(-98, 85, 180, 68), Words.Pause.Leave, guard.Confirm, Palette.Danger, fontSize: 26);
        var stay = MenuScreens.Button(scene, "stay", box, UiRect.Centre(98, 85, 180, 68), Words.Pause.Stay, guard.Stay, Palette.Good, fontSize: 26);
        stay.Cancels = true;
        stay.FocusFirst = true;
        overlay.SetActive(false);
        return guard;
    }
}
