using System.Numerics;

namespace Slingrise.Desktop.Hosting;

/// <summary>
/// the part of the window the game runs in (with its banner's strip, <see cref="AreaLayout"/>): the
/// largest rectangle centred in it that is no wider than 9:16. the game sizes its view by the width, so a wide window (a laptop in fullscreen) would
/// show a thin slice of the climb; it gets bars at the sides instead. taller windows are used whole.
/// </summary>
public readonly record struct PlayArea(int X, int Y, int Width, int Height)
{
    public const int AspectWidth = 9, AspectHeight = 16;

    public static PlayArea Fit(int windowWidth, int windowHeight)
    {
        int w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        int width = (int)Math.Clamp((long)h * AspectWidth / AspectHeight, 1, w);
        return new PlayArea((w - width) / 2, 0, width, h);
    }

    public bool Contains(Vector2 window) => window.X >= X && window.X < X + Width && window.Y >= Y && window.Y < Y + Height;

    /// <summary>a window point in the area's own pixels (origin at its top left); points outside stay outside.</summary>
    public Vector2 ToArea(Vector2 window) => window - new Vector2(X, Y);

    /// <summary>a window point in the area's own pixels, brought to its nearest edge when outside.</summary>
    public Vector2 ClampToArea(Vector2 window) => Vector2.Clamp(ToArea(window), Vector2.Zero, new Vector2(Width, Height));
}
