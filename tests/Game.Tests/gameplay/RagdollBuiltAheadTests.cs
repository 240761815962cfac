/*
 * Checks that an activated enemy already carries all bodies and joints of its ragdoll and that a
 * kill reuses them. Two further tests guard what comes with that: the limbs of a living figure
 * must not catch rays, and attaching hit effects to its colliders must not allocate. The helpers
 * that list and count bodies come from RagdollSleepTests. Each test runs five frames after making
 * the enemy, before it looks at the bodies.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Health;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>A figure in play carries its whole ragdoll, made when it came into play; the kill only switches it on.</summary>
public class RagdollBuiltAheadTests
{
    private static void Kill(Killable k)
    {
        // The shot is aimed at the centre of the full-body collider, so the figure needs a skin
        // before this is called.
        var target = k.SkinContainer!.Body.FullCollider!;
        k.Shoot(60f, target.Bounds.Center, Vector3.UnitZ, 2f, 2f, target, 500, false, PlayerBulletEffect.GetDefault(), false, DamageCause.Shot);
    }

    [Fact]
    public void TheKillFallsWithTheBodiesMadeAtActivationAndMakesNoNewOnes()
    {
        using var scope = new CombatScope();
        scope.Floor();
        var enemy = scope.Enemy(new Vector3(0, 0, 8));
        scope.Frames(5);
        var standing = RagdollSleepTests.Bodies(enemy);
        var joints = new List<CharacterJoint>();
        enemy.SkinContainer!.GetComponentsInChildren(joints, includeInactive: true);
        // Eleven bodies held together in one tree need ten joints, one fewer than the bodies.
        Assert.Equal(11, standing.Count);
        Assert.Equal(10, joints.Count);
        Assert.True(RagdollSleepTests.Awake(enemy) <= 2, "only the animated hips and head pair is awake");
        Assert.All(standing, b => Assert.True(b.IsKinematic));

        Kill(enemy);
        scope.Frames(2);
        var falling = RagdollSleepTests.Bodies(enemy);
        // The lists are compared element by element, so a body made, removed or replaced by the
        // kill would show.
        Assert.Equal(standing, falling);
        Assert.True(falling.Count(b => !b.IsKinematic) >= 10, "the whole ragdoll falls");
        scope.Seconds(1f);
        var hips = enemy.SkinContainer.Body.BodyRigidbody!.Transform.Position;
        var head = enemy.SkinContainer.Body.HeadTransform!.Position;
        Assert.True(head.Y < 0.8f, $"the body is down (head at {head})");
        // A head far from the hips would mean that the parts fell separately, which the height
        // check alone would miss.
        Assert.True(Vector3.Distance(head, hips) < 1.2f, "the joints hold the head to the body");
    }

    [Fact]
    public void ALivingFiguresParkedLimbsTakeNoHits()
    {
        using var scope = new CombatScope();
        scope.Floor();
        var enemy = scope.Enemy(new Vector3(0, 0, 8));
        scope.Frames(5);
        var hand = RagdollSleepTests.Bodies(enemy).First(b => b.GameObject.Name.Contains("LowerArm"));
        var at = hand.GetComponent<Collider>()!.Bounds.Center;
        var hits = new RaycastHit[16];
        // The ray starts three units to the side of the forearm and is six long, so it passes
        // right through the place where the limb is.
        var n = Chunkshot.Engine.Physics.Physics.RaycastNonAlloc(new Chunkshot.Engine.Mathx.Ray(at + new Vector3(3f, 0, 0), -Vector3.UnitX), hits, 6f);
        // Only the first n entries were filled by this cast; the rest of the buffer holds no
        // collider and must not be read.
        Assert.DoesNotContain(hits.Take(n), h => h.Collider!.AttachedRigidbody == hand);
    }
    // Each hit leaves an effect riding on the collider it struck; a quick tapper has several on one figure at once.
    [Fact]
    public void HitEffectsRidingOnAFiguresCollidersMakeNoGarbage()
    {
        using var scope = new CombatScope();
        scope.Floor();
        var enemy = scope.Enemy(new Vector3(0, 0, 8));
        scope.Frames(5);
        var colliders = new List<Collider>();
        enemy.GetComponentsInChildren(colliders, includeInactive: true);
        var effects = Enumerable.Range(0, 4).Select(i => new Engine.Scene.GameObject($"hit{i}").Transform).ToArray();
        long bytes = 0;
        foreach (var c in colliders)
        {
            // Only the attaching is measured. The asserts and the detaching stay outside, since
            // what they allocate is not the subject.
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var effect in effects) effect.SetParent(c.Transform, worldPositionStays: true);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.All(effects, e => Assert.Same(c.Transform, e.Parent));
            foreach (var effect in effects) effect.SetParent(null, worldPositionStays: true);
        }
        // Without this, a figure with no colliders would pass with zero bytes.
        Assert.True(colliders.Count >= 11, $"{colliders.Count} colliders");
        Assert.Equal(0, bytes);
    }
}
