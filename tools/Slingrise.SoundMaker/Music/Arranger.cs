using Slingrise.SoundMaker.Synthesis;

namespace Slingrise.SoundMaker.Music;

/// <summary>
/// Renders a tune on a band. A loop is rendered with room after its end for what still rings there
/// (the pad's last chord, a drum's tail), and that tail is laid over its start: played end to start,
/// the loop then joins itself as if it had been played twice in a row.
/// </summary>
internal sealed class Arranger(int sampleRate, Band band)
{
    private const double PadOverlapBeats = 0.5;
    private const double TailSeconds = 1.5;

    public SampleBuffer RenderLoop(Tune tune) => Render(tune).FoldedAt(tune.Seconds);

    /// <summary>
    /// Renders the opening of a loop with a fade-in. What would ring past its end is left out: it ends on
    /// the loop's own last chord, whose ring the loop's start already carries.
    /// </summary>
    public SampleBuffer RenderOpening(Tune opening, double fadeInSeconds)
    {
        var buffer = Render(opening).CutAt(opening.Seconds);
        var fadeIn = new Envelope(Attack: fadeInSeconds, Release: 0);
        buffer.MultiplyBy(seconds => fadeIn.At(seconds, double.MaxValue));
        return buffer;
    }

    private SampleBuffer Render(Tune tune)
    {
        var buffer = new SampleBuffer(sampleRate, tune.Seconds + TailSeconds);
        uint drumSeed = 1;
        foreach (var (section, startBeat) in tune.Timeline())
        {
            CheckFits(section);
            var pad = section.Pad().Select(note => note with { Length = note.Length + PadOverlapBeats });
            Play(buffer, band.Pad, pad, tune, startBeat);
            Play(buffer, band.Bass, section.BassNotes(), tune, startBeat);
            Play(buffer, band.Arpeggio, section.ArpeggioNotes(), tune, startBeat);
            Play(buffer, band.Counter, section.Counter, tune, startBeat);
            Play(buffer, band.Melody, section.Melody, tune, startBeat);
            foreach (var (pattern, barBeat) in section.DrumBars())
            {
                foreach (var (drum, beat, velocity) in pattern.Hits())
                {
                    double start = (startBeat + barBeat + beat) * tune.SecondsPerBeat;
                    DrumKit.Play(buffer, drum, start, velocity * band.DrumGain, drumSeed++);
                }
            }
        }
        return buffer;
    }

    /// <exception cref="InvalidOperationException">A line runs past its section's bars: a slip in the score.</exception>
    private static void CheckFits(Section section)
    {
        if (section.Melody.Concat(section.Counter).Any(note => note.Start + note.Length > section.Beats + 1e-9))
        {
            throw new InvalidOperationException($"A line of a {section.Bars}-bar section runs past its {section.Beats} beats.");
        }
    }

    private static void Play(SampleBuffer buffer, Part part, IEnumerable<Note> notes, Tune tune, double startBeat) =>
        part.Instrument.PlayAll(buffer, notes.Select(note => note with
        {
            Start = (startBeat + note.Start) * tune.SecondsPerBeat,
            Length = note.Length * tune.SecondsPerBeat,
        }), part.Gain);
}
