using Slingrise.Engine.Objects;

namespace Slingrise.Game.course.scenery;

/// <summary>
/// the climb without a ceiling. it lays the band just above the start area, then, as the view
/// rises past the laid-out course, adds bands above the top one at least two screens before they
/// come into view, and takes down each band once it has fallen out of the view past the kill zone,
/// so the course stays the same size however high the ball gets. a band sleeps (is inactive) until
/// it comes within a little of the view's top: its pieces start moving when it wakes. the view never
/// comes back down to a band below it without a restart, so a band past the kill zone is gone at
/// once rather than kept asleep (a sleeping band still costs every frame: its behaviours are walked,
/// its bodies sit in the physics world). no frame pays for a band nobody can see or reach. a restart
/// (the only thing that lowers the camera far) takes every band it laid down and lays them afresh,
/// so a retry meets new bands with their coins in new places.
/// </summary>
public sealed class EndlessBands : Behaviour
{
    public const float ScreensAhead = 2f;
    /// <summary>world units above the view in which a band wakes, so it moves before it shows.</summary>
    public const float AwakeAbove = 2f;
    /// <summary>world units below the view: where the kill zone lies, so nothing past it can touch the ball.</summary>
    public const float AwakeBelow = 1f;
    // a camera lowered by more than a shake is a restart
    private const float Lowered = 1f;

    public CourseWiring wiring = null!;
    /// <summary>the bottom of the band just above the start area, and the room it has.</summary>
    public float openingBottom;
    public float openingRoom;
    /// <summary>where the laid-out course ends and the endless bands begin.</summary>
    public float courseTop;

    private readonly Queue<BuiltBand> _bands = new();
    private BandMaker _maker = null!;
    private float _nextBottom;
    private float _cameraY;
    private float _highestSeen;

    public IReadOnlyCollection<BuiltBand> Bands => _bands;
    public BandMaker Maker => _maker;

    protected override void BeforeFirstFrame()
    {
        _maker = new BandMaker(Object.Scene, wiring, Random);
        _cameraY = MainCamera?.Object.Position.Y ?? 0;
        LayAfresh();
        Follow();
    }

    protected override void EveryFrame() => Follow();

    private void Follow()
    {
        if (MainCamera is not { } camera) return;
        float y = camera.Object.Position.Y;
        float screen = 2 * camera.OrthographicSize;
        if (y < _cameraY - Lowered && _highestSeen >= openingBottom) LayAfresh();
        _cameraY = y;
        _highestSeen = Math.Max(_highestSeen, y + screen / 2);
        float ahead = y + screen * (0.5f + ScreensAhead);
        while (_nextBottom < ahead) AddOnTop();
        float wakeFrom = y - screen / 2 - AwakeBelow, wakeTo = y + screen / 2 + AwakeAbove;
        while (_bands.Count > 0 && _bands.Peek().Top < wakeFrom) _bands.Dequeue().Root.Destroy();
        foreach (var band in _bands) band.Root.SetActive(band.Root.Position.Y <= wakeTo);
    }

    private void LayAfresh()
    {
        _highestSeen = float.MinValue;
        while (_bands.Count > 0) _bands.Dequeue().Root.Destroy();
        // the side walls of the laid-out course stand beside the opening band
        _nextBottom = courseTop;
        _bands.Enqueue(_maker.Make(Object, openingBottom, openingRoom, ClimbStep.Opening, withWalls: false));
    }

    private void AddOnTop()
    {
        var band = _maker.Make(Object, _nextBottom, BandMaker.MostHeight, ClimbStep.At(_nextBottom, courseTop), withWalls: true);
        _bands.Enqueue(band);
        _nextBottom = band.Top;
    }
}
