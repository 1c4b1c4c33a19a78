namespace Slingrise.Game.course;

/// <summary>splitmix64's finaliser: neighbouring inputs give unrelated outputs, the same on every machine.</summary>
public static class SeedMix
{
    public static ulong Of(ulong z)
    {
        z += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
