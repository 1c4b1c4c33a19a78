using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Routines;

namespace Slingrise.Game.course;

/// <summary>
/// grows its object from the scale it starts with to a fixed target scale and back, forever,
/// each phase lasting <see cref="scaleDuration"/> game seconds. the pulsers differ only in the target.
/// </summary>
public abstract class Pulser : Behaviour
{
    private const double PauseBetweenPhases = 0.001;
    private readonly float _target;

    protected Pulser(float target) => _target = target;

    /// <summary>the scale the object grows to.</summary>
    internal float Target => _target;

    /// <summary>game seconds of one growing or one shrinking phase.</summary>
    public float scaleDuration = 5f;

    protected override void BeforeFirstFrame() => BeginRoutine(ScaleObject());

    // one routine for the pulser's whole life, phases included: a routine per phase would cost an
    // allocation at every turn of every pulser on the course.
    // the step in which t reaches 1 sets nothing, so a phase ends just short of its end scale
    private IEnumerable<Wait> ScaleObject()
    {
        var from = Object.LocalScale;
        var to = new Vector3(_target);
        while (true)
        {
            float t = 0;
            do
            {
                Object.LocalScale = Vector3.Lerp(from, to, t);
                yield return Wait.NextFrame;
                t += Time.FrameTime / scaleDuration;
            }
            while (t < 1);
            yield return Wait.ForSeconds(PauseBetweenPhases);
            (from, to) = (to, from);
        }
    }
}

/// <summary>pulses up to a scale of 23.6709: meant for a small piece under a scaled-down holder.</summary>
public sealed class changesize2() : Pulser(23.6709f);

/// <summary>pulses up to a scale of 1.546293.</summary>
public sealed class chsize3() : Pulser(1.546293f);
