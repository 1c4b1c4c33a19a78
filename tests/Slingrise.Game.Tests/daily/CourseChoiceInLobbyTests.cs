/*
 * Drives the lobby of a headless game through its daily and code panels and reads the outcome from
 * the course choice held by the EndlessBands object. Lobby starts each game with a fixed clock,
 * and the small helpers find objects by name, so a renamed object breaks these tests. A course is
 * picked by typing, pad or keys and started with the play button; tests that need the run to end
 * put the ball on the spikes and let time pass until the game-over panel answers. Texts are
 * compared in English unless a test changes the language.
 */
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Testing;
using Slingrise.Game.course;
using Slingrise.Game.course.scenery;
using Slingrise.Game.daily;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.daily;

/// <summary>the lobby's DAILY and PLAY A CODE, played by pointer, keys and pad; the code on the pause and game-over panels.</summary>
public class CourseChoiceInLobbyTests : FreshClassWideValues
{
    private static readonly DateOnly Today = new(2027, 1, 3);

    private static HeadlessGame Lobby()
    {
        var game = Lobbies.Lobby();
        // 22:30 at one hour behind UTC is 23:30 UTC, still 3 January. A clock read in a zone east
        // of UTC would already say the 4th, so a panel that used local time could show the wrong
        // day.
        game.Scene.All<DailyPanel>().Single().now = () => new DateTimeOffset(2027, 1, 3, 22, 30, 0, TimeSpan.FromHours(-1));
        return game;
    }

    private static CourseChoice Choice(HeadlessGame game) => game.Scene.All<EndlessBands>().Single().choice;

    /// <summary>
    /// True only when the object and all its parents are active, so a panel under a hidden parent
    /// counts as not shown.
    /// </summary>
    private static bool Shown(HeadlessGame game, string name) => game.Scene.Find(name)!.ActiveInHierarchy;

    private static string Message(HeadlessGame game) => game.Scene.Find("message")!.Get<UiText>()!.Text;

    private static void OpenCodes(HeadlessGame game)
    {
        game.Press(game.Visible("PLAY A CODE"));
        Assert.True(Shown(game, "code panel"));
    }

    [Theory]
    [InlineData("DAILY", "daily panel")]
    [InlineData("PLAY A CODE", "code panel")]
    public void The_daily_and_code_panels_hide_the_lobby_behind_them(string control, string panel)
    {
        var game = Lobby();
        game.Press(game.Visible(control));
        var dialog = game.Scene.Find(panel)!.Children.Single(c => c.Name == "dialog").Get<UiImage>()!;
        Assert.True(dialog.Visible);
        // Full alpha matters as much as being visible: a see-through dialog would let the lobby
        // show behind it.
        Assert.Equal(1f, dialog.Color.A);
    }

    [Fact]
    public void The_lobby_offers_the_daily_course_and_a_code()
    {
        var game = Lobby();
        Assert.True(game.Visible("DAILY").Visible);
        Assert.True(game.Visible("PLAY A CODE").Visible);
        Assert.False(Shown(game, "next course"));
    }

    [Fact]
    public void A_typed_code_in_lower_case_with_a_dash_plays_its_course()
    {
        var game = Lobby();
        string code = CourseCode.Encode(123_456_789);
        OpenCodes(game);
        Assert.True(game.Engine.Typing.Wanted);
        // The code goes in as two pieces: four letters in lower case with a dash, then the rest
        // with a ninth letter. The field must end up with exactly the eight letters of the code,
        // so case is folded, the dash dropped and the extra letter refused.
        game.Type(code[..4].ToLowerInvariant() + "-");
        game.Type(code[4..] + "Q");
        Assert.Equal(code, game.Scene.All<CodeEntry>().Single().Code);
        game.Press(game.Named("play"));
        game.Frame();

        Assert.Equal(new CourseId(123_456_789, CourseKind.Code), Choice(game).Current);
        Assert.False(Shown(game, "home"));
        Assert.False(game.Engine.Typing.Wanted);
        // A ball with no constraints is free to move, which shows that play started the run and
        // did not only choose the course.
        Assert.Equal(BodyConstraints.None, game.Scene.Find("Ball")!.Get<RigidBody>()!.Constraints);
    }

    [Fact]
    public void A_pasted_code_and_the_rub_out_edit_the_field()
    {
        var game = Lobby();
        string code = CourseCode.Encode(42);
        OpenCodes(game);
        // Two rub-outs take the eight letters down to six; typing the last two again must give a
        // code that plays.
        game.Type(code + TypedText.RubOut + TypedText.RubOut);
        Assert.Equal(code[..6], game.Scene.All<CodeEntry>().Single().Code);
        game.Type(code[6..]);
        game.Press(game.Named("play"));
        Assert.Equal(42, Choice(game).Current.Seed);
    }

