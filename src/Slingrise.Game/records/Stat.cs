using Slingrise.Engine.Storage;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.records;

/// <summary>how a statistic is counted and shown.</summary>
public enum StatUnit { Count, Metres, Coins, Seconds }

/// <summary>
/// one statistic kept across sessions: its name (the key in the records file and the word
/// --dump-stats prints), what the STATS page calls it, its unit, and whether it is a part of the
/// one before it (the deaths by cause). counts are whole numbers; metres, coins and seconds may
/// have a fraction.
/// </summary>
public sealed record Stat(string Name, TextKey Label, StatUnit Unit, bool Part = false)
{
    public StoredType Type => Unit == StatUnit.Count ? StoredType.Int : StoredType.Float;
}
