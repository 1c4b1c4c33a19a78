using Slingrise.Engine.Objects;

namespace Slingrise.Game.flight;

/// <summary>a trigger area that reveals an object once something has passed through it.</summary>
public sealed class showslowmo : Behaviour
{
    public SceneObject slowmo = null!;

    protected override void BeforeFirstFrame() => slowmo.SetActive(false);

    protected override void OnContactEnds(SceneObject other) => slowmo.SetActive(true);
}
