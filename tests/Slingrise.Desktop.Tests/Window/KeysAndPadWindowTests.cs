using System.Globalization;
using System.Numerics;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>a run played by keyboard alone and by gamepad alone, in the real window: the focus ring, the aim and the climb.</summary>
public sealed class KeysAndPadWindowTests : IDisposable
{
    private static readonly TestWindow Window = TestWindow.Portrait;
    private const int AimShot = 76, FlownShot = 200;
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-keys-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // the first press brings the highlight up on GOT IT, the second dismisses the tutorial, the
    // third presses TAP TO START; then hold the aim and pull straight down for a second, let go
    private static ReplayFile ByKeys() => new ReplayFile()
        .Key(5, "ENTER").Key(10, "ENTER").Key(20, "ENTER")
        .Key(40, "SPACE", 40).Key(41, "DOWN", 38);

    private static ReplayFile ByPad() => new ReplayFile()
        .Pad(5, "A").Pad(10, "A").Pad(20, "A")
        .Pad(40, "A", 40).Stick(42, 0, 1).Stick(82, 0, 0);

    // each on a display of its own, where no other window takes the focus from it
    private static Screenshot Shot(string name, int frames, ReplayFile replay) =>
        new(name, Window, frames) { Options = ["--scene", "Game"], Replay = replay, OwnDisplay = true };

    [PrivateDisplayTheory]
    [InlineData("keys")]
    [InlineData("pad")]
    public void A_run_is_played_without_the_mouse_with_a_visible_focus_and_aim(string way)
    {
        var replay = way == "keys" ? ByKeys() : ByPad();
        var shots = Screenshot.TakeAll(_folder,
            Shot($"{way}-mouse", 8, new ReplayFile()),
            Shot($"{way}-focus", 8, replay),
            Shot($"{way}-before", 38, replay),
            Shot($"{way}-aim", AimShot, replay),
            Shot($"{way}-flown", FlownShot, replay));

        Assert.True(Gold(shots[1], RingBand()) > 100, "no focus ring around GOT IT");
        Assert.Equal(0, Gold(shots[0], RingBand()));

        // the aim begins at the ball, as a drag from it does: no line comes down the middle of the
        // screen towards the ball (the pull runs from the ball down past the bottom edge), and the
        // preview's dots start right over the ball
        for (float y = 120; y <= 300; y += 45)
            Assert.False(Pale(shots[3], Window.Centre(0, y)), $"an aiming line at {y}, away from the ball");
        Assert.True(Warm(shots[3], 330, 395) > Warm(shots[2], 330, 395) + 10, "no preview starting at the ball");
        // the preview's dots climb above the ball where the sky was empty before the aim
        Assert.True(Warm(shots[3], -230, -40) > Warm(shots[2], -230, -40) + 20, "no trajectory preview");

        var prefs = GameProcess.Run(["--data-dir", Path.Combine(_folder, $"{way}-flown"), "--dump-prefs"]);
        Assert.True(Stored(prefs.Output, "shopcoin") > 0, prefs.Output);
    }

    /// <summary>the band just above GOT IT (260 by 72 at 240 below the centre), where the ring is drawn.</summary>
    private static (Vector2 From, Vector2 To) RingBand() => (Window.Centre(-120, 240 - 36 - 11), Window.Centre(120, 240 - 36 - 3));

    private static int Gold(PngPixels.Picture picture, (Vector2 From, Vector2 To) band)
    {
        int count = 0;
        for (int y = (int)band.From.Y; y <= (int)band.To.Y; y++)
            for (int x = (int)band.From.X; x <= (int)band.To.X; x++)
            {
                var (r, g, b) = picture.At(x, y);
                if (r > 150 && g > 120 && b < 90) count++;
            }
        return count;
    }

    /// <summary>a whitish pixel near the point (the line fades towards its start); the preview's dots run down the same column, so a few rows are looked at.</summary>
    private static bool Pale(PngPixels.Picture picture, Vector2 at)
    {
        for (int dy = -8; dy <= 8; dy++)
            for (int dx = -4; dx <= 4; dx++)
            {
                var (r, g, b) = picture.At((int)at.X + dx, (int)at.Y + dy);
                if (r > 110 && g > 110 && b > 140) return true;
            }
        return false;
    }

    /// <summary>warm pixels in a thin column up the middle, between two heights from the centre.</summary>
    private static int Warm(PngPixels.Picture picture, float from, float to)
    {
        int count = 0;
        var top = Window.Centre(0, from);
        var bottom = Window.Centre(0, to);
        for (int y = (int)top.Y; y <= (int)bottom.Y; y++)
            for (int x = (int)top.X - 4; x <= (int)top.X + 4; x++)
            {
                var (r, g, b) = picture.At(x, y);
                if (r > 150 && g > 80 && b < 120) count++;
            }
        return count;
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
