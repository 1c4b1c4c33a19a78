using System.Numerics;
using Raylib_cs;
using Slingrise.Engine.Rendering;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// what a picture draws with: a box of <see cref="Width"/> by <see cref="Height"/> pixels centred
/// on the origin (x right, y down; the caller has turned and moved the drawing matrix), a tint
/// every colour passes through, and the time for pictures that move.
/// </summary>
public sealed class Pen
{
    public Pen(TextPainter text) => Text = text;

    public TextPainter Text { get; }
    public float Width { get; private set; }
    public float Height { get; private set; }
    public Rgba Tint { get; private set; } = Rgba.White;
    /// <summary>seconds, for pictures that spin, blink or swirl.</summary>
    public float Time { get; private set; }

    /// <summary>the colours of the pieces that kill: the usual ones or the colour-blind-safe ones.</summary>
    public HazardColours Hazards { get; set; } = HazardColours.Standard;

    /// <summary>the reduced-motion setting: flickers and blinks hold still.</summary>
    public bool Calm { get; set; }

    /// <summary>the time for flickers and blinks: standing still while <see cref="Calm"/>.</summary>
    public float FlashTime => Calm ? 0f : Time;

    /// <summary>half the shorter side: the radius of a round picture.</summary>
    public float R => MathF.Min(Width, Height) / 2f;

    public Pen Set(float width, float height, Rgba tint, float time)
    {
        Width = width; Height = height; Tint = tint; Time = time;
        return this;
    }

    public Color C(uint rgb, float alpha = 1f) => Rgba.Hex(rgb, alpha).Times(Tint).ToColor();
    public Color C(Rgba colour) => colour.Times(Tint).ToColor();

    /// <summary>a colour of <see cref="Hazards"/>: the colour-blind-safe set keeps its colours and takes only the tint's fading.</summary>
    public Color H(uint rgb, float alpha = 1f) =>
        Hazards.ColourBlindSafe ? Rgba.Hex(rgb, alpha * Tint.A).ToColor() : C(rgb, alpha);

    public void Circle(float x, float y, float radius, Color c) => Raylib.DrawCircleSector(new Vector2(x, y), radius, 0, 360, Segments(radius), c);

    public void Ring(float x, float y, float inner, float outer, Color c, float from = 0, float to = 360) =>
        Raylib.DrawRing(new Vector2(x, y), inner, outer, from, to, Segments(outer), c);

    /// <summary>a disc fading from one colour at the centre to another at the rim.</summary>
    public void Glow(float x, float y, float radius, Color inner, Color outer)
    {
        int n = Segments(radius);
        var centre = new Vector2(x, y);
        Rlgl.CheckRenderBatchLimit(n * 3);
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i < n; i++)
        {
            Vertex(centre, inner);
            Vertex(centre + Polar(radius, 360f * i / n), outer);
            Vertex(centre + Polar(radius, 360f * (i + 1) / n), outer);
        }
        Rlgl.End();
    }

    public void Box(float x, float y, float w, float h, Color c) => Raylib.DrawRectangleRec(new Rectangle(x - w / 2, y - h / 2, w, h), c);

    public void BoxLine(float x, float y, float w, float h, float thickness, Color c) =>
        Raylib.DrawRectangleLinesEx(new Rectangle(x - w / 2, y - h / 2, w, h), thickness, c);

    public void RoundBox(float x, float y, float w, float h, float roundness, Color c) =>
        Raylib.DrawRectangleRounded(new Rectangle(x - w / 2, y - h / 2, w, h), roundness, 12, c);

    public void RoundBoxLine(float x, float y, float w, float h, float roundness, float thickness, Color c) =>
        Raylib.DrawRectangleRoundedLinesEx(new Rectangle(x - w / 2, y - h / 2, w, h), roundness, 12, thickness, c);

    /// <summary>a box whose top is one colour and bottom another.</summary>
    public void VerticalGradient(float x, float y, float w, float h, Color top, Color bottom) =>
        Raylib.DrawRectangleGradientEx(new Rectangle(x - w / 2, y - h / 2, w, h), top, bottom, bottom, top);

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color colour) => Raylib.DrawTriangle(a, b, c, colour);

    public void Line(Vector2 a, Vector2 b, float thickness, Color c)
    {
        Raylib.DrawLineEx(a, b, thickness, c);
        Raylib.DrawCircleV(a, thickness / 2, c);
        Raylib.DrawCircleV(b, thickness / 2, c);
    }

    public void Polygon(float x, float y, int sides, float radius, float rotation, Color c) =>
        Raylib.DrawPoly(new Vector2(x, y), sides, radius, rotation, c);

    /// <summary>a convex outline, filled as a fan.</summary>
    public void Fill(ReadOnlySpan<Vector2> convex, Color c)
    {
        for (int i = 1; i + 1 < convex.Length; i++) Raylib.DrawTriangle(convex[0], convex[i], convex[i + 1], c);
    }

    /// <summary>a star of <paramref name="points"/> points, its first point straight up.</summary>
    public void Star(float x, float y, int points, float outer, float inner, Color c, float rotation = 0)
    {
        var centre = new Vector2(x, y);
        for (int i = 0; i < points * 2; i++)
        {
            float a0 = rotation - 90 + 180f * i / points, a1 = rotation - 90 + 180f * (i + 1) / points;
            var p0 = centre + Polar(i % 2 == 0 ? outer : inner, a0);
            var p1 = centre + Polar(i % 2 == 0 ? inner : outer, a1);
            Raylib.DrawTriangle(centre, p1, p0, c);
        }
    }

    /// <summary>a smaller picture inside this one: drawn at x, y in a square box of the given side, coloured through a further tint.</summary>
    public void Inset(float x, float y, float side, Rgba tint, Action<Pen> draw)
    {
        var (w, h, own) = (Width, Height, Tint);
        Rlgl.PushMatrix();
        Rlgl.Translatef(x, y, 0);
        Set(side, side, own.Times(tint), Time);
        draw(this);
        Rlgl.PopMatrix();
        Set(w, h, own, Time);
    }

    /// <summary>draws squashed to a fraction of its height about the origin: a disc becomes an ellipse.</summary>
    public void Squashed(float heightFactor, Action draw)
    {
        Rlgl.PushMatrix();
        Rlgl.Scalef(1, heightFactor, 1);
        draw();
        Rlgl.PopMatrix();
    }

    /// <summary>a filled band between two curves that run side by side (a crescent, a seam).</summary>
    public void Band(ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, Color c)
    {
        for (int i = 0; i + 1 < outer.Length && i + 1 < inner.Length; i++)
        {
            Raylib.DrawTriangle(outer[i], inner[i], outer[i + 1], c);
            Raylib.DrawTriangle(outer[i + 1], inner[i], inner[i + 1], c);
        }
    }

    /// <summary>centred text in the picture's own frame.</summary>
    public void Label(string text, float x, float y, float size, Color c) => Text.DrawCentred(text, new Vector2(x, y), size, c);

    /// <summary>a point at a distance and an angle (degrees, clockwise on screen from +x).</summary>
    public static Vector2 Polar(float radius, float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(r) * radius, MathF.Sin(r) * radius);
    }

    /// <summary>enough segments that a curve stays smooth at its size.</summary>
    public static int Segments(float radius) => Math.Clamp((int)(radius * 0.8f), 16, 96);

    private static void Vertex(Vector2 p, Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
