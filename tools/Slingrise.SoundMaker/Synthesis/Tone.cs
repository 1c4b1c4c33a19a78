namespace Slingrise.SoundMaker.Synthesis;

/// <summary>
/// A pitched sound that may sweep from one frequency to another. With a brightness decay its upper
/// partials fade faster than the fundamental, as in a plucked string or a struck bar.
/// </summary>
internal sealed record Tone(double StartHz, double EndHz, IReadOnlyList<Partial> Partials, Envelope Envelope, double BrightnessDecay = 0)
{
    public static Tone Steady(double hz, IReadOnlyList<Partial> partials, Envelope envelope, double brightnessDecay = 0) =>
        new(hz, hz, partials, envelope, brightnessDecay);

    public void AddTo(SampleBuffer target, double start, double length, double gain)
    {
        var (first, count) = target.Span(start, length);
        double nyquist = target.SampleRate / 2.0;
        // Phase is accumulated in cycles so that a sweeping frequency stays continuous.
        double cycles = 0;
        for (int i = 0; i < count; i++)
        {
            double time = i / (double)target.SampleRate;
            double hz = StartHz == EndHz ? StartHz : Glide.Exponential(StartHz, EndHz, time / length);
            target.Samples[first + i] += gain * Envelope.At(time, length) * PartialsAt(cycles, hz, time, nyquist);
            cycles += hz / target.SampleRate;
        }
    }

    private double PartialsAt(double cycles, double hz, double time, double nyquist)
    {
        double value = 0;
        // an index loop: a foreach over the list's interface would allocate once per sample
        for (int i = 0; i < Partials.Count; i++)
        {
            var partial = Partials[i];
            if (hz * partial.Ratio < nyquist)
            {
                double fade = BrightnessDecay == 0 ? 1 : Math.Exp(-BrightnessDecay * (partial.Ratio - 1) * time);
                value += partial.Amplitude * fade * Math.Sin(2 * Math.PI * cycles * partial.Ratio);
            }
        }
        return value;
    }
}
