using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Routines;

namespace Slingrise.Game.course;

/// <summary>holds the ball still for 1.3 game seconds while "onop" plays, then lets it go.</summary>
public sealed class changesize : Behaviour
{
    private const double HoldSeconds = 1.3;
    private const string HoldAnimation = "onop";

    /// <summary>the ball's object; its rigid body is looked up each time.</summary>
    public SceneObject player = null!;
    /// <summary>shown while the hold lasts.</summary>
    public SceneObject animy = null!;
    public AnimationController onetwo = null!;

    /// <summary>starts a hold; a second one during a hold runs beside it.</summary>
    public void hrr() => BeginRoutine(haha());

    private IEnumerable<Wait> haha()
    {
        player.Get<RigidBody>()!.Constraints = BodyConstraints.FreezeAll;
        animy.SetActive(true);
        onetwo.Play(HoldAnimation);
        yield return Wait.ForSeconds(HoldSeconds);
        animy.SetActive(false);
        player.Get<RigidBody>()!.Constraints = BodyConstraints.None;
    }
}
