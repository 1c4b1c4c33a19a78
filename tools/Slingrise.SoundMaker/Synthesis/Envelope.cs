namespace Slingrise.SoundMaker.Synthesis;

/// <summary>
/// Loudness over a sound's life: a smooth rise, an optional exponential decay and a smooth fall
/// that reaches silence exactly at the sound's end, so nothing starts or stops with a click.
/// </summary>
internal sealed record Envelope(double Attack, double Release, double DecayPerSecond = 0)
{
    public double At(double time, double length)
    {
        if (time <= 0 || time >= length)
        {
            return 0;
        }
        double level = Math.Exp(-DecayPerSecond * time);
        if (time < Attack)
        {
            level *= Smooth(time / Attack);
        }
        double remaining = length - time;
        if (remaining < Release)
        {
            level *= Smooth(remaining / Release);
        }
        return level;
    }

    private static double Smooth(double progress)
    {
        double rise = Math.Sin(progress * Math.PI / 2);
        return rise * rise;
    }
}
