using Slingrise.Desktop.Hosting;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>
/// the lobby, the shop, the prize wheel and a run in tall windows (as tall as a 1024-pixel virtual screen allows), a
/// wide one and the smallest one: the side walls reach the bottom of the view, and the shop's pages
/// and the prize wheel sit just above their BACK control, whatever the window's shape.
/// </summary>
public sealed class WindowLimitTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-limits-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private enum View { Lobby, Shop, Wheel, Run }

    private static Screenshot Shot(TestWindow window, View view)
    {
        var replay = new ReplayFile().Tap(5, window.Centre(0, 240)); // the tutorial's GOT IT
        if (view == View.Shop) replay.Tap(12, window.Top(-150, 690));
        if (view == View.Wheel) replay.Tap(12, window.Top(0, 690));
        if (view == View.Run) replay.Tap(12, window.Top(0, 540));
        return new Screenshot($"{view}-{window.Width}x{window.Height}".ToLowerInvariant(), window, 40) { Options = ["--scene", "Game"], Replay = replay };
    }

    [DisplayTheory]
    [InlineData(400, 940)]
    [InlineData(270, 940)]
    [InlineData(1280, 720)]
    [InlineData(WindowSettings.MinWidth, WindowSettings.MinHeight)]
    public void The_lobby_the_shop_and_a_run_stay_composed(int width, int height)
    {
        var window = new TestWindow(width, height);
        var views = Enum.GetValues<View>();
        var shots = Screenshot.TakeAll(_folder, [.. views.Select(v => Shot(window, v))]);

        foreach (var (view, shot) in views.Zip(shots))
        {
            string name = $"the {view} at {width}x{height}";
            Assert.Equal((width, height), (shot.Width, shot.Height));
            shot.AssertDrawn(name);
            if (view == View.Shop) AssertPagesJustAboveBack(shot, window, name);
            else if (view == View.Wheel) AssertWheelJustAboveBack(shot, window, name);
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

    // the prize wheel's gold rim, 157 reference pixels below its centre, where it stands on a 540 by 960 screen
    private static void AssertWheelJustAboveBack(PngPixels.Picture shot, TestWindow window, string name)
    {
        var rim = window.At(0.5f, 1, 0, 405 + 157 - 960);
        var (r, g, b) = shot.At((int)rim.X, (int)rim.Y);
        Assert.True(r > 200 && g > 150 && b < 80, $"{name}: no wheel rim at {rim} just above BACK: rgb {r} {g} {b}");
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
