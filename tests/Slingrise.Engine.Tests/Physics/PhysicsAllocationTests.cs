/*
 * Checks two costs of stepping physics: that speed does not carry a ball through a thin wall, and
 * that a scene of lasting contacts allocates next to nothing per frame. Each test builds its own
 * scene and runs whole frames.
 */
using System.Numerics;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Testing;

namespace Slingrise.Engine.Tests.Physics;

public class PhysicsAllocationTests
{
    [Fact]
    public void A_fast_ball_cannot_pass_through_a_thin_wall()
    {
        Slingrise.Engine.Objects.SceneObject ball = null!;
        var game = HeadlessGame.With(s =>
        {
            s.Physics.Gravity = Vector2.Zero;
            ball = s.Create("ball");
            ball.Add(new RigidBody { Velocity = new Vector2(90, 0) });
            ball.Add(new CircleContactShape { Radius = 0.3f });
            s.Create("wall", position: new Vector3(3, 0, 0)).Add(new BoxContactShape { Size = new Vector2(0.4f, 6) });
        });
        // In a sixtieth of a second the ball covers 1.5 units, more than the wall's 0.4 and the
        // ball's 0.6 together, so checking positions alone could miss the wall.
        game.Frames(30);
        Assert.True(ball.Position.X < 3, $"the ball reached x {ball.Position.X}");
    }

    [Fact]
    public void A_ball_resting_on_a_floor_beside_a_wall_steps_without_allocating()
    {
        var game = HeadlessGame.With(s =>
        {
            var ball = s.Create("ball", position: new Vector3(0.3f, 0.31f, 0));
            ball.Add(new RigidBody());
            ball.Add(new CircleContactShape { Radius = 0.3f });
            s.Create("floor", position: new Vector3(0, -0.2f, 0)).Add(new BoxContactShape { Size = new Vector2(10, 0.4f) });
            s.Create("wall", position: new Vector3(-0.2f, 2, 0)).Add(new BoxContactShape { Size = new Vector2(0.4f, 6) });
            // The ball touches the floor's top at y = 0 and the wall's face at x = 0, and overlaps
            // this trigger, so solid and trigger contacts both last through the run.
            var coin = s.Create("coin", position: new Vector3(0.3f, 0.6f, 0));
            coin.Add(new CircleContactShape { Radius = 0.3f, IsTrigger = true });
        });
        game.Engine.Clock.FixedStep = 0.001f;
        game.Frames(120); // settle and warm up
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(60);
        // At a step of 0.001 a frame holds 16 or 17 steps, so even one small object per step would
        // go well over 64 bytes.
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60;
        Assert.True(perFrame <= 64, $"{perFrame} bytes a frame");
    }
}
