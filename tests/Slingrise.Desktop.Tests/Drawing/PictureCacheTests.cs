/*
 * Checks the parts that let pictures be baked once and reused. PictureKey decides which requests
 * share a picture, whether it fits one place or is cut into tiles, and where those tiles lie;
 * ChooseThisFramesMaking limits how much is baked in a frame; AtlasShelves finds room for places
 * in the atlas. SpriteBox.Covers, which tells whether a box hides the whole screen, and the
 * turning of pictures in ArtBook are checked here as well. All of it is plain arithmetic on
 * values, so no window is opened.
 */
using System.Numerics;
using Raylib_cs;
using Slingrise.Desktop.Drawing;
using Slingrise.Desktop.Drawing.Pictures;
using Slingrise.Engine.Rendering;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Tests.Drawing;

public class PictureCacheTests
{
    [Fact]
    public void A_key_ignores_opacity_and_parts_of_a_pixel_but_not_colour_or_hazard_set()
    {
        // Sides of 30.2 and 29.9 both round to 30, and so do 29.8 and 30.1, so one picture serves
        // them; 31 needs its own.
        var plain = PictureKey.Of("coin", 30.2f, 29.8f, Rgba.White, false);
        Assert.Equal(plain, PictureKey.Of("coin", 29.9f, 30.1f, Rgba.White.WithAlpha(0.3f), false));
        Assert.NotEqual(plain, PictureKey.Of("coin", 30, 30, Rgba.Hex(0xFF8080), false));
        Assert.NotEqual(plain, PictureKey.Of("coin", 30, 30, Rgba.White, true));
        Assert.NotEqual(plain, PictureKey.Of("coin", 31, 30, Rgba.White, false));
    }

    [Theory]
    [InlineData(30, 30, true)]
    [InlineData(0.5f, 30, false)] // too thin to be worth a place
    [InlineData(30, 5000, false)] // a wall the height of a band is cut into tiles instead
    [InlineData(260, 260, true)]
    [InlineData(270, 100, false)] // with its margin it no longer fits the largest place
    public void Only_pictures_of_a_reasonable_size_are_cached(float width, float height, bool fits) =>
        Assert.Equal(fits, PictureKey.Fits(width, height));

    [Fact]
    public void A_place_has_room_all_round_and_an_even_size_so_its_centre_is_a_pixel_corner()
    {
        // The room asked for is 46.5 by 30, so with even sides the place is at least 48 by 30.
        var size = PictureKey.Of("saw", 31, 20, Rgba.White, false).TextureSize;
        Assert.True(size.X >= 31 * 1.5f && size.Y >= 20 * 1.5f);
        Assert.Equal(0, size.X % 2);
        Assert.Equal(0, size.Y % 2);
    }

    [Theory]
    [InlineData(18, 6842, true)] // the laid-out course's wall
    [InlineData(450, 775, true)] // the slow-motion backdrop over the whole view
    [InlineData(18, 20000, false)] // longer than any texture: drawn as it is
    [InlineData(0.5f, 5000, false)]
    public void Pictures_too_big_for_one_place_are_cut_into_tiles_within_reason(float width, float height, bool tileable) =>
        Assert.Equal(tileable, PictureKey.Tileable(width, height));

