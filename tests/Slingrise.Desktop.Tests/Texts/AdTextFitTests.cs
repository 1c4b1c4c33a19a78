/*
 * Measures the texts of the full-screen test ad as they come out on a 1280x800 handheld screen,
 * once per language. A visit to the game scene supplies the interface's scale and placement; each
 * text is then put in the box and size the ad's drawing uses for it. ScreenTour.ShownSize gives
 * the height actually shown, which must not fall below Smallest.
 */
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

    /// <summary>
    /// One case per language, English included, so that a failure names its language.
    /// </summary>
    public static TheoryData<string> Tags() => [.. Languages.All.Select(l => l.Tag)];

    [Theory]
    [MemberData(nameof(Tags))]
    public void The_ads_texts_are_at_least_12_pixels_tall_on_a_handheld(string tag)
    {
        var language = Languages.Of(tag);
        // Widths come from the font file of the language's own script, since the same size runs
        // wider or narrower in another typeface.
        var face = new FontWidths(File.ReadAllBytes(FontFaces.PathOf(language.Script)), InterfaceFont.BaseSize);
        var screen = AreaLayout.Reserving(PlayArea.Fit(1280, 800), null).Game;
        var ui = ScreenTour.Visit(GameScene.Name, false, [], screen.Width, screen.Height, tag).Engine.Interface;
        var wording = Wording.In(language);
        // Slots are in interface units: Place moves the box to the screen and Scale turns the size
        // into pixels. Both are needed, or the size would be measured against a box in other
        // units.
        ScreenTour.Drawn On((UiRect Box, float Size) slot, string text) => new(text, ui.Place(slot.Box), slot.Size * ui.Scale);
        // The label's box is worked out from the close control after that is placed, so it gets
        // the scale as an argument and isn't placed a second time.
        ScreenTour.Drawn UnderClose(TextKey label) =>
            new(wording[label], AdOverlayDrawing.CloseLabelBox(ui.Place(AdOverlayView.CloseRect), ui.Scale), AdOverlayDrawing.CloseLabelSize * ui.Scale);
        // Both wordings of each slot are listed, as either may be the longer one in some language.
        // The countdowns are filled with a two-digit number of seconds.
        ScreenTour.Drawn[] texts =
        [
            On(AdOverlayDrawing.Line, wording[Words.Ads.VideoLine]),
            On(AdOverlayDrawing.Line, wording[Words.Ads.RewardedLine]),
            On(AdOverlayDrawing.Offer, wording[Words.Run.VideoToContinue]),
            On(AdOverlayDrawing.Offer, wording[Words.Wheel.VideoForSpin]),
            On(AdOverlayDrawing.Countdown, wording.Format(Words.Ads.RewardIn, "seconds", "10")),
            On(AdOverlayDrawing.Countdown, wording.Format(Words.Ads.EndsIn, "seconds", "10")),
            UnderClose(Words.Ads.Skip),
            UnderClose(Words.Ads.Close),
        ];
        // The shown size depends on the text and its typeface, not just on the slot, so every text
        // is measured. All that are too small are collected, and one failure lists them together.
        var small = texts.Select(t => (t.Text, Shown: ScreenTour.ShownSize(t, face)))
            .Where(t => t.Shown < Smallest).Select(t => $"\"{t.Text}\" is {t.Shown:0.0} px tall").ToList();
        Assert.True(small.Count == 0, string.Join(", ", small));
    }
}
