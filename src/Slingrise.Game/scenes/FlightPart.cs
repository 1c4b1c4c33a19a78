using System.Numerics;
using Slingrise.Engine.Audio;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Game.course;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.menus;
using Slingrise.Game.run;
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
        var endlessRoot = scene.Create("endless course");
        var floor = CourseBounds.Build(scene);
        var sounds = FlightSounds.Build(scene);
        var ball = BallBuilder.Build(scene);
        floor.Parent!.Add(new StartFloor { ball = ball.Body, floor = floor });
        var camera = CameraRig.Build(scene, ball.Object);
        var display = FlightDisplay.Build(scene, ball.Object);
        camera.Object.Add(new DeathShake { gom = display.GameOver, shake = camera.Shake });
        WireBall(scene, ball.Player, display, sounds, camera.SlowBackdrop);
        BallSounds.Build(scene, ball, sounds.Effects);
        StartArea.Build(scene, courseRoot, display.BalanceTexts);
        var climb = scene.Create("climb height").Add(new ClimbHeight { ball = ball.Object, height = display.Height, bestline = BestLine(scene, ball.Object) });
        display.RunHeights.climb = climb;
        return new FlightRefs
        {
            Ball = ball.Object,
            BallPlayer = ball.Player,
            BallBody = ball.Body,
            BallAnimation = ball.Animation,
            BackgroundSprite = camera.Background,
            InRunDisplay = display.InRun,
            ScoreDisplay = display.Score,
            InRunDrawing = display.InRunDrawing,
            GameOverPanel = display.GameOver,
            MenuContainer = display.MenuContainer,
            StartControl = display.Start,
            StartMusic = sounds.StartMusic,
            LoopMusic = sounds.LoopMusic,
            BalanceTexts = display.BalanceTexts,
            CourseRoot = courseRoot,
            EndlessRoot = endlessRoot,
            Height = climb,
            KillZone = camera.KillZone,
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

    // the size of "BEST" over the best line; the label places itself at the line's left end
    private const float BestLineLabelWidth = 70, BestLineLabelHeight = 24;

    /// <summary>a line across the course with "BEST" over its left end; the climb height puts it at the best height.</summary>
    private static SceneObject BestLine(Scene scene, SceneObject ball)
    {
        var line = Kit.SpriteObject(scene, "best line", null, Climb.BallStart with { X = Climb.CourseCentreX }, Art.Block,
            new Vector2(Climb.SceneWidth, 0.08f), Palette.Gold.WithAlpha(0.7f), CoursePieces.HazardOrder - 1);
        var label = scene.Create("best line label", line);
        var text = Kit.Worded(label.Add(new UiText { Rect = UiRect.At(0, 0, 0, 0, BestLineLabelWidth, BestLineLabelHeight), FontSize = 20, Color = Palette.Gold, Align = TextAlign.Left }), Words.Common.Best);
        label.Add(new BestLineLabel { line = line, label = text, ball = ball, halfLength = Climb.SceneWidth / 2, inset = CourseBounds.WallThickness + 0.15f });
        line.SetActive(false);
        return line;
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
            // the endless bands bring their own walls above the course top
            float top = Climb.CourseTopY + 0.05f;
            var wallSize = new Vector2(WallThickness, top - bottom);
            float wallY = (top + bottom) / 2;
            float inset = Climb.SceneWidth / 2 - WallThickness / 2;
            foreach (float x in (float[])[Climb.CourseCentreX - inset, Climb.CourseCentreX + inset])
            {
                var wall = CoursePieces.Wall(scene, bounds, new Vector3(x, wallY, 0), wallSize);
                Kit.SpriteObject(scene, "wall footing", bounds, new Vector3(x, bottom, 0), Art.Wall, wallSize with { Y = 0 }, order: wall.Get<Sprite>()!.Order)
                    .Add(new WallFooting { foot = bottom });
            }
            float floorTop = Climb.BallStart.Y - Climb.BallRadius - 0.1f;
            var floorAt = new Vector3(Climb.CourseCentreX, floorTop - 0.3f, 0);
            var floorSize = new Vector2(Climb.SceneWidth, 0.6f);
            // the floor's solid comes and goes with the ball's freedom (StartFloor); its drawing stays
            var floor = CoursePieces.Wall(scene, bounds, floorAt, floorSize);
            floor.Get<Sprite>()!.Enabled = false;
            Kit.SpriteObject(scene, "floor drawing", bounds, floorAt, Art.Wall, floorSize, order: floor.Get<Sprite>()!.Order);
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
        /// <summary>where the ball's one-shot effects play, so they overlap and outlive the ball's drawing.</summary>
        public required SceneObject Effects { get; init; }

        public static FlightSounds Build(Scene scene)
        {
            var audio = scene.Engine.Audio;
            var music = scene.Create("music");
            var start = music.Add(new SoundSource { Clip = audio.Load("music_start"), IsMusic = true });
            var loop = music.Add(new SoundSource { Clip = audio.Load("music_loop"), Loop = true, IsMusic = true });
            scene.Create("zwoo").Add(new SoundSource()).Object.Add(new zwoo());
            var sfx = scene.Create("sfx");
            return new FlightSounds
            {
                StartMusic = start,
                LoopMusic = loop,
                Death = sfx.Add(new SoundSource { Clip = audio.Load("death") }),
                ZoomIn = sfx.Add(new SoundSource { Clip = audio.Load("zoomin") }),
                ZoomOut = sfx.Add(new SoundSource { Clip = audio.Load("zoomout") }),
                Effects = sfx,
            };
        }
    }

    /// <summary>what the ball makes heard besides the zoom sounds: bounces, near misses, the black holes' hum and the aiming ticks.</summary>
    private static class BallSounds
    {
        public static void Build(Scene scene, BallBuilder ball, SceneObject effects)
        {
            var audio = scene.Engine.Audio;
            ball.Object.Add(new WallBounce { sound = effects.Add(new SoundSource { Clip = audio.Load(SoundNames.Bounce) }) });
            ball.Object.Add(new NearMiss
            {
                sound = effects.Add(new SoundSource { Clip = audio.Load(SoundNames.NearMiss) }),
                body = ball.Body,
                look = ball.Object.Get<Sprite>()!,
                radius = Climb.BallRadius,
            });
            // on the ball, so the hum ends with the ball's life
            var hum = ball.Object.Add(new SoundSource { Clip = audio.Load(SoundNames.BlackHole), Loop = true, Volume = 0 });
            ball.Object.Add(new BlackHoleHum { hum = hum });
            ball.Object.Add(new AimTicks
            {
                player = ball.Player,
                sound = effects.Add(new SoundSource()),
                ticks = [.. Enumerable.Range(1, SoundNames.AimTickSteps).Select(step => audio.Load(SoundNames.AimTick(step)))],
            });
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
            // over the course and the trail, under the ball, so the path starts at its rim
            var dots = ball.Add(new DotPath(64) { Order = 9 });
            ball.Add(new AimPreview { player = player, dots = dots, weakColor = Palette.Text.WithAlpha(0.75f), fullColor = Palette.Warning, weakRadius = 0.07f, fullRadius = 0.13f });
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

    /// <summary>the camera with its sizing, follow and shake, the kill zone under its view with the mark of a fall, and the slow-motion backdrop.</summary>
    private sealed record CameraRig(SceneObject Object, Sprite Background, SceneObject SlowBackdrop, Camerashakes Shake, SceneObject KillZone)
    {
        public static CameraRig Build(Scene scene, SceneObject ball)
        {
            var cameraObject = scene.Create("Main Camera", null, Climb.CameraStart);
            // sized at build for a portrait window, so the first frame's physics already sees the real view
            var camera = cameraObject.Add(new Camera { Background = Palette.Night, OrthographicSize = Climb.SceneWidth / 540f * 0.5f * 960f });
            // the view is taken from a child that shakes, so the camera itself never leaves its place
            var eye = scene.Create("shake", cameraObject);
            camera.Eye = eye;
            cameraObject.Add(new MatchWidth { sceneWidth = Climb.SceneWidth });
            cameraObject.Add(new Followplayer { player = ball });

            var background = Kit.SpriteObject(scene, "background", cameraObject, new Vector3(0, 0, 10), Art.BackgroundDefault, new Vector2(Climb.SceneWidth + 4 * DeathShake.Magnitude, 40), order: -10);

            var slowbg = Kit.SpriteObject(scene, "slowbg", cameraObject, new Vector3(0, 0, 10), Art.SlowBackdrop, new Vector2(Climb.SceneWidth, Climb.SceneWidth / 540f * 960f), order: 5);
            slowbg.Get<Sprite>()!.Enabled = false;
            // it dims the whole view, however tall the window
            slowbg.Add(new BackdropFit());
            slowbg.Add(new SlowTint());

            float startDrop = Climb.CameraStart.Y - (Climb.BallStart.Y - Climb.BallRadius) + 1.6f;
            var killZone = scene.Create("kill zone", cameraObject, new Vector3(0, -startDrop, 10));
            killZone.Tag = Player.EnemyTag;
            killZone.Add(new BoxContactShape { IsTrigger = true, Size = new Vector2(Climb.SceneWidth * 3, 1f) });
            // the ball dies as its centre crosses the view's bottom edge, so half its burst is seen
            killZone.Add(new BelowView { margin = 0.5f + Climb.BallRadius, minimumDrop = startDrop });
            killZone.Add(new FallMarker { ball = ball, marker = FallMark(scene, cameraObject) });
            return new CameraRig(cameraObject, background.Get<Sprite>()!, slowbg, eye.Add(new Camerashakes()), killZone);
        }

        private static SceneObject FallMark(Scene scene, SceneObject cameraObject)
        {
            var marker = Kit.SpriteObject(scene, "fall marker", cameraObject, new Vector3(0, 0, 10), Art.FallMark, new Vector2(2.6f, 1.3f), order: 12);
            marker.Add(new ParticleEffect
            {
                StartLifetime = LifetimeSetting.Between(0.4f, 0.7f),
                BurstCount = 30,
                StartSpeed = 5f,
                StartSize = 0.16f,
                Color = Palette.Ball,
                Gravity = 3f,
                Order = 12,
            });
            // a pop, a hold, then a fade
            marker.Add(new AnimationController().With(new AnimationState
            {
                Name = FallMarker.MarkState,
                Length = FallMarker.ShowSeconds,
                Scale = new Curve((0, 0.3f), (0.1f, 1.2f), (0.2f, 1), (1, 1)),
                Opacity = new Curve((0, 1), (0.6f, 1), (1, 0)),
            }));
            marker.SetActive(false);
            return marker;
        }
    }

    /// <summary>the in-run display (balance, best, score), the game-over objects and the start control.</summary>
    private sealed class FlightDisplay
    {
        public required SceneObject InRun { get; init; }
        public required SceneObject Score { get; init; }
        public required SceneObject[] InRunDrawing { get; init; }
        public required SceneObject GameOver { get; init; }
        public required SceneObject MenuContainer { get; init; }
        public required UiButton Start { get; init; }
        public required BalanceTexts BalanceTexts { get; init; }
        public required UiText Height { get; init; }
        public required RunHeights RunHeights { get; init; }

        public const int DisplayOrder = 1;
        public const int StartOrder = 15;
        public const int GameOverOrder = 20;

        // the in-run bar across the screen's top, in reference pixels: the balance from the top left
        // corner, the height, score and best from the top centre
        private const float BarY = 36, BarWidth = 540, BarHeight = 72;
        private const float CornerY = 36;
        private const float CoinIconX = 32, CoinIconSize = 34;
        private const float BalanceX = 120, BalanceWidth = 140, BalanceHeight = 40;
        private const float BestX = 140, BestWidth = 110;
        private const float BestLabelY = 19, BestLabelHeight = 22;
        private const float BestY = 46, BestHeight = 30;
        private const float HeightX = -95, HeightY = 38, HeightWidth = 80, HeightHeight = 30;
        private const float ScoreY = 38, ScoreWidth = 170, ScoreHeight = 64;
        // the start control, below the screen's centre
        private const float StartY = 200, StartWidth = 330, StartHeight = 96;

        // the game-over panel, from the screen's centre, top to bottom: the title, the score and its
        // label, the new-best badge, then the best, the heights and the balance, each a label right of
        // LabelX and its figure left of it
        private const float PanelY = -150, PanelWidth = 420, PanelHeight = 390;
        private const float TitleY = -300, TitleWidth = 400, TitleHeight = 60;
        private const float FinalScoreWidth = 300;
        private const float ScoreLabelY = -245;
        private const float FinalScoreY = -190, FinalScoreHeight = 90;
        private const float BadgeY = -126, BadgeWidth = 210, BadgeHeight = 42;
        private const float BadgeLabelWidth = 200, BadgeLabelHeight = 36;
        private const float LabelX = -51, LabelWidth = 90, LineHeight = 30;
        private const float BestRowY = -80, FinalBestX = 66, FinalBestWidth = 120, FinalBestHeight = 34;
        private const float HeightsRowY = -42, HeightsX = 96, HeightsWidth = 180;
        private const float CoinRowY = -4, PanelCoinX = -40, PanelCoinSize = 30;
        private const float PanelBalanceX = 30, PanelBalanceWidth = 110, PanelBalanceHeight = 36;

        /// <summary>a rect of the in-run bar, from the screen's top centre.</summary>
        private static UiRect Bar(float x, float y, float width, float height) => UiRect.At(0.5f, 0, x, y, width, height);

        /// <summary>a rect of the balance, from the screen's top left corner.</summary>
        private static UiRect Corner(float x, float width, float height) => UiRect.At(0, 0, x, CornerY, width, height);

        public static FlightDisplay Build(Scene scene, SceneObject ball)
        {
            float balance = CoinBalance.Read(scene.Engine.Store);
            var keeper = scene.Create("scorekeeper");

            // pb and sc are switched by the death and the continues; what they draw lies one level down,
            // so the lobby can cover it (LobbyCover) without touching them
            var pb = scene.Create("pb");
            var hud = scene.Create("pb drawing", pb);
            // a plate to read the numbers on over whatever course passes under it; presses go
            // through it to the game
            var bar = hud.Add(new UiImage { Rect = Bar(0, BarY, BarWidth, BarHeight), Color = Palette.Night.WithAlpha(0.9f), Roundness = 0, Order = DisplayOrder });
            var coin = Kit.Image(scene, "coin icon", hud, Corner(CoinIconX, CoinIconSize, CoinIconSize), Art.IconCoin);
            var shp1 = Kit.Text(scene, "balance", hud, Corner(BalanceX, BalanceWidth, BalanceHeight), NumberText.Of(balance), 28, Palette.Gold, TextAlign.Left);
            // the label over its number, both centred: no width of either can make them overlap
            var bestLabel = Kit.Text(scene, "best label", hud, Bar(BestX, BestLabelY, BestWidth, BestLabelHeight), Words.Common.Best, MenuScreens.SmallestSize, Palette.SubtleText);
            var hc = Kit.Text(scene, "best", hud, Bar(BestX, BestY, BestWidth, BestHeight), "0", 24, Palette.Text);
            keeper.Add(new highscore { hc = hc });
            // the height climbed, between the balance and the score
            var height = Kit.Text(scene, "height", hud, Bar(HeightX, HeightY, HeightWidth, HeightHeight), "0 m", 20, Palette.SubtleText);

            // the run's score in the middle of the bar, where nothing of the course is hidden under it
            var sc = scene.Create("sc");
            var scoreDrawing = scene.Create("sc drawing", sc);
            var score = Kit.Text(scene, "score", scoreDrawing, Bar(0, ScoreY, ScoreWidth, ScoreHeight), "0", 48, Palette.Text, order: DisplayOrder + 1);
            keeper.Add(new ScoreTextScript { scooretext = score });
            keeper.Add(new ClearView { area = bar, parts = [bar, coin, shp1, height, bestLabel, hc, score], ball = ball });

            var (gom, shp2, heights) = BuildGameOver(scene, keeper, balance);
            var (menucontainer, shp3) = BuildMenuContainer(scene, balance);

            var start = Kit.Button(scene, "tap to start", null, UiRect.Centre(0, StartY, StartWidth, StartHeight), Words.Run.TapToStart, Palette.Good, StartOrder, fontSize: 38);
            return new FlightDisplay
            {
                InRun = pb,
                Score = sc,
                InRunDrawing = [hud, scoreDrawing],
                GameOver = gom,
                MenuContainer = menucontainer,
                Start = start,
                BalanceTexts = new BalanceTexts(shp1, shp2, shp3),
                Height = height,
                RunHeights = heights,
            };
        }

        private static (SceneObject Panel, UiText Balance, RunHeights Heights) BuildGameOver(Scene scene, SceneObject keeper, float balance)
        {
            // gom itself draws nothing: it shows at the death's first step, and what it draws comes in
            // after a beat (PanelBeat), so the burst is seen first. its clear box keeps the order its
            // controls are drawn in and the presses it takes
            var box = UiRect.Centre(0, PanelY, PanelWidth, PanelHeight);
            var gom = Kit.Panel(scene, "gom", null, box, Rgba.Clear, GameOverOrder);
            var content = scene.Create("gom drawing", gom);
            // the course dimmed behind the panel and its controls, so they read at a glance; it goes
            // with the panel, which every continue and restart hides
            Kit.Image(scene, "dim", content, UiRect.FullScreen, null, Palette.Dim, order: GameOverOrder - 1);
            var panel = Kit.Panel(scene, "box", content, box, order: GameOverOrder);
            Kit.Text(scene, "title", panel, UiRect.Centre(0, TitleY, TitleWidth, TitleHeight), Words.Run.GameOver, 48, Palette.Danger);
            Kit.Text(scene, "score label", panel, UiRect.Centre(0, ScoreLabelY, FinalScoreWidth, LineHeight), Words.Run.Score, 22, Palette.SubtleText);
            var score = Kit.Text(scene, "score", panel, UiRect.Centre(0, FinalScoreY, FinalScoreWidth, FinalScoreHeight), "0", 80, Palette.Gold);
            keeper.Add(new ScoreTextScript { scooretext = score });
            var newBest = NewBestBadge(scene, panel, content);
            Kit.Text(scene, "best label", panel, UiRect.Centre(LabelX, BestRowY, LabelWidth, LineHeight), Words.Common.Best, 22, Palette.SubtleText, TextAlign.Right);
            var best = Kit.Text(scene, "best", panel, UiRect.Centre(FinalBestX, BestRowY, FinalBestWidth, FinalBestHeight), "0", 28, Palette.Text, TextAlign.Left);
            keeper.Add(new StoredNumberText { key = PrefKeys.HighScore, text = best });
            // the climb beside the score: this run's metres and the best height
            Kit.Text(scene, "height label", panel, UiRect.Centre(LabelX, HeightsRowY, LabelWidth, LineHeight), Words.GameOver.Height, 22, Palette.SubtleText, TextAlign.Right);
            var heights = Kit.Text(scene, "heights", panel, UiRect.Centre(HeightsX, HeightsRowY, HeightsWidth, LineHeight), "", 22, Palette.Text, TextAlign.Left);
            var runHeights = content.Add(new RunHeights { text = heights });
            Kit.Image(scene, "coin icon", panel, UiRect.Centre(PanelCoinX, CoinRowY, PanelCoinSize, PanelCoinSize), Art.IconCoin);
            var shp2 = Kit.Text(scene, "balance", panel, UiRect.Centre(PanelBalanceX, CoinRowY, PanelBalanceWidth, PanelBalanceHeight), NumberText.Of(balance), 26, Palette.Gold, TextAlign.Left);
            var comeIn = content.Add(new AnimationController().With(new AnimationState
            {
                Name = PanelBeat.ComeInState,
                Length = 0.25f,
                Scale = new Curve((0, 0.88f), (0.7f, 1.03f), (1, 1)),
                Opacity = new Curve((0, 0), (0.6f, 1), (1, 1)),
            }));
            content.SetActive(false);
            keeper.Add(new PanelBeat { gom = gom, content = content, comeIn = comeIn });
            // after the beat, so the badge comes in the very frame the panel does
            keeper.Add(newBest);
            gom.SetActive(false);
            return (gom, shp2, runHeights);
        }

        /// <summary>"NEW BEST" between the score and the best; gives the moment that shows it, for a run that beat the best stored before it.</summary>
        private static NewBestMoment NewBestBadge(Scene scene, SceneObject panel, SceneObject content)
        {
            var badge = Kit.Panel(scene, "new best", panel, UiRect.Centre(0, BadgeY, BadgeWidth, BadgeHeight), Palette.Gold, blocksPointer: false);
            badge.Get<UiImage>()!.Roundness = 0.5f;
            Kit.Text(scene, "label", badge, UiRect.Centre(0, BadgeY, BadgeLabelWidth, BadgeLabelHeight), Words.Run.NewBest, 26, Palette.Night);
            var cheer = badge.Add(new AnimationController().With(new AnimationState
            {
                Name = NewBestMoment.CheerState,
                Length = 0.7f,
                Scale = new Curve((0, 0), (0.3f, 1.35f), (0.5f, 0.92f), (0.7f, 1.1f), (1, 1)),
            }));
            var fanfare = badge.Add(new SoundSource { Clip = scene.Engine.Audio.Load(SoundNames.NewBest) });
            badge.SetActive(false);
            return new NewBestMoment { panel = content, badge = badge, cheer = cheer, fanfare = fanfare };
        }

        private static (SceneObject Container, UiText Balance) BuildMenuContainer(Scene scene, float balance)
        {
            var menucontainer = scene.Create("menucontainer");
            // the balance stays in its corner once the in-run display has gone, for the continue offer
            Kit.Image(scene, "coin icon", menucontainer, Corner(CoinIconX, CoinIconSize, CoinIconSize), Art.IconCoin, order: GameOverOrder);
            var shp3 = Kit.Text(scene, "balance", menucontainer, Corner(BalanceX, BalanceWidth, BalanceHeight), NumberText.Of(balance), 28, Palette.Gold, TextAlign.Left, GameOverOrder);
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