    /// <summary>
    /// Each text fails for its own reason: three letters are too few, eight with an O hold a letter
    /// outside the alphabet, and eight allowed letters can still fail to decode. The empty case
    /// types nothing at all before play is pressed.
    /// </summary>
    [Theory]
    [InlineData("ABC", "A code has 8 letters.")]
    [InlineData("2222222O", "Codes use 2-9 and A-Z, without I, L or O.")]
    [InlineData("22222223", "That is no course code: check its letters.")]
    [InlineData("", "Enter a code first.")]
    public void A_text_that_is_no_code_says_so_under_the_field_and_starts_nothing(string typed, string message)
    {
        var game = Lobby();
        OpenCodes(game);
        if (typed.Length > 0) game.Type(typed);
        game.Press(game.Named("play"));
        game.Frame();
        Assert.Equal(message, Message(game));
        Assert.True(Shown(game, "code panel"));
        Assert.True(Shown(game, "home"));
        Assert.Equal(CourseKind.Random, Choice(game).Current.Kind);
        // One more typed letter must replace the complaint with the usual hint, so an old error
        // does not stay beside a text being edited.
        game.Type("X");
        Assert.Equal("Type or paste a code, or pick its letters.", Message(game));
    }

    [Fact]
    public void A_code_picked_letter_by_letter_with_the_pads_cross_plays_its_course()
    {
        var game = Lobby();
        string code = CourseCode.Encode(9_876_543_210);
        OpenCodes(game);
        game.PressPad(PadButtons.Down); // the first press only shows the highlight, on the first letter
        int at = 0;
        foreach (char letter in code)
        {
            // The letters stand in rows of eight, so index / 8 is the row and index % 8 the
            // column. Index 19 is row 2, column 3: from the first letter that is two presses down
            // and three to the right. The highlight stays where it was after a pick, so at carries
            // over to the next letter.
            int to = CourseCode.Alphabet.IndexOf(letter);
            for (; at / 8 < to / 8; at += 8) game.PressPad(PadButtons.Down);
            for (; at / 8 > to / 8; at -= 8) game.PressPad(PadButtons.Up);
            for (; at % 8 < to % 8; at++) game.PressPad(PadButtons.Right);
            for (; at % 8 > to % 8; at--) game.PressPad(PadButtons.Left);
            game.PressPad(PadButtons.A);
        }
        Assert.Equal(code, game.Scene.All<CodeEntry>().Single().Code);
        game.Press(game.Named("play"));
        Assert.Equal(9_876_543_210, Choice(game).Current.Seed);
    }

    [Fact]
    public void The_arrow_keys_and_enter_pick_letters_and_the_back_key_closes_the_panel()
    {
        var game = Lobby();
        OpenCodes(game);
        game.PressKey(Keys.Right);
        game.PressKey(Keys.Right);
        game.PressKey(Keys.Enter);
        // Down moves a whole row, from index 1 ("3") to index 9, which is "B" because the digits 2
        // to 9 fill the first eight places.
        game.PressKey(Keys.Down);
        game.PressKey(Keys.Enter);
        Assert.Equal("3B", game.Scene.All<CodeEntry>().Single().Code); // the first key shows the highlight on "2"
        DesktopActions.Back(game.Engine);
        game.Frame();
        Assert.False(Shown(game, "code panel"));
        Assert.False(game.Engine.Typing.Wanted);
    }

    [Fact]
    public void Daily_plays_the_utc_days_course_and_its_retries_play_it_again()
    {
        var game = Lobby();
        game.Press(game.Visible("DAILY"));
        // Day 368 on 3 January 2027 puts day 1 on 1 January 2026: the 365 days of 2026 and three
        // more.
        Assert.Equal("2027-01-03  ·  DAY 368", game.Scene.Find("date")!.Get<UiText>()!.Text);
        Assert.Equal($"COURSE {CourseCode.Encode(DailyCourse.SeedOf(Today))}", game.Scene.Find("daily panel")!.Children[0].Children.First(c => c.Name == "code").Get<UiText>()!.Text);
        game.Press(game.Named("play"));
        Assert.Equal(DailyCourse.Of(Today), Choice(game).Current);

        // The second round shows that the choice outlasts more than one retry. Each round ends a
        // run on the spikes, asks for another and checks the course before starting it.
        for (int run = 0; run < 2; run++)
        {
            game.RunFor(0.3);
            var ball = game.Scene.Find("Ball")!;
            // Standing on the spikes ends the run, and the time that follows lets the game-over
            // panel come up before its button is pressed.
            ball.Position = game.Scene.Find("spikes")!.Position;
            game.RunFor(1.5);
            game.Press(game.Named("tryagainbtn"));
            game.Frame();
            Assert.Equal(DailyCourse.Of(Today), Choice(game).Current);
            Assert.True(Shown(game, "next course"));
            Assert.Equal("Next run: daily course, day 368", game.Scene.Find("next course")!.Children[0].Get<UiText>()!.Text);
            game.Press(game.Visible("TAP TO START"));
        }
    }

