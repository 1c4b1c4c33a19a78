using System.Globalization;
using System.Numerics;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>a replay script built gesture by gesture, in window pixels.</summary>
public sealed class ReplayFile
{
    private readonly List<string> _lines = new();

    /// <summary>down, and up two frames later at the same place: a press of the control there.</summary>
    public ReplayFile Tap(int frame, Vector2 at) => Add(frame, "down", at).Add(frame + 2, "up", at);

    /// <summary>a press at <paramref name="from"/>, pulled to <paramref name="to"/> over nine frames and let go six frames later.</summary>
    public ReplayFile Fling(int frame, Vector2 from, Vector2 to)
    {
        Add(frame, "down", from);
        for (int i = 1; i <= 3; i++) Add(frame + 3 * i, "move", Vector2.Lerp(from, to, i / 3f));
        return Add(frame + 15, "up", to);
    }

    public string Write(string path)
    {
        File.WriteAllLines(path, _lines);
        return path;
    }

    private ReplayFile Add(int frame, string action, Vector2 at)
    {
        _lines.Add(string.Create(CultureInfo.InvariantCulture, $"{frame} {action} {at.X:0} {at.Y:0}"));
        return this;
    }
}
