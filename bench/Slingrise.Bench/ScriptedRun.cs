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
using Slingrise.Game.ads.service;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.scenes;

namespace Slingrise.Bench;

/// <summary>what the timed frames measured (<see cref="Seconds"/>: the game's frames alone), and the ball's state at the start of each, for replaying its physics.</summary>
public sealed record FrameTimes(double[] Microseconds, double PhysicsStepsPerFrame, double BytesPerFrame, int Gen0, int Gen1, int Gen2, double Seconds, BallTrack Track)
{
    /// <summary>the bytes per frame of the frames that neither laid nor took down a band of the course (the scene kept its objects).</summary>
    public double BytesPerFrameBetweenBands { get; init; }

    /// <summary>the share of frames that began with the ball in play (shown, not at the game over).</summary>
    public double BallAliveShare => Track.InPlay.Count(a => a) / (double)Math.Max(1, Track.InPlay.Length);

    /// <summary>
    /// the share of frames that began with the ball in play and climbing: the run's height made a
    /// new best (<see cref="HeightWatch"/>: half a world unit over the last) within the
    /// <see cref="ScriptedRun.ClimbingSeconds"/> before.
    /// </summary>
    public double ClimbingShare => Track.Climbing.Count(c => c) / (double)Math.Max(1, Track.Climbing.Length);

    /// <summary>the highest the ball got in these frames, in world units.</summary>
    public float MaxHeight => Track.Position.Length == 0 ? 0 : Track.Position.Max(p => p.Y);
}

/// <summary>per frame: where the ball was, how it moved, whether its object was active, whether it was in play and climbing, and the physics steps taken with which step.</summary>
public sealed class BallTrack(int frames)
{
    public readonly Vector3[] Position = new Vector3[frames];
    public readonly Vector2[] Velocity = new Vector2[frames];
    public readonly bool[] Active = new bool[frames];
    public readonly bool[] InPlay = new bool[frames];
    public readonly bool[] Climbing = new bool[frames];
    public readonly int[] Steps = new int[frames];
    public readonly float[] Step = new float[frames];
}

/// <summary>
/// the game scene as a player runs it, headless: a scripted player (<see cref="IScriptedPlayer"/>)
/// gives each frame's input through the game's own controls; the run times frames and follows the
/// ball. a scenario is a player and the frames it is given. only the game's frame is timed and its
/// allocations counted: what the player thinks between frames is its own business, as a person's is.
/// </summary>
public sealed class ScriptedRun
{
    public const int ColdFrames = 600;
    public const int WarmUpFrames = 3000;
    public const int TimedFrames = 20000;
    /// <summary>seconds of the game's real clock within which a new height keeps the ball counted as climbing.</summary>
    public const double ClimbingSeconds = 2;

    private readonly IScriptedPlayer _player;
    private readonly SceneObject _ball;
    private readonly Sprite _ballLook;
    private readonly ClimbHeight _runHeight;
    private double _frameUs;
    private long _lastFrameBytes;
    private int _framesRun;

    public ScriptedRun(IScriptedPlayer player)
    {
        _player = player;
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1); // the tutorial was dismissed in an earlier session
        store.Set(PrefKeys.Shopcoin, 100000f); // and coins saved up for continues, so a death is paid for rather than waited out
        ClassWideValues.Reset();
        Game = new HeadlessGame(new EngineOptions { BuildOrder = SlingriseGame.BuildOrder, Store = store, RandomSeed = 7, Overlay = SlingriseGame.AdService }, GameScene.Name);
        _ball = Game.Scene.Find("Ball") ?? throw new InvalidOperationException("the game scene has no ball");
        _ballLook = _ball.Get<Sprite>()!;
        Body = _ball.Get<RigidBody>()!;
        _runHeight = Game.Scene.All<ClimbHeight>().Single();
    }

    public HeadlessGame Game { get; }
    public SceneObject Ball => _ball;
    public RigidBody Body { get; }

    /// <summary>the run's height as the in-run display counts it, seen after every frame.</summary>
    public HeightWatch Heights { get; } = new();

    /// <summary>seconds of the game's real clock, at 60 frames a second.</summary>
    public double Now => Game.Engine.Clock.RealSeconds;

    /// <summary>the ball is in play and made a new height a moment ago.</summary>
    public bool Climbing => BallInPlay && Heights.RoseWithin(Now, ClimbingSeconds);

    /// <summary>the ball is shown and flying or waiting, not hidden by a death.</summary>
    public bool BallInPlay => _ball.ActiveInHierarchy && _ballLook.Enabled;

    /// <summary>the control when a player can press it now: shown, pressable and not under a full-screen ad.</summary>
    public bool CanPress(UiButton control) =>
        Game.Engine.Ads.Display.Overlay == null && control is { Visible: true, Pressable: true };

    // ---- the game's frames, one per call, each timed ----

    /// <summary>a frame with the pointer as it was.</summary>
    public void Frame() => Timed(PointerStep.Still, default);

    public void PointerDown(Vector2 at) => Timed(PointerStep.Down, at);

    public void PointerMove(Vector2 to) => Timed(PointerStep.Move, to);

    public void PointerUp(Vector2 at) => Timed(PointerStep.Up, at);

    private enum PointerStep { Still, Down, Move, Up }

    private void Timed(PointerStep input, Vector2 at)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        switch (input)
        {
            case PointerStep.Still: Game.Frame(); break;
            case PointerStep.Down: Game.PointerDown(at); break;
            case PointerStep.Move: Game.PointerMove(at); break;
            case PointerStep.Up: Game.PointerUp(at); break;
        }
        // as a host does once it has carried out the frame's sounds; left alone, the list would grow through the run
        Game.Engine.Audio.ClearPending();
        _frameUs = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        _lastFrameBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        _framesRun++;
    }

    public void WarmUp(int frames)
    {
        for (int i = 0; i < frames; i++) PlayOne();
    }

    public FrameTimes TimeFrames(int frames)
    {
        var times = new double[frames];
        var track = new BallTrack(frames);
        long steps = 0;
        int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
        long bytes = 0, bytesBetween = 0;
        int framesBetween = 0;
        for (int i = 0; i < frames; i++)
        {
            track.Position[i] = _ball.Position;
            track.Velocity[i] = Body.Velocity;
            track.Active[i] = _ball.ActiveSelf;
            track.InPlay[i] = BallInPlay;
            track.Climbing[i] = Climbing;
            int objects = Game.Scene.Objects.Count;
            times[i] = PlayOne();
            bytes += _lastFrameBytes;
            if (Game.Scene.Objects.Count == objects) (bytesBetween, framesBetween) = (bytesBetween + _lastFrameBytes, framesBetween + 1);
            track.Steps[i] = Game.Engine.PhysicsStepsLastFrame;
            track.Step[i] = Game.Engine.Clock.FixedStep;
            steps += track.Steps[i];
        }
        return new FrameTimes(times, steps / (double)frames, bytes / (double)frames,
            GC.CollectionCount(0) - gen0, GC.CollectionCount(1) - gen1, GC.CollectionCount(2) - gen2, times.Sum() / 1e6, track)
        {
            BytesPerFrameBetweenBands = bytesBetween / (double)Math.Max(1, framesBetween),
        };
    }

    /// <summary>the player's turn: exactly one frame of the game; gives that frame's time in microseconds.</summary>
    private double PlayOne()
    {
        int before = _framesRun;
        _player.Frame(this);
        if (_framesRun != before + 1) throw new InvalidOperationException($"a scripted player ran {_framesRun - before} frames in one turn");
        Heights.See(_runHeight.Run, Now);
        return _frameUs;
    }
}
