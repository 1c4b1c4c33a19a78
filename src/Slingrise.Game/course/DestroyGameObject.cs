using Slingrise.Engine.Objects;

namespace Slingrise.Game.course;

/// <summary>removes its object, with its children, 2 game seconds after its first frame.</summary>
public sealed class DestroyGameObject : Behaviour
{
    private const float Lifetime = 2f;

    // asked every frame; the engine keeps the first request
    protected override void EveryFrame() => Object.Destroy(Lifetime);
}
