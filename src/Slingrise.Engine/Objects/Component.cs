using System.Diagnostics.CodeAnalysis;

namespace Slingrise.Engine.Objects;

/// <summary>
/// a part attached to one scene object: an engine part (sprite, body, sound source, ...) or a behaviour.
/// the fields and public constructors of every component type are kept in a trimmed or
/// natively compiled game, for the object copy that reads and rewrites them.
/// </summary>
[DynamicallyAccessedMembers(ObjectCopier.ReadMembers)]
public abstract class Component
{
    private SceneObject? _object;

    /// <summary>the scene object this component is attached to.</summary>
    public SceneObject Object
    {
        get => _object ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");
        internal set => _object = value;
    }

    internal bool IsAttached => _object != null;

    public GameEngine Engine => Object.Engine;

    /// <summary>a copy of this component with the same field values, not attached to any object.</summary>
    internal Component CopyFields() => (Component)MemberwiseClone();

    /// <summary>called on the copy after a scene object was copied, so the copy can own fresh mutable state.</summary>
    protected internal virtual void AfterCopy() { }

    /// <summary>called when the component's object is first active in the hierarchy (engine parts register here).</summary>
    internal virtual void Attach() { }

    /// <summary>called when the component's object is destroyed.</summary>
    internal virtual void Detach() { }

    /// <summary>called when the object's activity in the hierarchy changes after creation.</summary>
    internal virtual void ActivityChanged(bool active) { }
}
