using System.Numerics;
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.ads;
using Slingrise.Game.flight;
using Slingrise.Game.menus;
using Slingrise.Game.run;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.scenes;

/// <summary>
/// the run part of the game scene: the ads, the game-over controls (continue for coins or for a
/// video, try again, home, lobby), the not-enough-coins panel, the pause panel's restart, and what
/// each way back into a run needs besides its restart.
/// </summary>
public static class RunPart
{
    public const int PanelOrder = 40;

    public static RunRefs Build(Scene scene, FlightRefs flight, CourseRefs course, MenusRefs menus)
    {
        var revive = ReviveWiring.Of(flight, ReviveRing(scene, flight.Ball), new ReviveHold { Sounds = menus.Sounds });
        var controls = GameOverControls.Build(scene, flight);
        var panel = NotEnoughCoins.Build(scene, "panel", null, PanelOrder, "quitpanell");
        var run = scene.Create("run");
        var ledger = Ledger(run, flight, course, menus, controls);
        var ads = run.Add(revive.Into(new Adcontroller()));
        run.Add(new ReviveInView { ball = flight.Ball });
        var offer = run.Add(revive.Into(new continueafterdeath
        {
            coinstores = controls.Price,
            coinstoresbutton = controls.Continue,
            panel = panel.Panel,
            tryagainbtn = controls.TryAgain,
            h1 = controls.Home,
            h2 = controls.Lobby,
            sounds = menus.Sounds,
        }));
        panel.Close.AddListener(offer.quitpanell);
        // a run to earn coins is a try again; the prize wheel is in the lobby
        panel.Earn(offer.quitpanell, controls.TryAgain.Press, () =>
        {
            controls.Lobby.Press();
            menus.OpenWheel();
        });
        VideoOfferKit.Attach(controls.Video, Words.Run.VideoToContinue);
        controls.Video.AddListener(ads.ShowRewardedVideo);
        BindRestarts(scene, run, flight, course, menus, revive, controls, new InterstitialPacing(ads));
        return new RunRefs { Ledger = ledger, AfterDeathControls = controls.Box };
    }

    // before the restarts' bindings, so the start control begins the count of a run first
    private static RunLedger Ledger(SceneObject run, FlightRefs flight, CourseRefs course, MenusRefs menus, GameOverControls controls)
    {
        var ledger = run.Add(new RunLedger
        {
            ball = flight.Ball,
            lobby = menus.Lobby,
            climb = flight.Height,
            aim = flight.Ball.Get<Trageteryline>()!,
            witness = flight.Ball.Add(new DeathWitness { killZone = flight.KillZone }),
            course = () => course.Choice.Current,
        });
        flight.StartControl.AddListener(ledger.Begin);
        controls.Continue.AddListener(ledger.AskedForCoins);
        controls.Video.AddListener(ledger.AskedForVideo);
        return ledger;
    }

    private static void BindRestarts(Scene scene, SceneObject run, FlightRefs flight, CourseRefs course, MenusRefs menus, ReviveWiring revive,
        GameOverControls controls, InterstitialPacing pacing)
    {
        var reset = run.Add(new resetnew
        {
            pm = flight.MenuContainer,
            gom = flight.GameOverPanel,
            go = revive.Overlay,
            player = flight.Ball,
            coins = course.CourseCoins.ToList(),
        });
        var clean = new CleanRun(flight, menus.Lobby, revive);
        // the start control lives in the lobby, so every way back into a run goes through the lobby
        foreach (var button in (UiButton[])[controls.TryAgain, controls.Lobby])
        {
            button.AddListener(reset.Restart);
            button.AddListener(clean.Apply);
        }
        controls.TryAgain.AddListener(pacing.Counted);
        run.Add(new QuickRetry { tryAgain = controls.TryAgain, start = flight.StartControl });
        // the music holds the try-again control beside the lobby's (it plays no part in it); it is given it here, where the control is made
        menus.Music.tryagain = controls.TryAgain;
        controls.Home.AddListener(menus.PauseMenu.LoadMenu);

        var pauseRestart = run.Add(new pausehomething { pmm = menus.PausePanel, gomm = flight.GameOverPanel, playerr = flight.Ball });
        var restart = Kit.Button(scene, "restart", menus.PausePanel, PauseScreen.Button(PauseScreen.RestartRow), Words.Pause.Restart, Palette.Warning, icon: Art.IconRestart);
        restart.AddListener(menus.LeaveRun.Guard(() =>
        {
            menus.PauseMenu.Resume();
            pauseRestart.Restartz();
            clean.Apply();
        }));

        // a run starts with a score of 0 and no game over, also the first run after a scene load
        var manager = run.Add(new GameManager { player = flight.Ball, st = flight.GameOverPanel, tm = flight.MenuContainer });
        flight.StartControl.AddListener(manager.Restart);
        flight.StartControl.AddListener(run.Add(new StartHigher { ball = flight.Ball, body = flight.BallBody }).Started);
    }

    /// <summary>
    /// what every way back into a run needs besides its restart: the ball held at the start until
    /// the start control (in the lobby) releases it, no revive hold left to free it earlier, and
    /// the in-run display back.
    /// </summary>
    private sealed record CleanRun(FlightRefs Flight, SceneObject Lobby, ReviveWiring Revive)
    {
        public void Apply()
        {
            Revive.Hold.EndPending();
            Revive.Overlay.SetActive(false);
            Flight.BallPlayer.freezer();
            Flight.StartControl.Object.SetActive(true);
            Lobby.SetActive(true);
            Flight.InRunDisplay.SetActive(true);
            Flight.ScoreDisplay.SetActive(true);
        }
    }

