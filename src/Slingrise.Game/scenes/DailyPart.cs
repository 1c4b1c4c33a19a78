using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Game.course;
using Slingrise.Game.daily;
using Slingrise.Game.flight;
using Slingrise.Game.menus;
using Slingrise.Game.run;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.scenes;

/// <summary>
/// the daily course and course codes in the game scene: DAILY and PLAY A CODE in the lobby with
/// their panels, the line that says which course the next run plays, and the run's code with COPY
/// on the pause and game-over panels.
/// </summary>
public static class DailyPart
{
    // between the lobby's numbers and its start control, and just under the start control
    private const float RowY = 428, LineY = 614;
    // the lobby's two buttons side by side; the line's text with RANDOM right of it
    private const float ButtonX = 118, ButtonWidth = 220, ButtonHeight = 64;
    private const float LineTextX = -58, LineTextWidth = 340, LineTextHeight = 30;
    private const float RandomX = 172, RandomWidth = 116, RandomHeight = 34;
    // the run's code with COPY right of it, from the centre of the pause and game-over panels; on
    // the game over it is the lowest row, a clear margin above the screen's bottom edge
    private const float PauseShareY = 420, GameOverShareY = 446;
    private const float CodeX = -62, CodeWidth = 270, CodeHeight = 40;
    private const float CopyX = 148, CopyWidth = 124, CopyHeight = 44;

    public static void Build(Scene scene, FlightRefs flight, CourseRefs course, MenusRefs menus, RunRefs run)
    {
        var daily = scene.Create("daily");
        var bests = new DailyBests(scene.Engine.Records);
        run.Ledger.Ended += bests.Counted;
        var start = flight.StartControl;
        var dayPanel = DailyScreen.Build(scene, daily, course.Choice, bests, start);
        var codePanel = CodeScreen.Build(scene, daily, course.Choice, start);
        var home = menus.Lobby;
        MenuScreens.Button(scene, "daily button", home, UiRect.At(0.5f, 0, -ButtonX, RowY, ButtonWidth, ButtonHeight), Words.Daily.Open, dayPanel.Open, Palette.Gold, fontSize: 26).LabelColor = Palette.Night;
        MenuScreens.Button(scene, "code button", home, UiRect.At(0.5f, 0, ButtonX, RowY, ButtonWidth, ButtonHeight), Words.Daily.PlayACode, codePanel.Open, Palette.Primary, fontSize: 24);
        NextCourse(scene, home, course.Choice);
        Ghosts(scene, flight, course.Choice, run.Ledger);
        Share(scene, menus.PausePanel, course.Choice, PauseShareY);
        Share(scene, run.AfterDeathControls, course.Choice, GameOverShareY); // below the quick-retry hint
    }

    // the ghost's picture is the ball's, drawn under the ball and its trail
    private static void Ghosts(Scene scene, FlightRefs flight, CourseChoice choice, RunLedger ledger)
    {
        var shelf = new GhostShelf(scene.Engine.SettingsFolder, scene.Engine.Log.Line);
        var holder = scene.Create("ghost");
        holder.Add(new GhostRecorder { ledger = ledger, choice = choice, shelf = shelf, ball = flight.Ball });
        var look = Kit.SpriteObject(scene, "ghost ball", holder, Climb.BallStart, Art.Ball, new Vector2(Climb.BallRadius * 2), order: 8).Get<Sprite>()!;
        look.Enabled = false;
        holder.Add(new GhostBall { ledger = ledger, choice = choice, shelf = shelf, ball = flight.Ball, look = look });
    }

    private static void NextCourse(Scene scene, SceneObject home, CourseChoice choice)
    {
        var line = scene.Create("next course", home);
        var text = Kit.Text(scene, "text", line, UiRect.At(0.5f, 0, LineTextX, LineY, LineTextWidth, LineTextHeight), "", MenuScreens.CaptionSize, Palette.Gold);
        MenuScreens.Button(scene, "random", line, UiRect.At(0.5f, 0, RandomX, LineY, RandomWidth, RandomHeight), Words.Daily.Random, choice.PlayRandom, Palette.Neutral, fontSize: 16);
        home.Add(new NextCourseLine { choice = choice, line = line, text = text });
    }

