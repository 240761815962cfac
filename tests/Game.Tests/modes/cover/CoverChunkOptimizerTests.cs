/*
 * Runs the optimizer for one frame on a hand-made hierarchy with one listed branch and one
 * unlisted piece, then compares their materials.
 */
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The chunk optimizer hides the renderers under its listed parts when the level starts, and only those.</summary>
public class CoverChunkOptimizerTests
{
    [Fact]
    public void The_listed_parts_lose_their_materials_and_the_rest_keep_theirs()
    {
        using var host = TestHost.Create();
        var chunk = new GameObject("Chunk");
        // Gives the renderer the requested number of materials, so the test can tell emptied slots
        // from removed ones.
        MeshRenderer Piece(string name, Transform parent, int materials)
        {
            var go = new GameObject(name);
            go.Transform.SetParent(parent, false);
            var renderer = go.AddComponent<MeshRenderer>();
            renderer.SharedMaterials = Enumerable.Range(0, materials).Select(_ => (Material?)new Material(Color.White)).ToArray();
            return renderer;
        }
        var hidden = Piece("Backyard", chunk.Transform, 2);
        var hiddenChild = Piece("Fence", hidden.Transform, 1);
        var seen = Piece("Street", chunk.Transform, 1);
        var optimizer = chunk.AddComponent<CoverModeChunkOptimizer>();
        // Lists just the backyard; the fence must be found through its parent.
        optimizer._invisiblePrefabs.Add(hidden.Transform);

        // The optimizer acts when the frame runs, so the list has to be filled before this.
        host.RunFrames(1);

        Assert.Equal([hidden, hiddenChild], optimizer.InvisibleRenderers);
        Assert.All(optimizer.InvisibleRenderers, r => Assert.All(r.SharedMaterials, Assert.Null));
        // Both slots remain, now holding null: hiding must not shorten the material array.
        Assert.Equal(2, hidden.MaterialCount);
        Assert.NotNull(seen.SharedMaterial);
    }
}
