/*
 * Starts the options scene and checks the version text's wording, size and place, comparing its
 * screen rectangle with that of the "back to game" button.
 */
using Slingrise.Engine.Interface;
using Slingrise.Game.menus;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.menus;

/// <summary>the Options screen names the build, small, below its controls.</summary>
public class OptionsVersionTests : FreshClassWideValues
{
    [Fact]
    public void Options_shows_the_version_in_small_text_below_back_to_game()
    {
        var game = Games.Start(OptionsScene.Name, seed: 1);
        game.Frame();

        var version = game.Scene.All<UiText>().Single(t => t.Object.Name == "version");
        var back = game.Scene.All<UiButton>().Single(b => b.Object.Name == "back to game");
        // The pattern demands three numbers, which the comparison with `GameVersion.Text` alone
        // would not: that passes for any text the two share.
        Assert.Matches(@"^Slingrise \d+\.\d+\.\d+", version.Text);
        Assert.Equal($"Slingrise {GameVersion.Text}", version.Text);
        Assert.True(version.Visible);
        Assert.True(version.FontSize < MenuScreens.BodySize, "the version is not small text");
        // Y grows downwards, so a button at 500 with height 40 needs the version at 540 or lower.
        var (v, b) = (version.ScreenRect, back.ScreenRect);
        Assert.True(v.Y >= b.Y + b.Height && v.Y + v.Height <= game.Height, "the version is not between BACK TO GAME and the screen's bottom");
    }
}
