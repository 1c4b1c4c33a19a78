using Slingrise.SoundMaker.Synthesis;

namespace Slingrise.SoundMaker.Music;

/// <summary>
/// A stretch of a tune: one chord per bar, a melody and what accompanies them, timed in beats from
/// the section's start. The pad holds each chord for its bar; the bass and the arpeggio are drawn
/// from the chords.
/// </summary>
internal sealed record Section(IReadOnlyList<IReadOnlyList<int>> Chords, IReadOnlyList<Note> Melody)
{
    private const int OctaveUp = 12;

    /// <summary>A second, softer line under or over the melody.</summary>
    public IReadOnlyList<Note> Counter { get; init; } = [];

    public BassLine Bass { get; init; } = BassLine.RootAndFifth;

    /// <summary>One pattern per bar, repeated when there are fewer patterns than bars; none plays no drums.</summary>
    public IReadOnlyList<DrumPattern> Drums { get; init; } = [];

    /// <summary>Eighth notes climbing the chord an octave up, when set.</summary>
    public bool Arpeggio { get; init; }

    public int Bars => Chords.Count;

    public double Beats => Bars * Tune.BeatsPerBar;

    public IEnumerable<Note> Pad() =>
        Chords.SelectMany((chord, bar) => chord.Select(midi => new Note(BarStart(bar), Tune.BeatsPerBar, midi)));

    public IEnumerable<Note> BassNotes() => Chords.SelectMany((chord, bar) => Bass.Notes(chord[0], BarStart(bar)));

    public IEnumerable<Note> ArpeggioNotes()
    {
        if (!Arpeggio)
        {
            return [];
        }
        const int stepsPerBar = Tune.BeatsPerBar * 2;
        return Chords.SelectMany((chord, bar) => Enumerable.Range(0, stepsPerBar)
            .Select(step => new Note(BarStart(bar) + step / 2.0, 0.5, chord[step % chord.Count] + OctaveUp)));
    }

    public IEnumerable<(DrumPattern Pattern, double StartBeat)> DrumBars() =>
        Drums.Count == 0 ? [] : Enumerable.Range(0, Bars).Select(bar => (Drums[bar % Drums.Count], BarStart(bar)));

    private static double BarStart(int bar) => bar * Tune.BeatsPerBar;
}
