namespace Chunkshot.Engine.Audio.Synth;

/// <summary>Seeded white noise (xorshift32): the same seed always gives the same samples, on every machine.</summary>
public struct NoiseSource
{
    private uint _state;

    public NoiseSource(int seed)
    {
        // spread small seeds apart and never start from zero, which xorshift cannot leave
        _state = (uint)seed * 0x9E3779B9u ^ 0x6C8E9CF5u;
        if (_state == 0) _state = 0x6C8E9CF5u;
    }

    /// <summary>Uniform in [-1, 1).</summary>
    public float Next()
    {
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (x >> 8) * (2f / 16777216f) - 1f;
    }
}
