/*
 * Exercises MaterialPropertyBlock.Assign by its values, its version and its allocations. Cases
 * pairs two text specs, the earlier content and the source, and Block turns each into a real
 * property block before the copy. The pairs vary the number, order and kinds of names, since a
 * copy may overwrite, add or remove entries. The other tests cover repeated copies into reserved
 * room and a block copied onto itself.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using P = Chunkshot.Engine.Rendering.ShaderProperties;

namespace Chunkshot.Engine.Tests.Rendering;

/// <summary>A set made a copy of another holds exactly the other's values, whatever it held before.</summary>
public class MaterialPropertiesAssignTests
{
    /// <summary>
    /// Shared by the blocks, so a copied texture can be compared with the source's by reference.
    /// </summary>
    private static readonly Texture Tex = new(2, 2);

    // What the set held before, what it is made a copy of.
    public static TheoryData<string, string> Cases => new()
    {
        { "", "f:_Fill=0.5 v:_Point=1" },
        { "f:_Fill=0.1 v:_Point=2", "f:_Fill=0.5 v:_Point=1" },
        { "f:_Fill=0.1 f:_RimSize=0.2", "f:_Fill=0.5" },
        { "f:_Fill=0.1", "f:_Fill=0.5 f:_RimSize=0.3" },
        { "f:_Fill=0.1 f:_RimSize=0.2", "f:_Fill=0.5 f:_PlaneColorPower=0.3" },
        { "f:_Fill=0.1 t:_MainTex=1", "f:_Fill=0.1 t:_MainTex=0" },
        { "f:_Fill=0.1 v:_Point=2 t:_MainTex=1", "" },
        { "f:_RimSize=0.2 f:_Fill=0.1 v:_Point=2 v:_RimColor=3", "f:_Fill=0.5 f:_RimSize=0.3 v:_RimColor=1 v:_Point=4" },
        { "f:_Fill=0.1 f:_RimSize=0.2 f:_Opacity=0.3", "f:_Fill=0.5 f:_RimSize=0.3 f:_Opacity=0.6" },
        // Sets of many names (materials): looked up through an index.
        { "", Many(0.5f, reversed: false) },
        { Many(0.1f, reversed: false), Many(0.5f, reversed: false) },
        { Many(0.1f, reversed: true), Many(0.5f, reversed: false) },
        { Many(0.1f, reversed: false), "f:_Fill=0.5 v:_Point=1" },
    };

    /// <summary>
    /// Gives _Value1 to _Value11 the value times their number, so 0.5 puts 1.5 in _Value3 and a
    /// mix-up between names shows. Reversing changes the order of the floats but not their values.
    /// </summary>
    private static string Many(float value, bool reversed)
    {
        var items = Enumerable.Range(1, 11).Select(i => $"f:_Value{i}={value * i}");
        return string.Join(' ', reversed ? items.Reverse() : items) + " v:_Point=1";
    }

    /// <summary>
    /// Reads items of the form kind:name=value, separated by spaces. The kind is f for a float, v
    /// for a vector, and otherwise a texture, where 0 passes null. A vector is spread from its
    /// number: v:_Point=2 becomes (2, 4, 0, 1).
    /// </summary>
    private static MaterialPropertyBlock Block(string spec)
    {
        var block = new MaterialPropertyBlock();
        // Without RemoveEmptyEntries the empty spec would yield one empty item, and item[0] would
        // throw on it.
        foreach (var item in spec.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The name starts at index 2, after the kind and the colon, and ends before the equals
            // sign.
            var (kind, name, value) = (item[0], item[2..item.IndexOf('=')], float.Parse(item[(item.IndexOf('=') + 1)..]));
            if (kind == 'f') block.SetFloat(name, value);
            else if (kind == 'v') block.SetVector(name, new Vector4(value, 2f * value, 0f, 1f));
            else block.SetTexture(name, value > 0f ? Tex : null);
        }
        return block;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_copy_holds_exactly_the_others_values(string held, string other)
    {
        var into = Block(held);
        var from = Block(other);
        var version = into.Version;
        into.Assign(from);
        Assert.Equal(from.Floats, into.Floats);
        Assert.Equal(from.Vectors, into.Vectors);
        Assert.Equal(from.Textures, into.Textures);
        Assert.NotEqual(version, into.Version);
        // Each name still finds its own value, and a name set afterwards is kept beside them.
        foreach (var (name, value) in from.Floats) Assert.Equal(value, into.GetFloat(name, -1f));
        foreach (var (name, value) in from.Vectors) Assert.Equal(value, into.GetVector(name));
        into.SetFloat(P.PlaneColorPower, 0.75f);
        Assert.Equal(0.75f, into.GetFloat(P.PlaneColorPower));
        // Setting a new name adds one entry; overwriting one that came with the copy adds none.
        Assert.Equal(from.Floats.Count + (from.HasFloat(P.PlaneColorPower) ? 0 : 1), into.Floats.Count);
    }

    [Fact]
    public void Copies_between_blocks_of_other_names_stay_in_the_reserved_room()
    {
        // The two sources have no name in common but four floats each, so every copy swaps all the
        // names while the count stays within the reserved four.
        var first = Block("f:_Fill=0.1 f:_RimSize=0.2 f:_PlaneColorPower=0.3 f:_Opacity=0.4");
        var second = Block("f:_Glossiness=0.5 f:_Metallic=0.6 f:_Cutoff=0.7 f:_Strength=0.8");
        MaterialPropertyBlock Reserved()
        {
            var block = new MaterialPropertyBlock();
            block.Reserve(4, 0, 0);
            return block;
        }
        // A warm-up on another block, so the measured one meets its first copies with only the room it reserved.
        var warm = Reserved();
        warm.Assign(first);
        warm.Assign(second);
        var into = Reserved();
        // The counter covers this thread alone, so tests running in parallel do not disturb it.
        // Anything that allocates between the two readings would fail the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        into.Assign(first);
        into.Assign(second);
        into.Assign(first);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(first.Floats, into.Floats);
    }

    [Fact]
    public void A_block_given_back_to_its_own_holder_keeps_its_values()
    {
        using var f = new RenderFixture();
        var box = f.AddBox("box", Vector3.Zero);
        var block = new MaterialPropertyBlock();
        block.SetFloat(P.Fill, 0.5f);
        box.SetPropertyBlock(block);
        // If the getter hands out the renderer's own block, source and target are one object, and
        // clearing the target before copying would wipe the values.
        box.SetPropertyBlock(box.PropertyBlock);
        Assert.Equal(0.5f, box.PropertyBlock!.GetFloat(P.Fill));
        var own = new MaterialPropertyBlock();
        own.Assign(block);
        // The same self-copy, made directly on a block.
        own.Assign(own);
        Assert.Equal(block.Floats, own.Floats);
    }
}
