using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using B = Chunkshot.Engine.Animation.FigureBones;
using ContactProbe = Chunkshot.Engine.Tests.Physics.ContactProbe;
using Queries = Chunkshot.Engine.Physics.Physics;

namespace Chunkshot.Engine.Tests.Animation;

/// <summary>
/// Ragdolls built ahead of the fall, parked: a standing figure carries only its hips and head bodies in play
/// (as a game figure does); the other limbs wait made but out of the world until the fall wakes them.
/// </summary>
public sealed class DormantRagdollTests : IDisposable
{
    private readonly TestHost _t = TestHost.Create(o => o.HeadlessFrameDelta = 0.02f);

    public DormantRagdollTests()
    {
        var ground = new GameObject("Ground");
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(30, 1, 30);
    }

    public void Dispose() => _t.Dispose();

    private static PhysicsWorld World => PhysicsWorld.Current!;

    /// <summary>A figure standing at x with kinematic hips and head bodies, its other limbs built ahead (or not at all).</summary>
    private static (FigureRig rig, Ragdoll ragdoll) Figure(float x, bool ahead, string clip = ClipLibrary.IdleClip)
    {
        var c = new AnimatorController();
        c.BaseLayer.AddState("Pose", ClipLibrary.Get(clip));
        var root = FigureBuilder.Build(FigurePresets.Enemy, c);
        root.Transform.Position = new Vector3(x, 0, 0);
        var rig = root.GetComponent<FigureRig>()!;
        var ragdoll = root.AddComponent<Ragdoll>();
        foreach (var bone in new[] { B.Hips, B.Head })
        {
            var spec = ragdoll.Layout.First(b => b.Bone == bone);
            var go = rig.Bone(bone).GameObject;
            go.AddComponent<Rigidbody>().IsKinematic = true;
            if (spec.Shape == RagdollShape.Sphere)
            {
                var sphere = go.AddComponent<SphereCollider>();
                (sphere.Center, sphere.Radius) = (spec.Center, spec.Size.X * 0.5f);
            }
            else
            {
                var box = go.AddComponent<BoxCollider>();
                (box.Center, box.Size) = (spec.Center, spec.Size);
            }
        }
        if (ahead) Assert.True(ragdoll.BuildDormant());
        return (rig, ragdoll);
    }

    private static Rigidbody Body(FigureRig rig, string bone) => rig.Bone(bone).GetComponent<Rigidbody>()!;

    private static readonly string[] Limbs =
        [B.Chest, B.LeftUpperArm, B.LeftLowerArm, B.RightUpperArm, B.RightLowerArm, B.LeftUpperLeg, B.LeftLowerLeg, B.RightUpperLeg, B.RightLowerLeg];

    private static Vector3 Center(Rigidbody body) => body.GetComponent<Collider>()!.Bounds.Center;

    [Fact]
    public void AParkedFiguresLimbsAreInvisibleAndCostNothing()
    {
        var (rig, ragdoll) = Figure(0f, ahead: true);
        _t.RunFrames(5);
        Assert.True(ragdoll.IsBuilt);
        Assert.False(ragdoll.IsPhysical);
        // The steps pass over the ground, the hips and the head only.
        Assert.Equal(3, World.BodyCount);

        // Rays straight through every limb find nothing; through the head and hips they find those.
        foreach (var limb in Limbs)
        {
            var at = Center(Body(rig, limb));
            var hits = new RaycastHit[16];
            var n = Queries.RaycastNonAlloc(new Ray(at + new Vector3(0, 0, 3f), -Vector3.UnitZ), hits, 6f);
            Assert.DoesNotContain(hits.Take(n), h => h.Collider!.AttachedRigidbody == Body(rig, limb));
            Assert.False(Body(rig, limb).GetComponent<Collider>()!.Raycast(new Ray(at + new Vector3(0, 0, 3f), -Vector3.UnitZ), out _, 6f));
            Assert.True(Body(rig, limb).IsSleeping, $"{limb} is asleep");
            Assert.True(Body(rig, limb).IsDormant);
        }
        foreach (var bone in new[] { B.Hips, B.Head })
        {
            var at = Center(Body(rig, bone));
            Assert.True(Queries.Raycast(new Ray(at + new Vector3(0, 0, 3f), -Vector3.UnitZ), out var hit, 6f));
            Assert.Equal(Body(rig, bone), hit.Collider!.AttachedRigidbody);
        }

        // A ball dropped through the chest meets nothing of it and lands on the ground.
        var ball = new GameObject("Ball");
        ball.Transform.Position = Center(Body(rig, B.LeftUpperArm)) + new Vector3(0, 0.6f, 0);
        ball.AddComponent<SphereCollider>().Radius = 0.04f;
        ball.AddComponent<Rigidbody>();
        var probe = ball.AddComponent<ContactProbe>();
        var awake = World.AwakeDynamicSteps;
        var steps = World.StepCount;
        _t.RunSeconds(1.5f);
        Assert.DoesNotContain(probe.Journal, j => j.StartsWith("hit ") && j[4..] != "Ground");
        Assert.Contains("hit Ground", probe.Journal);
        // Only the ball was ever awake.
        Assert.True(World.AwakeDynamicSteps - awake <= World.StepCount - steps);
        Assert.All(Limbs, l => Assert.True(Body(rig, l).IsDormant));
    }

