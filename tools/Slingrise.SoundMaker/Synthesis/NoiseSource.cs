namespace Slingrise.SoundMaker.Synthesis;

/// <summary>White noise from a fixed seed (xorshift), so every run renders the same bytes.</summary>
internal sealed class NoiseSource(uint seed)
{
    private uint _state = seed == 0 ? 1 : seed;

    public double Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state / (double)uint.MaxValue * 2 - 1;
    }
}
