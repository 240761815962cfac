/*
 * Checks small cover components one at a time on objects built in code, without loading the cover
 * scene. Each test opens its own host or combat scope, sets the component up directly, then calls
 * it or runs simulated time and reads the resulting object state. Some inputs and results pass
 * through shared singletons: the booking manager's enemy list, the global event dispatcher and the
 * level state's mode.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The small cover props: the annihilator, debris pieces, hostage triggers and the explosion request.</summary>
public class CoverScenePropTests
{
    /// <summary>
    /// The limit is strict: with Distance at 10, an enemy at 10.5 is removed while one at exactly
    /// 10 stays.
    /// </summary>
    [Theory]
    [InlineData(10.5f, true)]
    [InlineData(9f, false)]
    [InlineData(10f, false)]
    [InlineData(25f, true)]
    public void The_annihilator_removes_enemies_beyond_its_distance_from_the_hostage_without_points(float away, bool removed)
    {
        using var scope = new CombatScope();
        CoverChunkPrefabs.Register();
        var enemy = GameObject.Instantiate(Templates.Get(CoverChunkPrefabs.Enemy)!);
        enemy.Transform.Position = new Vector3(away, 0, 0);
        enemy.SetActive(true);
        var runner = enemy.GetComponent<EnemyRunnerController>()!;
        var body = runner.Enemy!;
        body.Activate();
        // The runner is entered by hand in the shared enemy list, which is not owned by this
        // test's objects, so the finally block empties it even when an assertion throws.
        BookingManager.Instance.Enemies.Add(runner);
        var annihilated = new List<bool>();
        body.Annihilated += () => annihilated.Add(true);
        var annihilator = new GameObject("Annihilator").AddComponent<Annihilator>();
        annihilator.Distance = 10f;
        try
        {
            // The return value counts the removed enemies; it must agree with both the killed flag
            // and the number of Annihilated events.
            Assert.Equal(removed ? 1 : 0, annihilator.Annihilate(Vector3.Zero));
            Assert.Equal(removed, body.IsKilled);
            Assert.Equal(removed ? 1 : 0, annihilated.Count);
        }
        finally
        {
            BookingManager.Instance.Enemies.Clear();
        }
    }

    [Theory]
    [InlineData(3f, false)]
    [InlineData(0f, true)]
    public void A_debris_piece_still_moving_after_two_seconds_vanishes_and_one_at_rest_freezes(float speed, bool stays)
    {
        using var host = TestHost.Create();
        var go = new GameObject("Piece");
        var body = go.AddComponent<Rigidbody>();
        // There is no floor here, so with gravity on the piece meant to be at rest would fall and
        // count as moving.
        body.UseGravity = false;
        go.AddComponent<BoxCollider>();
        var piece = go.AddComponent<DestroyedPiece>();
        piece._rigidbody = body;
        host.RunFrames(1);
        body.Velocity = new Vector3(speed, 0, 0);
        // Stops just short of two seconds, when the moving and the resting piece must both still
        // be there.
        host.RunSeconds(1.9f);
        Assert.True(go.ActiveSelf);
        // The speed is set again right before the limit, so the decision sees the intended value
        // whatever the simulation did to it meanwhile. The next run ends at 2.1 seconds, just past
        // the limit.
        body.Velocity = new Vector3(speed, 0, 0);
        host.RunSeconds(0.2f);
        Assert.Equal(stays, go.ActiveSelf);
        if (stays) Assert.True(body.IsKinematic);
    }

    [Fact]
    public void Hostage_triggers_react_to_the_running_hostage_only()
    {
        using var host = TestHost.Create();
        var on = new GameObject("On");
        on.SetActive(false);
        var off = new GameObject("Off");
        var activator = new GameObject("Trigger").AddComponent<AgentTriggerActivator>();
        activator._objectsToEnable = [on];
        activator._objectsToDisable = [off];
        var explosive = new GameObject("Charge").AddComponent<Explosive>();
        var explosions = activator.GameObject.AddComponent<ExplosionTrigger>();
        explosions._explosives = [explosive];
        var requests = new List<Explosive[]>();
        GlobalEventDispatcher.Instance.AddListener<ShouldExplodeEvent>(e => requests.Add(e.Explosives));

        // An untagged collider goes first, while nothing has been switched yet, so a reaction to
        // it would show in the enabled object or in the request list.
        var passer = new GameObject("Passer").AddComponent<BoxCollider>();
        activator.OnTriggerEnter(passer);
        explosions.OnTriggerEnter(passer);
        Assert.False(on.ActiveSelf);
        Assert.Empty(requests);

        var hostage = new GameObject("Hostage") { Tag = LevelTriggers.RunningAgentTag }.AddComponent<BoxCollider>();
        activator.OnTriggerEnter(hostage);
        explosions.OnTriggerEnter(hostage);
        Assert.True(on.ActiveSelf);
        Assert.False(off.ActiveSelf);
        // Exactly one request may arrive, and it must carry the configured charge. The earlier
        // untagged entry therefore adds nothing to the list.
        Assert.Equal([explosive], Assert.Single(requests));
    }

    [Theory]
    [InlineData(Chunkshot.Game.Core.GameMode.AroundTower, false)]
    [InlineData(Chunkshot.Game.Core.GameMode.Cover, true)]
    [InlineData(Chunkshot.Game.Core.GameMode.DestroyBossMode, true)]
    public void The_floor_changer_stays_only_in_cover_and_destroy_boss_levels(Chunkshot.Game.Core.GameMode mode, bool stays)
    {
        using var host = TestHost.Create();
        // The mode is set before the changer exists, so it is already in place when the component
        // first runs.
        Chunkshot.Game.Core.DataHub.Data.LevelState.Mode = mode;
        var changer = new GameObject("Floor").AddComponent<FloorMaterialChanger>();
        host.RunFrames(1);
        Assert.Equal(stays, changer.IsAlive());
    }

    [Fact]
    public void A_sliding_shield_wall_moves_along_its_own_forward_and_keeps_to_the_floor()
    {
        using var host = TestHost.Create();
        Physics.AutoSyncTransforms = true;
        CoverArena.Floor(-10f, -10f, 10f, 10f);
        var wall = new GameObject("ShieldWall");
        wall.Transform.Position = new Vector3(0, 0.4f, 0);
        // Turns the wall's forward to world X, so a wall that slid along world Z instead would
        // fail the checks below.
        wall.Transform.Rotation = Chunkshot.Engine.Mathx.Rotations.LookRotation(Vector3.UnitX);
        wall.AddComponent<ShieldController>()._speed = 6f;
        host.RunSeconds(0.5f);
        // Speed 6 for 0.5 seconds gives 3 units, with 0.2 allowed either way.
        Assert.InRange(wall.Transform.Position.X, 2.8f, 3.2f);
        Assert.InRange(wall.Transform.Position.Z, -0.01f, 0.01f);
        // The wall began at height 0.4, so ending near 0 shows it was brought down to the floor.
        Assert.InRange(wall.Transform.Position.Y, -0.01f, 0.01f);
    }
}
