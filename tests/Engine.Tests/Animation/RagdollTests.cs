/*
 * Tests how Ragdoll switches between animation and physics, with FakeRagdollPhysics recording the
 * bodies, joints and impulses it is asked for. The constructor installs the fake as the static
 * provider and adds it to the host, so it takes part in the frames the tests run; Dispose puts the
 * default provider back. Tests build a figure through Figure, run frames so the animator poses it,
 * then call Enable and compare world poses or body velocities taken before and after.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Engine.Tests.Animation;

/// <summary>The ragdoll's own logic, on stand-in bodies.</summary>
public sealed class RagdollTests : IDisposable
{
    private readonly TestHost _t = TestHost.Create();
    private readonly FakeRagdollPhysics _physics = new();

    public RagdollTests()
    {
        RagdollPhysics.Provider = _physics;
        _t.Host.AddSystem(_physics);
    }

    /// <summary>
    /// The provider is static and outlives the test instance, so it has to be restored here, also
    /// after the test that sets it to null.
    /// </summary>
    public void Dispose()
    {
        RagdollPhysics.Provider = RagdollPhysics.Default;
        _t.Dispose();
    }

    /// <summary>
    /// "Pose" is added first and is the state the animator starts in; "Idle" has no transition
    /// leading to it and serves as the get-up target.
    /// </summary>
    private (GameObject, Ragdoll, Animator) Figure(string clip = ClipLibrary.AimClip)
    {
        var c = new AnimatorController();
        c.BaseLayer.AddState("Pose", ClipLibrary.Get(clip));
        c.BaseLayer.AddState("Idle", ClipLibrary.Get(ClipLibrary.IdleClip));
        var root = FigureBuilder.Build(new FigureRecipe(), c);
        var ragdoll = root.AddComponent<Ragdoll>();
        return (root, ragdoll, root.GetComponent<Animator>()!);
    }

    /// <summary>
    /// Holds world-space values copied out of the transforms, so a snapshot does not change when
    /// later frames move the bones.
    /// </summary>
    private static Dictionary<string, (Vector3, Quaternion)> Pose(GameObject root)
    {
        var rig = root.GetComponent<FigureRig>()!;
        return rig.BoneNames.ToDictionary(n => n, n => (rig.Bone(n).Position, rig.Bone(n).Rotation));
    }

    [Fact]
    public void SwitchingToPhysicsKeepsThePoseOneBodyPerMainBone()
    {
        var (root, ragdoll, animator) = Figure(ClipLibrary.KneelClip);
        _t.RunSeconds(0.6f); // the kneel holds its last pose: the bones stand still
        var before = Pose(root);
        ragdoll.Enable(true);
        Assert.False(animator.Enabled);
        Assert.Equal(11, _physics.Bodies.Count);
        // Eleven bodies linked as one tree need ten joints: each body but the topmost hangs on one
        // parent.
        Assert.Equal(10, _physics.Joints.Count);
        Assert.All(_physics.Bodies, b => Assert.False(b.IsKinematic));
        Assert.Contains(_physics.Joints, j => j.child.Bone.Name == B.Head && j.parent.Bone.Name == B.Chest);
        _t.RunFrames(5);
        var after = Pose(root);
        foreach (var (bone, (p, r)) in before)
        {
            Assert.True(Vector3.Distance(p, after[bone].Item1) < 1e-3f, $"{bone} moved");
            Assert.True(Engine.Mathx.Rotations.Angle(r, after[bone].Item2) < 0.1f, $"{bone} turned");
        }
    }

    [Fact]
    public void BodiesTakeTheVelocityTheFigureHadAndAHitPushesTheNearestBody()
    {
        var (root, ragdoll, _) = Figure(ClipLibrary.KneelClip);
        _t.RunSeconds(0.6f);
        // Added once the kneel has stopped moving, so the root's motion is the only source of
        // velocity and all bodies should start at 3 along X.
        var mover = root.AddComponent<Mover>();
        mover.Velocity = new Vector3(3f, 0, 0);
        _t.RunFrames(4);
        ragdoll.Enable(true);
        Assert.All(_physics.Bodies, b => Assert.Equal(3f, b.Velocity.X, 2));
        var head = root.GetComponent<FigureRig>()!.Bone(B.Head);
        ragdoll.AddImpulse(new Vector3(0, 0, 5f), head.TransformPoint(new Vector3(0, 0.2f, 0)));
        // Single also proves that no other body received any part of the impulse.
        var pushed = Assert.Single(_physics.Bodies, b => b.LastImpulse != Vector3.Zero);
        Assert.Equal(B.Head, pushed.Bone.Name);
        Assert.False(ragdoll.IsResting());
    }

    /// <summary>
    /// The test compares these strings to choose its setup, so a text changed only here would run
    /// without its special case. "running" matches no branch and is the plain case.
    /// </summary>
    public static TheoryData<string> TrackedCases => new() { "running", "under a turned and scaled parent", "a bone moved to another parent", "the figure's own root as a body" };

    // The velocities a fall starts with are the bones' world positions over the last two frames, to the bit.
    [Theory]
    [MemberData(nameof(TrackedCases))]
    public void BodiesStartWithTheBonesMotionOverTheLastTwoFrames(string fixture)
    {
        var (root, ragdoll, _) = Figure(ClipLibrary.RunClip);
        var rig = root.GetComponent<FigureRig>()!;
        // The empty bone name stands for the figure's root. The layout is cut to three bones plus
        // that one, and has to be set before Enable builds the bodies.
        if (fixture == "the figure's own root as a body")
            ragdoll.SetLayout([..ragdoll.Layout.Take(3), new RagdollBone("", null, RagdollShape.Box, Vector3.One, Vector3.Zero, 0.1f)]);
        var mover = root.AddComponent<Mover>();
        mover.Velocity = new Vector3(1.5f, 0.2f, -2f);
        // Turning gives bones away from the axis a different velocity from the root's, so handing
        // the root's velocity to all bodies would fail.
        mover.Turn = 90f;
        if (fixture == "under a turned and scaled parent")
        {
            var parent = new GameObject("Carrier").Transform;
            parent.Position = new Vector3(3f, 1f, -2f);
            parent.Rotation = Quaternion.CreateFromYawPitchRoll(0.7f, 0.2f, -0.1f);
            parent.LocalScale = new Vector3(1.2f, 0.9f, 1.1f);
            root.Transform.SetParent(parent);
        }
        _t.RunFrames(5);
        var before = BonePositions(root, ragdoll);
        // Reparenting falls between the two snapshots. Local positions then refer to different
        // parents, so only motion tracked in world space gives the right velocity.
        if (fixture == "a bone moved to another parent")
        {
            rig.Bone(B.LeftLowerArm).SetParent(rig.Bone(B.Chest));
            root.Transform.SetParent(new GameObject("Lift").Transform);
        }
        _t.RunFrames(1);
        var last = BonePositions(root, ragdoll);
        ragdoll.Enable(true);
        var dt = Core.Time.DeltaTime;
        // Bodies are matched to layout entries by index, so both must keep the same order. The
        // comparison has no tolerance, so the expected value uses plain subtraction and division
        // by the last frame's length.
        for (var i = 0; i < _physics.Bodies.Count; i++)
            Assert.Equal((last[i] - before[i]) / dt, _physics.Bodies[i].Velocity);
        // Rules out a pass in which nothing moved and zero equals zero.
        Assert.Contains(_physics.Bodies, b => b.Velocity.Length() > 1f);
    }

    private static List<Vector3> BonePositions(GameObject root, Ragdoll ragdoll) =>
        ragdoll.Layout.Select(b => AnimatorBinding.Resolve(root.Transform, b.Bone)!.Position).ToList();

    [Fact]
    public void SwitchingBackMovesTheRootUnderTheHipsAndBlendsIntoTheGetUpState()
    {
        var (root, ragdoll, animator) = Figure();
        ragdoll.GetUpState = "Idle";
        ragdoll.GetUpBlend = 0.5f;
        // Without gravity the slide is exact enough to predict: 2 m/s for 0.5 s is one metre, with
        // no drop.
        _physics.Gravity = new Vector3(0, 0, 0);
        _t.RunFrames(3);
        ragdoll.Enable(true);
        ragdoll.SetVelocity(new Vector3(0, 0, 2f));
        _t.RunSeconds(0.5f); // the whole body slides a metre along +Z
        var rig = root.GetComponent<FigureRig>()!;
        var hips = rig.Bone(B.Hips);
        var lying = hips.Position;
        ragdoll.Enable(false);
        Assert.True(animator.Enabled);
        Assert.All(_physics.Bodies, b => Assert.True(b.IsKinematic));
        // The root has moved under the hips, yet the hips' world position must be unchanged, so
        // the bones have to be compensated for the root's move. The blend is already under way
        // before another frame runs.
        Assert.Equal(lying.Z, root.Transform.Position.Z, 3);
        Assert.Equal(lying, hips.Position);
        Assert.Equal("Pose", animator.GetCurrentStateInfo().Name);
        Assert.Equal("Idle", animator.GetNextStateInfo().Name);
        _t.RunFrames(1);
        Assert.True(Vector3.Distance(lying, hips.Position) < 0.05f, "the blend starts from the fallen pose");
        // Longer than the 0.5 s blend, so Idle alone shapes the pose by now.
        _t.RunSeconds(0.6f);
        Assert.Equal("Idle", animator.GetCurrentStateInfo().Name);
        Assert.True(Vector3.Distance(root.Transform.TransformPoint(new Vector3(0, 0.72f, 0)), hips.Position) < 0.05f);
    }

    [Fact]
    public void WithoutPhysicsTheFigureFreezesInItsPose()
    {
        // Replaces the fake set by the constructor. The ragdoll then counts as physical without
        // having built anything, and the pose stays put because the animator is off.
        RagdollPhysics.Provider = null;
        var (root, ragdoll, animator) = Figure();
        _t.RunFrames(3);
        var before = Pose(root);
        ragdoll.Enable(true);
        _t.RunFrames(3);
        Assert.True(ragdoll.IsPhysical);
        Assert.False(ragdoll.IsBuilt);
        Assert.False(animator.Enabled);
        Assert.Equal(before, Pose(root));
    }

    private sealed class Mover : Behaviour
    {
        public Vector3 Velocity;
        public float Turn;

        protected internal override void Update()
        {
            // Velocity is per second: 3 along X moves the root 0.05 in a frame of 1/60 s.
            Transform.Position += Velocity * Core.Time.DeltaTime;
            if (Turn != 0f) Transform.Rotate(new Vector3(0f, Turn * Core.Time.DeltaTime, 0f));
        }
    }
}
