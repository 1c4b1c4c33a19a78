namespace Slingrise.Engine.Storage;

/// <summary>the texts the player is shown once when a store's file could not be used as it should.</summary>
internal sealed class PlayerNotices(StoreFile kind)
{
    private string Noun => kind.Noun;

    public string Unavailable =>
        $"Your saved {Noun} could not be read, so this session starts afresh and may not be saved.";

    public string Restored(IReadOnlyList<string> setAside) => setAside.Count == 0
        ? $"Your last saved {Noun} {kind.Was} missing; the previous copy has been restored."
        : $"Your last saved {Noun} {kind.Was} damaged; the previous copy has been restored. {Kept(setAside)}";

    public string Lost(IReadOnlyList<string> setAside) =>
        $"Your saved {Noun} {kind.Was} damaged and could not be restored, so the game starts afresh. {Kept(setAside)}";

    /// <param name="reason">what went wrong, as <see cref="FileFailure.Describe"/> words it.</param>
    public string Unreadable(string reason) =>
        $"Your saved {Noun} cannot be read ({reason}). It is left as it is; the game starts afresh and saves nothing until it can be read.";

    /// <param name="reason">what went wrong, as <see cref="FileFailure.Describe"/> words it.</param>
    public string SaveFailed(string reason) =>
        $"The game could not save your {Noun} ({reason}). It tries again at the next save; until one works, {kind.AtStake} is lost when you quit.";

    private static string Kept(IReadOnlyList<string> names) => names.Count == 1
        ? $"The damaged file was kept as {names[0]}."
        : $"The damaged files were kept as {string.Join(" and ", names)}.";
}
