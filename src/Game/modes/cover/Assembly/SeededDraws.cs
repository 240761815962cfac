namespace Chunkshot.Game.Modes.Cover;

/// <summary>Uniform integer draws that depend only on the seed (SplitMix64), so a chunk always gets the same choice.</summary>
public sealed class SeededDraws
{
    private ulong _state;

    public SeededDraws(int seed) => _state = unchecked((ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL);

    /// <summary>A draw in [0, bound); bound must be positive.</summary>
    public int Next(int bound)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(bound, 1);
        // Rejection keeps the draw uniform for bounds that do not divide 2^32.
        ulong limit = uint.MaxValue - (uint.MaxValue % (uint)bound);
        while (true)
        {
            uint v = (uint)(NextRaw() >> 32);
            if (v < limit) return (int)(v % (uint)bound);
        }
    }

    private ulong NextRaw()
    {
        unchecked
        {
            ulong z = _state += 0x9E3779B97F4A7C15UL;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
    }
}
