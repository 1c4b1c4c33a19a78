using Slingrise.Engine.Objects;

namespace Slingrise.Game.menus;

/// <summary>the title screen's controls.</summary>
public sealed class MainMenu : Behaviour
{
    /// <summary>starts the game scene, which sits at build index 1.</summary>
    public void PlayGame() => Scenes.Load(1);

    public void Mute() => GlobalMute.Flip(Audio);
}
