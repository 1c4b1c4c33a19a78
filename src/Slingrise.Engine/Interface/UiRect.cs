using System.Numerics;

namespace Slingrise.Engine.Interface;

/// <summary>
/// where an element sits on screen: a point of the screen (anchor, 0..1 across and down), an offset
/// from it and a size, both in reference pixels of a 540 by 960 portrait screen, scaled with the window.
/// </summary>
public readonly record struct UiRect(Vector2 Anchor, Vector2 Offset, Vector2 Size)
{
    public static UiRect At(float anchorX, float anchorY, float offsetX, float offsetY, float width, float height) =>
        new(new Vector2(anchorX, anchorY), new Vector2(offsetX, offsetY), new Vector2(width, height));

    /// <summary>a rectangle centred on the screen's centre plus an offset.</summary>
    public static UiRect Centre(float offsetX, float offsetY, float width, float height) =>
        At(0.5f, 0.5f, offsetX, offsetY, width, height);

    /// <summary>the whole screen.</summary>
    public static UiRect FullScreen => new(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(float.PositiveInfinity));
}

/// <summary>a rectangle in screen pixels.</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;
    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);

    /// <summary>whether the two share any area (touching edges do not).</summary>
    public bool Overlaps(ScreenRect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;
}
