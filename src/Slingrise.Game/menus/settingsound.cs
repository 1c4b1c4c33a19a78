using Slingrise.Engine.Objects;

namespace Slingrise.Game.menus;

#pragma warning disable CS8981 // the class keeps the game\'s own lower-case name
/// <summary>flips two objects at once, each from its own state.</summary>
public sealed class settingsound : Behaviour
{
    public SceneObject Panel = null!;
    public SceneObject coin = null!;

    public void openset()
    {
        bool panelShown = Panel.ActiveSelf;
        bool coinShown = coin.ActiveSelf;
        Panel.SetActive(!panelShown);
        coin.SetActive(!coinShown);
    }
}
