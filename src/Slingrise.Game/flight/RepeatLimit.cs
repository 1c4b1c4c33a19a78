namespace Slingrise.Game.flight;

/// <summary>keeps an effect from repeating faster than about 8 times a second, where plays blur into a buzz.</summary>
public sealed class RepeatLimit
{
    public const double ShortestGap = 0.125;
    private double lastPlay = double.NegativeInfinity;

    /// <summary>true, and counted as a play, when the last play is at least the gap ago (real seconds).</summary>
    public bool Allows(double realSeconds)
    {
        if (realSeconds - lastPlay < ShortestGap) return false;
        lastPlay = realSeconds;
        return true;
    }
}
