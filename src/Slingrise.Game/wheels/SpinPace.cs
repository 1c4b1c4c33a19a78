namespace Slingrise.Game.wheels;

/// <summary>
/// how long a prize wheel waits after each half-sector step: the set-up wait (shorter than any frame)
/// through the first fifth of the steps, then ever longer in frame times, so the wheel spins down.
/// </summary>
public static class SpinPace
{
    /// <summary>the wait after step <paramref name="i"/> of <paramref name="steps"/>; <paramref name="current"/> is the wait so far.</summary>
    public static float Wait(int i, int steps, float frameTime, float current)
    {
        if (i > Share(steps, 0.2f)) current = frameTime * 0.5f;
        if (i > Share(steps, 0.5f)) current = frameTime;
        if (i > Share(steps, 0.7f)) current = frameTime * 1.5f;
        if (i > Share(steps, 0.8f)) current = frameTime * 2f;
        if (i > Share(steps, 0.9f)) current = frameTime * 2.5f;
        return current;
    }

    /// <summary>that share of the steps, rounded to the nearest step, halves to even.</summary>
    public static int Share(int steps, float share) => (int)MathF.Round(steps * share, MidpointRounding.ToEven);
}
