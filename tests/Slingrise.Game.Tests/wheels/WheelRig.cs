using Slingrise.Engine;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Scenes;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.wheels;

namespace Slingrise.Game.Tests.wheels;

/// <summary>
/// a wheel screen: an 8-sector wheel with the free spin, the extra spin and their objects, under a
/// screen object the test can hide. frames are 1/64 s, so game time adds up exactly.
/// </summary>
public sealed class WheelRig
{
    public const double Frame = 1.0 / 64;
    public static readonly string[] Labels = ["+10", "+20", "+30", "+40", "+50", "+10", "+20", "+30"];

    public WheelRig(int seed = 1, string[]? labels = null, PreferencesStore? store = null)
    {
        ClassWideValues.Reset();
        Game = new HeadlessGame(new EngineOptions
        {
            BuildOrder = [new SceneDefinition("Test", scene => Build(scene, labels ?? Labels))],
            Store = store ?? PreferencesStore.InMemory(),
            RethrowHookFailures = true,
            RandomSeed = seed,
            Overlay = _ => Ads,
        });
        Game.Frame(Frame);
    }

    public HeadlessGame Game { get; }
    public ScriptedAds Ads { get; } = new();
    public SceneObject Screen { get; private set; } = null!;
    public SceneObject Wheel { get; private set; } = null!;
    public spinmanage Free { get; private set; } = null!;
    public extraspin Extra { get; private set; } = null!;
    public UiText WinText { get; private set; } = null!;
    public UiText Coins { get; private set; } = null!;
    public SceneObject SpinControl { get; private set; } = null!;
    public SceneObject Offer { get; private set; } = null!;
    public SceneObject WaitLabel { get; private set; } = null!;
    public SceneObject Tip { get; private set; } = null!;

    public float Angle => Wheel.LocalEulerAngles.Z;
    public PreferencesStore Store => Game.Engine.Store;
    public IReadOnlyList<string> Log => Game.Engine.Log.Lines;

    /// <summary>the step count the seeded generator gives the first spin.</summary>
    public static int FirstSpinSteps(int seed) => new Random(seed).Next(SpinningWheel.FewestSteps, SpinningWheel.MostSteps + 1);

    /// <summary>
    /// starts a spin and runs frames until the wheel rests (the marker shows); returns the frame of each
    /// turning step, 0 for one made by the start itself.
    /// </summary>
    public List<int> SpinUntilRest(Action start, SceneObject restMarker, int limit = 2000)
    {
        var steps = new List<int>();
        float last = Angle;
        start();
        if (Angle != last) steps.Add(0);
        last = Angle;
        for (int frame = 1; frame <= limit && !restMarker.ActiveSelf; frame++)
        {
            Game.Frame(Frame);
            if (Angle != last) steps.Add(frame);
            last = Angle;
        }
        Assert.True(restMarker.ActiveSelf, "the wheel never came to rest");
        return steps;
    }

    /// <summary>a free spin as the screen's control starts it: the extra offer goes while the wheel turns.</summary>
    public List<int> FreeSpin() => SpinUntilRest(() => { Offer.SetActive(false); Free.spinz(); }, Offer);

    /// <summary>an extra spin for a video watched to the end.</summary>
    public List<int> ExtraSpin() => SpinUntilRest(() =>
    {
        Extra.ShowRewardedVideoo();
        Ads.End(Slingrise.Game.ads.service.AdResult.Finished);
    }, Offer);

    public void RunSeconds(double seconds) => Game.Frames((int)Math.Round(seconds / Frame), Frame);

    private void Build(Scene scene, string[] labels)
    {
        Screen = scene.Create("wheel screen");
        WinText = scene.Create("win", Screen).Add(new UiText());
        Coins = scene.Create("coins", Screen).Add(new UiText());
        SpinControl = scene.Create("spin control", Screen);
        Offer = scene.Create("extra offer", Screen);
        WaitLabel = scene.Create("wait label", Screen);
        Tip = scene.Create("tip", Screen);
        SpinControl.SetActive(false);
        WaitLabel.SetActive(false);
        Wheel = scene.Create("wheel", Screen);
        Free = Wheel.Add(new spinmanage
        {
            section = 8,
            PrizeName = labels,
            winText = WinText,
            cureentcoins = Coins,
            extra = Offer,
            spin = SpinControl,
            wl = WaitLabel,
        });
        Extra = Wheel.Add(new extraspin
        {
            section = 8,
            PrizeName = labels,
            winText = WinText,
            ext = Offer,
            spin = Tip,
            wl = WaitLabel,
        });
    }
}
