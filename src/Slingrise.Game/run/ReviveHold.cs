using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Routines;
using Slingrise.Game.flight;

namespace Slingrise.Game.run;

/// <summary>
/// how a ball comes back, for the paid continue and the rewarded revive alike: held still while
/// "onop" plays, then, 1.8 game seconds later, the revive overlay goes and the ball is free.
/// </summary>
public static class ReviveHold
{
    public const double Seconds = 1.8;

    public static IEnumerable<Wait> Steps(RigidBody ball, AnimationController look, SceneObject overlay)
    {
        ball.Constraints = BodyConstraints.FreezeAll;
        look.Play(Player.ReviveState);
        yield return Wait.ForSeconds(Seconds);
        overlay.SetActive(false);
        ball.Constraints = BodyConstraints.None;
    }
}
