using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.menus;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.scenes;

/// <summary>the pause control in the in-run display, the pause panel and its leave-this-run question.</summary>
internal sealed record PauseScreen(SceneObject Panel, PauseMenu Pause, LeaveRunGuard LeaveRun)
{
    // the pause panel, in reference pixels from the screen's centre: its title, the sound and its
    // two volumes, then a control every ButtonStep pixels from FirstButton; the run adds its restart
    // in the fourth row
    private const float DialogY = 25;
    private const float DialogWidth = 420;
    private const float DialogHeight = 690;
    private const float TitleY = -262;
    private const float TitleWidth = 380;
    private const float TitleHeight = 70;
    private const float SoundY = -185;
    private const float VolumesY = SoundY + 56;
    private const float RowWidth = 340;
    private const float FirstButton = 30;
    private const float ButtonStep = 90;
    private const float ButtonWidth = 300;
    private const float ButtonHeight = 72;
    /// <summary>the rows of the panel's controls: resume, home, options, and the run's restart.</summary>
    public const int ResumeRow = 0, HomeRow = 1, OptionsRow = 2, RestartRow = 3;

    // the leave-this-run question: a title, two lines, and LEAVE and STAY side by side
    private const float QuestionWidth = 420;
    private const float QuestionHeight = 300;
    private const float QuestionTitleY = -90;
    private const float QuestionTitleWidth = 380;
    private const float QuestionTitleHeight = 56;
    private const float QuestionLinesY = -20;
    private const float AnswerX = 98;
    private const float AnswerY = 85;
    private const float AnswerWidth = 180;
    private const float AnswerHeight = 68;

    // the pause control at the in-run display's top right corner
    private const float PauseControlX = -40;
    private const float PauseControlY = 36;
    private const float PauseControlSize = 56;

    /// <summary>where a control of the pause panel sits, by its row.</summary>
    public static UiRect Button(int row) => UiRect.Centre(0, FirstButton + row * ButtonStep, ButtonWidth, ButtonHeight);

    public static PauseScreen Build(Scene scene, SceneObject parent, FlightRefs flight, SceneObject lobby)
    {
        var panel = MenuScreens.Overlay(scene, "PauseMenuUI", parent, MenusPart.PauseOrder);
        var pause = parent.Add(new PauseMenu { PauseMenuUI = panel });
        var button = MenuScreens.IconButton(scene, "pause", flight.InRunDisplay, UiRect.At(1, 0, PauseControlX, PauseControlY, PauseControlSize, PauseControlSize), Art.IconPause, pause.Paused);
        button.Order = Kit.OrderInside(flight.InRunDrawing[0]); // over the display's bar
        button.Focusable = false; // Escape and the pad's Start pause a run; the aim button must not land on it
        var shortcuts = parent.Add(new PauseShortcuts { pauseMenu = pause, pauseButton = button, lobby = lobby });
        // no dead pause control and no score of the last run under the lobby
        parent.Add(new LobbyCover { lobby = lobby, covered = [.. flight.InRunDrawing, button.Object] });
        var guard = LeaveRunQuestion(scene, parent, shortcuts);

        var dialog = Kit.Panel(scene, "dialog", panel, UiRect.Centre(0, DialogY, DialogWidth, DialogHeight));
        Kit.Text(scene, "title", dialog, UiRect.Centre(0, TitleY, TitleWidth, TitleHeight), Words.Pause.Paused, MenuScreens.HeadingSize + 8);
        MenuScreens.SoundSwitch(scene, dialog, UiRect.Centre(0, SoundY, RowWidth, SettingsList.RowHeight), () => GlobalMute.Flip(scene.Engine.Audio)).FontSize = SettingsList.LabelSize + 2;
        SettingsList.Volumes(scene, dialog, static (x, y, w, h) => UiRect.Centre(x, y, w, h), VolumesY, RowWidth);
        // the focus of keys and pads starts here, so Enter resumes rather than mutes
        MenuScreens.Button(scene, "resume", dialog, Button(ResumeRow), Words.Pause.Resume, pause.Resume, Palette.Good, Art.IconPlay).FocusFirst = true;
        MenuScreens.Button(scene, "home", dialog, Button(HomeRow), Words.Common.Home, guard.Guard(pause.LoadMenu), Palette.Primary, Art.IconHome);
        MenuScreens.Button(scene, "options", dialog, Button(OptionsRow), Words.Common.Options, guard.Guard(pause.OptionsMenu), Palette.Neutral, Art.IconSettings);
        panel.SetActive(false);
        return new PauseScreen(panel, pause, guard);
    }

    /// <summary>"Leave this run?" over the pause panel: LEAVE goes on to the control's operation, STAY (or Escape) goes back to the pause.</summary>
    private static LeaveRunGuard LeaveRunQuestion(Scene scene, SceneObject parent, PauseShortcuts run)
    {
        var overlay = MenuScreens.Overlay(scene, "leave run", parent, MenusPart.PauseOrder + 5);
        var guard = overlay.Add(new LeaveRunGuard { run = run, dialog = overlay });
        var box = Kit.Panel(scene, "dialog", overlay, UiRect.Centre(0, 0, QuestionWidth, QuestionHeight));
        Kit.Text(scene, "title", box, UiRect.Centre(0, QuestionTitleY, QuestionTitleWidth, QuestionTitleHeight), Words.Pause.LeaveQuestion, MenuScreens.HeadingSize);
        MenuScreens.Lines(scene, box, QuestionLinesY, [Words.Pause.CoinsKept, Words.Pause.ClimbEnds], MenuScreens.CaptionSize);
        MenuScreens.Button(scene, "leave", box, UiRect.Centre(-AnswerX, AnswerY, AnswerWidth, AnswerHeight), Words.Pause.Leave, guard.Confirm, Palette.Danger, fontSize: 26);
        var stay = MenuScreens.Button(scene, "stay", box, UiRect.Centre(AnswerX, AnswerY, AnswerWidth, AnswerHeight), Words.Pause.Stay, guard.Stay, Palette.Good, fontSize: 26);
        stay.Cancels = true;
        stay.FocusFirst = true;
        overlay.SetActive(false);
        return guard;
    }
}
