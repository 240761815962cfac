/*
 * Checks that renderers cloned with GameObject.Instantiate keep their materials apart once one of
 * them changes. Box builds an original with two red slots, the tests clone it while it is
 * unchanged, and only then apply a change to one side. The theory runs three kinds of change
 * against either side and inspects the material lists, while the last test follows a chain of
 * copies through to the collected draws.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tests.Rendering;

/// <summary>
/// A copied renderer shares its original's material list until one of them changes it: then only that one
/// changes, whichever side it is, and each still draws with its own materials.
/// </summary>
public class RendererCopyTests
{
    /// <summary>
    /// These instances are shared by the test cases, so a change may assign them but must not alter
    /// them; the case that writes a colour does so on the renderer's own copy.
    /// </summary>
    private static readonly Material Green = new(Color.Green, name: "green");
    private static readonly Material Blue = new(Color.Blue, name: "blue");

    /// <summary>A way to give a renderer other materials than it had.</summary>
    public sealed record Change(string Name, Action<MeshRenderer> Apply)
    {
        /// <summary>
        /// Makes the change show up by its name where a test case is printed, instead of the
        /// record's default listing with its delegate.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Pairs each change with both sides, true for the copy and false for the original: three
    /// changes give six cases.
    /// </summary>
    public static TheoryData<Change, bool> Changes()
    {
        var data = new TheoryData<Change, bool>();
        foreach (var change in new Change[]
        {
            new("shared material set", r => r.SharedMaterial = Green),
            new("shared materials set", r => r.SharedMaterials = [Green, Blue]),
            new("own material coloured", r => r.Material!.Color = Color.Green),
        })
        {
            data.Add(change, true);
            data.Add(change, false);
        }
        return data;
    }

    private static MeshRenderer Box(RenderFixture f)
    {
        var box = f.AddBox("box", Vector3.Zero);
        // Two slots let the tests notice a change to the list's length as well as to its first
        // entry.
        box.SharedMaterials = [f.Red, f.Red];
        return box;
    }

    [Theory, MemberData(nameof(Changes))]
    public void A_change_after_copying_reaches_only_the_side_that_made_it(Change change, bool onTheCopy)
    {
        using var f = new RenderFixture();
        var original = Box(f);
        var copy = GameObject.Instantiate(original.GameObject).GetComponent<MeshRenderer>()!;
        // A second copy that is never changed shows that a third holder of the list is left alone
        // too, not just the other side of the pair.
        var second = GameObject.Instantiate(original.GameObject).GetComponent<MeshRenderer>()!;
        var (changed, untouched) = onTheCopy ? (copy, original) : (original, copy);
        change.Apply(changed);
        Assert.NotSame(f.Red, changed.SharedMaterial);
        // The three changes all leave green in the first slot, so one check serves them all.
        Assert.Equal(Color.Green, changed.SharedMaterial!.Color);
        foreach (var other in new[] { untouched, second })
            Assert.Equal([f.Red, f.Red], other.SharedMaterials);
        // Catches a colour written into the shared red material itself, which comparing references
        // would miss.
        Assert.Equal(new Color(0.8f, 0.1f, 0.1f), f.Red.Color);
    }

    [Fact]
    public void Copies_of_copies_draw_their_own_materials()
    {
        using var f = new RenderFixture();
        f.AddCamera();
        var original = Box(f);
        var copy = GameObject.Instantiate(original.GameObject, new Vector3(2, 0, 0), Quaternion.Identity).GetComponent<MeshRenderer>()!;
        var copyOfCopy = GameObject.Instantiate(copy.GameObject, new Vector3(-2, 0, 0), Quaternion.Identity).GetComponent<MeshRenderer>()!;
        // Both copies exist by now, so these changes come after sharing began. The middle and the
        // first of the chain change, and the last must keep red.
        copy.SharedMaterial = Green;
        original.SharedMaterial = Blue;
        var drawn = f.Step().Cameras[0].Meshes
            .Where(m => m.SubMesh == 0)
            .ToDictionary(m => m.World.Translation.X, m => m.Material);
        Assert.Equal(Blue, drawn[0]);
        Assert.Equal(Green, drawn[2]);
        Assert.Equal(f.Red, drawn[-2]);
        Assert.Equal([f.Red, f.Red], copyOfCopy.SharedMaterials);
    }
}
