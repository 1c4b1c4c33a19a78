using Slingrise.Engine.Objects;

namespace Slingrise.Game.menus;

/// <summary>switches between the lobby and the shop.</summary>
public sealed class shophomeicon : Behaviour
{
    public SceneObject home = null!;
    public SceneObject shop = null!;

    public void openshop()
    {
        shop.Toggle();
        home.Toggle();
    }
}
