using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Game.flight;
using Slingrise.Game.menus;

namespace Slingrise.Game.records;

/// <summary>
/// on the ball: a black hole's pull survived, the ball leaving the pull area in flight. a ball that
/// bursts inside it (its look goes at once), or a restart that carries it off (it is held at the
/// start), has escaped nothing.
/// </summary>
public sealed class BlackHoleEscape : Behaviour
{
    public RigidBody body = null!;
    public Action escaped = null!;
    private Sprite _look = null!;

    protected override void OnCreated() => _look = Object.Get<Sprite>()!;

    protected override void OnContactEnds(SceneObject other)
    {
        if (other.Tag != Player.BlackHoleTag || !_look.Enabled || PauseMenu.GameIsPaused) return;
        if (body.Constraints == BodyConstraints.FreezeAll) return;
        escaped();
    }
}
