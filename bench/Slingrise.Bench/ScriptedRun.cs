using System.Diagnostics;
using System.Numerics;
using Slingrise.Engine;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game;
using Slingrise.Game.economy;
using Slingrise.Game.scenes;

namespace Slingrise.Bench;

/// <summary>what the timed frames measured, and the ball's state at the start of each, for replaying its physics.</summary>
public sealed record FrameTimes(double[] Microseconds, double PhysicsStepsPerFrame, double BytesPerFrame, int Gen0, int Gen1, int Gen2, double Seconds, BallTrack Track)
{
    /// <summary>the share of frames that began with the ball in play (shown, not at the game over).</summary>
    public double BallAliveShare => Track.InPlay.Count(a => a) / (double)Math.Max(1, Track.InPlay.Length);

    /// <summary>the highest the ball got in these frames, in world units.</summary>
    public float MaxHeight => Track.Position.Length == 0 ? 0 : Track.Position.Max(p => p.Y);
}

/// <summary>per frame: where the ball was, how it moved, whether its object was active and whether it was in play, and the physics steps taken with which step.</summary>
public sealed class BallTrack(int frames)
{
    public readonly Vector3[] Position = new Vector3[frames];
    public readonly Vector2[] Velocity = new Vector2[frames];
    public readonly bool[] Active = new bool[frames];
    public readonly bool[] InPlay = new bool[frames];
    public readonly int[] Steps = new int[frames];
    public readonly float[] Step = new float[frames];
}

/// <summary>
/// the game scene as a player runs it, headless: a scripted player (<see cref="IScriptedPlayer"/>)
/// gives each frame's input through the game's own controls; the run times frames and follows the
/// ball. a scenario is a player and the frames it is given.
/// </summary>
public sealed class ScriptedRun
{
    public const int ColdFrames = 600;
    public const int WarmUpFrames = 3000;
    public const int TimedFrames = 20000;

    private readonly IScriptedPlayer _player;
    private readonly SceneObject _ball;

    public ScriptedRun(IScriptedPlayer player)
    {
        _player = player;
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1); // the tutorial was dismissed in an earlier session
        store.Set(PrefKeys.Shopcoin, 100000f); // and coins saved up for continues, so a death is paid for rather than waited out
        Game = new HeadlessGame(new EngineOptions { BuildOrder = SlingriseGame.BuildOrder, Store = store, RandomSeed = 7, AdNetwork = SlingriseGame.AdNetwork }, GameScene.Name);
        _ball = Game.Scene.Find("Ball") ?? throw new InvalidOperationException("the game scene has no ball");
    }

    public HeadlessGame Game { get; }
    public SceneObject Ball => _ball;

    /// <summary>the ball is shown and flying or waiting, not hidden by a death.</summary>
    public bool BallInPlay => _ball.ActiveInHierarchy && _ball.Get<Sprite>() is { Enabled: true };

    /// <summary>the named control when a player can press it now: shown, pressable and not under a full-screen ad.</summary>
    public UiButton? Shown(string name)
    {
        if (Game.Engine.Ads.Display.Overlay != null) return null;
        return Game.Scene.Find(name)?.Get<UiButton>() is { Visible: true, Pressable: true } control ? control : null;
    }

    public void WarmUp(int frames)
    {
        for (int i = 0; i < frames; i++) _player.Frame(this);
    }

    public FrameTimes TimeFrames(int frames)
    {
        var times = new double[frames];
        var track = new BallTrack(frames);
        var body = _ball.Get<RigidBody>()!;
        long steps = 0;
        int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var total = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            track.Position[i] = _ball.Position;
            track.Velocity[i] = body.Velocity;
            track.Active[i] = _ball.ActiveSelf;
            track.InPlay[i] = BallInPlay;
            long start = Stopwatch.GetTimestamp();
            _player.Frame(this);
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
}
