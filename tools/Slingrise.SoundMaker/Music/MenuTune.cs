namespace Slingrise.SoundMaker.Music;

/// <summary>
/// The calm tune of the menus in F major at 80 beats a minute: 16 bars (48 s) of slow bells over a
/// pad, the second half leaving home and turning on C back to the first chord.
/// </summary>
internal static class MenuTune
{
    private const double BeatsPerMinute = 80;

    private static readonly Section Home = new(
        Score.Chords("F3 A3 C4 E4 | D3 F3 A3 C4 | Bb3 D4 F4 A4 | C4 E4 G4 | F3 A3 C4 E4 | A3 C4 E4 G4 | Bb3 D4 F4 A4 | C4 E4 G4 Bb4"),
        Score.Line("A5:2 C6:1 A5:1  F5:2 D5:1 F5:1  D5:1 F5:1 A5:2  G5:3 R:1  A5:2 C6:1 D6:1  C6:2 A5:1 G5:1  F5:1 G5:1 A5:1 D5:1  E5:3 R:1"))
    {
        Bass = BassLine.Held,
        Arpeggio = true,
    };

    private static readonly Section Away = new(
        Score.Chords("G3 Bb3 D4 F4 | C4 E4 G4 | A3 C4 E4 G4 | D3 F3 A3 C4 | G3 Bb3 D4 F4 | Bb3 D4 F4 A4 | C4 F4 G4 | C4 E4 G4 Bb4"),
        Score.Line("Bb5:2 A5:1 G5:1  E5:2 G5:2  C6:2 A5:1 E5:1  F5:3 R:1  D5:1 F5:1 Bb5:2  A5:2 F5:2  G5:2 F5:2  E5:2 G5:1 R:1"))
    {
        Counter = Score.Line("D5:4  C5:4  E5:4  A4:4  Bb4:4  D5:4  C5:4  Bb4:3.5 R:.5"),
        Bass = BassLine.RootAndFifth,
        Arpeggio = true,
    };

    public static readonly Tune Loop = new(BeatsPerMinute, [Home, Away]);
}
