namespace Slingrise.Desktop.Tests.Window;

/// <summary>the course high up the endless climb in the real window, reached with --start-height.</summary>
public sealed class HighClimbTests : IDisposable
{
    private static readonly TestWindow Window = TestWindow.Portrait;
    // the rows between the in-run display and the ad banner
    private const double CourseTop = 0.1, CourseBottom = 0.9;
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-high-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // the tutorial's GOT IT, then the lobby's start
    private static ReplayFile StartRun() => new ReplayFile().Tap(5, Window.Centre(0, 240)).Tap(12, Window.Top(0, 540));

    private static Screenshot At(int metres) =>
        new($"climb-{metres}m", Window, 60) { Options = ["--scene", "Game", "--seed", "3", "--start-height", metres.ToString()], Replay = StartRun() };

    [DisplayFact]
    public void High_up_the_course_shows_bands_no_lower_screen_has_and_the_height_climbed()
    {
        var shots = Screenshot.TakeAll(_folder, At(0), At(150), At(600));
        var (start, laidOut, high) = (shots[0], shots[1], shots[2]);

        Assert.All(shots, s => s.AssertDrawn("the climb"));
        foreach (var lower in (PngPixels.Picture[])[start, laidOut])
        {
            double differing = high.ShareDiffering(lower, CourseTop, CourseBottom);
            Assert.True(differing > 0.15, $"600 m up looks like a lower screen ({differing:P1} of the course's pixels differ)");
        }
        Assert.True(HeightReadout(high, start) > 0.1, "the height readout reads the same at 0 and at 600 m");
    }

    // the share of differing pixels where the in-run display shows the height, left of the score
    private static double HeightReadout(PngPixels.Picture a, PngPixels.Picture b)
    {
        var centre = Window.Top(-95, 38);
        int differing = 0, all = 0;
        for (int y = (int)centre.Y - 10; y < centre.Y + 10; y++)
            for (int x = (int)centre.X - 30; x < centre.X + 30; x++, all++)
                if (a.At(x, y) != b.At(x, y)) differing++;
        return differing / (double)all;
    }
}
