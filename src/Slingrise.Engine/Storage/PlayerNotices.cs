namespace Slingrise.Engine.Storage;

/// <summary>the texts the player is shown once when the saves could not be used as they should.</summary>
internal static class PlayerNotices
{
    public const string Unavailable =
        "Your saved progress could not be read, so this session starts afresh and may not be saved.";

    public static string Restored(IReadOnlyList<string> setAside) => setAside.Count == 0
        ? "Your last saved progress was missing; the previous copy has been restored."
        : $"Your last saved progress was damaged; the previous copy has been restored. {Kept(setAside)}";

    public static string Lost(IReadOnlyList<string> setAside) =>
        $"Your saved progress was damaged and could not be restored, so the game starts afresh. {Kept(setAside)}";

    /// <param name="reason">what went wrong, as <see cref="FileFailure.Describe"/> words it.</param>
    public static string Unreadable(string reason) =>
        $"Your saved progress cannot be read ({reason}). It is left as it is; the game starts afresh and saves nothing until it can be read.";

    /// <param name="reason">what went wrong, as <see cref="FileFailure.Describe"/> words it.</param>
    public static string SaveFailed(string reason) =>
        $"The game could not save your progress ({reason}). It tries again at the next save; until one works, what you earn is lost when you quit.";

    private static string Kept(IReadOnlyList<string> names) => names.Count == 1
        ? $"The damaged file was kept as {names[0]}."
        : $"The damaged files were kept as {string.Join(" and ", names)}.";
}
