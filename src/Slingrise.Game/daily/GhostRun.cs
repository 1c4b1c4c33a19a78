using System.Numerics;

namespace Slingrise.Game.daily;

/// <summary>where the ball was, <see cref="Time"/> game seconds into its run.</summary>
public readonly record struct GhostSample(float Time, float X, float Y);

public enum GhostMoment : byte { Burst = 1, Revive = 2 }

/// <summary>a burst or a revive of the ball, <see cref="Time"/> game seconds into its run.</summary>
public readonly record struct GhostEvent(float Time, GhostMoment Moment);

/// <summary>
/// the best run on a course as the ghost replays it: the ball's path, sampled at least 30 times a
/// game second and wherever it turns, and its bursts and revives. between samples the ghost moves
/// in a straight line; between a burst and the next revive it is gone.
/// </summary>
public sealed class GhostRun(long seed, float metres, GhostSample[] samples, GhostEvent[] events)
{
    public long Seed { get; } = seed;
    public float Metres { get; } = metres;
    public IReadOnlyList<GhostSample> Samples => samples;
    public IReadOnlyList<GhostEvent> Events => events;

    /// <summary>where the ghost is at <paramref name="time"/>, or null while it is gone (before its start, after a burst, after its end).</summary>
    public Vector2? At(float time)
    {
        if (samples.Length == 0 || time < samples[0].Time || time > samples[^1].Time || Gone(time)) return null;
        int after = FirstAfter(time);
        if (after == 0) return Position(samples[0]);
        if (after == samples.Length) return Position(samples[^1]);
        var (a, b) = (samples[after - 1], samples[after]);
        float share = b.Time > a.Time ? (time - a.Time) / (b.Time - a.Time) : 1;
        return Vector2.Lerp(Position(a), Position(b), share);
    }

    private bool Gone(float time)
    {
        bool gone = false;
        foreach (var e in events)
        {
            if (e.Time > time) break;
            gone = e.Moment == GhostMoment.Burst;
        }
        return gone;
    }

    // the first sample later than the time, by halving
    private int FirstAfter(float time)
    {
        int low = 0, high = samples.Length;
        while (low < high)
        {
            int mid = (low + high) / 2;
            if (samples[mid].Time <= time) low = mid + 1;
            else high = mid;
        }
        return low;
    }

    private static Vector2 Position(GhostSample s) => new(s.X, s.Y);
}
