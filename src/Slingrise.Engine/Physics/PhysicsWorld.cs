using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Slingrise.Engine.Objects;
using AABB = nkast.Aether.Physics2D.Collision.AABB;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Collision = nkast.Aether.Physics2D.Collision.Collision;
using Manifold = nkast.Aether.Physics2D.Collision.Manifold;
using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace Slingrise.Engine.Physics;

/// <summary>one object's body in the physics world: dynamic with a rigid body, else static and following its object.</summary>
internal sealed class BodyLink
{
    public BodyLink(SceneObject owner, Body body, RigidBody? rigidBody)
    {
        Owner = owner;
        Body = body;
        RigidBody = rigidBody;
    }

    public SceneObject Owner { get; }
    public Body Body { get; }
    public RigidBody? RigidBody { get; }
    public int SyncedVersion { get; set; } = -1;
    public int SyncedPlace { get; set; }
    public Vector2 BuiltScale { get; set; } = new(float.NaN);
    /// <summary>a fixed body whose shapes are circles about its own centre looks the same at every angle.</summary>
    public bool TurnBlind { get; set; }
    /// <summary>waiting in the list of bodies whose objects moved since the last step.</summary>
    public bool Queued { get; set; }
    public AVector2 HeldPosition { get; set; }
}

/// <summary>
/// the scene's 2D physics, on Aether. hooks never run inside a step: each step's trigger contacts
/// are read from the world's contact list after it and reported as begins, then continues, then ends.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly World _world = new(AVector2.Zero);
    private readonly Dictionary<SceneObject, BodyLink> _links = new();
    private readonly List<BodyLink> _linkList = new();
    private readonly List<BodyLink> _dynamic = new();
    // bodies whose objects moved (or woke) since the last step: the only fixed bodies a step looks at
    private readonly List<BodyLink> _moved = new();
    // fixed bodies of destroyed objects, kept with their fixtures: the climb takes down a band's
    // pieces as fast as it wakes new ones, and a body and its fixtures are most of what a piece allocates
    private readonly List<Body> _spares = new();
    private const int MostSpares = 256;
    private readonly ContactTracker _contacts;
    private readonly RayCastReportFixtureDelegate _reportRayHit;
    private readonly QueryReportFixtureDelegate _reportSwept;
    private readonly Vector2[] _corners = new Vector2[nkast.Aether.Physics2D.Settings.MaxPolygonVertices];
    private Vector2 _sweepFrom, _sweepWay;
    private float _sweepRadius;
    private float? _sweepHit;
    private int _nextShapeId = 1;
    private readonly QueryReportFixtureDelegate _reportNear;
    private readonly CircleShape _nearCircle = new(1, 0);
    private Transform _nearAt;
    private Manifold _nearManifold;
    private string _nearTag = "";
    private bool _nearFound;
    private bool _sweeping = true;
    private float _rayHit;

    internal PhysicsWorld(GameEngine engine)
    {
        _contacts = new ContactTracker(engine);
        _reportRayHit = ReportRayHit;
        _reportSwept = ReportSwept;
        // a touching pair with a trigger is kept out of the solver, so nothing pushes back; a solid
        // pair without points in the last step has just met, before the solver parts them
        _world.ContactManager.PreSolve = (contact, ref oldManifold) =>
        {
            if (IsTrigger(contact.FixtureA) || IsTrigger(contact.FixtureB)) contact.Enabled = false;
            else if (oldManifold.PointCount == 0) RecordImpact(contact);
        };
        _reportNear = ReportNear;
    }

    private static bool IsTrigger(Fixture fixture) => fixture.Tag is ContactShape { IsTrigger: true };

    /// <summary>a pair that closes along its normal as it comes to touch has met at that speed; one that parts or rests has not.</summary>
    private void RecordImpact(Contact contact)
    {
        if (contact.FixtureA.Tag is not ContactShape a || contact.FixtureB.Tag is not ContactShape b) return;
        contact.GetWorldManifold(out var normal, out var points);
        var velocityA = contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(points[0]);
        var velocityB = contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(points[0]);
        var relative = velocityB - velocityA;
        float closing = -(relative.X * normal.X + relative.Y * normal.Y);
        if (closing > 0) _contacts.RecordImpact(a, b, closing);
    }

    /// <summary>
    /// whether a shape (solid or trigger) of an object with the tag lies within the circle: what is
    /// near a point, without touching it. no allocation.
    /// </summary>
    public bool AnyTaggedWithin(Vector2 centre, float radius, string tag)
    {
        _nearTag = tag;
        _nearFound = false;
        _nearCircle.Radius = radius;
        _nearAt = new Transform(new AVector2(centre.X, centre.Y), 0);
        var box = new AABB(new AVector2(centre.X - radius, centre.Y - radius), new AVector2(centre.X + radius, centre.Y + radius));
        _world.QueryAABB(_reportNear, ref box);
        return _nearFound;
    }

    private bool ReportNear(Fixture fixture)
    {
        if (fixture.Tag is not ContactShape shape || shape.Object.Tag != _nearTag) return true;
        fixture.Body.GetTransform(out var at);
        // the narrow phase's own tests: a manifold with points is an overlap (the general overlap test allocates)
        switch (fixture.Shape)
        {
            case CircleShape circle: Collision.CollideCircles(ref _nearManifold, circle, ref at, _nearCircle, ref _nearAt); break;
            case PolygonShape polygon: Collision.CollidePolygonAndCircle(ref _nearManifold, polygon, ref at, _nearCircle, ref _nearAt); break;
            default: return true;
        }
        _nearFound = _nearManifold.PointCount > 0;
        return !_nearFound;
    }

    /// <summary>world units per second squared, scaled per body by its gravity scale.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    public int BodyCount => _linkList.Count;

    /// <summary>
    /// how far along the segment from <paramref name="from"/> to <paramref name="to"/> (0 at the start,
    /// 1 at the end) it first meets a solid fixed piece; null when it meets none. triggers and bodies
    /// that move under physics are passed through.
    /// </summary>
    public float? FirstSolidAlong(Vector2 from, Vector2 to)
    {
        if (from == to) return null;
        _rayHit = float.NaN;
        _world.RayCast(_reportRayHit, new AVector2(from.X, from.Y), new AVector2(to.X, to.Y));
        return float.IsNaN(_rayHit) ? null : _rayHit;
    }

    /// <summary>
    /// how far along the way from <paramref name="from"/> to <paramref name="to"/> (0 at the start, 1 at
    /// the end) a disc of <paramref name="radius"/> first touches a solid fixed piece as it moves; null
    /// when it touches none. triggers and moving bodies are passed; a piece the disc touches at the
    /// start does not hold it. allocates nothing.
    /// </summary>
    public float? FirstSolidSwept(Vector2 from, Vector2 to, float radius)
    {
        if (radius <= 0) return FirstSolidAlong(from, to);
        if (from == to) return null;
        (_sweepFrom, _sweepWay, _sweepRadius, _sweepHit) = (from, to - from, radius, null);
        var low = Vector2.Min(from, to) - new Vector2(radius);
        var high = Vector2.Max(from, to) + new Vector2(radius);
        var box = new AABB(new AVector2(low.X, low.Y), new AVector2(high.X, high.Y));
        _world.QueryAABB(_reportSwept, ref box);
        return _sweepHit;
    }

    private bool ReportSwept(Fixture fixture)
    {
        if (fixture.Body.BodyType == BodyType.Dynamic || IsTrigger(fixture) || fixture.Tag is not ContactShape) return true;
        var body = fixture.Body;
        float? hit = fixture.Shape switch
        {
            CircleShape circle => DiscSweep.Circle(_sweepFrom, _sweepWay, _sweepRadius, Numeric(body.GetWorldPoint(circle.Position)), circle.Radius),
            PolygonShape polygon => DiscSweep.Polygon(_sweepFrom, _sweepWay, _sweepRadius, WorldCorners(body, polygon)),
            _ => null,
        };
        if (hit is { } t && (_sweepHit is not { } best || t < best)) _sweepHit = t;
        return true;
    }

    private ReadOnlySpan<Vector2> WorldCorners(Body body, PolygonShape polygon)
    {
        var vertices = polygon.Vertices;
        for (int i = 0; i < vertices.Count; i++) _corners[i] = Numeric(body.GetWorldPoint(vertices[i]));
        return _corners.AsSpan(0, vertices.Count);
    }

    private static Vector2 Numeric(AVector2 v) => new(v.X, v.Y);

    // the world reports hits in any order: clipping the ray to each solid one leaves the nearest
    private float ReportRayHit(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (fixture.Body.BodyType == BodyType.Dynamic || IsTrigger(fixture)) return -1;
        _rayHit = fraction;
        return fraction;
    }

    internal void Register(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        if (_links.TryGetValue(obj, out var existing))
        {
            // a body out of the world is rebuilt when it comes back
            if (existing.Body.World != null) Rebuild(existing);
            else existing.BuiltScale = new Vector2(float.NaN);
            return;
        }
        var rigid = obj.Get<RigidBody>();
        var spare = rigid == null ? TakeSpare(obj) : null;
        // a static body costs nothing in a step until it is moved; course pieces are many and mostly still
        var body = spare ?? _world.CreateBody(bodyType: rigid != null ? BodyType.Dynamic : BodyType.Static);
        body.SleepingAllowed = false; // a sleeping body stops seeing triggers that were moved
        if (rigid == null) body.IgnoreCCD = !_sweeping;
        var link = new BodyLink(obj, body, rigid);
        if (spare != null)
        {
            link.BuiltScale = obj.WorldScale;
            link.TurnBlind = AllCentredCircles(spare);
        }
        if (rigid != null)
        {
            rigid.Link = link;
            body.LinearVelocity = new AVector2(rigid.PendingVelocity.X, rigid.PendingVelocity.Y);
            _dynamic.Add(link);
        }
        _links[obj] = link;
        _linkList.Add(link);
        obj.BodyLink = link;
        SyncToBody(link);
        SetLive(link, obj.ActiveInHierarchy);
    }

    internal void Unregister(SceneObject obj)
    {
        if (!_links.Remove(obj, out var link)) return;
        _contacts.EndAllOf(obj);
        _linkList.Remove(link);
        _dynamic.Remove(link);
        if (link.Queued) _moved.Remove(link);
        obj.BodyLink = null;
        if (link.RigidBody != null) link.RigidBody.Link = null;
        if (link.Body.World != null) _world.Remove(link.Body);
        if (link.RigidBody == null && _spares.Count < MostSpares) KeepSpare(link);
    }

    // only a body whose shapes take a new size in place can serve another object: that is how it is used again
    private void KeepSpare(BodyLink link)
    {
        var fixtures = link.Body.FixtureList;
        if (fixtures.Count == 0) return;
        for (int i = 0; i < fixtures.Count; i++)
            if (fixtures[i].Tag is not ContactShape shape || !shape.Resize(fixtures[i].Shape, link.BuiltScale)) return;
        for (int i = 0; i < fixtures.Count; i++) fixtures[i].Tag = null;
        _spares.Add(link.Body);
    }

    // a spare whose fixtures take the object's shapes at its scale in place, back in the world as a
    // new body would be; none when no spare fits
    private Body? TakeSpare(SceneObject obj)
    {
        var scale = obj.WorldScale;
        for (int i = _spares.Count - 1; i >= 0; i--)
        {
            var body = _spares[i];
            if (!Fits(body, obj.Components, scale)) continue;
            _spares[i] = _spares[^1];
            _spares.RemoveAt(_spares.Count - 1);
            _world.Add(body);
            return body;
        }
        return null;
    }

    // resizes the spare's fixtures as it goes; a spare that does not fit is resized again when it is taken
    private bool Fits(Body body, IReadOnlyList<Component> components, Vector2 scale)
    {
        var fixtures = body.FixtureList;
        int built = 0;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ContactShape shape) continue;
            if (built >= fixtures.Count || !shape.Resize(fixtures[built].Shape, scale)) return false;
            built++;
        }
        if (built != fixtures.Count || built == 0) return false;
        built = 0;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ContactShape shape) Dress(fixtures[built++], shape);
        return true;
    }

    private void Dress(Fixture fixture, ContactShape shape)
    {
        if (shape.Id == 0) shape.Id = _nextShapeId++;
        // triggers are solid in the world's eyes and switched off before each solve (below): a
        // sensor's overlap test allocates in every step, the solid contact test does not
        fixture.IsSensor = false;
        fixture.Restitution = shape.Bounciness;
        fixture.Friction = shape.Friction;
        fixture.Tag = shape;
    }

    internal void ForgetTriggers(SceneObject obj) => _contacts.ForgetAllOf(obj);

    internal void ActivityChanged(SceneObject obj, bool active)
    {
        if (!_links.TryGetValue(obj, out var link)) return;
        if (!active) _contacts.EndAllOf(obj);
        SetLive(link, active);
        if (!active) return;
        link.SyncedVersion = -1;
        Moved(link);
    }

    // a fixed piece switched off or asleep leaves the world and comes back when it is on again: a
    // disabled body would still cost every step, in the world's walks over all its bodies. the
    // ball keeps its body in the world, switched off, so nothing of its motion is lost
    private void SetLive(BodyLink link, bool live)
    {
        var body = link.Body;
        if (link.RigidBody != null)
        {
            body.Enabled = live;
            return;
        }
        if (live == (body.World != null)) return;
        if (live) _world.Add(body);
        else _world.Remove(body);
    }

    private static bool IsLive(BodyLink link) => link.Body.World != null && link.Body.Enabled;

    /// <summary>the link's object or one of its parents moved, turned or changed scale.</summary>
    internal void Moved(BodyLink link)
    {
        if (link.Queued) return;
        link.Queued = true;
        _moved.Add(link);
    }

    internal void Clear()
    {
        _contacts.Clear();
        _world.Clear();
        _links.Clear();
        _linkList.Clear();
        _dynamic.Clear();
        _moved.Clear();
        _spares.Clear();
    }

    /// <summary>one fixed step: sync moved objects, step, write bodies back, report contacts.</summary>
    internal void Step(float dt)
    {
        SyncMoved();
        foreach (var link in _dynamic)
            if (link.Body.Enabled) BeforeStep(link, dt);
        UpdateSweeping(dt);
        _world.Step(dt);
        foreach (var link in _dynamic)
            if (link.Body.Enabled) AfterStep(link);
        _contacts.Collect(_world);
        _contacts.Deliver();
    }

    // the world looks for the contacts of every moved body in one pass at the end (each look costs
    // far more than the move), still before the step. that pass meets the new pairs in its own order,
    // whatever order the bodies moved in, so the contact reports keep theirs
    private void SyncMoved()
    {
        Body? last = null;
        foreach (var link in _moved)
        {
            link.Queued = false;
            // a body switched off is queued again when it is switched on
            if (IsLive(link) && link.Owner.TransformVersion != link.SyncedVersion && SyncToBody(link, findContacts: false)) last = link.Body;
        }
        _moved.Clear();
        if (last != null) last.SetTransform(last.Position, last.Rotation);
    }

    private void BeforeStep(BodyLink link, float dt)
    {
        var rb = link.RigidBody!;
        var body = link.Body;
        body.LinearDamping = rb.LinearDrag;
        body.FixedRotation = rb.Constraints != BodyConstraints.None;
        if (Math.Abs(body.Mass - rb.Mass) > 1e-6f && rb.Mass > 0) body.Mass = rb.Mass;
        if (rb.Constraints == BodyConstraints.FreezeAll)
        {
            link.HeldPosition = body.Position;
            body.LinearVelocity = AVector2.Zero;
            body.AngularVelocity = 0;
            return;
        }
        var g = Gravity * rb.GravityScale * dt;
        body.LinearVelocity += new AVector2(g.X, g.Y);
    }

    /// <summary>a body that moves less than this in one step cannot pass through a piece, so is not swept.</summary>
    public const float SweepDistance = 0.05f;

    /// <summary>
    /// sweeping against fixed pieces allocates in every step for every touching pair, so it is on only
    /// in steps where some body moves far enough to pass through one; slow motion's small steps never do.
    /// </summary>
    private void UpdateSweeping(float dt)
    {
        bool needed = false;
        foreach (var link in _dynamic)
        {
            if (!link.Body.Enabled) continue;
            if (link.Body.LinearVelocity.Length() * dt >= SweepDistance) { needed = true; break; }
        }
        if (needed == _sweeping) return;
        _sweeping = needed;
        foreach (var link in _linkList)
            if (link.RigidBody == null) link.Body.IgnoreCCD = !needed;
    }

    private static void AfterStep(BodyLink link)
    {
        var body = link.Body;
        if (link.RigidBody!.Constraints == BodyConstraints.FreezeAll)
        {
            body.LinearVelocity = AVector2.Zero;
            body.AngularVelocity = 0;
            body.SetTransform(link.HeldPosition, body.Rotation);
        }
        var owner = link.Owner;
        var p = body.Position;
        owner.Position = new Vector3(p.X, p.Y, owner.Position.Z);
        owner.LocalEulerAngles = owner.LocalEulerAngles with { Z = body.Rotation * 180f / MathF.PI - (owner.Parent?.WorldAngle ?? 0) };
        link.SyncedVersion = owner.TransformVersion;
    }

    /// <summary>puts the body where its object is; false when nothing the world sees has changed.</summary>
    private bool SyncToBody(BodyLink link, bool findContacts = true)
    {
        var owner = link.Owner;
        // a body just made or switched back on finds its contacts at once, whatever changed
        bool fresh = link.SyncedVersion < 0;
        bool turnedOnly = owner.PlaceVersion == link.SyncedPlace;
        link.SyncedVersion = owner.TransformVersion;
        link.SyncedPlace = owner.PlaceVersion;
        // a turning saw only turns: moving its body would tell the world nothing, at the price of a broad-phase update
        if (!fresh && turnedOnly && link.TurnBlind) return false;
        if (owner.WorldScale != link.BuiltScale) Rebuild(link);
        var p = owner.Position;
        var at = new AVector2(p.X, p.Y);
        float angle = owner.WorldAngle * MathF.PI / 180f;
        if (findContacts) link.Body.SetTransform(at, angle);
        else link.Body.SetTransformIgnoreContacts(ref at, angle);
        return true;
    }

    private void Rebuild(BodyLink link)
    {
        var body = link.Body;
        var scale = link.Owner.WorldScale;
        if (ResizeInPlace(link, scale)) return;
        // the pairs of a rebuilt shape stay: the next step tells whether they still touch
        while (body.FixtureList.Count > 0) body.Remove(body.FixtureList[0]);
        var components = link.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ContactShape shape) continue;
            Dress(body.CreateFixture(shape.Build(scale)), shape);
        }
        if (link.RigidBody is { Mass: > 0 } rb) body.Mass = rb.Mass;
        link.BuiltScale = scale;
        link.TurnBlind = link.RigidBody == null && AllCentredCircles(body);
    }

    private static bool AllCentredCircles(Body body)
    {
        var fixtures = body.FixtureList;
        for (int i = 0; i < fixtures.Count; i++)
            if (fixtures[i].Shape is not CircleShape { Position: { X: 0, Y: 0 } }) return false;
        return true;
    }

    /// <summary>
    /// a pulsing piece changes its scale every frame: its built fixtures take the new size where the
    /// shape allows it, without allocating new ones. false when a full rebuild is needed.
    /// </summary>
    private static bool ResizeInPlace(BodyLink link, Vector2 scale)
    {
        var fixtures = link.Body.FixtureList;
        var components = link.Owner.Components;
        int built = 0;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ContactShape shape) continue;
            if (built >= fixtures.Count || fixtures[built].Tag != shape || !shape.Resize(fixtures[built].Shape, scale)) return false;
            built++;
        }
        if (built != fixtures.Count || built == 0) return false;
        if (link.RigidBody is { Mass: > 0 } rb) link.Body.Mass = rb.Mass;
        link.BuiltScale = scale;
        return true;
    }
}
