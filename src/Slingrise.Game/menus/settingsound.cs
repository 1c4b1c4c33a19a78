using Slingrise.Engine.Objects;

namespace Slingrise.Game.menus;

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
