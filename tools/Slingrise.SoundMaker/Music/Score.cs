using System.Globalization;
using Slingrise.SoundMaker.Synthesis;

namespace Slingrise.SoundMaker.Music;

/// <summary>Reads the compact notation the tune is written in.</summary>
internal static class Score
{
    /// <summary>
    /// Reads notes played one after another, each written NAME:BEATS ("E5:1", "A5:.5"); "R" is a rest.
    /// The notes come back timed in beats from the start of the line.
    /// </summary>
    /// <exception cref="FormatException">A token is not a note or a rest with a length.</exception>
    public static IReadOnlyList<Note> Line(string text)
    {
        var notes = new List<Note>();
        double beat = 0;
        foreach (string token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, beats) = SplitToken(token);
            if (name != "R")
            {
                notes.Add(Note.Of(beat, beats, name));
            }
            beat += beats;
        }
        return notes;
    }

    /// <summary>Reads one chord per bar, bars split by '|', root first: "C4 E4 G4 | A3 C4 E4".</summary>
    public static IReadOnlyList<IReadOnlyList<int>> Chords(string text) =>
        text.Split('|')
            .Select(bar => (IReadOnlyList<int>)bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Pitch.Parse).ToArray())
            .ToArray();

    private static (string Name, double Beats) SplitToken(string token)
    {
        string[] parts = token.Split(':');
        if (parts.Length != 2 || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double beats) || beats <= 0)
        {
            throw new FormatException($"'{token}' is not NAME:BEATS.");
        }
        return (parts[0], beats);
    }
}
