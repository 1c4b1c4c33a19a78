using Slingrise.Engine.Objects;

namespace Slingrise.Engine.Routines;

/// <summary>a running resumable routine: an iterator of waits owned by a behaviour.</summary>
public sealed class Routine
{
    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Steps = steps;
    }

    public Behaviour Owner { get; }
    internal IEnumerator<Wait> Steps { get; }
    internal Wait Current { get; set; }
    /// <summary>frame in which the current wait began; a wait never ends in that frame.</summary>
    internal long WaitFrame { get; set; }
    internal double Deadline { get; set; }
    public bool IsFinished { get; internal set; }
    /// <summary>waiting, unrun, for its object to wake from a sleep.</summary>
    internal bool IsHeld { get; set; }
}
