using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Slingrise.Desktop.Input;
using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Input;

namespace Slingrise.Desktop.Launch;

public enum ReplayAction { Down, Move, Up, KeyDown, KeyUp, PadDown, PadUp, Stick, Type, Paste }

/// <summary>
/// one line of a replay: in frame <see cref="Frame"/> (1 for the first) the pointer does this at
/// X, Y (window pixels), a key or pad button goes down or up, the stick moves to X, Y (-1..1),
/// <see cref="Text"/> is typed, or the clipboard's text is pasted.
/// </summary>
public readonly record struct ReplayEvent(long Frame, ReplayAction Action, Vector2 Position, KeyboardKey Key = KeyboardKey.Null, PadButtons Button = PadButtons.None, string? Text = null)
{
    public bool IsPointer => Action is ReplayAction.Down or ReplayAction.Move or ReplayAction.Up;
}

public sealed class ReplayFormatException(int line, string message) : Exception($"line {line}: {message}")
{
    public int Line { get; } = line;
}

/// <summary>
/// scripted input: one event a line, "FRAME down|move|up X Y", "FRAME key down|up NAME",
/// "FRAME pad down|up BUTTON", "FRAME stick X Y", "FRAME type TEXT" (TEXT typed in that frame, no
/// spaces) or "FRAME paste" (the clipboard's text typed, as Ctrl+V does). blank lines and lines that start with '#' are
/// skipped; events come in the order of their frames.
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

    private const string Forms = "'FRAME down|move|up X Y', 'FRAME key down|up NAME', 'FRAME pad down|up BUTTON', 'FRAME stick X Y', 'FRAME type TEXT' or 'FRAME paste'";

    private static ReplayEvent ParseLine(string line, int number)
    {
        string[] parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        int expected = parts.Length > 1 ? parts[1] switch { "type" => 3, "paste" => 2, _ => 4 } : 4;
        if (parts.Length != expected) throw new ReplayFormatException(number, $"expected {Forms}, got {LogText.Quote(line)}");
        if (!long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out long frame) || frame < 1)
            throw new ReplayFormatException(number, $"frame {LogText.Quote(parts[0])} is not a whole number of at least 1");
        return parts[1] switch
        {
            "down" => Pointer(frame, ReplayAction.Down, parts, number),
            "move" => Pointer(frame, ReplayAction.Move, parts, number),
            "up" => Pointer(frame, ReplayAction.Up, parts, number),
            "key" => Key(frame, parts, number),
            "pad" => Pad(frame, parts, number),
            "stick" => new ReplayEvent(frame, ReplayAction.Stick, new Vector2(StickAxis(parts[2], number), StickAxis(parts[3], number))),
            "type" => new ReplayEvent(frame, ReplayAction.Type, Vector2.Zero, Text: parts[2]),
            "paste" => new ReplayEvent(frame, ReplayAction.Paste, Vector2.Zero),
            _ => throw new ReplayFormatException(number, $"{LogText.Quote(parts[1])} is not down, move or up, nor key, pad, stick, type or paste"),
        };
    }

    private static ReplayEvent Pointer(long frame, ReplayAction action, string[] parts, int number) =>
        new(frame, action, new Vector2(Coordinate(parts[2], number), Coordinate(parts[3], number)));

    private static ReplayEvent Key(long frame, string[] parts, int number)
    {
        var action = UpOrDown(parts[2], number, ReplayAction.KeyDown, ReplayAction.KeyUp);
        if (!KeyTable.TryParse(parts[3], out var key))
            throw new ReplayFormatException(number, $"{LogText.Quote(parts[3])} is not a key name (raylib's without KEY_, in capitals: SPACE, ENTER, ESCAPE, DOWN, TAB)");
        return new ReplayEvent(frame, action, Vector2.Zero, Key: key);
    }

    private static ReplayEvent Pad(long frame, string[] parts, int number)
    {
        var action = UpOrDown(parts[2], number, ReplayAction.PadDown, ReplayAction.PadUp);
        if (!KeyTable.TryParsePad(parts[3], out var button))
            throw new ReplayFormatException(number, $"{LogText.Quote(parts[3])} is not a pad button (A, B, X, Y, START, LT, RT, UP, DOWN, LEFT, RIGHT)");
        return new ReplayEvent(frame, action, Vector2.Zero, Button: button);
    }

    private static ReplayAction UpOrDown(string text, int number, ReplayAction down, ReplayAction up) => text switch
    {
        "down" => down,
        "up" => up,
        _ => throw new ReplayFormatException(number, $"{LogText.Quote(text)} is not down or up"),
    };

    private static float StickAxis(string text, int number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && v is >= -1 and <= 1
            ? v
            : throw new ReplayFormatException(number, $"{LogText.Quote(text)} is not a stick position from -1 to 1");

    private static float Coordinate(string text, int number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v)
            ? v
            : throw new ReplayFormatException(number, $"{LogText.Quote(text)} is not a pixel coordinate");
}
