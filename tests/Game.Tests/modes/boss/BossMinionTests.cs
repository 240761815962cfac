using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core;
using Chunkshot.Game.Modes.Boss;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>Minion spawners and drones: when spawners fire, and a drone's states and its predicted place.</summary>
public class BossMinionTests
{
    private sealed class CountingSpawner : MinionSpawnerBase
    {
        public int Fired { get; private set; }

        public override void Activate() => Fired++;
    }

    /// <summary>
    /// Replaces the mode's own behaviour. Init only stores the helicopter, and the drone test calls
    /// it before handing the behaviour to the drone.
    /// </summary>
    private sealed class StandInBehaviour(MinionSpawnerBase spawner, Transform helicopter) : MinionSpawnerBehaviourBase(spawner)
    {
        public override Transform? CameraTransform => helicopter;

        public override void Init() => _helicopterParent = helicopter;

        public override void DeInit() { }

        /// <summary>
        /// Opens the base class's raise method to the tests, so the loss can be timed exactly.
        /// </summary>
        public void HelicopterDown() => RaiseHelicopterDown();
    }

    [Theory]
    [InlineData(GameMode.DestroyBossMode)]
    [InlineData(GameMode.AroundTower)]
    public void A_spawner_in_a_mode_without_minions_stays_idle(GameMode mode)
    {
        using var host = TestHost.Create();
        var spawner = new GameObject("Spawner").AddComponent<CountingSpawner>();
        spawner._trackSpawnPosition = 5f;
        spawner.SetUp(mode);
        Assert.Null(spawner.Behaviour);
        // Distances 0 to 19 pass the spawn position 5, so an idle spawner is the only way to stay
        // at zero.
        for (var d = 0f; d < 20f; d += 1f) spawner.Step(d, 100f);
        Assert.Equal(0, spawner.Fired);
    }

    /// <summary>
    /// On the 100-unit track, 5 is passed at 5, 105 and 205. A position of -10 gives three as well,
    /// which fits counting back from the lap's end: 90, 190 and 290. With step 0.5 the distance
    /// goes from 4.9 to 5.4, only 0.4 past the spot.
    /// </summary>
    [Theory]
    [InlineData(5f, 0.5f, 3)]
    [InlineData(0f, 0.5f, 2)]
    [InlineData(-10f, 0.5f, 3)]
    [InlineData(5f, 5f, 0)]
    public void A_spawner_fires_once_a_pass_and_a_jump_past_its_window_skips_it(float at, float step, int expected)
    {
        using var host = TestHost.Create();
        var spawner = new GameObject("Spawner").AddComponent<CountingSpawner>();
        spawner._trackSpawnPosition = at;
        spawner.SetUp(GameMode.BossMode, new StandInBehaviour(spawner, new GameObject("Heli").Transform));
        // Three laps of a 100-unit track from 3.9 (so 0 is passed at 100 and 200 only); a step of 5 lands 3.9 past 5.
        for (var d = 3.9f; d < 300f; d += step) spawner.Step(d, 100f);
        Assert.Equal(expected, spawner.Fired);
    }

    [Fact]
    public void A_drone_flies_in_circles_in_its_swarm_dives_when_picked_and_flies_on_when_the_helicopter_is_lost()
    {
        using var host = TestHost.Create();
        var helicopter = new GameObject("Heli").Transform;
        var container = new GameObject("Swarm").AddComponent<MinionContainer>();
        var spawner = new GameObject("Spawner").AddComponent<CountingSpawner>();
        var behaviour = new StandInBehaviour(spawner, helicopter);
        behaviour.Init();
        // The container gets its helicopter first, then the drone is initialised with the
        // container, and only then added to it.
        container.Initialize(helicopter, 15f, Vector3.Zero, null, 1, 4f);
        var drone = new GameObject("Drone").AddComponent<MinionDrone>();
        var collider = drone.GameObject.AddComponent<Chunkshot.Engine.Physics.SphereCollider>();
        drone.Transform.Position = new Vector3(30f, 0f, 15f);
        drone.Initialize(container, behaviour);
        container.AddMinionDrone(drone);
        Assert.Equal(DroneState.MovingToContainer, drone.State);
        // Flying in, the prediction runs toward the container.
        var ahead = drone.GetPredictedPositionAfter(0.5f);
        // A shot at the drone is led there.
        Assert.Equal(ahead, new BossMovingTargets(new Chunkshot.Game.Modes.Cover.CoverMovingTargets()).DronePositionAfter(collider, 0.5f));
        Assert.True(Vector3.Distance(ahead, container.Transform.Position) < Vector3.Distance(drone.Transform.Position, container.Transform.Position));

        // Capped at 600 ticks, ten seconds of game time, so a drone that is never picked fails the
        // state check below instead of hanging the test.
        for (var i = 0; i < 600 && drone.State != DroneState.Attacking; i++)
        {
            drone.Tick(1f / 60f);
            container.Tick(1f / 60f);
        }
        Assert.Equal(DroneState.Attacking, drone.State);
        Assert.NotNull(drone.Hook);
        var before = Vector3.Distance(drone.Transform.Position, helicopter.Position);
        // A third of a second of diving must already bring the drone nearer to the helicopter.
        for (var i = 0; i < 20; i++) drone.Tick(1f / 60f);
        Assert.True(Vector3.Distance(drone.Transform.Position, helicopter.Position) < before);

        behaviour.HelicopterDown();
        // Heading and place are taken after the loss is raised, so the next tick is measured
        // against the course the drone then holds.
        var forward = drone.Transform.Forward;
        var at = drone.Transform.Position;
        drone.Tick(0.5f);
        Assert.True(Vector3.Dot(drone.Transform.Position - at, forward) > 0f);
        // The loss also turns off the spawner that the behaviour belongs to.
        Assert.False(spawner.IsActive);

        // A drone flying on after the loss can still be shot down, and its container still counts
        // the kill.
        drone.Shoot(1f, at, Vector3.UnitZ);
        Assert.False(drone.IsAlive);
        Assert.Equal(1, container.KilledDronesCount);
    }
}
