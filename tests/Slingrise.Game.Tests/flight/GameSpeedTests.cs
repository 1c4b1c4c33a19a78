using System.Numerics;
using Slingrise.Engine.Routines;
using Slingrise.Engine.Settings;
using Slingrise.Engine.Testing;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.flight;

/// <summary>the game speed slows the whole game alike: the flight, the slow motion and its climb back, the waits.</summary>
public class GameSpeedTests : FreshClassWideValues
{
    private const float Height = 2.5f; // a fling of 8 rises about 3.3 under gravity

    // percent; the frames a fling at full speed takes are multiplied by 100 / percent
    public static TheoryData<int> Speeds => new() { 100, 90, 70, 50 };

    [Theory]
    [MemberData(nameof(Speeds))]
    public void A_fling_takes_as_many_more_frames_to_reach_a_height_as_the_game_is_slower(int percent)
    {
        int atFullSpeed = FramesToReach(100);

        int frames = FramesToReach(percent);

        Assert.InRange(frames, atFullSpeed * 100 / percent - 2, atFullSpeed * 100 / percent + 2);
    }

    [Fact]
    public void The_time_scale_reads_what_the_game_set_whatever_the_speed()
    {
        var rig = Rig(50);
        rig.Press(Vector2.Zero);
        // the press sets 0.05; the climb back has already begun, at half the pace of full speed
        Assert.Equal(0.05f + 0.5f / 2 * (float)HeadlessGame.DefaultFrame, rig.Game.Engine.Clock.TimeScale, 5);
        rig.Release(Vector2.Zero);

        // the climb back to 1 takes twice the real time at half speed: two real seconds of 1/slowdownLength
        rig.Game.RunFor(2);
        Assert.InRange(rig.Game.Engine.Clock.TimeScale, 0.5f, 0.6f);
        rig.Game.RunFor(2);
        Assert.Equal(1f, rig.Game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void A_wait_of_game_seconds_lasts_twice_the_real_time_at_half_speed()
    {
        var rig = Rig(50);
        bool done = false;
        rig.Player.BeginRoutine(After(1, () => done = true));

        rig.Game.RunFor(1.9);
        Assert.False(done);
        rig.Game.RunFor(0.2);
        Assert.True(done);
    }

    private static IEnumerable<Wait> After(double seconds, Action then)
    {
        yield return Wait.ForSeconds(seconds);
        then();
    }

    private static int FramesToReach(int percent)
    {
        var rig = Rig(percent);
        rig.Press(Vector2.Zero);
        rig.MoveTo(new Vector2(0, -2));
        rig.Release(new Vector2(0, -2));
        rig.Body.GravityScale = 1; // from the launch on, so the flights start alike
        for (int frame = 1; frame < 5000; frame++)
        {
            rig.Game.Frame();
            if (rig.Ball.Position.Y >= Height) return frame;
        }
        throw new InvalidOperationException($"the ball never reached {Height} at {percent} %");
    }

    private static FlightRig Rig(int percent)
    {
        var rig = FlightRig.Build(new Vector2(-10, -10), new Vector2(10, 10));
        rig.Game.Engine.Settings.Change(PlaySettings.GameSpeed, percent);
        rig.Game.Frame();
        rig.Player.notfreezer();
        return rig;
    }
}
