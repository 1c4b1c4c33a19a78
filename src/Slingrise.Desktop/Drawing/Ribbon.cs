using System.Numerics;
using Raylib_cs;

namespace Slingrise.Desktop.Drawing;

/// <summary>a strip through screen points whose width and colour change along it; trails and lines are drawn with it.</summary>
public sealed class Ribbon
{
    private readonly List<Vector2> _points = new();
    private readonly List<float> _widths = new();
    private readonly List<Color> _colours = new();

    public int Count => _points.Count;

    public void Clear()
    {
        _points.Clear();
        _widths.Clear();
        _colours.Clear();
    }

    public void Add(Vector2 point, float width, Color colour)
    {
        if (_points.Count > 0 && Vector2.DistanceSquared(_points[^1], point) < 0.01f) return;
        _points.Add(point);
        _widths.Add(width);
        _colours.Add(colour);
    }

    /// <summary>the strip; with round caps a disc closes each end.</summary>
    public void Draw(bool roundCaps)
    {
        if (_points.Count < 2) return;
        Rlgl.CheckRenderBatchLimit((_points.Count - 1) * 6);
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i + 1 < _points.Count; i++)
        {
            var (a0, a1) = Edge(i);
            var (b0, b1) = Edge(i + 1);
            Vertex(a0, _colours[i]); Vertex(a1, _colours[i]); Vertex(b0, _colours[i + 1]);
            Vertex(b0, _colours[i + 1]); Vertex(a1, _colours[i]); Vertex(b1, _colours[i + 1]);
        }
        Rlgl.End();
        if (!roundCaps) return;
        Quads.Disc(_points[0], _widths[0] / 2, _colours[0]);
        Quads.Disc(_points[^1], _widths[^1] / 2, _colours[^1]);
    }

    /// <summary>the two sides of the strip at point i, across the direction of travel there.</summary>
    private (Vector2, Vector2) Edge(int i)
    {
        var before = _points[Math.Max(0, i - 1)];
        var after = _points[Math.Min(_points.Count - 1, i + 1)];
        var along = after - before;
        var across = along.LengthSquared() > 0 ? Vector2.Normalize(new Vector2(-along.Y, along.X)) : Vector2.UnitY;
        var half = across * (_widths[i] / 2);
        return (_points[i] + half, _points[i] - half);
    }

    private static void Vertex(Vector2 p, Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
