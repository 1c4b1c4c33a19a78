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
/// for the time, is drawn as before. a picture too big for one place (a wall as high as the
/// course) is cut into square tiles, made as they come on screen. raylib's shapes take their white
/// from a corner of the same texture, so shapes and cached pictures reach the renderer in one batch.
/// </summary>
public sealed class PictureCache : IDisposable
{
    /// <summary>the largest picture side, in pixels, worth a place: bigger ones are few and mostly off screen.</summary>
    public const int Largest = 400;
    private const int MadePerFrame = 12; // a screen full of new pictures is ready within a few frames, without a long one
    // nor more than two tiles' pixels a frame: the slow-motion backdrop's twelve tiles took 13 ms in one frame, the first time the player aimed
    private const float AreaMadePerFrame = 2f * PictureKey.TileSide * PictureKey.TileSide;
    private readonly ArtBook _art;
    private readonly AtlasShelves _shelves = new(Atlas.Side, Atlas.ReservedHeight);
    // sized for a long session's pictures and tiles up front: growing mid-run costs a frame several kilobytes
    private readonly Dictionary<PictureKey, Rectangle> _places = new(1024);
    private readonly HashSet<PictureKey> _wanted = new(64);
    private readonly List<PictureKey> _making = new();
    private readonly HashSet<string> _moving = new(StringComparer.Ordinal);
    private readonly PictureBaker _baker = new();
    private readonly Atlas _atlas = new();

    public PictureCache(ArtBook art) => _art = art;

    /// <summary>a picture the host draws itself, by a name the book does not have yet, cached as the book's are.</summary>
    public void Learn(string name, Action<Pen> draw)
    {
        if (!_art.Knows(name)) _art.Add(name, draw);
    }

    /// <summary>whether the named picture is known to change as time passes: it moves, or turns as a whole.</summary>
    public bool Moves(string name) => _moving.Contains(name) || _art.Turns(name);

    /// <summary>counts the frames that made pictures: a picture drawn live until then is drawn from its place after.</summary>
    public int Changes { get; private set; }

    /// <summary>whether the named picture paints every pixel of its box.</summary>
    public bool FillsItsBox(string name) => _art.FillsItsBox(name);

    /// <summary>draws the named picture in the pen's box at the current origin, from the cache where it can.</summary>
    public void Draw(string name, Pen pen)
    {
        if (_moving.Contains(name))
        {
            _art.Draw(name, pen);
            return;
        }
        if (PictureKey.Fits(pen.Width, pen.Height))
        {
            if (DrawWhole(name, pen)) return;
        }
        else if (pen.View != PenView.Everything && PictureKey.Tileable(pen.Width, pen.Height) && DrawTiles(name, pen))
        {
            return;
        }
        DrawLiveFirst(name, pen);
    }

    // drawn live until it is made; one found asking for the time as it is drawn moves, and is never made (making a black hole took 15 ms of a frame)
    private void DrawLiveFirst(string name, Pen pen)
    {
        pen.TimeRead = false;
        _art.Draw(name, pen);
        if (pen.TimeRead) _moving.Add(name);
    }

    private bool DrawWhole(string name, Pen pen)
    {
        var key = PictureKey.Of(name, pen.Width, pen.Height, pen.Tint, pen.Hazards.ColourBlindSafe);
        if (!_places.TryGetValue(key, out var place))
        {
            _wanted.Add(key);
            return false;
        }
        DrawPlaced(place, key.Frame, _art.TurnOf(name, pen.TurningTime), pen.Tint.A);
        return true;
    }

    /// <summary>a picture too big for one place (a wall as high as the course), by the tiles of it on screen; false while one of them is still to be made.</summary>
    private bool DrawTiles(string name, Pen pen)
    {
        var whole = PictureKey.Of(name, pen.Width, pen.Height, pen.Tint, pen.Hazards.ColourBlindSafe, tiled: true);
        var seen = whole.TilesSeen(pen.View);
        bool ready = true;
        for (int row = seen.Top; row <= seen.Bottom; row++)
            for (int column = seen.Left; column <= seen.Right; column++)
            {
                var tile = whole.TileAt(column, row);
                if (_places.ContainsKey(tile)) continue;
                _wanted.Add(tile);
                ready = false;
            }
        if (!ready) return false;
        for (int row = seen.Top; row <= seen.Bottom; row++)
            for (int column = seen.Left; column <= seen.Right; column++)
            {
                var tile = whole.TileAt(column, row);
                DrawPlaced(_places[tile], tile.Frame, 0, pen.Tint.A);
            }
        return true;
    }

    /// <summary>
    /// makes the pictures asked for since the last frame. called before the frame draws anything,
    /// since drawing into a texture resets the drawing matrix.
    /// </summary>
    public void Prepare(Pen pen)
    {
        if (_wanted.Count == 0) return;
        Changes++;
        _atlas.MakeWhole();
        ChooseThisFramesMaking(_wanted, _making);
        var (hazards, calm) = (pen.Hazards, pen.Calm);
        for (int i = 0; i < _making.Count; i++) Make(_making[i], pen);
        (pen.Hazards, pen.Calm) = (hazards, calm);
        _wanted.Clear(); // those left are asked for again next frame
    }

    /// <summary>which of the pictures wanted are made this frame: up to a dozen, and no more pixels than two tiles' unless the first alone has more.</summary>
    public static void ChooseThisFramesMaking(IEnumerable<PictureKey> wanted, List<PictureKey> making)
    {
        making.Clear();
        float area = 0;
        foreach (var key in wanted)
        {
            var size = key.TextureSize;
            if (making.Count == MadePerFrame || (making.Count > 0 && area + size.X * size.Y > AreaMadePerFrame)) break;
            making.Add(key);
            area += size.X * size.Y;
        }
    }

