using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Rendering;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// F3's small frame-time readout in a corner where it covers no control (<see cref="ReadoutPlace"/>): the mean frame time and rate
/// over the last half second or so. its texts are made once per tenth of a millisecond shown and
/// kept, so showing it allocates nothing once a value has been seen.
/// </summary>
public sealed class FrameTimeReadout(TextPainter text)
{
    private const int Averaged = 30;
    private const int Tenths = 1000; // up to 99.9 ms; slower frames read as the last text
    private static readonly Color Back = Rgba.Hex(0x020617, 0.7f).ToColor();
    private static readonly Color Ink = Rgba.Hex(0xF8FAFC).ToColor();
    private readonly string?[] _texts = new string?[Tenths + 1];
    private readonly string?[] _briefTexts = new string?[Tenths + 1];
    private int _tenths;
    private long _last;
    private double _sumMs;
    private int _frames;
    private string _shown = "";

    public bool Visible { get; private set; }

    /// <summary>shows or hides the readout: it follows the player's "frame time" setting, which F3 flips.</summary>
    public void Show(bool on)
    {
        if (on == Visible) return;
        Visible = on;
        _last = 0;
        _sumMs = 0;
        _frames = 0;
        _shown = "";
    }

    /// <summary>once a frame, last, in window pixels; <paramref name="game"/> is the game's screen in the window.</summary>
    public void Draw(float scale, ScreenRect game, IReadOnlyList<UiElement> interfaceElements)
    {
        if (!Visible) return;
        Measure();
        if (_shown.Length == 0) return;
        float size = MathF.Max(12, 16 * scale), pad = size * 0.4f;
        string brief = BriefFor(_tenths);
        var full = Extent(_shown, size, pad);
        var (at, isBrief) = ReadoutPlace.For(full, Extent(brief, size, pad), pad, game, interfaceElements);
        string shown = isBrief ? brief : _shown;
        var extent = isBrief ? Extent(brief, size, pad) : full;
        var box = new ScreenRect(at.X, at.Y, extent.X, extent.Y);
        Quads.RoundedBox(new Rectangle(box.X, box.Y, box.Width, box.Height), 0.3f, Back);
        text.DrawInBox(shown, box, size, TextAlign.Centre, Ink);
    }

    private System.Numerics.Vector2 Extent(string shown, float size, float pad) => new(text.Measure(shown, size).X + 2 * pad, size * 1.5f);

    private void Measure()
    {
        long now = Stopwatch.GetTimestamp();
        if (_last != 0)
        {
            _sumMs += Stopwatch.GetElapsedTime(_last, now).TotalMilliseconds;
            if (++_frames == Averaged)
            {
                _tenths = Math.Clamp((int)Math.Round(_sumMs / Averaged * 10), 1, Tenths);
                _shown = TextFor(_tenths);
                _sumMs = 0;
                _frames = 0;
            }
        }
        _last = now;
    }

    private string TextFor(int tenths) => _texts[tenths] ??= tenths == Tenths
        ? "over 100 ms"
        : string.Create(CultureInfo.InvariantCulture, $"{tenths / 10.0:F1} ms · {10000.0 / tenths:F0} fps");

    // where the full text would cover a control: the frame time alone
    private string BriefFor(int tenths) => _briefTexts[tenths] ??= tenths == Tenths
        ? ">100 ms"
        : string.Create(CultureInfo.InvariantCulture, $"{tenths / 10.0:F1} ms");
}