    /// <summary>oneop: a ring around the ball while a revive holds it; it pulses with the ball's "onop".</summary>
    private static SceneObject ReviveRing(Scene scene, SceneObject ball)
    {
        var ring = Kit.SpriteObject(scene, "oneop", ball, Vector3.Zero, Art.ReviveRing, new Vector2(1.7f), Palette.Good, order: 11);
        ring.SetActive(false);
        return ring;
    }
}

/// <summary>
/// what the paid continue and the rewarded revive both bring back, made once for both: the ball,
/// its body and look, the ring around it, the game-over objects it leaves, the in-run display it
/// returns to, and the hold they share.
/// </summary>
internal sealed record ReviveWiring(RevivedBall Ball, ReviveHold Hold)
{
    public static ReviveWiring Of(FlightRefs flight, SceneObject overlay, ReviveHold hold) => new(
        new RevivedBall(flight.Ball, flight.BallBody, flight.BallAnimation, overlay, flight.GameOverPanel, flight.MenuContainer, flight.InRunDisplay, flight.ScoreDisplay),
        hold);

    public SceneObject Overlay => Ball.Overlay;

    public Adcontroller Into(Adcontroller ads)
    {
        (ads.player, ads.pr, ads.onetwo, ads.oneop, ads.gemeover, ads.go, ads.pb, ads.sc) = Ball;
        ads.hold = Hold;
        return ads;
    }

    public continueafterdeath Into(continueafterdeath offer)
    {
        (offer.player, offer.pr, offer.onetwo, offer.oneop, offer.gameoverr, offer.go, offer.pb, offer.sc) = Ball;
        offer.hold = Hold;
        return offer;
    }
}

/// <summary>the controls under the game-over panel's score.</summary>
internal sealed class GameOverControls
{
    private const float Width = 400;
    private const float Height = 76;
    private const float Step = 88;
    private const float FirstRow = 90;
    /// <summary>between the two half-width controls of the last row.</summary>
    private const float Gap = 12;
    private const float HalfWidth = Width / 2 - Gap / 2;
    private const float HalfX = (Width + Gap) / 4;
    // the price sits right of the pay control's label, its coin just before it
    private const float CoinIconX = 118;
    private const float CoinIconSize = 28;
    private const float PriceX = 176;
    private const float PriceWidth = 80;
    private const float PriceHeight = 40;
    // the quick-retry hint sits between the last row and the course's share row (DailyPart) below it
    private const float RetryHintDrop = 16;
    private const float RetryHintHeight = 30;

    /// <summary>holds the controls; shown once the death has played out.</summary>
    public required SceneObject Box { get; init; }
    public required UiButton Continue { get; init; }
    public required UiText Price { get; init; }
    public required UiButton Video { get; init; }
    public required UiButton TryAgain { get; init; }
    public required UiButton Home { get; init; }
    public required UiButton Lobby { get; init; }

    public static GameOverControls Build(Scene scene, FlightRefs flight)
    {
        var gom = flight.GameOverPanel;
        var box = scene.Create("gameover controls", gom);
        box.SetActive(false);
        gom.Add(new AfterDeathControls { controls = box, ball = flight.Ball });
        float row(int i) => FirstRow + i * Step;
        var pay = Kit.Button(scene, "coinstoresbutton", box, UiRect.Centre(0, row(0), Width, Height), Words.Run.Continue, Palette.Good, icon: Art.IconPlay);
        Kit.Image(scene, "coin icon", box, UiRect.Centre(CoinIconX, row(0), CoinIconSize, CoinIconSize), Art.IconCoin); // clear of the label's last letter
        var price = Kit.Text(scene, "coinstores", box, UiRect.Centre(PriceX, row(0), PriceWidth, PriceHeight), NumberText.Of(continueafterdeath.FirstPrice), 30, Palette.Gold, TextAlign.Left);
        var tryAgain = Kit.Button(scene, "tryagainbtn", box, UiRect.Centre(0, row(2), Width, Height), Words.Run.TryAgain, Palette.Warning, icon: Art.IconRestart);
        var retryHint = Kit.Text(scene, "retry hint", box, UiRect.Centre(0, row(3) + Height / 2 + RetryHintDrop, Width, RetryHintHeight), "", MenuScreens.CaptionSize, Palette.SubtleText);
        Kit.Prompt(retryHint, Words.GameOver.RetryHint, [("retry", BoundAction.QuickRetry)]);
        return new GameOverControls
        {
            Box = box,
            Continue = pay,
            Price = price,
            Video = Kit.Button(scene, "watch video", box, UiRect.Centre(0, row(1), Width, Height), Words.Run.WatchVideo, Palette.Primary, icon: Art.IconVideo),
            TryAgain = tryAgain,
            Home = Kit.Button(scene, "h1", box, UiRect.Centre(-HalfX, row(3), HalfWidth, Height), Words.Common.Home, Palette.Neutral, icon: Art.IconHome),
            // its long label takes the whole button, no picture, so it stays 12 pixels tall on a handheld
            Lobby = Kit.Button(scene, "h2", box, UiRect.Centre(HalfX, row(3), HalfWidth, Height), Words.Run.ShopAndWheel, Palette.Neutral, fontSize: 23),
        };
    }
}
