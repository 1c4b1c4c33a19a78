namespace Slingrise.Bench;

/// <summary>
/// the run's height as the in-run display counts it (how far above its start the ball has been
/// this run), watched frame by frame: when it last rose to a new best and when the run began. a
/// rise counts once it is <see cref="Step"/> over the best counted before, so a ball bobbing at
/// the top of a pocket makes no new heights. times are seconds of the game's real clock, frames at
/// 60 a second as a player lives them; game time would not do, since the aim's slow motion runs it
/// at about a fifth of that pace and a long hover would pass for a short one.
/// </summary>
public sealed class HeightWatch
{
    /// <summary>world units over the last counted best that make a new height.</summary>
    public const float Step = 0.5f;

    private float _best, _seen;
    private double _lastRise = double.NegativeInfinity;
    private double _runBegan;

    /// <summary>the height climbed this run, seen after a frame at <paramref name="now"/>; it only grows in a run, so a lower one is a new run.</summary>
    public void See(float runHeight, double now)
    {
        if (runHeight < _seen) (_best, _lastRise, _runBegan) = (runHeight, double.NegativeInfinity, now);
        else if (runHeight >= _best + Step) (_best, _lastRise) = (runHeight, now);
        _seen = runHeight;
    }

    /// <summary>a new height within the last <paramref name="seconds"/>.</summary>
    public bool RoseWithin(double now, double seconds) => now - _lastRise <= seconds;

    /// <summary>seconds without a new height, counted from the run's start if it has none yet.</summary>
    public double Stalled(double now) => now - Math.Max(_lastRise, _runBegan);
}
