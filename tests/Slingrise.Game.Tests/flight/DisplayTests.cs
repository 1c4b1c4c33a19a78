/*
 * Checks the display of the game scene: what shows in the lobby and in a run, where a coin's
 * pop-up appears, when the bar fades, and how small its texts get. Most tests start from Opened,
 * press the start button, place objects by screen position and then read opacity, colour or
 * rectangles frame by frame. Objects are found by name, and screen Y grows downwards, which the
 * gap and bar checks depend on.
 */
using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.flight;

/// <summary>the display never hides the game: the lobby covers the in-run display, pop-ups rise over the ball, the bar fades over pieces.</summary>
public class DisplayTests : FreshClassWideValues
{
    /// <summary>
    /// Names of the objects that hold the in-run drawing. They serve to test whether it is shown
    /// and, in the text size test, to tell which texts belong to it.
    /// </summary>
    private static readonly string[] InRunDrawing = ["pb drawing", "sc drawing", "pause"];

    [Fact]
    public void The_lobby_shows_no_in_run_display_and_a_run_shows_it_without_touching_pb_or_sc()
    {
        var game = Opened();
        Assert.All(InRunDrawing, name => Assert.False(Find(game, name).ActiveInHierarchy, $"{name} under the lobby"));
        // Only the drawings are hidden in the lobby; pb and sc keep their own active flag, before
        // the run as well as in it.
        Assert.True(Find(game, "pb").ActiveSelf && Find(game, "sc").ActiveSelf);

        game.Press(Find(game, "tap to start").Get<UiButton>()!);
        game.Frame();

        Assert.All(InRunDrawing, name => Assert.True(Find(game, name).ActiveInHierarchy, $"no {name} in the run"));
    }

    [Fact]
    public void A_pop_up_appears_clear_above_the_ball_that_collected_the_coin_and_rises()
    {
        var game = Opened();
        game.Press(Find(game, "tap to start").Get<UiButton>()!);
        game.RunFor(0.3);
        var ball = Find(game, "Ball");
        var camera = game.Scene.MainCamera!;
        // A drag of 520 pixels down the screen throws the ball up, the opposite way, into the
        // coins.
        game.Drag(new Vector2(270, 300), new Vector2(270, 820), moveFrames: 10);

        var popup = ShownPopup(game, frames: 600) ?? throw new InvalidOperationException("no pop-up in the climb");
        var text = popup.Get<UiText>()!;
        // Starts below any real gap, so the first frame has nothing to fail against; after that
        // the gap may stay the same or grow, never shrink.
        float gap = float.NegativeInfinity;
        for (int frames = 0; popup.ActiveInHierarchy; frames++)
        {
            // The ball's top edge is its centre minus the radius in pixels, and the text's lower
            // edge is Y plus height. With a ball top at 400 and a text ending at 380 the gap is
            // 20, so they are clear of each other.
            float ballTop = camera.WorldToScreen(ball.Position).Y - Climb.BallRadius * camera.PixelsPerUnit;
            float now = ballTop - (text.ScreenRect.Y + text.ScreenRect.Height);
            Assert.True(now > 0, $"the pop-up reaches {-now} pixels into the ball");
            Assert.True(now >= gap, "the pop-up sank towards the ball");
            gap = now;
            game.Frame();
        }
    }

    [Theory]
    [InlineData("saw", 270f)]
    [InlineData("spikes", 120f)]
    [InlineData("coin", 60f)]
    [InlineData("doublecoin", 450f)]
    [InlineData("blackhole", 270f)]
    [InlineData("bar", 400f)]
    public void The_bar_stays_readable_while_course_pieces_pass_under_it(string piece, float x)
    {
        var game = Opened();
        game.Press(Find(game, "tap to start").Get<UiButton>()!);
        game.RunFor(0.3);
        var view = Find(game, "scorekeeper").Get<ClearView>()!;
        var camera = game.Scene.MainCamera!;
        var passing = Find(game, piece);

        // the piece slides under the bar from one side to the other, frame by frame
        for (int frame = 0; frame < 30; frame++)
        {
            // Over the 30 frames the piece goes from 10 to 68 pixels below the top of the screen.
            // Z is set to 0 to keep it in the plane of the game.
            passing.Position = camera.ScreenToWorld(new Vector3(x, 10 + frame * 2, 0)) with { Z = 0 };
            game.Frame();
            Assert.Equal(1f, view.Opacity);
        }
        Assert.Equal(1f, Find(game, "score").Get<UiText>()!.Color.A);
    }

