namespace Slingrise.SoundMaker.Music;

/// <summary>
/// The game's calm tune in C major at 120 beats a minute. The loop is 8 bars, exactly 32 beats
/// (16 s), so it repeats on the beat; the 2-bar intro ends on the dominant and falls into the loop's
/// first chord.
/// </summary>
internal static class Tune
{
    public const double BeatsPerMinute = 120;
    public const int BeatsPerBar = 4;
    public const double SecondsPerBeat = 60 / BeatsPerMinute;
    public const double IntroFadeInSeconds = 3;

    public static readonly Section Intro = new(
        Score.Chords("F3 A3 C4 E4 | G3 B3 D4 F4"),
        Score.Line("A4:1 C5:1 E5:1 F5:1  D5:1 B4:1 D5:.5 F5:.5 G5:1"));

    public static readonly Section Loop = new(
        Score.Chords("C4 E4 G4 B4 | A3 C4 E4 G4 | F3 A3 C4 E4 | G3 B3 D4 G4 | C4 E4 G4 B4 | E3 G3 B3 D4 | F3 A3 C4 E4 | G3 B3 D4 F4"),
        Score.Line(
            "E5:1 G5:.5 A5:.5 G5:2  E5:1 C5:1 D5:.5 E5:1.5  A5:1 G5:.5 F5:.5 E5:1 C5:1  D5:1.5 E5:.5 D5:1 B4:1 " +
            "E5:1 G5:.5 A5:.5 B5:1 C6:1  B5:1.5 A5:.5 G5:1 E5:1  F5:1 A5:.5 G5:.5 F5:1 E5:1  D5:1.5 E5:.5 D5:1.5 R:.5"));
}
