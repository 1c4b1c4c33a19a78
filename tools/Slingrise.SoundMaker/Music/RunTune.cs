/*
 * Holds the run's score as two tunes, the opening and the loop, which share one tempo and which
 * the sound catalog renders as separate clips. Each section pairs eight chords, one per bar, with
 * 32 beats of melody, and later sections are copies of earlier ones with some parts replaced.
 * Static fields initialise from top to bottom, so a section must stand above the sections and
 * tunes that use it.
 */
namespace Slingrise.SoundMaker.Music;

/// <summary>
/// The run's music in C major at 120 beats a minute. The loop is 48 bars (96 s) in six sections:
/// the theme, its answer, a minor-key verse, a quiet bridge, the theme again in full and the verse
/// once more, which turns on the dominant back to the theme. The 2-bar opening ends on the same
/// dominant, so it falls into the loop's first chord as the loop's own end does.
/// </summary>
internal static class RunTune
{
    /// <summary>
    /// Shorter than the opening itself, which lasts 4 s: 8 beats of 0.5 s.
    /// </summary>
    public const double OpeningFadeInSeconds = 3;
    private const double BeatsPerMinute = 120;
    private const string TurnaroundChord = "G3 B3 D4 F4";

    public static readonly Tune Opening = new(BeatsPerMinute,
    [
        new(Score.Chords("F3 A3 C4 E4 | " + TurnaroundChord),
            Score.Line("A4:1 C5:1 E5:1 F5:1  D5:1 B4:1 D5:.5 F5:.5 G5:1")),
    ]);

    /// <summary>
    /// A section's length comes from its chords alone, so melody beyond 32 beats would sound over
    /// the next section. The closing rest adds no note and only fills the count.
    /// </summary>
    private static readonly Section Theme = new(
        Score.Chords("C4 E4 G4 B4 | A3 C4 E4 G4 | F3 A3 C4 E4 | G3 B3 D4 G4 | C4 E4 G4 B4 | E3 G3 B3 D4 | F3 A3 C4 E4 | G3 B3 D4 F4"),
        Score.Line(
            "E5:1 G5:.5 A5:.5 G5:2  E5:1 C5:1 D5:.5 E5:1.5  A5:1 G5:.5 F5:.5 E5:1 C5:1  D5:1.5 E5:.5 D5:1 B4:1 " +
            "E5:1 G5:.5 A5:.5 B5:1 C6:1  B5:1.5 A5:.5 G5:1 E5:1  F5:1 A5:.5 G5:.5 F5:1 E5:1  D5:1.5 E5:.5 D5:1.5 R:.5"))
    {
        Drums = [DrumPattern.Pulse],
    };

    /// <summary>
    /// Keeps the theme's first six chords, then moves the dominant a bar earlier so that the last
    /// bar can rest on C.
    /// </summary>
    private static readonly Section Answer = new(
        Score.Chords("C4 E4 G4 B4 | A3 C4 E4 G4 | F3 A3 C4 E4 | G3 B3 D4 G4 | C4 E4 G4 B4 | E3 G3 B3 D4 | G3 B3 D4 F4 | C4 E4 G4 C5"),
        Score.Line(
            "E5:1 G5:.5 A5:.5 G5:1 E5:.5 G5:.5  C6:1 B5:.5 A5:.5 G5:1 E5:1  A5:1 G5:.5 F5:.5 E5:.5 F5:.5 A5:1  G5:1.5 F5:.5 E5:1 D5:1 " +
            "E5:.5 F5:.5 G5:1 C6:1 G5:1  B5:1 A5:.5 G5:.5 E5:2  F5:1 E5:.5 D5:.5 B4:1 D5:1  E5:1 D5:.5 C5:2 R:.5"))
    {
        Drums = [DrumPattern.Backbeat],
    };

