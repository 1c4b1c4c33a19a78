using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;

namespace Slingrise.Game.flight;

/// <summary>
/// the floor under the start holds up a free ball only. a frozen ball (waiting for the start
/// control, or held by a revive) needs no floor, and a solid this close to the ball costs the
/// physics an allocation in every step: in the lobby, at the fine step of slow motion, that is
/// over a kilobyte a frame.
/// </summary>
public sealed class StartFloor : Behaviour
{
    public RigidBody ball = null!;
    public SceneObject floor = null!;

    protected override void EveryFrame()
    {
        bool free = ball.Constraints != BodyConstraints.FreezeAll;
        if (floor.ActiveSelf != free) floor.SetActive(free);
    }
}