    [Fact]
    public void The_bar_fades_while_the_ball_is_under_it_and_comes_back_after()
    {
        var game = Opened();
        game.Press(Find(game, "tap to start").Get<UiButton>()!);
        game.RunFor(0.3);
        var view = Find(game, "scorekeeper").Get<ClearView>()!;
        var camera = game.Scene.MainCamera!;
        var ball = Find(game, "Ball");
        // Holds the ball still, or gravity would carry it out from under the bar during the half
        // second of waiting.
        ball.Get<Engine.Physics.RigidBody>()!.Constraints = Engine.Physics.BodyConstraints.FreezeAll;
        var home = ball.Position;
        // the camera keeps the ball at the middle of the view or lower; here it stays put
        camera.Object.Get<Followplayer>()!.player = game.Scene.Create("still", null, camera.Object.Position);

        ball.Position = camera.ScreenToWorld(new Vector3(270, 30, 0)) with { Z = 0 };
        // The opacity is compared exactly, so the wait has to outlast the whole fade, both here
        // and on the way back.
        game.RunFor(0.5);
        Assert.Equal(ClearView.FadedOpacity, view.Opacity);
        Assert.True(Find(game, "score").Get<UiText>()!.Color.A < 0.5f);

        ball.Position = home;
        game.RunFor(0.5);
        Assert.Equal(1f, view.Opacity);
    }

    [Fact]
    public void Every_text_of_the_bar_is_at_least_9_pixels_tall_in_the_smallest_window()
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        var game = Games.Start(GameScene.Name, store, seed: 1, width: 270, height: 480);
        game.Frame();
        // The run has to begin first, since the lobby hides the display and only visible texts are
        // measured.
        game.Press(Find(game, "tap to start").Get<UiButton>()!);
        game.Frame();

        var drawings = InRunDrawing.Select(name => Find(game, name)).ToList();
        // Climbs from the object through its parents until it meets one of the drawings, or runs
        // out of parents and answers false.
        bool InDisplay(SceneObject o) => o != null && (drawings.Contains(o) || InDisplay(o.Parent!));
        var texts = game.Scene.All<UiText>().Where(t => t.Visible && InDisplay(t.Object)).ToList();
        // Assert.All passes on an empty list, so without this line the size check could succeed
        // with nothing measured.
        Assert.NotEmpty(texts);
        // The font size is in interface units, and the scale turns it into pixels: a size of 18 at
        // a scale of 0.5 is 9 pixels and just passes.
        Assert.All(texts, t => Assert.True(t.FontSize * game.Engine.Interface.Scale >= 9, $"'{t.Text}' is {t.FontSize * game.Engine.Interface.Scale} px"));
    }

    /// <summary>
    /// Runs a frame before each look and returns the first pop-up that is really shown, since
    /// hidden ones share the name. Gives null if none shows within the given number of frames.
    /// </summary>
    private static SceneObject? ShownPopup(HeadlessGame game, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            game.Frame();
            foreach (var o in game.Scene.Objects)
                if (o.Name == "plusone" && o.ActiveInHierarchy) return o;
        }
        return null;
    }

    /// <summary>
    /// The store is filled before the game starts, so the scene already finds the value when it
    /// opens. The fixed seed keeps runs repeatable.
    /// </summary>
    private static HeadlessGame Opened()
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        var game = Games.Start(GameScene.Name, store, seed: 1);
        game.Frame();
        return game;
    }

    /// <summary>
    /// Throws with the missing name, so a renamed object fails here and not later as a null. Hidden
    /// objects are found as well.
    /// </summary>
    private static SceneObject Find(HeadlessGame game, string name) => game.Scene.Find(name) ?? throw new InvalidOperationException($"no '{name}' in the scene");
}
