using Slingrise.Engine.Objects;
using Slingrise.Game.scenes;

namespace Slingrise.Game.menus;

/// <summary>the options screen's controls.</summary>
public sealed class optionsmenu : Behaviour
{
    public void backgame() => Scenes.Load(GameScene.Name);

    public void Mute() => GlobalMute.Flip(Audio);
}
