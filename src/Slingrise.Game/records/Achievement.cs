using Slingrise.Game.vocabulary;

namespace Slingrise.Game.records;

/// <summary>
/// a goal the player can reach: its name (the key in the records file and the word --dump-stats
/// prints), what the achievements page calls it and asks of the player, and how far along the
/// player is, which earns it once it reaches <see cref="Goal"/>. nothing here runs against a clock.
/// </summary>
/// <param name="Unit">how its progress is shown on its page: a count unless it says otherwise.</param>
public sealed record Achievement(string Id, TextKey Title, TextKey Task, float Goal, Func<PlayerRecords, float> Progress, StatUnit Unit = StatUnit.Count)
{
    /// <summary>the records file's key that holds 1 once it is earned.</summary>
    public string Key { get; } = "achievement." + Id;
}
