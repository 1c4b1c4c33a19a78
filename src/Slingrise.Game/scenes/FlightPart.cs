using System.Numerics;
using Slingrise.Engine.Audio;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Game.course;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.scenes;

/// <summary>
/// the flight part of the game scene: the camera, the walls of the climb, the ball with its aim
/// feedback and sounds, the in-run display, the game-over objects and a short start area.
/// </summary>
public static class FlightPart
{
    public static FlightRefs Build(Scene scene)
    {
        var courseRoot = scene.Create("course");
        var floor = CourseBounds.Build(scene);
        var sounds = FlightSounds.Build(scene);
        var ball = BallBuilder.Build(scene);
        floor.Parent!.Add(new StartFloor { ball = ball.Body, floor = floor });
        var camera = CameraRig.Build(scene, ball.Object);
        var display = FlightDisplay.Build(scene);
        WireBall(scene, ball.Player, display, sounds, camera.SlowBackdrop);
        StartArea.Build(scene, courseRoot, display.BalanceTexts);
        return new FlightRefs
        {
            Ball = ball.Object,
            BallPlayer = ball.Player,
            BallBody = ball.Body,
            BallAnimation = ball.Animation,
            BackgroundSprite = camera.Background,
            InRunDisplay = display.InRun,
            ScoreDisplay = display.Score,
            GameOverPanel = display.GameOver,
            MenuContainer = display.MenuContainer,
            StartControl = display.Start,
            StartMusic = sounds.StartMusic,
            LoopMusic = sounds.LoopMusic,
            BalanceTexts = display.BalanceTexts,
            CourseRoot = courseRoot,
        };
    }

    private static void WireBall(Scene scene, Player player, FlightDisplay display, FlightSounds sounds, SceneObject slowBackdrop)
    {
        player.pb = display.InRun;
        player.sc = display.Score;
        player.gom = display.GameOver;
        player.menucontainer = display.MenuContainer;
        player.startmusic = sounds.StartMusic;
        player.loopmusic = sounds.LoopMusic;
        player.death = sounds.Death;
        player.zoomin = sounds.ZoomIn;
        player.zoomout = sounds.ZoomOut;
        player.slowbg = slowBackdrop;
        player.timeManager = scene.Create("TimeManager").Add(new TimeManager());
        display.Start.AddListener(player.notfreezer);
        display.Start.AddListener(player.trail);
    }

    /// <summary>the side walls that keep the ball in view and the floor under the start.</summary>
    private static class CourseBounds
    {
        public const float WallThickness = 0.4f;

        /// <summary>builds the bounds; gives the floor under the start.</summary>
        public static SceneObject Build(Scene scene)
        {
            var bounds = scene.Create("bounds");
            const float bottom = -22f;
            float top = Climb.CourseTopY + 12f;
            var wallSize = new Vector2(WallThickness, top - bottom);
            float wallY = (top + bottom) / 2;
            float inset = Climb.SceneWidth / 2 - WallThickness / 2;
            CoursePieces.Wall(scene, bounds, new Vector3(Climb.CourseCentreX - inset, wallY, 0), wallSize);
            CoursePieces.Wall(scene, bounds, new Vector3(Climb.CourseCentreX + inset, wallY, 0), wallSize);
            float floorTop = Climb.BallStart.Y - Climb.BallRadius - 0.1f;
            var floorAt = new Vector3(Climb.CourseCentreX, floorTop - 0.3f, 0);
            var floorSize = new Vector2(Climb.SceneWidth, 0.6f);
            // the floor's solid comes and goes with the ball's freedom (StartFloor); its drawing stays
            var floor = CoursePieces.Wall(scene, bounds, floorAt, floorSize);
            floor.Get<Sprite>()!.Enabled = false;
            Kit.SpriteObject(scene, "floor drawing", bounds, floorAt, Art.Wall, floorSize, order: floor.Get<Sprite>()!.Order);
            // a lid, so nothing flung out of a black hole leaves the course over the walls
            CoursePieces.Wall(scene, bounds, new Vector3(Climb.CourseCentreX, top - 0.3f, 0), new Vector2(Climb.SceneWidth, 0.6f));
            return floor;
        }
    }

    /// <summary>the flight's sound sources: music, death and the zoom sounds.</summary>
    private sealed class FlightSounds
    {
        public required SoundSource StartMusic { get; init; }
        public required SoundSource LoopMusic { get; init; }
        public required SoundSource Death { get; init; }
        public required SoundSource ZoomIn { get; init; }
        public required SoundSource ZoomOut { get; init; }

