using Slingrise.Engine.Objects;

namespace Slingrise.Game.wheels;

/// <summary>a marker on the wheel screen with no logic; its per-frame hook does nothing.</summary>
public sealed class prizes2 : Behaviour
{
    protected override void EveryFrame() { }
}
