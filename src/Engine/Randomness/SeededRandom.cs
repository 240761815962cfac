using System.Numerics;

namespace Chunkshot.Engine.Randomness;

/// <summary>
/// A small deterministic generator (xoshiro128**, seeded through splitmix32). The same seed gives the same
/// draws on every machine; <see cref="State"/> saves and restores the position in the stream.
/// </summary>
public sealed class SeededRandom
{
    private uint _s0, _s1, _s2, _s3;

    public SeededRandom(int seed) => Reset(seed);

    /// <summary>The seed of the last reset.</summary>
    public int Seed { get; private set; }

    public RandomState State
    {
        get => new(_s0, _s1, _s2, _s3);
        set
        {
            (_s0, _s1, _s2, _s3) = (value.S0, value.S1, value.S2, value.S3);
            // An all-zero state would stick at zero forever.
            if ((_s0 | _s1 | _s2 | _s3) == 0) _s0 = 1;
        }
    }

    public void Reset(int seed)
    {
        Seed = seed;
        var x = (uint)seed;
        _s0 = SplitMix(ref x);
        _s1 = SplitMix(ref x);
        _s2 = SplitMix(ref x);
        _s3 = SplitMix(ref x);
        if ((_s0 | _s1 | _s2 | _s3) == 0) _s0 = 1;
    }

    /// <summary>32 uniform bits.</summary>
    public uint NextUInt()
    {
        var result = BitOperations.RotateLeft(_s1 * 5, 7) * 9;
        var t = _s1 << 9;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = BitOperations.RotateLeft(_s3, 11);
        return result;
    }

    /// <summary>A non-negative int.</summary>
    public int Next() => (int)(NextUInt() >> 1);

    /// <summary>Uniform in [0, bound) without modulo bias; 0 when bound is 0 or less.</summary>
    public int Next(int bound) => bound <= 0 ? 0 : (int)NextBelow((uint)bound);

    /// <summary>Uniform in [min, maxExclusive); min when the range is empty.</summary>
    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        return (int)(min + (long)NextBelow((uint)((long)maxExclusive - min)));
    }

    /// <summary>Uniform in [min, maxInclusive].</summary>
    public float Range(float min, float maxInclusive) => min + (maxInclusive - min) * ValueInclusive;

    /// <summary>Uniform in [0, 1).</summary>
    public float Value => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>Uniform in [0, 1].</summary>
    public float ValueInclusive => (NextUInt() >> 8) * (1f / 16777215f);

    /// <summary>A point uniformly inside the unit ball.</summary>
    public Vector3 InsideUnitSphere
    {
        get
        {
            // Rejection from the cube keeps the draw count per point small (about 1.9 on average).
            while (true)
            {
                var p = new Vector3(Value * 2f - 1f, Value * 2f - 1f, Value * 2f - 1f);
                if (p.LengthSquared() <= 1f) return p;
            }
        }
    }

    /// <summary>A direction uniformly on the unit sphere.</summary>
    public Vector3 OnUnitSphere
    {
        get
        {
            var z = Value * 2f - 1f;
            var phi = Value * (2f * MathF.PI);
            var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
            return new Vector3(r * MathF.Cos(phi), r * MathF.Sin(phi), z);
        }
    }

    /// <summary>A point uniformly inside the unit disc.</summary>
    public Vector2 InsideUnitCircle
    {
        get
        {
            var r = MathF.Sqrt(Value);
            var phi = Value * (2f * MathF.PI);
            return new Vector2(r * MathF.Cos(phi), r * MathF.Sin(phi));
        }
    }

    /// <summary>Fisher-Yates shuffle in place.</summary>
    public void Shuffle<T>(IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var j = Next(n);
            (list[j], list[n - 1]) = (list[n - 1], list[j]);
        }
    }

    // Lemire's multiply-and-reject: exact uniformity with one draw in the common case.
    private uint NextBelow(uint bound)
    {
        var m = (ulong)NextUInt() * bound;
        var low = (uint)m;
        if (low < bound)
        {
            var threshold = (0u - bound) % bound;
            while (low < threshold)
            {
                m = (ulong)NextUInt() * bound;
                low = (uint)m;
            }
        }
        return (uint)(m >> 32);
    }

    private static uint SplitMix(ref uint x)
    {
        var z = x += 0x9E3779B9u;
        z = (z ^ (z >> 16)) * 0x85EBCA6Bu;
        z = (z ^ (z >> 13)) * 0xC2B2AE35u;
        return z ^ (z >> 16);
    }
}