        public static FlightSounds Build(Scene scene)
        {
            var audio = scene.Engine.Audio;
            var music = scene.Create("music");
            var start = music.Add(new SoundSource { Clip = audio.Load("music_start") });
            var loop = music.Add(new SoundSource { Clip = audio.Load("music_loop"), Loop = true });
            scene.Create("zwoo").Add(new SoundSource()).Object.Add(new zwoo());
            var sfx = scene.Create("sfx");
            return new FlightSounds
            {
                StartMusic = start,
                LoopMusic = loop,
                Death = sfx.Add(new SoundSource { Clip = audio.Load("death") }),
                ZoomIn = sfx.Add(new SoundSource { Clip = audio.Load("zoomin") }),
                ZoomOut = sfx.Add(new SoundSource { Clip = audio.Load("zoomout") }),
            };
        }
    }

    /// <summary>the ball: body, look, aiming line, trail, death burst and its two animations.</summary>
    private sealed record BallBuilder(SceneObject Object, Player Player, RigidBody Body, AnimationController Animation)
    {
        // a full drag across most of a portrait window flings the ball about one screen up
        public const float Power = 2.5f;
        public static readonly Vector2 MaxPower = new(4.5f, 9.5f);
        public const float GravityScale = 1.6f;
        // the pull acts once per physics step, a thousand times a second while aiming has shrunk the
        // step: at this strength a black hole bends a pass hard and holds a slow ball, and a full
        // launch still gets out (a stronger pull catapults the ball out of the course)
        public const float PullStrength = 0.08f;

        public static BallBuilder Build(Scene scene)
        {
            var ball = Kit.SpriteObject(scene, "Ball", null, Climb.BallStart, Art.Ball, new Vector2(Climb.BallRadius * 2), Palette.Ball, order: 10);
            var body = ball.Add(new RigidBody { Mass = 1f, GravityScale = GravityScale, LinearDrag = 0.1f });
            ball.Add(new CircleContactShape { Radius = Climb.BallRadius, Bounciness = 0.45f, Friction = 0.1f });
            ball.Add(new Line { Width = 0.09f, StartColor = Palette.Text.WithAlpha(0.35f), EndColor = Palette.Text, Order = 50 });
            ball.Add(new Trageteryline());
            var animation = ball.Add(new AnimationController().With(Burst()).With(Revive()));
            ball.Add(new ParticleEffect
            {
                StartLifetime = LifetimeSetting.Between(0.45f, 0.8f),
                BurstCount = 40,
                StartSpeed = 6f,
                StartSize = 0.16f,
                Color = Palette.Ball,
                Gravity = 3f,
                Order = 12,
            });
            var trail = scene.Create("tr", ball);
            trail.Add(new Trail { Enabled = false, Lifetime = 0.35f, Width = Climb.BallRadius * 1.4f, Color = Palette.Primary.WithAlpha(0.6f), Order = 9 });
            var player = ball.Add(new Player
            {
                onetwo = animation,
                tr = trail,
                player = ball,
                rb = body,
                power = Power,
                strength = PullStrength,
                minpower = -MaxPower,
                maxpower = MaxPower,
            });
            ball.Add(new AimOffer { player = player });
            return new BallBuilder(ball, player, body, animation);
        }

        // a swell, then shrink and fade
        private static AnimationState Burst() => new()
        {
            Name = Player.BurstState,
            Length = 0.5f,
            Scale = new Curve((0, 1), (0.2f, 1.5f), (1, 0)),
            Opacity = new Curve((0, 1), (1, 0)),
        };

        // a pulse while the revived ball is held
        private static AnimationState Revive() => new()
        {
            Name = Player.ReviveState,
            Length = 1.8f,
            Scale = new Curve((0, 0.6f), (0.15f, 1.3f), (0.3f, 1), (0.45f, 1.25f), (0.6f, 1), (0.75f, 1.2f), (1, 1)),
            Opacity = new Curve((0, 0.3f), (0.3f, 1), (1, 1)),
            Tint = Palette.Good,
        };
    }

