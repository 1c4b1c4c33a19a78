using System.Text.Json;
using Slingrise.Engine.Diagnostics;

namespace Slingrise.Engine.Settings;

/// <summary>
/// the player's settings while the game runs: read once from "settings.json" in the settings
/// folder, written back through a temporary file on every change. a missing file gives the
/// defaults, an unreadable one the defaults with one log line. with no folder (tests) nothing is read or written. the
/// mute switch is not a setting: it is never saved.
/// </summary>
public sealed class PlayerSettings
{
    public const string FileName = "settings.json";
    private readonly string? _folder;
    private readonly DevLog _log;

    private PlayerSettings(string? folder, DevLog log, SettingsValues values)
    {
        _folder = folder;
        _log = log;
        Values = values;
    }

    public SettingsValues Values { get; private set; }

    /// <summary>counts the changes, so a reader can tell cheaply that something changed.</summary>
    public int Version { get; private set; }

    public int MusicVolume => Values.MusicVolume;
    public int EffectsVolume => Values.EffectsVolume;
    public bool Fullscreen => Values.Fullscreen;
    public bool VSync => Values.VSync;
    public bool FrameTimeReadout => Values.FrameTimeReadout;
    public bool ReducedMotion => Values.ReducedMotion;
    public bool ColourBlindSafeHazards => Values.ColourBlindSafeHazards;

    /// <summary>settings in memory only, as tests want them.</summary>
    public static PlayerSettings InMemory(SettingsValues? values = null) => new(null, DevLog.Silent(), values ?? SettingsValues.Defaults);

    public static PlayerSettings Load(string? folder, DevLog log) =>
        folder == null ? InMemory() : new PlayerSettings(folder, log, Read(Path.Combine(folder, FileName), log));

    /// <summary>applies a change at once and writes it; a change to what is already set costs nothing.</summary>
    public void Change(Func<SettingsValues, SettingsValues> change)
    {
        var next = change(Values).InRange();
        if (next == Values) return;
        Values = next;
        Version++;
        Write();
    }

    private static SettingsValues Read(string path, DevLog log)
    {
        if (!File.Exists(path)) return SettingsValues.Defaults; // the first start: nothing to tell
        try
        {
            if (JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.SettingsValues) is { } read) return read.InRange();
            log.Line($"settings in {path} hold nothing; using the defaults");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Line($"settings in {path} could not be read ({e.Message}); using the defaults");
        }
        return SettingsValues.Defaults;
    }

    private void Write()
    {
        if (_folder == null) return;
        string path = Path.Combine(_folder, FileName);
        string temporary = path + ".tmp";
        try
        {
            File.WriteAllText(temporary, JsonSerializer.Serialize(Values, SettingsJson.Default.SettingsValues));
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Line($"settings could not be written to {path}: {e.Message}");
            Remove(temporary);
        }
    }

    private static void Remove(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { } // nothing more to do: the old file stands
    }
}
