namespace Slingrise.SoundMaker.Synthesis;

/// <summary>Plays each note as one steady tone of a fixed timbre.</summary>
internal sealed class Voice(IReadOnlyList<Partial> timbre, Envelope envelope, double brightnessDecay = 0) : IInstrument
{
    public void Play(SampleBuffer target, Note note, double gain) =>
        Tone.Steady(Pitch.Hz(note.Midi), timbre, envelope, brightnessDecay).AddTo(target, note.Start, note.Length, gain);
}
