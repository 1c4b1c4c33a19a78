using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Routines;
using Slingrise.Game.flight;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.run;

/// <summary>
/// how a ball comes back, for the paid continue and the rewarded revive alike: held still while
/// "onop" plays, then, 1.8 game seconds later, the revive overlay goes and the ball is free.
/// one hold is shared by both ways back, so a restart can end every hold still waiting.
/// </summary>
public sealed class ReviveHold
{
    public const double Seconds = 1.8;

    private int restarts;

    /// <summary>plays the revive sound as the ball comes back; none keeps it silent.</summary>
    public InterfaceSounds? Sounds { get; init; }

    /// <summary>a restart ends the holds still waiting: the ball then stays frozen for the start control.</summary>
    public void EndPending() => restarts++;

    public IEnumerable<Wait> Steps(RigidBody ball, AnimationController look, SceneObject overlay)
    {
        int begunAfter = restarts;
        ball.Constraints = BodyConstraints.FreezeAll;
        look.Play(Player.ReviveState);
        Sounds?.Play(Cue.Revive);
        yield return Wait.ForSeconds(Seconds);
        if (begunAfter != restarts) yield break;
        overlay.SetActive(false);
        ball.Constraints = BodyConstraints.None;
    }
}
