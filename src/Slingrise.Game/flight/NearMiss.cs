using System.Numerics;
using Slingrise.Engine.Audio;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.flight;

/// <summary>a whoosh when the living ball rushes past a hazard close by without touching it.</summary>
public sealed class NearMiss : Behaviour
{
    /// <summary>how close a hazard counts as near, in world units beyond the ball's own radius.</summary>
    public const float Margin = 0.5f;
    /// <summary>a ball slower than this drifts past; it does not rush.</summary>
    public const float RushSpeed = 4f;

    public SoundSource sound = null!;
    public RigidBody body = null!;
    /// <summary>the ball's drawing: hidden once it has burst.</summary>
    public Sprite look = null!;
    public float radius;
    private readonly RepeatLimit limit = new();
    private bool near;
    private bool touched;

    protected override void OnContactBegins(SceneObject other)
    {
        if (other.Tag == Player.EnemyTag) touched = true;
    }

    protected override void EveryFrame()
    {
        var at = Object.Position;
        bool nowNear = Object.Scene.Physics.AnyTaggedWithin(new Vector2(at.X, at.Y), radius + Margin, Player.EnemyTag);
        if (near && !nowNear)
        {
            // the pass is over: a miss if nothing was touched on the way
            if (!touched && look.Enabled && body.Velocity.Length() >= RushSpeed && limit.Allows(Time.RealSeconds)) sound.PlayOneShot(sound.Clip);
            touched = false;
        }
        near = nowNear;
    }
}
