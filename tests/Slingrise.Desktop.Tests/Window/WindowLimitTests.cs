using Slingrise.Desktop.Hosting;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>
/// the lobby, the shop and a run in tall windows (as tall as a 1024-pixel virtual screen allows), a
/// wide one and the smallest one: the side walls reach the bottom of the view and the shop's pages
/// sit just above its BACK control, whatever the window's shape.
/// </summary>
public sealed class WindowLimitTests : IDisposable
{
    private static readonly TestWindow[] Windows = [new(400, 940), new(270, 940), TestWindow.Landscape, new(270, 480)];
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-limits-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private enum View { Lobby, Shop, Run }

    private static Screenshot Shot(TestWindow window, View view)
    {
        var replay = new ReplayFile().Tap(5, window.Centre(0, 240)); // the tutorial's GOT IT
        if (view == View.Shop) replay.Tap(12, window.Top(-150, 690));
        if (view == View.Run) replay.Tap(12, window.Top(0, 540));
        return new Screenshot($"{view}-{window.Width}x{window.Height}".ToLowerInvariant(), window, 40) { Options = ["--scene", "Game"], Replay = replay };
    }

    [DisplayFact]
    public void TallWideAndSmallestWindowsKeepEveryScreenComposed()
    {
        var plan = Windows.SelectMany(w => Enum.GetValues<View>().Select(v => (Window: w, View: v))).ToArray();
        var shots = Screenshot.TakeAll(_folder, [.. plan.Select(p => Shot(p.Window, p.View))]);

        foreach (var ((window, view), shot) in plan.Zip(shots))
        {
            string name = $"the {view} at {window.Width}x{window.Height}";
            Assert.Equal((window.Width, window.Height), (shot.Width, shot.Height));
            shot.AssertDrawn(name);
            if (view == View.Shop) AssertPagesJustAboveBack(shot, window, name);
            else AssertWallsReachTheBottom(shot, window, name);
        }
    }

    // the page arrows' face is BACK's colour where they stand as on a 540 by 960 screen: 78 reference pixels above BACK
    private static void AssertPagesJustAboveBack(PngPixels.Picture shot, TestWindow window, string name)
    {
        var back = window.At(0.5f, 1, -100, -74);
        var arrow = window.At(0.5f, 1, -145, -152);
        var backColour = shot.At((int)back.X, (int)back.Y);
        Assert.True(shot.At((int)arrow.X, (int)arrow.Y) == backColour, $"{name}: no page arrow just above BACK at {arrow}");
    }

    // near the view's bottom edge (under the start floor, where a window is tall enough to show it)
    // a row in which each side wall's columns stand out from every sample of the sky beside them
    private static void AssertWallsReachTheBottom(PngPixels.Picture shot, TestWindow window, string name)
    {
        var view = window.Layout.Game;
        int bottom = view.Y + view.Height - 1;
        var rows = Enumerable.Range(bottom - view.Height / 20, view.Height / 20);
        Assert.True(rows.Any(y => BothWallsStandOut(shot, view, y)), $"{name}: no wall in the view's last rows ({bottom - view.Height / 20}..{bottom})");
    }

    private static bool BothWallsStandOut(PngPixels.Picture shot, PlayArea view, int y)
    {
        int wall = (int)(view.Width * 0.04f);
        var sky = Enumerable.Range(10, 11).SelectMany(p => (int[])[view.X + view.Width * p / 100, view.X + view.Width - 1 - view.Width * p / 100])
            .Select(x => shot.At(x, y)).ToHashSet();
        return ((int[])[view.X, view.X + view.Width - wall]).All(from => Enumerable.Range(from, wall).Count(x => !sky.Contains(shot.At(x, y))) >= 2);
    }
}
