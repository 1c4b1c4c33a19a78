/*
 * plays whole runs in a headless game and checks the summaries the ledger raises through Ended. a
 * Run subscribes when it is made and gathers them in Ends; its helpers put the ball straight onto
 * things, press named controls and let time pass. a death alone adds nothing to Ends: the run
 * stays open, since it may be continued, until a control or quitting closes it.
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
using Slingrise.Game.run;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.run;

/// <summary>the run's end, reported once whichever way the run ends, and never for a death that is continued.</summary>
public class RunLedgerTests : FreshClassWideValues
{
    private sealed class Run
    {
        public Run(HeadlessGame game)
        {
            Game = game;
            // subscribed before the test acts, so no end is missed. Single throws unless the scene
            // has exactly one ledger, and this one subscription must also hear the later runs of a
            // session.
            Game.Scene.All<RunLedger>().Single().Ended += Ends.Add;
        }

        public HeadlessGame Game { get; }
        public List<RunSummary> Ends { get; } = [];
        /// <summary>
        /// looked up at each use, so after a restart it is the ball the scene holds now.
        /// </summary>
        public SceneObject Ball => Find("Ball");

        public SceneObject Find(string name) => Game.Scene.Find(name) ?? throw new InvalidOperationException($"no '{name}' in the scene");
        public void Press(string name) => Game.Press(Game.Named(name));

        public void Start()
        {
            Press("tap to start");
            Game.RunFor(0.5);
        }

        /// <summary>
        /// an inactive ball after 1.5 seconds is the sign of death, so a hazard that doesn't kill
        /// fails here and not at a later count of ends.
        /// </summary>
        public void DieOn(SceneObject hazard)
        {
            Ball.Position = hazard.Position;
            Game.RunFor(1.5);
            Assert.False(Ball.ActiveSelf);
        }

        public void Die() => DieOn(Find("spikes"));

        public void Fling()
        {
            // a pull of 520 straight down the screen over ten frames, which the ledger counts as
            // one fling.
            Game.Drag(new Vector2(270, 300), new Vector2(270, 820), moveFrames: 10);
            Game.RunFor(0.3);
        }

        public void Revive(string control)
        {
            Press(control);
            // a video's overlay is waited out with 0.2 seconds to spare. paying with coins shows
            // none, so only the two seconds for the revival pass.
            if (Game.Engine.Ads.Display.Overlay is { } video) Game.RunFor(video.SecondsLeft + 0.2);
            Game.RunFor(2);
            Assert.True(Ball.ActiveSelf);
        }
    }

    private static Run Started(float balance = 0) => new(Lobbies.InRun(balance));

    /// <summary>every way a run ends, as a player takes it: the controls pressed in turn, or "quit" for closing the game.</summary>
    public static TheoryData<string, bool, string[], RunEnding> WaysToEnd => new()
    {
        { "try again after a death", true, ["tryagainbtn"], RunEnding.Died },
        { "home after a death", true, ["h1"], RunEnding.Died },
        { "shop and wheel after a death", true, ["h2"], RunEnding.Died },
        { "quit after a death", true, ["quit"], RunEnding.Died },
        { "restart from the pause", false, ["pause", "restart", "leave"], RunEnding.Left },
        { "home from the pause", false, ["pause", "home", "leave"], RunEnding.Left },
        { "options from the pause", false, ["pause", "options", "leave"], RunEnding.Left },
        { "quit in play", false, ["quit"], RunEnding.Quit },
        { "quit while paused", false, ["pause", "quit"], RunEnding.Quit },
    };

    [Theory]
    [MemberData(nameof(WaysToEnd))]
    public void A_run_is_reported_once_whichever_way_it_ends(string way, bool dies, string[] controls, RunEnding ending)
    {
        var run = Started();
        if (dies) run.Die();
        foreach (string control in controls)
        {
            // "quit" is no control in the scene; it closes the engine itself.
            if (control == "quit") run.Game.Engine.Quit();
            else run.Press(control);
        }
        run.Game.Frames(5);
        // a run already ended by a control is followed by a quit, so a second report of the same
        // run would break the Single below.
        if (!run.Game.Engine.HasQuit) run.Game.Engine.Quit();

        var end = Assert.Single(run.Ends);
        Assert.True(end.Ending == ending, way);
        Assert.Equal(dies ? DeathCause.Spikes : null, end.LastDeath);
    }

    /// <summary>
    /// two cases: a game opened and quit without pressing start has no run to report, and a death
    /// left three seconds on its panel is still undecided.
    /// </summary>
    [Fact]
    public void The_lobby_and_the_game_over_panel_alone_end_no_run()
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        var run = new Run(Games.Start(GameScene.Name, store, seed: 1));
        run.Game.RunFor(1);
        run.Game.Engine.Quit();
        Assert.Empty(run.Ends);

        var died = Started();
        died.Die();
        died.Game.RunFor(3);
        Assert.Empty(died.Ends);
    }

    /// <summary>
    /// each row gives the counter its control must raise, so a coin continue expects (1, 0) and a
    /// video (0, 1). the balance of 30 is there for the coin row.
    /// </summary>
    [Theory]
    [InlineData("coinstoresbutton", 1, 0)]
    [InlineData("watch video", 0, 1)]
    public void A_continued_death_ends_nothing_and_is_counted_when_the_run_ends(string control, int continues, int videos)
    {
        var run = Started(balance: 30);
        run.Die();
        run.Revive(control);
        run.Fling();
        Assert.Empty(run.Ends);

        // the second death is not continued. its one summary must carry the count from the first
        // death, which shows the continue did not split the run in two.
        run.Die();
        run.Press("tryagainbtn");
        run.Game.Frames(2);
        var end = Assert.Single(run.Ends);
        Assert.Equal((continues, videos, RunEnding.Died), (end.Continues, end.VideoRevives, end.Ending));
    }

    [Fact]
    public void Each_run_of_a_session_is_reported_with_its_own_facts()
    {
        var run = Started();
        run.Fling();
        run.Fling();
        // the flings may have taken coins already, so the first one still active is used.
        var coin = run.Game.Scene.All<CoinScript>().First(c => c.Object.ActiveInHierarchy).Object;
        run.Ball.Position = coin.Position;
        run.Game.Frames(3);
        // the 6 upwards is also what the check on Metres below rests on.
        run.Ball.Position = Climb.BallStart + new Vector3(2, 6, 0); // clear of the start's coins
        run.Game.Frames(3);
        run.Die();
        run.Press("tryagainbtn");
        run.Game.Frames(2);
        run.Start();
        run.Die();
        run.Press("h2");
        run.Game.Frames(2);

        Assert.Equal(2, run.Ends.Count);
        var (first, second) = (run.Ends[0], run.Ends[1]);
        // the flings pick up coins of their own on the way
        Assert.Equal((2, first.Score), (first.Flings, first.CoinsEarned));
        // how many coins the flings meet isn't fixed, so only a floor is checked; the coin touched
        // on purpose keeps the score above zero.
        Assert.True(first.Score >= 0.5f, $"scored {first.Score}");
        Assert.True(first.Metres >= 6, $"climbed {first.Metres}");
        // nothing is flung or collected in the second run, so any value carried over from the
        // first would show here.
        Assert.Equal((0, 0f, 0f), (second.Flings, second.Score, second.CoinsEarned));
        // the second run: half a second in play, the death's 1.5 seconds and two frames
        Assert.InRange(second.Duration, 2.0, 2.1);
        // without its half second of play the second run is about 1.5 to 1.6 seconds. the first
        // has an equal death and its flings on top, so it must be longer.
        Assert.True(first.Duration > second.Duration - 0.5, $"{first.Duration} game seconds");
        Assert.Equal(CourseKind.Random, first.Course.Kind);
    }

    public static TheoryData<string, DeathCause> Hazards => new()
    {
        { "spikes", DeathCause.Spikes },
        { "saw", DeathCause.Saw },
        { "bar", DeathCause.HazardBar },
        { "beam", DeathCause.Laser },
        { "kill zone", DeathCause.Fall },
    };

    [Theory]
    [MemberData(nameof(Hazards))]
    public void The_cause_of_a_death_is_the_hazard_that_began_it(string hazard, DeathCause cause)
    {
        var run = Started();
        // both name and tag must match, and the match may sit under a hidden parent, which the
        // loop below then shows.
        var piece = run.Game.Scene.Objects.First(o => o.Name == hazard && o.Tag == Player.EnemyTag);
        // a piece of a layout not shown is shown; the ball is held on it until a laser's beam comes on
        for (var up = piece.Parent; up != null; up = up.Parent) up.SetActive(true);
        run.Ball.Get<RigidBody>()!.Constraints = BodyConstraints.FreezeAll;
        run.DieOn(piece);
        run.Press("tryagainbtn");
        run.Game.Frames(2);
        Assert.Equal(cause, Assert.Single(run.Ends).LastDeath);
    }

    [Fact]
    public void A_ball_that_dies_in_a_black_holes_pull_was_taken_by_the_hole()
    {
        var run = Started();
        var hole = run.Find("blackhole");
        // one unit beside the hole, for three frames, so that the pull has begun before the ball
        // is moved away. the spikes then do the killing, yet the expected cause is the hole,
        // because what began the death counts.
        run.Ball.Position = hole.Position + new Vector3(1, 0, 0);
        run.Game.Frames(3);
        run.DieOn(run.Find("spikes"));
        run.Press("tryagainbtn");
        run.Game.Frames(2);
        Assert.Equal(DeathCause.BlackHole, Assert.Single(run.Ends).LastDeath);
    }
}
