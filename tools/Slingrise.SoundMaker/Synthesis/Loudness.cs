namespace Slingrise.SoundMaker.Synthesis;

internal static class Loudness
{
    /// <summary>Scales the buffers by one shared gain so that the loudest of them peaks at the given level.</summary>
    public static void NormaliseToPeak(IReadOnlyList<SampleBuffer> buffers, double peakDbfs)
    {
        double peak = buffers.Max(buffer => buffer.Peak());
        if (peak == 0)
        {
            return;
        }
        double gain = FromDbfs(peakDbfs) / peak;
        foreach (var buffer in buffers)
        {
            buffer.MultiplyBy(_ => gain);
        }
    }

    public static double PeakDbfs(SampleBuffer buffer) => 20 * Math.Log10(buffer.Peak());

    private static double FromDbfs(double dbfs) => Math.Pow(10, dbfs / 20);
}
