using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Game.course;
using Slingrise.Game.run;

namespace Slingrise.Game.daily;

/// <summary>
/// records each run on a daily course or a code, from its start to its end, however it ends: the
/// ball's path and its bursts and revives. the ended run is offered to the course's ghosts.
/// </summary>
public sealed class GhostRecorder : Behaviour
{
    public RunLedger ledger = null!;
    public CourseChoice choice = null!;
    public GhostShelf shelf = null!;
    public SceneObject ball = null!;

    private readonly GhostTrace _trace = new();
    private Sprite _look = null!;
    private CourseId? _recording;
    private bool _wasDown;

    protected override void OnCreated()
    {
        _look = ball.Get<Sprite>()!;
        ledger.Began += Began;
        ledger.Ended += Ended;
    }

    private void Began()
    {
        var course = choice.Current;
        _recording = course.IsShared ? course : null;
        _trace.Clear();
        _wasDown = false;
    }

    private void Ended(RunSummary run)
    {
        if (_recording is not { } course) return;
        _recording = null;
        shelf.Offer(_trace.Finish(course.Seed, run.Metres));
    }

    protected override void EveryFrame()
    {
        if (_recording == null || !ledger.InProgress) return;
        float time = (float)(Time.GameSeconds - ledger.StartedAt);
        bool down = !ball.ActiveSelf || !_look.Enabled;
        if (down && !_wasDown) _trace.Burst(time);
        if (!down && _wasDown) _trace.Revive(time);
        if (!down) _trace.Add(time, new Vector2(ball.Position.X, ball.Position.Y));
        _wasDown = down;
    }
}
