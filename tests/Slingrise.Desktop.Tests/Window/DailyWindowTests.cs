/*
 * Drives the game in a real window through replayed input and judges the result from the colours
 * in its screenshots. Shot describes a run that starts in the lobby; the tests tap, type, paste or
 * fling at places worked out from the window, then count gold or blue pixels there or compare two
 * pictures. The ghost test depends on order: its first run must finish and leave a recording
 * before the two compared runs can copy it.
 */
using System.Numerics;
using Slingrise.Engine.Storage;
using Slingrise.Game.daily;
using Slingrise.Game.economy;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>the daily course, course codes and the ghost in the real window.</summary>
public sealed class DailyWindowTests : IDisposable
{
    private static readonly TestWindow Window = TestWindow.Portrait;
    /// <summary>
    /// Must stay the same day as the DateOnly in the ghost test, which works out the recording's
    /// file name from it.
    /// </summary>
    private const string Day = "2027-01-03";
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-daily-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// With the tutorial marked as seen, replays can tap the lobby from frame 10 without dismissing
    /// anything first.
    /// </summary>
    private static void NoTutorial(PreferencesStore store) => store.Set(PrefKeys.Tut, 1);

    /// <summary>
    /// The name is also the run's folder under _folder, so names within a test must differ;
    /// Recorded relies on this to find the first run's ghosts.
    /// </summary>
    private static Screenshot Shot(string name, int frames, ReplayFile replay, params string[] options) =>
        new(name, Window, frames) { Options = ["--scene", "Game", .. options], Replay = replay, Saves = NoTutorial };

    // the lobby's and the code panel's controls, where the game places them
    private static Vector2 DailyButton => Window.Top(-118, 428);
    private static Vector2 CodeButton => Window.Top(118, 428);
    /// <summary>
    /// Eight slots centred on the middle, 58 apart: slot 0 lies at -203 and slot 7 at 203.
    /// </summary>
    private static Vector2 Slot(int i) => Window.Centre((i - 3.5f) * 58, -250);

    [DisplayFact]
    public void The_lobby_shows_daily_and_play_a_code()
    {
        var lobby = Shot("daily-lobby", 20, new ReplayFile()).Take(_folder);
        lobby.AssertDrawn("the lobby");
        // The counted box is 141 by 37, 5217 pixels, so over 1500 asks for more than a quarter of
        // it in gold.
        Assert.True(Count(lobby, DailyButton, 70, 18, Gold) > 1500, "no gold DAILY control");
        Assert.True(Count(lobby, CodeButton, 70, 18, Blue) > 1500, "no blue PLAY A CODE control");
    }

    [DisplayFact]
    public void A_code_is_typed_pasted_and_picked_by_pad_into_the_field()
    {
        var pauseButton = Window.At(1, 0, -40, 36);
        var shots = Screenshot.TakeAll(_folder,
            Shot("code-typed", 34, new ReplayFile().Tap(10, CodeButton).Type(20, "f95u")),
            // the run's code copied on the pause panel, the run left, and the code pasted
            Shot("code-pasted", 150, new ReplayFile().Tap(10, Window.Top(0, 540)).Tap(40, pauseButton).Tap(60, Window.Centre(148, 420))
                .Tap(80, Window.Centre(0, 300)).Tap(100, Window.Centre(-98, 85)).Tap(125, CodeButton).Paste(140)),
            // the first press of the cross shows the highlight on "2": A picks it, right and A picks "3"
            Shot("code-pad", 60, new ReplayFile().Tap(10, CodeButton).Pad(20, "DOWN").Pad(28, "A").Pad(36, "RIGHT").Pad(44, "A")));

        Assert.Equal([true, true, true, true, false, false, false, false], Filled(shots[0]));
        Assert.All(Filled(shots[1]), Assert.True);
        Assert.Equal([true, true, false, false, false, false, false, false], Filled(shots[2]));
    }

    [DisplayFact]
    public void A_later_run_on_the_day_shows_the_ghost_of_the_best_one_ahead_of_the_ball()
    {
        string Recorded() => Path.Combine(_folder, "ghost-recorded", "ghosts");
        var fly = new ReplayFile().Tap(10, Window.Top(0, 540));
        foreach (int frame in (int[])[40, 110, 180]) fly.Fling(frame, Window.Centre(0, -180), Window.Centre(0, 260));
        Shot("ghost-recorded", 260, fly, "--daily", Day).Take(_folder);
        Assert.True(File.Exists(Path.Combine(Recorded(), $"{Slingrise.Game.course.CourseCode.Encode(Slingrise.Game.course.DailyCourse.SeedOf(new DateOnly(2027, 1, 3)))}.ghost")));

        // Repeats only the first of the recorded flings. By frame 128 the ghost has flung again at
        // 110, so it is apart from the ball.
        var once = new ReplayFile().Tap(10, Window.Top(0, 540)).Fling(40, Window.Centre(0, -180), Window.Centre(0, 260));
        void CopyGhost(string data, bool on)
        {
            var into = Directory.CreateDirectory(Path.Combine(data, GhostFile.Folder));
            foreach (string file in Directory.GetFiles(Recorded())) File.Copy(file, Path.Combine(into.FullName, Path.GetFileName(file)));
            if (!on) File.WriteAllText(Path.Combine(data, "settings.json"), """{"ghost": false}""");
        }
        var shots = Screenshot.TakeAll(_folder,
            Shot("ghost-on", 128, once, "--daily", Day) with { Prepare = data => CopyGhost(data, on: true) },
            Shot("ghost-off", 128, once, "--daily", Day) with { Prepare = data => CopyGhost(data, on: false) });

        // the same run, but for a faint ball somewhere above the ball
        double differing = shots[0].ShareDiffering(shots[1], 0.1, 0.9);
        // The lower bound fails if no ghost is drawn, the upper one if the runs differ by more
        // than a small ball.
        Assert.InRange(differing, 0.0005, 0.02);
    }

    private static bool[] Filled(PngPixels.Picture shot) => [.. Enumerable.Range(0, 8).Select(i => Count(shot, Slot(i), 18, 22, Gold) > 40)];

    /// <summary>
    /// Both ends are included, so the box is 2 * half + 1 pixels each way; it isn't clipped, so it
    /// must lie inside the picture.
    /// </summary>
    private static int Count(PngPixels.Picture p, Vector2 at, int halfWidth, int halfHeight, Func<int, int, int, bool> colour)
    {
        int count = 0;
        for (int y = (int)at.Y - halfHeight; y <= (int)at.Y + halfHeight; y++)
            for (int x = (int)at.X - halfWidth; x <= (int)at.X + halfWidth; x++)
            {
                var (r, g, b) = p.At(x, y);
                if (colour(r, g, b)) count++;
            }
        return count;
    }

    private static bool Gold(int r, int g, int b) => r > 150 && g > 120 && b < 90;

    private static bool Blue(int r, int g, int b) => b > 170 && r < 120;
}
