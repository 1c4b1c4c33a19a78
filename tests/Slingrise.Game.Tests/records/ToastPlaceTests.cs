/*
 * Checks where and when an achievement's toast appears in the game scene. For a set of window
 * sizes and situations it shows one toast and compares its box with the window's edges, the
 * visible controls and the ball. Two more tests cover a toast that finds no clear place and two
 * toasts in a row. Lobby starts a game of a given size, Kit lays a blocking button over a place,
 * and BallBox takes the ball's bounds from ToastPlace, the class that also lists the places.
 */
using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.records;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.records;

/// <summary>an achievement's toast covers neither the ball nor any control, whatever the window's size and wherever the ball is.</summary>
public class ToastPlaceTests : FreshClassWideValues
{
    /// <summary>
    /// Seven sizes by six situations, 42 cases. The sizes mix windows of the 540 × 960 shape with
    /// taller ones and one wider than it is high.
    /// </summary>
    public static TheoryData<int, int, string> Windows()
    {
        var data = new TheoryData<int, int, string>();
        (int, int)[] sizes = [(540, 960), (270, 480), (450, 800), (360, 1000), (540, 1280), (800, 600), (1080, 1920)];
        foreach (var (w, h) in sizes)
            foreach (string where in new[] { "lobby", "ball low", "ball middle", "ball low, the top taken", "ball middle, the top taken", "game over" })
                data.Add(w, h, where);
        return data;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_toast_is_clear_of_the_ball_and_the_controls(int width, int height, string where)
    {
        var game = Lobby(width, height);
        var ball = game.Scene.Find("Ball")!;
        if (where != "lobby") game.Press(game.Named("tap to start"));
        if (where.StartsWith("ball"))
        {
            // the view rises with the ball, so the ball is never above the middle of the screen; with
            // the top place taken by a control, the places lower down have the ball to keep clear of
            if (where.EndsWith("the top taken")) Kit(game, ToastPlace.Places[0]);
            // Frozen, so the ball stays where it is put while the toast looks for its place.
            ball.Get<RigidBody>()!.Constraints = BodyConstraints.FreezeAll;
            // A low ball sits on the centre of the second place. With the top taken as well, the
            // first two places are both in use and the toast has to go further down the list.
            var at = where.StartsWith("ball low") ? game.Engine.Interface.Place(ToastPlace.Places[1]).Centre : new Vector2(width / 2f, height / 2f);
            // The point comes from the screen, so its depth is not the ball's; the ball's own Z is
            // put back to keep it in its plane.
            ball.Position = game.Scene.MainCamera!.ScreenToWorld(new Vector3(at, 0)) with { Z = ball.Position.Z };
        }
        if (where == "game over")
        {
            ball.Position = game.Scene.Find("spikes")!.Position;
            // Long enough for the death to play out and the game over controls to come up, since
            // they are among what the toast must not cover.
            game.RunFor(2);
        }
        var toast = game.Scene.All<AchievementToast>().Single();

        toast.Show(Achievements.All[0]);
        game.Frames(2);

        var box = toast.box;
        Assert.True(box.Visible, $"no place for the toast in the {where} at {width} x {height}");
        var rect = box.ScreenRect;
        Assert.True(rect.X >= 0 && rect.Y >= 0 && rect.X + rect.Width <= width && rect.Y + rect.Height <= height, $"{rect} leaves the screen");
        foreach (var control in game.Scene.All<UiElement>().Where(e => e is UiButton or UiToggle && e.Visible))
            Assert.False(rect.Overlaps(control.ScreenRect), $"the toast covers {control.Object.Name} in the {where}");
        // After a death the ball is switched off and leaves nothing to keep clear of.
        if (ball.ActiveInHierarchy)
            Assert.False(rect.Overlaps(BallBox(game, ball)), $"the toast covers the ball in the {where}");
    }

    /// <summary>
    /// Blocked for a second longer than its full time, the toast stays hidden but remains the
    /// current one. Once the places are free its time starts from the beginning: still visible 0.2
    /// s before the full time is over, gone 0.2 s after it.
    /// </summary>
    [Fact]
    public void A_toast_with_no_clear_place_waits_and_then_shows_its_full_time()
    {
        var game = Lobby(540, 960);
        var toast = game.Scene.All<AchievementToast>().Single();
        // a control over every place
        var blockers = ToastPlace.Places.Select(p => Kit(game, p)).ToList();

        toast.Show(Achievements.All[0]);
        game.RunFor(AchievementToast.Seconds + 1);
        Assert.False(toast.box.Visible);
        Assert.Equal(Achievements.All[0], toast.Shown);

        blockers.ForEach(b => b.Object.SetActive(false));
        game.RunFor(AchievementToast.Seconds - 0.2);
        Assert.True(toast.box.Visible);
        game.RunFor(0.4);
        Assert.False(toast.box.Visible);
        Assert.Null(toast.Shown);
    }

    [Fact]
    public void Toasts_come_one_after_the_other_and_take_no_press()
    {
        var game = Lobby(540, 960);
        var toast = game.Scene.All<AchievementToast>().Single();
        toast.Show(Achievements.All[0]);
        toast.Show(Achievements.All[1]);
        game.Frames(2);
        Assert.Equal(Achievements.All[0], toast.Shown);
        // The control found at the toast's centre must not be the toast, so a press there goes to
        // whatever lies beneath.
        Assert.NotSame(toast.box, game.Engine.Interface.ControlAt(toast.box.ScreenRect.Centre));

        // With the two frames before it, this is more than one toast's full time, so the second
        // must have taken over.
        game.RunFor(AchievementToast.Seconds);
        Assert.Equal(Achievements.All[1], toast.Shown);
        Assert.Equal("High flyer", toast.title.Text);
    }

    private static UiButton Kit(HeadlessGame game, UiRect rect)
    {
        var obj = game.Scene.Create("blocker");
        return obj.Add(new UiButton { Rect = rect, Order = 1 });
    }

    private static ScreenRect BallBox(HeadlessGame game, SceneObject ball)
    {
        // The shape's radius is in the ball's own units, so it is scaled to the world. The
        // absolute value keeps it positive if the ball is mirrored by a negative scale.
        float radius = ball.Get<CircleContactShape>()!.Radius * MathF.Abs(ball.WorldScale.X);
        return ToastPlace.BallBox(game.Scene.MainCamera!, ball.Position, radius, 0);
    }

    private static HeadlessGame Lobby(int width, int height)
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        var game = Games.Start(GameScene.Name, store, seed: 1, width: width, height: height);
        game.Frame();
        return game;
    }
}
