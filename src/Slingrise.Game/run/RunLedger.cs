using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Game.course;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.menus;

namespace Slingrise.Game.run;

/// <summary>
/// the one place that knows a run from its start to its end. a run begins with the start control
/// and ends once: when the lobby comes back (try again, the shop and wheel, the pause panel's
/// restart), when the scene is left (home, options) or when the game quits. a death the player
/// continues, by coins or by a video, does not end it. subscribe to <see cref="Ended"/> for the
/// run's <see cref="RunSummary"/>; it is raised on the main thread, at most once per run, in the
/// frame the run ends (in the quit hook when the game closes), before the scene is left.
/// </summary>
public sealed class RunLedger : Behaviour
{
    public SceneObject ball = null!;
    public SceneObject lobby = null!;
    public ClimbHeight climb = null!;
    public Trageteryline aim = null!;
    public DeathWitness witness = null!;
    /// <summary>the course the next run lays; asked when a run begins.</summary>
    public Func<CourseId> course = null!;

    private enum Way { Coins, Video }

    private Sprite _look = null!;
    private RunCount _count = new();
    private Way _asked;
    private bool _aiming;
    private bool _down;
    private float _balance;

    /// <summary>raised once for every run, with its facts, when it ends.</summary>
    public event Action<RunSummary>? Ended;

    /// <summary>raised when a run begins, after <see cref="StartedAt"/> is set.</summary>
    public event Action? Began;

    public bool InProgress { get; private set; }

    /// <summary>the game seconds at which the run in progress (or the last) began; the run's own time is counted from it.</summary>
    public double StartedAt => _count.Started;

    protected override void OnCreated() => _look = ball.Get<Sprite>()!;

    /// <summary>bound to the start control.</summary>
    public void Begin()
    {
        if (InProgress) End(quitting: false);
        _count = new RunCount { Course = course(), Started = Time.GameSeconds };
        _balance = CoinBalance.Read(Store);
        _aiming = false;
        _down = false;
        witness.Forget();
        InProgress = true;
        Began?.Invoke();
    }

    /// <summary>bound to the paid continue's control: a ball that comes back next came back for coins.</summary>
    public void AskedForCoins() => _asked = Way.Coins;

    /// <summary>bound to the video's control: a ball that comes back next came back for a video.</summary>
    public void AskedForVideo() => _asked = Way.Video;

    // every way out of a run shows the lobby or loads a scene from a control, before this hook;
    // the facts of the frame before hold, since the restarts have already set the score to 0
    protected override void EveryFrame()
    {
        if (!InProgress) return;
        if (lobby.ActiveInHierarchy || Scenes.HasPendingLoad) End(quitting: false);
        else Count();
    }

    protected override void OnQuit()
    {
        if (InProgress) End(quitting: true);
    }

    private void Count()
    {
        _count.Score = Math.Max(_count.Score, ScoreTextScript.coinAmount);
        _count.Metres = Math.Max(_count.Metres, climb.Run);
        float balance = CoinBalance.Read(Store);
        if (balance > _balance) _count.CoinsEarned += balance - _balance;
        _balance = balance;
        bool aiming = aim.lr.PointCount >= 2;
        // an aim that ends while paused launches nothing
        if (_aiming && !aiming && !PauseMenu.GameIsPaused) _count.Flings++;
        _aiming = aiming;
        bool down = !ball.ActiveSelf || !_look.Enabled;
        if (_down && !down) CameBack();
        _down = down;
    }

    private void CameBack()
    {
        if (_asked == Way.Video) _count.VideoRevives++;
        else _count.Continues++;
    }

    private void End(bool quitting)
    {
        InProgress = false;
        var ending = _down ? RunEnding.Died : quitting ? RunEnding.Quit : RunEnding.Left;
        Ended?.Invoke(_count.Summary(Time.GameSeconds, ending, witness.Cause));
    }

    /// <summary>the facts counted so far in the run.</summary>
    private sealed class RunCount
    {
        public CourseId Course;
        public double Started;
        public float Score, Metres, CoinsEarned;
        public int Flings, Continues, VideoRevives;

        public RunSummary Summary(double now, RunEnding ending, DeathCause? cause) =>
            new(Score, Metres, Flings, Continues, VideoRevives, CoinsEarned, now - Started, Course, ending, cause);
    }
}
