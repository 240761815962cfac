using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>A killed cover runner falls like any character and is frozen asleep as soon, long before its release.</summary>
public class CoverRagdollSleepTests
{
    private static int Awake(Killable k) => RagdollSleepTests.Awake(k);

    [Theory]
    [InlineData(0f, "killed on the ground")]
    [InlineData(6f, "killed on a ledge, falling on")]
    public void AKilledRunnerIsAsleepAfterOneAndAHalfSeconds(float height, string where)
    {
        using var scope = new CombatScope();
        var (enemy, go) = KilledRunner(scope, height, where);
        scope.Seconds(1.55f);
        Assert.Equal(0, Awake(enemy));
        var hips = enemy.SkinContainer!.Body.BodyRigidbody!.Transform.Position;
        Assert.True(hips.Y > -0.3f && hips.Y < height + 1.5f, $"{where}: the body lies where it fell (hips at {hips})");
        Assert.True(go.ActiveInHierarchy, $"{where}: the fallen body stays in the scene until its release");
    }

    // The fall a player watches runs in game time: in the slow motion of a close enemy the body still falls after
    // 1.7 s of real time (0.5 s of its fall), and is frozen 1.5 s of game time after the kill.
    [Fact]
    public void InSlowMotionTheFallIsFrozenAfterOneAndAHalfSecondsOfGameTime()
    {
        using var scope = new CombatScope();
        scope.Time.AddRequest(0.3f, TimeController.Priority.CoverModeTimeManager);
        scope.Frames(1);
        Assert.Equal(0.006f, Time.FixedDeltaTime, 5);
        var (enemy, _) = KilledRunner(scope, 6f, "killed on a ledge in slow motion");
        scope.Seconds(1.7f);
        Assert.True(Awake(enemy) >= 10, $"the body is still falling after 1.7 s of real time ({Awake(enemy)} awake)");
        scope.Seconds(1.55f / 0.3f - 1.7f);
        Assert.Equal(0, Awake(enemy));
    }

    private static (CoverEnemy Enemy, GameObject Go) KilledRunner(CombatScope scope, float height, string where)
    {
        scope.Floor();
        if (height > 0f) scope.Box("Ledge", new Vector3(0, height - 0.25f, 8), new Vector3(1.2f, 0.5f, 1.2f), Layers.Hard);
        CoverChunkPrefabs.Register();
        var go = GameObject.Instantiate(Templates.Get(CoverChunkPrefabs.Enemy)!);
        go.Transform.Position = new Vector3(0, height, 8);
        go.SetActive(true);
        var enemy = go.GetComponent<CoverEnemy>()!;
        enemy.Activate();
        scope.Frames(3);
        var target = enemy.SkinContainer!.Body.FullCollider!;
        enemy.Shoot(60f, target.Bounds.Center, Vector3.UnitZ, 2f, 2f, target, 5000, false, PlayerBulletEffect.GetDefault(), false, DamageCause.Shot);
        scope.Frames(2);
        Assert.True(enemy.IsKilled, where);
        Assert.True(Awake(enemy) >= 10, $"{where}: the whole body falls first ({Awake(enemy)} awake)");
        return (enemy, go);
    }
}