    private void Make(PictureKey key, Pen pen)
    {
        if (_moving.Contains(key.Name)) return;
        var size = key.TextureSize;
        var frame = key.Frame;
        key.PenFor(pen).TimeRead = false;
        pen.Viewing(new PenView(frame.X, frame.Y, frame.X + frame.Width, frame.Y + frame.Height));
        _baker.Bake(size, new Vector2(-frame.X, -frame.Y), key.Fineness, _art, key.Name, pen);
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

    // at its part of the picture's frame, turned about the picture's centre as the book turns a picture drawn live
    private void DrawPlaced(Rectangle place, Rectangle frame, float turn, float alpha)
    {
        if (alpha <= 0) return;
        var centre = new Vector2(-frame.X, -frame.Y);
        Raylib.DrawTexturePro(_atlas.Texture, place, new Rectangle(0, 0, place.Width, place.Height), centre, turn, Rgba.White.WithAlpha(Math.Min(alpha, 1)).ToColor());
    }

    public void Dispose()
    {
        _baker.Dispose();
        _atlas.Dispose();
    }
}

/// <summary>
/// what a cached picture depends on: its name, its whole-pixel box, its tint's colour (the opacity
/// is applied as it is drawn) and the hazard colours; for a picture cut into tiles, which tile.
/// </summary>
public readonly record struct PictureKey(string Name, int Width, int Height, uint Tint, bool ColourBlindSafe, int Tile = PictureKey.Whole)
{
    /// <summary>the <see cref="Tile"/> of a picture kept in one place.</summary>
    public const int Whole = -1;
    /// <summary>a tile's side, in pixels: a screen's height of wall is four of them.</summary>
    public const int TileSide = 256;
    private const int TiledLongest = 16384; // a course's height of wall at a large window; longer ones are drawn as they are

    /// <summary>whether a picture in the pen's box is small enough to cache, with room around it for what reaches outside its box.</summary>
    public static bool Fits(float width, float height) =>
        width >= 1 && height >= 1 && Padded(width) <= PictureCache.Largest && Padded(height) <= PictureCache.Largest;

    /// <summary>whether a picture too big for one place can be cut into tiles instead.</summary>
    public static bool Tileable(float width, float height) =>
        width >= 1 && height >= 1 && MathF.Max(width, height) + TileMargin(width, height) <= TiledLongest;

    public static PictureKey Of(string name, float width, float height, Rgba tint, bool colourBlindSafe, bool tiled = false) =>
        new(name, (int)MathF.Round(width), (int)MathF.Round(height), (Byte(tint.R) << 16) | (Byte(tint.G) << 8) | Byte(tint.B), colourBlindSafe, tiled ? 0 : Whole);

    /// <summary>the same picture's tile in that column and row of its tiles.</summary>
    public PictureKey TileAt(int column, int row) => this with { Tile = row * Columns + column };

    /// <summary>the columns and rows of the tiles that touch the view (an empty range when none do).</summary>
    public (int Left, int Top, int Right, int Bottom) TilesSeen(PenView view)
    {
        var box = Padded();
        float left = -box.X / 2, top = -box.Y / 2;
        return (Index(view.Left - left, Columns), Index(view.Top - top, Rows), Index(view.Right - left, Columns), Index(view.Bottom - top, Rows));
    }

    /// <summary>the picture's place in the texture: its box with a margin all round (shadows, rims and glows reach a little outside), in even pixels so its centre is a pixel corner; for a tile, the tile.</summary>
    public Vector2 TextureSize => new(Frame.Width, Frame.Height);

    /// <summary>where the place lies in the picture's own frame (its centre at the origin, y down).</summary>
    public Rectangle Frame
    {
        get
        {
            var box = Padded();
            if (Tile == Whole) return new Rectangle(-box.X / 2, -box.Y / 2, box.X, box.Y);
            float x = Tile % Columns * TileSide, y = Tile / Columns * TileSide;
            return new Rectangle(x - box.X / 2, y - box.Y / 2, MathF.Min(TileSide, box.X - x), MathF.Min(TileSide, box.Y - y));
        }
    }

    /// <summary>
    /// how many times finer than the screen the picture is baked: twice, for smooth edges; a tile at
    /// the screen's own pixels, so a wall's long straight edges and one-pixel seams stay as crisp as
    /// they are drawn live.
    /// </summary>
    public int Fineness => Tile == Whole ? 2 : 1;

    /// <summary>sets the pen as the picture was asked for, opaque.</summary>
    public Pen PenFor(Pen pen)
    {
        pen.Hazards = HazardColours.For(ColourBlindSafe);
        pen.Calm = false;
        return pen.Set(Width, Height, Rgba.Hex(Tint), 0);
    }

    private int Columns => (int)MathF.Ceiling(Padded().X / TileSide);
    private int Rows => (int)MathF.Ceiling(Padded().Y / TileSide);

    // a tiled picture keeps the margin its shorter side would have: what reaches outside a wall's box grows with its width, not its height
    private Vector2 Padded() => Tile == Whole ? new(Padded(Width), Padded(Height)) : new(Even(Width + TileMargin(Width, Height)), Even(Height + TileMargin(Width, Height)));

    private static float TileMargin(float width, float height) => Padded(MathF.Min(width, height)) - MathF.Min(width, height);

    private static int Index(float offset, int count) => Math.Clamp((int)MathF.Floor(offset / TileSide), 0, count - 1);

    private static int Padded(float side) => Even(MathF.Ceiling(side * 1.5f) + 4);

    private static int Even(float side)
    {
        int whole = (int)MathF.Ceiling(side);
        return whole + (whole & 1);
    }

    private static uint Byte(float channel) => (uint)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
