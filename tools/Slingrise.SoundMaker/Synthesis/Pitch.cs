namespace Slingrise.SoundMaker.Synthesis;

internal static class Pitch
{
    /// <summary>Equal temperament with A4 (MIDI 69) at 440 Hz.</summary>
    public static double Hz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>Reads a name such as "C4", "F#3" or "Bb5" as a MIDI number (C4 is 60).</summary>
    /// <exception cref="FormatException">The name is not a note.</exception>
    public static int Parse(string name)
    {
        int semitone = (name.Length >= 2 ? SemitoneOf(name[0]) : null)
            ?? throw new FormatException($"'{name}' is not a note name.");
        int octaveAt = 1;
        if (name[1] is '#' or 'b')
        {
            semitone += name[1] == '#' ? 1 : -1;
            octaveAt = 2;
        }
        if (!int.TryParse(name.AsSpan(octaveAt), out int octave))
        {
            throw new FormatException($"'{name}' has no octave.");
        }
        return 12 * (octave + 1) + semitone;
    }

    private static int? SemitoneOf(char letter) => letter switch
    {
        'C' => 0,
        'D' => 2,
        'E' => 4,
        'F' => 5,
        'G' => 7,
        'A' => 9,
        'B' => 11,
        _ => null,
    };
}
