using System.Runtime.InteropServices;
using Raylib_cs;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// one of the interface's typefaces (<see cref="FontFaces"/>), rasterised once at a large size
/// with the characters its languages use and mipmapped with trilinear filtering, so the same
/// glyphs stay crisp from captions to titles. the glyphs sit far apart in their atlas: small text
/// reads the smaller mipmaps, where a narrow gap would let a neighbour's edge bleed in as a stray
/// stroke. when the file is missing or does not load, raylib's built-in font stands in and the
/// log says so.
/// </summary>
public sealed class InterfaceFont : IDisposable
{
    public const int BaseSize = 96;
    /// <summary>the gap around each glyph in the atlas: still two texels at the mipmap that 12-pixel text reads.</summary>
    public const int GlyphPadding = 16;
    public static readonly string ShippedPath = Path.Combine(FontFaces.Folder, FontFaces.Alphabets);

    // raylib's own text drawing puts a tenth of the size between the built-in font's glyphs
    private const float BuiltInSpacing = 0.1f;
    private readonly bool _owned;
    private readonly float _spacing;

    private InterfaceFont(Font font, bool owned, float spacing, float sizeScale = 1)
    {
        Font = font;
        _owned = owned;
        _spacing = spacing;
        SizeScale = sizeScale;
        CapMiddle = MiddleOf(font, 'H') * sizeScale;
    }

    /// <summary>how much larger than its size a text is drawn in this face (<see cref="FontFaces.SizeScale"/>).</summary>
    public float SizeScale { get; }

    public Font Font { get; }

    /// <summary>the middle of a capital letter below the top of its line, as a share of the text size: lines are centred on it.</summary>
    public float CapMiddle { get; }

    /// <summary>the room between letters at a text size, for drawing and measuring alike.</summary>
    public float Spacing(float size) => size * _spacing;

    /// <summary>once the window is open; <paramref name="codepoints"/> are the characters its atlas holds.</summary>
    public static InterfaceFont Load(string path, int[] codepoints, Action<string> log) => Prepare(path, () => codepoints).Finish(log);

    /// <summary>
    /// begins the part of making the typeface that needs no window (reading the file, rasterising
    /// the glyphs, packing and mipmapping their atlas) on another thread, so that it can go on
    /// while the window opens.
    /// </summary>
    public static Preparation Prepare(string path, Func<int[]> codepoints) => new(path, Task.Run(() => Rasterised.From(path, codepoints())));

    /// <summary>a typeface being made; <see cref="Finish"/> hands it to the renderer.</summary>
    public sealed class Preparation
    {
        private readonly Task<Rasterised> _work;

        internal Preparation(string path, Task<Rasterised> work) => (Path, _work) = (path, work);

        public string Path { get; }

        /// <summary>once the window is open: waits for the glyphs and uploads their atlas.</summary>
        public InterfaceFont Finish(Action<string> log)
        {
            var made = _work.Result;
            return made.Problem is { } problem ? BuiltIn(log, problem) : new InterfaceFont(made.Upload(), owned: true, spacing: 0, made.SizeScale);
        }
    }

    /// <summary>what raylib's LoadFontEx does, with a wider gap between the glyphs, up to the upload.</summary>
    internal sealed unsafe class Rasterised
    {
        private GlyphInfo* _glyphs;
        private Rectangle* _recs;
        private int _count, _width, _height;
        // the atlas and its mipmaps, outside the managed heap: freed at once after the upload
        private byte* _levels;

        public string? Problem { get; private init; }

        /// <summary>how much larger than its size a text is drawn in the face (<see cref="FontFaces.SizeScale"/>).</summary>
        public float SizeScale { get; private init; } = 1;

        public static Rasterised From(string path, int[] codepoints)
        {
            byte[] file;
            try { file = File.ReadAllBytes(path); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return new() { Problem = $"{path} cannot be read ({e.Message})" }; }
            if (!TrueTypeCheck.IsUsable(file)) return new() { Problem = $"{path} is not a whole TrueType font" };
            GlyphInfo* glyphs;
            fixed (byte* data = file)
            fixed (int* wanted = codepoints)
            {
                glyphs = Raylib.LoadFontData(data, file.Length, BaseSize, wanted, codepoints.Length, FontType.Default);
            }
            if (glyphs == null) return new() { Problem = $"{path} is not a font raylib can read" };
            Rectangle* recs;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, GlyphPadding, 0);
            int size = MipmapChain.Size(atlas.Width, atlas.Height, channels: 1);
            var levels = (byte*)NativeMemory.Alloc((nuint)size);
            var chain = new Span<byte>(levels, size);
            CoverageOf(atlas, chain);
            MipmapChain.Fill(chain, atlas.Width, atlas.Height, channels: 1);
            var made = new Rasterised { _glyphs = glyphs, _recs = recs, _count = codepoints.Length, _width = atlas.Width, _height = atlas.Height, _levels = levels, SizeScale = FontFaces.SizeScale(file) };
            Raylib.UnloadImage(atlas);
            // the glyphs' own pictures are in the atlas now, and text is drawn from there alone
            for (int i = 0; i < codepoints.Length; i++)
            {
                Raylib.UnloadImage(glyphs[i].Image);
                glyphs[i].Image = default;
            }
            return made;
        }

        /// <summary>the opacity of each of the atlas's pixels (which are all white), one byte a pixel at the start of <paramref name="into"/>.</summary>
        private static void CoverageOf(Image grayAndAlpha, Span<byte> into)
        {
            int count = grayAndAlpha.Width * grayAndAlpha.Height;
            var pixels = new ReadOnlySpan<byte>(grayAndAlpha.Data, count * 2);
            for (int i = 0; i < count; i++) into[i] = pixels[2 * i + 1];
        }

        public Font Upload()
        {
            var texture = CoverageTexture.Load(_levels, _width, _height, MipmapChain.Levels(_width, _height));
            NativeMemory.Free(_levels);
            _levels = null;
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            return new Font
            {
                BaseSize = BaseSize,
                GlyphCount = _count,
                GlyphPadding = GlyphPadding,
                Texture = texture,
                Recs = _recs,
                Glyphs = _glyphs,
            };
        }
    }

    private static InterfaceFont BuiltIn(Action<string> log, string problem)
    {
        log($"font: {problem}; the interface text uses the built-in font");
        return new InterfaceFont(Raylib.GetFontDefault(), owned: false, BuiltInSpacing);
    }

    private static unsafe float MiddleOf(Font font, char letter)
    {
        int i = Raylib.GetGlyphIndex(font, letter);
        return (font.Glyphs[i].OffsetY + font.Recs[i].Height / 2) / font.BaseSize;
    }

    public void Dispose()
    {
        if (_owned) Raylib.UnloadFont(Font);
    }
}
