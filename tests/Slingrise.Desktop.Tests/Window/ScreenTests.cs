using Slingrise.Desktop.Hosting;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>the three scenes in a wide window: each is drawn in the play area between night-sky bars, and none looks like another.</summary>
public sealed class ScreenTests : IDisposable
{
    private static readonly TestWindow Wide = TestWindow.Landscape;
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-screens-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // the paused run is reached through the wide window's play area: the taps land only if the host maps them
    private static readonly Screenshot PausedGame = new("game-paused", Wide, 45)
    {
        Options = ["--scene", "Game"],
        Replay = new ReplayFile()
            .Tap(5, Wide.Centre(0, 240))     // the tutorial's GOT IT
            .Tap(12, Wide.Top(0, 540))       // the lobby's start
            .Tap(25, Wide.At(1, 0, -40, 36)), // the pause control in the top right corner
    };

    [DisplayFact]
    public void Home_the_paused_game_and_Options_are_drawn_and_distinct()
    {
        var shots = Screenshot.TakeAll(_folder,
            new Screenshot("home", Wide, 30) { Options = ["--scene", "Home"] },
            PausedGame,
            new Screenshot("options", Wide, 30) { Options = ["--scene", "Options"] });
        string[] names = ["home", "the paused game", "options"];

        for (int i = 0; i < shots.Length; i++)
        {
            shots[i].AssertDrawn(names[i]);
            AssertNightBars(shots[i], names[i]);
            for (int j = i + 1; j < shots.Length; j++)
                Assert.True(shots[i].ShareDiffering(shots[j]) > 0.05, $"{names[i]} and {names[j]} look alike");
        }
        AssertPausePanel(shots[1]);
    }

    // the panel's RESUME control sits green at the area's centre, where the lobby has no green
    private static void AssertPausePanel(PngPixels.Picture paused)
    {
        var resume = Wide.Centre(0, 10);
        var (r, g, b) = paused.At((int)resume.X, (int)resume.Y);
        Assert.True(g > r + 60 && g > b + 40, $"no RESUME control at {resume}: rgb {r} {g} {b}");
    }

    // beside the play area: a dark sky with a few stars, not the game
    private static void AssertNightBars(PngPixels.Picture shot, string name)
    {
        var area = PlayArea.Fit(Wide.Width, Wide.Height);
        var bar = Enumerable.Range(0, shot.Height).SelectMany(y => Enumerable.Range(0, area.X - 40).Select(x => shot.At(x, y))).ToList();
        Assert.True(bar.Average(c => c.R + c.G + c.B) < 3 * 40, $"the side bar beside {name} is not dark");
        Assert.Contains(bar, c => c.R + c.G + c.B > 3 * 60); // a star
    }
}
