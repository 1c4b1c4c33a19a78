/*
 * Checks how one scene replaces another. A request to load only takes effect at the end of the
 * frame, so the old scene runs that frame in full and its routines end with it. The tests share a
 * game of two scenes whose probes record the calls they receive.
 */
using Slingrise.Engine.Scenes;
using Slingrise.Engine.Testing;
using Slingrise.Engine.Tests.Support;

namespace Slingrise.Engine.Tests.Scenes;

public class SceneLoadTests
{
    /// <summary>
    /// Each scene adds its probe to the list when it is built, so index 0 is the probe of "First"
    /// and index 1 that of "Second" once it has loaded. Failures in hooks are rethrown so that they
    /// fail the test.
    /// </summary>
    private static HeadlessGame TwoScenes(List<Probe> made) => new(new EngineOptions
    {
        BuildOrder =
        [
            new SceneDefinition("First", s => made.Add(s.Create("one").Add(new Probe()))),
            new SceneDefinition("Second", s => made.Add(s.Create("two").Add(new Probe()))),
        ],
        RethrowHookFailures = true,
    });

    /// <summary>
    /// The index of -1 only fills the place in the case that loads by name; it is not passed on.
    /// </summary>
    [Theory]
    [InlineData("Second", -1)]
    [InlineData(null, 1)]
    public void A_load_replaces_the_scene_at_the_end_of_the_frame_and_keeps_time_settings(string? byName, int byIndex)
    {
        var made = new List<Probe>();
        var game = TwoScenes(made);
        game.Frame();
        game.Engine.Clock.TimeScale = 0.25f;
        game.Engine.Clock.FixedStep = 0.001f;
        game.Engine.Audio.Paused = true;
        if (byName != null) game.Engine.Scenes.Load(byName); else game.Engine.Scenes.Load(byIndex);
        // The request alone changes nothing; the old scene is still current until the next frame
        // is over.
        Assert.Equal("First", game.Scene.Name);
        game.Frame();
        Assert.Equal("Second", game.Scene.Name);
        Assert.Equal(1, game.Scene.BuildIndex);
        Assert.Null(game.Scene.Find("one"));
        Assert.NotNull(game.Scene.Find("two"));
        Assert.Equal(0.25f, game.Engine.Clock.TimeScale);
        Assert.Equal(0.001f, game.Engine.Clock.FixedStep);
        Assert.True(game.Engine.Audio.Paused);
        game.Frame();
        Assert.Equal(2, made[0].Count("frame")); // the old scene still ran the frame of the load
        Assert.Equal(["created", "first", "frame"], made[1].Calls);
    }

    [Fact]
    public void Unknown_scene_is_logged_and_ignored()
    {
        var game = TwoScenes(new List<Probe>());
        game.Engine.Scenes.Load("Nowhere");
        // The build order holds indexes 0 and 1, so 7 is out of range. Each of the two bad
        // requests logs its own warning.
        game.Engine.Scenes.Load(7);
        game.Frame();
        Assert.Equal("First", game.Scene.Name);
        Assert.Equal(2, game.Engine.Log.Lines.Count(l => l.StartsWith("warning: no scene")));
    }

    [Fact]
    public void Routines_of_the_old_scene_end_with_it()
    {
        var made = new List<Probe>();
        var game = TwoScenes(made);
        game.Frame();
        int steps = 0;
        made[0].Begin(Forever(() => steps++));
        game.Engine.Scenes.Load("Second");
        // A routine that outlived its scene would have made 6 steps by now, one at the start and
        // one in each of the five frames.
        game.Frames(5);
        Assert.Equal(2, steps); // the first step and the one in the frame of the load
    }

    private static IEnumerable<Slingrise.Engine.Routines.Wait> Forever(Action step)
    {
        while (true) { step(); yield return Slingrise.Engine.Routines.Wait.NextFrame; }
    }
}
