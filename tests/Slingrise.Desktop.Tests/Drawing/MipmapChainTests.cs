/*
 * Checks the size and content of a mipmap chain, which keeps the full picture and then its ever
 * smaller levels in one byte array. The caller copies the picture in first, and Fill works out the
 * rest from it.
 */
using Slingrise.Desktop.Drawing;

namespace Slingrise.Desktop.Tests.Drawing;

public sealed class MipmapChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(2048, 1024, 12)]
    [InlineData(1024, 2048, 12)]
    public void A_chain_goes_down_to_one_pixel(int width, int height, int levels)
    {
        Assert.Equal(levels, MipmapChain.Levels(width, height));
        int expected = 0;
        // A side stops halving at 1 while the other goes on, so 2 by 1 is followed by 1 by 1.
        for (int i = 0, w = width, h = height; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) expected += w * h;
        Assert.Equal(expected * 2, MipmapChain.Size(width, height, 2));
    }

    [Fact]
    public void Each_level_is_the_rounded_mean_of_two_by_two_above_it_channel_by_channel()
    {
        // a 4 by 2 picture of two channels: the second level is 2 by 1, the last 1 by 1
        byte[] picture = [0, 10, 1, 20, 200, 0, 255, 0, 2, 30, 3, 40, 100, 0, 255, 1];
        // 8 + 2 + 1 pixels of two bytes each, 22 bytes in all.
        var chain = new byte[MipmapChain.Size(4, 2, 2)];
        picture.CopyTo(chain, 0);
        MipmapChain.Fill(chain, 4, 2, 2);

        Assert.Equal(picture, chain[..16]);
        Assert.Equal(new byte[] { 2, 25, 203, 0 }, chain[16..20]); // (0+1+2+3+2)/4, (10+20+30+40+2)/4; (200+255+100+255+2)/4, (0+0+0+1+2)/4
        // (2 + 203 + 1) / 2 is 103 and (25 + 0 + 1) / 2 is 13.
        Assert.Equal(new byte[] { 103, 13 }, chain[20..22]); // a 2 by 1 level halves into its two pixels' mean
    }
}
