using Slingrise.Engine.Objects;

namespace Slingrise.Game.menus;

#pragma warning disable CS8981 // the class keeps the game\'s own lower-case name
/// <summary>opens and closes the "not enough coins" panel.</summary>
public sealed class plusopen : Behaviour
{
    public SceneObject Paneplus = null!;

    public void plusopenpanel() => Paneplus.Toggle();
}
