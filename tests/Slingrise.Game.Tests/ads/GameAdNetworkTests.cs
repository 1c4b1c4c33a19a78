/*
 * pins names that live outside the code, such as the environment variable, the placements and the
 * save folder, to literal text, so renaming a constant fails here.
 */
using Slingrise.Engine.Storage;
using Slingrise.Game.ads;
using Slingrise.Game.ads.service;

namespace Slingrise.Game.Tests.ads;

/// <summary>the names the game sets its ad service up with, which players and operators rely on.</summary>
public class GameAdNetworkTests
{
    [Fact]
    public void The_identifier_comes_from_the_games_own_variable()
    {
        Assert.Equal("SLINGRISE_AD_GAME_ID", GameAdNetwork.Setup.GameIdVariable);
    }

    [Theory]
    [InlineData("banner", AdKind.Banner)]
    [InlineData("video", AdKind.Video)]
    [InlineData("rewardedVideo", AdKind.RewardedVideo)]
    public void The_three_placements_are_set_up_by_their_fixed_names(string name, AdKind kind)
    {
        Assert.Equal(kind, GameAdNetwork.Setup.Placements.Single(p => p.Name == name).Kind);
        // Single fails on a missing or doubled name, and the count rules out a fourth placement.
        Assert.Equal(3, GameAdNetwork.Setup.Placements.Count);
    }

    [Fact]
    public void The_saves_keep_their_folder()
    {
        // the folder name is lower-cased under the home folder's .local/share when the second
        // argument is null.
        Assert.Equal("/home/alice/.local/share/slingrise", DataFolder.ForLinux(SlingriseGame.DataFolderName, null, "/home/alice"));
        Assert.Equal("Slingrise", SlingriseGame.DataFolderName);
    }
}
