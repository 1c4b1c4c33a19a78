using Slingrise.Engine.Objects;

namespace Slingrise.Engine.Routines;

/// <summary>runs routines' steps at the points of the frame their waits ask for.</summary>
public sealed class RoutineScheduler
{
    private readonly GameEngine _engine;
    private readonly List<Routine> _running = new();

    internal RoutineScheduler(GameEngine engine) => _engine = engine;

    public int Count => _running.Count;

    internal Routine Begin(Behaviour owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        if (!owner.Object.ActiveInHierarchy)
        {
            // an inactive object runs nothing, so its routines never start
            routine.IsFinished = true;
            return routine;
        }
        _running.Add(routine);
        Advance(routine);
        return routine;
    }

    internal void EndAll(Behaviour owner)
    {
        foreach (var r in _running)
            if (r.Owner == owner) r.IsFinished = true;
    }

    internal void EndAllOf(SceneObject obj)
    {
        foreach (var r in _running)
            if (r.Owner.Object == obj) r.IsFinished = true;
    }

    internal void Clear()
    {
        foreach (var r in _running) r.IsFinished = true;
        _running.Clear();
        _held = 0;
    }

    // routines whose objects are asleep: they stay in the list, unrun, until their object wakes
    private int _held;

    /// <summary>
    /// a part of the scene fell asleep: the routines whose objects it took out of the frame wait.
    /// every other routine of an inactive object has been ended by its switching off.
    /// </summary>
    internal void HoldAsleep()
    {
        foreach (var r in _running)
        {
            if (r.IsFinished || r.IsHeld || r.Owner.Object.ActiveInHierarchy) continue;
            r.IsHeld = true;
            _held++;
        }
    }

    /// <summary>a part of the scene woke: its waiting routines run again from where they stood.</summary>
    internal void ResumeWoken()
    {
        if (_held == 0) return;
        _held = 0;
        foreach (var r in _running)
        {
            if (!r.IsHeld || r.IsFinished) continue;
            if (r.Owner.Object.ActiveInHierarchy) r.IsHeld = false;
            // out of the frame for another reason than a sleep: as if switched off, it ends
            else if (!r.Owner.Object.OnlyAsleep()) r.IsFinished = true;
            else _held++;
        }
    }

    /// <summary>resumes routines waiting for a next frame, a reached deadline or a condition that stopped holding.</summary>
    internal void RunFrameWaits() => Run(resumeEndOfFrame: false);

    /// <summary>resumes routines waiting for the end of the frame.</summary>
    internal void RunEndOfFrameWaits() => Run(resumeEndOfFrame: true);

    private void Run(bool resumeEndOfFrame)
    {
        long frame = _engine.Clock.FrameCount;
        double now = _engine.Clock.GameSeconds;
        int count = _running.Count; // routines begun during this pass wait for a later frame anyway
        for (int i = 0; i < count; i++)
        {
            var r = _running[i];
            if (r.IsFinished || r.IsHeld || r.WaitFrame >= frame && r.Current.Kind != WaitKind.EndOfFrame) continue;
            if (IsDue(r, resumeEndOfFrame, now)) Advance(r);
        }
        _running.RemoveAll(static r => r.IsFinished);
    }

    private static bool IsDue(Routine r, bool endOfFramePass, double now) => r.Current.Kind switch
    {
        WaitKind.EndOfFrame => endOfFramePass,
        WaitKind.NextFrame => !endOfFramePass,
        WaitKind.GameSeconds => !endOfFramePass && now >= r.Deadline,
        WaitKind.WhileTrue => !endOfFramePass && !r.Current.Condition!(),
        _ => false,
    };

    private void Advance(Routine r)
    {
        bool more;
        try
        {
            more = r.Steps.MoveNext();
        }
        catch (Exception e)
        {
            r.IsFinished = true;
            _engine.ReportHookFailure(r.Owner, "routine", e);
            return;
        }
        // a step that put its own object to sleep leaves the routine waiting for the wake
        if (!more || !r.IsHeld && !r.Owner.Object.ActiveInHierarchy)
        {
            r.IsFinished = true;
            return;
        }
        r.Current = r.Steps.Current;
        r.WaitFrame = _engine.Clock.FrameCount;
        r.Deadline = _engine.Clock.GameSeconds + r.Current.Seconds;
    }
}
