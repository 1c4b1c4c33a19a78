using Slingrise.Engine.Audio;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Game.economy;
using Slingrise.Game.flight;

namespace Slingrise.Game.run;

/// <summary>
/// "NEW BEST" on the game-over panel, with a short animation and a sound, when the run's count beat
/// the best stored before the run. the stored best follows the count during a run, so the best
/// before it is taken while the run's count is still 0.
/// </summary>
public sealed class NewBestMoment : Behaviour
{
    public const string CheerState = "new best";

    /// <summary>the game-over panel's drawing; the moment comes when it comes in.</summary>
    public SceneObject panel = null!;
    /// <summary>the "NEW BEST" badge inside the panel.</summary>
    public SceneObject badge = null!;
    /// <summary>on <see cref="badge"/>: plays <see cref="CheerState"/>.</summary>
    public AnimationController cheer = null!;
    public SoundSource fanfare = null!;
    private float bestBefore;
    private bool wasShown;

    /// <summary>a run beats the best only with a strictly greater count.</summary>
    public static bool Beats(float count, float best) => count > best;

    protected override void BeforeFirstFrame() => bestBefore = Store.Get(PrefKeys.HighScore);

    protected override void EveryFrame()
    {
        float count = ScoreTextScript.coinAmount;
        if (count == 0) bestBefore = Store.Get(PrefKeys.HighScore);
        bool shown = panel.ActiveInHierarchy;
        if (shown && !wasShown) Celebrate(Beats(count, bestBefore));
        if (!shown) badge.SetActive(false);
        wasShown = shown;
    }

    private void Celebrate(bool newBest)
    {
        badge.SetActive(newBest);
        if (!newBest) return;
        cheer.Play(CheerState);
        fanfare.Play();
    }
}
