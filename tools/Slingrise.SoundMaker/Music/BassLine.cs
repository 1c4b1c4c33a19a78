using Slingrise.SoundMaker.Synthesis;

namespace Slingrise.SoundMaker.Music;

/// <summary>How the bass plays a bar's root: each note is given as (beat in the bar, beats held, semitones above the root).</summary>
internal sealed record BassLine(IReadOnlyList<(double Beat, double Length, int Interval)> Pattern)
{
    private const int OctaveDown = -12;

    /// <summary>Root, then fifth, a half bar each.</summary>
    public static readonly BassLine RootAndFifth = new([(0, 1.75, 0), (2, 1.75, 7)]);

    /// <summary>One long root for the bar.</summary>
    public static readonly BassLine Held = new([(0, 3.75, 0)]);

    /// <summary>Eighths that push the beat along, with a leap to the octave.</summary>
    public static readonly BassLine Driving = new([(0, 0.45, 0), (0.5, 0.45, 0), (1, 0.45, 12), (1.5, 0.45, 0), (2, 0.45, 7), (2.5, 0.45, 0), (3, 0.45, 12), (3.5, 0.45, 7)]);

    public IEnumerable<Note> Notes(int root, double barStart) =>
        Pattern.Select(step => new Note(barStart + step.Beat, step.Length, root + OctaveDown + step.Interval));
}
