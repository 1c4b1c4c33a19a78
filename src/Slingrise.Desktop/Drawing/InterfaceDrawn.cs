using Slingrise.Engine.Interface;
using Slingrise.Engine.Rendering;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// everything the interface's drawing reads in a frame, as plain values, kept beside the last
/// frame's: equal, and the interface would draw the same pixels again.
/// </summary>
public sealed class InterfaceDrawn
{
    private List<float> _numbers = new(256), _lastNumbers = new(256);
    private List<object?> _things = new(64), _lastThings = new(64);

    /// <summary>the pixels this frame's elements cover, counted once for every element over them.</summary>
    public float Covered { get; private set; }

    /// <summary>an element's box, drawn over whatever is under it.</summary>
    public void Cover(ScreenRect r)
    {
        Covered += r.Width * r.Height;
        Add(r);
    }

    public void Add(float number) => _numbers.Add(number);

    public void Add(bool yes) => _numbers.Add(yes ? 1 : 0);

    public void Add(Rgba c)
    {
        _numbers.Add(c.R); _numbers.Add(c.G); _numbers.Add(c.B); _numbers.Add(c.A);
    }

    public void Add(ScreenRect r)
    {
        _numbers.Add(r.X); _numbers.Add(r.Y); _numbers.Add(r.Width); _numbers.Add(r.Height);
    }

    public void Add(Look look)
    {
        Add(look.Scale); Add(look.Opacity); Add(look.Tint); Add(look.Offset.X); Add(look.Offset.Y);
    }

    /// <summary>a text by its letters; anything else by which one it is.</summary>
    public void Add(object? thing) => _things.Add(thing);

    /// <summary>whether this frame's values are the last frame's; they become the last frame's, and the next frame starts empty.</summary>
    public bool SameAsLast()
    {
        Covered = 0;
        bool same = _numbers.Count == _lastNumbers.Count && _things.Count == _lastThings.Count;
        for (int i = 0; same && i < _numbers.Count; i++) same = _numbers[i].Equals(_lastNumbers[i]);
        for (int i = 0; same && i < _things.Count; i++) same = Equals(_things[i], _lastThings[i]);
        (_numbers, _lastNumbers) = (_lastNumbers, _numbers);
        (_things, _lastThings) = (_lastThings, _things);
        _numbers.Clear();
        _things.Clear();
        return same;
    }
}
