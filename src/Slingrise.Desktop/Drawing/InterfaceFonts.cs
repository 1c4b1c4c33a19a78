using Slingrise.Engine.Settings;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// the typeface of the player's language, loaded with its glyphs when the language is first
/// drawn (at the start, or when the player picks a language of another script), kept until the
/// game ends; the text painter is pointed at it whenever the language changes.
/// </summary>
public sealed class InterfaceFonts(Action<string> log, InterfaceFont.Preparation? begun = null) : IDisposable
{
    private readonly Dictionary<string, InterfaceFont> _loaded = new(StringComparer.Ordinal);
    private InterfaceFont.Preparation? _begun = begun;

    /// <summary>begins making the typeface of the language the settings hold, before the window opens (see <see cref="InterfaceFont.Prepare"/>).</summary>
    public static InterfaceFont.Preparation Begin(PlayerSettings settings)
    {
        var script = Languages.Of(settings.Get(GameSettings.Language)).Script;
        return InterfaceFont.Prepare(FontFaces.PathOf(script), () => FontFaces.Codepoints(script));
    }
    private int _settingsSeen = -1;

    /// <summary>the typeface of the language the settings hold.</summary>
    public InterfaceFont Of(PlayerSettings settings) => For(Languages.Of(settings.Get(GameSettings.Language)).Script);

    /// <summary>each frame before drawing: cheap unless a setting changed.</summary>
    public void Follow(PlayerSettings settings, TextPainter text)
    {
        if (settings.Version == _settingsSeen) return;
        _settingsSeen = settings.Version;
        text.Use(Of(settings));
    }

    public InterfaceFont For(Script script)
    {
        string path = FontFaces.PathOf(script);
        if (_loaded.TryGetValue(path, out var font)) return font;
        if (_begun?.Path == path) (font, _begun) = (_begun.Finish(log), null);
        else font = InterfaceFont.Load(path, FontFaces.Codepoints(script), log);
        _loaded[path] = font;
        return font;
    }

    public void Dispose()
    {
        foreach (var font in _loaded.Values) font.Dispose();
        _loaded.Clear();
    }
}
