using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.course;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.records;

/// <summary>one line of the STATS page: what it counts and its value.</summary>
public sealed record StatLine(Stat Stat, UiText Value);

/// <summary>one line of the best runs: its score, height, day, course and, below 100 %, the game speed.</summary>
public sealed record BestRunLine(SceneObject Row, UiText Score, UiText Metres, UiText Day, UiText Course, UiText Speed);

/// <summary>one achievement on its page: how far along, the bar that shows it, and its badge.</summary>
/// <param name="BarCentre">the bar's centre across, in reference pixels from the screen's centre.</param>
public sealed record AchievementLine(Achievement Achievement, UiText Progress, UiImage Fill, float BarCentre, float BarWidth, UiImage Badge);

/// <summary>
/// the records panel's pages (STATS, BEST RUNS, ACHIEVEMENTS) show what the records hold each
/// time the panel is opened. the best runs show one list at a time: every course, then each daily
/// course played, the latest first, in turn at each press of the list's control.
/// </summary>
public sealed class RecordsPages : Behaviour
{
    public RecordsKeeper keeper = null!;
    public SceneObject panel = null!;
    public StatLine[] stats = [];
    public BestRunLine[] bestRuns = [];
    /// <summary>shown in place of the best runs while the list has none.</summary>
    public SceneObject noRuns = null!;
    /// <summary>names the list shown; a press shows the next.</summary>
    public UiButton list = null!;
    public AchievementLine[] achievements = [];
    private IReadOnlyList<DailyPlayed> _dailies = [];
    private int _shownList;

    /// <summary>opens the panel with the records as they stand, or closes it.</summary>
    public void Toggle()
    {
        if (!panel.ActiveSelf) Refresh();
        panel.Toggle();
    }

    public void Refresh()
    {
        var records = keeper.Records;
        foreach (var line in stats) line.Value.Text = RecordTexts.Shown(line.Stat, records.Get(line.Stat));
        _dailies = new DailyLists(records).Played();
        _shownList = 0;
        ShowList();
        foreach (var line in achievements) ShowAchievement(records, line);
    }

    /// <summary>bound to the list's control.</summary>
    public void NextList()
    {
        _shownList = (_shownList + 1) % (_dailies.Count + 1);
        ShowList();
    }

    private void ShowList()
    {
        var store = keeper.Records.Store;
        if (_shownList == 0)
        {
            Kit.Worded(list, Words.Records.NormalRuns);
            ShowBestRuns(new BestRuns(store, BestRuns.Normal).Read());
            return;
        }
        var daily = _dailies[_shownList - 1];
        // named by its day where it is known, else by its code
        string name = daily.Day > 0 ? RecordTexts.Day(daily.Day) : CourseCode.Encode(daily.Seed);
        Kit.Worded(list, Words.Records.DailyRuns, ("course", name));
        ShowBestRuns(new BestRuns(store, DailyLists.ListName(daily.Seed)).Read());
    }

    private void ShowBestRuns(IReadOnlyList<BestRun> runs)
    {
        list.Pressable = _dailies.Count > 0;
        noRuns.SetActive(runs.Count == 0);
        for (int i = 0; i < bestRuns.Length; i++)
        {
            var line = bestRuns[i];
            line.Row.SetActive(i < runs.Count);
            if (i < runs.Count) ShowRun(line, runs[i]);
        }
    }

    private static void ShowRun(BestRunLine line, BestRun run)
    {
        line.Score.Text = NumberText.Of(run.Score);
        line.Metres.Text = RecordTexts.Shown(Stats.BestMetres, run.Metres);
        line.Day.Text = RecordTexts.Day(run.Day);
        line.Course.Text = run.Course is { } seed ? CourseCode.Encode(seed) : "-";
        line.Speed.Object.SetActive(run.Speed < 100);
        if (run.Speed < 100) Kit.Worded(line.Speed, Words.Records.AtSpeed, ("speed", NumberText.Of(run.Speed)));
    }

    private static void ShowAchievement(PlayerRecords records, AchievementLine line)
    {
        var achievement = line.Achievement;
        bool earned = records.IsEarned(achievement);
        float progress = records.Progress(achievement);
        if (earned) Kit.Worded(line.Progress, Words.Records.Earned);
        else line.Progress.Text = RecordTexts.Progress(progress, achievement.Goal, achievement.Unit);
        line.Progress.Color = earned ? Palette.Gold : Palette.SubtleText;
        line.Badge.Color = earned ? Palette.Gold : Palette.Neutral;
        float width = line.BarWidth * progress / achievement.Goal;
        var rect = line.Fill.Rect;
        // the bar fills from its left end
        line.Fill.Rect = rect with { Offset = rect.Offset with { X = line.BarCentre - line.BarWidth / 2 + width / 2 }, Size = rect.Size with { X = width } };
        line.Fill.Color = earned ? Palette.Gold : Palette.Primary;
        line.Fill.Object.SetActive(width > 0);
    }
}
