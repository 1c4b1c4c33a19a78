namespace Slingrise.Desktop.Tests.Window;

/// <summary>the measuring's replays: the wide window's is the tall window's run, pressed where the play area stands in it.</summary>
public sealed class BenchReplayTests : IDisposable
{
    private static readonly TestWindow Tall = TestWindow.Portrait;
    private static readonly TestWindow Wide = new(1280, 800);
    private const int Frames = 600;
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-bench-replays-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static Screenshot Run(string name, TestWindow window, string replay) =>
        new(name, window, Frames)
        {
            Options = ["--scene", "Game", "--seed", "1"],
            Replay = ReplayFile.Read(Path.Combine(Repository.Root, "bench", replay)),
        };

    [DisplayFact]
    public void The_wide_replay_plays_the_tall_ones_run_in_the_play_area_between_the_side_bars()
    {
        Assert.Equal(Tall.Area.Width, Wide.Area.Width);
        Assert.Equal(Tall.Area.Height, Wide.Area.Height);
        var shots = Screenshot.TakeAll(_folder, Run("tall", Tall, "flight.replay"), Run("wide", Wide, "flight-wide.replay"));

        // the same flings from the same start: the same coins and height in the saves
        Assert.Equal(Prefs("tall"), Prefs("wide"));
        // and the same picture in the play area, but for a star's twinkle
        var (tall, wide) = (shots[0], shots[1]);
        int differing = 0;
        for (int y = 0; y < tall.Height; y++)
            for (int x = 0; x < tall.Width; x++)
                if (tall.Pixels[y * tall.Width + x] != wide.Pixels[y * wide.Width + x + Wide.Area.X]) differing++;
        Assert.True(differing < tall.Width * tall.Height / 1000, $"{differing} pixels of the play area differ");
    }

    private string Prefs(string name)
    {
        var dump = GameProcess.Run(["--data-dir", Path.Combine(_folder, name), "--dump-prefs"]);
        Assert.Equal(0, dump.ExitCode);
        Assert.Contains("HighScore", dump.Output);
        return dump.Output;
    }
}
