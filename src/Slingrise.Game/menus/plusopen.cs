using Slingrise.Engine.Objects;

namespace Slingrise.Game.menus;

/// <summary>opens and closes the "not enough coins" panel.</summary>
public sealed class plusopen : Behaviour
{
    public SceneObject Paneplus = null!;

    public void plusopenpanel() => Paneplus.Toggle();
}
