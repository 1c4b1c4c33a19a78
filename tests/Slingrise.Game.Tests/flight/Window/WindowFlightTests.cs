/*
 * Runs the real desktop host with a scripted gesture and judges it from outside, by a screenshot
 * or by the preferences it stored. Play writes the replay file and starts the host through
 * DesktopRun; PngPixels or Stored then reads the result. Each test instance has its own temporary
 * folder for replay, data and screenshot, which Dispose deletes.
 */
using System.Globalization;
using System.Numerics;

namespace Slingrise.Game.Tests.flight.Window;

/// <summary>the game in its real window: a scripted press, drag and release in the game scene.</summary>
[Trait("Category", "Window")]
public sealed class WindowFlightTests : IDisposable
{
    // window pixels of the 540 by 960 window: the tutorial's button, the start control, the gesture
    private static readonly Vector2 GotIt = new(270, 720);
    private static readonly Vector2 Start = new(270, 540);
    private static readonly Vector2 Press = new(420, 440);
    private static readonly Vector2 Finger = new(400, 860);
    /// <summary>
    /// Must come after the last move of the gesture, which Play puts at frame 55.
    /// </summary>
    private const int ReleaseFrame = 60;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "slingrise-window-" + Guid.NewGuid().ToString("N"));

    public WindowFlightTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_aiming_line_shows_while_the_finger_is_held()
    {
        string shot = Path.Combine(_folder, "held.png");

        // The run ends two frames before the release, so the finger is still down.
        Play(frames: ReleaseFrame - 2, "--screenshot", shot);

        var image = PngPixels.Read(shot);
        for (float t = 0.5f; t <= 0.95f; t += 0.15f)
        {
            var on = Vector2.Lerp(Press, Finger, t);
            Assert.True(BrightNear(image, on), $"no aiming line at {on}");
        }
        // This point is level with the line but far to its left; it guards against a picture that
        // is bright all over and would pass the checks above.
        Assert.False(BrightNear(image, new Vector2(130, 600)), "the sky beside the line is dark");
    }

    [Fact]
    public void A_release_flings_the_ball_up_through_the_coins_above_the_start()
    {
        Play(frames: ReleaseFrame + 120);

        // A second start on the same data folder prints what the first one saved, so this also
        // proves that the values reached the disk.
        var prefs = DesktopRun.Run("--data-dir", _folder, "--dump-prefs");

        Assert.True(Stored(prefs, "shopcoin") > 0, prefs);
        Assert.True(Stored(prefs, "HighScore") > 0, prefs);
    }

    private void Play(int frames, params string[] more)
    {
        string replay = Path.Combine(_folder, "gesture.txt");
        // The order matters: a fresh folder has no record of the tutorial, so it is closed first,
        // then the start control is tapped, and only then does the drag begin. The moves fall on
        // frames 43 to 55, three apart.
        File.WriteAllLines(replay,
        [
            Line(5, "down", GotIt), Line(7, "up", GotIt),
            Line(12, "down", Start), Line(14, "up", Start),
            Line(40, "down", Press),
            .. Enumerable.Range(1, 5).Select(i => Line(40 + 3 * i, "move", Vector2.Lerp(Press, Finger, i / 5f))),
            Line(ReleaseFrame, "up", Finger),
        ]);
        // A fixed frame time ties the replay's frame numbers to game time whatever the machine's
        // speed; 120 frames after the release are 1.92 seconds.
        DesktopRun.Run(["--data-dir", _folder, "--scene", "Game", "--frame-time", "0.016", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--replay", replay, .. more]);
    }

    private static string Line(int frame, string what, Vector2 at) =>
        string.Create(CultureInfo.InvariantCulture, $"{frame} {what} {at.X:0} {at.Y:0}");

    private static bool BrightNear(PngPixels image, Vector2 at)
    {
        // The line is almost vertical, so scanning 4 pixels to each side in one row crosses it
        // even if it is slightly off.
        for (int dx = -4; dx <= 4; dx++)
        {
            var (r, g, b) = image[(int)at.X + dx, (int)at.Y];
            if (r > 170 && g > 170 && b > 170) return true;
        }
        return false;
    }

    private static float Stored(string dump, string key)
    {
        foreach (var line in dump.Split('\n'))
        {
            var parts = line.Trim().Split(' ');
            // A matching line has three parts, the key first and the number last. A missing key
            // yields 0, which fails the tests' checks for more than 0.
            if (parts.Length == 3 && parts[0] == key) return float.Parse(parts[2], CultureInfo.InvariantCulture);
        }
        return 0;
    }
}
