namespace Slingrise.SoundMaker.Synthesis;

/// <summary>A mono signal in the range -1..1, built up by adding sounds into it.</summary>
internal sealed class SampleBuffer
{
    public SampleBuffer(int sampleRate, double seconds)
    {
        SampleRate = sampleRate;
        Samples = new double[ToIndex(seconds)];
    }

    private SampleBuffer(int sampleRate, double[] samples)
    {
        SampleRate = sampleRate;
        Samples = samples;
    }

    public static SampleBuffer Of(int sampleRate, double[] samples) => new(sampleRate, samples);

    public int SampleRate { get; }

    public double[] Samples { get; }

    public double Seconds => Samples.Length / (double)SampleRate;

    /// <summary>The samples a sound of the given start and length covers.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The sound would run past either end; it would be cut off with a click.</exception>
    public (int First, int Count) Span(double start, double length)
    {
        int first = ToIndex(start);
        int count = ToIndex(start + length) - first;
        if (first < 0 || count < 0 || first + count > Samples.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(length), $"A sound at {start:0.###} s lasting {length:0.###} s does not fit in {Seconds:0.###} s.");
        }
        return (first, count);
    }

    public void MultiplyBy(Func<double, double> gainAtSeconds)
    {
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= gainAtSeconds(i / (double)SampleRate);
        }
    }

    /// <summary>The first given seconds, with everything after them added onto the start: a loop's own tail rings into its start.</summary>
    public SampleBuffer FoldedAt(double seconds)
    {
        var loop = CutAt(seconds);
        int length = loop.Samples.Length;
        for (int i = length; i < Samples.Length; i++)
        {
            loop.Samples[(i - length) % length] += Samples[i];
        }
        return loop;
    }

    /// <summary>The first given seconds alone.</summary>
    public SampleBuffer CutAt(double seconds) => new(SampleRate, Samples[..ToIndex(seconds)]);

    public double Peak() => Samples.Length == 0 ? 0 : Samples.Max(Math.Abs);

    private int ToIndex(double seconds) => (int)Math.Round(seconds * SampleRate);
}
