using System.Diagnostics;

namespace Slingrise.Desktop.Hosting;

/// <summary>the unscaled seconds each frame advances: real time since the last frame, or a fixed step for reproducible runs.</summary>
public sealed class FrameTimer
{
    private readonly double? _fixed;
    private readonly Stopwatch _watch = new();

    public FrameTimer(double? fixedSeconds) => _fixed = fixedSeconds;

    /// <summary>the seconds for the frame about to run; the first real frame is 0.</summary>
    public double Next()
    {
        if (_fixed is { } step) return step;
        double seconds = _watch.IsRunning ? _watch.Elapsed.TotalSeconds : 0;
        _watch.Restart();
        return seconds;
    }
}
