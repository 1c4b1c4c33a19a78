using System.Numerics;
using Slingrise.Engine.Rendering;

namespace Slingrise.Desktop.Drawing;

/// <summary>where a sprite lands on screen, in pixels, and in what colour.</summary>
/// <param name="Upright">neither turned nor mirrored: the picture's frame lines up with the screen's.</param>
public readonly record struct SpriteBox(Vector2 Centre, float Width, float Height, Rgba Colour, bool Upright)
{
    /// <summary>
    /// whether an opaque picture filling this box leaves no pixel of a screen of the given size
    /// uncovered. without multisampling a pixel is filled when its centre is inside; with it, only
    /// a pixel wholly inside is filled through.
    /// </summary>
    public bool Covers(int screenWidth, int screenHeight, bool wholePixels)
    {
        if (!Upright || Colour.A < 1) return false;
        float reach = wholePixels ? 0 : 0.5f;
        return Centre.X - Width / 2 <= reach && Centre.X + Width / 2 >= screenWidth - reach &&
            Centre.Y - Height / 2 <= reach && Centre.Y + Height / 2 >= screenHeight - reach;
    }
}
