/*
 * Carries the camera of a headless world up the climb and turns the objects laid into texts of
 * name and rounded position, so two courses are the same when their lists of texts are equal.
 * ClimbedOn starts a world on a given course and Climbed walks it, with Placed and At making the
 * texts. The asked course is static state, so ClimbedOn clears it after each climb. The other
 * tests compare worlds started from one seed, or the bands of one world before and after the view
 * comes back down.
 */
using System.Globalization;
using Slingrise.Engine.Objects;
using Slingrise.Game.course;
using Slingrise.Game.course.scenery;
using Slingrise.Game.flight;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.course;

/// <summary>a code lays the course it names, whatever the shared generator holds; a random course's code names it too.</summary>
public class SharedCourseTests : FreshClassWideValues
{
    private const int Screens = 40;

    /// <summary>every piece the climb lays over 40 screens, where it stood when it was laid: the laid-out course first, then each band.</summary>
    private static List<string> Climbed(CourseWorld world)
    {
        var pieces = Placed(world.Refs.CourseRoot).ToList();
        var seen = new HashSet<SceneObject>();
        var bands = world.Scene.All<EndlessBands>().Single();
        // The view rises 4 units a frame, and a band is written down on the frame it first
        // appears, since it need not still be in the list further up.
        for (float y = Climb.CameraStart.Y; y < Climb.CameraStart.Y + Screens * Climb.ScreenHeight; y += 4f)
        {
            world.Find("Main Camera").Position = Climb.CameraStart with { Y = y };
            world.Game.Frame();
            // seen.Add is true only for a root not met before, so a band that stays in view over
            // many frames is listed once.
            foreach (var band in bands.Bands.Where(b => seen.Add(b.Root))) pieces.AddRange(Placed(band.Root).Prepend(At(band.Root)));
        }
        // Two climbs that laid next to nothing would also compare equal, so a climb must meet more
        // than 60 bands to count.
        Assert.True(seen.Count > 60, $"{seen.Count} bands");
        return pieces;
    }

    /// <summary>
    /// Parents come before their children. An inactive object is left out with all below it, unless
    /// it hangs directly under an object named "band".
    /// </summary>
    private static IEnumerable<string> Placed(SceneObject root) =>
        root.Children.Where(c => c.ActiveSelf || root.Name == "band").SelectMany(c => Placed(c).Prepend(At(c)));

    private static string At(SceneObject o) => string.Create(CultureInfo.InvariantCulture, $"{o.Name}@{o.Position.X:F3},{o.Position.Y:F3}");

    private static List<string> ClimbedOn(CourseId course, int sharedSeed)
    {
        try
        {
            return Climbed(CourseWorld.Start(sharedSeed, course));
        }
        finally
        {
            // Cleared even when the climb throws, so the course asked for here cannot reach the
            // next test.
            CourseChoice.Asked = null;
        }
    }

    private static CourseId Coded(string code)
    {
        Assert.Equal(CodeProblem.None, CourseCode.TryDecode(code, out long seed));
        return new CourseId(seed, CourseKind.Code);
    }

    [Fact]
    public void The_same_code_lays_the_same_pieces_over_40_screens_whatever_the_shared_generator()
    {
        var code = Coded(CourseCode.Encode(9_876_543_210));
        Assert.Equal(ClimbedOn(code, 1), ClimbedOn(code, 2));
    }

    [Fact]
    public void Two_codes_lay_different_courses()
    {
        var one = ClimbedOn(Coded(CourseCode.Encode(9_876_543_210)), 1);
        var other = ClimbedOn(Coded(CourseCode.Encode(9_876_543_211)), 1);
        Assert.NotEqual(one, other);
        // neighbouring seeds differ in more than a piece or two
        Assert.True(one.Except(other).Count() > one.Count / 2, $"{one.Except(other).Count()} of {one.Count} pieces differ");
    }

    [Fact]
    public void The_daily_course_of_a_date_is_the_course_of_the_code_it_shows()
    {
        var day = DailyCourse.Of(new DateOnly(2027, 1, 3));
        Assert.Equal(ClimbedOn(day, 5), ClimbedOn(Coded(CourseCode.Encode(day.Seed)), 6));
    }

    [Fact]
    public void A_random_course_is_laid_again_by_its_code()
    {
        var world = CourseWorld.Start(11);
        var random = world.Course.Choice.Current;
        Assert.Equal(CourseKind.Random, random.Kind);
        Assert.Equal(Climbed(world), ClimbedOn(Coded(CourseCode.Encode(random.Seed)), 12));
    }

    [Fact]
    public void A_view_come_back_down_past_the_bands_kept_under_it_finds_the_very_bands_laid_there_before()
    {
        var world = CourseWorld.Start(8);
        var bands = world.Scene.All<EndlessBands>().Single();
        var laid = new Dictionary<string, string>();
        // TryAdd keeps the first sight of a band at each place, so later sights cannot overwrite
        // what the return is measured against.
        void Note() { foreach (var b in bands.Bands) laid.TryAdd(At(b.Root), string.Join(";", Placed(b.Root))); }
        void View(float screens)
        {
            world.Find("Main Camera").Position = Climb.CameraStart with { Y = Climb.CourseTopY + screens * Climb.ScreenHeight };
            world.Game.Frame();
        }
        for (float screens = 0; screens <= 30; screens += 0.5f)
        {
            View(screens);
            Note();
        }
        View(12);
        var again = bands.Bands.ToList();
        Assert.NotEmpty(again);
        // The lookup throws for a band at a place not noted on the way up, so a shifted band fails
        // as surely as a changed one.
        Assert.All(again, b => Assert.Equal(laid[At(b.Root)], string.Join(";", Placed(b.Root))));
    }

    [Fact]
    public void A_random_course_keeps_the_layout_its_scene_drew_from_the_shared_generator()
    {
        var first = CourseWorld.Start(3);
        var again = CourseWorld.Start(3);
        Assert.Equal(first.Shown(), again.Shown());
        Assert.Equal(CoursePlan.Of(first.Course.Choice.Current.Seed).Layout, CoursePlan.Of(again.Course.Choice.Current.Seed).Layout);
        Assert.Equal(first.Course.Choice.Current, again.Course.Choice.Current);
    }
}
