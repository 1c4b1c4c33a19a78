using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Routines;
using Slingrise.Game.flight;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.run;

/// <summary>
/// how a ball comes back, for the paid continue and the rewarded revive alike: the game-over
/// screens go, the in-run display and the ball come back where it died, held still while "onop"
/// plays; 1.8 game seconds later the revive overlay goes and the ball is free. one hold is shared
/// by both ways back, so a restart can end every hold still waiting, and whatever a revive
/// restores is restored here for both.
/// </summary>
public sealed class ReviveHold
{
    public const double Seconds = 1.8;

    private int restarts;

    /// <summary>plays the revive sound as the ball comes back; none keeps it silent.</summary>
    public InterfaceSounds? Sounds { get; init; }

    /// <summary>a restart ends the holds still waiting: the ball then stays frozen for the start control.</summary>
    public void EndPending() => restarts++;

    /// <summary>brings the ball back now; the hold is a routine of <paramref name="owner"/>.</summary>
    public void BringBack(Behaviour owner, RevivedBall revived)
    {
        revived.GameOver.SetActive(false);
        revived.Menus.SetActive(false);
        revived.InRunDisplay.SetActive(true);
        revived.Score.SetActive(true);
        revived.Overlay.SetActive(true);
        owner.BeginRoutine(Steps(revived.Body, revived.Look, revived.Overlay));
        revived.Ball.SetActive(true);
        BallLife.ShowAgain(revived.Ball);
        Sounds?.Play(Cue.Revive);
    }

    private IEnumerable<Wait> Steps(RigidBody ball, AnimationController look, SceneObject overlay)
    {
        int begunAfter = restarts;
        ball.Constraints = BodyConstraints.FreezeAll;
        look.Play(Player.ReviveState);
        yield return Wait.ForSeconds(Seconds);
        if (begunAfter != restarts) yield break;
        overlay.SetActive(false);
        ball.Constraints = BodyConstraints.None;
    }
}

/// <summary>
/// what a revive brings back: the ball, its body and look, the ring shown while it is held, the
/// game-over screen and the after-death menus it leaves, and the in-run display and score it returns to.
/// </summary>
public sealed record RevivedBall(
    SceneObject Ball,
    RigidBody Body,
    AnimationController Look,
    SceneObject Overlay,
    SceneObject GameOver,
    SceneObject Menus,
    SceneObject InRunDisplay,
    SceneObject Score);
