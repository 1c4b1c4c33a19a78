/*
 * Builds a small game with a single scene, in which a NextSpin clock is wired to a text and three
 * objects that tests can watch. The caller passes the store, so a second rig on the same store
 * acts as a later start of the game with what the first one saved.
 */
using Slingrise.Engine;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Scenes;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.wheels;

namespace Slingrise.Game.Tests.wheels;

/// <summary>the cooldown clock on a screen of its own, with the objects it shows and hides; one rig is one start of the game.</summary>
public sealed class ClockRig
{
    /// <summary>
    /// A power of two is exact in binary, so 64 frames add up to one second without rounding.
    /// </summary>
    public const double Frame = 1.0 / 64;

    public ClockRig(PreferencesStore store)
    {
        // Static values outlive a game, so they are cleared before the new one is built, or the
        // last rig's state would leak into it.
        ClassWideValues.Reset();
        Game = new HeadlessGame(new EngineOptions
        {
            BuildOrder = [new SceneDefinition("Test", Build)],
            Store = store,
            RethrowHookFailures = true,
        });
    }

    public HeadlessGame Game { get; }
    public NextSpin Clock { get; private set; } = null!;
    public UiText Text { get; private set; } = null!;
    public SceneObject FreeSpin { get; private set; } = null!;
    public SceneObject WaitLabel { get; private set; } = null!;
    public SceneObject Later { get; private set; } = null!;

    private void Build(Scene scene)
    {
        var screen = scene.Create("wheel screen");
        Text = scene.Create("sweet", screen).Add(new UiText());
        FreeSpin = scene.Create("spin", screen);
        // The free spin starts hidden while the other two start shown, so a test can see the clock
        // change either.
        FreeSpin.SetActive(false);
        WaitLabel = scene.Create("wait label", screen);
        Later = scene.Create("later", screen);
        Clock = screen.Add(new NextSpin { sweet = Text, spn = FreeSpin, wl = WaitLabel, afrt = Later });
    }
}
