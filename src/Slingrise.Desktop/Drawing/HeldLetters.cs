using System.Numerics;
using Raylib_cs;
using Slingrise.Engine.Interface;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// lines of letters held back while the boxes and pictures around them are drawn, then drawn
/// together: the letters come from the font's texture and everything else from the pictures'
/// atlas, and a software renderer spends about as long on each change between the two as on a
/// tenth of a screen of pixels (a menu of captions and buttons changed twenty times a frame).
/// the held letters are drawn before anything that could touch them, so every pixel ends up as if
/// each had been drawn in its turn.
/// </summary>
/// <param name="draw">draws a line of letters, as raylib's DrawTextEx.</param>
public sealed class HeldLetters(Action<HeldLetters.Line> draw)
{
    // sized for the busiest screen up front: a frame of the drawn game allocates nothing
    private readonly List<Line> _held = new(256);
    private readonly List<ScreenRect> _reach = new(128);

    /// <summary>whether letters are being held now.</summary>
    public bool Holding { get; private set; }

    public void Hold() => Holding = true;

    /// <summary>draws what is held and draws letters at once from now on.</summary>
    public void Stop()
    {
        Release();
        Holding = false;
    }

    public void Add(Line line) => _held.Add(line);

    /// <summary>where the letters held so far may put ink, their shadows and smoothing included.</summary>
    public void Reaching(Rectangle area) => _reach.Add(Of(area));

    /// <summary>before drawing something other than letters in <paramref name="area"/>: the held letters it could touch are drawn first.</summary>
    public void MakeWay(Rectangle area)
    {
        var drawn = Of(area);
        for (int i = 0; i < _reach.Count; i++)
        {
            if (!_reach[i].Overlaps(drawn)) continue;
            Release();
            return;
        }
    }

    private static ScreenRect Of(Rectangle r) => new(r.X, r.Y, r.Width, r.Height);

    private void Release()
    {
        for (int i = 0; i < _held.Count; i++) draw(_held[i]);
        _held.Clear();
        _reach.Clear();
    }

    /// <summary>what DrawTextEx takes.</summary>
    public readonly record struct Line(Font Font, string Text, Vector2 TopLeft, float Size, float Spacing, Color Colour);
}
