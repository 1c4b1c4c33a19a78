namespace Slingrise.Game.menus;

/// <summary>the names of the music's two sound resources.</summary>
public static class MusicClips
{
    public const string Start = "music_start";
    public const string Loop = "music_loop";
}
