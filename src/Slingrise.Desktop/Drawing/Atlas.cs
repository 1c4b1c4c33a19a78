using System.Numerics;
using Raylib_cs;
using Slingrise.Desktop.Hosting;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// the texture the cached pictures live in, with a white square in its top left corner that
/// raylib's shapes take their colour from, so shapes and pictures share one texture. until the
/// first picture is placed (<see cref="MakeWhole"/>) the texture is only its corner of shapes: a
/// software renderer makes and clears all 16 MB of the whole texture, about 10 ms the first frame
/// then does not wait for, and that frame places no picture (they are made from the second on).
/// </summary>
public sealed class Atlas : IDisposable
{
    public const int Side = 2048;
    /// <summary>the white square's side; shapes sample its middle, well away from any picture.</summary>
    private const int WhiteSide = 8;
    /// <summary>the smooth white discs' diameters: each size is drawn from the smallest at least as wide, so none is shrunk more than twice.</summary>
    private static readonly int[] DiscSides = [16, 32, 64, 128, 256];
    private const int Border = 2; // clear pixels round each disc, so a scaled disc never takes in a neighbour
    private readonly Rectangle[] _discs = new Rectangle[DiscSides.Length];
    // the corner's pixels, kept until the whole texture is made with them
    private Image _corner;
    private bool _whole;

    public Atlas()
    {
        // every picture's place is filled as the picture is made, before anything draws from it,
        // and the rest of the texture is never read: only the corner of its own shapes is drawn
        _corner = Raylib.GenImageColor(ReservedWidth, ReservedHeight, new Color(0, 0, 0, 0));
        Raylib.ImageDrawRectangle(ref _corner, 0, 0, WhiteSide, WhiteSide, Color.White);
        int x = WhiteSide + Border;
        for (int i = 0; i < DiscSides.Length; i++)
        {
            _discs[i] = new Rectangle(x + Border, Border, DiscSides[i], DiscSides[i]);
            DrawDisc(_corner, _discs[i]);
            x += DiscSides[i] + 2 * Border;
        }
        // its sides powers of two as the whole texture's are, so that a shape's texture coordinates
        // only halve or quarter and its pixels come out exactly as they do from the whole texture
        Use(Empty((int)BitOperations.RoundUpToPowerOf2((uint)ReservedWidth), (int)BitOperations.RoundUpToPowerOf2((uint)ReservedHeight)));
        DrawCorner();
        Quads.Use(this);
    }

    /// <summary>
    /// makes the whole texture, its corner as before, before the first picture is placed in it; a
    /// shape's place in pixels is the same in both, and so is how it is drawn.
    /// </summary>
    public void MakeWhole()
    {
        if (_whole) return;
        var corner = Texture;
        Use(Empty(Side, Side));
        DrawCorner();
        Raylib.UnloadImage(_corner);
        _corner = default;
        Raylib.UnloadTexture(corner);
        _whole = true;
        // the corner was the start's last passing buffer: the pages the start freed go back to the system
        NativeHeap.GiveBackFreePages();
    }

    private void Use(Texture2D texture)
    {
        Texture = texture;
        // nearest texels: pictures meet the screen's pixels one to one, and a software renderer fills a
        // filtered texture (every shape samples the white square) about a sixth slower
        Raylib.SetTextureFilter(Texture, TextureFilter.Point);
        Raylib.SetShapesTexture(Texture, new Rectangle(2, 2, WhiteSide - 4, WhiteSide - 4));
    }

    private unsafe void DrawCorner() => Raylib.UpdateTextureRec(Texture, new Rectangle(0, 0, ReservedWidth, ReservedHeight), _corner.Data);

    private static unsafe Texture2D Empty(int width, int height)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        uint id = Rlgl.LoadTexture(null, width, height, format, 1);
        return new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = format };
    }

    /// <summary>how far down the texture its own shapes reach; pictures go below.</summary>
    public static int ReservedHeight => DiscSides[^1] + 2 * Border;

    /// <summary>how far across the texture its own shapes reach.</summary>
    private static int ReservedWidth => WhiteSide + Border + DiscSides.Sum(side => side + 2 * Border);

    public Texture2D Texture { get; private set; }

    /// <summary>where in the texture a white disc fit to draw at the radius lies.</summary>
    public Rectangle DiscFor(float radius)
    {
        for (int i = 0; i < _discs.Length; i++)
        {
            if (_discs[i].Width >= radius * 2) return _discs[i];
        }
        return _discs[^1];
    }

    /// <summary>a white disc filling the box, its rim smoothed over a pixel; written straight into the pixels, since a call a pixel made the start about 1 ms longer.</summary>
    private static unsafe void DrawDisc(Image image, Rectangle box)
    {
        var pixels = (Color*)image.Data;
        float r = box.Width / 2;
        for (int y = 0; y < box.Height; y++)
            for (int x = 0; x < box.Width; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(r, r));
                float cover = Math.Clamp(r - d + 0.5f, 0, 1);
                if (cover > 0) pixels[((int)box.Y + y) * image.Width + (int)box.X + x] = new Color((byte)255, (byte)255, (byte)255, (byte)MathF.Round(cover * 255));
            }
    }

    public void Dispose()
    {
        if (!_whole) Raylib.UnloadImage(_corner);
        Quads.Use(null);
        var plain = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetShapesTexture(plain, new Rectangle(0, 0, 1, 1));
        Raylib.UnloadTexture(Texture);
    }
}
