/*
 * Checks that a seed or a saved state replays the same sequence, that bounded draws stay in range
 * and evenly spread, and that shuffling and the shared generator follow their seed. The
 * statistical tests run on fixed seeds, so a pass or failure repeats from run to run. Their
 * tolerances are a few standard deviations wide, which matters when the draw algorithm changes and
 * the samples change with it.
 */
using Chunkshot.Engine.Randomness;

namespace Chunkshot.Engine.Tests.Randomness;

public class SeededRandomTests
{
    /// <summary>
    /// ToArray makes the draws at once; a lazy query would advance the generator again whenever it
    /// was enumerated.
    /// </summary>
    private static uint[] Draws(SeededRandom r, int n) => Enumerable.Range(0, n).Select(_ => r.NextUInt()).ToArray();

    [Fact]
    public void SameSeedSameSequenceAndStateRestoresIt()
    {
        Assert.Equal(Draws(new SeededRandom(42), 100), Draws(new SeededRandom(42), 100));
        Assert.NotEqual(Draws(new SeededRandom(42), 100), Draws(new SeededRandom(43), 100));

        var r = new SeededRandom(0);
        // Moves off the starting state, so restoring has to bring back a position in mid-sequence
        // and not merely the seed.
        Draws(r, 10);
        var saved = r.State;
        var first = Draws(r, 50);
        r.State = saved;
        Assert.Equal(first, Draws(r, 50));
        r.Reset(0);
        Assert.Equal(0, r.Seed);
        Assert.Equal(Draws(new SeededRandom(0), 5), Draws(r, 5));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(1000)]
    [InlineData(int.MaxValue)]
    public void NextStaysBelowTheBound(int bound)
    {
        // The bound doubles as the seed. With bound 1 the allowed range shrinks to 0..0.
        var r = new SeededRandom(bound);
        for (var i = 0; i < 10000; i++) Assert.InRange(r.Next(bound), 0, bound - 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void EmptyBoundGivesZero(int bound) => Assert.Equal(0, new SeededRandom(1).Next(bound));

    [Fact]
    public void NextIsUniformByChiSquare()
    {
        const int bound = 10, samples = 100_000;
        var counts = new int[bound];
        var r = new SeededRandom(2024);
        // A draw outside 0..9 would throw here as a bad index.
        for (var i = 0; i < samples; i++) counts[r.Next(bound)]++;
        const double expected = samples / (double)bound;
        // With 10,000 expected per bucket, a count of 10,100 adds 100 * 100 / 10,000 = 1.
        var chi2 = counts.Sum(c => (c - expected) * (c - expected) / expected);
        // 9 degrees of freedom: 27.88 is the 0.1 % tail.
        Assert.True(chi2 < 27.88, $"chi-square {chi2:F2}");
    }

    [Fact]
    public void LargeBoundHasNoModuloBias()
    {
        // 2^32 mod this bound leaves the lower two thirds of the range with three preimages each and the
        // rest with two: a modulo draw lands below two thirds 75 % of the time instead of 66.7 %.
        const int bound = 0x60000000;
        var r = new SeededRandom(99);
        var below = 0;
        const int samples = 200_000;
        for (var i = 0; i < samples; i++)
            if (r.Next(bound) < bound / 3 * 2) below++;
        // The standard deviation of this share is about 0.001, so the band reaches some six
        // deviations either side of 0.667 and still excludes 0.75.
        Assert.InRange(below / (double)samples, 0.66, 0.674);
    }

    [Fact]
    public void RangesAndValues()
    {
        var r = new SeededRandom(5);
        for (var i = 0; i < 5000; i++)
        {
            Assert.InRange(r.Range(-3, 4), -3, 3);
            // This span is 2^32 - 1, which wraps to -1 if computed as an int.
            Assert.InRange(r.Range(int.MinValue, int.MaxValue), int.MinValue, int.MaxValue - 1);
            Assert.InRange(r.Range(2f, 2.5f), 2f, 2.5f);
            var v = r.Value;
            Assert.True(v >= 0f && v < 1f);
            Assert.InRange(r.InsideUnitSphere.Length(), 0f, 1f);
            Assert.InRange(r.OnUnitSphere.Length(), 0.9999f, 1.0001f);
            Assert.InRange(r.InsideUnitCircle.Length(), 0f, 1.0001f);
        }
        // Empty and reversed ranges return the first argument.
        Assert.Equal(5, r.Range(5, 5));
        Assert.Equal(5, r.Range(5, 1));
    }

    [Fact]
    public void ShuffleIsADeterministicPermutation()
    {
        var a = Enumerable.Range(0, 100).ToList();
        var b = Enumerable.Range(0, 100).ToList();
        new SeededRandom(8).Shuffle(a);
        new SeededRandom(8).Shuffle(b);
        Assert.Equal(a, b);
        Assert.Equal(Enumerable.Range(0, 100), a.Order());
        // Rules out a shuffle that does nothing, which would pass the two checks above.
        Assert.NotEqual(Enumerable.Range(0, 100), a);

        // Every element reaches every slot about equally often.
        var firstSlot = new int[4];
        var r = new SeededRandom(1);
        for (var i = 0; i < 8000; i++)
        {
            // Starts from sorted order in each round, so the counts measure a single shuffle.
            var list = new[] { 0, 1, 2, 3 };
            r.Shuffle(list);
            firstSlot[list[0]]++;
        }
        // 2,000 expected per value, with a standard deviation near 39.
        Assert.All(firstSlot, c => Assert.InRange(c, 1850, 2150));
    }

    [Fact]
    public void SharedGeneratorFollowsItsSeed()
    {
        SharedRandom.InitState(77);
        var shared = Enumerable.Range(0, 20).Select(_ => SharedRandom.Next(1000)).ToArray();
        var own = new SeededRandom(77);
        Assert.Equal(Enumerable.Range(0, 20).Select(_ => own.Next(1000)), shared);
        Assert.Equal(77, SharedRandom.Seed);
    }
}
