namespace Slingrise.SoundMaker.Synthesis;

internal interface IInstrument
{
    /// <summary>Adds one note, timed in seconds, into the target.</summary>
    void Play(SampleBuffer target, Note note, double gain);
}

internal static class InstrumentExtensions
{
    public static void PlayAll(this IInstrument instrument, SampleBuffer target, IEnumerable<Note> notes, double gain)
    {
        foreach (var note in notes)
        {
            instrument.Play(target, note, gain);
        }
    }
}
