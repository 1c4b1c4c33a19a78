using Raylib_cs;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// the interface's typeface: DejaVu Sans Bold, shipped with the game, rasterised once at a large
/// size and mipmapped with trilinear filtering, so the same glyphs stay crisp from captions to
/// titles. when the file is missing or does not load, raylib's built-in font stands in and the log
/// says so.
/// </summary>
public sealed class InterfaceFont : IDisposable
{
    public const int BaseSize = 96;
    public static readonly string ShippedPath = Path.Combine(AppContext.BaseDirectory, "resources", "fonts", "DejaVuSans-Bold.ttf");

    /// <summary>printable ASCII and the few other characters the game's texts use.</summary>
    public static readonly int[] Codepoints = [.. Enumerable.Range(' ', '~' - ' ' + 1), .. "·×−–—…°".Select(c => (int)c)];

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

    /// <summary>once the window is open.</summary>
    public static InterfaceFont Load(string path, Action<string> log)
    {
        if (!File.Exists(path)) return BuiltIn(log, $"{path} is missing");
        var font = Raylib.LoadFontEx(path, BaseSize, Codepoints, Codepoints.Length);
        // raylib hands back its built-in font when a file does not read as a font
        if (!Raylib.IsFontValid(font) || font.Texture.Id == Raylib.GetFontDefault().Texture.Id) return BuiltIn(log, $"{path} could not be loaded");
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return new InterfaceFont(font, owned: true, spacing: 0);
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
