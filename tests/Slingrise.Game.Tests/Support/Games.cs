/*
 * resets the class-wide values, then builds a headless game over the real build order and ad
 * service, with in-memory stores wherever the caller passes none.
 */
using Slingrise.Engine;
using Slingrise.Engine.Settings;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;

namespace Slingrise.Game.Tests.Support;

/// <summary>starts the real game headless, in any of its scenes, on a store of the test's choosing.</summary>
public static class Games
{
    public static HeadlessGame Start(string scene, PreferencesStore? store = null, int? seed = null, int width = 540, int height = 960,
        PlayerSettings? settings = null, PreferencesStore? records = null, string? dataFolder = null)
    {
        // comes before the construction, which already builds the scene: a later reset could wipe
        // values the scene has set.
        ClassWideValues.Reset();
        return new(new EngineOptions
        {
            BuildOrder = SlingriseGame.BuildOrder,
            Overlay = SlingriseGame.AdService,
            Store = store ?? PreferencesStore.InMemory(),
            Records = records ?? PreferencesStore.InMemory(),
            RethrowHookFailures = true,
            RandomSeed = seed,
            Settings = settings,
            SettingsFolder = dataFolder,
        }, scene, width, height);
    }
}
