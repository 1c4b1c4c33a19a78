using Slingrise.Engine.Storage;
using Slingrise.Game.records;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>the player sees, in the notice banner at the top, when the saves cannot be read or a save fails during play.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private static readonly TestWindow Window = TestWindow.Portrait;
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-notice-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [DisplayFact]
    public void A_progress_file_that_cannot_be_read_is_told_in_the_banner_and_left_as_it_is()
    {
        var shots = Screenshot.TakeAll(_folder,
            new Screenshot("unreadable", Window, 60) { Prepare = data => Directory.CreateDirectory(Path.Combine(data, "progress.dat")) },
            new Screenshot("readable", Window, 60));

        Assert.True(AmberAtTheTop(shots[0]) > 1000, $"no notice banner: {AmberAtTheTop(shots[0])} pixels of its border");
        Assert.Equal(0, AmberAtTheTop(shots[1]));
        Assert.True(Directory.Exists(Path.Combine(_folder, "unreadable", "progress.dat")));
    }

    [DisplayFact]
    public void A_damaged_records_file_is_told_in_the_banner_once_and_its_backup_used()
    {
        string data = Path.Combine(_folder, "records");
        var records = PreferencesStore.Open(data, RecordsFile.Kind, _ => { });
        records.SetInt("runs", 3);
        records.Save();
        records.SetInt("runs", 4);
        records.Save();
        File.WriteAllBytes(Path.Combine(data, "records.dat"), [9, 9, 9]);

        // one after the other: the second game starts on the files the first one left
        PngPixels.Picture[] shots =
        [
            new Screenshot("records", Window, 60).Take(_folder),
            new Screenshot("records-again", Window, 60) { Prepare = again => File.Copy(Path.Combine(data, "records.dat"), Path.Combine(again, "records.dat")) }.Take(_folder),
        ];

        Assert.True(AmberAtTheTop(shots[0]) > 1000, "no notice banner for the damaged records");
        Assert.Single(Directory.GetFiles(data, "records.dat.corrupt-*"));
        Assert.Equal(3, PreferencesStore.Open(data, RecordsFile.Kind, _ => { }).GetInt("runs"));
        Assert.Equal(0, AmberAtTheTop(shots[1])); // the restored copy was saved back: no notice the next time
    }

    [SmallDiskTheory(needsPrivateDisplay: true)]
    [InlineData(false, "No space left on device")]
    [InlineData(true, "Read-only file system")]
    public void A_save_that_fails_during_play_is_told_in_the_banner_and_the_previous_save_is_kept(bool readOnly, string error)
    {
        using var disk = SmallDisk.Mount();
        Window.Remember(disk.Path);
        var saved = PreferencesStore.Open(disk.Path, _ => { });
        saved.SetInt("tut", 1);
        saved.Save();
        if (readOnly) disk.MakeReadOnly();
        else disk.Fill();
        string shot = Path.Combine(_folder, "full.png"), replay = Path.Combine(_folder, "fling.txt");
        // by keys, which need no screen positions: the first Enter shows the highlight, the second
        // presses the lobby's start; then a fling straight up through the coins above the start
        new ReplayFile().Key(3, "ENTER").Key(8, "ENTER").Key(15, "SPACE", 32).Key(16, "DOWN", 30).Write(replay);

        using var display = new PrivateDisplay(); // where no other window takes the focus (and pauses the run)

        var run = GameProcess.Run(["--data-dir", disk.Path, "--scene", "Game", "--frames", "90", "--frame-time", "0.016",
            "--replay", replay, "--screenshot", shot], environment: new Dictionary<string, string?> { ["DISPLAY"] = display.Name });

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        Assert.Contains($"preferences: save failed, the previous save is kept and the next save will retry: {error}", run.Errors);
        Assert.True(AmberAtTheTop(PngPixels.Read(shot)) > 1000, "no notice banner");
        Assert.Equal([StoredValue.OfInt("tut", 1)], PreferencesStore.Open(disk.Path, _ => { }).Entries);
    }

    /// <summary>pixels of the notice's amber border in the top fifth of the picture.</summary>
    private static int AmberAtTheTop(PngPixels.Picture picture)
    {
        int count = 0;
        for (int y = 0; y < picture.Height / 5; y++)
            for (int x = 0; x < picture.Width; x++)
            {
                var (r, g, b) = picture.At(x, y);
                if (Math.Abs(r - 0xF5) <= 20 && Math.Abs(g - 0x9E) <= 20 && b <= 50) count++;
            }
        return count;
    }
}
