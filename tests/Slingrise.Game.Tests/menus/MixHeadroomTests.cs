namespace Slingrise.Game.Tests.menus;

/// <summary>the game's sounds mixed at their game volumes: no source plays above volume 1, so the clips' peaks tell.</summary>
public class MixHeadroomTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "resources", "sounds");

    [Fact]
    public void The_loudest_effect_over_the_loudest_music_peaks_below_full_scale()
    {
        var peaks = Directory.GetFiles(Folder, "*.wav").ToDictionary(path => Path.GetFileNameWithoutExtension(path), Peak);
        double music = peaks.Where(clip => clip.Key.StartsWith("music_")).Max(clip => clip.Value);
        double effect = peaks.Where(clip => !clip.Key.StartsWith("music_")).Max(clip => clip.Value);

        Assert.True(music + effect < 1, $"music {music:0.000} + effect {effect:0.000}");
    }

    /// <summary>the largest sample of a 16-bit PCM file, as a share of full scale.</summary>
    private static double Peak(string path)
    {
        const int header = 44;
        byte[] bytes = File.ReadAllBytes(path);
        int largest = 0;
        for (int i = header; i + 1 < bytes.Length; i += 2) largest = Math.Max(largest, Math.Abs((int)BitConverter.ToInt16(bytes, i)));
        return largest / (double)short.MaxValue;
    }
}
