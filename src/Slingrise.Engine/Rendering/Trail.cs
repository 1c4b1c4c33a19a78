using System.Numerics;
using Slingrise.Engine.Objects;

namespace Slingrise.Engine.Rendering;

/// <summary>a fading ribbon behind its object: the object's recent world positions.</summary>
public sealed class Trail : Component
{
    private const int Capacity = 256;
    private Vector3[] _points = new Vector3[Capacity];
    private double[] _times = new double[Capacity];
    private int _start, _count;
    private bool _enabled = true;

    /// <summary>drawing on or off; switching it on starts a fresh ribbon.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (value && !_enabled) Clear();
            _enabled = value;
        }
    }

    /// <summary>real seconds a point lasts.</summary>
    public float Lifetime { get; set; } = 0.4f;
    public float Width { get; set; } = 0.3f;
    public Rgba Color { get; set; } = Rgba.White;
    public int Order { get; set; } = -1;
    /// <summary>a new point is taken once the object moved at least this far.</summary>
    public float MinDistance { get; set; } = 0.05f;

    public int Count => _count;
    public Vector3 this[int i] => _points[(_start + i) % Capacity];
    /// <summary>0 for a point just taken, 1 for one about to vanish.</summary>
    public float AgeOf(int i, double now) => (float)Math.Clamp((now - _times[(_start + i) % Capacity]) / Lifetime, 0, 1);

    public void Clear() => _start = _count = 0;

    internal void Record(double now)
    {
        while (_count > 0 && now - _times[_start] > Lifetime) { _start = (_start + 1) % Capacity; _count--; }
        if (!_enabled) return;
        var p = Object.Position;
        if (_count > 0 && Vector3.Distance(this[_count - 1], p) < MinDistance) return;
        if (_count == Capacity) { _start = (_start + 1) % Capacity; _count--; }
        int at = (_start + _count) % Capacity;
        _points[at] = p;
        _times[at] = now;
        _count++;
    }

    protected internal override void AfterCopy()
    {
        _points = new Vector3[Capacity];
        _times = new double[Capacity];
        Clear();
    }

    internal override void Attach() => Object.Scene.RegisterTrail(this);
}
