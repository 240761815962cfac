/*
 * Runs ragdolls built on stock figures against simulated rigid bodies and a ground box. Each test
 * lets the animator pose a figure for a while, calls Enable(true) to hand the bones to physics,
 * runs frames, and then inspects bone positions, contacts or collision groups. The order matters:
 * enabling is what gives the bones their bodies, so code that looks for Rigidbody components comes
 * after it. The host and the ground are made anew for each test case.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Engine.Tests.Animation;

/// <summary>Ragdolls on the real physics layer, one fixed step per 0.02 s frame.</summary>
public sealed class RagdollPhysicsTests : IDisposable
{
    /// <summary>
    /// At this frame length RunSeconds(1f) comes to about 50 frames.
    /// </summary>
    private readonly TestHost _t = TestHost.Create(o => o.HeadlessFrameDelta = 0.02f);

    public RagdollPhysicsTests()
    {
        // The box is 1 high and centred at -0.5, so its top lies at y = 0 and the height limits in
        // the tests read as heights above the ground.
        var ground = new GameObject("Ground");
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(30, 1, 30);
    }

    public void Dispose() => _t.Dispose();

    private static (FigureRig, Ragdoll, Animator) Figure(string clip)
    {
        var c = new AnimatorController();
        c.BaseLayer.AddState("Pose", ClipLibrary.Get(clip));
        var root = FigureBuilder.Build(FigurePresets.Enemy, c);
        return (root.GetComponent<FigureRig>()!, root.AddComponent<Ragdoll>(), root.GetComponent<Animator>()!);
    }

    /// <summary>
    /// Measures bone origins, not collider surfaces.
    /// </summary>
    private static float LowestBone(FigureRig rig) => rig.BoneNames.Min(n => rig.Bone(n).Position.Y);

    [Fact]
    public void TheFigureGoesLimpFromItsPoseAndComesToRestOnTheGround()
    {
        var (rig, ragdoll, _) = Figure(ClipLibrary.KneelClip);
        _t.RunSeconds(0.6f);
        // Taken right before the switch. At 9.81 m/s² a single 0.02 s step adds less than 5 mm of
        // fall, so the 3 cm limit below leaves room for that and still catches a bone that snaps
        // elsewhere.
        var before = rig.BoneNames.ToDictionary(n => n, n => rig.Bone(n).Position);
        ragdoll.Enable(true);
        Assert.True(ragdoll.IsBuilt);
        var bodies = new List<Rigidbody>();
        rig.GetComponentsInChildren(bodies);
        Assert.Equal(11, bodies.Count);
        _t.RunFrames(1);
        foreach (var (bone, p) in before)
            Assert.True(Vector3.Distance(p, rig.Bone(bone).Position) < 0.03f, $"{bone} jumped at the switch");
        // The fall gets a second to develop before rest is polled, so bodies that have barely
        // started moving are not taken for settled ones.
        _t.RunSeconds(1f);
        _t.RunUntil(() => ragdoll.IsResting(0.01f), 400, "the ragdoll settles");
        Assert.True(rig.Bone(B.Head).Position.Y < 0.6f, "the head is down");
        Assert.True(LowestBone(rig) > -0.1f, "nothing sinks through the ground");
    }

    [Fact]
    public void AHitThrowsTheBodyAlongTheImpulseAndTheFigureCanStandAgain()
    {
        var (rig, ragdoll, animator) = Figure(ClipLibrary.IdleClip);
        _t.RunFrames(3);
        ragdoll.Enable(true);
        var chest = rig.Bone(B.Chest);
        var start = chest.Position;
        // The point of impact is in world space, converted from 0.1 above the chest's origin in
        // the chest's own space.
        ragdoll.AddImpulse(new Vector3(0, 0, -60f), chest.TransformPoint(new Vector3(0, 0.1f, 0)));
        _t.RunSeconds(0.5f);
        Assert.True(chest.Position.Z - start.Z < -0.3f, $"thrown back ({chest.Position.Z - start.Z})");

        ragdoll.Enable(false);
        Assert.True(animator.Enabled);
        // Not each bone carries a body, so those without one are filtered out before the kinematic
        // check.
        Assert.All(rig.BoneNames.Select(n => rig.Bone(n).GetComponent<Rigidbody>()).Where(r => r is not null), r => Assert.True(r!.IsKinematic));
        _t.RunFrames(2);
        var hips = rig.Bone(B.Hips);
        // Standing means the hips are back at their own height above the root. The check on the
        // root's Z below then shows that the root travelled to the body, and not the body back to
        // the root.
        Assert.True(Vector3.Distance(rig.Transform.TransformPoint(new Vector3(0, rig.Proportions.HipsHeight, 0)), hips.Position) < 0.05f,
            "standing again where the body fell");
        Assert.True(MathF.Abs(rig.Transform.Position.Z - start.Z) > 0.3f);
    }

    [Theory]
    [InlineData(ClipLibrary.KneelClip)]
    [InlineData(ClipLibrary.IdleClip)]
    public void AFallingBodysLimbsMeetTheGroundButNotEachOther(string clip)
    {
        var (rig, ragdoll, _) = Figure(clip);
        _t.RunSeconds(0.5f);
        ragdoll.Enable(true);
        // Probes go on after Enable, because the bones to watch are picked by the Rigidbody they
        // have by then.
        var probes = rig.BoneNames.Where(n => rig.Bone(n).GetComponent<Rigidbody>() is not null)
            .Select(n => rig.Bone(n).GameObject.AddComponent<Physics.ContactProbe>()).ToList();
        ragdoll.AddImpulse(new Vector3(0, 0, -40f), rig.Bone(B.Chest).Position);
        _t.RunSeconds(2f);
        // Cutting four characters removes the "hit " prefix, so "hit Ground" becomes "Ground" and
        // can be compared with bone names. Finding the ground first proves that the probes record
        // contacts, which gives the empty intersection its meaning.
        var met = probes.SelectMany(p => p.Journal).Where(j => j.StartsWith("hit ")).Select(j => j[4..]).ToHashSet();
        Assert.Contains("Ground", met);
        Assert.Empty(met.Intersect(rig.BoneNames));
    }

    [Fact]
    public void BodiesAddedToAFigureWhosePartsShareAGroupJoinThatGroup()
    {
        var (rig, ragdoll, _) = Figure(ClipLibrary.IdleClip);
        // The hips own a body before the ragdoll is enabled. The total must still be 11, so that
        // body is taken over and not doubled, and its group spreads to the rest. The second figure
        // has no such body and must end up with one non-zero group of its own.
        var hips = rig.Bone(B.Hips).GameObject.AddComponent<Rigidbody>();
        hips.IsKinematic = true;
        var group = Rigidbody.NewCollisionGroup();
        hips.CollisionGroup = group;
        var (other, otherRagdoll, _) = Figure(ClipLibrary.IdleClip);
        _t.RunFrames(2);
        ragdoll.Enable(true);
        otherRagdoll.Enable(true);
        var bodies = new List<Rigidbody>();
        rig.GetComponentsInChildren(bodies);
        Assert.Equal(11, bodies.Count);
        Assert.All(bodies, b => Assert.Equal(group, b.CollisionGroup));
        var others = new List<Rigidbody>();
        other.GetComponentsInChildren(others);
        Assert.Single(others.Select(b => b.CollisionGroup).Distinct());
        Assert.NotEqual(group, others[0].CollisionGroup);
        Assert.NotEqual(0, others[0].CollisionGroup);
    }
}
