/*
 * Checks OutputLimiter.Limit one sample at a time: values up to and including the knee come back
 * exactly, and louder ones are squeezed between the knee and 1.
 */
using Slingrise.Desktop.Audio;

namespace Slingrise.Desktop.Tests.Audio;

public class OutputLimiterTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(-0.75f)]
    [InlineData(OutputLimiter.Knee)]
    public void A_sample_below_the_knee_passes_untouched(float sample)
    {
        Assert.Equal(sample, OutputLimiter.Limit(sample));
    }

    [Fact]
    public void Above_the_knee_louder_stays_no_quieter_and_never_passes_full_scale()
    {
        // a pile-up of effects over the music can sum to several times full scale
        float[] mixed = [0.95f, 1f, 1.3f, 2f, 4f];
        float[] limited = [.. mixed.Select(OutputLimiter.Limit)];

        Assert.All(limited, sample => Assert.InRange(sample, OutputLimiter.Knee, 1f));
        // Sorting must change nothing, so a louder input may tie with a quieter one but never fall
        // below it.
        Assert.Equal(limited.Order(), limited);
        // Negative samples must mirror positive ones exactly.
        Assert.Equal(limited.Select(sample => -sample), mixed.Select(sample => OutputLimiter.Limit(-sample)));
    }
}
