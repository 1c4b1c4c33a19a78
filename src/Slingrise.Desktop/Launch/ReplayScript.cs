using System.Globalization;
using System.Numerics;

namespace Slingrise.Desktop.Launch;

public enum ReplayAction { Down, Move, Up }

/// <summary>one line of a replay: in frame <see cref="Frame"/> (1 for the first) the pointer does this at X, Y (window pixels).</summary>
public readonly record struct ReplayEvent(long Frame, ReplayAction Action, Vector2 Position);

public sealed class ReplayFormatException(int line, string message) : Exception($"line {line}: {message}")
{
    public int Line { get; } = line;
}

/// <summary>
/// scripted pointer input: one event a line, "FRAME down|move|up X Y". blank lines and lines that
/// start with '#' are skipped; events come in the order of their frames.
/// </summary>
public sealed class ReplayScript
{
    private ReplayScript(IReadOnlyList<ReplayEvent> events) => Events = events;

    public IReadOnlyList<ReplayEvent> Events { get; }

    /// <summary>reads a replay file as it streams in, within <see cref="ReplayLines"/>' limits.</summary>
    /// <exception cref="ReplayFormatException">a line that does not read, with its line number.</exception>
    public static ReplayScript Read(TextReader reader) => Parse(ReplayLines.Read(reader));

    /// <exception cref="ReplayFormatException">a line that does not read, with its line number.</exception>
    public static ReplayScript Parse(IEnumerable<string> lines)
    {
        var events = new List<ReplayEvent>();
        int number = 0;
        foreach (string raw in lines)
        {
            number++;
            ReplayLines.Check(raw, number);
            string line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var e = ParseLine(line, number);
            if (events.Count > 0 && e.Frame < events[^1].Frame)
                throw new ReplayFormatException(number, $"frame {e.Frame} comes before frame {events[^1].Frame} of an earlier line");
            events.Add(e);
        }
        return new ReplayScript(events);
    }

    private static ReplayEvent ParseLine(string line, int number)
    {
        string[] parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 4) throw new ReplayFormatException(number, $"expected 'FRAME down|move|up X Y', got {ReplayLines.Quote(line)}");
        if (!long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out long frame) || frame < 1)
            throw new ReplayFormatException(number, $"frame {ReplayLines.Quote(parts[0])} is not a whole number of at least 1");
        var action = parts[1] switch
        {
            "down" => ReplayAction.Down,
            "move" => ReplayAction.Move,
            "up" => ReplayAction.Up,
            _ => throw new ReplayFormatException(number, $"{ReplayLines.Quote(parts[1])} is not down, move or up"),
        };
        return new ReplayEvent(frame, action, new Vector2(Coordinate(parts[2], number), Coordinate(parts[3], number)));
    }

    private static float Coordinate(string text, int number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v)
            ? v
            : throw new ReplayFormatException(number, $"{ReplayLines.Quote(text)} is not a pixel coordinate");
}
