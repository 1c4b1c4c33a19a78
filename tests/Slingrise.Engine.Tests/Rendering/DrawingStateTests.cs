/*
 * Checks that animation states and particle bursts advance in game time. Both tests play an effect
 * on a headless game, count frames of 1/60 s, and read what the component reports before and after
 * its end.
 */
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Testing;

namespace Slingrise.Engine.Tests.Rendering;

public class DrawingStateTests
{
    [Fact]
    public void Animation_state_moves_the_look_in_game_time_fires_events_and_leaves_no_trace()
    {
        AnimationController controller = null!;
        int fired = 0;
        var game = HeadlessGame.With(s => controller = s.Create("ball").Add(new AnimationController()).With(new AnimationState
        {
            Name = "pulse",
            Length = 1f,
            Scale = new Curve((0, 1), (0.5f, 2), (1, 1)),
            Tint = Rgba.Hex(0x00FF00),
            Events = [(0.5f, () => fired++)],
        }));
        controller.Play("pulse");
        // 30 frames bring the state to 0.5 s, where the curve peaks at 2 and the event is due; the
        // range leaves room for rounding.
        game.Frames(30, 1 / 60.0); // half the length
        Assert.InRange(controller.DrawScale, 1.9f, 2.0f);
        Assert.Equal(1, fired);
        game.Engine.Clock.TimeScale = 0;
        game.Frames(120);
        Assert.True(controller.IsPlaying);
        game.Engine.Clock.TimeScale = 1;
        // The pause added nothing, so 31 more frames reach about 1.017 s, just past the length of
        // 1 s.
        game.Frames(31);
        Assert.False(controller.IsPlaying);
        Assert.Equal(1f, controller.DrawScale);
        Assert.Equal(Rgba.White, controller.DrawTint);
        Assert.Equal(1, fired);

        controller.Play("missing");
        Assert.Contains(game.Engine.Log.Lines, l => l.Contains("'missing'"));
    }

    [Fact]
    public void Particle_burst_lives_for_its_start_lifetime_in_game_time()
    {
        ParticleEffect burst = null!;
        var game = HeadlessGame.With(s => burst = s.Create("burst").Add(new ParticleEffect
        {
            StartLifetime = LifetimeSetting.Between(0.2f, 0.5f),
            BurstCount = 10,
        }), seed: 3);
        Assert.Equal(0.5f, burst.StartLifetime.UpperConstant);
        burst.Play();
        Assert.Equal(10, burst.AliveCount);
        game.Frames(12); // 0.2 s
        Assert.True(burst.IsPlaying);
        // 12 + 20 frames make about 0.53 s, beyond the longest lifetime of 0.5 s.
        game.Frames(20);
        Assert.False(burst.IsPlaying);
    }
}