    private static void Share(Scene scene, SceneObject panel, CourseChoice choice, float y)
    {
        var row = scene.Create("course share", panel);
        var code = Kit.Text(scene, "course code", row, UiRect.Centre(CodeX, y, CodeWidth, CodeHeight), "", MenuScreens.BodySize, Palette.Text);
        var copy = Kit.Button(scene, "copy", row, UiRect.Centre(CopyX, y, CopyWidth, CopyHeight), Words.Daily.Copy, Palette.Primary, fontSize: 22);
        var share = row.Add(new CourseShare { choice = choice, code = code, copy = copy });
        copy.AddListener(share.Copy);
    }
}

/// <summary>the daily panel over the lobby.</summary>
internal static class DailyScreen
{
    private const float Width = 480, Height = 820;
    // from the panel's centre, top to bottom: the title, the day's date, code and best, PLAY, the
    // last days in two columns (or a line that there are none), the ghost switch and BACK
    private const float TextWidth = 440;
    private const float TitleY = -360, TitleHeight = 56;
    private const float DateY = -308, DateHeight = 34;
    private const float CodeY = -272, TodayY = -236, LineHeight = 30;
    private const float PlayY = -166;
    private const float ListTitleY = -96, NoDaysY = -40, ListLineHeight = 28;
    private const float DayX = 112, FirstDayY = -64, DayStep = 22, DayWidth = 220;
    private const float GhostY = 290, GhostWidth = 400, GhostHeight = 40;
    private const float BackY = 350;

    public static DailyPanel Build(Scene scene, SceneObject parent, CourseChoice choice, DailyBests bests, UiButton start)
    {
        var overlay = MenuScreens.Overlay(scene, "daily panel", parent, MenusPart.DialogOrder);
        // opaque: the lobby's title and controls would show through its rows
        var box = Kit.Panel(scene, "dialog", overlay, UiRect.Centre(0, 0, Width, Height), Palette.PanelBack.WithAlpha(1));
        Kit.Text(scene, "title", box, UiRect.Centre(0, TitleY, TextWidth, TitleHeight), Words.Daily.Title, MenuScreens.HeadingSize, Palette.Gold);
        var date = Kit.Text(scene, "date", box, UiRect.Centre(0, DateY, TextWidth, DateHeight), "", MenuScreens.BodySize);
        var code = Kit.Text(scene, "code", box, UiRect.Centre(0, CodeY, TextWidth, LineHeight), "", MenuScreens.CaptionSize, Palette.SubtleText);
        var today = Kit.Text(scene, "today", box, UiRect.Centre(0, TodayY, TextWidth, LineHeight), "", MenuScreens.CaptionSize, Palette.Text);
        Kit.Text(scene, "list title", box, UiRect.Centre(0, ListTitleY, TextWidth, ListLineHeight), Words.Daily.LastDays, MenuScreens.SmallestSize, Palette.SubtleText);
        var days = new UiText[DailyBests.ListedDays];
        for (int i = 0; i < days.Length; i++)
        {
            float x = i < days.Length / 2 ? -DayX : DayX, y = FirstDayY + i % (days.Length / 2) * DayStep;
            days[i] = Kit.Text(scene, $"day {i + 1}", box, UiRect.Centre(x, y, DayWidth, DayStep), "", 16, Palette.Text);
        }
        var none = Kit.Text(scene, "no days", box, UiRect.Centre(0, NoDaysY, TextWidth, ListLineHeight), "", MenuScreens.CaptionSize, Palette.SubtleText);
        var panel = overlay.Add(new DailyPanel { panel = overlay, date = date, code = code, today = today, days = days, none = none, choice = choice, bests = bests, start = start });
        var play = MenuScreens.Button(scene, "play", box, UiRect.Centre(0, PlayY, MenuScreens.DialogButtonWidth, MenuScreens.DialogButtonHeight), Words.Daily.Play, panel.Play, Palette.Good, Art.IconPlay);
        play.FocusFirst = true;
        MenuScreens.Button(scene, "back", box, UiRect.Centre(0, BackY, MenuScreens.DialogBackWidth, MenuScreens.DialogBackHeight), Words.Common.Back, panel.Close, Palette.Neutral).Cancels = true;
        GhostSwitch(scene, box);
        overlay.SetActive(false);
        return panel;
    }