    /// <summary>
    /// The second box has odd sides, which puts its own edges on half pixels about the centre; its
    /// tiles must still keep to whole ones.
    /// </summary>
    [Theory]
    [InlineData(18, 6842)]
    [InlineData(451, 775)]
    public void Tiles_cover_the_padded_box_once_on_whole_pixels_around_the_centre(float width, float height)
    {
        var whole = PictureKey.Of("wall", width, height, Rgba.White, false, tiled: true);
        // The range of columns and rows is inclusive at both ends, hence the <= in the loops.
        var all = whole.TilesSeen(PenView.Everything);
        var frames = new List<Rectangle>();
        for (int row = all.Top; row <= all.Bottom; row++)
            for (int column = all.Left; column <= all.Right; column++) frames.Add(whole.TileAt(column, row).Frame);
        float left = frames.Min(f => f.X), top = frames.Min(f => f.Y);
        float right = frames.Max(f => f.X + f.Width), bottom = frames.Max(f => f.Y + f.Height);
        // Frames are measured from the picture's centre, so opposite edges cancel out.
        Assert.Equal(0, left + right); // centred on the picture
        Assert.Equal(0, top + bottom);
        Assert.True(right > width / 2 && bottom > height / 2, "room round the box for its rim");
        // The areas add up to that of the bounding box; since no two tiles overlap either, there
        // can be no gap between them.
        Assert.Equal((right - left) * (bottom - top), frames.Sum(f => f.Width * f.Height)); // with no overlap, as the next check shows
        for (int i = 0; i < frames.Count; i++)
        {
            var f = frames[i];
            Assert.True(f.Width <= PictureKey.TileSide && f.Height <= PictureKey.TileSide);
            Assert.True(f.X % 1 == 0 && f.Y % 1 == 0 && f.Width % 1 == 0 && f.Height % 1 == 0, $"tile {i} off the pixel grid: {f.X}, {f.Y}");
            for (int j = i + 1; j < frames.Count; j++) Assert.False(Overlap(Box(f), Box(frames[j])), $"tiles {i} and {j} overlap");
        }
        Assert.Equal(1, whole.TileAt(0, 0).Fineness); // a tile is baked at the screen's pixels, a whole picture twice as fine
        Assert.Equal(2, PictureKey.Of("coin", 30, 30, Rgba.White, false).Fineness);
    }

    [Fact]
    public void Only_the_tiles_the_view_touches_are_seen()
    {
        var wall = PictureKey.Of("wall", 18, 6842, Rgba.White, false, tiled: true);
        float top = wall.TileAt(0, 0).Frame.Y;
        // The view begins 10 pixels inside row 3 and ends 10 pixels before the end of row 5, so
        // rows 3 to 5 of the only column are seen.
        var seen = wall.TilesSeen(new PenView(-100, top + PictureKey.TileSide * 3 + 10, 100, top + PictureKey.TileSide * 6 - 10));
        Assert.Equal((0, 3, 0, 5), seen);
        var below = wall.TilesSeen(new PenView(-100, 1e6f, 100, 2e6f));
        Assert.Equal(below.Top, below.Bottom); // a view past the end keeps to the last row
    }

    [Fact]
    public void A_frame_makes_a_dozen_small_pictures_but_only_two_tiles_worth()
    {
        var making = new List<PictureKey>();
        // Sides 20 to 33 give fourteen different keys, two more than a frame may make.
        var coins = Enumerable.Range(20, 14).Select(side => PictureKey.Of("coin", side, side, Rgba.White, false)).ToList();
        PictureCache.ChooseThisFramesMaking(coins, making);
        Assert.Equal(coins.Take(12), making);

        var backdrop = PictureKey.Of("slowbg", 450, 775, Rgba.White, false, tiled: true);
        var tiles = Enumerable.Range(0, 12).Select(i => backdrop with { Tile = i }).ToList();
        // The same list is passed again: each call has to replace the earlier choice, not add to
        // it.
        PictureCache.ChooseThisFramesMaking(tiles, making);
        Assert.Equal(tiles.Take(2), making); // the rest over the next frames, drawn live meanwhile

        var huge = PictureKey.Of("blackhole", 260, 260, Rgba.White, false);
        // The huge picture comes first and uses up the frame, so none of the small coins behind it
        // is chosen.
        PictureCache.ChooseThisFramesMaking([huge, .. coins], making);
        Assert.Equal([huge], making); // a place bigger than two tiles is made on its own, never put off
    }

