using System.Numerics;
using Raylib_cs;
using Slingrise.Engine.Interface;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// text in the interface's typeface of the moment: measured, aligned, wrapped; measuring and drawing use the same
/// spacing. drawn every frame, so it allocates nothing once a text has been seen: a one-line text
/// is drawn as it is, a text of several lines is split once and its lines kept.
/// </summary>
public sealed class TextPainter(InterfaceFont font)
{
    private const int KeptSplits = 256; // texts of several lines are few; a runaway set is dropped and split again
    private readonly Dictionary<string, string[]> _lines = new(StringComparer.Ordinal);
    private readonly string[] _oneLine = new string[1];
    private InterfaceFont _font = font;
    private readonly GlyphRuns _glyphs = new();
    private bool _holdingLine;

    /// <summary>the letters of boxed texts held back while <see cref="HeldLetters.Holding"/>.</summary>
    public HeldLetters Held { get; } = new(line => Raylib.DrawTextEx(line.Font, line.Text, line.TopLeft, line.Size, line.Spacing, line.Colour));

    /// <summary>draws and measures in another typeface from now on (the player's language changed).</summary>
    public void Use(InterfaceFont next) => _font = next;

    public InterfaceFont Font => _font;

    /// <summary>a line's size; the pictures of inputs in it (<see cref="GlyphRuns"/>) count at their widths.</summary>
    public Vector2 Measure(string text, float size)
    {
        if (!GlyphRuns.HasGlyphs(text)) return Letters(text, size);
        float width = 0;
        foreach (var run in _glyphs.Of(text))
            width += run.IsGlyph ? GlyphPainter.Width(run, size, this) : Letters(run.Text, size).X;
        return new Vector2(width, size);
    }

    // letters are drawn larger than the size in a face with much room above and below them (FontFaces.SizeScale)
    private Vector2 Letters(string text, float size)
    {
        float drawn = size * _font.SizeScale;
        return Raylib.MeasureTextEx(_font.Font, text, drawn, _font.Spacing(drawn));
    }

    private void DrawLetters(string text, Vector2 topLeft, float size, Color c)
    {
        float drawn = size * _font.SizeScale;
        if (_holdingLine) Held.Add(new HeldLetters.Line(_font.Font, text, topLeft, drawn, _font.Spacing(drawn), c));
        else Raylib.DrawTextEx(_font.Font, text, topLeft, drawn, _font.Spacing(drawn), c);
    }

    public void Draw(string text, Vector2 topLeft, float size, Color c) => Draw(text, topLeft, size, c, silhouette: false);

    /// <param name="silhouette">the text's shadow: its pictures of inputs as plain shapes in its colour.</param>
    private void Draw(string text, Vector2 topLeft, float size, Color c, bool silhouette)
    {
        if (!GlyphRuns.HasGlyphs(text))
        {
            DrawLetters(text, topLeft, size, c);
            return;
        }
        float x = topLeft.X, middle = topLeft.Y + _font.CapMiddle * size;
        foreach (var run in _glyphs.Of(text))
        {
            if (run.IsGlyph)
            {
                GlyphPainter.Draw(run, x, middle, size, c, silhouette, this);
                x += GlyphPainter.Width(run, size, this);
                continue;
            }
            DrawLetters(run.Text, new Vector2(x, topLeft.Y), size, c);
            x += Letters(run.Text, size).X;
        }
    }

    /// <summary>one line centred across on the point, its capitals centred on it top to bottom.</summary>
    public void DrawCentred(string text, Vector2 centre, float size, Color c) =>
        Draw(text, new Vector2(centre.X - Measure(text, size).X / 2, centre.Y - _font.CapMiddle * size), size, c);

    /// <summary>lines laid out in a box (<see cref="TextLayout"/>), with an optional drop shadow.</summary>
    public void DrawInBox(string text, ScreenRect box, float size, TextAlign align, Color c, Color? shadow = null)
    {
        var lines = Lines(text);
        float widest = 0;
        for (int i = 0; i < lines.Length; i++) widest = MathF.Max(widest, Measure(lines[i], size).X);
        var layout = TextLayout.In(box, lines.Length, widest, size, _font.CapMiddle);
        for (int i = 0; i < lines.Length; i++)
        {
            float width = Measure(lines[i], layout.Size).X;
            var at = new Vector2(TextLayout.Left(box, width, align), layout.Top(i));
            _holdingLine = Held.Holding;
            if (_holdingLine) Hold(lines[i], at, width, layout.Size);
            if (shadow is { } s) Draw(lines[i], at + new Vector2(0, MathF.Max(1, layout.Size / 14)), layout.Size, s, silhouette: true);
            Draw(lines[i], at, layout.Size, c);
            _holdingLine = false;
        }
    }

    /// <summary>
    /// the line's letters are held; its pictures of inputs are drawn at once, so the letters held
    /// that they could cover (a line above) are drawn first.
    /// </summary>
    private void Hold(string line, Vector2 at, float width, float size)
    {
        float drawn = size * _font.SizeScale;
        float margin = drawn * 0.4f; // beyond the line's box: descenders, accents, the shadow and the letters' smoothing
        var reach = new Rectangle(at.X - margin, at.Y - margin, width + 2 * margin, drawn + 2 * margin);
        if (GlyphRuns.HasGlyphs(line)) Held.MakeWay(reach);
        Held.Reaching(reach);
    }

    private string[] Lines(string text)
    {
        if (!text.Contains('\n'))
        {
            _oneLine[0] = text;
            return _oneLine;
        }
        if (_lines.TryGetValue(text, out var kept)) return kept;
        if (_lines.Count >= KeptSplits) _lines.Clear();
        return _lines[text] = text.Split('\n');
    }

    /// <summary>words wrapped into lines no wider than the width.</summary>
    public string Wrap(string text, float size, float width) => LineBreaks.Wrap(text, width, line => Measure(line, size).X);
}
