/*
 * Draws from ParticleRandom and from a System.Random with the same seed in lockstep and requires
 * equal values, so reseeding must reproduce the library's sequence exactly.
 */
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Tests.Rendering;

public class ParticleRandomTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-7)]
    [InlineData(12345 * 7919 + 3)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Its_draws_are_those_of_a_seeded_Random_and_a_new_seed_starts_over(int seed)
    {
        var random = new ParticleRandom();
        // Another seed and 100 draws leave used state behind, which the second Reseed has to
        // replace completely.
        random.Reseed(seed ^ 0x5555);
        for (int i = 0; i < 100; i++) random.NextSingle();
        random.Reseed(seed);
        var expected = new Random(seed);
        // Interleaving four kinds of draw means that one consuming the wrong amount of the
        // sequence puts the later ones out of step.
        for (int i = 0; i < 3000; i++)
        {
            Assert.Equal(expected.NextSingle(), random.NextSingle());
            Assert.Equal(expected.Next(1000), random.Next(1000));
            Assert.Equal(expected.NextDouble(), random.NextDouble());
            Assert.Equal(expected.Next(), random.Next());
        }
    }
}
