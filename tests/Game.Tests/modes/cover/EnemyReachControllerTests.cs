/*
 * Drives EnemyReachController by hand through OnUpdate, with hostages added directly and enemies
 * announced through the global event dispatcher. One test reads the distances and closest hostage
 * a sweep stores, before and after a kill; the other listens for the warning and reach events as a
 * single enemy turns and moves. The dispatcher and the settings are shared by the whole process,
 * so each test undoes its listeners and changes in a finally block.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Modes.Cover;

// The reach sweep measures each live enemy against every hostage; the speed manager and shields read what it found.
public class EnemyReachControllerTests
{
    /// <summary>
    /// Main is added to the controller first, which makes it the one that main-agent distances are
    /// measured to.
    /// </summary>
    private static readonly Vector3 Main = Vector3.Zero, Second = new(10f, 0f, 0f);

    private static AgentRunnerController Hostage(Vector3 at)
    {
        var go = new GameObject("Hostage");
        go.Transform.Position = at;
        return go.AddComponent<AgentRunnerController>();
    }

    /// <summary>
    /// The controller hears of an enemy through the spawned event, so it must exist before this is
    /// called. Atan2 of X over Z gives the yaw that turns +Z onto the facing: a facing of -Z
    /// becomes a half turn.
    /// </summary>
    private static EnemyRunnerController Enemy(Vector3 at, Vector3 facing)
    {
        var go = new GameObject("Enemy");
        go.Transform.Position = at;
        go.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(facing.X, facing.Z));
        var enemy = go.AddComponent<EnemyRunnerController>();
        GlobalEventDispatcher.Instance.Dispatch(new EnemySpawnedEvent(enemy));
        return enemy;
    }

    // where the enemy stands, which hostage is closest, and the distances to it and to the main one
    public static TheoryData<Vector3, int, float, float> Places => new()
    {
        { new Vector3(0f, 0f, 4f), 0, 4f, 4f },
        { new Vector3(13f, 0f, 4f), 1, 5f, 13.6015f },
        { new Vector3(5f, 0f, 0f), 0, 5f, 5f },
    };

    /// <summary>
    /// From (13, 0, 4) the second hostage is 3 across and 4 along, so 5 away, while the main one is
    /// the root of 185, about 13.6015. At (5, 0, 0) both are 5 away and the first hostage added
    /// wins the tie.
    /// </summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void A_sweep_finds_the_closest_hostage_and_a_killed_enemy_is_near_none(Vector3 at, int closest, float toClosest, float toMain)
    {
        using var scope = new CombatScope();
        var hostages = new[] { Hostage(Main), Hostage(Second) };
        var reach = new EnemyReachController();
        try
        {
            foreach (var h in hostages) reach.AddAgent(h);
            var enemy = Enemy(at, -Vector3.UnitZ);
            var other = Enemy(new Vector3(-30f, 0f, 0f), Vector3.UnitX);
            // Until a sweep has run, an enemy that has spawned reads as infinitely far and has no
            // closest hostage.
            Assert.Equal(float.MaxValue, reach.GetDistanceToClosestAgent(enemy));
            Assert.Null(reach.GetClosestAgent(enemy));

            reach.OnUpdate();
            Assert.Same(hostages[closest], reach.GetClosestAgent(enemy));
            Assert.Equal(toClosest, reach.GetDistanceToClosestAgent(enemy), 3);
            Assert.Equal(toMain, reach.GetDistanceToMainAgent(enemy), 3);
            Assert.Equal(30f, reach.GetDistanceToMainAgent(other), 3);

            GlobalEventDispatcher.Instance.Dispatch(new EnemyKilled(enemy));
            // The dead enemy is moved right onto the second hostage, so a sweep that still
            // measured it would give 0. Only the closest distance is reset to the maximum; the
            // main distance and the closest hostage keep their last values.
            enemy.Transform.Position = Second;
            reach.OnUpdate();
            Assert.Equal(float.MaxValue, reach.GetDistanceToClosestAgent(enemy));
            Assert.Equal(toMain, reach.GetDistanceToMainAgent(enemy), 3);
            Assert.Same(hostages[closest], reach.GetClosestAgent(enemy));
            Assert.Equal([other], reach.Enemies);
            Assert.Equal(30f, reach.GetDistanceToClosestAgent(other), 3);
        }
        finally { reach.Deinit(); }
    }

    [Fact]
    public void An_enemy_heading_for_a_hostage_inside_the_warning_distance_is_warned_until_it_turns_away_and_one_within_reach_ends_the_sweep()
    {
        using var scope = new CombatScope();
        var hostages = new[] { Hostage(Main), Hostage(Second) };
        var reach = new EnemyReachController();
        var entered = new List<EnemyRunnerController>();
        var left = new List<EnemyRunnerController>();
        var reached = new List<(EnemyRunnerController, AgentRunnerController)>();
        // Named local functions let the finally block remove the very same listeners that were
        // added.
        void OnEntered(EnemyReachedWarningDistance e) => entered.Add(e.Enemy);
        void OnLeft(EnemyLeftWarningDistance e) => left.Add(e.Enemy);
        void OnReached(EnemyReachedAgentEvent e) => reached.Add((e.Enemy, e.Agent));
        var events = GlobalEventDispatcher.Instance;
        events.AddListener<EnemyReachedWarningDistance>(OnEntered);
        events.AddListener<EnemyLeftWarningDistance>(OnLeft);
        events.AddListener<EnemyReachedAgentEvent>(OnReached);
        var wasImmortal = GlobalSettings.ImmortalHostage;
        try
        {
            GlobalSettings.ImmortalHostage = false;
            foreach (var h in hostages) reach.AddAgent(h);
            var near = RemoteConfigWrapper.AgentWarningDistance * 0.5f;
            // Half the warning distance in front of the second hostage and facing it squarely, so
            // both the distance and the direction call for a warning.
            var enemy = Enemy(Second + new Vector3(0f, 0f, near), -Vector3.UnitZ);
            reach.OnUpdate();
            Assert.Equal([enemy], entered);
            // A warning belongs to a pair of hostage and enemy: the main hostage, 10 units off to
            // the side, is not warned.
            Assert.True(reach.IsWarned(hostages[1], enemy));
            Assert.False(reach.IsWarned(hostages[0], enemy));

            // Yaw 0 faces +Z, straight away from the hostage. The position stays the same, so the
            // turn alone ends the warning.
            enemy.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0f);
            reach.OnUpdate();
            Assert.Equal([enemy], left);
            Assert.False(reach.IsWarned(hostages[1], enemy));

            // The enemy still faces away here, so being within its kill distance is enough to
            // count as reaching the hostage.
            enemy.Transform.Position = Second + new Vector3(0f, 0f, enemy.KillDistance * 0.5f);
            reach.OnUpdate();
            Assert.Equal([(enemy, hostages[1])], reached);
            Assert.False(reach.IsSweeping);
        }
        finally
        {
            GlobalSettings.ImmortalHostage = wasImmortal;
            events.RemoveListener<EnemyReachedWarningDistance>(OnEntered);
            events.RemoveListener<EnemyLeftWarningDistance>(OnLeft);
            events.RemoveListener<EnemyReachedAgentEvent>(OnReached);
            reach.Deinit();
        }
    }
}
