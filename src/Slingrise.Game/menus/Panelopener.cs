using Slingrise.Engine.Objects;

namespace Slingrise.Game.menus;

/// <summary>opens and closes one panel.</summary>
public sealed class Panelopener : Behaviour
{
    public SceneObject Panel = null!;

    public void openpanel() => Panel.Toggle();
}
