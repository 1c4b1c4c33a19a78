using System.Globalization;
using System.Numerics;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>the run in the real window: a scripted press, drag and release in the game scene.</summary>
public sealed class FlightWindowTests : IDisposable
{
    private static readonly TestWindow Window = TestWindow.Portrait;
    // the gesture: pressed right of the ball, pulled down past it, let go before the banner shows
    private static readonly Vector2 Press = Window.Centre(150, -40);
    private static readonly Vector2 Finger = Window.Centre(130, 380);
    private const int ReleaseFrame = 45;
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-flight-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static ReplayFile Gesture() =>
        new ReplayFile().Tap(5, Window.Centre(0, 240)).Tap(12, Window.Top(0, 540)).Fling(ReleaseFrame - 15, Press, Finger);

    private static Screenshot Run(string name, int frames) =>
        new(name, Window, frames) { Options = ["--scene", "Game"], Replay = Gesture() };

    [DisplayFact]
    public void The_aiming_line_shows_while_the_finger_is_held_and_the_release_flings_the_ball_up()
    {
        var shots = Screenshot.TakeAll(_folder, Run("held", ReleaseFrame - 2), Run("flown", ReleaseFrame + 120));

        var held = shots[0];
        for (float t = 0.5f; t <= 0.95f; t += 0.15f)
        {
            var on = Vector2.Lerp(Press, Finger, t);
            Assert.True(BrightNear(held, on), $"no aiming line at {on}");
        }
        Assert.False(BrightNear(held, Window.Centre(-140, 120)), "the sky beside the line is dark");

        // the ball flew up through the column of coins above the start: they are in the saves
        var prefs = GameProcess.Run(["--data-dir", Path.Combine(_folder, "flown"), "--dump-prefs"]);
        Assert.Equal(0, prefs.ExitCode);
        Assert.True(Stored(prefs.Output, "shopcoin") > 0, prefs.Output);
        Assert.True(Stored(prefs.Output, "HighScore") > 0, prefs.Output);
    }

    private static bool BrightNear(PngPixels.Picture picture, Vector2 at)
    {
        for (int dx = -4; dx <= 4; dx++)
        {
            var (r, g, b) = picture.At((int)at.X + dx, (int)at.Y);
            if (r > 170 && g > 170 && b > 170) return true;
        }
        return false;
    }

    private static float Stored(string dump, string key)
    {
        foreach (var line in dump.Split('\n'))
        {
            var parts = line.Trim().Split(' ');
            if (parts.Length == 3 && parts[0] == key) return float.Parse(parts[2], CultureInfo.InvariantCulture);
        }
        return 0;
    }
}
