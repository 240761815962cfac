/*
 * Tests how props pass from their own renderers to the shared instanced drawing of a level. The
 * constructor turns instancing on and then loads the level scene, Prop builds a two-cube prop in
 * it, and Drawn runs one frame and reads the queued instance positions. The tests change a prop
 * between calls to Drawn, so what they see depends on how many frames have run since the change.
 * The instancing flag is static, so Dispose has to put it back for other tests.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.Rendering;

namespace Chunkshot.Game.Tests.Gameplay.Rendering;

/// <summary>Props handed to the instanced drawing of a loaded level scene; what it draws is read from the headless records.</summary>
public sealed class InstanceRenderControllerTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so this holds the value from before
    /// the constructor sets the flag to true.
    /// </summary>
    private readonly bool _instancing = Graphics.SupportsInstancing;
    private readonly LevelScope _scope = new();
    private readonly Material _material = new(Color.Blue, name: "PropBlue");

    public InstanceRenderControllerTests()
    {
        Graphics.SupportsInstancing = true;
        _scope.LoadScene();
    }

    public void Dispose()
    {
        _scope.Dispose();
        Graphics.SupportsInstancing = _instancing;
    }

    /// <summary>A prop of two cubes a unit apart, under one controller.</summary>
    private InstanceRenderController Prop(Vector3 at, Material? material = null)
    {
        var root = new GameObject("Prop");
        // The root stays inactive until both parts and the controller exist, so the controller
        // first becomes active with its renderers complete.
        root.SetActive(false);
        root.Transform.Position = at;
        for (int i = 0; i < 2; i++)
        {
            var part = new GameObject("Part" + i);
            part.Transform.SetParent(root.Transform, false);
            // The parts sit at local heights 0 and 1, so a prop at (4, 0, 5) is expected at (4, 0,
            // 5) and (4, 1, 5).
            part.Transform.LocalPosition = new Vector3(0, i, 0);
            var r = part.AddComponent<MeshRenderer>();
            r.Mesh = Meshes.Cube;
            r.SharedMaterial = material ?? _material;
        }
        var controller = root.AddComponent<InstanceRenderController>();
        root.SetActive(true);
        return controller;
    }

    /// <summary>
    /// Each call advances the game by one frame, so calls whose result is dropped are there only to
    /// let time pass. The positions are sorted by X and then Y, which keeps the assertions
    /// independent of the order in which instances are stored. A material with no queued draws
    /// gives an empty list.
    /// </summary>
    private List<Vector3> Drawn(Material material)
    {
        _scope.Host.RunFrames(1);
        return Graphics.QueuedInstanced.Where(d => d.Material == material)
            .SelectMany(d => d.Matrices.ToArray()).Select(m => m.Translation).OrderBy(p => p.X).ThenBy(p => p.Y).ToList();
    }

    [Fact]
    public void TwoPropsOfOneMeshAndMaterialDrawAsOneGroupInsteadOfTheirRenderers()
    {
        var a = Prop(new Vector3(0, 0, 5));
        var b = Prop(new Vector3(4, 0, 5));
        _scope.Host.RunFrames(1);
        Assert.All(a.GetRenderers().Concat(b.GetRenderers()), r => Assert.False(r.Enabled));
        // Four cubes from two props share one mesh and one material, hence a single group.
        Assert.Single(LevelServices.InstanceRendering!.DynamicItems);
        Assert.Equal([new(0, 0, 5), new(0, 1, 5), new(4, 0, 5), new(4, 1, 5)], Drawn(_material));
    }

    [Fact]
    public void ADisabledPropVanishesAndComesBackWhereItIsNow()
    {
        var prop = Prop(new Vector3(0, 0, 5));
        Assert.Equal(2, Drawn(_material).Count);
        prop.Enabled = false;
        Assert.Empty(Drawn(_material));
        prop.Transform.Position = new Vector3(-3, 0, 5);
        prop.Enabled = true;
        Assert.Equal([new(-3, 0, 5), new(-3, 1, 5)], Drawn(_material));
    }

    [Fact]
    public void AMovingPropIsDrawnWhereItIs()
    {
        var prop = Prop(new Vector3(0, 0, 5));
        Drawn(_material);
        prop.Transform.Position = new Vector3(2, 0, 5);
        // This frame lets the move be picked up; the positions are checked on the frame after it.
        Drawn(_material);
        Assert.Equal([new(2, 0, 5), new(2, 1, 5)], Drawn(_material));
    }

    [Fact]
    public void ANewMaterialMovesTheInstanceToItsGroupWithinAFrame()
    {
        var prop = Prop(new Vector3(0, 0, 5));
        Drawn(_material);
        var red = new Material(Color.Red, name: "PropRed");
        // Only the upper cube changes material, so afterwards each material should hold one
        // instance: the lower cube at height 0 and this one at height 1.
        prop.GetRenderers()[1].SharedMaterial = red;
        Drawn(_material);
        Assert.Equal([new(0, 0, 5)], Drawn(_material));
        Assert.Equal([new(0, 1, 5)], Drawn(red));
    }

    [Fact]
    public void WithoutInstancingTheRenderersDrawThemselvesAndNothingIsHandedOver()
    {
        // Has to come before Prop, because the controller becomes active there and the constructor
        // has already turned the flag on.
        Graphics.SupportsInstancing = false;
        var prop = Prop(new Vector3(0, 0, 5));
        Assert.Empty(Drawn(_material));
        Assert.All(prop.GetRenderers(), r => Assert.True(r.Enabled));
        Assert.Empty(LevelServices.InstanceRendering!.DynamicItems);
        prop.Enabled = false;
        Assert.All(prop.GetRenderers(), r => Assert.False(r.Enabled));
    }

    [Fact]
    public void OwnPropertyValuesGiveTheInstancesOfAMaterialAGroupOfTheirOwn()
    {
        var a = Prop(new Vector3(0, 0, 5));
        Prop(new Vector3(4, 0, 5));
        Drawn(_material);
        var block = new MaterialPropertyBlock();
        block.SetColor("_Color", Color.Green);
        // The block is addressed by material id and given to the first prop only. Its two cubes
        // then form one draw and the second prop's two cubes another, though all four share mesh
        // and material.
        a.SetMaterialProps(InstanceIds.Of(_material), block);
        _scope.Host.RunFrames(1);
        var draws = Graphics.QueuedInstanced.Where(d => d.Material == _material).ToList();
        Assert.Equal(2, draws.Count);
        Assert.Equal(2, draws.Single(d => d.Properties == block).Matrices.Length);
    }
}
