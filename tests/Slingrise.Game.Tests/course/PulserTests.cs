/*
 * Pins how two behaviours that pulse an object's scale, changesize2 and chsize3, move between a
 * start scale and their target. Scales builds a one-object scene in a headless game, steps it and
 * returns the X scale left by each frame, and the tests read the phases back out of that list. The
 * start and time scales go in before the first frame, so the first sample already reflects them.
 */
using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Testing;
using Slingrise.Game.course;

namespace Slingrise.Game.Tests.course;

public class PulserTests
{
    // 0.03 s frames and 0.1 s phases: t runs 0, 0.3, 0.6, 0.9 and stops past 1
    private const double FrameSeconds = 0.03;
    private const float Phase = 0.1f;
    private const float Base = 0.5f;

    private static List<float> Scales(Behaviour pulser, int frames, float startScale = Base, float timeScale = 1f)
    {
        SceneObject obj = null!;
        var game = HeadlessGame.With(s =>
        {
            obj = s.Create("pulse");
            obj.LocalScale = new Vector3(startScale);
            obj.Add(pulser);
        });
        game.Engine.Clock.TimeScale = timeScale;
        var xs = new List<float>();
        for (int i = 0; i < frames; i++)
        {
            game.Frame(FrameSeconds);
            xs.Add(obj.LocalScale.X);
        }
        return xs;
    }

    public static TheoryData<Behaviour, float> Pulsers => new()
    {
        { new changesize2 { scaleDuration = Phase }, 23.6709f },
        { new chsize3 { scaleDuration = Phase }, 1.546293f },
    };

    [Theory]
    [MemberData(nameof(Pulsers))]
    public void Each_phase_ends_short_of_its_end_scale_and_the_next_starts_exactly_at_it(Behaviour pulser, float target)
    {
        var xs = Scales(pulser, 40);

        // IndexOf compares floats exactly, so the target must be hit to the last bit. If it never
        // is, growEnd is -1, the taken list is empty and grow[0] throws.
        int growEnd = xs.IndexOf(target);
        var grow = xs.Take(growEnd).Distinct().ToList();
        Assert.Equal(Base, grow[0]);
        Assert.True(grow.Count >= 3 && grow.All(x => x < target), "grows in steps, never reaching the target");

        // The search starts at growEnd because the opening frames also stand at Base and would
        // match at once.
        int shrinkEnd = xs.FindIndex(growEnd, x => x == Base);
        var shrink = xs.Skip(growEnd).Take(shrinkEnd - growEnd).Distinct().ToList();
        Assert.True(shrink.Count >= 3 && shrink.All(x => x > Base), "shrinks in steps, never reaching the start");

        Assert.True(xs.Skip(shrinkEnd).Any(x => x == target), "grows again");
    }

    [Theory]
    [InlineData(1.546293f, 1f)] // already at its target
    [InlineData(Base, 0f)]      // the game stands still
    public void It_keeps_its_scale(float startScale, float timeScale)
    {
        var xs = Scales(new chsize3 { scaleDuration = Phase }, 20, startScale, timeScale);

        Assert.All(xs, x => Assert.Equal(startScale, x));
    }

    [Fact]
    public void A_phase_of_zero_seconds_alternates_between_start_and_target()
    {
        var xs = Scales(new chsize3 { scaleDuration = 0 }, 12);

        Assert.Equal([Base, 1.546293f], xs.Distinct().Order());
        // Twelve frames make eleven neighbouring pairs; at least four must differ, so settling on
        // one value fails.
        Assert.True(xs.Zip(xs.Skip(1)).Count(p => p.First != p.Second) >= 4);
    }
}