    /// <summary>the camera with its sizing and follow, the kill zone under its view and the slow-motion backdrop.</summary>
    private sealed record CameraRig(Sprite Background, SceneObject SlowBackdrop)
    {
        public static CameraRig Build(Scene scene, SceneObject ball)
        {
            var cameraObject = scene.Create("Main Camera", null, Climb.CameraStart);
            // sized at build for a portrait window, so the first frame's physics already sees the real view
            cameraObject.Add(new Camera { Background = Palette.Night, OrthographicSize = Climb.SceneWidth / 540f * 0.5f * 960f });
            cameraObject.Add(new MatchWidth { sceneWidth = Climb.SceneWidth });
            cameraObject.Add(new Followplayer { player = ball });

            var background = Kit.SpriteObject(scene, "background", cameraObject, new Vector3(0, 0, 10), Art.BackgroundDefault, new Vector2(Climb.SceneWidth, 40), order: -10);

            var slowbg = Kit.SpriteObject(scene, "slowbg", cameraObject, new Vector3(0, 0, 10), Art.SlowBackdrop, new Vector2(Climb.SceneWidth, Climb.SceneWidth / 540f * 960f), order: 5);
            slowbg.Get<Sprite>()!.Enabled = false;
            // it dims the whole view, however tall the window
            slowbg.Add(new BackdropFit());

            float startDrop = Climb.CameraStart.Y - (Climb.BallStart.Y - Climb.BallRadius) + 1.6f;
            var killZone = scene.Create("kill zone", cameraObject, new Vector3(0, -startDrop, 10));
            killZone.Tag = Player.EnemyTag;
            killZone.Add(new BoxContactShape { IsTrigger = true, Size = new Vector2(Climb.SceneWidth * 3, 1f) });
            killZone.Add(new BelowView { margin = 1f, minimumDrop = startDrop });
            return new CameraRig(background.Get<Sprite>()!, slowbg);
        }
    }

    /// <summary>the in-run display (balance, best, score), the game-over objects and the start control.</summary>
    private sealed class FlightDisplay
    {
        public required SceneObject InRun { get; init; }
        public required SceneObject Score { get; init; }
        public required SceneObject GameOver { get; init; }
        public required SceneObject MenuContainer { get; init; }
        public required UiButton Start { get; init; }
        public required BalanceTexts BalanceTexts { get; init; }

        public const int DisplayOrder = 1;
        public const int StartOrder = 15;
        public const int GameOverOrder = 20;

        public static FlightDisplay Build(Scene scene)
        {
            float balance = CoinBalance.Read(scene.Engine.Store);
            var keeper = scene.Create("scorekeeper");

            var pb = scene.Create("pb");
            // a bar to read the numbers on, dark enough to hide the course passing under it; presses
            // go through it to the game
            pb.Add(new UiImage { Rect = UiRect.At(0.5f, 0, 0, 36, 540, 72), Color = Palette.Night.WithAlpha(0.9f), Roundness = 0, Order = DisplayOrder });
            Kit.Image(scene, "coin icon", pb, UiRect.At(0, 0, 32, 36, 34, 34), Art.IconCoin);
            var shp1 = Kit.Text(scene, "balance", pb, UiRect.At(0, 0, 120, 36, 140, 40), NumberText.Of(balance), 28, Palette.Gold, TextAlign.Left);
            // the label over its number, both centred: no width of either can make them overlap
            Kit.Text(scene, "best label", pb, UiRect.At(0.5f, 0, 0, 18, 160, 24), "BEST", 18, Palette.SubtleText);
            var hc = Kit.Text(scene, "best", pb, UiRect.At(0.5f, 0, 0, 48, 160, 34), "0", 28, Palette.Text);
            keeper.Add(new highscore { hc = hc });

            var sc = scene.Create("sc");
            var score = Kit.Text(scene, "score", sc, UiRect.At(0.5f, 0, 0, 130, 300, 90), "0", 72, Palette.Text, order: DisplayOrder);
            keeper.Add(new ScoreTextScript { scooretext = score });

            var (gom, shp2) = BuildGameOver(scene, keeper, balance);
            var (menucontainer, shp3) = BuildMenuContainer(scene, balance);

            var start = Kit.Button(scene, "tap to start", null, UiRect.At(0.5f, 0.5f, 0, 200, 330, 96), "TAP TO START", Palette.Good, StartOrder, fontSize: 38);
            return new FlightDisplay
            {
                InRun = pb,
                Score = sc,
                GameOver = gom,
                MenuContainer = menucontainer,
                Start = start,
                BalanceTexts = new BalanceTexts(shp1, shp2, shp3),
            };
        }

