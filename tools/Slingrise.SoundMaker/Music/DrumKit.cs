/*
 * Renders one drum hit into a sample buffer by layering short tones and filtered noise, each
 * shaped by its own envelope. Play adds to what the buffer already holds, so hits and instruments
 * may overlap. Each layer's length is fixed here, and velocity scales only its gain.
 */
using Slingrise.SoundMaker.Synthesis;

namespace Slingrise.SoundMaker.Music;

/// <summary>Synthesised drums: a falling sine for the kick, noise for the snare and hats.</summary>
internal static class DrumKit
{
    private static readonly Envelope KickBody = new(Attack: 0.002, Release: 0.05, DecayPerSecond: 14);
    private static readonly Envelope SnareRattle = new(Attack: 0.001, Release: 0.04, DecayPerSecond: 22);
    private static readonly Envelope SnareBody = new(Attack: 0.001, Release: 0.03, DecayPerSecond: 30);
    private static readonly Envelope HatTick = new(Attack: 0.001, Release: 0.015, DecayPerSecond: 70);
    /// <summary>
    /// Decays a fifth as fast as the tick, but Play gives it five times the length (0.25 s against
    /// 0.05 s), so both have fallen to exp(-3.5), about 3%, before the release closes them.
    /// </summary>
    private static readonly Envelope HatWash = new(Attack: 0.002, Release: 0.06, DecayPerSecond: 14);

    /// <summary>Adds one hit; the seed varies the noise from hit to hit, as real hits vary.</summary>
    public static void Play(SampleBuffer target, Drum drum, double start, double velocity, uint seed)
    {
        switch (drum)
        {
            case Drum.Kick:
                // The kick has no noise layer, so the seed has no effect on it.
                new Tone(120, 42, Timbres.Sine, KickBody).AddTo(target, start, 0.3, velocity);
                break;
            case Drum.Snare:
                new NoiseBurst(seed, StartHz: 2200, EndHz: 1400, Resonance: 0.8, SnareRattle).AddTo(target, start, 0.2, 0.55 * velocity);
                new Tone(200, 170, Timbres.Sine, SnareBody).AddTo(target, start, 0.1, 0.35 * velocity);
                break;
            case Drum.Hat:
                new NoiseBurst(seed, StartHz: 4500, EndHz: 4500, Resonance: 2, HatTick).AddTo(target, start, 0.05, 0.3 * velocity);
                break;
            case Drum.OpenHat:
                new NoiseBurst(seed, StartHz: 4500, EndHz: 4000, Resonance: 2, HatWash).AddTo(target, start, 0.25, 0.25 * velocity);
                break;
        }
    }
}
