namespace Slingrise.Engine.Storage;

/// <summary>
/// one kind of file a preferences store keeps: its name in the data folder, the four letters its
/// bytes begin with (so one kind is never loaded as another), and the words the log and the player
/// are told about it with.
/// </summary>
/// <param name="Noun">what the file keeps, as the player is told ("progress").</param>
/// <param name="Plural">whether <paramref name="Noun"/> takes "were" rather than "was".</param>
/// <param name="AtStake">what a failing save loses, as the player is told ("what you earn").</param>
/// <param name="LogName">the word the log's lines about this file begin with.</param>
public sealed record StoreFile(string FileName, string Magic, string Noun, bool Plural, string AtStake, string LogName)
{
    /// <summary>the saved progress: coins, best score, shop, clock and tutorial.</summary>
    public static StoreFile Progress { get; } = new("progress.dat", "SLRP", "progress", false, "what you earn", "preferences");

    /// <summary>"was" or "were", to go with <see cref="Noun"/>.</summary>
    public string Was => Plural ? "were" : "was";
}
