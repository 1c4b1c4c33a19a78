using System.Numerics;
using Slingrise.Engine.Objects;

namespace Slingrise.Engine.Rendering;

/// <summary>a value over normalised time, linear between keys.</summary>
public sealed class Curve
{
    private readonly (float T, float V)[] _keys;

    public Curve(params (float T, float V)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a curve needs at least one key");
        _keys = keys.OrderBy(k => k.T).ToArray();
    }

    public static Curve Constant(float v) => new((0, v));

    public float At(float t)
    {
        if (t <= _keys[0].T) return _keys[0].V;
        for (int i = 1; i < _keys.Length; i++)
        {
            if (t > _keys[i].T) continue;
            var (t0, v0) = _keys[i - 1];
            var (t1, v1) = _keys[i];
            return t1 == t0 ? v1 : v0 + (v1 - v0) * (t - t0) / (t1 - t0);
        }
        return _keys[^1].V;
    }
}

/// <summary>a named animation as data: how scale, opacity, tint and offset of the drawing move over its length.</summary>
public sealed class AnimationState
{
    public required string Name { get; init; }
    /// <summary>game seconds from start to end.</summary>
    public float Length { get; init; } = 1f;
    public bool Loops { get; init; }
    /// <summary>factor on the drawn size, over normalised time.</summary>
    public Curve Scale { get; init; } = Curve.Constant(1);
    public Curve Opacity { get; init; } = Curve.Constant(1);
    public Curve OffsetY { get; init; } = Curve.Constant(0);
    public Rgba Tint { get; init; } = Rgba.White;
    /// <summary>actions invoked when the animation passes the given normalised time.</summary>
    public IReadOnlyList<(float At, Action Invoke)> Events { get; init; } = Array.Empty<(float, Action)>();
}

/// <summary>plays named animation states on the drawing of its object and its children.</summary>
public sealed class AnimationController : Component
{
    private readonly Dictionary<string, AnimationState> _states = new();
    private AnimationState? _current;
    private float _elapsed;

    public string? CurrentState => _current?.Name;
    public bool IsPlaying => _current != null;

    /// <summary>factors the host applies to the drawing of the object and its children.</summary>
    public float DrawScale { get; private set; } = 1f;
    public float DrawOpacity { get; private set; } = 1f;
    public Vector2 DrawOffset { get; private set; }
    public Rgba DrawTint { get; private set; } = Rgba.White;

    public AnimationController With(AnimationState state)
    {
        _states[state.Name] = state;
        return this;
    }

    /// <summary>starts the named state from its beginning; an unknown name is logged and ignored.</summary>
    public void Play(string state)
    {
        if (!_states.TryGetValue(state, out var found))
        {
            Engine.Log.Warn($"animation state '{state}' not found on '{Object.Name}'");
            return;
        }
        _current = found;
        _elapsed = 0;
        Apply(0);
        foreach (var (at, invoke) in found.Events)
            if (at <= 0) invoke();
    }

    internal void Advance(float dt)
    {
        if (_current == null) return;
        float before = _elapsed / _current.Length;
        _elapsed += dt;
        float t = _current.Length <= 0 ? 1 : _elapsed / _current.Length;
        FireEvents(before, t);
        if (t >= 1 && !_current.Loops)
        {
            // a finished state leaves no trace, so a ball shown again later looks like itself
            ResetLook();
            return;
        }
        Apply(_current.Loops ? t % 1 : t);
    }

    private void FireEvents(float from, float to)
    {
        foreach (var (at, invoke) in _current!.Events)
            if (at > from && at <= to) invoke();
    }

    private void Apply(float t)
    {
        var s = _current!;
        DrawScale = s.Scale.At(t);
        DrawOpacity = s.Opacity.At(t);
        DrawOffset = new Vector2(0, s.OffsetY.At(t));
        DrawTint = s.Tint;
    }

    /// <summary>stops the current state and goes back to the plain look.</summary>
    public void ResetLook()
    {
        _current = null;
        DrawScale = 1; DrawOpacity = 1; DrawOffset = Vector2.Zero; DrawTint = Rgba.White;
    }

    internal override void Attach() => Object.Scene.RegisterAnimation(this);
}
