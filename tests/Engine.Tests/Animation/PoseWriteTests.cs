/*
 * Checks the transforms an Animator writes against values worked out separately from it. The first
 * test builds a stock figure, turns its animator off so that explicit Step calls advance it,
 * disturbs root and bones between steps, then compares local poses with Expected and world
 * matrices with Recompute. The second test checks a blend tree's output on the small TestRig
 * against the weights the tree itself reports. The third covers when a parameter added to a shared
 * controller takes effect. xUnit makes a new instance for each test case, so each has its own
 * TestHost, released by Dispose.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.Tests.Physics;

namespace Chunkshot.Engine.Tests.Animation;

/// <summary>
/// What the animator leaves on the bones each step: exactly the clips' pose over the bind pose, whatever moved
/// or read the bones in between.
/// </summary>
public sealed class PoseWriteTests : IDisposable
{
    private const float Dt = 1f / 60f;
    private readonly TestHost _t = TestHost.Create();

    public void Dispose() => _t.Dispose();

    /// <summary>
    /// The bind poses are read here, before the caller's first Step, because a step overwrites
    /// them. A bone moved by both clips keeps its first entry through TryAdd, and a track whose
    /// bone is not found under the root is left out of the dictionary.
    /// </summary>
    private static (GameObject Root, Animator Animator, Dictionary<string, LocalPose> Bind) Figure(string clip, string other)
    {
        var c = new AnimatorController();
        c.BaseLayer.AddState("Pose", ClipLibrary.Get(clip));
        // A second state binds the bones its clip moves too: those the playing clip leaves stay at their bind pose.
        c.BaseLayer.AddState("Other", ClipLibrary.Get(other));
        var root = FigureBuilder.Build(FigurePresets.Enemy, c);
        var bind = new Dictionary<string, LocalPose>();
        foreach (var name in new[] { clip, other })
            foreach (var track in ClipLibrary.Get(name).Tracks)
                if (AnimatorBinding.Resolve(root.Transform, track.Bone) is { } bone) bind.TryAdd(track.Bone, LocalPose.Of(bone));
        var animator = root.GetComponent<Animator>()!;
        // The tests advance the animator by hand, so time moves by exactly one Dt per Step call.
        animator.Enabled = false;
        return (root, animator, bind);
    }

    // The pose one clip played alone at full weight gives, worked out from its keys.
    private static LocalPose Expected(AnimationClip clip, BoneTrack? track, LocalPose bind, float time, float positionScale)
    {
        // A bone that only the other state's clip moves has no track in the playing clip and must
        // sit at its bind pose.
        if (track is null) return bind;
        // Keys are offsets from the bind rotation, hence the product. The test compares with ==,
        // so rounding counts: the second Normalize can change the last bits, and dropping it could
        // make the comparison fail.
        var rotation = track.HasRotation ? Quaternion.Normalize(Quaternion.Normalize(bind.Rotation * track.SampleRotation(time, clip.Length, clip.Loop))) : bind.Rotation;
        // Position keys are offsets too, scaled before they are added: an offset of 0.1 at a scale
        // of 2 moves the bone 0.2 from its bind position. Rotations take no scale.
        var position = track.HasPosition ? bind.Position + track.SamplePosition(time, clip.Length, clip.Loop) * positionScale : bind.Position;
        return new LocalPose(position, rotation, bind.Scale);
    }

    /// <summary>
    /// Walks up to the root, multiplying in row-vector order: scale, rotation, translation, then
    /// the parent's matrix. It reads local values alone, so a LocalToWorldMatrix left stale after a
    /// move shows up as a mismatch.
    /// </summary>
    private static Matrix4x4 Recompute(Transform t)
    {
        var local = Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);
        return t.Parent is null ? local : local * Recompute(t.Parent);
    }

    [Theory]
    [InlineData(ClipLibrary.RunClip, ClipLibrary.DieClip, 90)]
    [InlineData(ClipLibrary.WalkClip, ClipLibrary.AimClip, 120)]
    [InlineData(ClipLibrary.DieClip, ClipLibrary.RunClip, 100)]
    [InlineData(ClipLibrary.FallClip, ClipLibrary.IdleClip, 80)]
    [InlineData(ClipLibrary.IdleClip, ClipLibrary.ShootClip, 60)]
    [InlineData(ClipLibrary.KneelClip, ClipLibrary.WinClip, 70)]
    public void EveryStepLeavesTheClipsPoseOnEveryBoneWhateverMovedOrReadThemBetween(string clipName, string other, int frames)
    {
        var (root, animator, bind) = Figure(clipName, other);
        var clip = ClipLibrary.Get(clipName);
        animator.Play("Pose");
        var bones = bind.Keys.ToDictionary(b => b, b => AnimatorBinding.Resolve(root.Transform, b)!);
        var tracks = clip.Tracks.ToDictionary(t => t.Bone);
        // The different periods mix the disturbances. Frame 33 moves the root and shifts the last
        // bone with no read before the step; frame 42 moves the root, turns four bones and reads
        // world poses.
        for (var frame = 1; frame <= frames; frame++)
        {
            // Between steps: the agent moves the root, code turns a bone, something reads world poses.
            if (frame % 3 == 0) root.Transform.Position += new Vector3(0.01f, 0f, 0.05f);
            if (frame % 7 == 0) foreach (var b in bones.Values.Take(4)) b.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f);
            if (frame % 11 == 0) bones.Values.Last().LocalPosition += Vector3.UnitY;
            if (frame % 2 == 0) foreach (var b in bones.Values) _ = b.Position;
            animator.Step(Dt);
            // Read after Step, since the expected pose has to be sampled at the time that step
            // wrote.
            var time = clip.TimeAt(animator.GetCurrentStateInfo().NormalizedTime);
            foreach (var (name, bone) in bones)
            {
                var want = Expected(clip, tracks.GetValueOrDefault(name), bind[name], time, animator.PositionScale);
                Assert.True(want.Position == bone.LocalPosition && want.Rotation == bone.LocalRotation,
                    $"{clipName} frame {frame}: {name} is at {bone.LocalPosition} {bone.LocalRotation}, the clip says {want.Position} {want.Rotation}");
                Assert.Equal(Recompute(bone), bone.LocalToWorldMatrix);
            }
        }
    }

    /// <summary>
    /// Clip a moves only the arm, b only the leg and cc both. With weights 0, 0.5 and 0.5 the arm
    /// should be at its bind position plus (0, 0, 2) and the leg at (4, 1, 0). TestRig leaves the
    /// leg at its parent's origin, so its expectation needs no bind term.
    /// </summary>
    [Fact]
    public void ABlendOfClipsOnDifferentBonesMovesEachBoneByItsOwnClipsWeight()
    {
        var root = TestRig.Build(out var arm, out var leg);
        var armBind = arm.LocalPosition;
        var a = new ClipBuilder("a", 1f, true).Move("Arm", 0f, 1, 0, 0).Build();
        var b = new ClipBuilder("b", 1f, true).Move("Leg", 0f, 0, 2, 0).Build();
        var cc = new ClipBuilder("c", 1f, true).Move("Arm", 0f, 0, 0, 4).Move("Leg", 0f, 8, 0, 0).Build();
        var tree = new BlendTree1D("Tree", "Mix").Add(a, 0f).Add(b, 0.5f).Add(cc, 1f);
        var c = new AnimatorController().Float("Mix");
        c.BaseLayer.AddState("Tree", tree);
        var animator = root.AddComponent<Animator>();
        animator.Controller = c;
        animator.Enabled = false;
        // Each step samples another pair of clips.
        foreach (var mix in new[] { 0.25f, 0.75f, 0.1f, 1f, 0f, 0.9f, 0.5f, 0.3f })
        {
            animator.SetFloat("Mix", mix);
            animator.Step(Dt);
            var w = tree.GetWeights(mix);
            Assert.Equal(armBind + new Vector3(w[0], 0, 4 * w[2]), arm.LocalPosition, new Vector3Comparer(1e-5f));
            Assert.Equal(new Vector3(8 * w[2], 2 * w[1], 0), leg.LocalPosition, new Vector3Comparer(1e-5f));
        }
    }

    [Fact]
    public void ATransitionOnAParameterTheControllerDeclaresLaterIsTakenByAnimatorsMadeAfter()
    {
        var c = new AnimatorController();
        var idle = c.BaseLayer.AddState("Idle", TestRig.Hold("idle", 0));
        var aim = c.BaseLayer.AddState("Aim", TestRig.Hold("aim", 50));
        // The condition names a parameter the controller does not have yet; an animator given the
        // controller in this state has to run and stay in Idle.
        idle.AddTransition(aim).If("Aim").Blend(0f);
        var early = TestRig.Build(out _, out _).AddComponent<Animator>();
        early.Controller = c;
        _t.RunFrames(2);
        Assert.Equal("Idle", early.GetCurrentStateInfo().Name);
        GameObject.DestroyImmediate(early.GameObject);

        // Declared after the early animator is gone and before the late one receives the
        // controller; that order is what the test covers.
        c.Trigger("Aim");
        var late = TestRig.Build(out var arm, out _).AddComponent<Animator>();
        late.Controller = c;
        _t.RunFrames(1);
        late.SetTrigger("Aim");
        _t.RunFrames(2);
        Assert.Equal("Aim", late.GetCurrentStateInfo().Name);
        Assert.Equal(50f, TestRig.AngleX(arm), 2);
    }
}
