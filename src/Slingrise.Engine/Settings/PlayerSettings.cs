using System.Text.Json;
using System.Text.Json.Nodes;
using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Input;
using Slingrise.Engine.Storage;

namespace Slingrise.Engine.Settings;

/// <summary>
/// the player's settings while the game runs: read once from "settings.json" in the settings
/// folder, written back through a temporary file on every change. a missing file gives the
/// defaults, an unreadable one the defaults with one log line. with no folder (tests) nothing is read or written. the
/// mute switch is not a setting: it is never saved. beside the engine's values the file keeps the
/// game's own settings (<see cref="GameSetting{T}"/>), and any key it does not know, as written.
/// </summary>
public sealed class PlayerSettings
{
    public const string FileName = "settings.json";
    private readonly string? _folder;
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    // a key given twice is a damaged file, told as one, not a crash when the keys are looked at
    private static readonly JsonDocumentOptions OneOfEachKey = new() { AllowDuplicateProperties = false };
    private readonly DevLog _log;
    /// <summary>every key of the file as read or last changed; the engine's values are written over it.</summary>
    private readonly JsonObject _file;
    /// <summary>the game's settings as read, so reading one each frame costs nothing.</summary>
    private readonly Dictionary<string, object?> _gameValues = new(StringComparer.Ordinal);
    /// <summary>the fullscreen to write while this session's fullscreen is not the player's choice, else null.</summary>
    private bool? _savedFullscreen;
    private InputBindings _bindings = InputBindings.Defaults;
    private int _bindingsRead = -1;

    private PlayerSettings(string? folder, DevLog log, SettingsValues values, JsonObject file)
    {
        _folder = folder;
        _log = log;
        Values = values;
        _file = file;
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
    /// <summary>the game speed in percent (50 to 100); a run's records carry it when it is below 100.</summary>
    public int GameSpeed => PlaySettings.NearestGameSpeed(Get(PlaySettings.GameSpeed));
    /// <summary>the keys and pad buttons bound to the actions, read again only when a setting changed.</summary>
    public InputBindings Bindings
    {
        get
        {
            if (_bindingsRead != Version)
            {
                _bindings = InputBindings.FromJson(Get(PlaySettings.KeyBindings), Get(PlaySettings.PadBindings));
                _bindingsRead = Version;
            }
            return _bindings;
        }
    }

    /// <summary>keeps new bindings in settings.json.</summary>
    public void Change(InputBindings bindings)
    {
        if (bindings.Equals(Bindings)) return;
        var (keys, pad) = bindings.ToJson();
        Change(PlaySettings.KeyBindings, keys);
        Change(PlaySettings.PadBindings, pad);
    }

    /// <summary>true when one press starts an aim and the next flings.</summary>
    public bool ToggleAim => Get(PlaySettings.AimMode) == AimModes.Toggle;

    /// <summary>settings in memory only, as tests want them.</summary>
    public static PlayerSettings InMemory(SettingsValues? values = null) => new(null, DevLog.Silent(), values ?? SettingsValues.Defaults, []);

    public static PlayerSettings Load(string? folder, DevLog log)
    {
        if (folder == null) return InMemory();
        var (values, file) = Read(Path.Combine(folder, FileName), log);
        return new PlayerSettings(folder, log, values, file);
    }

    /// <summary>one of the game's own settings: as the file has it, else its default.</summary>
    public T Get<T>(GameSetting<T> setting)
    {
        if (!_gameValues.TryGetValue(setting.Key, out object? value)) _gameValues[setting.Key] = value = ReadGame(setting);
        return (T)value!;
    }

    /// <summary>changes one of the game's own settings at once and writes it; setting what is already set costs nothing.</summary>
    public void Change<T>(GameSetting<T> setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(Get(setting), value)) return;
        _file[setting.Key] = JsonSerializer.SerializeToNode(value, setting.Json);
        _gameValues[setting.Key] = value;
        Version++;
        Write();
    }

    /// <summary>
    /// fullscreen for this session only (a handheld's screen): the file keeps the fullscreen the
    /// player left, until the player switches it.
    /// </summary>
    public void FullscreenForSession()
    {
        if (Values.Fullscreen) return;
        _savedFullscreen = false;
        Values = Values with { Fullscreen = true };
        Version++;
    }

    /// <summary>every setting as the file holds it: the engine's values, the game's and any key kept as read.</summary>
    private string FileText()
    {
        var saved = _savedFullscreen is { } fullscreen ? Values with { Fullscreen = fullscreen } : Values;
        return JsonLayers.Over(_file, AsJson(saved)).ToJsonString(Indented);
    }

    private static JsonObject AsJson(SettingsValues values) => JsonSerializer.SerializeToNode(values, SettingsJson.Default.SettingsValues)!.AsObject();

    /// <summary>applies a change at once and writes it; a change to what is already set costs nothing.</summary>
    public void Change(Func<SettingsValues, SettingsValues> change)
    {
        var next = change(Values).InRange();
        if (next == Values) return;
        if (next.Fullscreen != Values.Fullscreen) _savedFullscreen = null; // the player's own choice is kept
        Values = next;
        Version++;
        Write();
    }

    // a key the file leaves out (an older file, a hand-written one) keeps its default, whichever
    // setting it is: the file is laid over the defaults before it is read
    private static (SettingsValues, JsonObject) Read(string path, DevLog log)
    {
        try
        {
            if (SmallFile.ReadText(path) is not { } text) return (SettingsValues.Defaults, []); // the first start: nothing to tell
            switch (JsonNode.Parse(text, documentOptions: OneOfEachKey))
            {
                case JsonObject keys:
                    var read = JsonLayers.Over(AsJson(SettingsValues.Defaults), keys).Deserialize(SettingsJson.Default.SettingsValues)!;
                    return (read.InRange(), keys);
                case null:
                    log.Line($"settings in {path} hold nothing; using the defaults");
                    break;
                default:
                    throw new JsonException("it holds no settings object");
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Line($"settings in {path} could not be read ({e.Message}); using the defaults");
        }
        return (SettingsValues.Defaults, []);
    }

    /// <summary>a game's setting that is missing, or does not read as its kind, is its default.</summary>
    private object? ReadGame<T>(GameSetting<T> setting)
    {
        if (_file[setting.Key] is not { } node) return setting.Default;
        try { return node.Deserialize(setting.Json) ?? setting.Default; }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            _log.Line($"settings: \"{setting.Key}\" does not read ({e.Message}); using its default");
            return setting.Default;
        }
    }

    private void Write()
    {
        if (_folder == null) return;
        string path = Path.Combine(_folder, FileName);
        string temporary = path + ".tmp";
        try
        {
            File.WriteAllText(temporary, FileText());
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
