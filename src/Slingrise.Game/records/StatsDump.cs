namespace Slingrise.Game.records;

/// <summary>
/// --dump-stats: one "name value" line per statistic, then one line per achievement,
/// "achievement ID earned" or "achievement ID PROGRESS/GOAL".
/// </summary>
public static class StatsDump
{
    public static void Write(PlayerRecords records, TextWriter output)
    {
        foreach (var stat in Stats.All) output.WriteLine($"{stat.Name} {RecordTexts.Dumped(records.Get(stat))}");
        foreach (var achievement in Achievements.All)
            output.WriteLine(records.IsEarned(achievement)
                ? $"achievement {achievement.Id} earned"
                : $"achievement {achievement.Id} {RecordTexts.Progress(records.Progress(achievement), achievement.Goal)}");
    }
}
