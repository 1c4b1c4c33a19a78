using Slingrise.SoundMaker.Synthesis;

namespace Slingrise.SoundMaker.Music;

/// <summary>
/// A stretch of the tune: one chord per bar and a melody, timed in beats. The pad holds each
/// chord for its bar and the bass walks root and fifth under it, both ending inside their bar.
/// </summary>
internal sealed record Section(IReadOnlyList<IReadOnlyList<int>> Chords, IReadOnlyList<Note> Melody)
{
    private const double BassNoteBeats = 1.75;
    private const int OctaveDown = -12;
    private const int FifthUp = 7;

    public int Bars => Chords.Count;

    public double Beats => Bars * Tune.BeatsPerBar;

    public IEnumerable<Note> Pad() =>
        Chords.SelectMany((chord, bar) => chord.Select(midi => new Note(BarStart(bar), Tune.BeatsPerBar, midi)));

    public IEnumerable<Note> Bass() =>
        Chords.SelectMany((chord, bar) => new[]
        {
            new Note(BarStart(bar), BassNoteBeats, chord[0] + OctaveDown),
            new Note(BarStart(bar) + Tune.BeatsPerBar / 2.0, BassNoteBeats, chord[0] + OctaveDown + FifthUp),
        });

    private static double BarStart(int bar) => bar * Tune.BeatsPerBar;
}
