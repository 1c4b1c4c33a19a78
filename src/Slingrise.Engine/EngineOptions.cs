using Slingrise.Engine.Ads;
using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Scenes;
using Slingrise.Engine.Settings;
using Slingrise.Engine.Storage;

namespace Slingrise.Engine;

/// <summary>what an engine is made of; the host and the tests each fill it their way.</summary>
public sealed class EngineOptions
{
    public required IReadOnlyList<SceneDefinition> BuildOrder { get; init; }
    public PreferencesStore Store { get; init; } = PreferencesStore.InMemory();
    public DevLog Log { get; init; } = DevLog.Silent();
    /// <summary>folder of the game's sound resources.</summary>
    public string SoundFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "resources", "sounds");
    /// <summary>tests let a failing hook's exception through; the game logs it and drops the behaviour.</summary>
    public bool RethrowHookFailures { get; init; }
    public int? RandomSeed { get; init; }
    /// <summary>the engine's one ad service; the built-in test service unless another is given.</summary>
    public Func<GameEngine, IEngineAdService> Ads { get; init; } = static engine => new TestAdService(engine);
    /// <summary>the game's placements, banner strips and identifier variable; none unless the game gives them.</summary>
    public AdNetworkSetup AdNetwork { get; init; } = AdNetworkSetup.None;
    /// <summary>the folder of settings files kept beside the saves (ads.json); null when there is none.</summary>
    public string? SettingsFolder { get; init; }
    /// <summary>settings to use instead of those read from the settings folder (tests).</summary>
    public PlayerSettings? Settings { get; init; }
}
