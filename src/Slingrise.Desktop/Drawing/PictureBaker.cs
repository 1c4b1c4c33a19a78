using System.Numerics;
using Raylib_cs;
using Slingrise.Desktop.Drawing.Pictures;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// draws one picture into a scratch texture at a whole multiple of its size (twice, for smooth
/// edges), reads it back and shrinks it to its size, each pixel the mean of the fine ones, for an
/// atlas. the scratch texture keeps colours multiplied
/// by their opacity (so a half-clear shape over a clear pixel keeps its colour, not half of it);
/// they are divided out again, since the atlas is drawn like any other texture.
/// </summary>
public sealed unsafe class PictureBaker : IDisposable
{
    private int _fine;
    // OpenGL's blend factors and equation, for the colour and the opacity of the scratch texture
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;
    private readonly Dictionary<int, RenderTexture2D> _scratch = new();
    private Color[] _pixels = [];
    private int _width, _height;

    /// <summary>draws the picture, still, in a box of the given size with its centre at <paramref name="centre"/> (the pen set for it), <paramref name="fine"/> times finer.</summary>
    public void Bake(Vector2 size, Vector2 centre, int fine, ArtBook art, string name, Pen pen)
    {
        (_width, _height, _fine) = ((int)size.X, (int)size.Y, fine);
        var target = ScratchFor(Math.Max(_width, _height) * _fine);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.PushMatrix();
        Rlgl.Translatef(centre.X * _fine, centre.Y * _fine, 0);
        Rlgl.Scalef(_fine, _fine, 1);
        art.DrawStill(name, pen);
        Rlgl.PopMatrix();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        Shrink(target.Texture);
    }

    /// <summary>puts the last picture baked at the place in the texture.</summary>
    public void CopyInto(Texture2D texture, Rectangle place) =>
        Raylib.UpdateTextureRec(texture, place, new ReadOnlySpan<Color>(_pixels, 0, _width * _height));

    private void Shrink(Texture2D scratch)
    {
        var image = Raylib.LoadImageFromTexture(scratch);
        var fine = (Color*)image.Data;
        int side = image.Width;
        if (_pixels.Length < _width * _height) _pixels = new Color[PictureCache.Largest * PictureCache.Largest];
        for (int y = 0; y < _height; y++)
            for (int x = 0; x < _width; x++)
                _pixels[y * _width + x] = Mean(fine, side, x * _fine, y * _fine);
        Raylib.UnloadImage(image);
    }

    /// <summary>the mean of a square of fine pixels whose top left is at x, y counted from the top (texture rows run from the bottom).</summary>
    private Color Mean(Color* fine, int side, int x, int y)
    {
        int r = 0, g = 0, b = 0, a = 0;
        for (int dy = 0; dy < _fine; dy++)
            for (int dx = 0; dx < _fine; dx++)
            {
                var c = fine[(side - 1 - (y + dy)) * side + x + dx];
                (r, g, b, a) = (r + c.R, g + c.G, b + c.B, a + c.A);
            }
        if (a == 0) return new Color(0, 0, 0, 0);
        return new Color(Straight(r, a), Straight(g, a), Straight(b, a), (byte)(a / (_fine * _fine)));
    }

    /// <summary>a colour channel with its opacity divided out.</summary>
    private static byte Straight(int premultiplied, int alpha) => (byte)Math.Min(255, (premultiplied * 255 + alpha / 2) / alpha);

    private RenderTexture2D ScratchFor(int side)
    {
        int pow = 64;
        while (pow < side) pow *= 2;
        if (!_scratch.TryGetValue(pow, out var target)) _scratch[pow] = target = ColourOnly(pow, pow);
        return target;
    }

    /// <summary>
    /// a render texture without the depth buffer raylib's own comes with: nothing drawn into one here
    /// tests depth, and a software renderer keeps and clears that buffer's pixels as well (4 MB for the
    /// largest scratch texture).
    /// </summary>
    public static RenderTexture2D ColourOnly(int width, int height)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        uint framebuffer = Rlgl.LoadFramebuffer();
        uint texture = Rlgl.LoadTexture(null, width, height, format, 1);
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer)) throw new InvalidOperationException($"no {width} by {height} texture to draw into");
        return new RenderTexture2D { Id = framebuffer, Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = format } };
    }

    public void Dispose()
    {
        foreach (var target in _scratch.Values) Raylib.UnloadRenderTexture(target);
        _scratch.Clear();
    }
}
