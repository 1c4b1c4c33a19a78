/*
 * Checks when the near-miss and bounce sounds are played, by counting the commands that wait in
 * the audio queue after a run. Each test builds its own small scene in code and turns gravity off,
 * so the ball keeps its line and speed until it hits something. Counts are filtered by sound
 * source, so other sounds cannot change them.
 */
using System.Numerics;
using Slingrise.Engine.Audio;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Testing;
using Slingrise.Game.flight;

namespace Slingrise.Game.Tests.flight;

/// <summary>the ball's near-miss whoosh and the bounce's repeat limit, on small courses without gravity.</summary>
public class NearMissTests
{
    /// <summary>
    /// Both the contact shape and NearMiss get this radius, so the gap is measured from the ball's
    /// edge.
    /// </summary>
    private const float Radius = 0.4f;

    [Theory]
    [InlineData(0.3f, 8f, 1)]
    [InlineData(1.5f, 8f, 0)] // far from the hazard
    [InlineData(0.3f, 2f, 0)] // drifting past, not rushing
    [InlineData(-0.1f, 8f, 0)] // grazing it is a touch
    public void Rushing_past_a_hazard_close_by_without_touching_it_whooshes_once(float gap, float speed, int whooshes)
    {
        SoundSource sound = null!;
        var game = HeadlessGame.With(scene =>
        {
            scene.Physics.Gravity = Vector2.Zero;
            var hazard = scene.Create("saw", position: new Vector3(3, 0, 0));
            hazard.Tag = Player.EnemyTag;
            hazard.Add(new BoxContactShape { Size = new Vector2(1, 1), IsTrigger = true });
            // The hazard's upper edge is at 0.5, so a gap of 0.3 puts the ball's centre at 1.2,
            // and -0.1 puts it at 0.8, where the two overlap.
            var ball = scene.Create("ball", position: new Vector3(0, 0.5f + Radius + gap, 0));
            var body = ball.Add(new RigidBody { Velocity = new Vector2(speed, 0) });
            ball.Add(new CircleContactShape { Radius = Radius });
            sound = scene.Create("sfx").Add(new SoundSource { Clip = new SoundClip("nearmiss", "nearmiss.wav", 0.3) });
            ball.Add(new NearMiss { sound = sound, body = body, look = ball.Add(new Sprite()), radius = Radius });
        });

        // Even at 2 units a second the ball covers 6 units and passes the hazard at x = 3, so
        // silence in that row is due to the speed.
        game.RunFor(3);

        Assert.Equal(whooshes, game.Engine.Audio.Pending.Count(c => c.Kind == SoundCommandKind.OneShot && c.Source == sound));
    }

    [Fact]
    public void A_ball_rattling_between_two_walls_bounces_at_most_8_times_a_second()
    {
        SoundSource sound = null!;
        var game = HeadlessGame.With(scene =>
        {
            scene.Physics.Gravity = Vector2.Zero;
            // The inner faces are at -1 and 1, which leaves a ball of radius 0.4 a path of 1.2
            // units. At 20 units a second that makes about 16.7 hits a second, well above the
            // limit.
            foreach (float x in (float[])[-1.2f, 1.2f]) scene.Create("wall", position: new Vector3(x, 0, 0)).Add(new BoxContactShape { Size = new Vector2(0.4f, 4) });
            var ball = scene.Create("ball");
            ball.Add(new RigidBody { Velocity = new Vector2(20, 0) });
            ball.Add(new CircleContactShape { Radius = Radius, Bounciness = 1 });
            sound = scene.Create("sfx").Add(new SoundSource { Clip = new SoundClip("bounce", "bounce.wav", 0.14) });
            ball.Add(new WallBounce { sound = sound });
        });

        game.RunFor(2);

        // about 16 hits a second, heard at most 8 times a second
        Assert.InRange(game.Engine.Audio.Pending.Count(c => c.Source == sound), 10, 17);
    }
}
