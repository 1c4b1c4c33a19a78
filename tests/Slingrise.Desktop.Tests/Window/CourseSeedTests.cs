namespace Slingrise.Desktop.Tests.Window;

/// <summary>the course's random bands in the real window: the seed decides them, and only the seed.</summary>
public sealed class CourseSeedTests : IDisposable
{
    private static readonly TestWindow Window = TestWindow.Portrait;
    // the rows between the in-run display and the ad banner
    private const double CourseTop = 0.1, CourseBottom = 0.9;
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-seeds-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // four flings straight up and one up and to the left, past the saw, until the first random band
    // fills the view
    private static ReplayFile Climb()
    {
        var replay = new ReplayFile().Tap(5, Window.Centre(0, 240)).Tap(12, Window.Top(0, 540)).Fling(30, Window.Centre(0, 0), Window.Centre(0, 360));
        var press = Window.Centre(0, 0);
        foreach (int frame in (int[])[130, 230]) replay.Fling(frame, press, Window.Centre(0, 360));
        return replay.Fling(330, press, Window.Centre(72, 360)).Fling(430, press, Window.Centre(0, 360));
    }

    private static Screenshot Climbed(string name, int seed) =>
        new(name, Window, 420) { Options = ["--scene", "Game", "--seed", seed.ToString()], Replay = Climb() };

    [DisplayFact]
    public void Another_seed_lays_the_course_out_differently_while_the_same_seed_repeats_it()
    {
        var shots = Screenshot.TakeAll(_folder, Climbed("course-seed-1", 1), Climbed("course-seed-1-again", 1), Climbed("course-seed-2", 2));

        Assert.All(shots, s => s.AssertDrawn("the course"));
        Assert.Equal(0, shots[0].ShareDiffering(shots[1], CourseTop, CourseBottom));
        double differing = shots[0].ShareDiffering(shots[2], CourseTop, CourseBottom);
        Assert.True(differing > 0.02, $"seeds 1 and 2 show the same course ({differing:P1} of its pixels differ)");
    }
}
