using Slingrise.Desktop.Drawing;

namespace Slingrise.Desktop.Tests.Drawing;

public class NoticeBannerTests
{
    [Theory]
    [InlineData(-1, 0f)]    // not shown yet
    [InlineData(0, 1f)]
    [InlineData(5.9, 1f)]
    [InlineData(6.5, 0.5f)] // the last second fades it out
    [InlineData(7, 0f)]
    [InlineData(60, 0f)]
    public void A_notice_shows_for_six_seconds_then_fades_over_one(double secondsShown, float alpha) =>
        Assert.Equal(alpha, NoticeBanner.Alpha(secondsShown), 3);
}
