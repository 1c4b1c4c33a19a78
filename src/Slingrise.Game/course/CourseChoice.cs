using Slingrise.Engine;
using Slingrise.Engine.Objects;
using Slingrise.Game.course.scenery;

namespace Slingrise.Game.course;

/// <summary>
/// which course the game scene's runs lay. a random course keeps the layout the scene drew when it
/// loaded and takes a new seed for its endless bands, one draw from the shared generator, each time
/// the climb is laid afresh; its code names both. a shared course (a code, a day) shows its own
/// layout and lays the same bands every time, until the player picks another course.
/// </summary>
public sealed class CourseChoice(CourseLayout layout)
{
    /// <summary>set by the host before the game starts (--course, --daily): the course the session's runs play.</summary>
    public static CourseId? Asked;

    private CourseId? _shared = Asked;
    private int _drawnLayout = -1;
    private int _bands;

    /// <summary>lays the climb again for a new course; set by the endless bands.</summary>
    public EndlessBands? bands;

    /// <summary>the course laid now; for a random one, as of its last laying.</summary>
    public CourseId Current => _shared ?? new CourseId(new CoursePlan(DrawnLayout, _bands).Seed, CourseKind.Random);

    /// <summary>a course the player asked for, or null while runs lay random courses.</summary>
    public CourseId? Shared => _shared;

    // what the scene's own draws chose, noted before anything shows another layout
    private int DrawnLayout => _drawnLayout >= 0 ? _drawnLayout : _drawnLayout = layout.Shown();

    /// <summary>the seed of the endless bands of the next laying of the climb: the shared course's, or a fresh one.</summary>
    public int BandsForNewLay(RandomNumbers shared)
    {
        if (_shared is { } course) return CoursePlan.Of(course.Seed).Bands;
        return _bands = shared.Range(0, CoursePlan.BandSeeds);
    }

    /// <summary>before the first frame, once the layout's own draws are done: a course given at the start shows its layout over theirs.</summary>
    public void Settle()
    {
        _ = DrawnLayout;
        if (_shared is { } course) layout.Show(CoursePlan.Of(course.Seed).Layout);
    }

    /// <summary>from now on the runs play <paramref name="course"/>: its layout shows and the climb is laid again.</summary>
    public void Play(CourseId course)
    {
        _ = DrawnLayout;
        _shared = course;
        layout.Show(CoursePlan.Of(course.Seed).Layout);
        bands?.LayAfresh();
    }

    /// <summary>back to random courses: the layout the scene drew shows again, with fresh bands.</summary>
    public void PlayRandom()
    {
        if (_shared == null) return;
        _shared = null;
        layout.Show(DrawnLayout);
        bands?.LayAfresh();
    }
}

/// <summary>
/// on the upper course, after its layout pick: before the first frame, once the scene's own draws
/// have chosen the layout, the course choice notes it and shows a course given at the start instead.
/// </summary>
public sealed class CourseSettling : Behaviour
{
    public CourseChoice choice = null!;

    protected override void BeforeFirstFrame() => choice.Settle();
}
