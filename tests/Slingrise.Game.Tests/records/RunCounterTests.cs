/*
 * Plays whole runs in the game scene and checks the counters they leave. The helpers are the steps
 * of a run: Start leaves the lobby, DieOn puts the ball on a hazard, Continue revives it, Fling
 * sends it upwards and TryAgain ends the run. The counters are read after TryAgain, because a
 * death may still be followed by a revive within the same run. The last test leaves the scene
 * aside and gives PlayerRecords two summaries of one daily course.
 */
using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.ads.service;
using Slingrise.Game.course;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.records;
using Slingrise.Game.run;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.records;

/// <summary>the counters of runs follow each run's end and each death, played through the real game scene.</summary>
public class RunCounterTests : FreshClassWideValues
{
    private readonly PreferencesStore _progress = PreferencesStore.InMemory();
    private readonly HeadlessGame _game;

    public RunCounterTests()
    {
        _progress.Set(PrefKeys.Tut, 1);
        // Enough for the paid continue at 25 coins.
        _progress.Set(PrefKeys.Shopcoin, 100);
        _game = Games.Start(GameScene.Name, _progress, seed: 1);
        _game.Frame();
    }

    private PlayerRecords Records => _game.Scene.All<RecordsKeeper>().Single().Records;
    private SceneObject Ball => _game.Scene.Find("Ball")!;

    private float Count(string stat) => Records.Get(Stats.All.Single(s => s.Name == stat));

    private void Start()
    {
        _game.Press(_game.Named("tap to start"));
        // This half second, with the time the death takes, brings each run above the 0.5 s that
        // the check of run_seconds asks for.
        _game.RunFor(0.5);
    }

    private void DieOn(string hazard)
    {
        // The tag is asked for as well as the name, so that the object found is one that kills.
        var piece = _game.Scene.Objects.First(o => o.Name == hazard && o.Tag == Player.EnemyTag);
        // The hazard may lie in a part of the course that is switched off, where the ball could
        // not hit it. The walk starts at the parent, so the piece's own switch stays as it was.
        for (var up = piece.Parent; up != null; up = up.Parent) up.SetActive(true);
        Ball.Get<RigidBody>()!.Constraints = BodyConstraints.FreezeAll; // held on a laser until its beam comes on
        Ball.Position = piece.Position;
        _game.RunFor(1.5);
        // The ball is switched off at the end of its death. Checking it here makes a hazard that
        // did not kill fail at once, and not later as a wrong count.
        Assert.False(Ball.ActiveSelf);
    }

    private void Fling()
    {
        _game.Drag(new Vector2(270, 300), new Vector2(270, 820), moveFrames: 10);
        _game.RunFor(0.3);
    }

    private void TryAgain()
    {
        _game.Press(_game.Named("tryagainbtn"));
        _game.Frames(2);
    }

    /// <summary>
    /// The control decides the kind of revive. A paid continue leaves no overlay and skips the
    /// wait; a video is run to its end with 0.2 s to spare. The 2 s afterwards outlast the hold
    /// that keeps a revived ball frozen, without which the next fling would not move it.
    /// </summary>
    private void Continue(string control)
    {
        _game.Press(_game.Named(control));
        if (_game.Engine.Ads.Display.Overlay is { } video) _game.RunFor(video.SecondsLeft + 0.2);
        _game.RunFor(2);
    }

    [Theory]
    [InlineData("spikes", "deaths_spikes")]
    [InlineData("saw", "deaths_saws")]
    [InlineData("beam", "deaths_lasers")]
    [InlineData("bar", "deaths_bars")]
    [InlineData("kill zone", "deaths_falls")]
    public void A_death_counts_by_its_cause_and_among_the_deaths(string hazard, string counter)
    {
        Start();
        DieOn(hazard);
        TryAgain();

        Assert.Equal(1, Count(counter));
        Assert.Equal(1, Count("deaths"));
        // Adds up the counters that are parts of a total. A sum of 1 shows that the death was put
        // down to a single cause.
        Assert.Equal(1, Stats.All.Where(s => s.Part).Sum(s => Records.Get(s)));
    }

