/*
 * Tests the grouping and batching behind instanced drawing at two levels. The first two tests
 * drive an InstanceRenderingItem directly, which holds one group's matrices by instance id and
 * cuts them into batches. The others go through InstanceRenderingService, which sorts records into
 * such items, keeps static and moving ones apart, and queues the draws when Render is called.
 * Those tests create a TestHost first, since they make game objects and read the graphics queue.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Gameplay.Rendering;

namespace Chunkshot.Game.Tests.Gameplay.Rendering;

public class InstanceRenderingServiceTests
{
    /// <summary>
    /// The edges are a full batch and one instance more: 1024 spills a single matrix into a second
    /// batch, and 2500 splits into 1023 + 1023 + 454.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "1")]
    [InlineData(1023, "1023")]
    [InlineData(1024, "1023,1")]
    [InlineData(2500, "1023,1023,454")]
    public void AGroupIsDrawnInBatchesOfAtMost1023(int instances, string lengths)
    {
        var item = new InstanceRenderingService.InstanceRenderingItem(1, Meshes.Cube, new Material(), InstanceRenderingService.MAX_BATCH_SIZE, null);
        // The instance number is stored as the X translation, which System.Numerics keeps in M41,
        // so the matrices themselves show which instance they belong to.
        for (int i = 0; i < instances; i++) item.Add(i, Matrix4x4.CreateTranslation(i, 0, 0));
        var batches = item.GetBatches();
        Assert.Equal(lengths, string.Join(",", batches.Select(b => b.Length)));
        // Every instance once, in order of adding.
        var xs = batches.SelectMany(b => b.ToArray()).Select(m => (int)m.M41).ToList();
        Assert.Equal(Enumerable.Range(0, instances), xs);
    }

    [Fact]
    public void RemovingAnInstanceKeepsTheOthersWithTheirOwnMatrices()
    {
        // Ids 10 to 14 start at X 0 to 4, in batches of two. Removing 11 drops X 1, and removing
        // the unknown 99 does nothing. Updating 14 turns 4 into 40, and adding 12 a second time
        // replaces its 2 with 20 instead of making another instance. That leaves 0, 3, 20 and 40
        // in two full batches.
        var item = new InstanceRenderingService.InstanceRenderingItem(1, Meshes.Cube, new Material(), 2, null);
        for (int i = 0; i < 5; i++) item.Add(10 + i, Matrix4x4.CreateTranslation(i, 0, 0));
        item.Remove(11);
        item.Remove(99);
        item.Update(14, Matrix4x4.CreateTranslation(40, 0, 0));
        item.Add(12, Matrix4x4.CreateTranslation(20, 0, 0));
        // Sorted because the test fixes which matrices remain, not their order after a removal.
        var xs = item.GetBatches().SelectMany(b => b.ToArray()).Select(m => (int)m.M41).OrderBy(x => x);
        Assert.Equal([0, 3, 20, 40], xs);
        Assert.Equal([2, 2], item.GetBatches().Select(b => b.Length));
    }

    // Same mesh and material share a group; another property block or material makes its own.
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 2)]
    public void RecordsAreGroupedByMeshMaterialAndPropertyBlock(bool otherBlock, bool otherMaterial, int groups)
    {
        using var host = TestHost.Create();
        var material = new Material(Color.Red);
        var block = new MaterialPropertyBlock();
        var service = new InstanceRenderingService();
        var a = new GameObject("A").Transform;
        var b = new GameObject("B").Transform;
        b.Position = new Vector3(3, 0, 0);
        service.Add(new InstanceRenderData(1, Meshes.Cube, material, block, a), false);
        // The other material has the same colour but is a separate object, and that alone is
        // enough for a group of its own.
        var bMaterial = otherMaterial ? new Material(Color.Red) : material;
        service.Add(new InstanceRenderData(2, Meshes.Cube, bMaterial, otherBlock ? new MaterialPropertyBlock() : block, b), false);
        Assert.Equal(groups, service.DynamicItems.Count);
        Assert.Empty(service.StaticItems);

        service.Render();
        var draws = Graphics.QueuedInstanced;
        // One draw is queued per group, and both positions must turn up whether they share a draw
        // or not.
        Assert.Equal(groups, draws.Count);
        var positions = draws.SelectMany(d => d.Matrices.ToArray()).Select(m => m.Translation.X).OrderBy(x => x);
        Assert.Equal([0f, 3f], positions);
    }

    [Fact]
    public void StaticAndMovingPropsAreKeptApartAndAnUnknownRecordChangesNothing()
    {
        using var host = TestHost.Create();
        var service = new InstanceRenderingService();
        var material = new Material();
        var t = new GameObject("Prop").Transform;
        var record = new InstanceRenderData(7, Meshes.Cube, material, null, t);
        service.Add(record, true);
        // The record was added as static, so with the flag false these two calls find no match
        // among the moving ones. They must neither create a group there nor take the record out of
        // the static one.
        service.Update(record, false);
        service.Remove(record, false);
        Assert.Empty(service.DynamicItems);
        Assert.Equal(1, service.StaticItems.Single().Count);

        t.Position = new Vector3(0, 5, 0);
        // With the matching flag the moved transform is taken up, and Render queues the new height
        // of 5.
        service.Update(record, true);
        service.Render();
        Assert.Equal(5f, Graphics.QueuedInstanced.Single().Matrices.Span[0].Translation.Y);
    }
}
