namespace Slingrise.Game.vocabulary;

public static partial class Words
{
    /// <summary>what the player is told when a saved file could not be used: one set of sentences for each file.</summary>
    public static class Notices
    {
        /// <summary>the sentences about one file; {reason} is what went wrong, {kept} where the damaged files went.</summary>
        public sealed record FileNotices(TextKey Unavailable, TextKey Missing, TextKey Restored, TextKey Lost, TextKey Unreadable, TextKey SaveFailed);

        public static readonly FileNotices Progress = new(
            new("notice.progress unavailable", "Your saved progress could not be read, so this session starts afresh and may not be saved."),
            new("notice.progress missing", "Your last saved progress was missing; the previous copy has been restored."),
            new("notice.progress restored", "Your last saved progress was damaged; the previous copy has been restored. {kept}"),
            new("notice.progress lost", "Your saved progress was damaged and could not be restored, so the game starts afresh. {kept}"),
            new("notice.progress unreadable", "Your saved progress cannot be read ({reason}). It is left as it is; the game starts afresh and saves nothing until it can be read."),
            new("notice.progress save failed", "The game could not save your progress ({reason}). It tries again at the next save; until one works, what you earn is lost when you quit."));

        public static readonly FileNotices Records = new(
            new("notice.records unavailable", "Your saved statistics and achievements could not be read, so this session starts afresh and may not be saved."),
            new("notice.records missing", "Your last saved statistics and achievements were missing; the previous copy has been restored."),
            new("notice.records restored", "Your last saved statistics and achievements were damaged; the previous copy has been restored. {kept}"),
            new("notice.records lost", "Your saved statistics and achievements were damaged and could not be restored, so the game starts afresh. {kept}"),
            new("notice.records unreadable", "Your saved statistics and achievements cannot be read ({reason}). It is left as it is; the game starts afresh and saves nothing until it can be read."),
            new("notice.records save failed", "The game could not save your statistics and achievements ({reason}). It tries again at the next save; until one works, what you achieve is lost when you quit."));

        public static readonly TextKey KeptOne = new("notice.kept one", "The damaged file was kept as {file}.");
        public static readonly TextKey KeptTwo = new("notice.kept two", "The damaged files were kept as {first} and {second}.");
    }
}
