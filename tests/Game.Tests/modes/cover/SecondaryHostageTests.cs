/*
 * Places secondary hostage spawners in a cover run arena and checks when their hostages run, where
 * they are restored and how fast they chase. Each hostage's own path is the main run cut off
 * before its spawner's waypoint index, so an index on the main run becomes an own index by
 * subtracting that number. A run starts from a trigger or from the checkpoint event, which
 * restarts just the spawner ids saved in static player data. Tests touching that data reset it
 * when they end.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>Secondary hostages: made standing at level start, restored running at a checkpoint, and keeping behind the main one.</summary>
public class SecondaryHostageTests
{
    private const string Template = "Tests/Cover/SecondaryHostage";

    /// <summary>
    /// Waypoints stand 3 units apart, so index i is at x = 2 + 3i; index 6, for example, is at x =
    /// 20.
    /// </summary>
    private static readonly Vector3[] Run =
    [
        new(2, 0, 0), new(5, 0, 0), new(8, 0, 0), new(11, 0, 0), new(14, 0, 0), new(17, 0, 0), new(20, 0, 0), new(23, 0, 0), new(26, 0, 0),
    ];

    private static SecondaryHostageSpawner Spawner(CoverRunArena arena, int id, int waypoint, Vector3 at)
    {
        // The template is a factory that builds a minimal runner from code, so no asset has to be
        // loaded. A test with two spawners registers it twice under the same name.
        Templates.Register(Template, () =>
        {
            var go = new GameObject("Secondary") { Tag = LevelTriggers.RunningAgentTag };
            var agent = go.AddComponent<NavMeshAgent>();
            agent.Speed = 3f;
            agent.Radius = CoverChunkPrefabs.RunnerRadius;
            go.AddComponent<AgentRunnerController>();
            return go;
        });
        var go = new GameObject("Spawner" + id);
        go.Transform.SetParent(arena.Root.Transform, false);
        go.Transform.Position = at;
        var spawner = go.AddComponent<SecondaryHostageSpawner>();
        // The prefab, id and waypoint are all set before the caller runs a frame, which is when
        // the spawner makes its hostage.
        spawner.HostagePrefab = Templates.Get(Template);
        spawner.SpawnerId = id;
        spawner.WaypointIndex = waypoint;
        return spawner;
    }

    [Fact]
    public void A_checkpoint_restore_brings_back_only_the_hostages_running_at_it_behind_the_main_one_on_their_own_index()
    {
        // The main hostage stands at x = 18, just short of waypoint 6 at x = 20, which matches the
        // saved index below.
        using var arena = new CoverRunArena(new Vector3(18, 0, 0), Run);
        Var.CurrentHostageWaypointIndex = 6;
        // Spawner 7 is listed as running at the checkpoint and spawner 8 is not; that is the only
        // reason they are treated differently on restore.
        Var.RunningSecondaryHostagesOnCheckpoint = [7];
        try
        {
            var running = Spawner(arena, 7, waypoint: 4, at: new Vector3(4, 0, 3));
            var standing = Spawner(arena, 8, waypoint: 1, at: new Vector3(6, 0, -3));
            arena.Host.RunFrames(2);
            Assert.Equal(2, arena.Pattern.SecondaryHostages.Count);
            Assert.All(arena.Pattern.SecondaryHostages, h => Assert.NotNull(h.GetComponent<SecondaryHostage>()));
            // Each one runs the tail of the main hostage's run from its own waypoint.
            Assert.Equal(Run[4..], running.Hostage!.Waypoints!.Waypoints);
            Assert.Equal(Run[1..], standing.Hostage!.Waypoints!.Waypoints);

            // Dispatched after the frames above, because both spawners must already have made
            // their hostages for the event to act on them.
            GlobalEventDispatcher.Instance.Dispatch(new RestoreFromCheckpointEvent());
            arena.Host.RunFrames(1);

            Assert.True(running.RunStarted);
            Assert.False(standing.RunStarted);
            Assert.Equal(7, running.Hostage.GetComponent<SecondaryHostage>()!.SpawnerId);
            // Saved main index 6, own list from main waypoint 4: it runs from its own index 2.
            Assert.Equal(2, running.Hostage.Waypoints.CurrentWaypointIndex);
            var main = arena.Main.Transform;
            var offset = running.Hostage.Transform.Position - main.Position;
            var flat = new Vector2(offset.X, offset.Z);
            // The gap must be at least the runner radius plus 0.2, so the two do not overlap, and
            // at most one unit more than the distance at which speeds are matched.
            Assert.InRange(flat.Length(), CoverChunkPrefabs.RunnerRadius + 0.5f - 0.3f, running.DistanceForEqualSpeed + 1f);
            // Compares the main hostage's facing with the direction to the restored one: negative
            // is behind, 0 is level with it. The 0.05 allows about 3 degrees ahead of level.
            Assert.True(Vector2.Dot(new Vector2(main.Forward.X, main.Forward.Z), Vector2.Normalize(flat)) <= 0.05f, $"restored in front of the main hostage at {offset}");
            Assert.Equal(arena.Main, running.Hostage.GetComponent<ChaseBehaviour>()!.Target);
            Assert.Equal(1, arena.Pattern.RunningHostages);
            Assert.Contains(running.Hostage, arena.Pattern.ReachLogic!.Agents);
            // The one not running at the checkpoint still stands where it was made.
            Assert.InRange(Vector3.Distance(standing.Hostage.Transform.Position, new Vector3(6, 0, -3)), 0f, 0.2f);
            Assert.False(standing.Hostage.WasMoving);
        }
        finally
        {
            Var.ResetCoverCheckpoint();
        }
    }

    [Fact]
    public void A_run_started_by_the_trigger_starts_once_and_a_checkpoint_taken_then_saves_its_spawner()
    {
        using var arena = new CoverRunArena(new Vector3(1, 0, 0), Run);
        try
        {
            var trigger = new GameObject("RunTrigger").AddComponent<SpawnTrigger>();
            var spawner = Spawner(arena, 3, waypoint: 2, at: new Vector3(7, 0, 3));
            spawner.Trigger = trigger;
            arena.Host.RunFrames(2);
            var started = new List<AgentRunnerController>();
            GlobalEventDispatcher.Instance.AddListener<SecondaryHostageRunStarted>(e => started.Add(e.Hostage));

            trigger.Fire();
            // Firing again must not start a second run, so the list below has to hold exactly one
            // entry.
            trigger.Fire();

            Assert.Equal([spawner.Hostage!], started);
            // A fresh run begins at the hostage's own index 0, which is Run[2] at x = 8, since the
            // list was already cut at the spawner's waypoint.
            Assert.Equal(0, spawner.Hostage!.Waypoints!.CurrentWaypointIndex);
            var checkpoint = new GameObject("Checkpoint");
            checkpoint.Transform.SetParent(arena.Root.Transform, false);
            var taken = checkpoint.AddComponent<CoverModeCheckpoint>();
            taken.CheckpointIndex = 1;
            arena.Host.RunFrames(1);
            // Taken while the hostage is running; the checkpoint stores the spawner's id, 3, which
            // is the key a later restore looks for.
            taken.Take(arena.Main.GameObject);
            Assert.Equal([3], Var.RunningSecondaryHostagesOnCheckpoint);
        }
        finally
        {
            Var.ResetCoverCheckpoint();
        }
    }

    /// <summary>
    /// The matching distance is 4. At (-3.5, 1) the gap is about 3.64, so the target's 5 is
    /// matched; at (-1, 4.5) it is about 4.61, so the own speed of 3 applies. At (0.5, 3) the gap
    /// is also under 4, but being ahead comes first and gives 0.
    /// </summary>
    public static TheoryData<float, float, float, float> Speeds() => new()
    {
        // (x behind the target, z aside, target speed, expected): ahead waits, near matches, far chases at 3.
        { -2f, 0f, 5f, 5f },
        { -3.5f, 1f, 5f, 5f },
        { -6f, 0f, 5f, 3f },
        { -1f, 4.5f, 5f, 3f },
        { 2f, 0f, 5f, 0f },
        { 0.5f, 3f, 5f, 0f },
    };

    [Theory]
    [MemberData(nameof(Speeds))]
    public void A_chasing_hostage_waits_ahead_matches_the_target_close_behind_and_chases_far_behind(float x, float z, float targetSpeed, float expected)
    {
        using var host = Engine.Testing.TestHost.Create();
        var target = new GameObject("Main").Transform;
        // Facing along +X makes a negative x mean behind the target, which the signs in the table
        // rely on.
        target.Rotation = Rotations.LookRotation(Vector3.UnitX);
        var chase = new GameObject("Secondary").AddComponent<ChaseBehaviour>();
        chase.Init(null!, speed: 3f, distance: 4f);
        // The current speed of 1 equals none of the expected values, so a result that merely kept
        // it would fail every row.
        Assert.Equal(expected, chase.WantedSpeed(target, new Vector3(x, 0, z), targetSpeed, current: 1f));
    }
}
