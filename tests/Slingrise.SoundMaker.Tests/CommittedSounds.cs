/*
 * Finds the repository's shipped sounds and readme for the tests and decodes a sound into a
 * SampleBuffer. Read joins a bare clip name to Folder and hands the path to WavFile, which takes
 * the sample rate from the header and scales the 16-bit samples that follow.
 */
using Slingrise.SoundMaker.Synthesis;

namespace Slingrise.SoundMaker.Tests;

/// <summary>The sound files the game ships, read back as the tool's own buffers.</summary>
internal static class CommittedSounds
{
    public static string Folder { get; } = Path.Combine(RepositoryRoot(), "src", "Slingrise.Game", "resources", "sounds");

    public static string ReadmePath { get; } = Path.Combine(RepositoryRoot(), "tools", "Slingrise.SoundMaker", "README.md");

    public static SampleBuffer Read(string name) => WavFile.Read(Path.Combine(Folder, name + ".wav"));

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries' folder; past the drive's root Parent is null, which ends
        // the loop and leads to the throw below.
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Slingrise.slnx")))
        {
            folder = folder.Parent;
        }
        return folder?.FullName ?? throw new DirectoryNotFoundException("the repository holding Slingrise.slnx");
    }
}

/// <summary>Reads the 16-bit mono PCM files the tool writes.</summary>
internal static class WavFile
{
    private const int HeaderBytes = 44;

    public static SampleBuffer Read(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        int sampleRate = BitConverter.ToInt32(bytes, 24);
        var samples = new double[(bytes.Length - HeaderBytes) / 2];
        for (int i = 0; i < samples.Length; i++)
        {
            // Full scale is 32767, so 32767 reads as 1.0 and -32768 lands just below -1.
            samples[i] = BitConverter.ToInt16(bytes, HeaderBytes + 2 * i) / (double)short.MaxValue;
        }
        return SampleBuffer.Of(sampleRate, samples);
    }
}
