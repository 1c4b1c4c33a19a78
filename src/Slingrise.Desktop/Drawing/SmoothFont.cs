using System.Runtime.InteropServices;
using Raylib_cs;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// raylib's built-in 10-pixel font, enlarged four times with Scale2x (twice) so that its diagonals
/// and curves come out smooth instead of blocky at interface sizes; mipmapped, so small text stays
/// clean too. nothing to ship and nothing to find on the machine.
/// </summary>
public sealed unsafe class SmoothFont : IDisposable
{
    private const int Factor = 4;
    private readonly Rectangle* _recs;
    private readonly GlyphInfo* _glyphs;

    public SmoothFont()
    {
        var source = Raylib.GetFontDefault();
        var (mask, width, height) = AlphaMask(source.Texture);
        for (int pass = 0; pass < 2; pass++) (mask, width, height) = (Scale2x(mask, width, height), width * 2, height * 2);
        var texture = Upload(mask, width, height);
        int count = source.GlyphCount;
        _recs = (Rectangle*)NativeMemory.Alloc((nuint)count, (nuint)sizeof(Rectangle));
        _glyphs = (GlyphInfo*)NativeMemory.AllocZeroed((nuint)count, (nuint)sizeof(GlyphInfo));
        for (int i = 0; i < count; i++)
        {
            var r = source.Recs[i];
            _recs[i] = new Rectangle(r.X * Factor, r.Y * Factor, r.Width * Factor, r.Height * Factor);
            var g = source.Glyphs[i];
            _glyphs[i] = new GlyphInfo { Value = g.Value, OffsetX = g.OffsetX * Factor, OffsetY = g.OffsetY * Factor, AdvanceX = g.AdvanceX * Factor };
        }
        Font = new Font
        {
            BaseSize = source.BaseSize * Factor,
            GlyphCount = count,
            GlyphPadding = source.GlyphPadding * Factor,
            Texture = texture,
            Recs = _recs,
            Glyphs = _glyphs,
        };
    }

    public Font Font { get; }

    private static (bool[] Mask, int Width, int Height) AlphaMask(Texture2D texture)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var mask = new bool[image.Width * image.Height];
        byte* pixels = (byte*)image.Data;
        for (int i = 0; i < mask.Length; i++) mask[i] = pixels[i * 4 + 3] > 127;
        var result = (mask, image.Width, image.Height);
        Raylib.UnloadImage(image);
        return result;
    }

    /// <summary>
    /// each pixel becomes four; a corner takes its neighbours' value where two of them agree across
    /// it, rounding stair steps. the square corner where two strokes meet stays square, or a D
    /// would come out as an O.
    /// </summary>
    public static bool[] Scale2x(bool[] src, int w, int h)
    {
        var dst = new bool[w * h * 4];
        bool At(int x, int y) => x >= 0 && y >= 0 && x < w && y < h && src[y * w + x];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                bool p = src[y * w + x], up = At(x, y - 1), right = At(x + 1, y), left = At(x - 1, y), down = At(x, y + 1);
                bool smooth = up != down && left != right;
                bool Corner(bool a, bool b, int dx, int dy) =>
                    smooth && a == b && !(p && !a && At(x - 2 * dx, y) && At(x, y - 2 * dy)) ? a : p;
                int o = y * 2 * w * 2 + x * 2;
                dst[o] = Corner(left, up, -1, -1);
                dst[o + 1] = Corner(up, right, 1, -1);
                dst[o + w * 2] = Corner(down, left, -1, 1);
                dst[o + w * 2 + 1] = Corner(right, down, 1, 1);
            }
        }
        return dst;
    }

    private static Texture2D Upload(bool[] mask, int w, int h)
    {
        var image = Raylib.GenImageColor(w, h, new Color(255, 255, 255, 0));
        byte* pixels = (byte*)image.Data;
        for (int i = 0; i < mask.Length; i++) pixels[i * 4 + 3] = mask[i] ? (byte)255 : (byte)0;
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(Font.Texture);
        NativeMemory.Free(_recs);
        NativeMemory.Free(_glyphs);
    }
}
