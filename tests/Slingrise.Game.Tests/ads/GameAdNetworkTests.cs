/*
 * Pins the variable name, placement names and save folder that the game passes to the engine, so
 * that changing one by accident fails a test.
 */
using Slingrise.Engine.Ads;
using Slingrise.Engine.Storage;

namespace Slingrise.Game.Tests.ads;

/// <summary>the names the game hands the engine, which players and operators rely on.</summary>
public class GameAdNetworkTests
{
    [Fact]
    public void The_identifier_comes_from_the_games_own_variable()
    {
        Assert.Equal("SLINGRISE_AD_GAME_ID", SlingriseGame.AdNetwork.GameIdVariable);
    }

    [Theory]
    [InlineData("banner", AdKind.Banner)]
    [InlineData("video", AdKind.Video)]
    [InlineData("rewardedVideo", AdKind.RewardedVideo)]
    public void The_three_placements_are_set_up_by_their_fixed_names(string name, AdKind kind)
    {
        // Single throws if a name is missing or doubled, and the count below rules out a fourth
        // placement.
        Assert.Equal(kind, SlingriseGame.AdNetwork.Placements.Single(p => p.Name == name).Kind);
        Assert.Equal(3, SlingriseGame.AdNetwork.Placements.Count);
    }

    [Fact]
    public void The_saves_keep_their_folder()
    {
        // With null as the second argument the path is built under the home folder, with the name
        // in lower case.
        Assert.Equal("/home/alice/.local/share/slingrise", DataFolder.ForLinux(SlingriseGame.DataFolderName, null, "/home/alice"));
        Assert.Equal("Slingrise", SlingriseGame.DataFolderName);
    }
}
