/*
 * Builds a small scene in which a test can aim and launch a ball by pressing at world points.
 * Build makes the ball with its components, wires them into Player, lets the caller add more
 * objects and sets the screen size. Press, MoveTo and Release then turn world points into screen
 * points through the camera and pass them to the headless game as pointer input. Tests run the
 * frames themselves and read the outcome from the exposed objects.
 */
using System.Numerics;
using Slingrise.Engine.Audio;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Testing;
using Slingrise.Game.flight;

namespace Slingrise.Game.Tests.flight;

/// <summary>
/// a one-scene world with a ball that carries <see cref="Player"/>, a camera showing 10 by 10 world
/// units around the origin on a 960 pixel square screen, and the objects the ball wires.
/// </summary>
internal sealed class FlightRig
{
    /// <summary>
    /// With 10 units across 960 pixels, one unit is 96 pixels. The world point (0, -3) is drawn at
    /// (480, 768), since screen Y grows downwards.
    /// </summary>
    public const int ScreenSize = 960;
    /// <summary>
    /// The longest life a burst particle can have; the shortest is 0.2 seconds.
    /// </summary>
    public const float BurstSeconds = 0.5f;

    private FlightRig() { }

    public HeadlessGame Game { get; private set; } = null!;
    public Scene Scene => Game.Scene;
    public Player Player { get; private set; } = null!;
    public RigidBody Body { get; private set; } = null!;
    public SceneObject Ball => Player.Object;
    public Line Line { get; private set; } = null!;
    public SceneObject Gom { get; private set; } = null!;
    public SceneObject Menu { get; private set; } = null!;
    public SceneObject Pb { get; private set; } = null!;
    public SceneObject Sc { get; private set; } = null!;
    public Sprite SlowBackdrop { get; private set; } = null!;
    public Camera Camera { get; private set; } = null!;

    /// <param name="extra">more of the scene, built after the ball.</param>
    public static FlightRig Build(Vector2 minpower, Vector2 maxpower, float power = 4f, bool withTimeManager = true,
        Vector3? ballAt = null, Action<Scene>? extra = null)
    {
        var rig = new FlightRig();
        // Clears the static values before the scene is made, so a second rig in the same test does
        // not start with what the first one left.
        ClassWideValues.Reset();
        rig.Game = HeadlessGame.With(scene =>
        {
            rig.Camera = scene.Create("camera", null, new Vector3(0, 0, -10)).Add(new Camera { OrthographicSize = 5 });
            var ball = scene.Create("ball", null, ballAt ?? Vector3.Zero);
            ball.Add(new Sprite());
            // Without gravity the ball hangs where it was put until a launch moves it, so its
            // velocity comes from the gesture alone. A test that needs a real flight turns gravity
            // on itself.
            rig.Body = ball.Add(new RigidBody { GravityScale = 0 });
            ball.Add(new CircleContactShape { Radius = 0.4f });
            rig.Line = ball.Add(new Line());
            ball.Add(new Trageteryline());
            ball.Add(new ParticleEffect { StartLifetime = LifetimeSetting.Between(0.2f, BurstSeconds) });
            var tr = scene.Create("tr", ball);
            // The trail and the slow backdrop start disabled, so finding them on later shows that
            // something in the flight switched them on.
            tr.Add(new Trail { Enabled = false });
            var slowbg = scene.Create("slowbg");
            rig.SlowBackdrop = slowbg.Add(new Sprite { Enabled = false });
            rig.Gom = Hidden(scene, "gom");
            rig.Menu = Hidden(scene, "menucontainer");
            rig.Pb = scene.Create("pb");
            rig.Sc = scene.Create("sc");
            var sounds = scene.Create("sounds");
            // The five sound sources share this one clip, so a sound can't be told from another by
            // its clip.
            var clip = new SoundClip("tone", "", 1);
            // Player is added after the sprite, body, line and particles, and its animation
            // controller is added while the initializer runs, so the ball already has them all
            // when Player joins it.
            rig.Player = ball.Add(new Player
            {
                onetwo = ball.Add(new AnimationController().With(new AnimationState { Name = Player.BurstState })),
                tr = tr,
                slowbg = slowbg,
                player = ball,
                pb = rig.Pb,
                sc = rig.Sc,
                gom = rig.Gom,
                menucontainer = rig.Menu,
                startmusic = sounds.Add(new SoundSource { Clip = clip }),
                loopmusic = sounds.Add(new SoundSource { Clip = clip }),
                death = sounds.Add(new SoundSource { Clip = clip }),
                zoomin = sounds.Add(new SoundSource { Clip = clip }),
                zoomout = sounds.Add(new SoundSource { Clip = clip }),
                rb = rig.Body,
                minpower = minpower,
                maxpower = maxpower,
                power = power,
            });
            // When withTimeManager is false the field is left unset, which lets a test run Player
            // without a time manager.
            if (withTimeManager) rig.Player.timeManager = scene.Create("time").Add(new TimeManager());
            scene.Create("zwoo").Add(new SoundSource()).Object.Add(new zwoo());
            // Runs last, so the extra objects can count on the ball and everything wired to it
            // being there.
            extra?.Invoke(scene);
        });
        // Must be set before any pointer input, because ScreenOf depends on the screen size. Equal
        // sides make the view as wide as it is high.
        rig.Game.Width = rig.Game.Height = ScreenSize;
        return rig;
    }

    /// <summary>where a world point is drawn on the screen.</summary>
    public Vector2 ScreenOf(Vector2 world) => Camera.WorldToScreen(new Vector3(world, 0));

    /// <summary>
    /// The point is converted at the moment of the call, so a camera that has moved since is taken
    /// into account.
    /// </summary>
    public void Press(Vector2 world) => Game.PointerDown(ScreenOf(world));

    public void MoveTo(Vector2 world) => Game.PointerMove(ScreenOf(world));

    public void Release(Vector2 world) => Game.PointerUp(ScreenOf(world));

    /// <summary>
    /// For objects that must start switched off, so a test can tell when the game shows them.
    /// </summary>
    private static SceneObject Hidden(Scene scene, string name)
    {
        var obj = scene.Create(name);
        obj.SetActive(false);
        return obj;
    }
}
