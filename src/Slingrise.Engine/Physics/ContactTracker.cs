using nkast.Aether.Physics2D.Dynamics;
using Slingrise.Engine.Objects;

namespace Slingrise.Engine.Physics;

/// <summary>
/// turns the world's touching pairs after each step into begin / continue / end reports for the
/// behaviours of both objects. only pairs with at least one trigger are reported that way; solid
/// pairs that began touching in the step are reported once, as impacts with their speed.
/// </summary>
internal sealed class ContactTracker
{
    private enum Kind { Begins, Continues, Ends, Impact }

    private struct Pair
    {
        public ContactShape A, B;
        public int SeenInStep;
        public bool IsNew;
    }

    private readonly GameEngine _engine;
    private readonly Dictionary<long, Pair> _pairs = new();
    private readonly List<long> _gone = new();
    private readonly List<(ContactShape A, ContactShape B, Kind Kind)> _reports = new();
    private readonly List<(ContactShape A, ContactShape B, float Speed)> _impacts = new();
    private int _step;

    public ContactTracker(GameEngine engine) => _engine = engine;

    public void Collect(World world)
    {
        _step++;
        var head = world.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
        {
            // a trigger's contact is touching but switched off for the solver (PhysicsWorld)
            if (!c.IsTouching) continue;
            if (c.FixtureA.Tag is not ContactShape a || c.FixtureB.Tag is not ContactShape b) continue;
            if (!a.IsTrigger && !b.IsTrigger) continue;
            if (!Senses(a) || !Senses(b)) continue;
            if (a.Id > b.Id) (a, b) = (b, a);
            long key = (long)a.Id << 32 | (uint)b.Id;
            ref var pair = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(_pairs, key, out bool existed);
            if (!existed) pair = new Pair { A = a, B = b, IsNew = true };
            else if (pair.SeenInStep == _step) continue; // two children of one shape touching: one report
            else pair.IsNew = false;
            pair.SeenInStep = _step;
        }
        foreach (var (key, pair) in _pairs)
        {
            if (pair.SeenInStep != _step) { _gone.Add(key); continue; }
            _reports.Add((pair.A, pair.B, pair.IsNew ? Kind.Begins : Kind.Continues));
        }
        // begins first, then continues, then ends
        _reports.Sort(static (x, y) => x.Kind.CompareTo(y.Kind));
        foreach (var key in _gone)
        {
            var pair = _pairs[key];
            _pairs.Remove(key);
            _reports.Add((pair.A, pair.B, Kind.Ends));
        }
        _gone.Clear();
    }

    /// <summary>inside a step: two solid shapes began touching at the given speed; reported after the step.</summary>
    public void RecordImpact(ContactShape a, ContactShape b, float speed) => _impacts.Add((a, b, speed));

    // a body may stop sensing triggers in a hook, between the reports of one step
    private static bool Senses(ContactShape shape) => shape.Object.BodyLink?.RigidBody is not { SensesTriggers: false };

    public void Deliver()
    {
        for (int i = 0; i < _reports.Count; i++)
        {
            var (a, b, kind) = _reports[i];
            if (!Senses(a) || !Senses(b)) continue;
            Report(a.Object, b.Object, kind);
            Report(b.Object, a.Object, kind);
        }
        _reports.Clear();
        for (int i = 0; i < _impacts.Count; i++)
        {
            var (a, b, speed) = _impacts[i];
            Report(a.Object, b.Object, Kind.Impact, speed);
            Report(b.Object, a.Object, Kind.Impact, speed);
        }
        _impacts.Clear();
    }

    /// <summary>ends every contact of an object's shapes at once, reporting the end to the other side.</summary>
    public void EndAllOf(SceneObject obj)
    {
        foreach (var (key, pair) in _pairs)
            if (pair.A.Object == obj || pair.B.Object == obj) _gone.Add(key);
        foreach (var key in _gone)
        {
            var pair = _pairs[key];
            _pairs.Remove(key);
            var other = pair.A.Object == obj ? pair.B.Object : pair.A.Object;
            Report(other, obj, Kind.Ends);
        }
        _gone.Clear();
    }

    /// <summary>drops every contact of an object's shapes without reporting anything.</summary>
    public void ForgetAllOf(SceneObject obj)
    {
        foreach (var (key, pair) in _pairs)
            if (pair.A.Object == obj || pair.B.Object == obj) _gone.Add(key);
        foreach (var key in _gone) _pairs.Remove(key);
        _gone.Clear();
    }

    public void Clear()
    {
        _pairs.Clear();
        _reports.Clear();
        _impacts.Clear();
    }

    private void Report(SceneObject self, SceneObject other, Kind kind, float speed = 0)
    {
        if (!self.ActiveInHierarchy) return;
        var components = self.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || !self.ActiveInHierarchy) continue;
            _engine.RunHook(b, kind switch
            {
                Kind.Begins => HookKind.ContactBegins,
                Kind.Continues => HookKind.ContactContinues,
                Kind.Ends => HookKind.ContactEnds,
                _ => HookKind.Impact,
            }, other, speed);
        }
    }
}