    // the ghost setting where the ghosts are raced
    private static void GhostSwitch(Scene scene, SceneObject box)
    {
        var settings = scene.Engine.Settings;
        var toggle = Kit.Toggle(scene, "ghost", box, UiRect.Centre(0, GhostY, GhostWidth, GhostHeight), Words.Daily.Ghost, settings.Get(GameSettings.Ghost));
        toggle.FontSize = MenuScreens.CaptionSize + 2;
        toggle.Changed += on => settings.Change(GameSettings.Ghost, on);
    }
}

/// <summary>the panel where a code is typed, pasted or picked letter by letter.</summary>
internal static class CodeScreen
{
    private const int Columns = 8;
    private const float Cell = 52, Gap = 6;
    // from the panel's centre, top to bottom: the title, the slots of the code, a message, the
    // letters' keys, PLAY and BACK
    private const float Width = 480, Height = 760;
    private const float TitleY = -330, TitleWidth = 440, TitleHeight = 56;
    private const float SlotY = -250, SlotHeight = 64;
    private const float MessageY = -192, MessageWidth = 460, MessageHeight = 30;
    private const float FirstLetterY = -120;
    private const float PlayY = 220, BackY = 310;

    public static CodeEntry Build(Scene scene, SceneObject parent, CourseChoice choice, UiButton start)
    {
        var holder = scene.Create("code entry", parent);
        var overlay = MenuScreens.Overlay(scene, "code panel", holder, MenusPart.DialogOrder);
        var box = Kit.Panel(scene, "dialog", overlay, UiRect.Centre(0, 0, Width, Height), Palette.PanelBack.WithAlpha(1)); // opaque over the lobby
        Kit.Text(scene, "title", box, UiRect.Centre(0, TitleY, TitleWidth, TitleHeight), Words.CodeEntry.Title, MenuScreens.HeadingSize);
        var slots = new UiText[CourseCode.Length];
        for (int i = 0; i < slots.Length; i++)
        {
            float x = (i - (slots.Length - 1) / 2f) * (Cell + Gap);
            var slot = Kit.Panel(scene, $"slot {i + 1}", box, UiRect.Centre(x, SlotY, Cell, SlotHeight), Palette.Night, blocksPointer: false);
            slots[i] = Kit.Text(scene, "letter", slot, UiRect.Centre(x, SlotY, Cell, SlotHeight), "", 38, Palette.Gold);
        }
        var message = Kit.Text(scene, "message", box, UiRect.Centre(0, MessageY, MessageWidth, MessageHeight), "", MenuScreens.CaptionSize, Palette.SubtleText);
        var entry = holder.Add(new CodeEntry { panel = overlay, slots = slots, message = message, choice = choice, start = start });
        Letters(scene, box, entry);
        MenuScreens.Button(scene, "play", box, UiRect.Centre(0, PlayY, MenuScreens.DialogButtonWidth, MenuScreens.DialogButtonHeight), Words.Daily.Play, entry.Play, Palette.Good, Art.IconPlay);
        MenuScreens.Button(scene, "back", box, UiRect.Centre(0, BackY, MenuScreens.DialogBackWidth, MenuScreens.DialogBackHeight), Words.Common.Back, entry.Close, Palette.Neutral).Cancels = true;
        overlay.SetActive(false);
        return entry;
    }

    // the alphabet and a rub-out key in rows of eight, walked by arrows or the pad's cross
    private static void Letters(Scene scene, SceneObject box, CodeEntry entry)
    {
        string letters = CourseCode.Alphabet;
        for (int i = 0; i <= letters.Length; i++)
        {
            float x = (i % Columns - (Columns - 1) / 2f) * (Cell + Gap), y = FirstLetterY + i / Columns * (Cell + Gap);
            var rect = UiRect.Centre(x, y, Cell, Cell);
            if (i == letters.Length)
            {
                MenuScreens.Button(scene, "rub out", box, rect, Words.CodeEntry.RubOut, entry.RubOut, Palette.Warning, fontSize: 18);
                continue;
            }
            char letter = letters[i];
            var key = MenuScreens.Button(scene, $"letter {letter}", box, rect, letter.ToString(), () => entry.Pick(letter), Palette.Neutral, fontSize: 26);
            key.FocusFirst = i == 0;
        }
    }
}
