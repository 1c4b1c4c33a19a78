using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Slingrise.Desktop.Audio;

/// <summary>
/// the last stage of the host's mix: below the knee samples pass untouched, above it they bend
/// smoothly toward full scale and never pass it, so effects piling up over the music are squeezed
/// rather than clipped. it needs no memory between samples, so it runs on the audio thread as it is.
/// </summary>
public static class OutputLimiter
{
    /// <summary>where the bend starts: the clips' own headroom keeps an effect over the music below it.</summary>
    public const float Knee = 0.9f;
    private const int Channels = 2; // raylib mixes in stereo

    public static float Limit(float sample)
    {
        float size = MathF.Abs(sample);
        if (size <= Knee) return sample;
        float room = 1 - Knee;
        return MathF.CopySign(Knee + room * MathF.Tanh((size - Knee) / room), sample);
    }

    /// <summary>raylib's processor of the mixed output: interleaved float frames, limited in place.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    public static unsafe void Process(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)(frames * Channels));
        for (int i = 0; i < samples.Length; i++) samples[i] = Limit(samples[i]);
    }
}
