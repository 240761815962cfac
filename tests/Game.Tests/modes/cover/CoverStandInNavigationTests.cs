using System.Numerics;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Chunks;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>
/// The code-built stand-in street walks on its own navigation data while it stands, and takes it along when it
/// goes: the chunks of later levels must not be walked, or checked, on a street that is no longer there.
/// </summary>
public class CoverStandInNavigationTests
{
    public static IEnumerable<object[]> StreetChunks() =>
        CoverContentTests.CoverChunks().Where(c => ((string)c[0]).StartsWith("Cover_Street_"));

    [Fact]
    public void The_stand_in_walks_on_its_street_until_it_is_destroyed()
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        var standIn = CoverTestChunk.Build(scope.Root.Transform);
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(CoverTestChunk.HostageStart, CoverTestChunk.FinishAt, NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.Complete, path.Status);

        GameObject.DestroyImmediate(standIn.GameObject);
        Assert.False(NavMesh.SamplePosition(Vector3.Zero, out _, 1f, NavMesh.AllAreas));
    }

    [Theory]
    [MemberData(nameof(StreetChunks))]
    public void A_street_chunk_built_after_a_stand_in_level_can_be_played(string name)
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        CoverChunkPrefabs.Register();
        GameObject.DestroyImmediate(CoverTestChunk.Build(scope.Root.Transform).GameObject);

        var chunk = scope.Read(ChunkCorpus.Built(name), name);
        Assert.Empty(CoverChunkCheck.Problems(chunk));
    }
}
