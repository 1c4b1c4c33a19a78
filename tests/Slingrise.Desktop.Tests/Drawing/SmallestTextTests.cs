using Slingrise.Desktop.Drawing;
using Slingrise.Desktop.Hosting;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Tests.Drawing;

/// <summary>on a handheld's 1280 by 800 screen every text the game draws is at least 12 pixels tall, after any shrinking to fit its box.</summary>
[Collection(HeadlessGames.Name)]
public class SmallestTextTests
{
    private const float Smallest = 12;
    private static readonly FontWidths Font = new(File.ReadAllBytes(InterfaceFont.ShippedPath), InterfaceFont.BaseSize);

    public static TheoryData<string, bool, string[]> Screens()
    {
        var data = new TheoryData<string, bool, string[]>();
        foreach (var (scene, tutorial, path) in ScreenTour.Screens) data.Add(scene, tutorial, path);
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_on_a_handheld_screen_is_at_least_12_pixels_tall(string scene, bool tutorial, string[] path)
    {
        var screen = AreaLayout.Reserving(PlayArea.Fit(1280, 800), null).Game; // the banner's strip is kept from the start
        var game = ScreenTour.Visit(scene, tutorial, path, screen.Width, screen.Height);

        var texts = ScreenTour.Texts(game).ToList();
        var small = texts.Where(t => ScreenTour.ShownSize(t, Font) < Smallest).Select(t => $"\"{t.Text}\" {ScreenTour.ShownSize(t, Font):0.0} px").ToList();
        // the name on a picture of a key or a pad's button is text too
        small.AddRange(texts.Where(t => GlyphRuns.HasGlyphs(t.Text) && GlyphPainter.LabelSize(ScreenTour.ShownSize(t, Font)) < Smallest)
            .Select(t => $"the pictures in \"{InputGlyphs.Plain(t.Text)}\""));
        Assert.True(small.Count == 0, string.Join(", ", small));
        Assert.NotEmpty(texts);
    }
}

/// <summary>tests that play the game's scenes headless one after another, since the game's class-wide values are shared.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HeadlessGames
{
    public const string Name = "the game's class-wide values";
}
