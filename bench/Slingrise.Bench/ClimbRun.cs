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

/// <summary>the first and the last frames of a long climb: their median time, the scene's size and the live heap after them.</summary>
public sealed record ClimbFigures(double StartMedianUs, double EndMedianUs, int ObjectsStart, int ObjectsEnd, long HeapStart, long HeapEnd, int Gen2, float Screens);

/// <summary>
/// a long climb through the game scene and its real frame loop: the start tapped, then the ball,
/// hidden as after a death so that nothing on the way stops it, carried straight up at a steady
/// climbing speed. the camera follows it as in play, and the course lays bands ahead of the view,
/// takes them down below it and moves its pieces as in play.
/// </summary>
public sealed class ClimbRun
{
    public const float Screens = 64;
    public const int WindowFrames = 2000;
    private const int SettleFrames = 300;
    /// <summary>world units per frame: a screen in about two seconds at 60 frames a second, as a brisk player climbs.</summary>
    private const float ClimbPerFrame = 0.15f;
    private const double Frame = 1.0 / 60.0;

    private readonly HeadlessGame _game;
    private readonly SceneObject _ball;
    private int _gen2;

    public ClimbRun()
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        ClassWideValues.Reset();
        _game = new HeadlessGame(new EngineOptions { BuildOrder = SlingriseGame.BuildOrder, Overlay = SlingriseGame.AdService, Store = store, RandomSeed = 11 }, GameScene.Name);
        _game.Frame();
        _game.Press(_game.Scene.Find("tap to start")!.Get<UiButton>()!);
        _ball = _game.Scene.Find("Ball")!;
        _ball.SetActive(false);
    }

    public ClimbFigures Measure()
    {
        _game.Frames(SettleFrames, Frame);
        int between = (int)(Screens * Climb.ScreenHeight / ClimbPerFrame) - 2 * WindowFrames;
        var start = Window(WindowFrames);
        var (objectsStart, heapStart) = Size();
        Window(between);
        var end = Window(WindowFrames);
        var (objectsEnd, heapEnd) = Size();
        float screens = (_ball.Position.Y - Climb.BallStart.Y) / Climb.ScreenHeight;
        return new ClimbFigures(Median(start), Median(end), objectsStart, objectsEnd, heapStart, heapEnd, _gen2, screens);
    }

    /// <summary>frames of the climb, each timed; the collections of the oldest generation among them are counted.</summary>
    private double[] Window(int frames)
    {
        var times = new double[frames];
        int gen2 = GC.CollectionCount(2);
        for (int i = 0; i < frames; i++)
        {
            long at = Stopwatch.GetTimestamp();
            Step();
            times[i] = Stopwatch.GetElapsedTime(at).TotalMicroseconds;
        }
        _gen2 += GC.CollectionCount(2) - gen2;
        return times;
    }

    private void Step()
    {
        _ball.Position += new Vector3(0, ClimbPerFrame, 0);
        _game.Frame(Frame);
    }

    // the live heap after a full collection, which is not counted among the climb's own collections
    private (int Objects, long Heap) Size() => (_game.Scene.Objects.Count, GC.GetTotalMemory(forceFullCollection: true));

    private static double Median(double[] times)
    {
        var sorted = (double[])times.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }
}
