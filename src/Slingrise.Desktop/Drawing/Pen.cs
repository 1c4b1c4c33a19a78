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
    private float _time;

    /// <summary>seconds, for pictures that spin, blink or swirl.</summary>
    public float Time
    {
        get
        {
            TimeRead = true;
            return _time;
        }
        private set => _time = value;
    }

    /// <summary>the time, without counting as asked for: what a picture drawn still and turned as a whole is turned by.</summary>
    public float TurningTime => _time;

    /// <summary>whether a picture has asked for the time since this was last cleared: one that has moves, and is drawn afresh every frame.</summary>
    public bool TimeRead { get; set; }

    /// <summary>the colours of the pieces that kill: the usual ones or the colour-blind-safe ones.</summary>
    public HazardColours Hazards { get; set; } = HazardColours.Standard;

    /// <summary>the reduced-motion setting: flickers and blinks hold still.</summary>
    public bool Calm { get; set; }

    /// <summary>the time for flickers and blinks: standing still while <see cref="Calm"/>.</summary>
    public float FlashTime
    {
        get
        {
            float time = Time; // asked for even while calm: the picture still moves once motion is back
            return Calm ? 0f : time;
        }
    }

    /// <summary>half the shorter side: the radius of a round picture.</summary>
    public float R => MathF.Min(Width, Height) / 2f;

    /// <summary>the part of the picture's frame that is on screen; everything unless the caller knows better.</summary>
    public PenView View { get; private set; } = PenView.Everything;

    public Pen Set(float width, float height, Rgba tint, float time)
    {
        Width = width; Height = height; Tint = tint; Time = time;
        View = PenView.Everything;
        return this;
    }

    /// <summary>tells the picture which part of its frame is on screen, so what lies wholly outside can be left out.</summary>
    public Pen Viewing(PenView view)
    {
        View = view;
        return this;
    }

    /// <summary>
    /// whether anything of a shape centred at x, y reaching this far each way can be on screen. a
    /// picture made of many pieces (bricks, stars) asks before drawing each, so the pieces off
    /// screen cost nothing; the look is the same.
    /// </summary>
    public bool Sees(float x, float y, float halfWidth, float halfHeight) => View.Touches(x, y, halfWidth, halfHeight);

    public Color C(uint rgb, float alpha = 1f) => Rgba.Hex(rgb, alpha).Times(Tint).ToColor();
    public Color C(Rgba colour) => colour.Times(Tint).ToColor();

    /// <summary>a colour of <see cref="Hazards"/>: the colour-blind-safe set keeps its colours and takes only the tint's fading.</summary>
    public Color H(uint rgb, float alpha = 1f) =>
        Hazards.ColourBlindSafe ? Rgba.Hex(rgb, alpha * Tint.A).ToColor() : C(rgb, alpha);

    public void Circle(float x, float y, float radius, Color c) => Quads.Disc(new Vector2(x, y), radius, c);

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
        Quads.RoundedBox(new Rectangle(x - w / 2, y - h / 2, w, h), roundness, c);

    public void RoundBoxLine(float x, float y, float w, float h, float roundness, float thickness, Color c) =>
        Raylib.DrawRectangleRoundedLinesEx(new Rectangle(x - w / 2, y - h / 2, w, h), roundness, 12, thickness, c);

    /// <summary>a box whose top is one colour and bottom another; an opaque one (a course's sky) by its vertices' colour alone, unblended.</summary>
    public void VerticalGradient(float x, float y, float w, float h, Color top, Color bottom)
    {
        bool opaque = top.A == 255 && bottom.A == 255;
        if (opaque) VertexColour.Begin(opaque: true);
        Raylib.DrawRectangleGradientEx(new Rectangle(x - w / 2, y - h / 2, w, h), top, bottom, bottom, top);
        if (opaque) VertexColour.End();
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color colour) => Raylib.DrawTriangle(a, b, c, colour);

    public void Line(Vector2 a, Vector2 b, float thickness, Color c)
    {
        Raylib.DrawLineEx(a, b, thickness, c);
        Quads.Disc(a, thickness / 2, c);
        Quads.Disc(b, thickness / 2, c);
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
        var (w, h, own, view) = (Width, Height, Tint, View);
        Rlgl.PushMatrix();
        Rlgl.Translatef(x, y, 0);
        (Width, Height, Tint, View) = (side, side, own.Times(tint), view.Moved(-x, -y));
        draw(this);
        Rlgl.PopMatrix();
        (Width, Height, Tint, View) = (w, h, own, view);
    }

    /// <summary>until the returned scope ends, drawing is squashed to a fraction of its height about the origin: a disc becomes an ellipse.</summary>
    public SquashScope Squashed(float heightFactor)
    {
        var scope = new SquashScope(this, View);
        Rlgl.PushMatrix();
        Rlgl.Scalef(1, heightFactor, 1);
        View = View.Stretched(1 / heightFactor);
        return scope;
    }

    /// <summary>the end of <see cref="Squashed"/> (a struct, so the using allocates nothing).</summary>
    public readonly struct SquashScope(Pen pen, PenView before) : IDisposable
    {
        public void Dispose()
        {
            Rlgl.PopMatrix();
            pen.View = before;
        }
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

/// <summary>a rectangle of a picture's frame (x right, y down), the part of it on screen.</summary>
public readonly record struct PenView(float Left, float Top, float Right, float Bottom)
{
    public static readonly PenView Everything = new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);

    /// <summary>the screen seen from a picture whose centre is at <paramref name="centre"/>, neither turned nor mirrored.</summary>
    public static PenView OfScreen(Vector2 centre, float screenWidth, float screenHeight) =>
        new(-centre.X, -centre.Y, screenWidth - centre.X, screenHeight - centre.Y);

    public bool Touches(float x, float y, float halfWidth, float halfHeight) =>
        x + halfWidth >= Left && x - halfWidth <= Right && y + halfHeight >= Top && y - halfHeight <= Bottom;

    /// <summary>the same view from a frame whose origin sits at dx, dy in this one.</summary>
    public PenView Moved(float dx, float dy) => new(Left + dx, Top + dy, Right + dx, Bottom + dy);

    /// <summary>the same view from a frame squashed to 1 / <paramref name="factor"/> of its height.</summary>
    public PenView Stretched(float factor) => this with { Top = Top * factor, Bottom = Bottom * factor };
}
