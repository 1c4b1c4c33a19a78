using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.course;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.daily;

/// <summary>
/// the run's course code on a panel (pause, game over), with COPY to put it on the clipboard for
/// a friend; the control says COPIED for a moment after.
/// </summary>
public sealed class CourseShare : Behaviour
{
    public const double CopiedSeconds = 1.5;

    public CourseChoice choice = null!;
    public UiText code = null!;
    public UiButton copy = null!;
    private CourseId? _shown;
    private double _copiedUntil = double.NegativeInfinity;
    private bool _saysCopied;

    public void Copy()
    {
        Engine.Clipboard.Text = CourseCode.Encode(choice.Current.Seed);
        _copiedUntil = Time.RealSeconds + CopiedSeconds;
    }

    protected override void EveryFrame()
    {
        var course = choice.Current;
        if (course != _shown)
        {
            _shown = course;
            Kit.Worded(code, Words.Daily.Code, ("code", CourseCode.Encode(course.Seed))); // follows a change of language
        }
        bool copied = Time.RealSeconds < _copiedUntil;
        if (copied == _saysCopied) return;
        _saysCopied = copied;
        Kit.Worded(copy, copied ? Words.Daily.Copied : Words.Daily.Copy);
    }
}
