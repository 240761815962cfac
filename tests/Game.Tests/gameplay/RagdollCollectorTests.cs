/*
 * Checks the collector that turns a ragdoll's physics components into data and back. Built makes a
 * small skeleton of hips, leg and head; ReadFromObjects captures it and strips components,
 * WriteToObjects makes them again, and Deactivate freezes the result. The order matters: capture
 * first, then a frame so that the removal takes effect, and only then the rebuild.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Ragdoll;

namespace Chunkshot.Game.Tests.Gameplay;

public class RagdollCollectorTests
{
    private static (GameObject Root, List<GameObject> Bones) Built()
    {
        var root = new GameObject("Runner");
        root.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 1.8f, 0.3f);
        var hips = Bone(root.Transform, "Hips", new Vector3(0, 1, 0));
        hips.AddComponent<BoxCollider>();
        var body = hips.AddComponent<Rigidbody>();
        body.Mass = 10f;
        hips.AddComponent<CharacterJoint>();
        var leg = Bone(hips.Transform, "Leg", new Vector3(0, -0.5f, 0));
        leg.AddComponent<CapsuleCollider>().Radius = 0.1f;
        // The leg carries two colliders on purpose, so that it has to appear among the capsules
        // and among the boxes.
        leg.AddComponent<BoxCollider>();
        leg.AddComponent<Rigidbody>().Mass = 3f;
        var legJoint = leg.AddComponent<CharacterJoint>();
        legJoint.ConnectedBody = body;
        // An unusual limit that the test looks for in the captured data, to show that joint
        // settings are kept.
        legJoint.LowTwistLimit = -20f;
        var head = Bone(hips.Transform, "Head", new Vector3(0, 0.7f, 0));
        head.AddComponent<SphereCollider>();
        head.AddComponent<Rigidbody>();
        head.AddComponent<CharacterJoint>().ConnectedBody = body;
        return (root, [hips, leg, head]);
    }

    private static GameObject Bone(Transform parent, string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = at;
        return go;
    }

    [Fact]
    public void ACaptureKeepsEachBoneAsDataStripsThePhysicsAndARebuildPutsItBackJointsLast()
    {
        using var scope = new CombatScope();
        var (root, bones) = Built();
        var collector = root.AddComponent<RagdollCollector>();
        collector.ReadFromObjects(bones);
        Assert.Single(collector._capsuleJoints);
        // The boxes are those of the hips and the leg; the root is not in the list of bones passed
        // in.
        Assert.Equal(2, collector._boxJoints.Length);
        Assert.Same(bones[2], collector._headJoint!.Target);
        Assert.Equal(-20f, collector._capsuleJoints[0].Joint.LowTwistLimit);
        scope.Frames(1);
        Assert.Null(bones[1].GetComponent<Rigidbody>());
        Assert.Null(bones[1].GetComponent<CapsuleCollider>());
        Assert.Null(root.GetComponent<BoxCollider>());
        // The head keeps its body through the capture, unlike the leg.
        Assert.NotNull(bones[2].GetComponent<Rigidbody>());
        var copy = GameObject.Instantiate(root);
        var copiedCollector = copy.GetComponent<RagdollCollector>()!;
        copiedCollector.WriteToObjects();
        var leg = copy.Transform.Find("Hips/Leg")!.GameObject;
        Assert.NotNull(leg.GetComponent<CapsuleCollider>());
        // The copy's leg must be joined to the copy's own hips. A reference kept from the source
        // would tie the two figures together.
        Assert.Same(copy.Transform.Find("Hips")!.GetComponent<Rigidbody>(), leg.GetComponent<CharacterJoint>()!.ConnectedBody);
        Assert.Null(bones[1].GetComponent<CapsuleCollider>());
        // Hips box, leg capsule, leg box and head sphere make four; the root's box is not put
        // back.
        Assert.Equal(4, copiedCollector.Colliders.Count);
    }

    [Fact]
    public void FreezingMakesEveryBodyKinematicSwitchesCollidersOffAndReportsWhetherItHadSettled()
    {
        using var scope = new CombatScope();
        var (root, bones) = Built();
        var collector = root.AddComponent<RagdollCollector>();
        collector.ReadFromObjects(bones);
        scope.Frames(1);
        collector.WriteToObjects();
        collector.Rigidbodies[0].Velocity = new Vector3(0, -2, 0);
        // The body set moving just above makes the answer false, and the freeze has to happen all
        // the same.
        Assert.False(collector.Deactivate());
        Assert.All(collector.Rigidbodies, r => Assert.True(r.IsKinematic));
        Assert.All(collector.Colliders, c => Assert.False(c.Enabled));
        GameObject.Destroy(root);
        scope.Frames(1);
        // After the objects are destroyed the call must still work, and it reports a settled
        // ragdoll.
        Assert.True(collector.Deactivate());
    }
}
