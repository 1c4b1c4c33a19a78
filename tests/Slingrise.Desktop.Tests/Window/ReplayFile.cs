using System.Globalization;
using System.Numerics;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>a replay script built gesture by gesture, in window pixels, and key by key.</summary>
public sealed class ReplayFile
{
    private readonly List<(int Frame, string Text)> _lines = new();

    /// <summary>down, and up two frames later at the same place: a press of the control there.</summary>
    public ReplayFile Tap(int frame, Vector2 at) => Add(frame, "down", at).Add(frame + 2, "up", at);

    /// <summary>a press at <paramref name="from"/>, pulled to <paramref name="to"/> over nine frames and let go six frames later.</summary>
    public ReplayFile Fling(int frame, Vector2 from, Vector2 to)
    {
        Add(frame, "down", from);
        for (int i = 1; i <= 3; i++) Add(frame + 3 * i, "move", Vector2.Lerp(from, to, i / 3f));
        return Add(frame + 15, "up", to);
    }

    /// <summary>a key (raylib's name, in capitals) held from <paramref name="frame"/> for so many frames.</summary>
    public ReplayFile Key(int frame, string name, int frames = 2) =>
        Line(frame, $"key down {name}").Line(frame + frames, $"key up {name}");

    /// <summary>a pad button held from <paramref name="frame"/> for so many frames.</summary>
    public ReplayFile Pad(int frame, string button, int frames = 2) =>
        Line(frame, $"pad down {button}").Line(frame + frames, $"pad up {button}");

    /// <summary>the left stick moved to X, Y (-1..1, y down) at a frame.</summary>
    public ReplayFile Stick(int frame, float x, float y) =>
        Line(frame, string.Create(CultureInfo.InvariantCulture, $"stick {x} {y}"));

    /// <summary>text typed in a frame (no spaces).</summary>
    public ReplayFile Type(int frame, string text) => Line(frame, $"type {text}");

    /// <summary>the clipboard's text typed in a frame, as Ctrl+V does.</summary>
    public ReplayFile Paste(int frame) => Line(frame, "paste");

    /// <summary>a replay kept as a file (frame, then the event, a line each; # starts a comment).</summary>
    public static ReplayFile Read(string path)
    {
        var replay = new ReplayFile();
        foreach (string line in File.ReadLines(path))
        {
            if (line.Length == 0 || line.StartsWith('#')) continue;
            replay._lines.Add((int.Parse(line[..line.IndexOf(' ')], CultureInfo.InvariantCulture), line));
        }
        return replay;
    }

    public string Write(string path)
    {
        // in frame order, as a replay must be; lines of one frame keep the order they were added in
        File.WriteAllLines(path, _lines.OrderBy(l => l.Frame).Select(l => l.Text));
        return path;
    }

    private ReplayFile Add(int frame, string action, Vector2 at) =>
        Line(frame, string.Create(CultureInfo.InvariantCulture, $"{action} {at.X:0} {at.Y:0}"));

    private ReplayFile Line(int frame, string eventText)
    {
        _lines.Add((frame, string.Create(CultureInfo.InvariantCulture, $"{frame} {eventText}")));
        return this;
    }
}