    /// <summary>
    /// The position is the box's centre: 388 - 775 / 2 puts the top edge at 0.5, which takes in the
    /// first row's pixel centres but only half of its pixels. A width of 448 starts at x 1 and
    /// misses the first column altogether.
    /// </summary>
    [Theory]
    [InlineData(225, 388, 450, 775, false, true)] // the sky as drawn: its top and bottom edges pass through pixel centres
    [InlineData(225, 388, 450, 775, true, false)] // with multisampling the half-covered top row would show through
    [InlineData(225, 388, 452, 778, true, true)]
    [InlineData(225, 388, 448, 775, false, false)] // a pixel short at each side
    public void A_box_covers_the_screen_when_every_pixel_it_fills_is_inside(float x, float y, float width, float height, bool wholePixels, bool covers) =>
        Assert.Equal(covers, new SpriteBox(new Vector2(x, y), width, height, Rgba.White, Upright: true).Covers(450, 775, wholePixels));

    [Fact]
    public void Only_an_upright_opaque_box_covers()
    {
        // This box reaches at least 25 pixels past the screen on each side, so only the changed
        // property can make the later checks fail.
        var sky = new SpriteBox(new Vector2(225, 388), 500, 900, Rgba.White, Upright: true);
        Assert.True(sky.Covers(450, 775, wholePixels: true));
        Assert.False((sky with { Upright = false }).Covers(450, 775, wholePixels: true));
        Assert.False((sky with { Colour = Rgba.White.WithAlpha(0.99f) }).Covers(450, 775, wholePixels: true));
    }

    [Fact]
    public void Shelves_place_boxes_without_overlap_below_the_reserved_rows_until_full()
    {
        var shelves = new AtlasShelves(side: 256, reserved: 40);
        var placed = new List<(Vector2 Corner, Vector2 Size)>();
        var sizes = new[] { new Vector2(60, 30), new Vector2(100, 50), new Vector2(90, 20), new Vector2(120, 70) };
        // The sizes repeat in turn until one no longer fits, which is what ends the loop.
        for (int i = 0; shelves.TryPlace(sizes[i % sizes.Length], out var corner); i++) placed.Add((corner, sizes[i % sizes.Length]));
        // Keeps the checks below from passing on an almost empty atlas.
        Assert.True(placed.Count >= 6);
        foreach (var (corner, size) in placed)
        {
            Assert.True(corner.Y > 40 && corner.X >= 0 && corner.X + size.X <= 256 && corner.Y + size.Y <= 256);
        }
        for (int i = 0; i < placed.Count; i++)
            for (int j = i + 1; j < placed.Count; j++)
                Assert.False(Overlap(placed[i], placed[j]), $"boxes {i} and {j} overlap");
        shelves.Clear();
        // With 40 rows reserved 216 remain, so a box 200 high fits only if Clear has given back
        // all the shelves.
        Assert.True(shelves.TryPlace(new Vector2(200, 200), out var again));
        Assert.True(again.Y > 40);
    }

    [Fact]
    public void A_saw_turns_as_a_whole_at_its_rate_while_still_pictures_do_not()
    {
        var book = new ArtBook();
        // 90 at a time of 0.25 sets the saw's rate at 360 per unit of time.
        Assert.Equal(90f, book.TurnOf(Art.Saw, 0.25f), 3);
        Assert.Equal(0f, book.TurnOf(Art.Coin, 0.25f));
    }

    /// <summary>
    /// Brings a tile's frame into the form the shelves' boxes have, so that one overlap test serves
    /// both.
    /// </summary>
    private static (Vector2 Corner, Vector2 Size) Box(Rectangle r) => (new Vector2(r.X, r.Y), new Vector2(r.Width, r.Height));

    /// <summary>
    /// The comparisons are strict, so boxes that share only an edge do not overlap, as neighbouring
    /// tiles must.
    /// </summary>
    private static bool Overlap((Vector2 Corner, Vector2 Size) a, (Vector2 Corner, Vector2 Size) b) =>
        a.Corner.X < b.Corner.X + b.Size.X && b.Corner.X < a.Corner.X + a.Size.X &&
        a.Corner.Y < b.Corner.Y + b.Size.Y && b.Corner.Y < a.Corner.Y + a.Size.Y;
}
