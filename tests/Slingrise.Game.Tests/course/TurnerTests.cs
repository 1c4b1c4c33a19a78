/*
 * Checks how far the turning behaviours turn an object about Z, by game time or by frame count.
 * Spin runs a fresh blade for a number of frames at a given time scale, and the tests compare its
 * final angle with one worked out from the Turners table. QuickTurner is checked against the same
 * table, multiplied by its factor.
 */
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

    /// <summary>each turner with what it turns by per game second and per frame (negative: the other way round).</summary>
    private static readonly Dictionary<string, (Func<Behaviour> Make, double PerGameSecond, double PerFrame)> Turners = new()
    {
        ["Rotate"] = (() => new Rotate(), 50, 0),
        ["rut"] = (() => new rut(), -50, 0),
        ["rot"] = (() => new rot(), 0, 0.5),
        ["rott"] = (() => new rott(), 0, -0.5),
    };

    /// <summary>
    /// Passes names rather than behaviours, so each case makes its own turner through the table.
    /// Four turners at three time scales give twelve cases.
    /// </summary>
    public static TheoryData<string, float> TurnersAtTimeScales()
    {
        var data = new TheoryData<string, float>();
        foreach (string name in Turners.Keys)
            foreach (float timeScale in new[] { 1f, 0.05f, 0f }) data.Add(name, timeScale);
        return data;
    }

    [Theory]
    [MemberData(nameof(TurnersAtTimeScales))]
    public void Rotate_and_rut_turn_50_degrees_per_game_second_rot_and_rott_half_a_degree_every_frame_whatever_the_time(string turner, float timeScale)
    {
        var (make, perGameSecond, perFrame) = Turners[turner];

        var blade = Spin(make(), timeScale);

        // Thirty frames of 0.02 s are 0.6 game seconds at scale 1, so Rotate reaches 30 degrees,
        // and 1.5 at scale 0.05. rot reaches 15 at each scale. Angles are compared unwrapped: rut
        // must read -30, not 330.
        double gameSeconds = FrameCount * FrameSeconds * timeScale;
        Assert.Equal(perGameSecond * gameSeconds + perFrame * FrameCount, blade.LocalEulerAngles.Z, 3);
    }

    [Theory]
    [MemberData(nameof(TurnersAtTimeScales))]
    public void A_quick_turner_turns_the_way_its_pace_does_some_times_as_fast(string turner, float timeScale)
    {
        var (make, perGameSecond, perFrame) = Turners[turner];

        var blade = Spin(new QuickTurner((Turner)make(), 2.5f), timeScale);

        double gameSeconds = FrameCount * FrameSeconds * timeScale;
        Assert.Equal(2.5 * (perGameSecond * gameSeconds + perFrame * FrameCount), blade.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void StopRotate_does_not_stop_the_turning()
    {
        var turner = new Rotate();
        var blade = Spin(turner, 1f, frames: 1);
        // One frame has turned the blade already. No further frame runs, so a larger angle can
        // come only from the direct calls below.
        float before = blade.LocalEulerAngles.Z;

        turner.StopRotate();
        turner.Rotatee();

        Assert.True(blade.LocalEulerAngles.Z > before);
    }
}
