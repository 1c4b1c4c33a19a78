using System.Text.RegularExpressions;
using Slingrise.Desktop.Drawing;
using Slingrise.Desktop.Hosting;
using Slingrise.Desktop.Tests.Drawing;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Tests.Texts;

/// <summary>
/// every screen in every language, in the smallest window, the reference one and a handheld's:
/// each text is measured in its language's typeface, as the game draws it, and must fit its box
/// (shrinking no further than the drawing does), have every glyph in the atlas, and, in another
/// language than English, be no English text but a name or a number.
/// </summary>
[Collection(HeadlessGames.Name)]
public partial class TextFitTests
{
    private static readonly (int Width, int Height) Handheld = (1280, 800);
    private static readonly (int Width, int Height)[] Windows = [(270, 480), (540, 960), Handheld];
    // the smallest text a handheld's screen shows legibly, as in English
    private const float Smallest = 12;
    private static readonly Dictionary<string, FontWidths> Faces = [];

    public static TheoryData<string, int> LanguagesAndScreens()
    {
        var data = new TheoryData<string, int>();
        foreach (var language in Languages.All)
            for (int screen = 0; screen < ScreenTour.Screens.Length; screen++) data.Add(language.Tag, screen);
        return data;
    }

    [Theory]
    [MemberData(nameof(LanguagesAndScreens))]
    public void Every_text_fits_its_box_with_its_glyphs_in_its_language(string tag, int screen)
    {
        var language = Languages.Of(tag);
        var face = Face(language.Script);
        var atlas = FontFaces.Codepoints(language.Script).ToHashSet();
        var (scene, tutorial, path) = ScreenTour.Screens[screen];
        var faults = new List<string>();
        foreach (var (width, height) in Windows)
        {
            var area = AreaLayout.Reserving(PlayArea.Fit(width, height), null).Game; // the game's screen in that window, the banner's strip kept
            var game = ScreenTour.Visit(scene, tutorial, path, area.Width, area.Height, tag);
            foreach (var drawn in ScreenTour.Texts(game))
            {
                var text = drawn with { Text = InputGlyphs.Plain(drawn.Text) }; // a picture of an input is drawn, about as wide as its name
                foreach (var rune in text.Text.EnumerateRunes())
                    if (rune.Value != '\n' && !(atlas.Contains(rune.Value) && face.Has(rune.Value))) faults.Add($"no glyph '{rune}' in \"{text.Text}\"");
                float widest = text.Text.Split('\n').Max(line => face.Width(line, text.Size * TextLayout.SmallestShare));
                if (widest > text.Box.Width + 0.5f) faults.Add($"\"{text.Text}\" is {widest:0} px wide at its smallest in a {text.Box.Width:0} px box at {width}x{height}");
                if (tag != Languages.English.Tag && IsEnglish(text.Text, tag)) faults.Add($"\"{text.Text}\" is English");
                if (width == Handheld.Width && ScreenTour.ShownSize(text, face) < Smallest) faults.Add($"\"{text.Text}\" is {ScreenTour.ShownSize(text, face):0.0} px tall on a handheld");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>an English wording of some key (placeholders filled with anything) that is not also that language's wording of one.</summary>
    private static bool IsEnglish(string text, string tag)
    {
        var table = GameTexts.Table(tag);
        bool english = GameTexts.Keys.Any(k => Matches(k.English, text));
        return english && !GameTexts.Keys.Any(k => table.Find(k.Id) is { } translated && Matches(translated, text));
    }

    private static bool Matches(string wording, string text) =>
        Regex.IsMatch(text, "^" + Placeholder().Replace(Regex.Escape(wording), ".*") + "$", RegexOptions.Singleline);

    [GeneratedRegex(@"\\\{\w+}")]
    private static partial Regex Placeholder();

    private static FontWidths Face(Script script)
    {
        string path = FontFaces.PathOf(script);
        lock (Faces)
        {
            if (!Faces.TryGetValue(path, out var face)) Faces[path] = face = new FontWidths(File.ReadAllBytes(path), InterfaceFont.BaseSize);
            return face;
        }
    }
}
