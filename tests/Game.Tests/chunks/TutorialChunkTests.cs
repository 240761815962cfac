using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.Chunks;

/// <summary>The shipped tutorial chunks bring their tutorials, configured, when a level loads them.</summary>
public class TutorialChunkTests
{
    [Theory]
    [InlineData("Tutorial_KillEnemy_01", TutorialType.KillEnemy, 0.08f)]
    [InlineData("Tutorial_Explosion_01", TutorialType.Explosion, 0.14f)]
    public void A_classic_tutorial_chunk_points_its_tutorial_at_its_target(string chunk, TutorialType type, float start)
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        var root = scope.Read(ChunkCorpus.Built(chunk), chunk);
        var found = new List<Tutorial>();
        root.GetComponentsInChildren(found, includeInactive: true);

        var tutorial = Assert.Single(found);
        Assert.Equal(type, tutorial.Type);
        Assert.Equal(start, tutorial.StartProgress, 3);
        Assert.NotNull(tutorial.TargetObject);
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
}
