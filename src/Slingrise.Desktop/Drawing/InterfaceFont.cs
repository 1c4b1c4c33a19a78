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

    private InterfaceFont(Font font, bool owned, float spacing)
    {
        Font = font;
        _owned = owned;
        _spacing = spacing;
        CapMiddle = MiddleOf(font, 'H');
    }

    public Font Font { get; }

    /// <summary>the middle of a capital letter below the top of its line, as a share of the text size: lines are centred on it.</summary>
    public float CapMiddle { get; }

    /// <summary>the room between letters at a text size, for drawing and measuring alike.</summary>
    public float Spacing(float size) => size * _spacing;

    /// <summary>once the window is open; <paramref name="codepoints"/> are the characters its atlas holds.</summary>
    public static InterfaceFont Load(string path, int[] codepoints, Action<string> log)
    {
        byte[] file;
        try { file = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return BuiltIn(log, $"{path} cannot be read ({e.Message})"); }
        if (!TrueTypeCheck.IsUsable(file)) return BuiltIn(log, $"{path} is not a whole TrueType font");
        return Rasterise(file, codepoints) is { } font ? new InterfaceFont(font, owned: true, spacing: 0) : BuiltIn(log, $"{path} is not a font raylib can read");
    }

    /// <summary>what raylib's LoadFontEx does, with a wider gap between the glyphs; null when the data is no font.</summary>
    private static unsafe Font? Rasterise(byte[] file, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, file.Length, BaseSize, wanted, codepoints.Length, FontType.Default);
        }
        if (glyphs == null) return null;
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, GlyphPadding, 0);
        var texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return new Font
        {
            BaseSize = BaseSize,
            GlyphCount = codepoints.Length,
            GlyphPadding = GlyphPadding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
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
