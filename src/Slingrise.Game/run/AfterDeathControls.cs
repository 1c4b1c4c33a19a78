using Slingrise.Engine.Objects;

namespace Slingrise.Game.run;

/// <summary>
/// shows the game-over controls only while the ball is gone. the game-over panel appears as the
/// ball bursts, but a continue paid mid-burst would be undone by the rest of the death, so its
/// controls wait until the death has played out.
/// </summary>
public sealed class AfterDeathControls : Behaviour
{
    public SceneObject controls = null!;
    public SceneObject ball = null!;

    protected override void EveryFrame() => controls.SetActive(!ball.ActiveSelf);
}
