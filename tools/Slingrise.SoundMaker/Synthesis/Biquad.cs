/*
 * Filters a signal one sample at a time, with coefficients fixed by the factory method that built
 * it. Each output depends on the two inputs and outputs before it, so samples must be fed in order
 * and each signal needs its own instance.
 */
namespace Slingrise.SoundMaker.Synthesis;

/// <summary>A second-order filter section (direct form I), with the shelf and high-pass designs loudness weighting uses.</summary>
internal sealed class Biquad
{
    private readonly double _b0, _b1, _b2, _a1, _a2;
    private double _x1, _x2, _y1, _y2;

    /// <summary>
    /// Dividing by a0 here spares Process a division per sample.
    /// </summary>
    private Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        (_b0, _b1, _b2, _a1, _a2) = (b0 / a0, b1 / a0, b2 / a0, a1 / a0, a2 / a0);
    }

    public static Biquad HighShelf(double cornerHz, double gainDb, double q, int sampleRate)
    {
        // The square root of the shelf's gain: 4 dB gives about 1.26, and highs end up scaled by
        // its square, 1.58, while lows keep a gain of 1.
        double a = Math.Pow(10, gainDb / 40);
        double w0 = 2 * Math.PI * cornerHz / sampleRate;
        double cos = Math.Cos(w0);
        double alpha = Math.Sin(w0) / (2 * q);
        double rootAlpha = 2 * Math.Sqrt(a) * alpha;
        return new(
            a * (a + 1 + (a - 1) * cos + rootAlpha),
            -2 * a * (a - 1 + (a + 1) * cos),
            a * (a + 1 + (a - 1) * cos - rootAlpha),
            a + 1 - (a - 1) * cos + rootAlpha,
            2 * (a - 1 - (a + 1) * cos),
            a + 1 - (a - 1) * cos - rootAlpha);
    }

    public static Biquad HighPass(double cornerHz, double q, int sampleRate)
    {
        double w0 = 2 * Math.PI * cornerHz / sampleRate;
        double cos = Math.Cos(w0);
        double alpha = Math.Sin(w0) / (2 * q);
        // The first three coefficients sum to zero, so a constant offset is removed.
        return new((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public double Process(double x)
    {
        double y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
        return y;
    }
}
