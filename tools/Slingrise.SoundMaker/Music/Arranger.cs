using Slingrise.SoundMaker.Synthesis;

namespace Slingrise.SoundMaker.Music;

/// <summary>
/// Renders a section with a soft pad, a plucked melody and a light bass. Every note ends inside
/// the section, so a rendered loop starts and ends in silence and joins itself without a click.
/// </summary>
internal sealed class Arranger(int sampleRate)
{
    private const double PadGain = 0.05;
    private const double MelodyGain = 0.45;
    private const double BassGain = 0.35;

    private static readonly IInstrument PadVoice = new DetunedVoice(Timbres.Pad, new Envelope(Attack: 0.35, Release: 0.6));
    private static readonly IInstrument PluckVoice =
        new Voice(Timbres.Pluck, new Envelope(Attack: 0.004, Release: 0.08, DecayPerSecond: 2.5), brightnessDecay: 6);
    private static readonly IInstrument BassVoice = new Voice(Timbres.Bass, new Envelope(Attack: 0.01, Release: 0.08, DecayPerSecond: 1.2));

    public SampleBuffer Render(Section section)
    {
        var buffer = new SampleBuffer(sampleRate, section.Beats * Tune.SecondsPerBeat);
        PadVoice.PlayAll(buffer, InSeconds(section.Pad()), PadGain);
        BassVoice.PlayAll(buffer, InSeconds(section.Bass()), BassGain);
        PluckVoice.PlayAll(buffer, InSeconds(section.Melody), MelodyGain);
        return buffer;
    }

    /// <summary>Renders the section with a gentle fade-in, to open the music.</summary>
    public SampleBuffer RenderIntro(Section intro)
    {
        var buffer = Render(intro);
        var fadeIn = new Envelope(Attack: Tune.IntroFadeInSeconds, Release: 0);
        buffer.MultiplyBy(seconds => fadeIn.At(seconds, buffer.Seconds));
        return buffer;
    }

    private static IEnumerable<Note> InSeconds(IEnumerable<Note> notes) =>
        notes.Select(note => note with { Start = note.Start * Tune.SecondsPerBeat, Length = note.Length * Tune.SecondsPerBeat });
}
