/*
 * Checks that a MeshRenderer's property overrides can be set, cleared and set again without
 * allocating, and that the collected draws reflect the latest state. Values are filled into a
 * MaterialPropertyBlock and handed over with SetPropertyBlock, and either an empty block or null
 * clears them. Reserving on both the block and the renderer beforehand makes even the first use
 * free of allocation.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tests.Rendering;

/// <summary>Overrides that come and go on a renderer: a flash, a fade, a rim.</summary>
public class RendererPropertyBlockTests
{
    [Fact]
    public void Overrides_cleared_and_set_again_draw_as_set_and_make_no_garbage()
    {
        using var f = new RenderFixture();
        f.AddCamera();
        var box = f.AddBox("box", Vector3.Zero);
        var block = new MaterialPropertyBlock();
        var empty = new MaterialPropertyBlock();
        block.SetFloat(ShaderProperties.Opacity, 0.5f);
        block.SetColor(ShaderProperties.Color, Color.Red);
        box.SetPropertyBlock(block);
        // Handing over a block without values counts as clearing, so the draw carries no
        // properties at all instead of an empty set.
        box.SetPropertyBlock(empty);
        Assert.False(box.HasPropertyBlock);
        Assert.Null(box.PropertyBlock);
        Assert.Null(Assert.Single(f.Step().Cameras[0].Meshes).Properties);

        var bytes = SteadyAllocation.Bytes(() =>
        {
            box.SetPropertyBlock(block);
            box.SetPropertyBlock(null);
            // Ends with the overrides set, because the draw checked below relies on them.
            box.SetPropertyBlock(block);
        });
        Assert.Equal(0, bytes);
        var drawn = Assert.Single(f.Step().Cameras[0].Meshes).Properties!;
        Assert.Equal(0.5f, drawn.GetFloat(ShaderProperties.Opacity));
        Assert.Equal(Color.Red, drawn.GetColor(ShaderProperties.Color));
    }

    [Fact]
    public void A_reserved_block_takes_its_first_overrides_without_garbage_and_a_copy_gets_none_of_it()
    {
        using var f = new RenderFixture();
        var box = f.AddBox("box", Vector3.Zero);
        box.ReservePropertyBlock(2, 2, 0);
        // Reserved room must not look like an override while it holds no values.
        Assert.Null(box.PropertyBlock);
        // Cloned after the reservation but before any values are set, so the copy must end up with
        // no overrides.
        var copy = GameObject.Instantiate(box.GameObject).GetComponent<MeshRenderer>()!;
        var block = new MaterialPropertyBlock();
        block.Reserve(2, 2, 0);
        // Measures filling the block as well as handing it over, so both reservations above are
        // needed for a result of 0.
        long before = GC.GetAllocatedBytesForCurrentThread();
        block.SetFloat(ShaderProperties.Opacity, 0.25f);
        block.SetColor(ShaderProperties.Color, Color.Blue);
        box.SetPropertyBlock(block);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0.25f, box.PropertyBlock!.GetFloat(ShaderProperties.Opacity));
        Assert.Null(copy.PropertyBlock);
    }
}
