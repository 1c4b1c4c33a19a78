using Slingrise.SoundMaker.Synthesis;

namespace Slingrise.SoundMaker.Music;

/// <summary>An instrument and how loud it sits in the mix.</summary>
internal sealed record Part(IInstrument Instrument, double Gain);

/// <summary>The instruments a tune is played on; the drums' level is a gain on the kit.</summary>
internal sealed record Band(Part Pad, Part Melody, Part Counter, Part Bass, Part Arpeggio, double DrumGain)
{
    private static readonly IInstrument SoftPad = new DetunedVoice(Timbres.Pad, new Envelope(Attack: 0.35, Release: 0.6));
    private static readonly IInstrument LowBass = new Voice(Timbres.Bass, new Envelope(Attack: 0.01, Release: 0.08, DecayPerSecond: 1.2));

    /// <summary>The run's band: a plucked lead, a flute-like counter line, chimes and drums.</summary>
    public static readonly Band Run = new(
        Pad: new(SoftPad, 0.05),
        Melody: new(new Voice(Timbres.Pluck, new Envelope(Attack: 0.004, Release: 0.08, DecayPerSecond: 2.5), brightnessDecay: 6), 0.42),
        Counter: new(new Voice(Timbres.Pad, new Envelope(Attack: 0.08, Release: 0.2, DecayPerSecond: 0.6)), 0.16),
        Bass: new(LowBass, 0.35),
        Arpeggio: new(new Voice(Timbres.Chime, new Envelope(Attack: 0.003, Release: 0.05, DecayPerSecond: 8), brightnessDecay: 5), 0.08),
        DrumGain: 0.5);

    /// <summary>The menus' band: slow bells over a wide pad, a held bass and no drums.</summary>
    public static readonly Band Menu = new(
        Pad: new(SoftPad, 0.06),
        Melody: new(new Voice(Timbres.Chime, new Envelope(Attack: 0.01, Release: 0.3, DecayPerSecond: 1.2), brightnessDecay: 3), 0.4),
        Counter: new(new Voice(Timbres.Pad, new Envelope(Attack: 0.2, Release: 0.4)), 0.12),
        Bass: new(LowBass, 0.3),
        Arpeggio: new(new Voice(Timbres.Chime, new Envelope(Attack: 0.01, Release: 0.1, DecayPerSecond: 4), brightnessDecay: 4), 0.06),
        DrumGain: 0);
}
