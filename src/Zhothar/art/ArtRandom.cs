namespace Zhothar.Art;

/// <summary>A small seeded shuffle of numbers, so every painting of the crypt comes out the same.</summary>
internal sealed class ArtRandom(uint seed)
{
    private uint _state = seed == 0 ? 0x9e3779b9u : seed;

    /// <summary>A number from 0 (inclusive) to 1 (exclusive).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / 16777216f;
    }

    public float Range(float min, float max) => min + ((max - min) * Next());

    public int Pick(int count) => Math.Min(count - 1, (int)(Next() * count));
}
