using System.Numerics;

namespace Slingrise.Engine.Objects;

/// <summary>
/// a node of the scene graph: own active flag, tag, parent and children, a 2D transform
/// (position with a depth component, Euler angles of which only z turns the object, scale)
/// and the components attached to it.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = new();
    private readonly List<Component> _components = new();
    private Vector3 _localPosition;
    private Vector3 _localEuler;
    private Vector3 _localScale = Vector3.One;
    private bool _activeSelf = true;
    private bool _asleep;
    private bool _destroyed;
    // kept for the object and, where it changes, for its children: the frame asks far more often than it changes
    private bool _activeInHierarchy = true;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
    }

    public Scene Scene { get; }
    public GameEngine Engine => Scene.Engine;
    public string Name { get; set; }
    /// <summary>compared exactly and case-sensitively ("Enemy", "BlackHole").</summary>
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed
    {
        get => _destroyed;
        internal set
        {
            _destroyed = value;
            RefreshActivity();
        }
    }

    /// <summary>bumped on every change of this object's or an ancestor's transform; physics syncs on it.</summary>
    public int TransformVersion { get; private set; }

    /// <summary>bumped like <see cref="TransformVersion"/>, except when the object only turns about itself: its world position and scale stay.</summary>
    internal int PlaceVersion { get; private set; }

    /// <summary>the object's body in the physics world, told when the object moves.</summary>
    internal Physics.BodyLink? BodyLink { get; set; }

    /// <summary>set once the object has been active in the hierarchy and its creation hooks ran.</summary>
    internal bool Created { get; set; }

    // ---- activity ----

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeInHierarchy;

    /// <summary>shows or hides the object; takes effect at once for this object and its children.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        bool wasActive = ActiveInHierarchy;
        // switched off while it sleeps: it will not wake, so its waiting routines end as at any switching off
        bool heldOnlyBySleep = !wasActive && !active && OnlyAsleep();
        _activeSelf = active;
        RefreshActivity();
        if (wasActive != ActiveInHierarchy) Scene.OnHierarchyActivityChanged(this, ActiveInHierarchy);
        else if (heldOnlyBySleep) Scene.OnSwitchedOffAsleep(this);
    }

    /// <summary>asleep: out of the frame with its children, its own active flag untouched (see <see cref="SetAsleep"/>).</summary>
    public bool IsAsleep => _asleep;

    /// <summary>
    /// puts the object and its children to sleep, or wakes them. asleep they are inactive in the
    /// hierarchy, as if switched off: no hooks, no contacts, no drawing. unlike switching off, their
    /// own active flags stay as they are and their routines wait instead of ending: they go on from
    /// where they stood once the object wakes (a wait on game time that came due meanwhile ends in the
    /// first frame after the wake). for parts of a scene nobody can see or reach for a while.
    /// </summary>
    public void SetAsleep(bool asleep)
    {
        if (_asleep == asleep) return;
        bool wasActive = ActiveInHierarchy;
        _asleep = asleep;
        RefreshActivity();
        if (wasActive != ActiveInHierarchy) Scene.OnHierarchyActivityChanged(this, ActiveInHierarchy, bySleep: true);
    }

    /// <summary>active in the hierarchy but for the sleep of itself or an ancestor.</summary>
    internal bool OnlyAsleep()
    {
        bool asleep = false;
        for (var o = this; o != null; o = o.Parent)
        {
            if (!o._activeSelf || o.IsDestroyed) return false;
            asleep |= o._asleep;
        }
        return asleep;
    }

    /// <summary>its own flag on and not asleep: active whenever its parent is.</summary>
    internal bool AwakeSelf => _activeSelf && !_asleep;

    private void RefreshActivity()
    {
        bool active = AwakeSelf && !_destroyed && (Parent?._activeInHierarchy ?? true);
        if (active == _activeInHierarchy) return;
        _activeInHierarchy = active;
        foreach (var child in _children) child.RefreshActivity();
    }

    /// <summary>sets the own flag to the opposite of its current own value.</summary>
    public void Toggle() => SetActive(!_activeSelf);

    // ---- hierarchy ----

    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant.");
        Vector3 world = Position;
        bool wasActive = ActiveInHierarchy;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        RefreshActivity();
        if (keepWorldPosition) Position = world; else TransformChanged();
        // moved under a sleeping parent it falls asleep; moved out of one into the frame it wakes
        if (wasActive != ActiveInHierarchy) Scene.OnHierarchyActivityChanged(this, ActiveInHierarchy, bySleep: ActiveInHierarchy || OnlyAsleep());
    }

    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
            if (child.Name == name) return child;
        return null;
    }

    // ---- transform ----

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; TransformChanged(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localEuler;
        set { _localEuler = value; TransformChanged(turnedOnly: true); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; TransformChanged(); }
    }

    /// <summary>world position; the depth component adds up along the parent chain.</summary>
    public Vector3 Position
    {
        get => Parent == null ? _localPosition : Parent.TransformPoint(_localPosition);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>world rotation about the depth axis, degrees counter-clockwise.</summary>
    public float WorldAngle => _localEuler.Z + (Parent?.WorldAngle ?? 0f);

    /// <summary>world scale of x and y (product along the parent chain; no shear in 2D with uniform parents).</summary>
    public Vector2 WorldScale
    {
        get
        {
            var own = new Vector2(_localScale.X, _localScale.Y);
            return Parent == null ? own : own * Parent.WorldScale;
        }
    }

    /// <summary>turns the object in its local frame by the given Euler angles (degrees).</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalEulerAngles = _localEuler + eulerDegrees;

    public Vector3 TransformPoint(Vector3 local)
    {
        var scaled = new Vector2(local.X * _localScale.X, local.Y * _localScale.Y);
        var turned = RotateBy(scaled, WorldAngle);
        var origin = Position;
        return new Vector3(origin.X + turned.X, origin.Y + turned.Y, origin.Z + local.Z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var origin = Position;
        var turned = RotateBy(new Vector2(world.X - origin.X, world.Y - origin.Y), -WorldAngle);
        float sx = _localScale.X == 0 ? 0 : turned.X / _localScale.X;
        float sy = _localScale.Y == 0 ? 0 : turned.Y / _localScale.Y;
        return new Vector3(sx, sy, world.Z - origin.Z);
    }

    private static Vector2 RotateBy(Vector2 v, float degrees)
    {
        if (degrees == 0) return v;
        float r = degrees * MathF.PI / 180f;
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    // the children of a turning object move about it, so only the object itself keeps its place
    private void TransformChanged(bool turnedOnly = false)
    {
        TransformVersion++;
        if (!turnedOnly) PlaceVersion++;
        if (BodyLink is { } link) Scene.Physics.Moved(link);
        foreach (var child in _children) child.TransformChanged();
    }

    // ---- components ----

    public T Add<T>(T component) where T : Component
    {
        if (component.IsAttached) throw new InvalidOperationException("A component belongs to one object.");
        component.Object = this;
        _components.Add(component);
        Scene.OnComponentAdded(component);
        return component;
    }

    /// <summary>the first component of type T on this object, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    /// <summary>the first component of type T on this object, else on its children, depth first.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var own = Get<T>();
        if (own != null) return own;
        foreach (var child in _children)
        {
            var found = child.GetInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    // ---- lifetime ----

    /// <summary>removes the object and its children at the end of this frame, or after a delay in game seconds.</summary>
    public void Destroy(float delaySeconds = 0f) => Scene.RequestDestroy(this, delaySeconds);

    /// <summary>a copy with its components and children at a world position, with no parent.</summary>
    public SceneObject Copy(Vector3 position) => Scene.CopyObject(this, position);

    internal void DetachForCopy(List<SceneObject> into)
    {
        into.Add(this);
        foreach (var child in _children) child.DetachForCopy(into);
    }

    internal void AddChildRaw(SceneObject child)
    {
        child.Parent = this;
        _children.Add(child);
        child.RefreshActivity();
    }

    internal void AddComponentRaw(Component component)
    {
        component.Object = this;
        _components.Add(component);
    }

    internal void SetTransformRaw(Vector3 position, Vector3 euler, Vector3 scale, bool active)
    {
        _localPosition = position;
        _localEuler = euler;
        _localScale = scale;
        _activeSelf = active;
        RefreshActivity();
    }

    internal void RemoveFromParent() => Parent?._children.Remove(this);

    public override string ToString() => Name;
}
