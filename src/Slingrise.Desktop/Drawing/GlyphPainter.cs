/*
 * Draws one input mark as a picture set within a line of text, a glyph's kind choosing between
 * keycap, mouse and pad button. A caller gets the room a picture takes from Width and passes the
 * same text size to Draw, which calls Width again and takes the gaps off, so measuring and drawing
 * agree. Pad marks are looked up by name: the four face buttons become discs styled by family, and
 * other results become labelled pills. Nothing changes between calls; sizes follow from the text
 * size and the shared fractions.
 */
using System.Numerics;
using Raylib_cs;
using Slingrise.Engine.Input;
using Slingrise.Engine.Rendering;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// the game's own pictures of inputs, drawn inside a text at its size: a keycap with the key's
/// name, a pad's face button in its family's look (Xbox-style coloured letters, PlayStation-style
/// shapes, Nintendo-style letters where that family has them), a pill for the other pad buttons,
/// and a mouse with its main button pressed.
/// </summary>
public static class GlyphPainter
{
    private static readonly Rgba Cap = Rgba.Hex(0xE2E8F0), CapEdge = Rgba.Hex(0x94A3B8), Ink = Rgba.Hex(0x0F172A);
    private static readonly Rgba Dark = Rgba.Hex(0x1E293B), Slate = Rgba.Hex(0x475569), Pressed = Rgba.Hex(0xF59E0B);
    /// <summary>
    /// The first colour fills the disc of the Xbox-style look, the second draws the outline shape
    /// of the PlayStation-style one; the Nintendo-style look reads neither.
    /// </summary>
    private static readonly (PadButtons Button, Rgba Xbox, Rgba PlayStation)[] FaceColours =
    [
        (PadButtons.A, Rgba.Hex(0x16A34A), Rgba.Hex(0x7DD3FC)),
        (PadButtons.B, Rgba.Hex(0xDC2626), Rgba.Hex(0xF87171)),
        (PadButtons.X, Rgba.Hex(0x2563EB), Rgba.Hex(0xF9A8D4)),
        (PadButtons.Y, Rgba.Hex(0xCA8A04), Rgba.Hex(0x6EE7B7)),
    ];
    private const float Gap = 0.12f; // of the size, either side of a picture
    /// <summary>a picture stands taller than the text around it, so the name on it is as big as the smallest text.</summary>
    private const float Height = 1.35f, LabelShare = 0.62f;

    /// <summary>the size of the name written on a picture in a text of this size.</summary>
    public static float LabelSize(float size) => size * Height * LabelShare;

    /// <summary>how wide a picture is at a text size, its gaps included.</summary>
    public static float Width(GlyphRun glyph, float size, TextPainter text)
    {
        // At text size 20 the picture is 27 high and its name 16.74. A key name 10 wide would need
        // only 20.8, so the cap stays square at 27; one 40 wide gives 50.8. The gaps then add 4.8.
        float h = size * Height;
        float body = glyph.Kind switch
        {
            InputGlyphs.KeyKind => MathF.Max(h, text.Measure(glyph.Text, h * LabelShare).X + h * 0.4f),
            InputGlyphs.MouseKind => h * 0.7f,
            _ => IsFace(glyph) ? h : text.Measure(Label(glyph), h * LabelShare).X + h * 0.5f,
        };
        return body + 2 * Gap * size;
    }

    /// <param name="silhouette">the text's shadow: only the picture's outline, in the shadow's colour.</param>
    public static void Draw(GlyphRun glyph, float left, float middle, float size, Color tint, bool silhouette, TextPainter text)
    {
        float h = size * Height, x = left + Gap * size;
        float w = Width(glyph, size, text) - 2 * Gap * size;
        var box = new Rectangle(x, middle - h / 2, w, h);
        // Only the tint's opacity reaches the finished picture, so it fades with its text but
        // keeps its own colours; the silhouette takes the whole tint.
        float alpha = tint.A / 255f;
        if (silhouette)
        {
            // The kind is tested first so that a key's name is not looked up as a pad button's: a
            // key sharing a face button's name must cast a box, not a disc.
            if (glyph.Kind != InputGlyphs.KeyKind && IsFace(glyph)) Quads.Disc(new Vector2(x + w / 2, middle), h / 2, tint);
            else Quads.RoundedBox(box, glyph.Kind == InputGlyphs.MouseKind ? 1f : 0.35f, tint);
            return;
        }
        switch (glyph.Kind)
        {
            case InputGlyphs.KeyKind: Keycap(box, glyph.Text, alpha, text); break;
            case InputGlyphs.MouseKind: Mouse(box, alpha); break;
            default:
                if (IsFace(glyph)) Face(glyph, new Vector2(x + w / 2, middle), h / 2, alpha, text);
                else Pill(box, Label(glyph), alpha, text);
                break;
        }
    }

    private static bool IsFace(GlyphRun glyph) => Button(glyph) is PadButtons.A or PadButtons.B or PadButtons.X or PadButtons.Y;

    private static PadButtons Button(GlyphRun glyph) => InputBindings.PadButtonNamed(glyph.Text);

    /// <summary>
    /// The name shown comes from the button and its family, not from the mark's own text; Width and
    /// Draw both use it, so a pill is measured for the words it holds.
    /// </summary>
    private static string Label(GlyphRun glyph) => InputNames.Pad(Button(glyph), InputGlyphs.FamilyOf(glyph.Kind));

