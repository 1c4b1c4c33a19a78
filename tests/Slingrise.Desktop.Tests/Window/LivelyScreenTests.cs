namespace Slingrise.Desktop.Tests.Window;

/// <summary>Home moves while it is looked at; the test ads and the not-enough-coins panel read as a player's screens.</summary>
public sealed class LivelyScreenTests : IDisposable
{
    private static readonly TestWindow Window = TestWindow.Portrait;
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-lively-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // the tutorial's GOT IT, then the lobby's wheel button; the extra spin once a video has loaded
    private static ReplayFile ExtraSpinVideo() =>
        new ReplayFile().Tap(5, Window.Centre(0, 240)).Tap(20, Window.Top(0, 690)).Tap(200, Window.Top(0, 784));

    // the tutorial's GOT IT, then the "+" beside the lobby's coins
    private static ReplayFile CoinsShort() => new ReplayFile().Tap(5, Window.Centre(0, 240)).Tap(20, Window.Top(185, 320));

    [DisplayFact]
    public void Home_moves_and_the_ad_and_coins_panels_are_drawn()
    {
        var shots = Screenshot.TakeAll(_folder,
            new Screenshot("home-early", Window, 40) { Options = ["--scene", "Home"] },
            new Screenshot("home-later", Window, 300) { Options = ["--scene", "Home"] },
            new Screenshot("extra-spin-video", Window, 260) { Options = ["--scene", "Game"], Replay = ExtraSpinVideo() },
            new Screenshot("coins-short", Window, 40) { Options = ["--scene", "Game"], Replay = CoinsShort() });

        Assert.True(shots[0].ShareDiffering(shots[1]) > 0.002, "Home stands still");
        Assert.True(Amber(shots[2]) > 200, "no test ad card with its amber badge and edge");
        // the panel's two ways to earn: green PLAY on the left, blue WHEEL on the right
        var play = Window.Centre(-185, 105);
        var wheel = Window.Centre(185, 105);
        Assert.True(shots[3].At((int)play.X, (int)play.Y) is { G: > 150, R: < 120 }, "no PLAY in the coins panel");
        Assert.True(shots[3].At((int)wheel.X, (int)wheel.Y) is { B: > 180, R: < 120 }, "no WHEEL in the coins panel");
    }

    // the test ads' amber marking, above the banner's strip
    private static int Amber(PngPixels.Picture shot)
    {
        int strip = Window.Layout.Strip!.Value.Y, count = 0;
        for (int y = 0; y < strip; y++)
            for (int x = 0; x < shot.Width; x++)
                if (shot.At(x, y) is { R: > 200, G: > 120 and < 190, B: < 80 }) count++;
        return count;
    }
}
