using Slingrise.Desktop.Drawing;
using Slingrise.Engine;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Testing;
using Slingrise.Game;
using Slingrise.Game.ads.service;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Tests.Drawing;

public class InterfaceFontTests
{
    [Fact]
    public void The_font_ships_beside_the_game_with_its_licence()
    {
        Assert.True(File.Exists(InterfaceFont.ShippedPath), $"no font at {InterfaceFont.ShippedPath}");
        Assert.Contains("Bitstream", File.ReadAllText(Path.Combine(Path.GetDirectoryName(InterfaceFont.ShippedPath)!, "LICENSE-DejaVu.txt")));
    }

    public static TheoryData<Script> Scripts => new(Enum.GetValues<Script>());

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Every_scripts_face_ships_as_a_usable_TrueType_font_with_its_licence(Script script)
    {
        var file = File.ReadAllBytes(FontFaces.PathOf(script));
        Assert.True(TrueTypeCheck.IsUsable(file), FontFaces.FileOf(script));
        string licence = FontFaces.FileOf(script) == FontFaces.Alphabets ? "LICENSE-DejaVu.txt" : "LICENSE-NotoSansCJK.txt";
        Assert.Contains(script == Script.Latin || script == Script.Cyrillic ? "Bitstream" : "SIL OPEN FONT LICENSE", File.ReadAllText(Path.Combine(FontFaces.Folder, licence)));
    }

    // the faces cut for Chinese, Japanese and Korean hold only what the tables used when they were cut
    [Theory]
    [MemberData(nameof(Scripts))]
    public void Every_character_a_face_is_loaded_with_is_in_the_face(Script script)
    {
        var face = new FontWidths(File.ReadAllBytes(FontFaces.PathOf(script)), InterfaceFont.BaseSize);
        var missing = FontFaces.Codepoints(script).Where(c => !face.Has(c)).Select(c => $"U+{c:X4} '{char.ConvertFromUtf32(c)}'").ToList();
        Assert.Empty(missing);
    }

    // a face with more room above and below its em square is drawn larger, not smaller, so its letters match the alphabets'
    [Theory]
    [InlineData(Script.Chinese)]
    [InlineData(Script.Japanese)]
    [InlineData(Script.Korean)]
    public void A_faces_em_square_is_drawn_as_large_as_the_alphabets_at_the_same_size(Script script)
    {
        var face = new FontWidths(File.ReadAllBytes(FontFaces.PathOf(script)), InterfaceFont.BaseSize);
        var alphabets = new FontWidths(File.ReadAllBytes(FontFaces.PathOf(Script.Latin)), InterfaceFont.BaseSize);
        Assert.Equal(alphabets.Em(40), face.Em(40), 0.01f);
    }

    // a character the font was not loaded with is drawn as a question mark
    [Fact]
    public void Every_text_the_scenes_show_has_its_glyph_in_the_font()
    {
        var glyphs = FontFaces.Codepoints(Script.Latin).ToHashSet();
        var missing = SceneTexts()
            .SelectMany(text => text.Where(c => c != '\n' && !glyphs.Contains(c)).Select(c => $"'{c}' (U+{(int)c:X4}) in \"{text}\""))
            .Distinct()
            .ToList();
        Assert.Empty(missing);
    }

    // every scene a few seconds in, the banner up: the texts of all its elements, hidden panels included
    private static IEnumerable<string> SceneTexts()
    {
        foreach (var scene in SlingriseGame.BuildOrder)
        {
            var game = new HeadlessGame(new EngineOptions { BuildOrder = SlingriseGame.BuildOrder, Overlay = SlingriseGame.AdService, RethrowHookFailures = true }, scene.Name);
            game.RunFor(3);
            foreach (var element in game.Engine.Interface.Elements)
            {
                yield return element switch
                {
                    UiText t => InputGlyphs.Plain(t.Text), // the pictures of inputs are drawn, not written
                    UiButton b => InputGlyphs.Plain(b.Label),
                    UiToggle t => InputGlyphs.Plain(t.Label),
                    _ => "",
                };
            }
            if (game.Engine.Ads.Display.Banner is { } banner) yield return banner.Label;
        }
    }
}
