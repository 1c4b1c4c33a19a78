using System.Numerics;
using Slingrise.Engine.Audio;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Routines;
using Slingrise.Game.menus;

namespace Slingrise.Game.flight;

/// <summary>
/// the ball: turns touch, drag and release into one slingshot impulse, with slow motion, an aiming
/// line and the zoom sounds while aiming; dies on "Enemy" objects and is pulled by "BlackHole" areas.
/// </summary>
public sealed class Player : Behaviour
{
    public const string EnemyTag = "Enemy";
    public const string BlackHoleTag = "BlackHole";
    public const string BurstState = "go anim";
    public const string ReviveState = "onop";
    /// <summary>depth at which pointer points are taken, where the aiming line is drawn.</summary>
    public const float AimDepth = 15f;
    public const float AimVolume = 0.45f;

    public AnimationController onetwo = null!;
    public SceneObject tr = null!;
    public SceneObject slowbg = null!;
    public SceneObject player = null!;
    public SceneObject pb = null!;
    public SceneObject sc = null!;
    public SceneObject gom = null!;
    public SoundSource startmusic = null!;
    public SoundSource loopmusic = null!;
    public SoundSource death = null!;
    public SoundSource zoomout = null!;
    public SoundSource zoomin = null!;
    public SceneObject menucontainer = null!;
    public float speed = 5;
    public float strength = 20;
    public TimeManager timeManager = null!;
    public float power = 4;
    public float Back = 10;
    public RigidBody rb = null!;
    public RigidBody rb2d = null!;
    public RigidBody rbb = null!;
    public Vector2 minpower;
    public Vector2 maxpower;
    public Trageteryline tl = null!;
    private Camera cam = null!;
    private Vector2 force;
    private Vector3 startpoint;
    private Vector3 endpoint;
    private ParticleEffect particle = null!;
#pragma warning disable IDE0052 // kept with the ball's other parts; nothing reads them yet
    private Sprite sr = null!;
    private CircleContactShape bc = null!;
#pragma warning restore IDE0052
    // a press that began over a control, or while paused, is not a gesture until the next press
    private bool pressIgnored;

    protected override void OnCreated()
    {
        particle = Object.GetInChildren<ParticleEffect>()!;
        sr = Object.Get<Sprite>()!;
        bc = Object.Get<CircleContactShape>()!;
    }

    protected override void BeforeFirstFrame()
    {
        rb2d = Object.Get<RigidBody>()!;
        rbb = Object.Get<RigidBody>()!;
        cam = MainCamera!;
        tl = Object.Get<Trageteryline>()!;
        freezer();
    }

    public void freezer() => rbb.Constraints = BodyConstraints.FreezeAll;

    public void freezer2() => rbb.Constraints = BodyConstraints.FreezeAll;

    public void notfreezer() => rbb.Constraints = BodyConstraints.None;

    public void notfreezer2() => rbb.Constraints = BodyConstraints.None;

    public void trail() => tr.Get<Trail>()!.Enabled = true;

    protected override void EveryFrame()
    {
        if (Pointer.WentDown) pressIgnored = Pointer.PressBeganOnControl || PauseMenu.GameIsPaused;
        if (pressIgnored || Pointer.PressBeganOnControl) return;
        if (Pointer.WentDown) Press();
        if (Pointer.IsDown) tl.RenderLine(startpoint, PointerWorldPoint());
        if (Pointer.CameUp) Release();
    }

    private void Press()
    {
        timeManager.DoSlowmotion();
        startpoint = PointerWorldPoint();
        slowbg.Get<Sprite>()!.Enabled = true;
        zwoo.Playin();
        startmusic.Volume = AimVolume;
        loopmusic.Volume = AimVolume;
    }

    private void Release()
    {
        endpoint = PointerWorldPoint();
        force = ClampedDrag(startpoint, endpoint, minpower, maxpower);
        // a gesture begun before a pause ends its aim but launches nothing while paused
        if (!PauseMenu.GameIsPaused) rb.ApplyImpulse(force * power);
        tl.Endline();
        slowbg.Get<Sprite>()!.Enabled = false;
        zwoo.Playout();
        startmusic.Volume = 1f;
        loopmusic.Volume = 1f;
    }

    /// <summary>the drag from <paramref name="start"/> to <paramref name="end"/> (start minus end), clamped on each axis on its own.</summary>
    public static Vector2 ClampedDrag(Vector3 start, Vector3 end, Vector2 lower, Vector2 upper) =>
        new(Clamp(start.X - end.X, lower.X, upper.X), Clamp(start.Y - end.Y, lower.Y, upper.Y));

    /// <summary>below the lower bound gives the lower bound, else above the upper gives the upper (bounds may cross).</summary>
    public static float Clamp(float value, float lower, float upper) =>
        value < lower ? lower : value > upper ? upper : value;

    private Vector3 PointerWorldPoint()
    {
        var screen = new Vector3(Pointer.Position, 0);
        var world = cam.ScreenToWorld(screen);
        return new Vector3(world.X, world.Y, AimDepth);
    }

    protected override void OnContactBegins(SceneObject other)
    {
        if (other.Tag == EnemyTag) BeginRoutine(Break());
    }

    protected override void OnContactContinues(SceneObject other)
    {
        if (other.Tag == BlackHoleTag) rb2d.Velocity += BlackHolePull(other.Position, Object.Position, strength);
    }

    /// <summary>the velocity change of one pull: toward the centre, inversely proportional to the distance.</summary>
    public static Vector2 BlackHolePull(Vector3 centre, Vector3 ball, float strength)
    {
        var c = new Vector2(centre.X, centre.Y);
        var b = new Vector2(ball.X, ball.Y);
        float d = Vector2.Distance(c, b);
        var u = d > 0 ? (b - c) / d : Vector2.Zero;
        return -1f * (u * strength / (d + 0.001f));
    }

    private IEnumerable<Wait> Break()
    {
        // the ball flies on unseen: from here until a way back it takes no coin and meets no hazard
        BallLife.Burst(rbb);
        gom.SetActive(true);
        BeginRoutine(waitttt());
        onetwo.Play(BurstState);
        rbb.Constraints = BodyConstraints.FreezeRotation;
        particle.Play();
        death.Play();
        zoomin.Stop();
        zoomout.Stop();
        player.Get<Sprite>()!.Enabled = false;
        tr.Get<Trail>()!.Enabled = false;
        yield return Wait.ForSeconds(particle.StartLifetime.UpperConstant);
        player.SetActive(false);
        menucontainer.SetActive(true);
        gom.SetActive(true);
        pb.SetActive(false);
        sc.SetActive(false);
    }

    private static IEnumerable<Wait> waitttt()
    {
        yield return Wait.ForSeconds(0.5);
    }
}
