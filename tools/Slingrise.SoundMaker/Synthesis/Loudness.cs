namespace Slingrise.SoundMaker.Synthesis;

/// <summary>
/// Peak and loudness of a sound. Loudness is K-weighted and gated the way broadcast loudness is
/// (a high shelf for the head, a high-pass for the lows, blocks quieter than 10 dB under the mean
/// left out), with blocks of 100 ms instead of 400 ms so that a click is measured as fairly as a
/// tune; a sound shorter than a block is one block. The result is in LUFS-like dB.
/// </summary>
internal static class Loudness
{
    private const double BlockSeconds = 0.1;
    private const double BlockOverlap = 0.75;
    private const double AbsoluteGateDb = -70;
    private const double RelativeGateDb = -10;
    private const double WeightingOffsetDb = -0.691;

    public static double PeakDbfs(SampleBuffer buffer) => ToDb(buffer.Peak());

    public static double Measure(SampleBuffer buffer)
    {
        var blocks = BlockPowers(Weighted(buffer), buffer.SampleRate).Where(power => ToLoudness(power) > AbsoluteGateDb).ToList();
        if (blocks.Count == 0)
        {
            return double.NegativeInfinity;
        }
        double gate = ToLoudness(blocks.Average()) + RelativeGateDb;
        return ToLoudness(blocks.Where(power => ToLoudness(power) > gate).Average());
    }

    /// <summary>Scales the buffers by one shared gain so that their loudness, measured as one sound, meets the target.</summary>
    public static void NormaliseTo(IReadOnlyList<SampleBuffer> buffers, double targetLoudness)
    {
        double loudness = Measure(Joined(buffers));
        if (double.IsNegativeInfinity(loudness))
        {
            return; // silence stays silence
        }
        double gain = FromDb(targetLoudness - loudness);
        foreach (var buffer in buffers)
        {
            buffer.MultiplyBy(_ => gain);
        }
    }

    public static SampleBuffer Joined(IReadOnlyList<SampleBuffer> buffers) =>
        SampleBuffer.Of(buffers[0].SampleRate, buffers.SelectMany(buffer => buffer.Samples).ToArray());

    private static double[] Weighted(SampleBuffer buffer)
    {
        var shelf = Biquad.HighShelf(1500, 4, 1 / Math.Sqrt(2), buffer.SampleRate);
        var highPass = Biquad.HighPass(38, 0.5, buffer.SampleRate);
        return buffer.Samples.Select(sample => highPass.Process(shelf.Process(sample))).ToArray();
    }

    private static IEnumerable<double> BlockPowers(double[] samples, int sampleRate)
    {
        int block = Math.Min(samples.Length, (int)(BlockSeconds * sampleRate));
        int hop = Math.Max(1, (int)(block * (1 - BlockOverlap)));
        for (int start = 0; start + block <= samples.Length && block > 0; start += hop)
        {
            double sum = 0;
            for (int i = start; i < start + block; i++)
            {
                sum += samples[i] * samples[i];
            }
            yield return sum / block;
        }
    }

    private static double ToLoudness(double meanSquare) => WeightingOffsetDb + 10 * Math.Log10(meanSquare);

    private static double ToDb(double amplitude) => 20 * Math.Log10(amplitude);

    private static double FromDb(double db) => Math.Pow(10, db / 20);
}
