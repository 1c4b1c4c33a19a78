namespace Slingrise.SoundMaker.Synthesis;

/// <summary>Three slightly detuned copies of each note; their slow beating gives a pad its width.</summary>
internal sealed class DetunedVoice(IReadOnlyList<Partial> timbre, Envelope envelope) : IInstrument
{
    private static readonly double[] Detunings = [0.996, 1, 1.004];

    public void Play(SampleBuffer target, Note note, double gain)
    {
        foreach (double detuning in Detunings)
        {
            Tone.Steady(Pitch.Hz(note.Midi) * detuning, timbre, envelope).AddTo(target, note.Start, note.Length, gain);
        }
    }
}
