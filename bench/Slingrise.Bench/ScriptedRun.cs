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

/// <summary>what the timed frames measured.</summary>
public sealed record FrameTimes(double[] Microseconds, double PhysicsStepsPerFrame, double BytesPerFrame, int Gen0, int Gen1, int Gen2, double Seconds);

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
    private int _frame;
    private int _gestures;

    public ScriptedRun()
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1); // the tutorial was dismissed in an earlier session
        Game = new HeadlessGame(new EngineOptions { BuildOrder = SlingriseGame.BuildOrder, Store = store, RandomSeed = 7 }, GameScene.Name);
        Game.Frame();
        Game.Press(Find("tap to start").Get<UiButton>()!);
        _ball = Find("Ball");
        _camera = Find("Main Camera");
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
        long steps = 0;
        int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var total = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            steps += Game.Engine.PhysicsStepsLastFrame;
        }
        total.Stop();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return new FrameTimes(times, steps / (double)frames, bytes / (double)frames,
            GC.CollectionCount(0) - gen0, GC.CollectionCount(1) - gen1, GC.CollectionCount(2) - gen2, total.Elapsed.TotalSeconds);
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
        _ball.Position = FlightPart.BallStart;
        _ball.SetActive(true);
        _ball.Get<Slingrise.Engine.Rendering.Sprite>()!.Enabled = true;
        _ball.Get<Player>()!.notfreezer();
        _camera.Position = FlightPart.CameraStart;
        Find("gom").SetActive(false);
        Find("menucontainer").SetActive(false);
        Find("pb").SetActive(true);
        Find("sc").SetActive(true);
        ScoreTextScript.coinAmount = 0;
        foreach (var coin in Game.Scene.All<CoinPickup>())
        {
            coin.Object.Get<Slingrise.Engine.Rendering.Sprite>()!.Enabled = true;
            coin.Object.SetActive(true);
        }
    }

    private SceneObject Find(string name) => Game.Scene.Find(name) ?? throw new InvalidOperationException($"the game scene has no '{name}'");
}
