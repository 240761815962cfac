/*
 * Builds boss levels from chunk data and checks the objects and links that result. The first test
 * reads whole shipped chunks through a ChunkScope and inspects controller, camera track, ability
 * schedule and minion spawners. The other two call BossModeExtension directly with small hand-made
 * data, to pin how stored indexes are turned into objects and how bad ones fail. Those failures
 * must surface as ChunkReadException with a message naming the bad reference.
 */
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.Modes.Boss.Abilities;
using Chunkshot.Game.Tests.Chunks;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>The shipped boss chunks read back into boss levels: what blocks 11 and 17 add and fill.</summary>
public class BossAssemblyTests
{
    /// <summary>
    /// Searches inactive children too, and throws with the missing type's name so that a failure
    /// does not show up as a later null reference.
    /// </summary>
    private static T Find<T>(GameObject root) where T : class =>
        root.GetComponentInChildren<T>(includeInactive: true) ?? throw new Xunit.Sdk.XunitException($"no {typeof(T).Name} in the chunk");

    [Theory]
    [InlineData("Boss_Kaiju_01", 4.5f, 22f)]
    [InlineData("Boss_Kaiju_02", 5f, 20f)]
    public void A_boss_chunk_becomes_a_boss_level_on_a_closed_track_round_the_boss(string name, float speed, float radius)
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        var chunk = scope.Read(ChunkCorpus.Built(name), name);
        var pattern = chunk.GetComponent<BossPatternController>() ?? throw new Xunit.Sdk.XunitException("no controller at the root");
        var boss = Find<BossEnemy>(chunk);
        Assert.Same(boss, pattern.Boss);
        Assert.Equal(1, pattern.GetEnemiesCount());
        Assert.False(pattern.IsInactive());

        var camera = pattern.LevelCamera!;
        Assert.Same(boss.CameraTarget, camera.Follow);
        Assert.Same(boss.CameraTarget, camera.LookAt);
        var track = pattern.LevelCameraPathTrack!;
        Assert.Equal(speed, track.Speed);
        var path = track.Path!;
        Assert.True(path.Looped);
        Assert.Equal(12, path.WaypointCount);
        // The track should be about as long as a circle round the boss, within 5 percent. For
        // radius 22 the circumference is about 138.2, so lengths from about 131.3 to 145.1 pass.
        Assert.InRange(track.Length, 2f * MathF.PI * radius * 0.95f, 2f * MathF.PI * radius * 1.05f);
        Assert.Same(path, track.dolly!.Path);

        var schedule = Find<BossAbilityController>(chunk)._abilities;
        Assert.Equal(10, schedule.Length);
        Assert.IsType<BossAbility_Roar>(schedule[0].ability);
        Assert.Equal(2f, schedule[0].distance);
        Assert.All(schedule, t => Assert.NotNull(t.ability));

        var frog = Find<MinionSpawnerFrog>(chunk);
        // Positions are distances along the track, so the frog has to spawn before the point that
        // triggers its attack.
        Assert.True(frog._trackSpawnPosition > 0f && frog._trackAttackTriggerPosition > frog._trackSpawnPosition);
        Assert.Equal(10f, frog._speed);
        var drones = Find<MinionSpawnerDrone>(chunk);
        Assert.True(drones._trackSpawnPosition > 0f);
        Assert.Equal(3, drones._spawnCount.from);
        Assert.Equal(3, drones._minionSpawnSide.Length);
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void A_schedule_names_its_abilities_by_position_and_keeps_its_stored_order()
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        var go = new GameObject("Abilities");
        var controller = go.AddComponent<BossAbilityController>();
        var first = new GameObject("First").AddComponent<BossAbility_Roar>();
        first.Transform.SetParent(go.Transform, false);
        var second = new GameObject("Second").AddComponent<BossAbility_Roar>();
        second.Transform.SetParent(go.Transform, false);
        var data = new BossAbilityControllerData
        {
            Id = 0,
            AbilityTriggers = [new BossAbilityTriggerData { index = 1, Distance = 40f }, new BossAbilityTriggerData { index = 0, Distance = 10f }],
        };

        // An index picks an ability by its place under the controller: 1 is Second, 0 is First.
        // The result stays in stored order, 40 before 10, and is not sorted by distance.
        BossModeExtension.WriteAbilities(controller, data);

        Assert.Equal([(second, 40f), (first, 10f)], controller._abilities.Select(t => ((BossAbility_Roar)t.ability!, t.distance)).ToArray());
        // Only places 0 and 1 exist, so index 2 must be refused with a message that names it.
        data.AbilityTriggers.Add(new BossAbilityTriggerData { index = 2, Distance = 5f });
        var e = Assert.Throws<ChunkReadException>(() => BossModeExtension.WriteAbilities(controller, data, new ChunkObjects("boss", [go.Transform])));
        Assert.Contains("ability index 2", e.Message);
    }

    [Fact]
    public void A_record_naming_an_object_the_chunk_does_not_have_fails_the_assembly_cleanly()
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        var extension = new BossModeExtension(() => new BossModeLinks { _cameraPrefabs = [new()] });
        // Without this flag the record counts as absent and WriteToTransforms would do nothing, so
        // neither error could appear.
        extension.Data.IsCorrect = true;
        extension.Data.BossId = 5;
        var root = new GameObject("Root");
        var e = Assert.Throws<ChunkReadException>(() => extension.WriteToTransforms(new ChunkObjects("boss", [root.Transform])));
        Assert.Contains("BossId 5 is out of range", e.Message);
        var missing = Assert.Throws<ChunkReadException>(() =>
        {
            // Id 0 now resolves to Root, which gets past the range check and fails one step later
            // because Root carries no BossEnemy.
            extension.Data.BossId = 0;
            extension.WriteToTransforms(new ChunkObjects("boss", [root.Transform]));
        });
        Assert.Contains("has no BossEnemy", missing.Message);
    }
}
