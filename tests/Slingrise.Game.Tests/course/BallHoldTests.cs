/*
 * Checks how changesize holds a ball: hrr freezes it, shows the glow and plays a state, and 1.3
 * game seconds later both are released. Build makes a small scene and returns its parts in a Hold,
 * whose RunTo advances the game to an absolute game time. Times are therefore always taken
 * relative to a start read from the clock.
 */
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Testing;
using Slingrise.Game.course;

namespace Slingrise.Game.Tests.course;

public class BallHoldTests
{
    /// <summary>
    /// 0.05 has no exact binary form, so sums of frames drift slightly; the tolerance in RunTo
    /// absorbs that.
    /// </summary>
    private const double Frame = 0.05;

    private sealed class Hold
    {
        public HeadlessGame Game = null!;
        public changesize Holder = null!;
        public RigidBody Ball = null!;
        public SceneObject Glow = null!;
        public AnimationController Look = null!;

        public void RunTo(double gameSeconds)
        {
            while (Game.Engine.Clock.GameSeconds < gameSeconds - 1e-9) Game.Frame(Frame);
        }
    }

    private static Hold Build()
    {
        var h = new Hold();
        h.Game = HeadlessGame.With(s =>
        {
            var ball = s.Create("ball");
            h.Ball = ball.Add(new RigidBody { GravityScale = 0 });
            h.Look = ball.Add(new AnimationController().With(new AnimationState { Name = "onop", Length = 1.3f }));
            h.Glow = s.Create("glow");
            // Starts hidden, so that seeing it active proves the hold switched it on.
            h.Glow.SetActive(false);
            h.Holder = s.Create("ring").Add(new changesize { player = ball, animy = h.Glow, onetwo = h.Look });
        });
        // One frame gets the first-frame hooks done before a test calls hrr.
        h.Game.Frame(Frame);
        return h;
    }

    [Fact]
    public void A_hold_freezes_the_ball_shows_animy_and_plays_onop_for_1_3_game_seconds()
    {
        var h = Build();
        double start = h.Game.Engine.Clock.GameSeconds;

        h.Holder.hrr();
        Assert.Equal((BodyConstraints.FreezeAll, true, "onop"), (h.Ball.Constraints, h.Glow.ActiveSelf, h.Look.CurrentState));
        // The hold is 26 frames long: after 25, at 1.25 seconds, the ball must still be frozen.
        h.RunTo(start + 1.3 - Frame);
        Assert.Equal((BodyConstraints.FreezeAll, true), (h.Ball.Constraints, h.Glow.ActiveSelf));
        h.RunTo(start + 1.3);

        Assert.Equal((BodyConstraints.None, false), (h.Ball.Constraints, h.Glow.ActiveSelf));
    }

    [Fact]
    public void A_second_hold_runs_beside_the_first_and_releases_1_3_seconds_after_it_began()
    {
        var h = Build();
        double first = h.Game.Engine.Clock.GameSeconds;
        h.Holder.hrr();
        h.RunTo(first + 0.5);
        double second = h.Game.Engine.Clock.GameSeconds;
        h.Holder.hrr();

        // The second hold began at 0.5 and has half a second left, yet the first release already
        // frees the ball and hides the glow.
        h.RunTo(first + 1.3);
        Assert.Equal((BodyConstraints.None, false), (h.Ball.Constraints, h.Glow.ActiveSelf));
        // something else freezes the ball again before the second release is due
        h.Ball.Constraints = BodyConstraints.FreezeAll;
        // Shown again along with the freeze, so that the second release has both to undo.
        h.Glow.SetActive(true);
        // Counted from the first hold this is 1.75 seconds, one frame before the second release at
        // 1.8.
        h.RunTo(second + 1.3 - Frame);
        Assert.Equal(BodyConstraints.FreezeAll, h.Ball.Constraints);
        h.RunTo(second + 1.3);

        Assert.Equal((BodyConstraints.None, false), (h.Ball.Constraints, h.Glow.ActiveSelf));
    }
}
