using System.Numerics;
using Slingrise.Engine.Objects;

namespace Slingrise.Engine.Physics;

/// <summary>
/// a 2D contact shape of its object, solid or a trigger area. without a rigid body on the object
/// the shape follows its object's position, rotation and scale as behaviours move it.
/// </summary>
public abstract class ContactShape : Component
{
    /// <summary>a trigger reports contacts and lets things pass; a solid one pushes back.</summary>
    public bool IsTrigger { get; set; }
    /// <summary>centre relative to the object, in the object's units.</summary>
    public Vector2 Offset { get; set; }
    public float Bounciness { get; set; }
    public float Friction { get; set; } = 0.2f;

    internal int Id { get; set; }

    protected internal override void AfterCopy() => Id = 0;

    /// <summary>the outline in body space once the object's scale is applied.</summary>
    internal abstract nkast.Aether.Physics2D.Collision.Shapes.Shape Build(Vector2 worldScale);

    /// <summary>gives a shape built by <see cref="Build"/> a new scale in place; false when it cannot.</summary>
    internal virtual bool Resize(nkast.Aether.Physics2D.Collision.Shapes.Shape built, Vector2 worldScale) => false;

    internal override void Attach() => Object.Scene.Physics.Register(Object);
    internal override void Detach() => Object.Scene.Physics.Unregister(Object);
    internal override void ActivityChanged(bool active) => Object.Scene.Physics.ActivityChanged(Object, active);

    protected static nkast.Aether.Physics2D.Common.Vector2 Aether(Vector2 v) => new(v.X, v.Y);
}

public sealed class CircleContactShape : ContactShape
{
    public float Radius { get; set; } = 0.5f;

    internal override nkast.Aether.Physics2D.Collision.Shapes.Shape Build(Vector2 worldScale) =>
        new nkast.Aether.Physics2D.Collision.Shapes.CircleShape(ScaledRadius(worldScale), 1f) { Position = Aether(Offset * worldScale) };

    internal override bool Resize(nkast.Aether.Physics2D.Collision.Shapes.Shape built, Vector2 worldScale)
    {
        if (built is not nkast.Aether.Physics2D.Collision.Shapes.CircleShape circle) return false;
        circle.Radius = ScaledRadius(worldScale);
        circle.Position = Aether(Offset * worldScale);
        return true;
    }

    private float ScaledRadius(Vector2 worldScale) => Math.Max(1e-4f, Radius * Math.Max(Math.Abs(worldScale.X), Math.Abs(worldScale.Y)));
}

public sealed class BoxContactShape : ContactShape
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override nkast.Aether.Physics2D.Collision.Shapes.Shape Build(Vector2 worldScale)
    {
        var half = Vector2.Max(new Vector2(1e-4f), Vector2.Abs(Size * worldScale) / 2);
        var c = Offset * worldScale;
        var vertices = new nkast.Aether.Physics2D.Common.Vertices(4)
        {
            Aether(c + new Vector2(-half.X, -half.Y)), Aether(c + new Vector2(half.X, -half.Y)),
            Aether(c + new Vector2(half.X, half.Y)), Aether(c + new Vector2(-half.X, half.Y)),
        };
        return new nkast.Aether.Physics2D.Collision.Shapes.PolygonShape(vertices, 1f);
    }
}

/// <summary>a convex polygon of up to 8 points, counter-clockwise.</summary>
public sealed class PolygonContactShape : ContactShape
{
    public Vector2[] Points { get; set; } = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0.5f)];

    internal override nkast.Aether.Physics2D.Collision.Shapes.Shape Build(Vector2 worldScale)
    {
        var vertices = new nkast.Aether.Physics2D.Common.Vertices(Points.Length);
        foreach (var p in Points) vertices.Add(Aether((p + Offset) * worldScale));
        return new nkast.Aether.Physics2D.Collision.Shapes.PolygonShape(vertices, 1f);
    }

    protected internal override void AfterCopy()
    {
        base.AfterCopy();
        Points = (Vector2[])Points.Clone();
    }
}
