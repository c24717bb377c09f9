namespace Zhothar.Art;

/// <summary>A seeded xorshift hiss, so every sound comes out exactly the same each time it is made.</summary>
internal sealed class SoundNoise(uint seed)
{
    private uint _state = seed == 0 ? 0x2545f491u : seed;

    /// <summary>A number from 0 (inclusive) to 1 (exclusive).</summary>
    public float Unit()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / 16777216f;
    }

    /// <summary>White noise, from -1 to 1.</summary>
    public float Next() => (2f * Unit()) - 1f;

    public float Range(float min, float max) => min + ((max - min) * Unit());
}
