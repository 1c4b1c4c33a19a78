using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.economy;

namespace Slingrise.Game.flight;

/// <summary>
/// the height climbed this run, in metres (world units) above the ball's start, shown in the
/// in-run display, and the best height of every run so far, kept in the store and marked on the
/// course by a line. the line stays where the best stood when the run began, so a run that beats
/// it passes it; a restart (the only thing that lowers the camera) starts the count again and
/// moves the line up to the new best.
/// </summary>
public sealed class ClimbHeight : Behaviour
{
    // a camera lowered by more than a shake is a restart
    private const float Lowered = 1f;

    public SceneObject ball = null!;
    public UiText height = null!;
    /// <summary>the line across the course at the best height, hidden until there is one.</summary>
    public SceneObject bestline = null!;

    private float _run;
    private int _shown = -1;
    private float _cameraY;
    private bool _unsaved;
    private bool _ballWasOut;

    /// <summary>the height climbed this run.</summary>
    public float Run => _run;

    protected override void BeforeFirstFrame()
    {
        _cameraY = CameraY();
        NewRun();
    }

    protected override void EveryFrame()
    {
        float y = CameraY();
        if (y < _cameraY - Lowered) NewRun();
        _cameraY = y;
        bool ballOut = ball.ActiveInHierarchy;
        if (ballOut) Climbed(ball.Position.Y - Climb.BallStart.Y);
        else if (_ballWasOut && _unsaved) SaveBest();
        _ballWasOut = ballOut;
        Show();
    }

    private void Climbed(float above)
    {
        if (above <= _run) return;
        _run = above;
        if (_run <= Store.Get(PrefKeys.BestHeight)) return;
        Store.Set(PrefKeys.BestHeight, _run);
        _unsaved = true;
    }

    // the best is saved when the run ends with the ball's death, not in every frame of a new best
    private void SaveBest()
    {
        Store.Save();
        _unsaved = false;
    }

    private void NewRun()
    {
        _run = 0;
        float best = Store.Get(PrefKeys.BestHeight);
        bestline.SetActive(best > 0);
        bestline.Position = bestline.Position with { Y = Climb.BallStart.Y + best };
    }

    // a new text only when the whole metres change
    private void Show()
    {
        int metres = (int)_run;
        if (metres == _shown) return;
        _shown = metres;
        height.Text = MetreTexts.Of(metres);
    }

    private float CameraY() => MainCamera?.Object.Position.Y ?? 0;
}
