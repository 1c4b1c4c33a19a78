using System.Numerics;
using Raylib_cs;
using Slingrise.Desktop.Drawing.Pictures;
using Slingrise.Engine.Rendering;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// pictures that do not change with time (a coin, a block, a saw that only turns), drawn once into
/// one texture and from then on as a single textured square. a software renderer pays for every
/// small triangle, and a coin is a hundred of them. a picture is drawn at twice its size and
/// shrunk, so its edges come out smooth; its first frame, and every frame of a picture that asks
/// for the time, is drawn as before. raylib's shapes take their white from a corner of the same
/// texture, so shapes and cached pictures reach the renderer in one batch.
/// </summary>
public sealed class PictureCache : IDisposable
{
    /// <summary>the largest picture side, in pixels, worth a place: bigger ones are few and mostly off screen.</summary>
    public const int Largest = 400;
    private const int MadePerFrame = 12; // a screen full of new pictures is ready within a few frames, without a long one
    private readonly ArtBook _art;
    private readonly AtlasShelves _shelves = new(Atlas.Side, Atlas.ReservedHeight);
    private readonly Dictionary<PictureKey, Rectangle> _places = new();
    private readonly HashSet<PictureKey> _wanted = new();
    private readonly List<PictureKey> _making = new();
    private readonly HashSet<string> _moving = new(StringComparer.Ordinal);
    private readonly PictureBaker _baker = new();
    private readonly Atlas _atlas = new();

    public PictureCache(ArtBook art) => _art = art;

    /// <summary>draws the named picture in the pen's box at the current origin, from the cache where it can.</summary>
    public void Draw(string name, Pen pen)
    {
        if (!_moving.Contains(name) && PictureKey.Fits(pen.Width, pen.Height))
        {
            var key = PictureKey.Of(name, pen.Width, pen.Height, pen.Tint, pen.Hazards.ColourBlindSafe);
            if (_places.TryGetValue(key, out var place))
            {
                DrawPlaced(place, _art.TurnOf(name, pen.Time), pen.Tint.A);
                return;
            }
            _wanted.Add(key);
        }
        _art.Draw(name, pen);
    }

    /// <summary>
    /// makes the pictures asked for since the last frame. called before the frame draws anything,
    /// since drawing into a texture resets the drawing matrix.
    /// </summary>
    public void Prepare(Pen pen)
    {
        if (_wanted.Count == 0) return;
        _making.Clear();
        foreach (var key in _wanted)
        {
            if (_making.Count == MadePerFrame) break;
            _making.Add(key);
        }
        var (hazards, calm) = (pen.Hazards, pen.Calm);
        for (int i = 0; i < _making.Count; i++) Make(_making[i], pen);
        (pen.Hazards, pen.Calm) = (hazards, calm);
        _wanted.Clear(); // those left are asked for again next frame
    }

    private void Make(PictureKey key, Pen pen)
    {
        if (_moving.Contains(key.Name)) return;
        var size = key.TextureSize;
        key.PenFor(pen).TimeRead = false;
        _baker.Bake(size, _art, key.Name, pen);
        if (pen.TimeRead)
        {
            _moving.Add(key.Name);
            return;
        }
        if (!_shelves.TryPlace(size, out var corner))
        {
            _places.Clear(); // full: start again; what is on screen comes back within a few frames
            _shelves.Clear();
            if (!_shelves.TryPlace(size, out corner)) return;
        }
        var place = new Rectangle(corner.X, corner.Y, size.X, size.Y);
        _baker.CopyInto(_atlas.Texture, place);
        _places[key] = place;
    }

    // turned about its centre, as the book turns a picture drawn live
    private void DrawPlaced(Rectangle place, float turn, float alpha)
    {
        if (alpha <= 0) return;
        var centre = new Vector2(place.Width / 2, place.Height / 2);
        Raylib.DrawTexturePro(_atlas.Texture, place, new Rectangle(0, 0, place.Width, place.Height), centre, turn, Rgba.White.WithAlpha(Math.Min(alpha, 1)).ToColor());
    }

    public void Dispose()
    {
        _baker.Dispose();
        _atlas.Dispose();
    }
}

/// <summary>what a cached picture depends on: its name, its whole-pixel box, its tint's colour (the opacity is applied as it is drawn) and the hazard colours.</summary>
public readonly record struct PictureKey(string Name, int Width, int Height, uint Tint, bool ColourBlindSafe)
{
    /// <summary>whether a picture in the pen's box is small enough to cache, with room around it for what reaches outside its box.</summary>
    public static bool Fits(float width, float height) =>
        width >= 1 && height >= 1 && Padded(width) <= PictureCache.Largest && Padded(height) <= PictureCache.Largest;

    public static PictureKey Of(string name, float width, float height, Rgba tint, bool colourBlindSafe) =>
        new(name, (int)MathF.Round(width), (int)MathF.Round(height), (Byte(tint.R) << 16) | (Byte(tint.G) << 8) | Byte(tint.B), colourBlindSafe);

    /// <summary>the picture's place in the texture: its box with a margin all round (shadows, rims and glows reach a little outside), in even pixels so its centre is a pixel corner.</summary>
    public Vector2 TextureSize => new(Padded(Width), Padded(Height));

    /// <summary>sets the pen as the picture was asked for, opaque.</summary>
    public Pen PenFor(Pen pen)
    {
        pen.Hazards = HazardColours.For(ColourBlindSafe);
        pen.Calm = false;
        return pen.Set(Width, Height, Rgba.Hex(Tint), 0);
    }

    private static int Padded(float side)
    {
        int padded = (int)MathF.Ceiling(side * 1.5f) + 4;
        return padded + (padded & 1);
    }

    private static uint Byte(float channel) => (uint)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
