using System.Globalization;
using System.Numerics;
using Slingrise.Game.economy;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>
/// a replayed run counted in the records, read back by --dump-stats in a new process, then the
/// records panel opened in the real window by the mouse and by the pad, and an achievement's toast.
/// </summary>
public sealed class RecordsWindowTests : IDisposable
{
    private static readonly TestWindow Window = TestWindow.Portrait;
    private const string StartHeight = "130";
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-records-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // the tutorial's GOT IT, TAP TO START, then two flings; the window closes while the ball is in play
    private static readonly Screenshot Played = new("records-played", Window, 150)
    {
        Options = ["--scene", "Game", "--seed", "3", "--start-height", StartHeight],
        Replay = new ReplayFile()
            .Tap(5, Window.Centre(0, 240))
            .Tap(12, Window.Top(0, 540))
            .Fling(30, Window.Centre(0, -40), Window.Centre(0, 380))
            .Fling(80, Window.Centre(0, -40), Window.Centre(-60, 380)),
    };

    private string PlayedFolder => Path.Combine(_folder, Played.Name);

    private Screenshot Pages(string name, int frames, ReplayFile replay, bool pad = false) => new(name, Window, frames)
    {
        Options = ["--scene", "Game"],
        Saves = static store => store.Set(PrefKeys.Tut, 1),
        Prepare = data => File.Copy(Path.Combine(PlayedFolder, "records.dat"), Path.Combine(data, "records.dat")),
        Replay = replay,
        OwnDisplay = pad,
    };

    // the tabs sit 345 reference pixels above the centre, kept that far above the bottom on a taller screen
    private static Vector2 Tab(float x) => Window.At(0.5f, 1, x, -345 - 480);

    private static ReplayFile ByMouse() => new ReplayFile().Tap(5, Window.Top(0, 840)); // the lobby's STATS
    private static ReplayFile ByPad() => new ReplayFile().Pad(5, "A").Pad(10, "DOWN").Pad(15, "DOWN").Pad(20, "A");

    [DisplayFact]
    public void A_replayed_run_is_in_the_dump_of_a_new_process()
    {
        Played.Take(_folder);

        var dump = Dump(PlayedFolder);
        Assert.Equal(1, dump["runs"]);
        Assert.Equal(2, dump["flings"]);
        Assert.True(dump["metres"] >= float.Parse(StartHeight, CultureInfo.InvariantCulture), $"metres {dump["metres"]}");
        Assert.Equal(dump["metres"], dump["best_metres"]);
        Assert.Equal(0, dump["deaths"]);
        Assert.Contains("achievement climb_100 earned", DumpLines(PlayedFolder));
        Assert.Contains(DumpLines(PlayedFolder), line => line.StartsWith("achievement runs_10 1/10", StringComparison.Ordinal));
        Assert.Equal(DumpLines(PlayedFolder), DumpLines(PlayedFolder)); // the dump changes nothing
    }

    [DisplayFact]
    public void The_stats_and_achievements_pages_open_by_the_mouse()
    {
        Played.Take(_folder);
        var shots = Screenshot.TakeAll(_folder,
            Pages("records-stats-mouse", 20, ByMouse()),
            Pages("records-achievements-mouse", 30, ByMouse().Tap(15, Tab(172))));

        AssertPage(shots[0], "the stats page", openTab: -172);
        AssertPage(shots[1], "the achievements page", openTab: 172);
        Assert.True(shots[0].ShareDiffering(shots[1]) > 0.05, "the achievements tab shows the stats page");
        // climb_100 earned: its badge and its full bar are gold
        Assert.True(Gold(shots[1], Window.At(0.5f, 1, -218, -272 + 8 - 480), 14) > 40, "no gold badge for the earned achievement");
    }

    [PrivateDisplayFact]
    public void The_stats_and_achievements_pages_open_by_the_pad()
    {
        Played.Take(_folder);
        var stats = Pages("records-stats-pad", 30, ByPad(), pad: true).Take(_folder);
        var achievements = Pages("records-achievements-pad", 45, ByPad().Pad(25, "RIGHT").Pad(30, "RIGHT").Pad(35, "A"), pad: true).Take(_folder);

        AssertPage(stats, "the stats page by pad", openTab: -172);
        AssertPage(achievements, "the achievements page by pad", openTab: 172);
        // the focus ring sits on the tab the pad pressed last
        Assert.True(Ring(achievements, Tab(172)) > 40, "no focus ring on the achievements tab");
        Assert.Equal(0, Ring(achievements, Tab(0)));
    }

    [DisplayFact]
    public void An_achievement_earned_in_a_run_shows_its_toast_under_the_top_bar()
    {
        var toast = new Screenshot("records-toast", Window, 45)
        {
            Options = ["--scene", "Game", "--start-height", StartHeight],
            Saves = static store => store.Set(PrefKeys.Tut, 1),
            Replay = new ReplayFile().Tap(5, Window.Top(0, 540)),
        }.Take(_folder);

        // "ACHIEVEMENT" in gold over the toast's dark box, in its first place
        Assert.True(Gold(toast, Window.Top(0, 122 - 16), 40) > 30, "no toast under the top bar");
    }

    private static float Scale => MathF.Min(Window.Layout.Game.Width / 540f, Window.Layout.Game.Height / 960f);

    private static void AssertPage(PngPixels.Picture shot, string name, float openTab)
    {
        shot.AssertDrawn(name);
        var (r, g, b) = shot.At((int)Tab(openTab).X, (int)Tab(openTab).Y + 12);
        Assert.True(b > 200 && b > r + 100, $"{name}: its tab is not the open one (rgb {r} {g} {b})");
        var (cr, cg, cb) = shot.At((int)Tab(-openTab).X, (int)Tab(-openTab).Y + 12);
        Assert.False(cb > 200 && cb > cr + 100, $"{name}: another tab looks open too");
    }

    /// <summary>the focus ring's gold in the band just above a tab (164 by 56 reference pixels around <paramref name="tab"/>).</summary>
    private static int Ring(PngPixels.Picture picture, Vector2 tab)
    {
        int count = 0, top = (int)(tab.Y - 28 * Scale);
        for (int y = top - 10; y <= top - 2; y++)
            for (int x = (int)(tab.X - 60 * Scale); x <= (int)(tab.X + 60 * Scale); x++)
            {
                var (r, g, b) = picture.At(x, y);
                if (r > 110 && g > 90 && b < 70) count++; // the ring pulses, gold at its faintest too
            }
        return count;
    }

    /// <summary>gold pixels in a square around a point.</summary>
    private static int Gold(PngPixels.Picture picture, Vector2 at, int half)
    {
        int count = 0;
        for (int y = (int)at.Y - half; y <= (int)at.Y + half; y++)
            for (int x = (int)at.X - half; x <= (int)at.X + half; x++)
            {
                var (r, g, b) = picture.At(x, y);
                if (r > 180 && g > 140 && b < 100) count++;
            }
        return count;
    }

    private static string[] DumpLines(string folder)
    {
        var run = GameProcess.Run(["--data-dir", folder, "--dump-stats"], withoutDisplay: true);
        Assert.True(run.ExitCode == 0, run.Errors);
        return run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    private static Dictionary<string, float> Dump(string folder) => DumpLines(folder)
        .Where(line => !line.StartsWith("achievement ", StringComparison.Ordinal))
        .Select(line => line.Split(' '))
        .ToDictionary(parts => parts[0], parts => float.Parse(parts[1], CultureInfo.InvariantCulture));
}
