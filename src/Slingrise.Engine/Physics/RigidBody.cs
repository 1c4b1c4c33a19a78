using System.Numerics;
using Slingrise.Engine.Objects;

namespace Slingrise.Engine.Physics;

public enum BodyConstraints { None, FreezeRotation, FreezeAll }

/// <summary>
/// the 2D physics body of its object. it stays dynamic even when frozen: freezing holds its
/// position and zeroes its motion around every step, so the body keeps touching triggers.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector2 _velocity;
    internal BodyLink? Link { get; set; }

    public float Mass { get; set; } = 1f;
    /// <summary>factor on the scene's gravity.</summary>
    public float GravityScale { get; set; } = 1f;
    /// <summary>linear damping per second.</summary>
    public float LinearDrag { get; set; }
    public BodyConstraints Constraints { get; set; }

    /// <summary>
    /// false: the body's trigger contacts are dropped without a word (no end is reported for those it
    /// is in) and none are reported until it is true again, when those it is in begin anew. solid
    /// contacts go on as before.
    /// </summary>
    public bool SensesTriggers
    {
        get => _sensesTriggers;
        set
        {
            if (_sensesTriggers == value) return;
            _sensesTriggers = value;
            if (!value && IsAttached) Object.Scene.Physics.ForgetTriggers(Object);
        }
    }
    private bool _sensesTriggers = true;

    /// <summary>world units per second.</summary>
    public Vector2 Velocity
    {
        get => Link?.Body is { } b ? new Vector2(b.LinearVelocity.X, b.LinearVelocity.Y) : _velocity;
        set
        {
            _velocity = value;
            if (Link?.Body is { } b) b.LinearVelocity = new nkast.Aether.Physics2D.Common.Vector2(value.X, value.Y);
        }
    }

    /// <summary>an instant change of momentum: the velocity changes by impulse / mass at once.</summary>
    public void ApplyImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    internal Vector2 PendingVelocity => _velocity;

    internal override void Attach() => Object.Scene.Physics.Register(Object);
    internal override void Detach() => Object.Scene.Physics.Unregister(Object);
    internal override void ActivityChanged(bool active) => Object.Scene.Physics.ActivityChanged(Object, active);

    protected internal override void AfterCopy() => Link = null;
}
