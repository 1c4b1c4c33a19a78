using Raylib_cs;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Rendering;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// a message for the player at the top of the screen for a few seconds, then fading away: the saves
/// could not be used at the start, or a save failed during play. a newer message takes the place of
/// the one shown.
/// </summary>
public sealed class NoticeBanner
{
    private const double ShownSeconds = 7, FadeSeconds = 1;
    private readonly TextPainter _text;
    private string? _message;
    private double _shownAt;
    // wrapped once for the message, size and width it is shown at
    private (string? Message, float Size, float Width, string Text, int Lines) _wrapped;

    /// <param name="message">the message to show from the start, if any.</param>
    public NoticeBanner(TextPainter text, string? message)
    {
        _text = text;
        _message = message;
    }

    /// <param name="seconds">real seconds since the game started.</param>
    public void Show(string message, double seconds)
    {
        _message = message;
        _shownAt = seconds;
    }

    /// <summary>how opaque a message is <paramref name="secondsShown"/> after it appeared: 1, then fading to 0.</summary>
    public static float Alpha(double secondsShown) =>
        secondsShown < 0 ? 0 : (float)Math.Clamp((ShownSeconds - secondsShown) / FadeSeconds, 0, 1);

    /// <param name="seconds">real seconds since the game started.</param>
    public void Draw(double seconds, int screenWidth, float scale)
    {
        float alpha = Alpha(seconds - _shownAt);
        if (_message == null || alpha <= 0) return;
        float size = 22 * scale, width = screenWidth - 40 * scale;
        var (wrapped, lines) = Wrapped(_message, size, width - 32 * scale);
        var box = new ScreenRect(20 * scale, 20 * scale, width, lines * size * 1.15f + 36 * scale);
        var rect = new Rectangle(box.X, box.Y, box.Width, box.Height);
        Quads.RoundedBox(rect, 0.2f, Rgba.Hex(0x1E293B, 0.95f * alpha).ToColor());
        Raylib.DrawRectangleRoundedLinesEx(rect, 0.2f, 12, MathF.Max(1.5f, 2 * scale), Rgba.Hex(0xF59E0B, alpha).ToColor());
        _text.DrawInBox(wrapped, box with { X = box.X + 16 * scale, Width = box.Width - 32 * scale }, size, TextAlign.Left, Rgba.Hex(0xF8FAFC, alpha).ToColor());
    }

    private (string Text, int Lines) Wrapped(string message, float size, float width)
    {
        if (!ReferenceEquals(_wrapped.Message, message) || _wrapped.Size != size || _wrapped.Width != width)
        {
            string text = _text.Wrap(message, size, width);
            _wrapped = (message, size, width, text, text.Split('\n').Length);
        }
        return (_wrapped.Text, _wrapped.Lines);
    }
}
