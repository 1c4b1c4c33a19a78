using Slingrise.Engine.Storage;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.records;

/// <summary>
/// what the player is told about a saved file that could not be used, in their language. a file the
/// game has no sentences for keeps the engine's English.
/// </summary>
public static class SaveNoticeWording
{
    public static string Of(PlayerNotice notice, Wording wording)
    {
        if (SentencesFor(notice.Store) is not { } sentences) return notice.Text;
        return notice.Kind switch
        {
            NoticeKind.Unavailable => wording[sentences.Unavailable],
            NoticeKind.Restored when notice.SetAside.Count == 0 => wording[sentences.Missing],
            NoticeKind.Restored => wording.Format(sentences.Restored, "kept", Kept(notice.SetAside, wording)),
            NoticeKind.Lost => wording.Format(sentences.Lost, "kept", Kept(notice.SetAside, wording)),
            NoticeKind.Unreadable => wording.Format(sentences.Unreadable, "reason", notice.Reason),
            _ => wording.Format(sentences.SaveFailed, "reason", notice.Reason),
        };
    }

    private static readonly FileNotices Progress = new(Words.Notices.ProgressUnavailable, Words.Notices.ProgressMissing,
        Words.Notices.ProgressRestored, Words.Notices.ProgressLost, Words.Notices.ProgressUnreadable, Words.Notices.ProgressSaveFailed);

    private static readonly FileNotices Records = new(Words.Notices.RecordsUnavailable, Words.Notices.RecordsMissing,
        Words.Notices.RecordsRestored, Words.Notices.RecordsLost, Words.Notices.RecordsUnreadable, Words.Notices.RecordsSaveFailed);

    private static FileNotices? SentencesFor(StoreFile store) =>
        store == StoreFile.Progress ? Progress
        : store == RecordsFile.Kind ? Records
        : null;

    // at most two files are set aside: the current one and its backup
    private static string Kept(IReadOnlyList<string> names, Wording wording) => names.Count == 1
        ? wording.Format(Words.Notices.KeptOne, "file", names[0])
        : wording.Format(Words.Notices.KeptTwo, ("first", string.Join(", ", names.Take(names.Count - 1))), ("second", names[^1]));

    /// <summary>the sentences about one file.</summary>
    private sealed record FileNotices(TextKey Unavailable, TextKey Missing, TextKey Restored, TextKey Lost, TextKey Unreadable, TextKey SaveFailed);
}
