using Slingrise.SoundMaker.Synthesis;

namespace Slingrise.SoundMaker.Effects;

/// <summary>Sounds of the course around the ball: a bounce off a wall, a near miss and the pull of a black hole.</summary>
internal static class HazardSounds
{
    public const double HumSeconds = 2;

    /// <summary>A soft rubbery thump; the game sets how loud by the speed of the impact.</summary>
    public static SampleBuffer Bounce()
    {
        var buffer = new SampleBuffer(SampleRates.Effects, 0.14);
        var thump = new Envelope(Attack: 0.002, Release: 0.04, DecayPerSecond: 28);
        new Tone(260, 130, Timbres.Bass, thump).AddTo(buffer, 0, 0.14, 0.8);
        var slap = new Envelope(Attack: 0.0008, Release: 0.006, DecayPerSecond: 160);
        new NoiseBurst(Seed: 41, StartHz: 1400, EndHz: 900, Resonance: 1, slap).AddTo(buffer, 0, 0.03, 0.5);
        return buffer;
    }

    /// <summary>Something sharp rushes past: a swelling, rising whoosh with a falling hint of pitch.</summary>
    public static SampleBuffer NearMiss()
    {
        var buffer = new SampleBuffer(SampleRates.Effects, 0.34);
        var pass = new Envelope(Attack: 0.14, Release: 0.18);
        new NoiseBurst(Seed: 42, StartHz: 700, EndHz: 3000, Resonance: 2, pass).AddTo(buffer, 0, 0.34, 1);
        new Tone(620, 380, Timbres.Sine, pass).AddTo(buffer, 0, 0.34, 0.08);
        return buffer;
    }

    /// <summary>
    /// A low, slowly beating drone for the pull of a black hole, made to loop: every partial and the
    /// tremolo turn a whole number of times in its length, so its end runs into its start.
    /// </summary>
    public static SampleBuffer BlackHoleHum()
    {
        var buffer = new SampleBuffer(SampleRates.Effects, HumSeconds);
        var steady = new Envelope(Attack: 0, Release: 0);
        // 55 Hz and 55.5 Hz beat twice in the loop; both turn whole cycles in 2 s
        Tone.Steady(55, Timbres.Buzz, steady).AddTo(buffer, 0, HumSeconds, 0.5);
        Tone.Steady(55.5, Timbres.Buzz, steady).AddTo(buffer, 0, HumSeconds, 0.4);
        Tone.Steady(110, Timbres.Sine, steady).AddTo(buffer, 0, HumSeconds, 0.3);
        const double tremoloHz = 2;
        buffer.MultiplyBy(seconds => 0.8 + 0.2 * Math.Sin(2 * Math.PI * tremoloHz * seconds));
        return buffer;
    }
}
