/*
 * Builds a small cover chunk from its written bytes and checks the components that end up on its
 * objects. Build registers the templates, provides the cover block, lets a test alter the file,
 * then writes, parses and assembles it, so an altered value has to pass through the stored format
 * as well. Most tests then look objects up by the ids in CoverChunk and compare fields. The later
 * tests damage a record and check whether the failure comes during assembly or earlier, before
 * objects are created.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Gameplay.Cameras;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Chunks;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Dressing;
using Chunkshot.Game.World.Killing;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>A small cover chunk put through bytes and the reader: the components block 10 adds and fills.</summary>
public class CoverAssemblyTests
{
    /// <summary>
    /// The change is applied to the file before it is written, so it reaches the builder only
    /// through the bytes. The scope is handed back because the caller owns it and must dispose it
    /// once done with the objects.
    /// </summary>
    private static (ChunkScope Scope, ChunkObjects Objects) Build(int strongEnemies, Action<ChunkFile>? change = null)
    {
        var scope = new ChunkScope(CoverChunk.Config());
        CoverChunk.Register();
        CoverChunk.ProvideBlock(strongEnemies);
        var file = CoverChunk.File();
        change?.Invoke(file);
        var read = ChunkFile.Parse(file.Name, file.Write());
        return (scope, ChunkEditor.Build(read, scope.Config, scope.Root.Transform));
    }

    /// <summary>
    /// A missing component fails here with the object's id and the type's name, which says more
    /// than a null reference in a later assertion. Tests that expect a component to be absent call
    /// GetComponent themselves.
    /// </summary>
    private static T On<T>(ChunkObjects o, int id) where T : class =>
        o[id].GameObject.GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"object {id} has no {typeof(T).Name}");

    [Fact]
    public void The_controller_hostage_finish_and_navigation_are_added_and_filled()
    {
        var (scope, o) = Build(strongEnemies: 0);
        // The scope arrives inside a tuple, so it gets its own using variable to be disposed when
        // the test ends.
        using var owned = scope;
        var controller = On<CoverPatternController>(o, CoverChunk.Root);
        Assert.Same(On<AgentRunnerController>(o, CoverChunk.Agent), controller._agent);
        Assert.Same(On<LevelFinish>(o, CoverChunk.Finish), controller._finish);
        Assert.Equal(new Vector3(0, 4, -8), controller._cameraOffset);
        Assert.Equal("Cameras", controller._cameraPrefab?.Name);
        // The property holds the squared distance: 81 stands for 9 units.
        Assert.Equal(81f, controller.SqrDistanceToDisableGlass);

        var agent = On<NavMeshAgent>(o, CoverChunk.Agent);
        Assert.Equal(3.5f, agent.Speed);
        Assert.True(agent.Enabled);
        Assert.Equal([new Vector3(0, 0, 5), new Vector3(0, 0, 15)], On<RunnerWaypoints>(o, CoverChunk.Agent)._waypoints);

        Assert.True(On<LevelFinish>(o, CoverChunk.Finish)._isCrowding);
        var box = On<BoxCollider>(o, CoverChunk.Finish);
        Assert.True(box.IsTrigger);
        Assert.Equal(new Vector3(4, 2, 1), box.Size);

        var surface = On<NavMeshSurface>(o, CoverChunk.Root);
        Assert.True(surface.Handle.IsValid);
        // The floor covers 300 square metres, so more than 1000 cells means each averages under
        // 0.3 square metres. A nearly empty surface would fail here even though its handle is
        // valid.
        Assert.True(surface.Data!.CellCount > 1000, $"{surface.Data.CellCount} walkable cells on a 10 x 30 m floor");
        // Sampling the middle of the floor shows that the surface was also added to the global
        // navigation data, not just stored on the component.
        Assert.True(NavMesh.SamplePosition(new Vector3(0, 0, 10), out NavMeshHit _, 1f, NavMesh.AllAreas));
    }

    [Fact]
    public void The_level_camera_follows_the_hostage_along_the_stored_rail()
    {
        var (scope, o) = Build(strongEnemies: 0);
        using var owned = scope;
        var camera = o[CoverChunk.CameraRail].GameObject.GetComponentInChildren<VirtualCamera>()!;
        // Follow and LookAt are compared with the very object built for the hostage, so an equal
        // but separate transform would not do.
        Assert.Same(o[CoverChunk.Agent], camera.Follow);
        Assert.Same(o[CoverChunk.Agent], camera.LookAt);
        var composer = camera.GameObject.GetComponent<Composer>()!;
        Assert.Equal((0.1f, 0f, 0f, 0.9f), (composer.DeadZoneWidth, composer.DeadZoneHeight, composer.SoftZoneWidth, composer.SoftZoneHeight));
        var lookAt = camera.GameObject.GetComponent<CameraLookAt>()!;
        Assert.Equal((0.25f, 0.45f), (lookAt._smoothing, lookAt.offsetDown));

        var path = o[CoverChunk.CameraRail].GameObject.GetComponentInChildren<SmoothPath>()!;
        Assert.Equal([new PathWaypoint(new(0, 6, -4)), new PathWaypoint(new(0, 6, 12), 3)], path.Waypoints);
        var curve = Assert.Single(path.GameObject.GetComponent<CameraRigPathAnimator>()!._curves);
        Assert.Equal(8f, curve.Time);
        // Half the time gives half the value, which checks that the stored keys and tangents came
        // through as a usable curve.
        Assert.Equal(0.5f, curve.Curve.Evaluate(0.5f), 3);
        Assert.NotNull(o[CoverChunk.CameraRail].GameObject.GetComponent<MotionCameras>());
    }

    [Fact]
    public void Spawners_triggers_and_props_get_their_stored_values()
    {
        var (scope, o) = Build(strongEnemies: 3);
        using var owned = scope;
        var trigger = On<SpawnTrigger>(o, CoverChunk.Trigger);
        Assert.True(On<BoxCollider>(o, CoverChunk.Trigger).IsTrigger);

        var a = On<Spawner>(o, CoverChunk.SpawnerA);
        // On also accepts derived types, so the exact check is what shows that an ordinary point
        // did not become a SpawnerArmored.
        Assert.IsType<Spawner>(a);
        Assert.Same(trigger, a._spawnTrigger);
        Assert.Equal(("Enemy", 4, 0.5f, 1, new Vector2(3, 4)), (a._enemyPrefab?.Name, a._spawnCount, a._spawnPeriodSeconds, a._spawnEnemiesCount, a._enemySpeedRange));
        var b = On<Spawner>(o, CoverChunk.SpawnerB);
        // The 3 strong enemies are shared between the two ordinary spawners. A difference of
        // exactly 1 allows 1 and 2 in either order, but not 0 and 3, so the test does not depend
        // on which spawner the draw favours.
        Assert.Equal(3, a.StrongEnemiesCount + b.StrongEnemiesCount);
        Assert.InRange(Math.Abs(a.StrongEnemiesCount - b.StrongEnemiesCount), 1, 1);
        Assert.NotNull(o[CoverChunk.SpawnerB].GameObject.GetComponent<SpawnerPath>());

        var armored = Assert.IsType<SpawnerArmored>(On<Spawner>(o, CoverChunk.Armored));
        // The armoured spawner keeps its own health and takes no share of the strong enemies,
        // which is why the sum above leaves it out.
        Assert.Equal((500, 0, "Brute"), (armored._healthPoints, armored.StrongEnemiesCount, armored._enemyPrefab?.Name));

        var secondary = On<SecondaryHostageSpawner>(o, CoverChunk.Prop);
        Assert.Equal((65535, 1, 2f, 5f), (secondary._spawnerId, secondary._waypointIndex, secondary._initialSpeed, secondary._distanceForEqualSpeed));
        Assert.Same(trigger, secondary._runTrigger);

        var killing = On<KillingRigidbody>(o, CoverChunk.Prop);
        Assert.Equal((12f, 40, true, new Vector3(0, 0, 6)), (killing._impulse, killing._damage, killing._enemyAnnihilation, killing.StartVelocity));
        Assert.Equal(2, On<CoverModeCheckpoint>(o, CoverChunk.Prop)._checkpointIndex);
        Assert.Equal(14f, On<Annihilator>(o, CoverChunk.Prop)._distance);
        var elevator = On<ObstacleLogicElevator>(o, CoverChunk.Prop);
        Assert.Equal((1f, 2f, 0.5f, 1), (elevator._enterTime, elevator._elevateTime, elevator._exitTime, elevator._hostagePathPoint));
        Assert.Equal((25f, Vector3.UnitX), (On<BridgeImpulse>(o, CoverChunk.Prop)._impulse, On<BridgeImpulse>(o, CoverChunk.Prop)._direction));
        var handler = On<ExplosionHandler>(o, CoverChunk.Prop);
        Assert.Equal([o[CoverChunk.SpawnerA].GameObject], handler._explosionTargets);
        Assert.Equal([o[CoverChunk.Finish].GameObject], handler._activateElements);
        Assert.Equal([o[CoverChunk.Prop]], On<CoverModeChunkOptimizer>(o, CoverChunk.Root)._invisiblePrefabs);
        var building = On<GeneratedBuilding>(o, CoverChunk.Prop);
        var colliders = new List<Collider>();
        // Before this frame ends, the list would still hold the colliders being replaced, and
        // Assert.Single would fail.
        scope.Host.RunFrames(1); // the replaced colliders go at the end of the frame
        o[CoverChunk.Prop].GameObject.GetComponents(colliders);
        Assert.Equal(new Vector3(2, 2, 2), Assert.IsType<BoxCollider>(Assert.Single(colliders)).Size);
        Assert.Equal(new Vector3(0, 1, 0), building._colliderCenter);
    }

    [Fact]
    public void The_root_named_abc_logs_its_hash_and_the_same_chunk_chooses_the_same_points_twice()
    {
        // Both counts are kept in a fixed order, so the comparison notices a different split even
        // when the total is the same 5.
        int[] Counts(ChunkObjects o) => [On<Spawner>(o, CoverChunk.SpawnerA).StrongEnemiesCount, On<Spawner>(o, CoverChunk.SpawnerB).StrongEnemiesCount];
        var (first, o1) = Build(strongEnemies: 5);
        int[] once;
        // The first scope is disposed before the second chunk is built, so the equal split cannot
        // come from state the first one still holds. Its log and counts must therefore be read
        // inside this block.
        using (first)
        {
            Assert.Contains(first.Log.Messages, m => m.Text == "controllerHash 1099313834");
            once = Counts(o1);
        }
        var (second, o2) = Build(strongEnemies: 5);
        using (second) Assert.Equal(once, Counts(o2));
    }

    [Fact]
    public void A_record_that_is_not_correct_changes_nothing()
    {
        // The flag is written with the block, so the reader takes the record as absent and skips
        // the assembly: no controller, no spawners and no hash in the log.
        var (scope, o) = Build(0, file => CoverChunk.Extension(file).Data.IsCorrect = false);
        using var owned = scope;
        Assert.Null(o[CoverChunk.Root].GameObject.GetComponent<CoverPatternController>());
        Assert.Null(o[CoverChunk.SpawnerA].GameObject.GetComponent<Spawner>());
        Assert.DoesNotContain(scope.Log.Messages, m => m.Text.StartsWith("controllerHash"));
    }

    [Fact]
    public void An_empty_run_adds_no_waypoints_and_a_missing_hostage_runner_fails_the_read()
    {
        var (scope, o) = Build(0, file => CoverChunk.Extension(file).Data.AgentWaypoints.Clear());
        // Without waypoints the component itself is left out, instead of being added with an empty
        // list.
        using (scope) Assert.Null(o[CoverChunk.Agent].GameObject.GetComponent<RunnerWaypoints>());

        // The finish is a real object, so the id is in range. What fails is the later step that
        // looks for a runner on it, and the message names that step.
        var e = Assert.Throws<ChunkReadException>(() => Build(0, file => CoverChunk.Extension(file).Data.AgentId = CoverChunk.Finish));
        Assert.Contains("has no AgentRunnerController", e.Problem);
        Assert.Contains("assembly step 2", e.Record);
    }

    [Fact]
    public void A_template_index_past_the_links_fails_the_read_as_a_chunk_that_does_not_build()
    {
        // Index 9 is a well-formed number, so parsing accepts it. Only the assembly, which has the
        // enemy templates at hand, can tell that it points past them.
        var e = Assert.Throws<ChunkReadException>(() => Build(0, file => CoverChunk.Extension(file).Data.SpawnPoints[0].PrefabId = 9));
        Assert.Contains("block 10 (CoverModeExtension) assembly", e.Record);
        Assert.Equal("abc", e.ChunkName);
    }

    [Theory]
    [InlineData("enemy template past the links", "spawn point 6 PrefabId 9 is past the 2 enemy templates")]
    [InlineData("hostage from a template without a runner", "has no AgentRunnerController")]
    [InlineData("checkpoint on a template without one", "has no CoverModeCheckpoint")]
    public void Records_that_do_not_fit_their_templates_fail_before_any_object_exists(string what, string problem)
    {
        // This test goes through scope.Read instead of Build, so the records are checked against
        // their templates before anything is created. The same index 9 that fails in assembly
        // above is caught here as a record error with a byte offset.
        using var scope = new ChunkScope(CoverChunk.Config());
        CoverChunk.Register();
        CoverChunk.ProvideBlock(0);
        var file = CoverChunk.File();
        var d = CoverChunk.Extension(file).Data;
        // The first word of the description picks the damage, so a new row needs a matching branch
        // here or the file stays intact and nothing is thrown.
        if (what.StartsWith("enemy")) d.SpawnPoints[0].PrefabId = 9;
        if (what.StartsWith("hostage")) d.AgentId = CoverChunk.Prop;
        if (what.StartsWith("checkpoint")) d.Checkpoints[0].Id = CoverChunk.CameraRail;

        var e = Assert.Throws<ChunkReadException>(() => scope.Read(file.Write(), "abc"));
        Assert.Contains(problem, e.Problem);
        Assert.Equal("block 10 (CoverModeExtension) record 0", e.Record);
        Assert.True(e.Offset > 0);
        // No objects at all may be left, so a refused chunk needs no clean-up by its caller.
        Assert.Empty(scope.AllObjects());
    }
}
