using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.run;

/// <summary>
/// the game-over object shows at the very step of a death, over the burst. what it draws (the dim,
/// the box, the score) waits a beat of game time and then comes in, so the player sees the ball
/// burst first.
/// </summary>
public sealed class PanelBeat : Behaviour
{
    public const float BeatSeconds = 0.4f;
    public const string ComeInState = "come in";

    /// <summary>the game-over object (gom).</summary>
    public SceneObject gom = null!;
    /// <summary>everything gom draws, under it; hidden until the beat has passed.</summary>
    public SceneObject content = null!;
    /// <summary>on <see cref="content"/>: plays <see cref="ComeInState"/> as it comes in.</summary>
    public AnimationController comeIn = null!;
    private float shownFor;

    protected override void EveryFrame()
    {
        if (!gom.ActiveInHierarchy)
        {
            shownFor = 0;
            content.SetActive(false);
            return;
        }
        shownFor += Time.FrameTime;
        if (shownFor < BeatSeconds || content.ActiveSelf) return;
        content.SetActive(true);
        comeIn.Play(ComeInState);
    }
}