    [Fact]
    public void AFallFromParkedAllocatesNothingOnceWarm()
    {
        // The first figure warms the code and the library's pools, falls and is frozen as a game's figures are;
        // the second one's switch and the steps of its fall before it lands are measured.
        var (_, first) = Figure(-2f, ahead: true);
        var (rig, second) = Figure(2f, ahead: true);
        first.FreezeAfter = second.FreezeAfter = 1.5f;
        _t.RunSeconds(0.3f);
        first.Enable(true);
        first.AddImpulse(new Vector3(0, 0, -40f), first.Transform.Position + Vector3.UnitY);
        _t.RunSeconds(2f);
        Assert.True(first.IsFrozen);
        var standing = rig.Bone(B.Head).Position.Y;

        var before = GC.GetAllocatedBytesForCurrentThread();
        second.Enable(true);
        second.AddImpulse(new Vector3(0, 0, -40f), rig.Bone(B.Chest).Position);
        for (var i = 0; i < 3; i++) World.Step(0.02f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        _t.RunSeconds(1.5f);
        Assert.True(rig.Bone(B.Head).Position.Y < standing - 0.8f, "it fell");
        AssertLimbsHeld(rig);
    }

    [Theory]
    [InlineData(ClipLibrary.IdleClip)]
    [InlineData(ClipLibrary.KneelClip)]
    public void AFallFromParkedEndsWhereAFreshRagdollEnds(string clip)
    {
        // The same pose and push in two worlds: built ahead in the pose it stood in long before, or at the fall.
        var parked = FallInOwnWorld(ahead: true, clip);
        var fresh = FallInOwnWorld(ahead: false, clip);
        _t.Host.MakeCurrent();
        foreach (var (bone, p) in fresh)
            Assert.True(Vector3.Distance(p, parked[bone]) < 0.01f, $"{bone}: {parked[bone]} against {p}");
    }

    private static Dictionary<string, Vector3> FallInOwnWorld(bool ahead, string clip)
    {
        using var t = TestHost.Create(o => o.HeadlessFrameDelta = 0.02f);
        var ground = new GameObject("Ground");
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(30, 1, 30);
        var (rig, ragdoll) = Figure(0f, ahead, clip);
        t.RunSeconds(0.7f);
        ragdoll.Enable(true);
        ragdoll.AddImpulse(new Vector3(0, 0, -40f), rig.Bone(B.Chest).Position);
        t.RunSeconds(2f);
        return rig.BoneNames.ToDictionary(n => n, n => rig.Bone(n).Position);
    }

    [Fact]
    public void AParkedFigureFallsGetsUpAndFallsAgainWithItsLimbsHeld()
    {
        var (rig, ragdoll) = Figure(0f, ahead: true);
        var animator = rig.GetComponent<Animator>()!;
        _t.RunSeconds(0.3f);
        var joined = World.CollidersJoined;
        ragdoll.Enable(true);
        ragdoll.AddImpulse(new Vector3(0, 0, -40f), rig.Bone(B.Chest).Position);
        Assert.All(Limbs, l => Assert.False(Body(rig, l).IsDormant));
        // Woken limbs are new solids in the world to whoever keeps what stood around.
        Assert.Equal(joined + Limbs.Length, World.CollidersJoined);
        _t.RunSeconds(2f);
        Assert.True(rig.Bone(B.Head).Position.Y < 0.6f, "the head is down");
        AssertLimbsHeld(rig);

        ragdoll.Enable(false);
        Assert.True(animator.Enabled);
        Assert.All(Limbs, l => Assert.True(Body(rig, l).IsKinematic));
        _t.RunSeconds(1f);
        Assert.True(rig.Bone(B.Head).Position.Y > 1.2f, "standing again");

        ragdoll.Enable(true);
        ragdoll.AddImpulse(new Vector3(0, 0, 40f), rig.Bone(B.Chest).Position);
        _t.RunSeconds(2f);
        Assert.True(rig.Bone(B.Head).Position.Y < 0.6f, "down again");
        AssertLimbsHeld(rig);
    }

    // Each limb still hangs from its parent: the joints hold.
    private static void AssertLimbsHeld(FigureRig rig)
    {
        foreach (var (child, parent) in new[] { (B.LeftLowerArm, B.LeftUpperArm), (B.RightLowerLeg, B.RightUpperLeg), (B.Head, B.Chest), (B.Chest, B.Hips) })
        {
            var rest = Vector3.Distance(rig.Bone(child).Position, rig.Bone(parent).Position);
            Assert.True(rest < 0.6f, $"{child} came away from {parent} ({rest})");
        }
    }
}
