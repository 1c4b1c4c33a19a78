using System.Diagnostics;
using System.Globalization;

namespace Slingrise.Desktop.Hosting;

/// <summary>
/// a run's frame figures for --stats: frame times (shown to shown) kept in fixed bins, so counting
/// allocates nothing; bytes allocated by the whole process, all threads; collections by
/// generation; and the time from the process's start to its first frame on screen. frames before
/// <c>from</c> are left out of every figure but the first frame's.
/// </summary>
public sealed class FrameStats
{
    private const double BinMs = 0.01;
    private const int Bins = 100_000; // a second at 0.01 ms; longer frames share the last bin
    private readonly int[] _bins = new int[Bins];
    private readonly long _from;
    private readonly DateTime _processStart = Process.GetCurrentProcess().StartTime;
    private long _counted, _begun, _lastShown, _bytes;
    private int _gen0, _gen1, _gen2;
    private double _firstFrameMs = double.NaN;

    /// <param name="from">the first frame counted (1 for all).</param>
    public FrameStats(long from = 1) => _from = from;

    public long Frames => _counted;

    /// <summary>before frame <paramref name="frame"/> is made.</summary>
    public void FrameStarting(long frame)
    {
        if (frame != _from) return;
        _bytes = GC.GetTotalAllocatedBytes(precise: true);
        (_gen0, _gen1, _gen2) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        _begun = _lastShown = Stopwatch.GetTimestamp();
    }

    /// <summary>once frame <paramref name="frame"/> is on screen.</summary>
    public void FrameShown(long frame)
    {
        long now = Stopwatch.GetTimestamp();
        if (frame == 1) _firstFrameMs = (DateTime.Now - _processStart).TotalMilliseconds;
        if (frame < _from) return;
        double ms = Stopwatch.GetElapsedTime(_lastShown, now).TotalMilliseconds;
        _bins[Math.Min(Bins - 1, (int)(ms / BinMs))]++;
        _counted++;
        _lastShown = now;
    }

    /// <summary>after the last frame: the allocation and collection figures stop here.</summary>
    public void Finish()
    {
        _bytes = GC.GetTotalAllocatedBytes(precise: true) - _bytes;
        (_gen0, _gen1, _gen2) = (GC.CollectionCount(0) - _gen0, GC.CollectionCount(1) - _gen1, GC.CollectionCount(2) - _gen2);
    }

    /// <summary>one "name: value" a line.</summary>
    public void Write(TextWriter output)
    {
        double seconds = Stopwatch.GetElapsedTime(_begun, _lastShown).TotalSeconds;
        long frames = Math.Max(1, _counted);
        Line(output, "frames", _counted.ToString(CultureInfo.InvariantCulture));
        Line(output, "frames_per_second", Number(seconds > 0 ? _counted / seconds : 0, "F1"));
        Line(output, "median_frame_ms", Number(Percentile(0.5), "F3"));
        Line(output, "p99_frame_ms", Number(Percentile(0.99), "F3"));
        Line(output, "bytes_per_frame", Number(_counted == 0 ? 0 : (double)_bytes / frames, "F1"));
        Line(output, "gen0_collections", _gen0.ToString(CultureInfo.InvariantCulture));
        Line(output, "gen1_collections", _gen1.ToString(CultureInfo.InvariantCulture));
        Line(output, "gen2_collections", _gen2.ToString(CultureInfo.InvariantCulture));
        Line(output, "first_frame_ms", Number(double.IsNaN(_firstFrameMs) ? 0 : _firstFrameMs, "F0"));
    }

    /// <summary>the frame time (ms, the middle of its bin) that this share of counted frames does not exceed.</summary>
    private double Percentile(double share)
    {
        long rank = Math.Max(1, (long)Math.Ceiling(share * _counted)), seen = 0;
        for (int i = 0; i < Bins; i++)
        {
            seen += _bins[i];
            if (seen >= rank) return (i + 0.5) * BinMs;
        }
        return 0;
    }

    private static string Number(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    private static void Line(TextWriter output, string name, string value) => output.WriteLine($"{name}: {value}");
}
