using Slingrise.Desktop.Drawing;
using Slingrise.Engine;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Testing;
using Slingrise.Game;
using Slingrise.Game.ads.service;

namespace Slingrise.Desktop.Tests.Drawing;

public class InterfaceFontTests
{
    [Fact]
    public void TheFontShipsBesideTheGameWithItsLicence()
    {
        Assert.True(File.Exists(InterfaceFont.ShippedPath), $"no font at {InterfaceFont.ShippedPath}");
        Assert.Contains("Bitstream", File.ReadAllText(Path.Combine(Path.GetDirectoryName(InterfaceFont.ShippedPath)!, "LICENSE-DejaVu.txt")));
    }

    // a character the font was not loaded with is drawn as a question mark
    [Fact]
    public void EveryTextTheScenesShowHasItsGlyphInTheFont()
    {
        var glyphs = InterfaceFont.Codepoints.ToHashSet();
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
                    UiText t => t.Text,
                    UiButton b => b.Label,
                    UiToggle t => t.Label,
                    _ => "",
                };
            }
            if (game.Engine.Ads.Display.Banner is { } banner) yield return banner.Label;
        }
    }
}
