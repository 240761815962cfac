/*
 * Follows an enemy's physics bodies through its life: none before it is prepared, a sleeping
 * kinematic pair while it waits, a falling ragdoll after a hit, and sleep again once it has lain
 * for a while. Tests make a figure with CombatScope.Enemy, waiting or active, hit it, run frames
 * and count bodies. Sleeping and being kinematic are counted apart, because a kinematic body can
 * be awake. Bodies and Awake also serve RagdollBuiltAheadTests.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>What the physics simulates of a character: nothing awake while it waits, a fall once hit, a frozen body soon after.</summary>
public class RagdollSleepTests
{
    private static void Hit(Killable k, int damage, float impulse = 30f)
    {
        // Needs the skin's full collider, so it can't be used on a figure that has not been
        // prepared.
        var target = k.SkinContainer!.Body.FullCollider!;
        k.Shoot(impulse, target.Bounds.Center, Vector3.UnitZ, 2f, 2f, target, damage, false, PlayerBulletEffect.GetDefault(), false, DamageCause.Shot);
    }

    internal static List<Rigidbody> Bodies(Killable k)
    {
        var bodies = new List<Rigidbody>();
        // Inactive objects are included, so switched-off limbs count as well.
        k.SkinContainer!.GetComponentsInChildren(bodies, includeInactive: true);
        return bodies;
    }

    internal static int Awake(Killable k) => Bodies(k).Count(b => !b.IsSleeping);

    private static int Dynamic(Killable k) => Bodies(k).Count(b => !b.IsKinematic);

    [Fact]
    public void AFigureOfAChunkNotYetNextHasNoSkinAndNoBody()
    {
        using var scope = new CombatScope();
        scope.Floor();
        var waiting = (KillableRagdoll)scope.Enemy(new Vector3(0, 0, 8), activate: false);
        scope.Frames(3);
        Assert.True(waiting.IsWaiting);
        Assert.Null(waiting.SkinContainer);
        Assert.True(waiting.MaxHealth > 0, "its health is set at creation all the same");
    }

    [Fact]
    public void AFigureOfTheNextChunkWaitsOnItsAsleepKinematicPair()
    {
        using var scope = new CombatScope();
        scope.Floor();
        var waiting = (KillableRagdoll)scope.Enemy(new Vector3(0, 0, 8), activate: false);
        // Preparing is what gives a waiting figure its skin and bodies; it goes on waiting
        // afterwards.
        waiting.Prepare();
        scope.Frames(5);
        Assert.True(waiting.IsWaiting);
        Assert.NotEmpty(Bodies(waiting));
        Assert.Equal((0, 0), (Awake(waiting), Dynamic(waiting)));
        Assert.True(waiting.SkinContainer!.Body.FullCollider!.Enabled, "a waiting figure can still be hit");
    }

    [Theory]
    [InlineData(1, true, "a hit that does not kill")]
    [InlineData(500, true, "a hit of any damage")]
    [InlineData(1, false, "a hit on a figure of a later chunk")]
    public void AHitWakesAWaitingCharacterIntoItsRagdoll(int damage, bool prepared, string what)
    {
        using var scope = new CombatScope();
        scope.Floor();
        var waiting = (KillableRagdoll)scope.Enemy(new Vector3(0, 0, 8), activate: false);
        if (prepared) waiting.Prepare();
        scope.Frames(3);
        // An unprepared figure has no collider to aim at, so its shot is sent to a point one unit
        // above its origin with a null target.
        if (prepared) Hit(waiting, damage);
        else waiting.Shoot(30f, waiting.Transform.Position + Vector3.UnitY, Vector3.UnitZ, 2f, 2f, null, damage, false, PlayerBulletEffect.GetDefault(), false, DamageCause.Shot);
        scope.Frames(2);
        Assert.False(waiting.IsWaiting, what);
        Assert.True(Dynamic(waiting) >= 10, $"{what}: the whole ragdoll is built and falls ({Dynamic(waiting)} dynamic)");
        Assert.True(Awake(waiting) > 0, what);
        var drawn = new List<Chunkshot.Engine.Rendering.Renderer>();
        waiting.SkinContainer?.GameObject.GetComponentsInChildren(drawn);
        // If the skin were still missing the list would stay empty and this would fail, so it also
        // shows that the hit made one.
        Assert.True(drawn.Any(r => r.Enabled), $"{what}: the fall is seen in the skin");
    }

    [Fact]
    public void ActivationLeavesOnlyTheAnimatedKinematicPair()
    {
        using var scope = new CombatScope();
        scope.Floor();
        var enemy = scope.Enemy(new Vector3(0, 0, 8));
        scope.Frames(5);
        Assert.False(((KillableRagdoll)enemy).IsWaiting);
        Assert.Equal(0, Dynamic(enemy));
    }

    [Theory]
    [InlineData(0f, "killed on the ground")]
    [InlineData(6f, "killed on a ledge, falling on")]
    public void AKilledRagdollIsAsleepAfterOneAndAHalfSeconds(float height, string where)
    {
        using var scope = new CombatScope();
        scope.Floor();
        // For height 6 the box is centred at 5.75 and half a unit thick, so its top is at 6, right
        // under the enemy's feet.
        if (height > 0f) scope.Box("Ledge", new Vector3(0, height - 0.25f, 8), new Vector3(1.2f, 0.5f, 1.2f), Layers.Hard);
        var enemy = scope.Enemy(new Vector3(0, height, 8));
        scope.Frames(3);
        Hit(enemy, 500, impulse: 60f);
        scope.Frames(2);
        // Seeing the body awake first gives the later zero its meaning; a ragdoll that never moved
        // would also be asleep.
        Assert.True(Awake(enemy) > 0, $"{where}: the body falls first");
        scope.Seconds(1.55f);
        Assert.True(enemy.IsKilled);
        Assert.Equal(0, Awake(enemy));
        var hips = enemy.SkinContainer!.Body.BodyRigidbody!.Transform.Position;
        // For height 6 the hips must lie between -0.3 and 7.5, which accepts both the ledge and
        // the floor but not a fall through the floor.
        Assert.True(hips.Y > -0.3f && hips.Y < height + 1.5f, $"{where}: the body lies where it fell, on the floor or the ledge (hips at {hips})");
        Assert.True(enemy.SkinContainer.GameObject.ActiveInHierarchy, $"{where}: the fallen body stays in the scene");
        // The enemy is already dead, so this hit can only move the body, which must wake and then
        // freeze again in the same time.
        Hit(enemy, 100, impulse: 60f);
        scope.Frames(1);
        Assert.True(Awake(enemy) > 0, $"{where}: a later hit wakes the frozen body");
        scope.Seconds(1.55f);
        Assert.Equal(0, Awake(enemy));
    }
}
