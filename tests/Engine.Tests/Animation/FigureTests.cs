/*
 * Checks the built figure: its bone tree and size, the swapping of named parts, and how the
 * presets differ. VerticalExtent measures a figure from its part views, and the first test
 * compares that with the recipe's height. The swap test changes a figure made from a template and
 * then copies it, to show that the copy owns its bones and parts. The preset test needs no scene,
 * as it works from the computed proportions.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Animation;

public class FigureTests
{
    /// <summary>
    /// Finds the lowest and highest world height over the corners of each part's box. A rounded
    /// part is measured by its box too.
    /// </summary>
    private static (float bottom, float top) VerticalExtent(GameObject root)
    {
        var views = new List<FigurePartView>();
        root.GetComponentsInChildren(views);
        // Starts inside out so that the first corner sets both ends; a figure without part views
        // would return these starting values.
        float lo = float.MaxValue, hi = float.MinValue;
        foreach (var v in views)
        {
            var half = v.Part.Size * 0.5f;
            for (var i = 0; i < 8; i++)
            {
                // Three bits of i choose the sign on X, Y and Z, which walks the eight corners: i
                // = 5 gives +X, -Y, +Z.
                var corner = new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z);
                var y = v.Transform.TransformPoint(corner).Y;
                lo = MathF.Min(lo, y);
                hi = MathF.Max(hi, y);
            }
        }
        return (lo, hi);
    }

    [Theory]
    [InlineData(1.8f, 1f, HeadShape.Box)]
    [InlineData(1.55f, 1.1f, HeadShape.Round)]
    [InlineData(4.5f, 0.9f, HeadShape.Bean)]
    public void AFigureStandsOnItsOriginAtItsHeightWithAChunkyBuild(float height, float headSize, HeadShape shape)
    {
        using var t = TestHost.Create();
        // Headwear is left off because the expected top below accounts for the head alone.
        var spec = new FigureRecipe { Height = height, HeadSize = headSize, HeadShape = shape, Headwear = Headwear.None };
        var root = FigureBuilder.Build(spec);
        var rig = root.GetComponent<FigureRig>()!;
        // The bone without a parent in the table must hang directly from the figure's root object.
        foreach (var (bone, parent) in FigureBones.Hierarchy)
            Assert.Same(parent is null ? root.Transform : rig.Bone(parent), rig.Bone(bone).Parent);
        var (bottom, top) = VerticalExtent(root);
        Assert.Equal(0f, bottom, 0.02f * height);
        // The head's share of 0.27 scales with HeadSize and the rest stays: height 1.55 with head
        // size 1.1 gives 1.55 * 1.027, about 1.59. A head size of 1 gives the height itself.
        var expectedTop = height * (0.73f + 0.27f * headSize);
        Assert.Equal(expectedTop, top, 0.03f * height);
        var headHeight = rig.Proportions.HeadHeight;
        Assert.True(headHeight / top > 0.22f, "the head takes a big share of the height");
        var hand = rig.Bone(FigureBones.LeftHand).Position.Y;
        var knee = rig.Bone(FigureBones.LeftLowerLeg).Position.Y;
        var hips = rig.Bone(FigureBones.Hips).Position.Y;
        Assert.InRange(hand, knee, hips + 0.05f * height); // short arms: hands end around the hips
    }

    [Fact]
    public void PartsAreSwappedByNameAndCopiesOfAFigureUseTheirOwnBones()
    {
        using var t = TestHost.Create();
        Templates.Register("Test/Figure", () => FigureBuilder.Build(FigurePresets.Enemy));
        var a = Templates.Instantiate("Test/Figure")!;
        var rig = a.GetComponent<FigureRig>()!;
        Assert.Contains("Head", rig.PartNames);
        Assert.Contains("Visor", rig.PartNames); // the enemy wears a cap

        var round = new FigurePart("Head", FigureBones.Head, PartShape.Sphere, new Vector3(0.5f), new Vector3(0, 0.25f, 0), Color.Red);
        // The new part has the name of an existing one, so it must take its place; the checks
        // below expect a single "Head" both among the bone's children and in the part names.
        rig.SetPart(round);
        var gun = new GameObject("Pistol");
        rig.SetPart("Weapon", FigureBones.RightHand, gun);
        t.RunFrames(1);
        var head = rig.Bone(FigureBones.Head);
        var heads = head.Children.Where(c => c.GameObject.Name == FigureParts.ObjectName("Head")).ToList();
        Assert.Single(heads);
        Assert.Equal(PartShape.Sphere, heads[0].GetComponent<FigurePartView>()!.Part.Shape);
        Assert.Single(rig.PartNames, n => n == "Head");
        Assert.Same(rig.Bone(FigureBones.RightHand), gun.Transform.Parent);
        var drawn = heads[0].GetComponent<MeshRenderer>()!;
        // The mesh itself must measure 0.5, the part's size.
        Assert.Equal(0.5f, drawn.Mesh!.Bounds.Size.Y, 3);
        rig.SetPartColor("Head", Color.Blue);
        Assert.Equal(Color.Blue, heads[0].GetComponent<FigurePartView>()!.Color);
        Assert.Equal(Color.Blue, drawn.SharedMaterial!.Color);

        // Copied after the swaps, so the copy must carry a weapon as well, but a separate object
        // from the original's.
        var b = GameObject.Instantiate(a);
        var rigB = b.GetComponent<FigureRig>()!;
        Assert.True(rigB.Bone(FigureBones.Head).IsChildOf(b.Transform));
        Assert.True(rigB.TryGetPart("Weapon", out var gunB));
        Assert.NotSame(gun, gunB);
        Assert.True(rigB.RemovePart("Weapon"));
        Assert.False(rigB.TryGetPart("Weapon", out _));
        // Removing the weapon from the copy must leave the original's in place; a shared part
        // table would fail here.
        Assert.True(rig.TryGetPart("Weapon", out _));
    }

    [Fact]
    public void FamiliesDifferInSizeAndColour()
    {
        var enemy = FigureProportions.For(FigurePresets.Enemy);
        var hostage = FigureProportions.For(FigurePresets.Hostage);
        var boss = FigureProportions.For(FigurePresets.Boss);
        Assert.True(hostage.TotalHeight < enemy.TotalHeight && enemy.TotalHeight < boss.TotalHeight);
        Assert.True(boss.ChestWidth > 2f * enemy.ChestWidth);
        Assert.NotEqual(FigurePresets.Enemy.Colors.Shirt, FigurePresets.Hostage.Colors.Shirt);
    }
}
