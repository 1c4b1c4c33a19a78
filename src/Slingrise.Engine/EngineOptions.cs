using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Scenes;
using Slingrise.Engine.Settings;
using Slingrise.Engine.Storage;

namespace Slingrise.Engine;

/// <summary>what an engine is made of; the host and the tests each fill it their way.</summary>
public sealed class EngineOptions
{
    public required IReadOnlyList<SceneDefinition> BuildOrder { get; init; }
    public PreferencesStore Store { get; init; } = PreferencesStore.InMemory();
    /// <summary>the game's tallies and records, in a file of their own beside the saves; saved when the game asks and at quit.</summary>
    public PreferencesStore Records { get; init; } = PreferencesStore.InMemory();
    public DevLog Log { get; init; } = DevLog.Silent();
    /// <summary>folder of the game's sound resources.</summary>
    public string SoundFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "resources", "sounds");
    /// <summary>tests let a failing hook's exception through; the game logs it and drops the behaviour.</summary>
    public bool RethrowHookFailures { get; init; }
    public int? RandomSeed { get; init; }
    /// <summary>makes what the game shows over everything else, which takes the pointer while it is up; none unless given.</summary>
    public Func<GameEngine, IPointerOverlay>? Overlay { get; init; }
    /// <summary>the folder of settings files kept beside the saves; null when there is none.</summary>
    public string? SettingsFolder { get; init; }
    /// <summary>the system's clipboard; one of the engine's own unless the host gives it.</summary>
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
    /// <summary>settings to use instead of those read from the settings folder (tests).</summary>
    public PlayerSettings? Settings { get; init; }
}
