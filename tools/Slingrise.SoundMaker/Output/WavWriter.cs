/*
 * Writes the header and then the samples in one forward pass, which works because both size fields
 * can be computed from the sample count beforehand. BinaryWriter writes little-endian, as WAV
 * requires, and each value's C# type sets its field's width, so changing a short to an int would
 * shift everything after it.
 */
using Slingrise.SoundMaker.Synthesis;

namespace Slingrise.SoundMaker.Output;

/// <summary>Writes a buffer as a 16-bit PCM mono WAV file.</summary>
internal static class WavWriter
{
    private const short BitsPerSample = 16;
    private const short Channels = 1;
    private const int FormatChunkSize = 16;
    private const short PcmFormat = 1;

    public static void Write(string path, SampleBuffer buffer)
    {
        using var stream = File.Create(path);
        using var writer = new BinaryWriter(stream);
        int blockAlign = Channels * BitsPerSample / 8;
        int dataSize = buffer.Samples.Length * blockAlign;

        writer.Write("RIFF"u8);
        // Counts all that follows this field: 36 bytes plus the data.
        writer.Write(4 + (8 + FormatChunkSize) + (8 + dataSize));
        writer.Write("WAVE"u8);

        writer.Write("fmt "u8);
        writer.Write(FormatChunkSize);
        writer.Write(PcmFormat);
        writer.Write(Channels);
        writer.Write(buffer.SampleRate);
        writer.Write(buffer.SampleRate * blockAlign);
        writer.Write((short)blockAlign);
        writer.Write(BitsPerSample);

        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (double sample in buffer.Samples)
        {
            writer.Write(Quantise(sample));
        }
    }

    /// <summary>
    /// Clamping comes first because a sample beyond full scale would not fit a short.
    /// </summary>
    private static short Quantise(double sample) => (short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
