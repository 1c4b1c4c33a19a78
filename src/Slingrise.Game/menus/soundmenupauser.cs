using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.menus;

/// <summary>carries the sound toggle of a menu; the toggle itself is bound in the scene.</summary>
public sealed class soundmenupauser : Behaviour
{
    public UiToggle pause = null!;
}
