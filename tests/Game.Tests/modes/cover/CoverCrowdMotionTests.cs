/*
 * Checks how CoverCrowdMotion changes a level's spawners and the runners they produce. The first
 * test runs Init over four real spawners and reads back their counts and paths. The second gives
 * Init no spawners and announces hand-made runners through the event dispatcher, then moves the
 * camera to see the animators switch. Both tests write static GlobalSettings before Init and, in a
 * finally block, call DeInit and restore the old values, so a failed assertion can't leak settings
 * into other tests.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The cover crowd options: huge crowds and doubled spawns over a level's spawners, and the distant animators.</summary>
public class CoverCrowdMotionTests
{
    // Four spawners, the last armoured, each with 3 spawns of 2: what every one holds after the options.
    [Theory]
    [InlineData(false, false, "3x2 3x2 3x2 3x2", false)]
    [InlineData(true, false, "1x25 1x25 1x25 3x2", true)]
    [InlineData(false, true, "6x2 6x2 6x2 3x2", false)]
    [InlineData(true, true, "1x25 1x25 1x25 3x2", true)]
    public void The_options_reshape_every_spawner_but_the_armoured_one(bool huge, bool doubled, string expected, bool paths)
    {
        using var scope = new CombatScope();
        // GlobalSettings is static and outlives the test, so the old values are kept here for the
        // finally block.
        var (wasHuge, wasDoubled, wasSize) = (GlobalSettings.HugeCrowds, GlobalSettings.EnemiesSpawnCountX2, GlobalSettings.CrowdSize);
        var crowd = new CoverCrowdMotion();
        try
        {
            (GlobalSettings.HugeCrowds, GlobalSettings.EnemiesSpawnCountX2, GlobalSettings.CrowdSize) = (huge, doubled, 100);
            // ToList builds the four spawners once; left lazy, each later pass over the sequence
            // would create new ones that Init never saw.
            var spawners = Enumerable.Range(0, 4).Select(i =>
            {
                var go = new GameObject("Spawner" + i);
                Spawner spawner = i == 3 ? go.AddComponent<SpawnerArmored>() : go.AddComponent<Spawner>();
                spawner.SetupSpawnCount(3, 2);
                return spawner;
            }).ToList();

            // With a crowd size of 100 the huge option gives one spawn of 25, which is 100 over
            // all four spawners, although the armoured one keeps its 3x2. Doubling turns 3 spawns
            // into 6 and leaves the 2 enemies per spawn alone. When both options are on, the huge
            // result stands and is not doubled.
            crowd.Init(spawners);

            Assert.Equal(expected, string.Join(" ", spawners.Select(s => $"{s.SpawnCount}x{s.SpawnEnemiesCount}")));
            Assert.Equal(paths ? [true, true, true, false] : [false, false, false, false], spawners.Select(s => s.GetComponent<SpawnerPath>() != null));
        }
        finally
        {
            crowd.DeInit();
            (GlobalSettings.HugeCrowds, GlobalSettings.EnemiesSpawnCountX2, GlobalSettings.CrowdSize) = (wasHuge, wasDoubled, wasSize);
        }
    }

    [Fact]
    public void A_huge_crowd_runner_stays_on_the_mesh_loses_its_rigid_body_and_its_animator_sleeps_far_from_the_camera()
    {
        using var scope = new CombatScope();
        var wasHuge = GlobalSettings.HugeCrowds;
        var crowd = new CoverCrowdMotion();
        try
        {
            // The setting has to be on before Init and before the runners are announced.
            GlobalSettings.HugeCrowds = true;
            crowd.Init([]);
            CoverChunkPrefabs.Register();
            // Eleven is one more than the ten cohorts, so the last runner shows the wrap-around.
            var runners = Enumerable.Range(0, 11).Select(_ => Spawn(scope)).ToList();
            var runner = runners[0];
            // Spawn bypasses the spawners, so the event that tells the crowd about a new runner is
            // sent by hand.
            foreach (var r in runners) GlobalEventDispatcher.Instance.Dispatch(new EnemySpawnedEvent(r));
            scope.Frames(1);

            Assert.False(runner.CanFall);
            Assert.Null(runner.GetComponent<Rigidbody>());
            var body = (CoverEnemy)runner.Enemy!;
            Assert.False(body.SkinContainer!.Body.HeadCollider?.Enabled ?? false);
            // Ten cohorts in turn: the eleventh runner shares the first one's.
            var cohorts = runners.Select(r => r.GetComponent<AnimatorDistanceController>()!.Cohort).ToList();
            Assert.Equal(10, cohorts.Distinct().Count());
            Assert.Equal(cohorts[0], cohorts[10]);

            var animator = body.SkinContainer._skinAnimator.Animator;
            var camera = scope.Camera.Transform;
            // The distances go far, near, far, so the animator must switch on as well as off; 30 m
            // is on and 45 m already off.
            foreach (var (distance, enabled) in new[] { (60f, false), (30f, true), (45f, false) })
            {
                camera.Position = runner.Transform.Position + new Vector3(0f, 0f, distance);
                scope.Frames(10);   // each runner looks once in ten frames
                Assert.True(animator.Enabled == enabled, $"at {distance} m the animator is {(animator.Enabled ? "on" : "off")}");
            }
        }
        finally
        {
            crowd.DeInit();
            GlobalSettings.HugeCrowds = wasHuge;
        }
    }

    /// <summary>
    /// Makes a live runner from the registered template, so CoverChunkPrefabs.Register has to run
    /// first. It is placed before it is set active, and its Killable is activated last.
    /// </summary>
    private static EnemyRunnerController Spawn(CombatScope scope)
    {
        var go = GameObject.Instantiate(Templates.Get(CoverChunkPrefabs.Enemy)!);
        go.Transform.Position = new Vector3(0, 0, 8);
        var runner = go.GetComponent<EnemyRunnerController>()!;
        go.SetActive(true);
        go.GetComponent<Killable>()!.Activate();
        return runner;
    }
}
