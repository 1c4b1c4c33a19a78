using System.Numerics;
using Raylib_cs;
using Slingrise.Engine.Interface;

namespace Slingrise.Desktop.Drawing;

/// <summary>text in the built-in font, smoothed for any size (<see cref="SmoothFont"/>): measured, aligned, wrapped.</summary>
public sealed class TextPainter : IDisposable
{
    private SmoothFont? _smooth;
    private Font _font;
    private bool _loaded;

    /// <summary>once the window is open.</summary>
    public void Load()
    {
        _smooth = new SmoothFont();
        _font = _smooth.Font;
        _loaded = true;
    }

    public void Dispose() => _smooth?.Dispose();

    public Vector2 Measure(string text, float size) =>
        _loaded ? Raylib.MeasureTextEx(_font, text, size, Spacing(size)) : new Vector2(text.Length * size * 0.6f, size);

    public void Draw(string text, Vector2 topLeft, float size, Color c) =>
        Raylib.DrawTextEx(_font, text, topLeft, size, Spacing(size), c);

    public void DrawCentred(string text, Vector2 centre, float size, Color c) =>
        Draw(text, centre - Measure(text, size) / 2, size, c);

    /// <summary>
    /// lines aligned inside a box and centred top to bottom as a block; a line too wide for the box
    /// shrinks the whole block rather than spilling over.
    /// </summary>
    public void DrawInBox(string text, ScreenRect box, float size, TextAlign align, Color c, Color? shadow = null)
    {
        string[] lines = text.Split('\n');
        float widest = lines.Max(l => Measure(l, size).X);
        if (widest > box.Width && widest > 0) size *= Math.Max(0.5f, box.Width / widest);
        float lineHeight = size * 1.15f;
        float y = box.Y + (box.Height - lineHeight * lines.Length) / 2 + (lineHeight - size) / 2;
        foreach (string line in lines)
        {
            float w = Measure(line, size).X;
            float x = align switch
            {
                TextAlign.Left => box.X,
                TextAlign.Right => box.X + box.Width - w,
                _ => box.X + (box.Width - w) / 2,
            };
            if (shadow is { } s) Draw(line, new Vector2(x, y + MathF.Max(1, size / 14)), size, s);
            Draw(line, new Vector2(x, y), size, c);
            y += lineHeight;
        }
    }

    /// <summary>words wrapped into lines no wider than the width.</summary>
    public string Wrap(string text, float size, float width)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (string word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string tried = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && Measure(tried, size).X > width) { lines.Add(line); line = word; }
                else line = tried;
            }
            lines.Add(line);
        }
        return string.Join('\n', lines);
    }

    private static float Spacing(float size) => MathF.Max(1, size / 10f);
}
