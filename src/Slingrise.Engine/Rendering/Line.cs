/*
 * Holds a line's look and its points as plain data; SetPoints and ClearPoints edit one list in
 * place, which Points exposes live.
 */
using System.Numerics;
using Slingrise.Engine.Objects;

namespace Slingrise.Engine.Rendering;

/// <summary>a polyline through world points; no points, nothing drawn.</summary>
public sealed class Line : Component
{
    private List<Vector3> _points = new();

    public float Width { get; set; } = 0.1f;
    public Rgba StartColor { get; set; } = Rgba.White;
    public Rgba EndColor { get; set; } = Rgba.White;
    public int Order { get; set; } = 50;

    public IReadOnlyList<Vector3> Points => _points;
    public int PointCount => _points.Count;

    public void SetPoints(Vector3 a, Vector3 b)
    {
        _points.Clear();
        _points.Add(a);
        _points.Add(b);
    }

    public void ClearPoints() => _points.Clear();

    /// <summary>
    /// Gives the copy its own list with the same points; with a shared one, SetPoints on either
    /// line would move both.
    /// </summary>
    protected internal override void AfterCopy() => _points = new List<Vector3>(_points);
}
