/*
 * Holds the sentences about saved files in two matching sets, progress and records, with the same
 * six outcomes and the same placeholders in each. A change to one outcome usually belongs in both
 * sets, or the same failure reads differently for the two files. KeptOne and KeptTwo are sentences
 * of their own, worded to fill the {kept} of the restored and lost outcomes.
 */
namespace Slingrise.Game.vocabulary;

public static partial class Words
{
    /// <summary>what the player is told when a saved file could not be used: one set of sentences for each file.</summary>
    public static class Notices
    {
        // {reason} is what went wrong, {kept} where the damaged files went
        public static readonly TextKey ProgressUnavailable = new("notice.progress unavailable", "Your saved progress could not be read, so this session starts afresh and may not be saved.");
        /// <summary>
        /// Missing is kept apart from damaged: no damaged file exists to point to, so there is no
        /// {kept} here.
        /// </summary>
        public static readonly TextKey ProgressMissing = new("notice.progress missing", "Your last saved progress was missing; the previous copy has been restored.");
        /// <summary>
        /// {kept} follows a full stop and a space, so its value should be a whole sentence; an
        /// empty value leaves just the trailing space.
        /// </summary>
        public static readonly TextKey ProgressRestored = new("notice.progress restored", "Your last saved progress was damaged; the previous copy has been restored. {kept}");
        public static readonly TextKey ProgressLost = new("notice.progress lost", "Your saved progress was damaged and could not be restored, so the game starts afresh. {kept}");
        /// <summary>
        /// Unlike the lost outcome, this one promises that the file stays untouched and that saving
        /// is held back, so it gives a {reason} in place of {kept}.
        /// </summary>
        public static readonly TextKey ProgressUnreadable = new("notice.progress unreadable", "Your saved progress cannot be read ({reason}). It is left as it is; the game starts afresh and saves nothing until it can be read.");
        public static readonly TextKey ProgressSaveFailed = new("notice.progress save failed", "The game could not save your progress ({reason}). It tries again at the next save; until one works, what you earn is lost when you quit.");

        public static readonly TextKey RecordsUnavailable = new("notice.records unavailable", "Your saved statistics and achievements could not be read, so this session starts afresh and may not be saved.");
        public static readonly TextKey RecordsMissing = new("notice.records missing", "Your last saved statistics and achievements were missing; the previous copy has been restored.");
        public static readonly TextKey RecordsRestored = new("notice.records restored", "Your last saved statistics and achievements were damaged; the previous copy has been restored. {kept}");
        public static readonly TextKey RecordsLost = new("notice.records lost", "Your saved statistics and achievements were damaged and could not be restored, so the game starts afresh. {kept}");
        public static readonly TextKey RecordsUnreadable = new("notice.records unreadable", "Your saved statistics and achievements cannot be read ({reason}). It is left as it is; the game starts afresh and saves nothing until it can be read.");
        public static readonly TextKey RecordsSaveFailed = new("notice.records save failed", "The game could not save your statistics and achievements ({reason}). It tries again at the next save; until one works, what you achieve is lost when you quit.");

        /// <summary>
        /// Filled first, then passed on as a value: file "a.bak" gives "The damaged file was kept
        /// as a.bak.", which then replaces {kept}.
        /// </summary>
        public static readonly TextKey KeptOne = new("notice.kept one", "The damaged file was kept as {file}.");
        public static readonly TextKey KeptTwo = new("notice.kept two", "The damaged files were kept as {first} and {second}.");
    }
}
