using Slingrise.Engine.Storage;

namespace Slingrise.Game.records;

/// <summary>the statistics, best runs and achievements: a file of their own beside the saves, none of it among the progress's keys.</summary>
public static class RecordsFile
{
    public static StoreFile Kind { get; } = new("records.dat", "SLRR", "statistics and achievements", true, "what you achieve", "records");
}
