namespace Slingrise.Game.menus;

/// <summary>the names of the music's sound resources.</summary>
public static class MusicClips
{
    public const string Start = "music_start";
    public const string Loop = "music_loop";
    /// <summary>the calm tune of Home and the lobby.</summary>
    public const string Menu = "music_menu";
}
