/*
 * Checks what the records panel shows against records whose figures are known. The constructor
 * puts two finished runs and one death through PlayerRecords into an in-memory store, then starts
 * the game on that store, so the pages have something to read from the first frame. The tests open
 * the panel from the lobby, by pointer or by pad, turn its tabs and read the texts of named
 * objects. The test of the list control builds its own game, because it needs a daily run among
 * the records.
 */
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.course;
using Slingrise.Game.economy;
using Slingrise.Game.records;
using Slingrise.Game.run;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.records;

/// <summary>the records panel from the lobby, by the pointer and by the pad: what its pages show of the records.</summary>
public class RecordsPagesTests : FreshClassWideValues
{
    private readonly PreferencesStore _records = PreferencesStore.InMemory();
    private readonly HeadlessGame _game;

    public RecordsPagesTests()
    {
        var progress = PreferencesStore.InMemory();
        progress.Set(PrefKeys.Tut, 1);
        // This one owned skin is the 1 in the "1/5" that the achievements test expects.
        progress.Set(PrefKeys.SkinOwned[3], 1);
        var played = new PlayerRecords(_records, progress);
        var course = new CourseId(123456, CourseKind.Code);
        // The best run: score 21.5, 140.7 m, 75 seconds, at full speed. The day is a number of the
        // form yyyymmdd, so 20270103 is shown as 2027-01-03.
        played.RunEnded(new RunSummary(21.5f, 140.7f, 31, 1, 0, 21.5f, 75, course, RunEnding.Died, DeathCause.Saw), 20270103, 100);
        // Lower in score and played at 70 % speed, so it comes second in the list and is the one
        // that carries a speed label.
        played.RunEnded(new RunSummary(4, 20, 3, 0, 0, 4, 12, course, RunEnding.Died, DeathCause.Fall), 20270102, 70);
        // The first run also names the saw as its cause, yet the page expects a single saw death:
        // the count comes from this call and not from RunEnded.
        played.Died(DeathCause.Saw);
        _game = Games.Start(GameScene.Name, progress, seed: 1, records: _records);
        _game.Frame();
    }

    /// <summary>
    /// Asks for the whole chain of parents, so a page left on inside a closed panel counts as not
    /// shown. A name missing from the scene throws instead of passing for hidden.
    /// </summary>
    private bool Shown(string name) => _game.Scene.Find(name)!.ActiveInHierarchy;

    /// <summary>
    /// Goes through the parent because child names repeat: each row of the best runs has its own
    /// "score".
    /// </summary>
    private string Text(string parent, string name) => _game.Scene.Find(parent)!.Children.Single(c => c.Name == name).Get<UiText>()!.Text;

    /// <summary>
    /// The totals add up both runs: 140.7 + 20 = 160.7 m is shown as 160 m, and 75 + 12 = 87 s as
    /// 1:27. The best climb of 140.7 m reads 140 m, so metres are cut and not rounded.
    /// </summary>
    [Fact]
    public void The_stats_page_shows_every_statistic_as_the_records_hold_it()
    {
        _game.Press(_game.Named("stats button"));

        Assert.True(Shown("stats page"));
        Assert.Equal("2", Text("stats page", "runs value"));
        Assert.Equal("160 m", Text("stats page", "metres value"));
        Assert.Equal("140 m", Text("stats page", "best_metres value"));
        Assert.Equal("21.5", Text("stats page", "best_score value"));
        Assert.Equal("1:27", Text("stats page", "run_seconds value"));
        Assert.Equal("1", Text("stats page", "deaths_saws value"));
        // Ties the page to the list of statistics: one added without a line on the page makes the
        // counts differ.
        Assert.Equal(Stats.All.Count, _game.Scene.Find("stats page")!.Children.Count(c => c.Name.EndsWith(" value")));
    }

    [Fact]
    public void The_best_runs_page_lists_them_best_first_with_their_course_and_a_slower_speed()
    {
        _game.Press(_game.Named("stats button"));
        _game.Press(_game.Named("best runs tab"));

        Assert.True(Shown("best runs page"));
        Assert.False(Shown("no runs"));
        Assert.Equal(("21.5", "140 m", "2027-01-03", CourseCode.Encode(123456)), (Text("run 1", "score"), Text("run 1", "height"), Text("run 1", "day"), Text("run 1", "course")));
        Assert.Equal("4", Text("run 2", "score"));
        // Asks the label's own switch, since its row is on screen: a run at full speed shows no
        // speed.
        Assert.False(_game.Scene.Find("run 1")!.Children.Single(c => c.Name == "speed").ActiveSelf);
        Assert.Equal("at 70 %", Text("run 2", "speed"));
        Assert.False(Shown("run 3"));
    }

