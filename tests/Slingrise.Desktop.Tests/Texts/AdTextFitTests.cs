using Slingrise.Desktop.Drawing;
using Slingrise.Desktop.Hosting;
using Slingrise.Desktop.Tests.Drawing;
using Slingrise.Engine.Interface;
using Slingrise.Game.ads.service;
using Slingrise.Game.scenes;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Tests.Texts;

/// <summary>a full-screen test ad's texts, the label under its close control too, keep a handheld's smallest legible size in every language.</summary>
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

    [Theory]
    [MemberData(nameof(Tags))]
    public void The_cards_texts_are_at_least_12_pixels_tall_on_a_handheld(string tag)
    {
        var language = Languages.Of(tag);
        var face = new FontWidths(File.ReadAllBytes(FontFaces.PathOf(language.Script)), InterfaceFont.BaseSize);
        var screen = AreaLayout.Reserving(PlayArea.Fit(1280, 800), null).Game;
        var ui = ScreenTour.Visit(GameScene.Name, false, [], screen.Width, screen.Height, tag).Engine.Interface;
        var wording = Wording.In(language);
        (string Text, (UiRect Box, float Size) Slot)[] texts =
        [
            (wording[Words.Ads.VideoLine], AdOverlayDrawing.Line),
            (wording[Words.Ads.RewardedLine], AdOverlayDrawing.Line),
            (wording[Words.Run.VideoToContinue], AdOverlayDrawing.Offer),
            (wording[Words.Wheel.VideoForSpin], AdOverlayDrawing.Offer),
            (wording.Format(Words.Ads.RewardIn, "seconds", "10"), AdOverlayDrawing.Countdown),
            (wording.Format(Words.Ads.EndsIn, "seconds", "10"), AdOverlayDrawing.Countdown),
        ];
        var small = texts.Select(t => (t.Text, Shown: ScreenTour.ShownSize(new ScreenTour.Drawn(t.Text, ui.Place(t.Slot.Box), t.Slot.Size * ui.Scale), face)))
            .Where(t => t.Shown < Smallest).Select(t => $"\"{t.Text}\" is {t.Shown:0.0} px tall").ToList();
        Assert.True(small.Count == 0, string.Join(", ", small));
    }
}
