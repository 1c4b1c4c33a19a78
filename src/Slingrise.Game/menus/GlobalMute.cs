using Slingrise.Engine.Audio;

namespace Slingrise.Game.menus;

/// <summary>the one mute switch of the game: the engine's global audio pause, never saved.</summary>
public static class GlobalMute
{
    public static void Flip(AudioSystem audio) => audio.Paused = !audio.Paused;
}
