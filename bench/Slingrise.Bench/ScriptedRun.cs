using System.Diagnostics;
using System.Numerics;
using Slingrise.Engine;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.scenes;

namespace Slingrise.Bench;

/// <summary>what the timed frames measured, and the ball's state at the start of each, for replaying its physics.</summary>
public sealed record FrameTimes(double[] Microseconds, double PhysicsStepsPerFrame, double BytesPerFrame, int Gen0, int Gen1, int Gen2, double Seconds, BallTrack Track);

/// <summary>per frame: where the ball was, how it moved, whether it was in play, and the physics steps taken with which step.</summary>
public sealed class BallTrack(int frames)
{
    public readonly Vector3[] Position = new Vector3[frames];
    public readonly Vector2[] Velocity = new Vector2[frames];
    public readonly bool[] Active = new bool[frames];
    public readonly int[] Steps = new int[frames];
    public readonly float[] Step = new float[frames];
}

/// <summary>
/// the game scene as a player would run it: the start tapped once, then a press, drag and release
/// every 2 seconds, flinging the ball up and to alternating sides; a run that ended is started again.
/// </summary>
public sealed class ScriptedRun
{
    public const int WarmUpFrames = 3000;
    public const int TimedFrames = 20000;
    public const int GestureEvery = 120;   // 2 seconds of frames
    public const int DragFrames = 8;
    private const double Frame = 1.0 / 60.0;

    private readonly SceneObject _ball;
    private readonly SceneObject _camera;
    private readonly CoinPickup[] _coins;
    private int _frame;
    private int _gestures;

    public ScriptedRun()
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1); // the tutorial was dismissed in an earlier session
        Game = new HeadlessGame(new EngineOptions { BuildOrder = SlingriseGame.BuildOrder, AdNetwork = SlingriseGame.AdNetwork, Store = store, RandomSeed = 7 }, GameScene.Name);
        Game.Frame();
        Game.Press(Find("tap to start").Get<UiButton>()!);
        _ball = Find("Ball");
        _camera = Find("Main Camera");
        _coins = Game.Scene.All<CoinPickup>().ToArray();
    }

    public HeadlessGame Game { get; }
    public SceneObject Ball => _ball;
    public int Restarts { get; private set; }

    public void WarmUp(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    public FrameTimes TimeFrames(int frames)
    {
        var times = new double[frames];
        var track = new BallTrack(frames);
        var body = _ball.Get<Slingrise.Engine.Physics.RigidBody>()!;
        long steps = 0;
        int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var total = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            track.Position[i] = _ball.Position;
            track.Velocity[i] = body.Velocity;
            track.Active[i] = _ball.ActiveSelf;
            long start = Stopwatch.GetTimestamp();
            Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            track.Steps[i] = Game.Engine.PhysicsStepsLastFrame;
            track.Step[i] = Game.Engine.Clock.FixedStep;
            steps += track.Steps[i];
        }
        total.Stop();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return new FrameTimes(times, steps / (double)frames, bytes / (double)frames,
            GC.CollectionCount(0) - gen0, GC.CollectionCount(1) - gen1, GC.CollectionCount(2) - gen2, total.Elapsed.TotalSeconds, track);
    }

    /// <summary>one frame of the script: part of a gesture, a restart after a finished death, or an idle frame.</summary>
    private void Step()
    {
        int phase = _frame++ % GestureEvery;
        if (phase == 0 && !_ball.ActiveSelf) RestartRun();
        if (phase == 0) Game.PointerDown(PressPoint);
        else if (phase <= DragFrames) Game.PointerMove(Vector2.Lerp(PressPoint, ReleasePoint, phase / (float)DragFrames));
        else if (phase == DragFrames + 1) { Game.PointerUp(ReleasePoint); _gestures++; }
        else Game.Frame(Frame);
    }

    private Vector2 PressPoint => new(Game.Width * 0.5f, Game.Height * 0.35f);

    // down and a little to one side, so the ball flies up and across
    private Vector2 ReleasePoint => PressPoint + new Vector2((_gestures % 2 == 0 ? 1 : -1) * Game.Width * 0.18f, Game.Height * 0.42f);

    // what a restart does: ball and camera back at the start, display back, every coin back
    private void RestartRun()
    {
        Restarts++;
        _ball.Position = Climb.BallStart;
        _ball.SetActive(true);
        _ball.Get<Slingrise.Engine.Rendering.Sprite>()!.Enabled = true;
        _ball.Get<Player>()!.notfreezer();
        _camera.Position = Climb.CameraStart;
        Find("gom").SetActive(false);
        Find("menucontainer").SetActive(false);
        Find("pb").SetActive(true);
        Find("sc").SetActive(true);
        ScoreTextScript.coinAmount = 0;
        foreach (var coin in _coins)
        {
            coin.Object.Get<Slingrise.Engine.Rendering.Sprite>()!.Enabled = true;
            coin.Object.SetActive(true);
        }
    }

    private SceneObject Find(string name) => Game.Scene.Find(name) ?? throw new InvalidOperationException($"the game scene has no '{name}'");
}
