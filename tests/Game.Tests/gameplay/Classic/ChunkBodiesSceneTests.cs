using Chunkshot.Engine.Physics;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Tests.Gameplay.Classic;

/// <summary>
/// A classic level builds its chunks without bodies: only the chunk in play and the next one have colliders in the
/// physics world, and a chunk gets its own when it becomes the next.
/// </summary>
public sealed class ChunkBodiesSceneTests
{
    private static PatternController? Current => GameServices.IsActive ? GameServices.CurveProgress?.CurrentPattern : null;

    private static (int InWorld, int All) Colliders(PatternController chunk)
    {
        var colliders = new List<Collider>();
        chunk.GameObject.GetComponentsInChildren(colliders);
        // Colliders switched off by their own behaviour (a pane before its chunk starts) are in no world anyway.
        colliders.RemoveAll(c => !c.Enabled);
        return (colliders.Count(c => c.IsInWorld), colliders.Count);
    }

    private static void AssertBodies(List<PatternController> floors, int current, string when)
    {
        // Chunks play from the last index down: current - 1 is next in play.
        for (int i = 0; i < floors.Count; i++)
        {
            var (inWorld, all) = Colliders(floors[i]);
            if (i == current || i == current - 1)
                Assert.True(all == 0 || inWorld == all, $"{when}: chunk {i} ({floors[i].Name}, {(i == current ? "in play" : "next")}) has {inWorld} of {all} colliders in the world");
            else if (i < current - 1)
                Assert.True(inWorld == 0, $"{when}: later chunk {i} ({floors[i].Name}) has {inWorld} of {all} colliders in the world");
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(15)]
    public void OnlyTheChunkInPlayAndTheNextHaveBodiesAndTheOneAfterGetsThemWhenItIsNext(int level)
    {
        using var scene = new ClassicSceneScope(level);
        var player = scene.Player();
        scene.LoadLevel();
        var game = player.Begin();
        scene.HoldEnemyFire();
        var floors = game.Patterns;
        Assert.True(floors.Count >= 3, $"level {level} has {floors.Count} floors");
        int start = floors.IndexOf(Current!);
        Assert.Equal(floors.Count - 1, start);
        Assert.True(Colliders(floors[start - 2]).All > 0, "the chunk after next has colliders to hold");
        AssertBodies(floors, start, "at the start");
        var waiting = new List<KillableRagdoll>();
        floors[start - 2].GameObject.GetComponentsInChildren(waiting);
        Assert.All(waiting, w => Assert.Null(w.SkinContainer));

        player.PlayUntil(game, () => Current != floors[start] || game.IsGameOver, 3000);
        Assert.False(game.IsGameOver, $"level {level} was lost in its first chunk");
        AssertBodies(floors, start - 1, "in the second chunk");
        Assert.True(Colliders(floors[start - 2]).InWorld > 0, "the chunk that became next has its bodies");
    }
}
