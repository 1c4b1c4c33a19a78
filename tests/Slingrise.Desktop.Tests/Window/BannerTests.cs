using Slingrise.Desktop.Hosting;
using Slingrise.Engine.Settings;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>
/// the banner in the real window: in a strip of its own below the game's screen, with the ball
/// waiting at a run's start wholly above it, and a full-screen ad covering game and strip alike.
/// </summary>
public sealed class BannerTests : IDisposable
{
    private static readonly TestWindow Window = TestWindow.Portrait;
    private static readonly PlayArea Strip = Window.Layout.Strip!.Value;
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-banner-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // the tutorial's GOT IT, then the lobby's start; the banner shows about a second in
    private static ReplayFile StartRun() => new ReplayFile().Tap(5, Window.Centre(0, 240)).Tap(12, Window.Top(0, 540));

    // a fling into the spikes at the left, then the game over's WATCH VIDEO
    private static ReplayFile WatchVideoAfterDeath() =>
        StartRun().Fling(130, Window.Centre(0, 0), Window.Centre(80, 400)).Tap(430, Window.Centre(0, 180));

    [DisplayFact]
    public void The_banner_sits_below_the_game_the_waiting_ball_above_it_and_a_video_covers_both()
    {
        var shots = Screenshot.TakeAll(_folder,
            new Screenshot("run-start-banner", Window, 130) { Options = ["--scene", "Game"], Replay = StartRun() },
            new Screenshot("video-over-banner", Window, 470) { Options = ["--scene", "Game"], Replay = WatchVideoAfterDeath() });

        Assert.True(MarkingPixels(shots[0], Strip.Y, Strip.Y + Strip.Height) > 20, "no banner in the strip");
        AssertBallWhollyAbove(shots[0]);
        Assert.True(MarkingPixels(shots[1], 0, Strip.Y) > 20, "no full-screen ad: its card's amber edge is missing");
        Assert.Equal(0, MarkingPixels(shots[1], Strip.Y, Strip.Y + Strip.Height));
    }

    // the ball's light body near the bottom of the game's screen, ending before its last rows
    private static void AssertBallWhollyAbove(PngPixels.Picture shot)
    {
        int x = (int)Window.Centre(0, 0).X;
        var rows = Enumerable.Range(Strip.Y - 80, 80).Where(y => Enumerable.Range(x - 40, 80).Any(px => IsLight(shot.At(px, y)))).ToList();
        Assert.True(rows.Count > 10, "no ball near the bottom of the game's screen");
        Assert.True(rows.Max() < Strip.Y - 1, $"the ball reaches the game's last row ({rows.Max()}), so the strip cuts it");
    }

    private static bool IsLight((int R, int G, int B) c) => c.R > 190 && c.G > 190 && c.B > 190;

    [DisplayFact]
    public void The_lobby_does_not_move_when_the_banner_arrives()
    {
        // GOT IT only: before the banner has loaded (frame 20) and well after (frame 150)
        var skipTutorial = new ReplayFile().Tap(5, Window.Centre(0, 240));
        var shots = Screenshot.TakeAll(_folder,
            new Screenshot("before-banner", Window, 20) { Options = ["--scene", "Game"], Replay = skipTutorial },
            new Screenshot("after-banner", Window, 150) { Options = ["--scene", "Game"], Replay = skipTutorial });

        Assert.Equal(0, MarkingPixels(shots[0], Strip.Y, Strip.Y + Strip.Height));
        Assert.True(MarkingPixels(shots[1], Strip.Y, Strip.Y + Strip.Height) > 20, "no banner in the strip");
        // the lobby's start control, opaque over the course: the same pixels in both
        var start = Window.Top(0, 540);
        for (int y = (int)start.Y - 15; y <= (int)start.Y + 15; y += 5)
            for (int x = (int)start.X - 100; x <= (int)start.X + 100; x += 10)
                Assert.Equal(shots[0].At(x, y), shots[1].At(x, y));
    }

    [DisplayFact]
    public void A_long_label_keeps_clear_of_the_badge_and_the_banners_edge()
    {
        var shot = new Screenshot("banner-de", Window, 130)
        {
            Options = ["--scene", "Game"],
            Replay = StartRun(),
            Prepare = folder => File.WriteAllText(Path.Combine(folder, PlayerSettings.FileName), """{ "language": "de" }"""), // its label is the longest
        }.Take(_folder);

        // across the banner's middle: the badge is the amber in its left half, its right edge the last amber
        int middle = Strip.Y + Strip.Height / 2;
        var amber = Enumerable.Range(0, shot.Width).Where(x => IsMarking(shot.At(x, middle))).ToList();
        int edge = amber.Max();
        int badgeEnd = amber.Where(x => x < (amber.Min() + edge) / 2).Max();
        var ink = (from y in Enumerable.Range(Strip.Y, Strip.Height)
                   from x in Enumerable.Range(badgeEnd + 1, edge - badgeEnd - 1)
                   where IsLight(shot.At(x, y))
                   select x).ToList();
        Assert.NotEmpty(ink);
        Assert.True(ink.Min() - badgeEnd >= 5, $"the label starts {ink.Min() - badgeEnd} px after the badge");
        Assert.True(edge - ink.Max() >= 5, $"the label ends {edge - ink.Max()} px before the banner's edge");
    }

    // the test ads' amber edge
    private static int MarkingPixels(PngPixels.Picture shot, int fromRow, int toRow) =>
        Enumerable.Range(fromRow, toRow - fromRow).Sum(y => Enumerable.Range(0, shot.Width).Count(x => IsMarking(shot.At(x, y))));

    private static bool IsMarking((int R, int G, int B) c) => c is { R: > 200, G: > 120 and < 190, B: < 80 };
}
