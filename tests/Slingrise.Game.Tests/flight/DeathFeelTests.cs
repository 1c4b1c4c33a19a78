/*
 * plays deaths in the full game scene and checks what is seen and in what order: gom is active at
 * once, the view shakes and settles, and the panel's drawing follows after PanelBeat.BeatSeconds.
 * Started gives a run already under way with a chosen stored best. Most tests kill the ball by
 * placing it on the spikes; the fall test launches it and lets it drop out of view.
 */
using System.Numerics;
using Slingrise.Engine.Audio;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.run;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.flight;

/// <summary>a death in the game scene as the player sees it: a shake, the burst, then the panel after a beat.</summary>
public sealed class DeathFeelTests : FreshClassWideValues
{
    [Fact]
    public void A_hit_shows_gom_at_once_shakes_the_view_home_again_and_draws_the_panel_after_the_beat()
    {
        var game = Started();
        var camera = game.Scene.MainCamera!;
        var gom = Find(game, "gom");
        var drawing = Find(game, "gom drawing");
        var shake = Find(game, "shake");

        Find(game, "Ball").Position = Find(game, "spikes").Position;
        game.Frame();
        Assert.True(gom.ActiveSelf);
        // game time is read right after the frame of the hit, so the beat is measured from the
        // death itself.
        double death = game.Engine.Clock.GameSeconds;
        // a shake shifts what the camera shows and not the camera object, so a gap between the two
        // positions is the shake.
        Assert.NotEqual(camera.Object.Position, camera.ViewCentre);

        // stops 0.02 s short, a little more than one frame, so rounding at the moment the panel
        // appears cannot fail the test. The 0.1 s run below then passes the beat.
        while (game.Engine.Clock.GameSeconds - death < PanelBeat.BeatSeconds - 0.02)
        {
            Assert.False(drawing.ActiveInHierarchy, $"the panel is drawn {game.Engine.Clock.GameSeconds - death} s into the death");
            game.Frame();
        }
        game.RunFor(0.1);
        Assert.True(drawing.ActiveInHierarchy);
        Assert.Equal(Vector3.Zero, shake.LocalPosition);
        Assert.Equal(camera.Object.Position, camera.ViewCentre);
    }

    [Fact]
    public void Reduced_motion_keeps_the_view_still()
    {
        var game = Started();
        game.Engine.Settings.Change(static v => v with { ReducedMotion = true });
        var camera = game.Scene.MainCamera!;

        Find(game, "Ball").Position = Find(game, "spikes").Position;
        for (int i = 0; i < 20; i++)
        {
            game.Frame();
            // checked on each of the 20 frames, since a shake that had already ended would pass a
            // single check afterwards.
            Assert.Equal(camera.Object.Position, camera.ViewCentre);
        }
        Assert.True(Find(game, "gom").ActiveSelf);
    }

    [Fact]
    public void A_fall_is_marked_inside_the_view_where_the_ball_left_it_and_the_camera_stays()
    {
        var game = Started();
        var camera = game.Scene.MainCamera!;
        var ball = Find(game, "Ball");
        var marker = Find(game, "fall marker");
        // a drag down the screen, where y grows downwards, launches the ball up; with nothing to
        // catch it, it later falls below the view.
        game.Drag(new Vector2(270, 300), new Vector2(270, 820), moveFrames: 10);

        float highest = camera.Object.Position.Y;
        float lastX = ball.Position.X;
        // the limit of 900 frames turns a ball that never dies into a failed check below instead
        // of an endless loop.
        for (int i = 0; i < 900 && !Find(game, "gom").ActiveSelf; i++)
        {
            // read before the frame, so after the loop it holds the ball's x from just before the
            // death.
            lastX = ball.Position.X;
            game.Frame();
            Assert.True(camera.Object.Position.Y >= highest);
            highest = camera.Object.Position.Y;
        }

        Assert.True(marker.ActiveInHierarchy, "no mark of the fall");
        // the orthographic size is half the view's height, so this is the lower edge of the view.
        float bottom = camera.Object.Position.Y - camera.OrthographicSize;
        Assert.InRange(marker.Position.Y, bottom, bottom + 1f);
        Assert.Equal(lastX, marker.Position.X, 0.5f);
        var burst = marker.Get<ParticleEffect>()!;
        Assert.True(burst.IsPlaying);
        game.RunFor(0.25);
        int inView = 0;
        foreach (var p in burst.Alive)
            if (p.Position.Y > bottom) inView++;
        Assert.True(inView > burst.AliveCount / 2, $"{inView} of {burst.AliveCount} dots of the burst in the view");
    }

    [Theory]
    [InlineData(2f, 2.5f, true)]
    [InlineData(2.5f, 2.5f, false)]   // equal to the best: no new best
    [InlineData(3f, 2.5f, false)]
    [InlineData(0f, 0f, false)]
    public void The_panel_says_new_best_only_for_a_count_above_the_best_stored_before_the_run(float best, float count, bool newBest)
    {
        var game = Started(best);
        // sets the run's count directly instead of collecting coins. It has to come before the
        // hit, because the panel compares it with the stored best.
        ScoreTextScript.coinAmount = count;
        game.Frame();

        Find(game, "Ball").Position = Find(game, "spikes").Position;
        var drawing = Find(game, "gom drawing");
        for (int i = 0; i < 120 && !drawing.ActiveInHierarchy; i++) game.Frame();

        Assert.True(drawing.ActiveInHierarchy);
        Assert.Equal(newBest, Find(game, "new best").ActiveInHierarchy);
        Assert.Equal(newBest, Find(game, "new best").Get<SoundSource>()!.IsPlaying);
        // the stored score is the larger of the two, so a lower or equal count leaves it as it
        // was.
        Assert.Equal(Math.Max(best, count), game.Engine.Store.Get(PrefKeys.HighScore));
    }

    private static HeadlessGame Started(float best = 0)
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        // written before the game starts, so it is the best from before the run that the count is
        // measured against.
        store.Set(PrefKeys.HighScore, best);
        var game = Games.Start(GameScene.Name, store, seed: 1);
        game.Frame();
        game.Press(Find(game, "tap to start").Get<UiButton>()!);
        game.RunFor(0.3);
        return game;
    }

    private static SceneObject Find(HeadlessGame game, string name) => game.Scene.Find(name) ?? throw new InvalidOperationException($"no '{name}' in the scene");
}