    /// <summary>
    /// The daily run scored 9, yet the list named for all courses starts with 3, because daily runs
    /// are kept in lists of their own. With one daily course played, two presses lead through it
    /// and back to the first list.
    /// </summary>
    [Fact]
    public void The_list_control_turns_from_every_course_to_each_daily_course_and_back()
    {
        var progress = PreferencesStore.InMemory();
        progress.Set(PrefKeys.Tut, 1);
        var records = PreferencesStore.InMemory();
        var played = new PlayerRecords(records, progress);
        var daily = DailyCourse.Of(new DateOnly(2027, 1, 2));
        played.RunEnded(new RunSummary(9, 30, 3, 0, 0, 9, 20, daily, RunEnding.Died, DeathCause.Saw), 20270102, 100);
        played.RunEnded(new RunSummary(3, 10, 1, 0, 0, 3, 9, new CourseId(77, CourseKind.Random), RunEnding.Died, DeathCause.Fall), 20270103, 100);
        var game = Games.Start(GameScene.Name, progress, seed: 1, records: records);
        game.Frame();
        game.Press(game.Named("stats button"));
        game.Press(game.Named("best runs tab"));
        // Reads the scene at each call, because the row's text changes with each press of the list
        // control.
        string ScoreOfFirst() => game.Scene.Find("run 1")!.Children.Single(c => c.Name == "score").Get<UiText>()!.Text;
        var list = game.Named("list");

        Assert.Equal(("ALL COURSES", "3"), (list.Label, ScoreOfFirst()));
        game.Press(list);
        Assert.Equal(("DAILY  2027-01-02", "9"), (list.Label, ScoreOfFirst()));
        game.Press(list);
        Assert.Equal("ALL COURSES", list.Label);
    }

    /// <summary>
    /// The best climb of 140.7 m passes the goal of 100 and stands at 140 of 500; the longest run,
    /// 75 s, reads 1:15 of 5:00.
    /// </summary>
    [Fact]
    public void The_achievements_pages_show_progress_and_what_is_earned()
    {
        _game.Press(_game.Named("stats button"));
        _game.Press(_game.Named("achievements tab"));

        Assert.True(Shown("achievements page 1"));
        Assert.Equal("EARNED", Text("climb_100", "progress"));
        Assert.Equal("140/500", Text("climb_500", "progress"));
        Assert.Equal("1/5", Text("skins_5", "progress"));
        Assert.Equal("1:15/5:00", Text("long_run", "progress")); // a time as a time
        var bar = _game.Scene.Find("climb_500")!.Children.Single(c => c.Name == "fill").Get<UiImage>()!;
        // The full bar is 400 wide, so this one is 400 × 140.7 / 500 = 112.56. It follows the
        // exact metres; the 140 of the text would give 112.
        Assert.Equal(400 * 140.7f / 500, bar.Rect.Size.X, 2);
        Assert.Equal(Achievements.All.Count, _game.Scene.All<RecordsPages>().Single().achievements.Length);

        _game.Press(_game.Named("next page"));
        Assert.True(Shown("achievements page 2") && !Shown("achievements page 1"));
    }

    [Fact]
    public void By_pad_the_panel_opens_from_the_lobby_its_tabs_turn_and_back_closes_it()
    {
        _game.PressPad(PadButtons.A); // the first press only brings the highlight up
        _game.PressPad(PadButtons.Down);
        _game.PressPad(PadButtons.Down);
        Assert.Same(_game.Named("stats button"), _game.Engine.Interface.Focus.Highlighted);
        _game.PressPad(PadButtons.A);
        Assert.True(Shown("stats page"));

        // Moves the highlight from tab to tab; the page is checked after A has pressed the tab it
        // stopped on.
        _game.PressPad(PadButtons.Right);
        _game.PressPad(PadButtons.Right);
        _game.PressPad(PadButtons.A);
        Assert.True(Shown("achievements page 1"));

        DesktopActions.Back(_game.Engine); // the pad's B, as the host hands it over
        _game.Frame();
        Assert.False(Shown("records"));
        Assert.True(Shown("home"));
    }
}
