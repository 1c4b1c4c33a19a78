/*
 * checks that DestroyGameObject takes its object and the children away after two seconds of game
 * time, counted from its first frame, whatever the time scale.
 */
using Slingrise.Engine.Objects;
using Slingrise.Engine.Testing;
using Slingrise.Game.course;

namespace Slingrise.Game.Tests.course;

public class DestroyGameObjectTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void The_object_and_its_children_go_two_game_seconds_after_its_first_frame(float timeScale)
    {
        const double frame = 0.25; // exact in binary, so the deadline falls on a frame
        SceneObject burst = null!, spark = null!;
        var game = HeadlessGame.With(s =>
        {
            burst = s.Create("burst");
            spark = s.Create("spark", burst);
            burst.Add(new DestroyGameObject());
        });
        game.Engine.Clock.TimeScale = timeScale;
        // 8 frames at full speed, 16 at half. The first frame only starts the count, so one more
        // is needed to complete the two seconds.
        int framesToGo = (int)(2 / (frame * timeScale));

        game.Frames(framesToGo, frame);
        Assert.False(burst.IsDestroyed);
        game.Frame(frame);

        Assert.True(burst.IsDestroyed);
        Assert.True(spark.IsDestroyed);
    }
}
