namespace Slingrise.Engine;

/// <summary>the one shared random generator. the game never seeds it; tests and replays may.</summary>
public sealed class RandomNumbers
{
    private Random _random = new();

    public void Seed(int seed) => _random = new Random(seed);

    /// <summary>a float from min to max.</summary>
    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    /// <summary>an integer in [a, b): a inclusive, b exclusive; a when the range is empty.</summary>
    public int Range(int a, int b) => b <= a ? a : _random.Next(a, b);
}
