/*
 * Checks dwing, which carries a block back and forth between where it starts and a marker. Shuttle
 * builds the scene, Xs steps it and records the block's local X after each frame, and the tests
 * look for the turning points in that list. Positions are local to a track standing at (5, 5, 0),
 * so a mix-up with world positions shows as an offset of 5.
 */
using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Testing;
using Slingrise.Game.course;

namespace Slingrise.Game.Tests.course;

public class ShuttleTests
{
    private static readonly Vector3 Start = new(0, 0, 0);

    /// <summary>a block and its marker under a moved parent, so only local positions can be right.</summary>
    private static (HeadlessGame Game, SceneObject Block) Shuttle(Vector3 marker, float speed)
    {
        SceneObject block = null!;
        var game = HeadlessGame.With(s =>
        {
            var track = s.Create("track", position: new Vector3(5, 5, 0));
            block = s.Create("block", track, Start);
            var b = s.Create("marker", track, marker);
            s.Create("shuttle").Add(new dwing { childTransform = block, transformB = b, speed = speed });
        });
        return (game, block);
    }

    private static List<float> Xs(HeadlessGame game, SceneObject block, int frames)
    {
        var xs = new List<float>();
        for (int i = 0; i < frames; i++)
        {
            game.Frame();
            xs.Add(block.LocalPosition.X);
        }
        return xs;
    }

    [Fact]
    public void It_heads_for_the_marker_first_and_turns_round_within_a_tenth_of_each_end()
    {
        const float speed = 1f;
        var (game, block) = Shuttle(new Vector3(1, 0, 0), speed);
        // The farthest the block moves in one frame, and so the farthest it can run past the
        // turning threshold before it reverses.
        float step = speed * (float)HeadlessGame.DefaultFrame;

        var xs = Xs(game, block, 200);

        int top = FirstTurn(xs, up: true);
        // A stretch that equals its own sorted copy never went backwards before the turn.
        Assert.Equal(xs.Take(top + 1).Order(), xs.Take(top + 1));
        Assert.InRange(xs[top], 0.9f - 1e-4f, 0.9f + step);
        // The search begins at the top; from frame 0 the first rising step would be taken for the
        // lower turn.
        int bottom = FirstTurn(xs, up: false, from: top);
        Assert.InRange(xs[bottom], 0.1f - step, 0.1f + 1e-4f);
    }

    /// <summary>
    /// Returns the last frame before the direction reverses. Equal neighbours are no turn, so a
    /// block at rest ends in the exception.
    /// </summary>
    private static int FirstTurn(List<float> xs, bool up, int from = 0)
    {
        for (int i = from; i + 1 < xs.Count; i++)
            if (up ? xs[i + 1] < xs[i] : xs[i + 1] > xs[i]) return i;
        throw new Xunit.Sdk.XunitException("the block never turned");
    }

    [Fact]
    public void A_step_longer_than_the_track_lands_on_each_end_in_turn_one_per_frame()
    {
        var (game, block) = Shuttle(new Vector3(1, 0, 0), speed: 60f);

        var xs = Xs(game, block, 4);

        // Had the step not been cut off at the end point, the block would overshoot the track
        // instead of landing exactly on 1 and 0.
        Assert.Equal([1f, 0f, 1f, 0f], xs);
    }

    [Theory]
    [InlineData(0f, 1f)]   // the marker stands at the start
    [InlineData(1f, 0f)]   // the game stands still
    public void It_stays_put(float markerX, float timeScale)
    {
        var (game, block) = Shuttle(new Vector3(markerX, 0, 0), speed: 1f);
        game.Engine.Clock.TimeScale = timeScale;

        var xs = Xs(game, block, 30);

        Assert.All(xs, x => Assert.Equal(Start.X, x));
    }
}
