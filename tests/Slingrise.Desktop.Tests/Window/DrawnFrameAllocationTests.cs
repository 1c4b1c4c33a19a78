using System.Globalization;
using Slingrise.Engine.Storage;
using Slingrise.Game.economy;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>
/// every screen of the game, drawn in the real window: once the screen has settled, a frame
/// allocates at most 256 bytes in the whole process (all threads), so a long session never needs
/// a full collection. each screen is reached through the game's own controls, as a player would;
/// a new screen is one more line in <see cref="Screens"/>. the screens are visited one at a time
/// with no other window open: on a shared display a window opening elsewhere takes the focus, and
/// the game pauses when it loses it, so a run would be measured on the pause panel.
/// </summary>
[Collection(AloneOnTheDisplay.Name)]
public sealed class DrawnFrameAllocationTests : IDisposable
{
    public const double BudgetPerFrame = 256;
    /// <summary>frames counted on a screen, after it has settled.</summary>
    private const int Counted = 200;
    private static readonly TestWindow Window = TestWindow.Portrait;
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-alloc-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>a screen: how to get there, the frame from which it has settled, and how many frames are counted.</summary>
    public sealed record Visit(string Name, string Scene, int SettledAt, ReplayFile? Replay = null, Action<PreferencesStore>? Saves = null, int Frames = Counted);

    private static ReplayFile Lobby() => new ReplayFile().Tap(5, Window.Centre(0, 240)); // the tutorial's GOT IT
    private static ReplayFile Run() => Lobby().Tap(12, Window.Top(0, 540));               // the lobby's start

    private static void TutorialSeen(PreferencesStore store) => store.Set(PrefKeys.Tut, 1);

    // a free spin is due: the cooldown clock has run out
    private static void FreeSpinDue(PreferencesStore store)
    {
        TutorialSeen(store);
        store.Set(PrefKeys.Tim, 1);
        store.Set(PrefKeys.Timer, 0f);
    }

    public static readonly Visit[] Screens =
    [
        new("home", "Home", 60),
        new("options", "Options", 60),
        new("lobby", "Game", 90, Lobby()),
        // the measuring replay (window pixels), still climbing when counting ends; counted over 600 frames, since the runtime
        // itself now and then allocates about 25 KB once, at a frame and on a thread of its own choosing
        new("flight", "Game", 60, ReplayFile.Read(Path.Combine(Repository.Root, "bench", "flight.replay")), Frames: 600),
        // a fling into the spikes at the left
        new("game over", "Game", 450, Run().Fling(130, Window.Centre(0, 0), Window.Centre(80, 400))),
        new("shop", "Game", 90, Lobby().Tap(12, Window.Top(-150, 690))),
        new("prize wheel spinning", "Game", 60, new ReplayFile().Tap(5, Window.Top(0, 690)).Tap(15, Window.Top(0, 685)), FreeSpinDue),
        new("coin wheel", "Game", 90, new ReplayFile().Tap(5, Window.Top(0, 690)).Tap(15, Window.Top(150, 190)), TutorialSeen),
    ];

    [DisplayFact]
    public void Every_settled_screen_allocates_at_most_the_budget_per_drawn_frame()
    {
        var figures = Screens.Select(v => (v.Name, Figures: MeasureSettled(v))).ToList();

        var over = figures.Where(f => !WithinBudget(f.Figures))
            .Select(f => $"{f.Name}: {f.Figures["bytes_per_frame"]} bytes per frame, {f.Figures["gen2_collections"]} gen2").ToList();
        Assert.True(over.Count == 0, string.Join("; ", over));
        Assert.All(Screens.Zip(figures), s => Assert.Equal(s.First.Frames, s.Second.Figures["frames"]));
    }

    // the runtime itself now and then allocates about 25 KB once, at a frame and on a thread of its
    // own choosing, and on a busy machine twice in one count: a screen over the budget is counted
    // once more in a fresh process, so only an allocation made every frame fails both counts
    private Dictionary<string, double> MeasureSettled(Visit visit)
    {
        var first = Measure(visit, "");
        return WithinBudget(first) ? first : Measure(visit, "-again");
    }

    private static bool WithinBudget(Dictionary<string, double> figures) =>
        figures["bytes_per_frame"] <= BudgetPerFrame && figures["gen2_collections"] == 0;

    private Dictionary<string, double> Measure(Visit visit, string attempt)
    {
        string data = Directory.CreateDirectory(Path.Combine(_folder, visit.Name.Replace(' ', '-') + attempt)).FullName;
        Window.Remember(data);
        if (visit.Saves is { } saves)
        {
            var store = PreferencesStore.Open(data, message => throw new IOException(message));
            saves(store);
            store.Save();
        }
        // one course for every run, so a screen's figure does not hang on which bands a random course lays while it is counted
        List<string> args = ["--data-dir", data, "--scene", visit.Scene, "--seed", "1", "--frame-time", "0.016", "--stats",
            "--stats-from", Number(visit.SettledAt), "--frames", Number(visit.SettledAt + visit.Frames - 1)];
        if (visit.Replay is { } replay) args.AddRange(["--replay", replay.Write(Path.Combine(data, "replay.txt"))]);
        // the last frame, to see that the screen measured is the one named (kept like the other window tests' shots)
        string shot = Path.Combine(data, "alloc-" + Path.GetFileName(data) + ".png");
        args.AddRange(["--screenshot", shot]);
        var run = GameProcess.Run(args);
        Assert.True(run.ExitCode == 0, $"{visit.Name}: exit {run.ExitCode}: {run.Errors}");
        if (Environment.GetEnvironmentVariable(Screenshot.KeepVariable) is { Length: > 0 } keep)
            File.Copy(shot, Path.Combine(Directory.CreateDirectory(keep).FullName, Path.GetFileName(shot)), overwrite: true);
        return StatsOutput.Read(run.Output);
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}

/// <summary>window tests that must have the display to themselves: run after the others, never beside them.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneOnTheDisplay
{
    public const string Name = "alone on the display";
}
