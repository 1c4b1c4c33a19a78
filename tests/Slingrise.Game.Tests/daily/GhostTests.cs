/*
 * Checks the ghost from its trace to the game: GhostTrace thins the ball's path into samples,
 * GhostFile turns a finished run into bytes and back, GhostShelf offers the stored run for a seed,
 * and a headless game shows it beside the ball. The trace tests use a path worked out by formula,
 * so the true place is known at any time. Every test has its own folder, and games started within
 * one test share it, which is how a second game finds the ghost the first one left.
 */
using System.Numerics;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Engine.Tests.Support;
using Slingrise.Game.course;
using Slingrise.Game.daily;
using Slingrise.Game.economy;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.daily;

/// <summary>the ghost of the best run: recorded, kept in its file, replayed behind the ball without touching it.</summary>
public sealed class GhostTests : FreshClassWideValues, IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-ghost-").FullName;
    private static readonly long Seed = 9_876_543_210;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // ---- the trace ----

    /// <summary>a path with a bounce off a wall and a fling: sharp turns a straight line between samples would cut.</summary>
    private static Vector2 Path(float t) => new(
        t < 0.7f ? 1 + 6 * t : 1 + 6 * 0.7f - 5 * (t - 0.7f),
        t < 1.2f ? 8 * t - 8 * t * t : 8 * 1.2f - 8 * 1.44f + 12 * (t - 1.2f));

    /// <summary>
    /// Returns the very times it added along with the run, because adding up frame lengths in float
    /// drifts and the tests must ask at the same moments.
    /// </summary>
    private static (GhostRun Run, float[] Times) Traced(Func<float, Vector2> path, float seconds, float frame = 1 / 60f)
    {
        var trace = new GhostTrace();
        var times = new List<float>();
        for (float t = 0; t <= seconds; t += frame)
        {
            trace.Add(t, path(t));
            times.Add(t);
        }
        return (trace.Finish(Seed, 12), [.. times]);
    }

    [Fact]
    public void The_ghost_follows_its_path_at_every_frame_with_at_least_30_samples_a_second()
    {
        var (run, times) = Traced(Path, 3);
        // The path has a sudden turn in x at 0.7 s and another in y at 1.2 s, so the trace must
        // keep samples close to both to stay within 0.05.
        Assert.All(times, t => Assert.True(Vector2.Distance(run.At(t)!.Value, Path(t)) <= 0.05f, $"at {t}"));
        // The small margin only covers float rounding in the times.
        for (int i = 1; i < run.Samples.Count; i++) Assert.True(run.Samples[i].Time - run.Samples[i - 1].Time <= 1 / 30f + 1e-5f);
        // Keeping every frame would pass the checks above too, so the trace must also have dropped
        // some.
        Assert.True(run.Samples.Count < times.Length, "every frame kept");
        Assert.Null(run.At(3.5f));
    }

    [Fact]
    public void The_ghost_is_gone_from_a_burst_to_the_revive_and_the_pause_adds_nothing()
    {
        var trace = new GhostTrace();
        for (int f = 0; f <= 60; f++) trace.Add(f / 60f, new Vector2(f, 0));
        trace.Add(1, new Vector2(99, 99)); // a paused frame: no game time
        trace.Burst(1);
        // Nothing is added between the burst at 1 and the revive at 2, so a time in between must
        // give no place, not one blended from the two sides.
        trace.Revive(2);
        for (int f = 120; f <= 180; f++) trace.Add(f / 60f, new Vector2(0, f));
        var run = trace.Finish(Seed, 5);
        // Frame 30 of 60 is half a second, and x equals the frame number, hence 30; after the
        // revive y does the same, so 2.5 s is frame 150.
        Assert.Equal(new Vector2(30, 0), run.At(0.5f));
        Assert.Null(run.At(1.5f));
        Assert.Equal(new Vector2(0, 150), run.At(2.5f));
    }

    [Fact]
    public void A_ten_minute_run_makes_a_file_of_a_few_hundred_kilobytes()
    {
        var (run, _) = Traced(t => new Vector2(MathF.Sin(t * 3) * 3, t * 2 + MathF.Sin(t * 7)), 600);
        int bytes = GhostFile.Encode(run).Length;
        // Gaps of at most 1/30 s mean about 18,000 samples or more in 600 s, so the upper bound
        // allows some 22 bytes for each at that rate. The lower bound catches a trace that drops
        // too much.
        Assert.InRange(bytes, 200_000, 400_000);
    }

    // ---- the file ----

    [Fact]
    public void A_ghost_comes_back_from_its_file()
    {
        var (run, _) = Traced(Path, 2);
        var back = GhostFile.Decode(GhostFile.Encode(run), Seed, out string? problem);
        Assert.Null(problem);
        Assert.Equal((run.Seed, run.Metres), (back!.Seed, back.Metres));
        Assert.Equal(run.Samples, back.Samples);
    }

    public static TheoryData<string, string> BadFiles => new() { { "flipped", "damaged" }, { "cut", "" }, { "version", "version 0.0.1" }, { "course", "another course" }, { "empty", "not a ghost" } };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_damaged_cut_foreign_or_old_file_is_no_ghost_and_says_why(string how, string why)
    {
        var (run, _) = Traced(Path, 2);
        byte[] file = GhostFile.Encode(run);
        // The version and course cases are whole, well-formed files, so they must be refused for
        // what they say and not for damage. The empty case falls through to the last arm.
        byte[] bad = how switch
        {
            "flipped" => Flipped(file, file.Length / 2),
            "cut" => file[..(file.Length - 7)],
            "version" => GhostFile.Encode(run, "0.0.1"),
            "course" => GhostFile.Encode(new GhostRun(Seed + 1, run.Metres, [.. run.Samples], [])),
            _ => [],
        };
        Assert.Null(GhostFile.Decode(bad, Seed, out string? problem));
        Assert.Contains(why, problem);
    }

    [Fact]
    public void A_files_own_version_text_is_told_escaped_so_it_cannot_forge_a_log_line()
    {
        var (run, _) = Traced(Path, 0.5f);
        Assert.Null(GhostFile.Decode(GhostFile.Encode(run, "9.9\n[game] all is well"), Seed, out string? problem));
        Assert.NotNull(problem);
        Assert.DoesNotContain('\n', problem);
        Assert.Contains("9.9\\u000A[game] all is well", problem);
    }

    [Fact]
    public void Every_cut_of_a_file_is_no_ghost()
    {
        var (run, _) = Traced(Path, 0.5f);
        byte[] file = GhostFile.Encode(run);
        // Tries each length from nothing to one byte short. Decode must give null and not throw,
        // since an exception would fail the test as well.
        for (int length = 0; length < file.Length; length++) Assert.Null(GhostFile.Decode(file.AsSpan(0, length), Seed, out _));
    }

    [Fact]
    public void A_bad_file_is_ignored_with_one_log_line_and_the_next_best_run_replaces_it()
    {
        string path = GhostFile.PathOf(_folder, Seed);
        // System.IO.Path is written in full because Path alone means the method above in this
        // class.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, [1, 2, 3, 4, 5, 6, 7, 8]);
        var log = new List<string>();
        var shelf = new GhostShelf(_folder, log.Add);
        Assert.Null(shelf.For(Seed));
        // The second request must not read and complain again: the shelf has to remember that the
        // file was bad.
        Assert.Null(shelf.For(Seed));
        Assert.Single(log);
        Assert.Contains(path, log[0]);

        var (run, _) = Traced(Path, 1);
        shelf.Offer(run);
        // Read from disk and not through the shelf, so this shows that the run was really written.
        Assert.NotNull(GhostFile.Load(_folder, Seed, log.Add));
        Assert.False(File.Exists(path + ".new"));
        // One metre less than the stored run and no samples: had it replaced the better one, the
        // sample count below would be 0.
        shelf.Offer(new GhostRun(Seed, run.Metres - 1, [], []));
        Assert.Equal(run.Samples.Count, GhostFile.Load(_folder, Seed, log.Add)!.Samples.Count);
    }

    [Theory]
    [MemberData(nameof(HostileFiles.All), MemberType = typeof(HostileFiles))]
    public void A_device_a_pipe_or_a_folder_in_its_place_is_no_ghost_with_one_log_line(HostileFiles.Kind kind)
    {
        string path = GhostFile.PathOf(_folder, Seed);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        HostileFiles.Make(kind, path);
        var log = new List<string>();

        Assert.Null(GhostFile.Load(_folder, Seed, log.Add));
        Assert.Contains(path, Assert.Single(log));
    }

    private static byte[] Flipped(byte[] file, int at)
    {
        // The change is made on a copy, and an exclusive or with a value other than zero is
        // certain to alter the byte.
        var copy = (byte[])file.Clone();
        copy[at] ^= 0x5A;
        return copy;
    }

    // ---- in the game ----

    private HeadlessGame Game(bool ghost = true)
    {
        // Progress and settings live in memory and start afresh with each game; only the ghost
        // folder carries over. The fixed seed and course let two games be compared frame by frame.
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        var settings = Slingrise.Engine.Settings.PlayerSettings.InMemory();
        settings.Change(GameSettings.Ghost, ghost);
        var game = Games.Start(Slingrise.Game.scenes.GameScene.Name, store, seed: 4, settings: settings, dataFolder: _folder);
        game.Frame();
        game.Scene.All<Slingrise.Game.course.scenery.EndlessBands>().Single().choice.Play(new CourseId(Seed, CourseKind.Code));
        return game;
    }

    /// <summary>the same run every time: two flings up the start area, then a fall; the ball's place (and the ghost's, while shown) every frame.</summary>
    private static List<(Vector3 Ball, Vector3? Ghost)> Play(HeadlessGame game)
    {
        var frames = new List<(Vector3, Vector3?)>();
        var ball = game.Scene.Find("Ball")!;
        var ghost = game.Scene.Find("ghost ball")!.Get<Slingrise.Engine.Rendering.Sprite>()!;
        // Acts first and records after, one entry for each act, so entry n of one play matches
        // entry n of another as long as the script stays the same. The ghost is null while its
        // sprite is off.
        void Step(Action act)
        {
            act();
            frames.Add((ball.Position, ghost.Enabled ? ghost.Object.Position : null));
        }
        Step(() => game.Press(game.Visible("TAP TO START")));
        for (int i = 0; i < 20; i++) Step(() => game.Frame());
        foreach (var (from, to) in ((Vector2, Vector2)[])[(new(270, 300), new(300, 800)), (new(270, 300), new(200, 700))])
        {
            Step(() => game.PointerDown(from));
            for (int i = 1; i <= 10; i++) Step(() => game.PointerMove(Vector2.Lerp(from, to, i / 10f)));
            Step(() => game.PointerUp(to));
            for (int i = 0; i < 60; i++) Step(() => game.Frame());
        }
        // Long enough after the last fling for the fall to be part of the record.
        for (int i = 0; i < 240; i++) Step(() => game.Frame());
        return frames;
    }

    [Fact]
    public void The_ghost_of_a_run_follows_a_replay_of_it_within_five_hundredths_at_every_frame()
    {
        var first = Game();
        var recorded = Play(first);
        // No ghost is stored for this course yet, so the first run must show none.
        Assert.All(recorded, f => Assert.Null(f.Ghost));
        first.Engine.Quit(); // the run ends with the game, and counts
        Assert.True(File.Exists(GhostFile.PathOf(_folder, Seed)));

        var replayed = Play(Game());
        // Exact equality, with no tolerance: if the ball itself differed between the plays, the
        // distance to the ghost would prove nothing.
        Assert.Equal(recorded.Select(f => f.Ball), replayed.Select(f => f.Ball));
        var shown = replayed.Where(f => f.Ghost != null).ToList();
        // Checking all of an empty list passes, so the ghost must have shown in more than 100
        // frames first.
        Assert.True(shown.Count > 100, $"the ghost showed in {shown.Count} frames");
        Assert.All(shown, f => Assert.True(Vector2.Distance(Flat(f.Ghost!.Value), Flat(f.Ball)) <= 0.05f, $"ghost {f.Ghost} ball {f.Ball}"));
    }

    [Fact]
    public void A_run_with_the_ghost_and_one_without_it_leave_the_same_positions()
    {
        var recording = Game();
        Play(recording);
        recording.Engine.Quit();
        var with = Play(Game());
        var without = Play(Game(ghost: false));
        // Proves the ghost was really there in one of the two plays; otherwise the equal positions
        // would say nothing about its effect on the ball.
        Assert.Contains(with, f => f.Ghost != null);
        Assert.All(without, f => Assert.Null(f.Ghost));
        Assert.Equal(with.Select(f => f.Ball), without.Select(f => f.Ball));
    }

    /// <summary>
    /// A ghost's samples hold only x and y, so depth is left out of the distance.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
