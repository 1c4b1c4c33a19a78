using System.Text.Json;
using System.Text.Json.Serialization;
using Slingrise.Engine.Storage;

namespace Slingrise.Desktop.Hosting;

/// <summary>the window's remembered size, kept in "window.json" beside the saves (not in the saved progress).</summary>
public sealed record WindowSettings(int Width, int Height)
{
    public const string FileName = "window.json";
    public const int MinWidth = 270, MinHeight = 480, MaxSide = 16384;
    public static readonly WindowSettings Default = new(540, 960);

    /// <summary>this size grown to the minimum on a side that is short of it.</summary>
    [JsonIgnore]
    public WindowSettings AtLeastMinimum => new(Math.Max(Width, MinWidth), Math.Max(Height, MinHeight));

    [JsonIgnore]
    public bool IsSensible => Width is >= MinWidth and <= MaxSide && Height is >= MinHeight and <= MaxSide;

    /// <summary>the settings in the folder; the default when there are none, and also (with a log line) when the file is bad.</summary>
    public static WindowSettings Load(string directory, Action<string> log)
    {
        string path = Path.Combine(directory, FileName);
        try
        {
            if (SmallFile.ReadText(path) is not { } text) return Default;
            var read = JsonSerializer.Deserialize(text, WindowSettingsJson.Default.WindowSettings);
            if (read is { IsSensible: true }) return read;
            log($"window settings in {path} hold no usable size; using {Default.Width}x{Default.Height}");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log($"window settings in {path} could not be read ({e.Message}); using {Default.Width}x{Default.Height}");
        }
        return Default;
    }

    /// <summary>writes the settings through a temporary file, so a crash never leaves half a file,
    /// and a failed write (a full disk) leaves no temporary file behind.</summary>
    public void Save(string directory, Action<string> log)
    {
        string path = Path.Combine(directory, FileName), temporary = path + ".tmp";
        try
        {
            File.WriteAllText(temporary, JsonSerializer.Serialize(this, WindowSettingsJson.Default.WindowSettings));
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"window settings could not be written to {path}: {e.Message}");
            TryDelete(temporary);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, WriteIndented = true)]
[JsonSerializable(typeof(WindowSettings))]
internal sealed partial class WindowSettingsJson : JsonSerializerContext;