    [Fact]
    public void The_next_course_line_and_the_runs_code_follow_a_change_of_language()
    {
        var game = Lobby();
        string code = CourseCode.Encode(5);
        OpenCodes(game);
        game.Type(code);
        game.Press(game.Named("play"));
        game.RunFor(0.5);
        game.Press(game.Named("pause"));
        // More than one panel carries a CourseShare, so the one showing is picked; Single fails if
        // none or two are active.
        var share = game.Scene.All<CourseShare>().Single(s => s.Object.ActiveInHierarchy);
        Assert.Equal($"COURSE {code}", share.code.Text);

        // The language changes while the pause panel stays open, so the text must be renewed in
        // place and not only when a panel opens.
        game.Engine.Settings.Change(GameSettings.Language, "de");
        game.Frame();
        Assert.Equal($"STRECKE {code}", share.code.Text);

        // Back to English first, so that the lobby's line is read in one language and then seen to
        // change to the other.
        game.Engine.Settings.Change(GameSettings.Language, "en");
        game.Press(game.Named("resume"));
        game.Scene.Find("Ball")!.Position = game.Scene.Find("spikes")!.Position;
        game.RunFor(1.5);
        game.Press(game.Named("h2"));
        game.Frame();
        var line = game.Scene.Find("next course")!.Children[0].Get<UiText>()!;
        Assert.Equal($"Next run: course {code}", line.Text);

        game.Engine.Settings.Change(GameSettings.Language, "de"); // from the lobby's settings
        game.Frame();
        Assert.Equal($"Nächste Runde: Strecke {code}", line.Text);
    }

    [Fact]
    public void Random_goes_back_to_the_layout_the_scene_drew()
    {
        var game = Lobby();
        // Taken before a code is played, as the choice no longer gives the random course once the
        // code's course is current.
        var random = Choice(game).Current;
        OpenCodes(game);
        game.Type(CourseCode.Encode(5));
        game.Press(game.Named("play"));
        game.Scene.Find("Ball")!.Position = game.Scene.Find("spikes")!.Position;
        game.RunFor(1.5);
        game.Press(game.Named("h2"));
        game.Frame();
        game.Press(game.Visible("RANDOM"));
        game.Frame();
        Assert.Null(Choice(game).Shared);
        // Layouts are compared and not seeds, so the test holds even if the random course comes
        // back under another seed that plans the same layout.
        Assert.Equal(CoursePlan.Of(random.Seed).Layout, CoursePlan.Of(Choice(game).Current.Seed).Layout);
        Assert.False(Shown(game, "next course"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Copy_puts_the_runs_code_on_the_clipboard_from_the_pause_and_the_game_over(bool paused)
    {
        var game = Lobby();
        game.Press(game.Visible("TAP TO START"));
        game.RunFor(0.5);
        // Either branch must leave exactly one panel with a code showing: the pause panel, or the
        // game-over panel after a death on the spikes.
        if (paused) game.Press(game.Named("pause"));
        else
        {
            game.Scene.Find("Ball")!.Position = game.Scene.Find("spikes")!.Position;
            game.RunFor(1.5);
        }
        // The run is on a random course, so this also shows that a course nobody typed has a code
        // to share.
        string code = CourseCode.Encode(Choice(game).Current.Seed);
        var copy = game.Scene.All<CourseShare>().Single(s => s.Object.ActiveInHierarchy);
        Assert.Equal($"COURSE {code}", copy.code.Text);
        game.Press(copy.copy);
        Assert.Equal(code, game.Engine.Clipboard.Text);
        Assert.Equal("COPIED", copy.copy.Label);
        // The copied label is only a passing answer: within two seconds the button must offer to
        // copy again.
        game.RunFor(2);
        Assert.Equal("COPY", copy.copy.Label);
    }
}
