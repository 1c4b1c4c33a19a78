using Slingrise.SoundMaker.Synthesis;

namespace Slingrise.SoundMaker.Effects;

/// <summary>Sounds of gains: coins, a purchase and a win.</summary>
internal static class RewardSounds
{
    private static readonly Voice Chime =
        new(Timbres.Chime, new Envelope(Attack: 0.002, Release: 0.04, DecayPerSecond: 12), brightnessDecay: 6);

    public static SampleBuffer Coin()
    {
        var buffer = new SampleBuffer(SampleRates.Effects, 0.2);
        Chime.PlayAll(buffer, [Note.Of(0, 0.09, "B5"), Note.Of(0.06, 0.14, "E6")], 0.7);
        return buffer;
    }

    /// <summary>Worth more than a coin, so one note more and an octave higher at the top.</summary>
    public static SampleBuffer DoubleCoin()
    {
        var buffer = new SampleBuffer(SampleRates.Effects, 0.25);
        var bright = new Voice(Timbres.Brass, new Envelope(Attack: 0.002, Release: 0.05, DecayPerSecond: 12), brightnessDecay: 10);
        bright.PlayAll(buffer, [Note.Of(0, 0.08, "B5"), Note.Of(0.05, 0.09, "E6"), Note.Of(0.1, 0.15, "B6")], 0.5);
        return buffer;
    }

    /// <summary>A till's ring: a bell strike and a noisy "ching" under a happy arpeggio.</summary>
    public static SampleBuffer Buy()
    {
        var buffer = new SampleBuffer(SampleRates.Effects, 0.35);
        var ring = new Envelope(Attack: 0.001, Release: 0.08, DecayPerSecond: 14);
        Tone.Steady(Pitch.Hz(Pitch.Parse("E6")), Timbres.Bell, ring).AddTo(buffer, 0, 0.3, 0.35);
        var ching = new Envelope(Attack: 0.001, Release: 0.04, DecayPerSecond: 30);
        new NoiseBurst(Seed: 21, StartHz: 4500, EndHz: 4500, Resonance: 6, ching).AddTo(buffer, 0, 0.12, 0.5);
        string[] arpeggio = ["C5", "E5", "G5", "C6"];
        Chime.PlayAll(buffer, arpeggio.Select((name, step) => Note.Of(0.05 + step * 0.06, step == 3 ? 0.12 : 0.08, name)), 0.5);
        return buffer;
    }

    /// <summary>A short brass fanfare: three quick steps up to a held major chord.</summary>
    public static SampleBuffer Win()
    {
        var buffer = new SampleBuffer(SampleRates.Effects, 0.8);
        var brass = new Voice(Timbres.Brass, new Envelope(Attack: 0.01, Release: 0.03, DecayPerSecond: 2), brightnessDecay: 2);
        brass.PlayAll(buffer, [Note.Of(0, 0.1, "G4"), Note.Of(0.1, 0.1, "C5"), Note.Of(0.2, 0.1, "E5")], 0.5);
        var held = new Voice(Timbres.Brass, new Envelope(Attack: 0.015, Release: 0.25, DecayPerSecond: 1.5), brightnessDecay: 2);
        held.PlayAll(buffer, [Note.Of(0.3, 0.5, "G5"), Note.Of(0.3, 0.5, "E5"), Note.Of(0.3, 0.5, "C5")], 0.3);
        return buffer;
    }

    /// <summary>A new best: a bright run up the chord to a held, ringing major chord with sparkles on top.</summary>
    public static SampleBuffer NewBest()
    {
        var buffer = new SampleBuffer(SampleRates.Effects, 1.4);
        var brass = new Voice(Timbres.Brass, new Envelope(Attack: 0.008, Release: 0.03, DecayPerSecond: 3), brightnessDecay: 2);
        string[] run = ["G4", "C5", "E5", "G5"];
        brass.PlayAll(buffer, run.Select((name, step) => Note.Of(step * 0.09, 0.1, name)), 0.45);
        var held = new Voice(Timbres.Brass, new Envelope(Attack: 0.02, Release: 0.45, DecayPerSecond: 1.2), brightnessDecay: 1.5);
        held.PlayAll(buffer, [Note.Of(0.36, 1.0, "C5"), Note.Of(0.36, 1.0, "E5"), Note.Of(0.36, 1.0, "G5"), Note.Of(0.36, 1.0, "C6")], 0.22);
        string[] sparkles = ["C7", "G6", "E7", "C7"];
        Chime.PlayAll(buffer, sparkles.Select((name, step) => Note.Of(0.4 + step * 0.12, 0.25, name)), 0.18);
        return buffer;
    }
}
