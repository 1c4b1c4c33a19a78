namespace Slingrise.Engine.Storage;

/// <summary>which of the things the player is told about a store's file a <see cref="PlayerNotice"/> is.</summary>
public enum NoticeKind
{
    /// <summary>the save folder could not be used: this session starts afresh and may not be saved.</summary>
    Unavailable,
    /// <summary>the last save was missing or damaged and the previous copy was restored.</summary>
    Restored,
    /// <summary>the save was damaged and no copy could be restored.</summary>
    Lost,
    /// <summary>the save could not be read at all and is left as it is; nothing is saved.</summary>
    Unreadable,
    /// <summary>a save failed; it is tried again at the next save.</summary>
    SaveFailed,
}

/// <summary>
/// one thing the player is told about a store's file: what it is, so that a game can word it in the
/// player's language, and <see cref="Text"/>, its English wording.
/// </summary>
/// <param name="Store">the kind of file it is about.</param>
/// <param name="Reason">what went wrong, as <see cref="FileFailure.Describe"/> words it; empty when the kind has none.</param>
/// <param name="SetAside">the names the damaged files were kept under, if any.</param>
public sealed record PlayerNotice(NoticeKind Kind, StoreFile Store, string Reason, IReadOnlyList<string> SetAside, string Text);

/// <summary>the texts the player is shown once when a store's file could not be used as it should.</summary>
internal sealed class PlayerNotices(StoreFile kind)
{
    private string Noun => kind.Noun;

    public PlayerNotice Unavailable => Notice(NoticeKind.Unavailable, "", [],
        $"Your saved {Noun} could not be read, so this session starts afresh and may not be saved.");

    public PlayerNotice Restored(IReadOnlyList<string> setAside) => Notice(NoticeKind.Restored, "", setAside, setAside.Count == 0
        ? $"Your last saved {Noun} {kind.Was} missing; the previous copy has been restored."
        : $"Your last saved {Noun} {kind.Was} damaged; the previous copy has been restored. {Kept(setAside)}");

    public PlayerNotice Lost(IReadOnlyList<string> setAside) => Notice(NoticeKind.Lost, "", setAside,
        $"Your saved {Noun} {kind.Was} damaged and could not be restored, so the game starts afresh. {Kept(setAside)}");

    /// <param name="reason">what went wrong, as <see cref="FileFailure.Describe"/> words it.</param>
    public PlayerNotice Unreadable(string reason) => Notice(NoticeKind.Unreadable, reason, [],
        $"Your saved {Noun} cannot be read ({reason}). It is left as it is; the game starts afresh and saves nothing until it can be read.");

    /// <param name="reason">what went wrong, as <see cref="FileFailure.Describe"/> words it.</param>
    public PlayerNotice SaveFailed(string reason) => Notice(NoticeKind.SaveFailed, reason, [],
        $"The game could not save your {Noun} ({reason}). It tries again at the next save; until one works, {kind.AtStake} is lost when you quit.");

    private PlayerNotice Notice(NoticeKind which, string reason, IReadOnlyList<string> setAside, string text) =>
        new(which, kind, reason, setAside, text);

    private static string Kept(IReadOnlyList<string> names) => names.Count == 1
        ? $"The damaged file was kept as {names[0]}."
        : $"The damaged files were kept as {string.Join(" and ", names)}.";
}
