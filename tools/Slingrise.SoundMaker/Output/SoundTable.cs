using System.Globalization;
using Slingrise.SoundMaker.Synthesis;

namespace Slingrise.SoundMaker.Output;

/// <summary>The table of clips and their measures that the tool prints and its README keeps.</summary>
internal static class SoundTable
{
    public const string Header = "| Clip | Kind | Rate | Length | Peak | Loudness |\n|---|---|---|---|---|---|";

    public static string Row(string name, SoundKind kind, SampleBuffer buffer) => string.Create(CultureInfo.InvariantCulture,
        $"| {name}.wav | {kind} | {buffer.SampleRate} Hz | {buffer.Seconds:0.000} s | {Loudness.PeakDbfs(buffer):0.0} dBFS | {Loudness.Measure(buffer):0.0} |");
}
