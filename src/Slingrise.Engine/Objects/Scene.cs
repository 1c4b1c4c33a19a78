using System.Numerics;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;

namespace Slingrise.Engine.Objects;

/// <summary>
/// the objects of one loaded scene and the per-scene systems (physics, camera, drawing registries).
/// a load replaces the whole scene.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> _objects = new();
    private readonly List<Behaviour> _behaviours = new();
    private readonly List<Trail> _trails = new();
    private readonly List<ParticleEffect> _particles = new();
    private readonly List<AnimationController> _animations = new();
    private readonly List<(SceneObject Target, double Due)> _timedDestroys = new();
    private readonly HashSet<SceneObject> _destroyRequested = new();
    private readonly List<SceneObject> _destroyNow = new();
    private int _behaviourOrder;
    private bool _building = true;

    internal Scene(GameEngine engine, string name, int buildIndex)
    {
        Engine = engine;
        Name = name;
        BuildIndex = buildIndex;
        Physics = new PhysicsWorld(engine);
    }

    public GameEngine Engine { get; }
    public string Name { get; }
    public int BuildIndex { get; }
    public PhysicsWorld Physics { get; }
    public Camera? MainCamera { get; private set; }

    public IReadOnlyList<SceneObject> Objects => _objects;
    public IReadOnlyList<Trail> Trails => _trails;
    public IReadOnlyList<ParticleEffect> ParticleEffects => _particles;
    public IReadOnlyList<AnimationController> Animations => _animations;
    internal List<Behaviour> Behaviours => _behaviours;

    /// <summary>creates an object; while the scene is being built nothing of it runs until the scene starts.</summary>
    public SceneObject Create(string name, SceneObject? parent = null, Vector3? position = null)
    {
        var obj = new SceneObject(this, name);
        _objects.Add(obj);
        if (parent != null) parent.AddChildRaw(obj);
        if (position is { } p) obj.LocalPosition = p;
        if (!_building && obj.ActiveInHierarchy) CreateSubtree(obj);
        return obj;
    }

    /// <summary>the first object with this name, searching in creation order.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var o in _objects)
            if (o.Name == name && !o.IsDestroyed) return o;
        return null;
    }

    /// <summary>every component of type T on objects of this scene, active or not.</summary>
    public IEnumerable<T> All<T>() where T : class
    {
        foreach (var o in _objects)
            foreach (var c in o.Components)
                if (c is T t) yield return t;
    }

    // ---- lifecycle ----

    /// <summary>ends the build: every object active in the hierarchy gets its creation hooks, in creation order.</summary>
    internal void Begin()
    {
        _building = false;
        var created = new List<SceneObject>();
        foreach (var obj in _objects)
            if (obj.ActiveInHierarchy && !obj.Created) created.Add(obj);
        RunCreation(created);
    }

    internal void OnComponentAdded(Component component)
    {
        var obj = component.Object;
        if (_building || !obj.Created) return;
        component.Attach();
        if (component is Behaviour b && obj.ActiveInHierarchy) RegisterAndCreate(b);
    }

    /// <param name="bySleep">a sleep or a wake: the routines of what goes to sleep wait for its wake instead of ending, and go on after it.</param>
    internal void OnHierarchyActivityChanged(SceneObject root, bool active, bool bySleep = false)
    {
        if (_building) return;
        // lists are rented because blinking pieces switch often, and a hook may switch another object meanwhile
        var affected = RentList();
        CollectAffected(root, affected, isRoot: true);
        if (active)
        {
            List<SceneObject>? fresh = null;
            foreach (var o in affected)
            {
                if (o.Created) TellActivity(o, true);
                else (fresh ??= RentList()).Add(o);
            }
            if (fresh != null)
            {
                RunCreation(fresh);
                ReturnList(fresh);
            }
            if (bySleep) Engine.Routines.ResumeWoken();
        }
        else
        {
            foreach (var o in affected)
            {
                if (!bySleep) Engine.Routines.EndAllOf(o);
                if (o.Created) TellActivity(o, false);
            }
            if (bySleep) Engine.Routines.HoldAsleep();
        }
        ReturnList(affected);
    }

    /// <summary>an object switched off while asleep: the routines waiting for it, and for its children, end.</summary>
    internal void OnSwitchedOffAsleep(SceneObject root)
    {
        var affected = RentList();
        CollectAffected(root, affected, isRoot: true);
        foreach (var o in affected) Engine.Routines.EndAllOf(o);
        ReturnList(affected);
    }

    private readonly Stack<List<SceneObject>> _listPool = new();

    private List<SceneObject> RentList() => _listPool.Count > 0 ? _listPool.Pop() : new List<SceneObject>();

    private void ReturnList(List<SceneObject> list)
    {
        list.Clear();
        _listPool.Push(list);
    }

    // indexed loops: blinking pieces switch often, and enumerating the read-only lists allocates
    private static void TellActivity(SceneObject obj, bool active)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++) components[i].ActivityChanged(active);
    }

    private static void CollectAffected(SceneObject obj, List<SceneObject> into, bool isRoot)
    {
        if (!isRoot && !obj.AwakeSelf) return;
        into.Add(obj);
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) CollectAffected(children[i], into, isRoot: false);
    }

    private void CreateSubtree(SceneObject root)
    {
        var list = new List<SceneObject>();
        CollectAffected(root, list, isRoot: true);
        RunCreation(list.Where(o => !o.Created).ToList());
    }

    // a band of the course wakes a whole subtree at once: the components are walked by index, up to
    // the count they had at the start, so a hook that adds one (attached and created as it is added)
    // is not visited again, and no copy of each list is made
    private void RunCreation(List<SceneObject> objects)
    {
        foreach (var obj in objects)
        {
            obj.Created = true;
            var components = obj.Components;
            for (int i = 0, count = components.Count; i < count; i++) components[i].Attach();
        }
        foreach (var obj in objects)
        {
            var components = obj.Components;
            for (int i = 0, count = components.Count; i < count; i++)
                if (components[i] is Behaviour b && obj.ActiveInHierarchy) RegisterAndCreate(b);
        }
    }

    private void RegisterAndCreate(Behaviour b)
    {
        b.Order = _behaviourOrder++;
        _behaviours.Add(b);
        Engine.RunHook(b, HookKind.Created, null);
    }

    // ---- registries of engine parts ----

    internal void RegisterCamera(Camera camera) => MainCamera ??= camera;
    internal void RegisterTrail(Trail trail) => _trails.Add(trail);
    internal void RegisterParticles(ParticleEffect effect) => _particles.Add(effect);
    internal void RegisterAnimation(AnimationController controller) => _animations.Add(controller);

    // ---- destroying ----

    internal void RequestDestroy(SceneObject obj, float delaySeconds)
    {
        if (obj.IsDestroyed || !_destroyRequested.Add(obj)) return; // the first request decides
        if (delaySeconds <= 0) _destroyNow.Add(obj);
        else _timedDestroys.Add((obj, Engine.Clock.GameSeconds + delaySeconds));
    }

    /// <summary>end of frame: removes objects whose destruction is due.</summary>
    internal void ProcessDestroys()
    {
        double now = Engine.Clock.GameSeconds;
        for (int i = _timedDestroys.Count - 1; i >= 0; i--)
        {
            if (_timedDestroys[i].Due > now) continue;
            _destroyNow.Add(_timedDestroys[i].Target);
            _timedDestroys.RemoveAt(i);
        }
        if (_destroyNow.Count == 0) return;
        foreach (var obj in _destroyNow)
        {
            DestroySubtree(obj);
            // a destroyed object ignores later requests anyway; forgetting it lets it be collected
            _destroyRequested.Remove(obj);
        }
        _destroyNow.Clear();
        _behaviours.RemoveAll(static b => b.Object.IsDestroyed);
        _objects.RemoveAll(static o => o.IsDestroyed);
        _trails.RemoveAll(static t => t.Object.IsDestroyed);
        _particles.RemoveAll(static p => p.Object.IsDestroyed);
        _animations.RemoveAll(static a => a.Object.IsDestroyed);
        if (MainCamera?.Object.IsDestroyed == true) MainCamera = null;
    }

    private void DestroySubtree(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        foreach (var child in obj.Children.ToArray()) DestroySubtree(child);
        Engine.Routines.EndAllOf(obj);
        if (obj.Created) foreach (var c in obj.Components) c.Detach();
        obj.IsDestroyed = true;
        obj.RemoveFromParent();
    }

    /// <summary>tears the whole scene down for a load.</summary>
    internal void Unload()
    {
        foreach (var obj in _objects)
        {
            if (!obj.Created) continue;
            foreach (var c in obj.Components) c.Detach();
        }
        foreach (var obj in _objects) obj.IsDestroyed = true;
        Physics.Clear();
        _objects.Clear();
        _behaviours.Clear();
    }

    // ---- copying ----

    internal SceneObject CopyObject(SceneObject source, Vector3 position) => ObjectCopier.Copy(this, source, position);

    internal SceneObject CreateRaw(string name)
    {
        var obj = new SceneObject(this, name);
        _objects.Add(obj);
        return obj;
    }

    internal void StartCopy(SceneObject root)
    {
        if (root.ActiveInHierarchy) CreateSubtree(root);
    }
}
