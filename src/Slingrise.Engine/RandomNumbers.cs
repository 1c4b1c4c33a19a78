namespace Slingrise.Engine;

/// <summary>
/// a random generator: the engine's one shared generator (the game never seeds it; tests and
/// replays may), or one of the game's own, seeded, for draws that must come out the same every time.
/// </summary>
public sealed class RandomNumbers
{
    private Random _random;

    public RandomNumbers() => _random = new Random();

    /// <summary>a generator whose draws follow from <paramref name="seed"/> alone.</summary>
    public RandomNumbers(int seed) => _random = new Random(seed);

    public void Seed(int seed) => _random = new Random(seed);

    /// <summary>a float from min to max.</summary>
    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    /// <summary>an integer in [a, b): a inclusive, b exclusive; a when the range is empty.</summary>
    public int Range(int a, int b) => b <= a ? a : _random.Next(a, b);
}