    /// <summary>
    /// The arpeggio plays eight steps a bar, so a three-note chord cycles as 1 2 3 1 2 3 1 2, while
    /// a four-note one is climbed exactly twice.
    /// </summary>
    private static readonly Section Verse = new(
        Score.Chords("A3 C4 E4 | F3 A3 C4 | C4 E4 G4 | G3 B3 D4 | A3 C4 E4 | F3 A3 C4 | D4 F4 A4 C5 | E3 G#3 B3 D4"),
        Score.Line(
            "A4:.5 C5:.5 E5:1 D5:.5 C5:.5 A4:1  C5:.5 A4:.5 F4:1 A4:.5 C5:.5 F5:1  E5:.5 D5:.5 C5:1 G4:.5 C5:.5 E5:1  D5:1.5 B4:.5 G4:1 R:1 " +
            "A4:.5 C5:.5 E5:1 G5:.5 E5:.5 C5:1  F5:.5 E5:.5 C5:1 A4:.5 C5:.5 F5:1  F5:.5 E5:.5 D5:1 C5:.5 D5:.5 F5:1  E5:1 G#4:1 B4:1 D5:1"))
    {
        Bass = BassLine.Driving,
        Drums = [DrumPattern.Push],
        Arpeggio = true,
    };

    /// <summary>
    /// The four silent patterns hold the place of bars 1 to 4. Patterns repeat from the start when
    /// there are fewer than bars, so leaving them out would bring the drums in at once.
    /// </summary>
    private static readonly Section Bridge = new(
        Score.Chords("F3 A3 C4 E4 | E3 G3 B3 D4 | D3 F3 A3 C4 | C4 E4 G4 B4 | F3 A3 C4 E4 | E3 G3 B3 D4 | D3 F3 A3 C4 | G3 C4 D4 F4"),
        Score.Line("A5:4  G5:4  F5:3 E5:1  E5:4  A5:2 C6:2  B5:4  A5:2 F5:2  G5:2 D5:1 F5:1"))
    {
        Bass = BassLine.Held,
        Drums = [.. Enumerable.Repeat(DrumPattern.None, 4), DrumPattern.HalfTime, DrumPattern.HalfTime, DrumPattern.HalfTime, DrumPattern.Roll],
        Arpeggio = true,
    };

    /// <summary>
    /// Chords, melody and bass come from the theme. The two drum patterns alternate, which puts the
    /// lift in every second bar.
    /// </summary>
    private static readonly Section ThemeInFull = Theme with
    {
        Counter = Score.Line("G4:2 B4:2  A4:2 C5:2  A4:2 C5:2  G4:2 B4:2  G4:2 C5:2  B4:2 G4:2  A4:2 F4:2  B4:2 F4:1.5 R:.5"),
        Drums = [DrumPattern.Backbeat, DrumPattern.Lift],
        Arpeggio = true,
    };

    /// <summary>
    /// Keeps the verse's bass and arpeggio. All eight drum patterns are spelled out because a short
    /// list repeats: a push and a roll alone would roll in every second bar.
    /// </summary>
    private static readonly Section VerseToTheme = Verse with
    {
        Chords = Score.Chords("A3 C4 E4 | F3 A3 C4 | C4 E4 G4 | G3 B3 D4 | A3 C4 E4 | F3 A3 C4 | D4 F4 A4 C5 | " + TurnaroundChord),
        Melody = Score.Line(
            "A4:.5 C5:.5 E5:1 D5:.5 C5:.5 A4:1  C5:.5 A4:.5 F4:1 A4:.5 C5:.5 F5:1  E5:.5 D5:.5 C5:1 G4:.5 C5:.5 E5:1  D5:1.5 B4:.5 G4:1 R:1 " +
            "C5:.5 E5:.5 A5:1 G5:.5 E5:.5 C5:1  A5:.5 G5:.5 F5:1 C5:.5 F5:.5 A5:1  A5:.5 G5:.5 F5:1 E5:.5 F5:.5 A5:1  G5:1 F5:1 D5:1 B4:1"),
        Counter = Score.Line("E5:4  C5:4  G5:4  D5:4  E5:4  F5:4  F5:4  D5:3.5 R:.5"),
        Drums = [DrumPattern.Push, DrumPattern.Push, DrumPattern.Push, DrumPattern.Push, DrumPattern.Push, DrumPattern.Push, DrumPattern.Push, DrumPattern.Roll],
    };

    public static readonly Tune Loop = new(BeatsPerMinute, [Theme, Answer, Verse, Bridge, ThemeInFull, VerseToTheme]);
}
