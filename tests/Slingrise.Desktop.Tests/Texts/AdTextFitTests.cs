using Slingrise.Desktop.Drawing;
using Slingrise.Desktop.Hosting;
using Slingrise.Desktop.Tests.Drawing;
using Slingrise.Game.ads.service;
using Slingrise.Game.scenes;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Tests.Texts;

/// <summary>the label under a full-screen test ad's close control keeps a handheld's smallest legible size in every language.</summary>
[Collection(HeadlessGames.Name)]
public class AdTextFitTests
{
    private const float Smallest = 12;

    public static TheoryData<string> Tags() => [.. Languages.All.Select(l => l.Tag)];

    [Theory]
    [MemberData(nameof(Tags))]
    public void The_close_controls_label_is_at_least_12_pixels_tall_on_a_handheld(string tag)
    {
        var language = Languages.Of(tag);
        var face = new FontWidths(File.ReadAllBytes(FontFaces.PathOf(language.Script)), InterfaceFont.BaseSize);
        var screen = AreaLayout.Reserving(PlayArea.Fit(1280, 800), null).Game;
        var ui = ScreenTour.Visit(GameScene.Name, false, [], screen.Width, screen.Height, tag).Engine.Interface;
        var box = AdOverlayDrawing.CloseLabelBox(ui.Place(AdOverlayView.CloseRect), ui.Scale);
        var wording = Wording.In(language);

        foreach (var label in (TextKey[])[Words.Ads.Skip, Words.Ads.Close])
        {
            var drawn = new ScreenTour.Drawn(wording[label], box, AdOverlayDrawing.CloseLabelSize * ui.Scale);
            float shown = ScreenTour.ShownSize(drawn, face);
            Assert.True(shown >= Smallest, $"\"{drawn.Text}\" is {shown:0.0} px tall");
        }
    }
}
