using System.Numerics;
using Slingrise.Engine.Objects;

namespace Slingrise.Engine.Rendering;

/// <summary>a start lifetime: one constant, or a random choice between two constants.</summary>
public readonly record struct LifetimeSetting(float Min, float Max, bool IsRange)
{
    public static LifetimeSetting Constant(float seconds) => new(seconds, seconds, false);
    public static LifetimeSetting Between(float min, float max) => new(min, max, true);
    /// <summary>the lifetime itself for a constant, the larger bound for a range.</summary>
    public float UpperConstant => IsRange ? Math.Max(Min, Max) : Max;
}

/// <summary>a burst of small dots thrown out from its object; simulated in game time.</summary>
public sealed class ParticleEffect : Component
{
    public struct Particle
    {
        public Vector3 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
    }

    private Particle[] _particles = Array.Empty<Particle>();
    private int _alive;

    public LifetimeSetting StartLifetime { get; set; } = LifetimeSetting.Constant(0.5f);
    public int BurstCount { get; set; } = 24;
    public float StartSpeed { get; set; } = 4f;
    public float StartSize { get; set; } = 0.15f;
    public Rgba Color { get; set; } = Rgba.White;
    public int Order { get; set; } = 60;
    /// <summary>world units per second squared pulling the particles down.</summary>
    public float Gravity { get; set; } = 2f;

    public bool IsPlaying => _alive > 0;
    public int AliveCount => _alive;
    public ReadOnlySpan<Particle> Alive => _particles.AsSpan(0, _alive);

    /// <summary>throws out a new burst, adding to any still flying.</summary>
    public void Play()
    {
        var random = Engine.Random;
        if (_particles.Length < _alive + BurstCount) Array.Resize(ref _particles, _alive + BurstCount);
        var origin = Object.Position;
        for (int i = 0; i < BurstCount; i++)
        {
            float angle = random.Range(0f, MathF.Tau);
            float speed = StartSpeed * random.Range(0.4f, 1f);
            float life = StartLifetime.IsRange ? random.Range(StartLifetime.Min, StartLifetime.Max) : StartLifetime.Max;
            _particles[_alive++] = new Particle
            {
                Position = origin,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Lifetime = life,
                Size = StartSize * random.Range(0.6f, 1.2f),
            };
        }
    }

    public void Stop() => _alive = 0;

    internal void Simulate(float dt)
    {
        for (int i = 0; i < _alive;)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) { _particles[i] = _particles[--_alive]; continue; }
            p.Velocity.Y -= Gravity * dt;
            p.Position += new Vector3(p.Velocity * dt, 0);
            i++;
        }
    }

    protected internal override void AfterCopy()
    {
        _particles = Array.Empty<Particle>();
        _alive = 0;
    }

    internal override void Attach() => Object.Scene.RegisterParticles(this);
}
