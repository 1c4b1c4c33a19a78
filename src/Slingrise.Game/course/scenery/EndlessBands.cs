using Slingrise.Engine;
using Slingrise.Engine.Objects;
using Slingrise.Game.flight;

namespace Slingrise.Game.course.scenery;

/// <summary>
/// the climb without a ceiling. it lays the band just above the start area, then, as the view
/// rises past the laid-out course, adds bands above the top one at least two screens before they
/// come into view, and takes down those more than two screens below it, so the course stays the
/// same size however high the ball gets. a band is built asleep (inactive) and wakes once it
/// comes within a little of the view's top: its pieces start moving then. past the kill zone it
/// falls asleep again, its pieces standing where they were, and a revive that brings the view
/// down after a long fall wakes it as the ball comes back among it. no frame pays for a band
/// nobody can see or reach. a restart (the only thing that brings the view back to the start)
/// takes every band it laid down and lays them afresh: a random course's retry meets new bands
/// with their coins in new places, a shared course's the same bands again. each band draws from a
/// generator of its own, seeded by the course's plan and its place in the climb, so a band is the
/// same whenever it is laid.
/// </summary>
public sealed class EndlessBands : Behaviour
{
    public const float ScreensAhead = 2f;
    /// <summary>screens under the view a band is kept asleep: deeper than a ball falls while it bursts, so a revive finds the bands it died among.</summary>
    public const float ScreensBehind = 2f;
    /// <summary>world units above the view in which a band wakes, so it moves before it shows.</summary>
    public const float AwakeAbove = 2f;
    /// <summary>world units below the view: where the kill zone lies, so nothing past it can touch the ball.</summary>
    public const float AwakeBelow = 1f;
    // a view within a shake of the start's, come down from higher up, is a restart's
    private const float Lowered = 1f;

    public CourseWiring wiring = null!;
    /// <summary>the bottom of the band just above the start area, and the room it has.</summary>
    public float openingBottom;
    public float openingRoom;
    /// <summary>where the laid-out course ends and the endless bands begin.</summary>
    public float courseTop;
    /// <summary>which course is laid; asked for a plan at each laying afresh.</summary>
    public CourseChoice choice = null!;

    private readonly Queue<BuiltBand> _bands = new();
    private BandMaker _maker = null!;
    private float _nextBottom;
    private float _cameraY;
    private float _highestSeen;
    private int _bandSeed;
    // the place in the climb of the next band on top (0 is the opening band), and the bottoms of
    // the bands above the laid-out course by their place, from 1, as far as they have been laid
    private int _nextPlace;
    private readonly List<float> _bottoms = new();

    public IReadOnlyCollection<BuiltBand> Bands => _bands;
    public BandMaker Maker => _maker;

    protected override void BeforeFirstFrame()
    {
        _maker = new BandMaker(Object.Scene, wiring, Random);
        _cameraY = MainCamera?.Object.Position.Y ?? 0;
        choice.bands = this;
        LayAfresh();
        Follow();
    }

    protected override void EveryFrame() => Follow();

    private void Follow()
    {
        if (MainCamera is not { } camera) return;
        float y = camera.Object.Position.Y;
        float screen = 2 * camera.OrthographicSize;
        float wakeFrom = y - screen / 2 - AwakeBelow, wakeTo = y + screen / 2 + AwakeAbove;
        if (BackAtStart(y) && _highestSeen >= openingBottom) LayAfresh();
        else if (LowestBottom() > Math.Max(wakeFrom, courseTop)) LayFrom(wakeFrom);
        _cameraY = y;
        _highestSeen = Math.Max(_highestSeen, y + screen / 2);
        float ahead = y + screen * (0.5f + ScreensAhead), behind = y - screen * (0.5f + ScreensBehind);
        // a view carried far up at once (a start high up the climb) skips the bands that would be
        // taken down as soon as they were laid, so a high start costs what a low one does. the
        // climb goes on from there with the next places' bands: a shared course started high up
        // is the same for everyone who starts it there, not the bands a climb up to it meets
        _nextBottom = Math.Max(_nextBottom, behind);
        while (_nextBottom < ahead) AddOnTop();
        while (_bands.Count > 0 && _bands.Peek().Top < behind) _bands.Dequeue().Root.Destroy();
        foreach (var band in _bands) Rouse(band, band.Top >= wakeFrom && band.Root.Position.Y <= wakeTo);
    }

    // a band comes into the frame for the first time by being switched on, and after that leaves
    // it and comes back by sleeping and waking, so its blinking and pulsing pieces go on as they were
    private static void Rouse(BuiltBand band, bool near)
    {
        band.Root.SetAsleep(!near);
        if (near) band.Root.SetActive(true);
    }

    private bool BackAtStart(float y) => y < _cameraY - Lowered && y <= Climb.CameraStart.Y + Lowered;

    private float LowestBottom() => _bands.Count > 0 ? _bands.Peek().Root.Position.Y : _nextBottom;

    /// <summary>the climb laid again from the start area up, for the course the choice gives now.</summary>
    public void LayAfresh()
    {
        _bandSeed = choice.BandsForNewLay(Random);
        _bottoms.Clear();
        LayFromStart();
    }

    private void LayFromStart()
    {
        _highestSeen = float.MinValue;
        TakeDownAll();
        // the side walls of the laid-out course stand beside the opening band
        _nextBottom = courseTop;
        _nextPlace = 1;
        _bands.Enqueue(_maker.Make(Object, openingBottom, openingRoom, ClimbStep.Opening, withWalls: false, Dice(0)));
    }

    // a revive after a fall deeper than the bands kept below the view: nothing is left where the
    // ball comes back, so the very bands it fell through are laid again from under its view
    private void LayFrom(float bottom)
    {
        if (bottom < courseTop || _bottoms.Count == 0)
        {
            LayFromStart();
            return;
        }
        TakeDownAll();
        _nextPlace = 1;
        while (_nextPlace < _bottoms.Count && _bottoms[_nextPlace] <= bottom) _nextPlace++;
        _nextBottom = _bottoms[_nextPlace - 1];
    }

    private void TakeDownAll()
    {
        while (_bands.Count > 0) _bands.Dequeue().Root.Destroy();
    }

    private void AddOnTop()
    {
        if (_bottoms.Count == _nextPlace - 1) _bottoms.Add(_nextBottom);
        var band = _maker.Make(Object, _nextBottom, BandMaker.MostHeight, ClimbStep.At(_nextBottom, courseTop), withWalls: true, Dice(_nextPlace));
        _bands.Enqueue(band);
        _nextBottom = band.Top;
        _nextPlace++;
    }

    private RandomNumbers Dice(int place) => new(CoursePlan.BandSeed(_bandSeed, place));
}
