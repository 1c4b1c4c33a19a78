/*
 * Pins how ClockText turns seconds into hours, minutes and seconds, and that it reuses its string
 * while the shown second stays the same.
 */
using Slingrise.Game.wheels;

namespace Slingrise.Game.Tests.wheels;

public class ClockTextTests
{
    /// <summary>
    /// Fractions are cut, yet 59.9998 is near enough to 60 to show as a minute. 90000 s is 25
    /// hours, and the hours wrap after a day to 01.
    /// </summary>
    [Theory]
    [InlineData(301f, "00:05:01")]
    [InlineData(300.99f, "00:05:00")]
    [InlineData(299.3f, "00:04:59")]
    [InlineData(59.9998f, "00:01:00")]
    [InlineData(59.999f, "00:00:59")]
    [InlineData(0.4f, "00:00:00")]
    [InlineData(0f, "00:00:00")]
    [InlineData(3725f, "01:02:05")]
    [InlineData(90000f, "01:00:00")]
    public void Seconds_show_as_hours_minutes_and_cut_seconds(float seconds, string shown)
    {
        Assert.Equal(shown, new ClockText().Of(seconds));
    }

    [Fact]
    public void A_text_is_built_only_when_the_shown_second_changes()
    {
        var clock = new ClockText();

        string first = clock.Of(120.9f);
        string sameSecond = clock.Of(120.1f);
        string nextSecond = clock.Of(119.9f);

        // Compares references, not contents: 120.9 and 120.1 both cut to 120.
        Assert.Same(first, sameSecond);
        Assert.Equal("00:01:59", nextSecond);
    }
}
