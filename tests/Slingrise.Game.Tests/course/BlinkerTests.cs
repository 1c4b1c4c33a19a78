/*
 * checks the blinking behaviour hide on a post whose child beam it switches off and on. Blinker
 * builds the pair, and the tests drive the clock by hand at several time scales, since the half
 * seconds are counted in game time.
 */
using Slingrise.Engine.Objects;
using Slingrise.Engine.Testing;
using Slingrise.Game.course;

namespace Slingrise.Game.Tests.course;

public class BlinkerTests
{
    /// <summary>
    /// the behaviour sits on the post, which stays active while the beam below it comes and goes.
    /// </summary>
    private static (HeadlessGame Game, SceneObject Beam) Blinker()
    {
        SceneObject beam = null!;
        var game = HeadlessGame.With(s =>
        {
            var post = s.Create("post");
            beam = s.Create("beam", post);
            post.Add(new hide { object1 = beam });
        });
        return (game, beam);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    public void The_object_is_hidden_at_once_and_changes_every_half_game_second(float timeScale)
    {
        const double frame = 0.01;
        var (game, beam) = Blinker();
        game.Engine.Clock.TimeScale = timeScale;
        var clock = game.Engine.Clock;

        game.Frame(frame);
        Assert.False(beam.ActiveSelf);
        var changes = new List<double>();
        bool shown = beam.ActiveSelf;
        while (changes.Count < 4)
        {
            game.Frame(frame);
            if (beam.ActiveSelf == shown) continue;
            shown = beam.ActiveSelf;
            changes.Add(clock.GameSeconds);
        }

        Assert.Equal([true, false, true, false], changes.Select((_, i) => i % 2 == 0));
        double gameFrame = frame * timeScale;
        // a change is noticed only on a frame, so a gap may be off by one frame of game time: at
        // scale 0.25 that is 0.0025, giving 0.4975 to 0.5025.
        Assert.All(changes.Zip(changes.Skip(1)), p => Assert.InRange(p.Second - p.First, 0.5 - gameFrame, 0.5 + gameFrame));
    }

    [Fact]
    public void Nothing_blinks_while_the_game_stands_still()
    {
        var (game, beam) = Blinker();
        game.Engine.Clock.TimeScale = 0;

        game.Frames(120);

        // the first hiding needs no game time, but the next change does, so the beam stays hidden.
        Assert.False(beam.ActiveSelf);
    }
}
