using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.economy;

namespace Slingrise.Game.wheels;

/// <summary>
/// the free spin's cooldown: counts 301 game seconds down while its screen is shown, keeps the
/// seconds left in the store every frame and at quit, and offers the free spin when it reaches 0.
/// </summary>
public sealed class NextSpin : Behaviour
{
    public const float CountdownSeconds = 301f;

    private float timer;
    /// <summary>shows the seconds left.</summary>
    public UiText sweet = null!;
    public UiButton? swe;
    /// <summary>the clock runs while this is true; the prize wheels set it again after a spin.</summary>
    public static bool df;
    /// <summary>the free-spin control, shown when the countdown reaches 0.</summary>
    public SceneObject spn = null!;
    /// <summary>hidden when the countdown reaches 0.</summary>
    public SceneObject afrt = null!;
    /// <summary>the "next free spin in" label, hidden when the countdown reaches 0.</summary>
    public SceneObject wl = null!;
    public SceneObject? ml;
#pragma warning disable IDE0051 // one of the clock's given fields, read by no operation
    private const string sd = "";
#pragma warning restore IDE0051

    private readonly ClockText _clockText = new();

    /// <summary>seconds left on the countdown (301 while stopped after one completed).</summary>
    public float SecondsLeft => timer;

    protected override void BeforeFirstFrame()
    {
        timer = Store.Get(PrefKeys.Tim) == 1 ? Resumed(Store.Get(PrefKeys.Timer)) : CountdownSeconds;
        df = true;
    }

    protected override void EveryFrame()
    {
        if (!df) return;
        timer = Math.Max(0f, timer - Time.FrameTime);
        sweet.Text = _clockText.Of(timer);
        Store.Set(PrefKeys.Timer, timer);
        Store.Set(PrefKeys.Tim, 1);
        if (timer == 0) Complete();
    }

    protected override void OnQuit() => Store.Set(PrefKeys.Timer, timer);

    private void Complete()
    {
        wl.SetActive(false);
        timer = CountdownSeconds;
        spn.SetActive(true);
        df = false;
        afrt.SetActive(false);
        Store.Set(PrefKeys.Tim, 0);
    }

    // the game only ever stores 0 to 301 seconds; anything else would stall the clock for good
    // (the store reads a stored NaN or infinity as absent)
    private static float Resumed(float stored) => Math.Clamp(stored, 0f, CountdownSeconds);
}
