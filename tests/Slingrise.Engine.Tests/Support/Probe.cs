/*
 * Records engine hooks as plain strings in the order they arrive, so a test can compare whole
 * sequences or count one entry. Contact and impact entries carry the other object's name after a
 * colon.
 */
using Slingrise.Engine.Objects;
using Slingrise.Engine.Routines;

namespace Slingrise.Engine.Tests.Support;

/// <summary>a behaviour that writes down every hook the engine calls on it.</summary>
public sealed class Probe : Behaviour
{
    public List<string> Calls { get; } = new();
    /// <summary>the speed of each impact, in order.</summary>
    public List<float> ImpactSpeeds { get; } = new();
    /// <summary>
    /// Runs after "first" has been recorded, so the callback already finds its own entry in Calls.
    /// </summary>
    public Action<Probe>? OnFirstFrame { get; set; }
    public Action<Probe>? OnFrame { get; set; }

    /// <summary>
    /// Matches the whole entry: "begins:ball" counts contacts with ball, while "begins" alone gives
    /// 0.
    /// </summary>
    public int Count(string call) => Calls.Count(c => c == call);

    protected override void OnCreated() => Calls.Add("created");
    protected override void BeforeFirstFrame() { Calls.Add("first"); OnFirstFrame?.Invoke(this); }
    protected override void EveryFrame() { Calls.Add("frame"); OnFrame?.Invoke(this); }
    protected override void OnContactBegins(SceneObject other) => Calls.Add("begins:" + other.Name);
    protected override void OnContactContinues(SceneObject other) => Calls.Add("continues:" + other.Name);
    protected override void OnContactEnds(SceneObject other) => Calls.Add("ends:" + other.Name);
    protected override void OnImpact(SceneObject other, float speed) { Calls.Add("impact:" + other.Name); ImpactSpeeds.Add(speed); }
    protected override void OnQuit() => Calls.Add("quit");

    public Routine Begin(IEnumerable<Wait> steps) => BeginRoutine(steps);
}
