/*
 * Loads shipped tutorial chunks through a ChunkScope and inspects the tutorial components found
 * under the loaded root. The tests run no frames, so they see the state that loading alone
 * produces. The first two check that tutorials are present, with their start progress and, for the
 * classic ones, their target; the last measures the drawn ball from its mesh and compares it with
 * the point the tutorial aims at.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.World.Tutorials;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Tests.Chunks;

/// <summary>The shipped tutorial chunks bring their tutorials, configured, when a level loads them.</summary>
public class TutorialChunkTests
{
    [Theory]
    [InlineData("Tutorial_KillEnemy_01", TutorialType.KillEnemy, 0.08f)]
    [InlineData("Tutorial_Explosion_01", TutorialType.Explosion, 0.3f)]
    public void A_classic_tutorial_chunk_points_its_tutorial_at_its_target(string chunk, TutorialType type, float start)
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        var root = scope.Read(ChunkCorpus.Built(chunk), chunk);
        var found = new List<Tutorial>();
        // Inactive objects are searched too, since a tutorial may still be switched off after
        // loading; Single below then demands exactly one.
        root.GetComponentsInChildren(found, includeInactive: true);

        var tutorial = Assert.Single(found);
        Assert.Equal(type, tutorial.Type);
        Assert.Equal(start, tutorial.StartProgress, 3);
        Assert.NotNull(tutorial.TargetObject);
        // The target has to be an object of this loaded chunk, not one outside its root.
        Assert.True(tutorial.TargetObject!.Transform.IsChildOf(root.Transform));
        if (type == TutorialType.Explosion) Assert.NotNull(tutorial.TargetObject.GetComponent<Explosive>());
        else Assert.NotNull(tutorial.TargetObject.GetComponent<IKillable>() ?? tutorial.TargetObject.GetComponentInChildren<IKillable>());
    }

    [Fact]
    public void The_armoured_and_energy_chunks_carry_their_own_tutorials()
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        var armored = scope.Read(ChunkCorpus.Built("Tutorial_Armored_01"), "Tutorial_Armored_01");
        var energy = scope.Read(ChunkCorpus.Built("Tutorial_EnergySphere_01"), "Tutorial_EnergySphere_01");

        Assert.NotNull(armored.GetComponentInChildren<ArmoredTutorial>(includeInactive: true));
        var sphere = energy.GetComponentInChildren<EnergySphereTutorial>(includeInactive: true);
        Assert.NotNull(sphere);
        Assert.Equal(0.18f, sphere!.StartProgress, 3);
    }

    // The tutorial aims, and judges shots, at the sphere's own transform: that must be the ball the player sees,
    // not the glow on the floor under it (a low camera sees no floor behind a window sill).
    [Theory]
    [InlineData("Tutorial_EnergySphere_01")]
    [InlineData("Tutorial_event_An_midl_20")]
    [InlineData("Tutorial_event_An_cot_116")]
    public void An_energy_tutorial_aims_at_the_middle_of_the_ball_it_shows(string chunk)
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        var root = scope.Read(ChunkCorpus.Built(chunk), chunk);
        var tutorial = root.GetComponentInChildren<EnergySphereTutorial>(includeInactive: true)!;
        var renderer = tutorial.GetComponent<MeshRenderer>()!;
        // A material's index is also the index of the submesh it draws, so finding the lamp
        // material by reference picks out the ball. FindIndex gives -1 when it is absent.
        int ball = Array.FindIndex(renderer.SharedMaterials, m => ReferenceEquals(m, ChunkMaterials.Get(PrefabRole.Lamp)));
        Assert.True(ball >= 0, "the sphere draws no ball");

        var mesh = renderer.Mesh!;
        var points = new List<Vector3>();
        foreach (int i in mesh.GetIndices(ball)) points.Add(renderer.Transform.TransformPoint(mesh.Vertices[i]));
        // Averages over triangle indices, so a vertex shared by several triangles counts once for
        // each of them.
        var centre = points.Aggregate(Vector3.Zero, (a, b) => a + b) / points.Count;
        float radius = points.Max(p => Vector3.Distance(p, centre));

        var target = Assert.IsType<Vector3>(tutorial.TargetPoint);
        // The tolerance scales with the ball: a radius of 0.5 allows the aim to be off by less
        // than 0.05.
        Assert.True(Vector3.Distance(target, centre) < radius * 0.1f, $"aims at {target}, the ball is at {centre} (radius {radius})");
    }
}