        private static (SceneObject Panel, UiText Balance) BuildGameOver(Scene scene, SceneObject keeper, float balance)
        {
            var gom = Kit.Panel(scene, "gom", null, UiRect.Centre(0, -120, 420, 330), order: GameOverOrder);
            // the course dimmed behind the panel and its controls, so they read at a glance; it goes
            // with the panel, which every continue and restart hides
            Kit.Image(scene, "dim", gom, UiRect.FullScreen, null, Palette.Dim, order: GameOverOrder - 1);
            Kit.Text(scene, "title", gom, UiRect.Centre(0, -240, 400, 60), "GAME OVER", 48, Palette.Danger);
            Kit.Text(scene, "score label", gom, UiRect.Centre(0, -180, 300, 30), "SCORE", 22, Palette.SubtleText);
            var score = Kit.Text(scene, "score", gom, UiRect.Centre(0, -120, 300, 90), "0", 80, Palette.Gold);
            keeper.Add(new ScoreTextScript { scooretext = score });
            Kit.Image(scene, "coin icon", gom, UiRect.Centre(-40, -30, 30, 30), Art.IconCoin);
            var shp2 = Kit.Text(scene, "balance", gom, UiRect.Centre(30, -30, 110, 36), NumberText.Of(balance), 26, Palette.Gold, TextAlign.Left);
            gom.SetActive(false);
            return (gom, shp2);
        }

        private static (SceneObject Container, UiText Balance) BuildMenuContainer(Scene scene, float balance)
        {
            var menucontainer = scene.Create("menucontainer");
            // the balance stays in its corner once the in-run display has gone, for the continue offer
            Kit.Image(scene, "coin icon", menucontainer, UiRect.At(0, 0, 32, 36, 34, 34), Art.IconCoin, order: GameOverOrder);
            var shp3 = Kit.Text(scene, "balance", menucontainer, UiRect.At(0, 0, 120, 36, 140, 40), NumberText.Of(balance), 28, Palette.Gold, TextAlign.Left, GameOverOrder);
            menucontainer.SetActive(false);
            return (menucontainer, shp3);
        }
    }

    /// <summary>the first two screens of the climb, so a run is playable whatever layout follows.</summary>
    private static class StartArea
    {
        public static void Build(Scene scene, SceneObject courseRoot, BalanceTexts balance)
        {
            var area = scene.Create("start area", courseRoot);
            float x = Climb.CourseCentreX;
            // screen one: a straight line of coins, then a choice between spikes and a saw
            foreach (float y in (float[])[-14f, -12.5f, -11f]) CoursePieces.Coin(scene, area, new Vector3(x, y, 0), balance);
            CoursePieces.DoubleCoin(scene, area, new Vector3(x, -9.5f, 0), balance);
            CoursePieces.Spikes(scene, area, new Vector3(x - 3.2f, -7f, 0), 3f);
            CoursePieces.Coin(scene, area, new Vector3(x + 2.2f, -6.5f, 0), balance);
            CoursePieces.Coin(scene, area, new Vector3(x + 2.8f, -5f, 0), balance);
            CoursePieces.Saw(scene, area, new Vector3(x - 2.5f, -3f, 0), 0.6f);
            // clear of the in-run display at the start: the score under the bar, the bar itself
            CoursePieces.Coin(scene, area, new Vector3(x + 2f, -2.8f, 0), balance);
            CoursePieces.Coin(scene, area, new Vector3(x + 0.5f, 0.2f, 0), balance);
            // screen two: a black hole to sling around, coins on its rim, spikes and a bar above
            CoursePieces.BlackHole(scene, area, new Vector3(x, 4.5f, 0), 2.2f);
            CoursePieces.Coin(scene, area, new Vector3(x - 2.8f, 4.5f, 0), balance);
            CoursePieces.Coin(scene, area, new Vector3(x + 2.8f, 4.5f, 0), balance);
            CoursePieces.DoubleCoin(scene, area, new Vector3(x, 7.2f, 0), balance);
            CoursePieces.Spikes(scene, area, new Vector3(x + 2.9f, 9.5f, 0), 3f);
            CoursePieces.Coin(scene, area, new Vector3(x - 2f, 10.5f, 0), balance);
            CoursePieces.Coin(scene, area, new Vector3(x - 1f, 12f, 0), balance);
            CoursePieces.HazardBar(scene, area, new Vector3(x + 1.5f, 14f, 0), new Vector2(4f, 0.35f));
            CoursePieces.DoubleCoin(scene, area, new Vector3(x - 2.5f, 16f, 0), balance);
        }
    }
}
