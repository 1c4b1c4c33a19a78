using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.records;

/// <summary>one line of the STATS page: what it counts and its value.</summary>
public sealed record StatLine(Stat Stat, UiText Value);

/// <summary>one line of the best runs: its place, score, height, day and course.</summary>
public sealed record BestRunLine(SceneObject Row, UiText Score, UiText Metres, UiText Day, UiText Course);

/// <summary>one achievement on its page: its name and task, how far along, and the bar that shows it.</summary>
/// <param name="BarCentre">the bar's centre across, in reference pixels from the screen's centre.</param>
public sealed record AchievementLine(Achievement Achievement, UiText Progress, UiImage Fill, float BarCentre, float BarWidth, UiImage Badge);

/// <summary>
/// the records panel's pages (STATS, BEST RUNS, ACHIEVEMENTS) show what the records hold each
/// time the panel is opened; nothing on them changes while it is open.
/// </summary>
public sealed class RecordsPages : Behaviour
{
    public RecordsKeeper keeper = null!;
    public SceneObject panel = null!;
    public StatLine[] stats = [];
    public BestRunLine[] bestRuns = [];
    /// <summary>shown in place of the best runs while there are none.</summary>
    public SceneObject noRuns = null!;
    public AchievementLine[] achievements = [];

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
        ShowBestRuns(new BestRuns(records.Store, BestRuns.Normal).Read());
        foreach (var line in achievements) ShowAchievement(records, line);
    }

    private void ShowBestRuns(IReadOnlyList<BestRun> runs)
    {
        noRuns.SetActive(runs.Count == 0);
        for (int i = 0; i < bestRuns.Length; i++)
        {
            var line = bestRuns[i];
            line.Row.SetActive(i < runs.Count);
            if (i >= runs.Count) continue;
            var run = runs[i];
            line.Score.Text = NumberText.Of(run.Score);
            line.Metres.Text = RecordTexts.Shown(Stats.BestMetres, run.Metres);
            line.Day.Text = RecordTexts.Day(run.Day);
            line.Course.Text = run.Course is { } course ? NumberText.Of(course) : "-";
        }
    }

    private static void ShowAchievement(PlayerRecords records, AchievementLine line)
    {
        var achievement = line.Achievement;
        bool earned = records.IsEarned(achievement);
        float progress = records.Progress(achievement);
        line.Progress.Text = earned ? "EARNED" : RecordTexts.Progress(progress, achievement.Goal);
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
