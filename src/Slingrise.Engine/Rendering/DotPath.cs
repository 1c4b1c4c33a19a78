using System.Numerics;
using Slingrise.Engine.Objects;

namespace Slingrise.Engine.Rendering;

/// <summary>
/// a row of round dots at world points, growing from the first point's size and colour to the
/// last's. it holds a fixed number of places, so setting it every frame never allocates.
/// </summary>
public sealed class DotPath : Component
{
    private Vector3[] _points;

    public DotPath(int capacity) => _points = new Vector3[Math.Max(1, capacity)];

    /// <summary>radius in world units of the first and of the last dot.</summary>
    public float StartRadius { get; set; } = 0.1f;
    public float EndRadius { get; set; } = 0.1f;
    public Rgba StartColor { get; set; } = Rgba.White;
    public Rgba EndColor { get; set; } = Rgba.White;
    public int Order { get; set; } = 50;

    public int Capacity => _points.Length;
    public int Count { get; private set; }
    public bool IsFull => Count == _points.Length;
    public Vector3 this[int index] => _points[index];

    public void Clear() => Count = 0;

    /// <summary>adds a dot at the end; a full path ignores it.</summary>
    public void Add(Vector3 point)
    {
        if (IsFull) return;
        _points[Count++] = point;
    }

    protected internal override void AfterCopy() => _points = (Vector3[])_points.Clone();
}
