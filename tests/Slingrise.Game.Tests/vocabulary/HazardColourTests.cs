/*
 * Checks the hazard palettes by measuring colours in pairs. ColourVision.Distance first passes
 * both colours through the simulated vision and then returns their L*a*b* distance, which has to
 * reach MinimumDistance. The safe set is held against pieces and coins under each vision, while
 * both sets are held against the coins under normal vision. The simulation has a test of its own,
 * since the other results rest on it, and HueOf serves the rule that danger cues are red.
 */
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
        // The grey is the same as in the line above, so only the choice of palette decides whether
        // the pair passes.
        Assert.True(ColourVision.Distance(HazardColours.Safe.LaserBeam, 0x94A3B8, Vision.Protanopia) >= MinimumDistance);
    }

    [Fact]
    public void The_simulation_leaves_black_and_white_alone_and_folds_red_and_green_for_deuteranopia()
    {
        // Each matrix row sums to about 1, so black stays at lightness 0 and white at 100 with
        // almost no colour, which makes the distance 100 once rounded to no decimals.
        Assert.Equal(100, ColourVision.Distance(0x000000, 0xFFFFFF, Vision.Deuteranopia), 0);
        Assert.True(ColourVision.Distance(0xCC0000, 0x008800, Vision.Deuteranopia) < ColourVision.Distance(0xCC0000, 0x008800, Vision.Normal) / 3);
    }

    public static TheoryData<bool> Sets => new() { false, true };

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_piece_that_kills_carries_a_red_the_tutorial_can_name(bool colourBlindSafe)
    {
        foreach (uint cue in HazardColours.For(colourBlindSafe).DangerCues())
        {
            // Red lies on both sides of the point where hue wraps from 360 to 0, so the range is
            // two half-open tests joined by "or": 350 and 5 both pass, 180 does not.
            var (hue, saturation) = HueOf(cue);
            Assert.True((hue >= 340 || hue <= 10) && saturation >= 0.5, $"{cue:X6} is not red (hue {hue:F0}, saturation {saturation:F2})");
        }
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void No_hazard_colour_is_near_a_coin_s_gold(bool colourBlindSafe)
    {
        foreach (uint hazard in HazardColours.For(colourBlindSafe).All())
            foreach (uint coin in HazardColours.Coins)
                Assert.True(ColourVision.Distance(hazard, coin, Vision.Normal) >= MinimumDistance, $"{hazard:X6} is close to the coins' {coin:X6}");
    }

    private static (double Hue, double Saturation) HueOf(uint rgb)
    {
        double r = (rgb >> 16 & 0xFF) / 255.0, g = (rgb >> 8 & 0xFF) / 255.0, b = (rgb & 0xFF) / 255.0;
        double max = Math.Max(r, Math.Max(g, b)), min = Math.Min(r, Math.Min(g, b)), d = max - min;
        // A grey has no hue, and leaving here also keeps black from dividing by a max of 0 below.
        if (d == 0) return (0, 0);
        // The remainder keeps its sign, so a red leaning to blue comes out negative and the return
        // adds 360: 0xFF0080 gives about -30, then about 330.
        double hue = max == r ? 60 * ((g - b) / d % 6) : max == g ? 60 * ((b - r) / d + 2) : 60 * ((r - g) / d + 4);
        return (hue < 0 ? hue + 360 : hue, d / max);
    }
}
