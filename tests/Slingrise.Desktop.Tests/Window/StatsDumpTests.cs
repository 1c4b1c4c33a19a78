/*
 * runs the real program with --dump-stats on a temporary data folder and compares its printed
 * lines with the game's own lists of statistics and achievements. each test prepares the folder
 * first, then calls Dump, then looks at the records file once more.
 */
using Slingrise.Engine.Storage;
using Slingrise.Game.records;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>--dump-stats without a window: a missing records file reads as nothing done yet, a damaged one as its backup, and neither is changed.</summary>
public sealed class StatsDumpTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-dump-stats-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string[] Dump()
    {
        var run = GameProcess.Run(["--data-dir", _folder, "--dump-stats"], withoutDisplay: true);
        Assert.True(run.ExitCode == 0, run.Errors);
        return run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    [LinuxFact]
    public void Without_a_records_file_every_statistic_is_0_and_every_achievement_at_its_start()
    {
        var lines = Dump();

        // statistics come first, one line each in the order of Stats.All, so skipping that many
        // lines leaves just the achievements.
        Assert.Equal(Stats.All.Select(s => $"{s.Name} 0"), lines.Take(Stats.All.Count));
        Assert.Equal(Achievements.All.Select(a => $"achievement {a.Id} 0/{a.Goal}"), lines.Skip(Stats.All.Count));
        Assert.False(File.Exists(Path.Combine(_folder, RecordsFile.Kind.FileName)));
    }

    [LinuxFact]
    public void A_damaged_records_file_is_read_from_its_backup_and_left_as_it_is()
    {
        var records = PreferencesStore.Open(_folder, RecordsFile.Kind, _ => { });
        records.SetInt("runs", 4);
        records.SetInt(Achievements.All[0].Key, 1);
        records.Save();
        // the second save gives the file a backup from the first: the file holds 5 and the backup
        // 4, so the 4 expected below cannot come from the file.
        records.SetInt("runs", 5);
        records.Save();
        string file = Path.Combine(_folder, RecordsFile.Kind.FileName);
        File.WriteAllBytes(file, [1, 2, 3]);

        var lines = Dump();

        Assert.Equal("runs 4", lines[0]);
        Assert.Contains($"achievement {Achievements.All[0].Id} earned", lines);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(file));
    }
}
