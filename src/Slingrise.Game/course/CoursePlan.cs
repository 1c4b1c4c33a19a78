using Slingrise.Game.course.scenery;

namespace Slingrise.Game.course;

/// <summary>
/// what a course seed lays: which member of each colour group and which upper layout are shown
/// (<see cref="Layout"/>, one number for all six choices), and the seed of the endless bands above
/// (<see cref="Bands"/>), from which each band draws its own generator by its place in the climb.
/// seeds are shuffled on their way to plans, so neighbouring seeds lay unrelated courses.
/// </summary>
public readonly record struct CoursePlan(int Layout, int Bands)
{
    /// <summary>the choices of a layout, in order: the five colour groups, then the upper layouts.</summary>
    public static readonly int[] ChoiceSizes =
        [ColourBands.Cyan.Length, ColourBands.Yellow.Length, ColourBands.Orange.Length, ColourBands.Greem.Length, ColourBands.Pink.Length, UpperLayouts.All.Length];

    /// <summary>how many different laid-out courses there are.</summary>
    public static readonly int Layouts = ChoiceSizes.Aggregate(1, (a, b) => a * b);

    /// <summary>band seeds a random course draws from: every one of them, with any layout, has a code.</summary>
    public static readonly int BandSeeds = (int)(CourseCode.SeedCount / Layouts);

    // a multiplier with no factor of the alphabet's size (a prime) shuffles the seeds one to one
    private const long Shuffle = 25_214_903_917;
    private static readonly long Unshuffle = Inverse(Shuffle % CourseCode.SeedCount, CourseCode.SeedCount);

    public static CoursePlan Of(long seed)
    {
        long shuffled = (long)((Int128)seed * Shuffle % CourseCode.SeedCount);
        return new((int)(shuffled % Layouts), (int)(shuffled / Layouts));
    }

    public long Seed => (long)((Int128)(Layout + (long)Layouts * Bands) * Unshuffle % CourseCode.SeedCount);

    private static long Inverse(long a, long m)
    {
        (long r0, long r1, long s0, long s1) = (m, a, 0, 1);
        while (r1 != 0)
        {
            long q = r0 / r1;
            (r0, r1, s0, s1) = (r1, r0 - q * r1, s1, s0 - q * s1);
        }
        return (s0 % m + m) % m;
    }

    /// <summary>the layout made of one member of each choice, 0 for the first member.</summary>
    public static int LayoutOf(ReadOnlySpan<int> choices)
    {
        int layout = 0;
        for (int i = ChoiceSizes.Length - 1; i >= 0; i--) layout = layout * ChoiceSizes[i] + choices[i];
        return layout;
    }

    /// <summary>the member shown of choice <paramref name="index"/> (see <see cref="ChoiceSizes"/>), from 0.</summary>
    public int Choice(int index)
    {
        int rest = Layout;
        for (int i = 0; i < index; i++) rest /= ChoiceSizes[i];
        return rest % ChoiceSizes[index];
    }

    /// <summary>the seed of the generator of band <paramref name="band"/> (0 for the opening band, 1 for the first above the laid-out course) of the endless bands <paramref name="bands"/>.</summary>
    public static int BandSeed(int bands, int band) => (int)SeedMix.Of((ulong)(uint)bands << 32 | (uint)band);
}
