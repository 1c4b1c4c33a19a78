/*
 * Handles the options screen's presses: back loads the game scene, mute flips the engine-wide
 * audio pause.
 */
using Slingrise.Engine.Objects;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.menus;

/// <summary>the options screen's controls.</summary>
public sealed class optionsmenu : Behaviour
{
    public void backgame() => Scenes.Load(SceneNames.Game);

    public void Mute() => GlobalMute.Flip(Audio);
}
