namespace Slingrise.SoundMaker.Synthesis;

/// <summary>
/// Filtered noise whose band sweeps between two frequencies: a whoosh, a hiss or, when each noise
/// value is held for a few samples, a crunchy burst.
/// </summary>
internal sealed record NoiseBurst(uint Seed, double StartHz, double EndHz, double Resonance, Envelope Envelope, int HoldSamples = 1)
{
    public void AddTo(SampleBuffer target, double start, double length, double gain)
    {
        var (first, count) = target.Span(start, length);
        var noise = new NoiseSource(Seed);
        // Two band-pass stages in a row roll the hiss off steeply on both sides, which keeps a whoosh soft.
        var firstStage = new BandPassFilter(Resonance);
        var secondStage = new BandPassFilter(Resonance);
        double held = 0;
        for (int i = 0; i < count; i++)
        {
            if (i % HoldSamples == 0)
            {
                held = noise.Next();
            }
            double time = i / (double)target.SampleRate;
            double centre = Glide.Exponential(StartHz, EndHz, time / length);
            double filtered = secondStage.Process(firstStage.Process(held, centre, target.SampleRate), centre, target.SampleRate);
            // Each stage peaks at Resonance times its input; dividing once keeps the level one stage would give.
            target.Samples[first + i] += gain * Envelope.At(time, length) * filtered / Resonance;
        }
    }
}
