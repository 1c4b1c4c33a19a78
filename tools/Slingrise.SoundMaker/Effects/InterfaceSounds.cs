using Slingrise.SoundMaker.Synthesis;

namespace Slingrise.SoundMaker.Effects;

/// <summary>Sounds of the menus, the shop and the prize wheel.</summary>
internal static class InterfaceSounds
{
    public static SampleBuffer Click()
    {
        var buffer = new SampleBuffer(SampleRates.Effects, 0.05);
        AddTick(buffer, toneHz: 1800, length: 0.05, seed: 31);
        return buffer;
    }

    public static SampleBuffer WheelTick()
    {
        var buffer = new SampleBuffer(SampleRates.Effects, 0.03);
        AddTick(buffer, toneHz: 3200, length: 0.03, seed: 32);
        return buffer;
    }

    public const int AimTickSteps = 8;

    /// <summary>
    /// One of the soft ticks of aiming, from the lowest (step 1) to the highest (the last step): the
    /// higher the drag's power, the higher the tick.
    /// </summary>
    public static SampleBuffer AimTick(int step)
    {
        var buffer = new SampleBuffer(SampleRates.Effects, 0.04);
        double toneHz = 700 * Math.Pow(2, (step - 1) / (double)(AimTickSteps - 1));
        AddTick(buffer, toneHz, length: 0.04, seed: (uint)(50 + step));
        return buffer;
    }

    /// <summary>Two low, slightly out-of-tune buzzes: a plain "no".</summary>
    public static SampleBuffer Denied()
    {
        var buffer = new SampleBuffer(SampleRates.Effects, 0.25);
        var buzz = new Envelope(Attack: 0.02, Release: 0.03);
        foreach (var (start, length) in new[] { (0.0, 0.1), (0.13, 0.12) })
        {
            new Tone(120, 105, Timbres.Buzz, buzz).AddTo(buffer, start, length, 0.5);
            new Tone(127, 111, Timbres.Buzz, buzz).AddTo(buffer, start, length, 0.4);
        }
        return buffer;
    }

    /// <summary>A short falling ping with a breath of noise on its front edge.</summary>
    private static void AddTick(SampleBuffer buffer, double toneHz, double length, uint seed)
    {
        var ping = new Envelope(Attack: 0.001, Release: length / 4, DecayPerSecond: 90);
        new Tone(toneHz, toneHz * 0.7, Timbres.Sine, ping).AddTo(buffer, 0, length, 0.8);
        var edge = new Envelope(Attack: 0.0005, Release: 0.004, DecayPerSecond: 200);
        new NoiseBurst(seed, StartHz: 4000, EndHz: 4000, Resonance: 1, edge).AddTo(buffer, 0, length / 2, 0.4);
    }
}
