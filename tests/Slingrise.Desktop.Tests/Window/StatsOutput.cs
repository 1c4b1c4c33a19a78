using System.Globalization;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>the "name: value" lines that --stats prints, read back as numbers.</summary>
public static class StatsOutput
{
    public static readonly string[] Names = ["frames", "frames_per_second", "median_frame_ms", "p99_frame_ms", "bytes_per_frame",
        "gen0_collections", "gen1_collections", "gen2_collections", "first_frame_ms"];

    /// <summary>every figure printed; a figure's line that is not "name: number" fails the test. raylib's own warnings share the output and are passed over.</summary>
    public static Dictionary<string, double> Read(string output)
    {
        var figures = new Dictionary<string, double>(StringComparer.Ordinal);
        foreach (string line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] parts = line.Split(": ");
            if (!Names.Contains(parts[0])) continue;
            double value = double.NaN;
            bool read = parts.Length == 2 && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out value);
            Assert.True(read, $"not a figure: '{line}'");
            figures[parts[0]] = value;
        }
        return figures;
    }
}
