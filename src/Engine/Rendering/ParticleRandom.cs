namespace Chunkshot.Engine.Rendering;

/// <summary>
/// The draws of <c>new Random(seed)</c>, in a generator that can be seeded again: a particle system makes it with
/// itself and seeds it at its first play, so the draws stay those of a seeded <see cref="Random"/> while the first
/// play in combat makes no garbage. Not a <see cref="Random"/>: that base would make a generator of its own.
/// </summary>
internal sealed class ParticleRandom
{
    private const int Seeding = 161803398;
    private readonly int[] _seeds = new int[56];
    private int _next, _nextp;

    public bool IsSeeded { get; private set; }

    /// <summary>Starts the stream of <c>new Random(seed)</c> again from its start.</summary>
    public void Reseed(int seed)
    {
        var s = _seeds;
        Array.Clear(s);
        int subtraction = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
        int mj = Seeding - subtraction;
        s[55] = mj;
        int mk = 1, ii = 0;
        for (int i = 1; i < 55; i++)
        {
            if ((ii += 21) >= 55) ii -= 55;
            s[ii] = mk;
            mk = mj - mk;
            if (mk < 0) mk += int.MaxValue;
            mj = s[ii];
        }
        for (int k = 1; k < 5; k++)
        {
            for (int i = 1; i < 56; i++)
            {
                int n = i + 30;
                if (n >= 55) n -= 55;
                s[i] -= s[1 + n];
                if (s[i] < 0) s[i] += int.MaxValue;
            }
        }
        _next = 0;
        _nextp = 21;
        IsSeeded = true;
    }

    private int InternalSample()
    {
        int next = _next, nextp = _nextp;
        if (++next >= 56) next = 1;
        if (++nextp >= 56) nextp = 1;
        int value = _seeds[next] - _seeds[nextp];
        if (value == int.MaxValue) value--;
        if (value < 0) value += int.MaxValue;
        _seeds[next] = value;
        _next = next;
        _nextp = nextp;
        return value;
    }

    private double Sample() => InternalSample() * (1.0 / int.MaxValue);

    public double NextDouble() => Sample();

    public float NextSingle() => (float)Sample();

    public int Next() => InternalSample();

    public int Next(int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxValue);
        return (int)(Sample() * maxValue);
    }
}