    [Fact]
    public void A_death_in_a_black_holes_pull_counts_as_the_holes()
    {
        Start();
        // One unit beside the hole for three frames lets the pull take hold. The ball is then
        // moved onto the spikes, and the death must still go to the hole.
        Ball.Position = _game.Scene.Find("blackhole")!.Position + new Vector3(1, 0, 0);
        _game.Frames(3);
        DieOn("spikes");
        TryAgain();

        Assert.Equal((1, 0), (Count("deaths_black_holes"), Count("deaths_spikes")));
    }

    /// <summary>what a run does, and the counters it leaves after it ends by a try-again.</summary>
    [Theory]
    [InlineData("one death", 1, 1, 0, 0, 0)]
    [InlineData("a paid continue, a fling, a second death", 1, 2, 1, 0, 1)]
    [InlineData("a video revive, a fling, a second death", 1, 2, 0, 1, 1)]
    [InlineData("two runs of one death", 2, 2, 0, 0, 0)]
    public void A_run_that_ends_counts_its_facts(string run, int runs, int deaths, int continues, int revives, int flings)
    {
        // The words in the run's name choose its steps. For "a paid continue, a fling, a second
        // death" the figures are 1 run, 2 deaths, 1 continue, 0 revives and 1 fling: a revive goes
        // on with the same run, so the deaths outnumber the runs.
        Start();
        DieOn("spikes");
        if (run.Contains("continue") || run.Contains("revive"))
        {
            Continue(run.Contains("continue") ? "coinstoresbutton" : "watch video");
            Fling();
            DieOn("spikes");
        }
        TryAgain();
        if (run.StartsWith("two"))
        {
            Start();
            DieOn("spikes");
            TryAgain();
        }

        Assert.Equal((runs, deaths, continues, revives, flings), ((int)Count("runs"), (int)Count("deaths"), (int)Count("continues"), (int)Count("revives"), (int)Count("flings")));
        Assert.Equal(continues > 0 ? 25 : 0, Count("coins_spent"));
        Assert.True(Count("run_seconds") > 0.5f * runs);
        // After one run the longest equals the total; after two it must not exceed it.
        Assert.True(Count("longest_run_seconds") <= Count("run_seconds"));
    }

    [Fact]
    public void A_run_enters_the_best_runs_with_its_course_and_a_climb_without_continue_counts_as_clean()
    {
        Start();
        Fling();
        DieOn("spikes");
        // Read before TryAgain, which puts the game back for a new run.
        float climbed = _game.Scene.All<ClimbHeight>().Single().Run;
        Assert.True(climbed > 1);
        TryAgain();

        var best = Assert.Single(new BestRuns(Records.Store, BestRuns.Normal).Read());
        Assert.Equal(climbed, best.Metres);
        // No continue was used, so the same climb must stand as the best clean one and, being the
        // first run, as the total too.
        Assert.Equal(climbed, Count("best_clean_metres"));
        Assert.Equal(climbed, Count("metres"));
        Assert.NotNull(best.Course);
        Assert.Equal(100, best.Speed);
    }

    /// <summary>
    /// Two runs of the same daily course count as one course played. Its own list holds the scores
    /// 20 and 12, best first, although the 20 came second and at 70 % speed, while the list of
    /// normal runs stays empty.
    /// </summary>
    [Fact]
    public void A_daily_course_keeps_its_own_best_runs_and_counts_once_among_the_daily_courses()
    {
        var course = DailyCourse.Of(new DateOnly(2027, 1, 3));
        long seed = course.Seed;
        var records = new PlayerRecords(PreferencesStore.InMemory(), _progress);
        var daily = new RunSummary(12, 40, 5, 0, 0, 12, 30, course, RunEnding.Died, DeathCause.Saw);

        records.RunEnded(daily, 20270103, 100);
        records.RunEnded(daily with { Score = 20 }, 20270103, 70);

        Assert.Equal(1, records.Get(Stats.DailyCourses));
        Assert.Equal([new DailyPlayed(seed, 20270103)], new DailyLists(records).Played());
        Assert.Equal([20f, 12f], new BestRuns(records.Store, DailyLists.ListName(seed)).Read().Select(r => r.Score));
        Assert.Equal(70, new BestRuns(records.Store, DailyLists.ListName(seed)).Read()[0].Speed);
        Assert.Empty(new BestRuns(records.Store, BestRuns.Normal).Read());
    }
}
