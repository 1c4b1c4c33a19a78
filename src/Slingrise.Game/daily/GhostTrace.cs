using System.Numerics;

namespace Slingrise.Game.daily;

/// <summary>
/// records a run for its ghost: the ball's place every frame, kept only where a straight line
/// from the last kept place would miss it by more than <see cref="Tolerance"/>, and at least every
/// <see cref="MostGap"/> game seconds; plus the ball's bursts and revives.
/// </summary>
public sealed class GhostTrace
{
    /// <summary>world units a replayed ghost may stray from the path between samples.</summary>
    public const float Tolerance = 0.01f;
    /// <summary>a thirtieth of a second (and what a float rounds on it), so a run has at least 30 samples a game second.</summary>
    public const float MostGap = 1f / 30 + 1e-5f;

    private readonly List<GhostSample> _kept = new();
    private readonly List<GhostSample> _pending = new();
    private readonly List<GhostEvent> _events = new();

    public void Clear()
    {
        _kept.Clear();
        _pending.Clear();
        _events.Clear();
    }

    public void Add(float time, Vector2 at)
    {
        var next = new GhostSample(time, at.X, at.Y);
        if (_kept.Count == 0)
        {
            _kept.Add(next);
            return;
        }
        // a frame that took no game time (paused) adds nothing
        if (time <= (_pending.Count > 0 ? _pending[^1] : _kept[^1]).Time) return;
        if (_pending.Count > 0 && !Straight(_kept[^1], next))
        {
            _kept.Add(_pending[^1]);
            _pending.Clear();
        }
        _pending.Add(next);
    }

    /// <summary>the ball burst: the path so far is kept to its last place.</summary>
    public void Burst(float time)
    {
        Settle();
        _events.Add(new GhostEvent(time, GhostMoment.Burst));
    }

    /// <summary>the ball came back; its path goes on from where it is seen next.</summary>
    public void Revive(float time) => _events.Add(new GhostEvent(time, GhostMoment.Revive));

    public GhostRun Finish(long seed, float metres)
    {
        Settle();
        return new GhostRun(seed, metres, [.. _kept], [.. _events]);
    }

    private void Settle()
    {
        if (_pending.Count > 0) _kept.Add(_pending[^1]);
        _pending.Clear();
    }

    // whether every place since the last kept one lies on the line from it to the next, and the gap is short enough
    private bool Straight(GhostSample from, GhostSample to)
    {
        if (to.Time - from.Time > MostGap) return false;
        var a = new Vector2(from.X, from.Y);
        var b = new Vector2(to.X, to.Y);
        foreach (var p in _pending)
        {
            float share = (p.Time - from.Time) / (to.Time - from.Time);
            if (Vector2.Distance(Vector2.Lerp(a, b, share), new Vector2(p.X, p.Y)) > Tolerance) return false;
        }
        return true;
    }
}
