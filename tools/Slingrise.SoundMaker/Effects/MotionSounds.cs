using Slingrise.SoundMaker.Synthesis;

namespace Slingrise.SoundMaker.Effects;

/// <summary>Sounds of the ball's flight: the aim, the launch, the death and the revive.</summary>
internal static class MotionSounds
{
    /// <summary>Time slows at the press: a soft whoosh that rises and swells.</summary>
    public static SampleBuffer ZoomIn()
    {
        var buffer = new SampleBuffer(SampleRates.Effects, 0.35);
        var swell = new Envelope(Attack: 0.26, Release: 0.09);
        new NoiseBurst(Seed: 11, StartHz: 400, EndHz: 3200, Resonance: 1.5, swell).AddTo(buffer, 0, 0.35, 1);
        new Tone(220, 660, Timbres.Sine, swell).AddTo(buffer, 0, 0.35, 0.12);
        return buffer;
    }

    /// <summary>The launch: a falling whoosh over a low thump.</summary>
    public static SampleBuffer ZoomOut()
    {
        var buffer = new SampleBuffer(SampleRates.Effects, 0.3);
        var rush = new Envelope(Attack: 0.015, Release: 0.12, DecayPerSecond: 6);
        new NoiseBurst(Seed: 12, StartHz: 3200, EndHz: 300, Resonance: 1.5, rush).AddTo(buffer, 0, 0.3, 1);
        var thump = new Envelope(Attack: 0.003, Release: 0.05, DecayPerSecond: 25);
        new Tone(150, 45, Timbres.Sine, thump).AddTo(buffer, 0, 0.16, 0.5);
        return buffer;
    }

    /// <summary>The ball bursts: a pop, a crunchy noise burst and a falling tone.</summary>
    public static SampleBuffer Death()
    {
        var buffer = new SampleBuffer(SampleRates.Effects, 0.6);
        var pop = new Envelope(Attack: 0.006, Release: 0.04, DecayPerSecond: 30);
        new Tone(200, 60, Timbres.Sine, pop).AddTo(buffer, 0, 0.12, 0.45);
        // Holding each noise value for a few samples gives the burst its grit.
        var burst = new Envelope(Attack: 0.012, Release: 0.1, DecayPerSecond: 9);
        new NoiseBurst(Seed: 13, StartHz: 2500, EndHz: 400, Resonance: 1.2, burst, HoldSamples: 6).AddTo(buffer, 0, 0.4, 0.55);
        var fall = new Envelope(Attack: 0.01, Release: 0.15, DecayPerSecond: 3);
        new Tone(440, 110, Timbres.Brass, fall).AddTo(buffer, 0, 0.6, 0.3);
        return buffer;
    }

    /// <summary>The ball comes back: a quick rising arpeggio over a bright hiss.</summary>
    public static SampleBuffer Revive()
    {
        var buffer = new SampleBuffer(SampleRates.Effects, 0.5);
        var sparkle = new Voice(Timbres.Chime, new Envelope(Attack: 0.004, Release: 0.12, DecayPerSecond: 6), brightnessDecay: 4);
        string[] rising = ["C5", "E5", "G5", "C6", "E6", "G6"];
        sparkle.PlayAll(buffer, rising.Select((name, step) => Note.Of(step * 0.05, 0.25, name)), 0.35);
        var hiss = new Envelope(Attack: 0.2, Release: 0.2);
        new NoiseBurst(Seed: 14, StartHz: 2000, EndHz: 5000, Resonance: 4, hiss).AddTo(buffer, 0, 0.5, 0.15);
        return buffer;
    }
}
