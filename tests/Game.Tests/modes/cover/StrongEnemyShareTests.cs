/*
 * Checks how StrongEnemyShare.Distribute divides a number of strong enemies among spawn points.
 * Eligible points, neither armoured nor ignoring difficulty, each get the whole quotient, and the
 * remainder goes one apiece to points drawn with a seed from ChunkNameHash.Compute. The other
 * tests pin down that seed: the same name repeats its draw, different names vary it, and the hash
 * keeps fixed values.
 */
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>How a level's strong enemies spread over its spawn points, and the chunk-name hash that seeds the choice.</summary>
public class StrongEnemyShareTests
{
    // Points: D default, A armoured, I default that ignores difficulty settings.
    [Theory]
    [InlineData(7, "DDD", 2, 1)]
    [InlineData(2, "DDDDD", 0, 2)]
    [InlineData(6, "DDD", 2, 0)]
    [InlineData(5, "", 0, 0)]
    [InlineData(5, "AA", 0, 0)]
    [InlineData(5, "II", 0, 0)]
    [InlineData(3, "DIAD", 1, 1)]
    [InlineData(0, "DDD", 0, 0)]
    public void Eligible_points_share_exactly_the_strong_enemies(int strong, string kinds, int each, int drawn)
    {
        // 7 over "DDD" gives each 2 and draws 1 point, so 2 + 2 + 3 = 7. In "DIAD" only the two D
        // points count, so 3 gives each 1 and draws 1.
        var points = kinds.Select(k => new SpawnPointData
        {
            PointType = k == 'A' ? SpawnPointType.Armored : SpawnPointType.Default,
            IgnoreDifficultySettings = k == 'I',
        }).ToList();
        var share = StrongEnemyShare.Distribute(points, strong, ChunkNameHash.Compute("Cover_Street_01"));

        Assert.Equal(each, share.Each);
        Assert.Equal(drawn, share.Chosen.Count);
        Assert.Equal(share.Chosen.Count, share.Chosen.Distinct().Count());
        Assert.All(share.Chosen, p => Assert.False(p.IsArmored || p.IgnoreDifficultySettings));
        var eligible = points.Where(p => !p.IsArmored && !p.IgnoreDifficultySettings).ToList();
        // With no eligible point, as in "AA", the sum is 0 although 5 were asked for, so the total
        // is checked only when someone can take it.
        if (eligible.Count > 0) Assert.Equal(strong, eligible.Sum(share.CountFor));
        // A point that ignores difficulty is never drawn, yet CountFor still answers the common
        // share for it, outside the total above.
        Assert.All(points.Where(p => p.IgnoreDifficultySettings), p => Assert.Equal(each, share.CountFor(p)));
    }

    [Fact]
    public void The_choice_depends_only_on_the_name()
    {
        // Two enemies over six points make a quotient of 0, so the whole result is which two
        // points are drawn.
        var points = Enumerable.Range(0, 6).Select(_ => new SpawnPointData()).ToList();
        string Choice(string name) => string.Join(",", StrongEnemyShare.Distribute(points, 2, ChunkNameHash.Compute(name)).Chosen.Select(p => points.IndexOf(p)));

        Assert.Equal(Choice("Cover_Default_01"), Choice("Cover_Default_01"));
        var names = Enumerable.Range(1, 8).Select(i => $"Cover_Default_0{i}").ToList();
        Assert.True(names.Select(Choice).Distinct().Count() > 1, "eight chunk names all chose the same points");
    }

    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    [InlineData("ab\0cd", 1099313834 - 'c' + 0)]
    public void The_chunk_name_hash_matches_its_known_values(string name, int expected)
    {
        // Text from the NUL onwards must not change the hash, so this name has to hash like "ab".
        if (name.Contains('\0')) Assert.Equal(ChunkNameHash.Compute("ab"), ChunkNameHash.Compute(name));
        else Assert.Equal(expected, ChunkNameHash.Compute(name));
    }
}
