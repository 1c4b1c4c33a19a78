using System.Numerics;
using Slingrise.Desktop.Drawing;
using Slingrise.Desktop.Drawing.Pictures;
using Slingrise.Engine.Rendering;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Tests.Drawing;

public class PictureCacheTests
{
    [Fact]
    public void AKeyIgnoresOpacityAndPartsOfAPixelButNotColourOrHazardSet()
    {
        var plain = PictureKey.Of("coin", 30.2f, 29.8f, Rgba.White, false);
        Assert.Equal(plain, PictureKey.Of("coin", 29.9f, 30.1f, Rgba.White.WithAlpha(0.3f), false));
        Assert.NotEqual(plain, PictureKey.Of("coin", 30, 30, Rgba.Hex(0xFF8080), false));
        Assert.NotEqual(plain, PictureKey.Of("coin", 30, 30, Rgba.White, true));
        Assert.NotEqual(plain, PictureKey.Of("coin", 31, 30, Rgba.White, false));
    }

    [Theory]
    [InlineData(30, 30, true)]
    [InlineData(0.5f, 30, false)] // too thin to be worth a place
    [InlineData(30, 5000, false)] // a wall the height of a band is drawn as it is
    [InlineData(260, 260, true)]
    [InlineData(270, 100, false)] // with its margin it no longer fits the largest place
    public void OnlyPicturesOfAReasonableSizeAreCached(float width, float height, bool fits) =>
        Assert.Equal(fits, PictureKey.Fits(width, height));

    [Fact]
    public void APlaceHasRoomAllRoundAndAnEvenSizeSoItsCentreIsAPixelCorner()
    {
        var size = PictureKey.Of("saw", 31, 20, Rgba.White, false).TextureSize;
        Assert.True(size.X >= 31 * 1.5f && size.Y >= 20 * 1.5f);
        Assert.Equal(0, size.X % 2);
        Assert.Equal(0, size.Y % 2);
    }

    [Fact]
    public void ShelvesPlaceBoxesWithoutOverlapBelowTheReservedRowsUntilFull()
    {
        var shelves = new AtlasShelves(side: 256, reserved: 40);
        var placed = new List<(Vector2 Corner, Vector2 Size)>();
        var sizes = new[] { new Vector2(60, 30), new Vector2(100, 50), new Vector2(90, 20), new Vector2(120, 70) };
        for (int i = 0; shelves.TryPlace(sizes[i % sizes.Length], out var corner); i++) placed.Add((corner, sizes[i % sizes.Length]));
        Assert.True(placed.Count >= 6);
        foreach (var (corner, size) in placed)
        {
            Assert.True(corner.Y > 40 && corner.X >= 0 && corner.X + size.X <= 256 && corner.Y + size.Y <= 256);
        }
        for (int i = 0; i < placed.Count; i++)
            for (int j = i + 1; j < placed.Count; j++)
                Assert.False(Overlap(placed[i], placed[j]), $"boxes {i} and {j} overlap");
        shelves.Clear();
        Assert.True(shelves.TryPlace(new Vector2(200, 200), out var again));
        Assert.True(again.Y > 40);
    }

    [Fact]
    public void ASawTurnsAsAWholeAtItsRateWhileStillPicturesDoNot()
    {
        var book = new ArtBook();
        Assert.Equal(90f, book.TurnOf(Art.Saw, 0.25f), 3);
        Assert.Equal(0f, book.TurnOf(Art.Coin, 0.25f));
    }

    private static bool Overlap((Vector2 Corner, Vector2 Size) a, (Vector2 Corner, Vector2 Size) b) =>
        a.Corner.X < b.Corner.X + b.Size.X && b.Corner.X < a.Corner.X + a.Size.X &&
        a.Corner.Y < b.Corner.Y + b.Size.Y && b.Corner.Y < a.Corner.Y + a.Size.Y;
}
