using System.Globalization;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.course;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.daily;

/// <summary>
/// the daily panel: the day's date and number, its course code, the day's best and a list of the
/// bests of the last 30 days; PLAY plays the day's course (as often as the player likes). the day
/// is the UTC day, or the one the command line gave.
/// </summary>
public sealed class DailyPanel : Behaviour
{
    public SceneObject panel = null!;
    public UiText date = null!;
    public UiText code = null!;
    public UiText today = null!;
    /// <summary>the list's lines, the latest day first; those without a day are left empty.</summary>
    public UiText[] days = [];
    /// <summary>over the list while it is empty.</summary>
    public UiText none = null!;
    public CourseChoice choice = null!;
    public DailyBests bests = null!;
    public UiButton start = null!;
    /// <summary>the clock the day is read from.</summary>
    public Func<DateTimeOffset> now = () => DateTimeOffset.UtcNow;

    public DateOnly Day => CourseChoice.Asked?.Day ?? DailyCourse.Today(now());

    public void Open()
    {
        Fill(Day);
        panel.SetActive(true);
    }

    public void Close() => panel.SetActive(false);

    public void Play()
    {
        choice.Play(DailyCourse.Of(Day));
        Close();
        start.Press();
    }

    private void Fill(DateOnly day)
    {
        var words = Wording.Of(Engine);
        var course = DailyCourse.Of(day);
        date.Text = words.Format(Words.Daily.Day, ("date", DailyCourse.Text(day)), ("number", NumberText.Of(DailyCourse.DayNumber(day))));
        code.Text = words.Format(Words.Daily.Code, "code", CourseCode.Encode(course.Seed));
        today.Text = bests.Of(day) is { } best
            ? words.Format(Words.Daily.TodaysBest, ("score", NumberText.Of(best.Score)), ("metres", NumberText.Of((int)best.Metres)))
            : words[Words.Daily.NoRunToday];
        var recent = bests.Recent(day);
        for (int i = 0; i < days.Length; i++) days[i].Text = i < recent.Count ? Line(words, recent[i]) : "";
        none.Text = recent.Count == 0 ? words[Words.Daily.NoDays] : "";
    }

    private static string Line(Wording words, DayBest best) => words.Format(Words.Daily.DayBest,
        ("date", best.Day.ToString("MM-dd", CultureInfo.InvariantCulture)), ("score", NumberText.Of(best.Score)), ("metres", NumberText.Of((int)best.Metres)));

}
