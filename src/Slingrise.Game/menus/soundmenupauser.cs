using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.menus;

#pragma warning disable CS8981 // the class keeps the game\'s own lower-case name
/// <summary>carries the sound toggle of a menu; the toggle itself is bound in the scene.</summary>
public sealed class soundmenupauser : Behaviour
{
    public UiToggle pause = null!;
}
