using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.vocabulary;

/// <summary>the colour-blind-safe hazards stay apart from safe pieces and coins for every common colour-vision deficiency.</summary>
public class HazardColourTests
{
    /// <summary>the least CIE 1976 distance kept: about three times what a viewer tells apart at a glance.</summary>
    public const double MinimumDistance = 30;

    [Theory]
    [InlineData(Vision.Normal)]
    [InlineData(Vision.Protanopia)]
    [InlineData(Vision.Deuteranopia)]
    [InlineData(Vision.Tritanopia)]
    public void Safe_hazard_colours_stay_apart_from_safe_pieces_and_coins(Vision vision)
    {
        foreach (uint hazard in HazardColours.Safe.All())
            foreach (uint other in HazardColours.SafePieces.Concat(HazardColours.Coins))
            {
                double distance = ColourVision.Distance(hazard, other, vision);
                Assert.True(distance >= MinimumDistance, $"{hazard:X6} and {other:X6} are only {distance:F1} apart under {vision}");
            }
    }

    [Theory]
    [InlineData(Vision.Normal)]
    [InlineData(Vision.Protanopia)]
    [InlineData(Vision.Deuteranopia)]
    [InlineData(Vision.Tritanopia)]
    public void Safe_pieces_and_coins_stay_apart(Vision vision)
    {
        foreach (uint piece in HazardColours.SafePieces)
            foreach (uint coin in HazardColours.Coins)
                Assert.True(ColourVision.Distance(piece, coin, vision) >= MinimumDistance, $"{piece:X6} and {coin:X6} under {vision}");
    }

    [Fact]
    public void The_usual_colours_fold_a_pink_hazard_into_the_grey_of_a_block_for_protanopia_which_the_safe_set_avoids()
    {
        // why the safe set exists: the usual laser pink and the block's shine come within a small distance
        Assert.True(ColourVision.Distance(HazardColours.Standard.LaserBeam, 0x94A3B8, Vision.Protanopia) < MinimumDistance);
        Assert.True(ColourVision.Distance(HazardColours.Safe.LaserBeam, 0x94A3B8, Vision.Protanopia) >= MinimumDistance);
    }

    [Fact]
    public void The_simulation_leaves_black_and_white_alone_and_folds_red_and_green_for_deuteranopia()
    {
        Assert.Equal(100, ColourVision.Distance(0x000000, 0xFFFFFF, Vision.Deuteranopia), 0);
        Assert.True(ColourVision.Distance(0xCC0000, 0x008800, Vision.Deuteranopia) < ColourVision.Distance(0xCC0000, 0x008800, Vision.Normal) / 3);
    }
}
