using Slingrise.Engine.Objects;
using Slingrise.Engine.Testing;
using Slingrise.Game.course;

namespace Slingrise.Game.Tests.course;

public class TurnerTests
{
    private const int FrameCount = 30;
    private const double FrameSeconds = 0.02;

    private static SceneObject Spin(Behaviour turner, float timeScale, int frames = FrameCount)
    {
        SceneObject obj = null!;
        var game = HeadlessGame.With(s => (obj = s.Create("blade")).Add(turner));
        game.Engine.Clock.TimeScale = timeScale;
        game.Frames(frames, FrameSeconds);
        return obj;
    }

    public static TheoryData<Behaviour, float, float> PerGameSecond => new()
    {
        { new Rotate(), 1f, 1f },
        { new Rotate(), 0.05f, 1f },
        { new Rotate(), 0f, 1f },
        { new rut(), 1f, -1f },
        { new rut(), 0.05f, -1f },
        { new rut(), 0f, -1f },
    };

    [Theory]
    [MemberData(nameof(PerGameSecond))]
    public void Rotate_and_rut_turn_50_degrees_per_game_second(Behaviour turner, float timeScale, float direction)
    {
        var blade = Spin(turner, timeScale);

        double gameSeconds = FrameCount * FrameSeconds * timeScale;
        Assert.Equal(direction * 50 * gameSeconds, blade.LocalEulerAngles.Z, 3);
    }

    public static TheoryData<Behaviour, float, float> PerFrame => new()
    {
        { new rot(), 1f, 1f },
        { new rot(), 0.05f, 1f },
        { new rot(), 0f, 1f },
        { new rott(), 1f, -1f },
        { new rott(), 0.05f, -1f },
        { new rott(), 0f, -1f },
    };

    [Theory]
    [MemberData(nameof(PerFrame))]
    public void Rot_and_rott_turn_half_a_degree_every_frame_whatever_the_time(Behaviour turner, float timeScale, float direction)
    {
        var blade = Spin(turner, timeScale);

        Assert.Equal(direction * 0.5f * FrameCount, blade.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void StopRotate_does_not_stop_the_turning()
    {
        var turner = new Rotate();
        var blade = Spin(turner, 1f, frames: 1);
        float before = blade.LocalEulerAngles.Z;

        turner.StopRotate();
        turner.Rotatee();

        Assert.True(blade.LocalEulerAngles.Z > before);
    }
}
