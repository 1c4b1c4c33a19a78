using System.Numerics;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>
/// a first run as a new player sees it, in the real window: the dotted path while aiming, a hit
/// whose burst is seen before the panel, a fall marked at the view's edge, the game-over panel with
/// NEW BEST, and a lobby with nothing of the in-run display under it.
/// </summary>
public sealed class GameFeelWindowTests : IDisposable
{
    private static readonly TestWindow Window = TestWindow.Portrait;
    private const int FlingFrame = 30;
    // the deaths come at about these frames with a frame time of 0.016
    private const int HitFrame = 150;
    private const int FallFrame = 246;
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-feel-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // each on a display of its own: a window that loses the focus pauses its run
    private static Screenshot Run(string name, int frames, Vector2 press, Vector2 finger) => new(name, Window, frames)
    {
        OwnDisplay = true,
        Options = ["--scene", "Game"],
        Replay = new ReplayFile().Tap(5, Window.Centre(0, 240)).Tap(12, Window.Top(0, 540)).Fling(FlingFrame, press, finger),
    };

    // pulled down and to the right: a full-power fling up and to the left, beside the column of coins
    private static Screenshot Aimed(string name, int frames) => Run(name, frames, Window.Centre(150, -300), Window.Centre(250, 300));

    // up and a little to the left, into the spikes on the first screen
    private static Screenshot Hit(string name, int frames) => Run(name, frames, Window.Centre(0, -120), Window.Centre(84, 290));

    // straight up through the coins, then down out of the view
    private static Screenshot Fall(string name, int frames) => Run(name, frames, Window.Centre(0, -120), Window.Centre(0, 420));

    [PrivateDisplayFact]
    public void A_first_run_reads_at_a_glance()
    {
        var shots = Screenshot.TakeAll(_folder,
            new Screenshot("feel-lobby", Window, 10) { OwnDisplay = true, Options = ["--scene", "Game"], Replay = new ReplayFile().Tap(5, Window.Centre(0, 240)) },
            Aimed("feel-aiming", FlingFrame + 13),
            Hit("feel-hit-burst", HitFrame + 4),
            Hit("feel-hit-panel", HitFrame + 45),
            Fall("feel-fall", FallFrame + 8),
            Fall("feel-new-best", FallFrame + 55));
        var (lobby, aiming, burst, panel, fall, newBest) = (shots[0], shots[1], shots[2], shots[3], shots[4], shots[5]);

        // the path: orange dots left of the coins, nothing as warm on the other side of the ball
        Assert.True(Count(aiming, Warm, Centred(-102, 36, -36, 300)) >= 15, "no dotted path beside the ball");
        Assert.Equal(0, Count(aiming, Warm, Centred(36, 36, 102, 300)));

        // the burst bursts under the spikes while the panel waits; the panel comes after
        Assert.True(Count(burst, Bright, Centred(-222, -6, -114, 60)) >= 10, "no burst under the spikes");
        Assert.True(Count(burst, Red, Centred(-90, -290, 90, -250)) < 10, "the panel is up in the burst's first frames");
        Assert.True(Count(panel, Red, Centred(-90, -290, 90, -250)) >= 100, "no GAME OVER after the beat");

        // the fall: a red mark on the view's bottom edge where the ball left it, straight under the start
        Assert.True(Count(fall, Reddish, Bottom(-60, -50, 60, 0)) >= 30, "no mark of the fall");
        Assert.Equal(0, Count(burst, Reddish, Bottom(-60, -50, 60, 0)));
        Assert.True(Count(newBest, Gold, Centred(-100, -140, -82, -114)) >= 40, "no NEW BEST on the panel");
        Assert.True(Count(panel, Gold, Centred(-100, -140, -82, -114)) >= 40, "no NEW BEST after the hit");

        // the lobby: no score and no pause control under it, as the run has them
        Assert.Equal(0, Count(lobby, Bright, Box(0.5f, 0, -60, 14, 60, 62)));
        Assert.True(Count(aiming, Bright, Box(0.5f, 0, -60, 14, 60, 62)) > 0, "no score in the run");
        Assert.True(Count(lobby, Grey, Box(1, 0, -68, 8, -12, 64)) < 20, "a pause control shows under the lobby");
        Assert.True(Count(aiming, Grey, Box(1, 0, -68, 8, -12, 64)) >= 20, "no pause control in the run");
    }

    private static bool Warm((int R, int G, int B) c) => c.R > 180 && c.G is > 100 and < 200 && c.B < 90;
    private static bool Bright((int R, int G, int B) c) => c.R > 170 && c.G > 170 && c.B > 170;
    private static bool Red((int R, int G, int B) c) => c.R > 150 && c.G < 110 && c.B < 110;
    private static bool Reddish((int R, int G, int B) c) => c.R > 110 && c.R > c.G + 50 && c.R > c.B + 30;
    private static bool Gold((int R, int G, int B) c) => c.R > 220 && c.G > 170 && c.B < 90;
    private static bool Grey((int R, int G, int B) c) => c.R is > 60 and < 140 && Math.Abs(c.R - c.G) < 25 && c.B > c.R;

    /// <summary>a box of the game's screen from its top left to its bottom right corner, in reference pixels from the screen's centre.</summary>
    private static (Vector2 From, Vector2 To) Centred(float left, float top, float right, float bottom) =>
        (Window.Centre(left, top), Window.Centre(right, bottom));

    /// <summary>the same from the middle of the screen's bottom edge.</summary>
    private static (Vector2 From, Vector2 To) Bottom(float left, float top, float right, float bottom) => Box(0.5f, 1, left, top, right, bottom);

    /// <summary>the same from a point of the screen (0..1 across and down).</summary>
    private static (Vector2 From, Vector2 To) Box(float anchorX, float anchorY, float left, float top, float right, float bottom) =>
        (Window.At(anchorX, anchorY, left, top), Window.At(anchorX, anchorY, right, bottom));

    /// <summary>pixels of a kind in a box of window pixels.</summary>
    private static int Count(PngPixels.Picture picture, Func<(int R, int G, int B), bool> kind, (Vector2 From, Vector2 To) box)
    {
        int count = 0;
        for (int y = Math.Max(0, (int)box.From.Y); y < Math.Min(picture.Height, (int)box.To.Y); y++)
            for (int x = Math.Max(0, (int)box.From.X); x < Math.Min(picture.Width, (int)box.To.X); x++)
                if (kind(picture.At(x, y))) count++;
        return count;
    }
}