    private static void Keycap(Rectangle box, string label, float alpha, TextPainter text)
    {
        // The edge goes down first, shifted by 8% of the height, and the shorter top covers all
        // but its lower strip. With a box 27 high the edge runs from 2.16 to 29.16 and the top
        // ends at 24.84, leaving 4.32 showing.
        Quads.RoundedBox(box with { Y = box.Y + box.Height * 0.08f }, 0.3f, CapEdge.WithAlpha(alpha).ToColor());
        Quads.RoundedBox(box with { Height = box.Height * 0.92f }, 0.3f, Cap.WithAlpha(alpha).ToColor());
        // 0.46 is half of the top's 0.92, which centres the name on the top face rather than on
        // the whole box.
        Centred(label, new Vector2(box.X + box.Width / 2, box.Y + box.Height * 0.46f), box.Height * LabelShare, Ink.WithAlpha(alpha), text);
    }

    private static void Pill(Rectangle box, string label, float alpha, TextPainter text)
    {
        Quads.RoundedBox(box, 0.6f, Slate.WithAlpha(alpha).ToColor());
        Centred(label, new Vector2(box.X + box.Width / 2, box.Y + box.Height / 2), box.Height * LabelShare, Rgba.White.WithAlpha(alpha), text);
    }

    private static void Mouse(Rectangle box, float alpha)
    {
        Quads.RoundedBox(box, 1f, Cap.WithAlpha(alpha).ToColor());
        // The pressed button spans 12% to 46% of the width, stopping short of the dividing line at
        // 50%, so the line drawn afterwards does not cut into it.
        var button = new Rectangle(box.X + box.Width * 0.12f, box.Y + box.Height * 0.08f, box.Width * 0.34f, box.Height * 0.36f);
        Quads.RoundedBox(button, 0.6f, Pressed.WithAlpha(alpha).ToColor());
        float mid = box.X + box.Width / 2;
        Raylib.DrawLineEx(new Vector2(mid, box.Y + box.Height * 0.06f), new Vector2(mid, box.Y + box.Height * 0.45f), MathF.Max(1, box.Width * 0.06f), CapEdge.WithAlpha(alpha).ToColor());
    }

    private static void Face(GlyphRun glyph, Vector2 centre, float radius, float alpha, TextPainter text)
    {
        var button = Button(glyph);
        var family = InputGlyphs.FamilyOf(glyph.Kind);
        var (xbox, playStation) = ColoursOf(button);
        switch (family)
        {
            case PadFamily.PlayStation:
                Quads.Disc(centre, radius, Dark.WithAlpha(alpha).ToColor());
                Shape(button, centre, radius * 0.5f, MathF.Max(1.5f, radius * 0.2f), playStation.WithAlpha(alpha).ToColor());
                break;
            case PadFamily.Nintendo:
                Quads.Disc(centre, radius, Slate.WithAlpha(alpha).ToColor());
                Centred(InputNames.Pad(button, family), centre, radius * 2 * LabelShare * 1.1f, Rgba.White.WithAlpha(alpha), text);
                break;
            default:
                Quads.Disc(centre, radius, xbox.WithAlpha(alpha).ToColor());
                Centred(InputNames.Pad(button, family), centre, radius * 2 * LabelShare * 1.1f, Rgba.White.WithAlpha(alpha), text);
                break;
        }
    }

    // the four shapes of the PlayStation-style face buttons: cross, circle, square, triangle
    private static void Shape(PadButtons button, Vector2 c, float r, float thick, Color colour)
    {
        switch (button)
        {
            case PadButtons.A:
                Raylib.DrawLineEx(c + new Vector2(-r, -r) * 0.8f, c + new Vector2(r, r) * 0.8f, thick, colour);
                Raylib.DrawLineEx(c + new Vector2(-r, r) * 0.8f, c + new Vector2(r, -r) * 0.8f, thick, colour);
                break;
            case PadButtons.B:
                // The thickness is split either side of the circle at three quarters of the
                // radius, so thicker lines grow both inwards and outwards.
                Raylib.DrawRing(c, r * 0.75f - thick / 2, r * 0.75f + thick / 2, 0, 360, 24, colour);
                break;
            case PadButtons.X:
                Raylib.DrawRectangleLinesEx(new Rectangle(c.X - r * 0.75f, c.Y - r * 0.75f, r * 1.5f, r * 1.5f), thick, colour);
                break;
            default:
                // Only Y is left here, since Draw sends nothing but face buttons this way. Screen
                // y grows downwards, so the negative offset is the tip.
                var top = c + new Vector2(0, -r * 0.9f);
                var left = c + new Vector2(-r * 0.9f, r * 0.65f);
                var right = c + new Vector2(r * 0.9f, r * 0.65f);
                Raylib.DrawLineEx(top, left, thick, colour);
                Raylib.DrawLineEx(left, right, thick, colour);
                Raylib.DrawLineEx(right, top, thick, colour);
                break;
        }
    }

    private static (Rgba Xbox, Rgba PlayStation) ColoursOf(PadButtons button)
    {
        foreach (var (b, xbox, playStation) in FaceColours)
            if (b == button) return (xbox, playStation);
        // Each face button has a row above, so this neutral pair serves only a button added to
        // IsFace without one.
        return (Slate, Cap);
    }

    private static void Centred(string label, Vector2 centre, float size, Rgba colour, TextPainter text) =>
        text.DrawCentred(label, centre, size, colour.ToColor());
}
