using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.course;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.daily;

/// <summary>
/// the lobby's line over its course controls: which course the next run plays when the player
/// picked one (the day's or a code's), with RANDOM to go back to random courses; hidden otherwise.
/// </summary>
public sealed class NextCourseLine : Behaviour
{
    public CourseChoice choice = null!;
    /// <summary>the line and its RANDOM control, shown together.</summary>
    public SceneObject line = null!;
    public UiText text = null!;
    private CourseId? _shown;
    private bool _settled;

    protected override void EveryFrame()
    {
        var shared = choice.Shared;
        if (_settled && shared == _shown) return;
        _settled = true;
        _shown = shared;
        line.SetActive(shared != null);
        if (shared is { } course) Describe(course);
    }

    // worded so that it follows a change of language made while it shows
    private void Describe(CourseId course)
    {
        if (course.Day is { } day) Kit.Worded(text, Words.Daily.NextDaily, ("number", NumberText.Of(DailyCourse.DayNumber(day))));
        else Kit.Worded(text, Words.Daily.NextCode, ("code", CourseCode.Encode(course.Seed)));
    }
}
