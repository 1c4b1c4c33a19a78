using Slingrise.Engine.Storage;
using Slingrise.Game.economy;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>the lobby's shop pages and the prize wheel, opened with the pointer in the real window.</summary>
public sealed class ShopAndWheelTests : IDisposable
{
    private static readonly TestWindow Window = TestWindow.Portrait;
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-shop-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static ReplayFile OpenShop() => new ReplayFile()
        .Tap(5, Window.Centre(0, 240))   // the tutorial's GOT IT
        .Tap(12, Window.Top(-150, 690)); // the lobby's SHOP

    // a free spin is due: the tutorial was seen and the cooldown clock has run out
    private static void FreeSpinDue(PreferencesStore store)
    {
        store.Set(PrefKeys.Tut, 1);
        store.Set(PrefKeys.Tim, 1);
        store.Set(PrefKeys.Timer, 0f);
    }

    [DisplayFact]
    public void Both_shop_pages_and_the_turning_prize_wheel_are_drawn()
    {
        var shots = Screenshot.TakeAll(_folder,
            new Screenshot("shop-skins", Window, 30) { Options = ["--scene", "Game"], Replay = OpenShop() },
            new Screenshot("shop-backgrounds", Window, 40) { Options = ["--scene", "Game"], Replay = OpenShop().Tap(22, Window.Centre(127, -345)) },
            FreeSpin("wheel-spinning", 60),
            FreeSpin("wheel-spinning-later", 64));

        foreach (var (shot, name) in shots.Zip(["the skins page", "the backgrounds page", "the turning wheel", "the turning wheel"]))
            shot.AssertDrawn(name);
        Assert.True(shots[0].ShareDiffering(shots[1]) > 0.05, "the backgrounds tab shows the skins page");
        Assert.True(shots[2].ShareDiffering(shots[3], WheelTop, WheelBottom) > 0.02, "the wheel stands still four frames into its spin");
    }

    // the rows the prize wheel fills: 340 reference pixels centred 405 from the top
    private const double WheelTop = 235 / 960.0, WheelBottom = 575 / 960.0;

    private static Screenshot FreeSpin(string name, int frames) => new(name, Window, frames)
    {
        Options = ["--scene", "Game"],
        Saves = FreeSpinDue,
        Replay = new ReplayFile().Tap(5, Window.Top(0, 690)).Tap(15, Window.Top(0, 685)), // WHEEL, then FREE SPIN
    };
}
