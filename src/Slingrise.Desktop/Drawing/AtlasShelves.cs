using System.Numerics;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// places boxes in a square texture on shelves: left to right along a shelf as tall as its tallest
/// box, then a new shelf below. a gap between boxes keeps filtering from mixing neighbours. the
/// texture's top <c>reserved</c> rows are kept free.
/// </summary>
public sealed class AtlasShelves(int side, int reserved)
{
    private const int Gap = 2;
    private float _x, _y = reserved + Gap, _shelfHeight;

    /// <returns>false when the box no longer fits anywhere.</returns>
    public bool TryPlace(Vector2 size, out Vector2 corner)
    {
        corner = default;
        if (size.X > side || size.Y > side) return false;
        if (_x + size.X > side)
        {
            _y += _shelfHeight + Gap;
            _x = 0;
            _shelfHeight = 0;
        }
        if (_y + size.Y > side) return false;
        corner = new Vector2(_x, _y);
        _x += size.X + Gap;
        _shelfHeight = MathF.Max(_shelfHeight, size.Y);
        return true;
    }

    public void Clear()
    {
        (_x, _y, _shelfHeight) = (0, reserved + Gap, 0);
    }
}
