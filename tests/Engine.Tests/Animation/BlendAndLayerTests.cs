/*
 * Checks what an Animator writes to a two-bone rig when clips are blended, layered, offset,
 * swapped or copied. The tests share one path: create a TestHost, build the rig, describe states
 * in an AnimatorController, assign it to an Animator, run frames, then read the bones back. Poses
 * change only as frames run, except that assigning another controller puts bones back at once.
 * Position keys count as offsets from a bone's rest position, which is why several tests turn on
 * when that rest position is learnt.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Animation;

public class BlendAndLayerTests
{
    /// <summary>
    /// The children go in out of threshold order (0, 1, 0.5) on purpose: the weights are expected
    /// in threshold order a, b, c, so a tree that kept the order of adding would fail.
    /// </summary>
    private static BlendTree1D Tree() => new BlendTree1D("Idle Blend Tree", "IdleBlend")
        .Add(TestRig.Hold("a", 0), 0f)
        .Add(TestRig.Hold("c", 60), 1f)
        .Add(TestRig.Hold("b", 40), 0.5f);

    /// <summary>
    /// Outside the thresholds the nearest child takes full weight, so -1 acts as 0 and 2 acts as 1.
    /// Between two thresholds the weights are linear: 0.8 lies 0.3 / 0.5 = 0.6 of the way from b to
    /// c, giving b 0.4 and c 0.6, and the arm 0.4 * 40 + 0.6 * 60 = 52 degrees.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f, 0f, 0f, 0f)]
    [InlineData(0f, 1f, 0f, 0f, 0f)]
    [InlineData(0.25f, 0.5f, 0.5f, 0f, 20f)]
    [InlineData(0.5f, 0f, 1f, 0f, 40f)]
    [InlineData(0.8f, 0f, 0.4f, 0.6f, 52f)]
    [InlineData(2f, 0f, 0f, 1f, 60f)]
    public void BlendTreeWeightsAndPoseFollowTheParameter(float value, float wa, float wb, float wc, float armDegrees)
    {
        var tree = Tree();
        var w = tree.GetWeights(value);
        // Rounding hides float error, as in (0.8 - 0.5) / 0.5, so that whole arrays can be
        // compared exactly.
        Assert.Equal(new[] { wa, wb, wc }, w.Select(x => MathF.Round(x, 4)));

        using var t = TestHost.Create();
        var root = TestRig.Build(out var arm, out _);
        var c = new AnimatorController().Float("IdleBlend");
        c.BaseLayer.AddState("Idle Blend Tree", tree);
        var animator = root.AddComponent<Animator>();
        animator.Controller = c;
        animator.SetFloat("IdleBlend", value);
        t.RunFrames(1);
        Assert.Equal(armDegrees, TestRig.AngleX(arm), 1);
    }

    [Fact]
    public void BlendTreeLengthIsTheWeightedLengthOfItsChildren()
    {
        using var t = TestHost.Create();
        var root = TestRig.Build(out _, out _);
        // The last argument of Hold is the clip's length. At RunSpeed 0.5 both children weigh one
        // half, so the state lasts 0.5 * 1 + 0.5 * 0.5 = 0.75 seconds.
        var tree = new BlendTree1D("Move", "RunSpeed").Add(TestRig.Hold("walk", 0, 1f), 0f).Add(TestRig.Hold("run", 0, 0.5f), 1f);
        var c = new AnimatorController().Float("RunSpeed");
        c.BaseLayer.AddState("Move", tree);
        var animator = root.AddComponent<Animator>();
        animator.Controller = c;
        animator.SetFloat("RunSpeed", 0.5f);
        t.RunFrames(1);
        Assert.Equal(0.75f, animator.GetCurrentStateInfo().Length, 4);
    }

    /// <summary>
    /// The base layer poses both bones, arm 30 and leg 10 degrees, while the second layer keys the
    /// arm alone and starts at weight 0. Its arm angle is 20 when additive and 90 when overriding,
    /// so the two modes give different results at the same weight.
    /// </summary>
    private static (Animator, Transform arm, Transform leg) Layered(AnimatorLayerBlending blending)
    {
        var root = TestRig.Build(out var arm, out var leg);
        var c = new AnimatorController();
        c.BaseLayer.AddState("Base", new ClipBuilder("base", 1f, true)
            .Rotate("Arm", 0, 30, 0, 0).Rotate("Leg", 0, 10, 0, 0).Build());
        var hit = c.AddLayer("Hit", 0f, blending);
        hit.AddState("Hit", TestRig.Hold("hit", blending == AnimatorLayerBlending.Additive ? 20 : 90));
        var animator = root.AddComponent<Animator>();
        animator.Controller = c;
        return (animator, arm, leg);
    }

    /// <summary>
    /// Override moves the arm from the base pose towards the layer's: at 0.5, halfway from 30 to 90
    /// is 60. Additive puts the weighted angle on top: at 0.5, 30 + 0.5 * 20 = 40.
    /// </summary>
    [Theory]
    [InlineData(AnimatorLayerBlending.Override, 0f, 30f)]
    [InlineData(AnimatorLayerBlending.Override, 0.5f, 60f)]
    [InlineData(AnimatorLayerBlending.Override, 1f, 90f)]
    [InlineData(AnimatorLayerBlending.Additive, 1f, 50f)]
    [InlineData(AnimatorLayerBlending.Additive, 0.5f, 40f)]
    public void LayerWeightsBlendOnlyTheBonesTheLayerAnimates(AnimatorLayerBlending blending, float weight, float armDegrees)
    {
        using var t = TestHost.Create();
        var (animator, arm, leg) = Layered(blending);
        Assert.Equal(0f, animator.GetLayerWeight(1));
        animator.SetLayerWeight(animator.GetLayerIndex("Hit"), weight);
        t.RunFrames(1);
        Assert.Equal(armDegrees, TestRig.AngleX(arm), 1);
        // The upper layer has no key for the leg, so the base layer's 10 degrees must survive at
        // any weight, even under a full override.
        Assert.Equal(10f, TestRig.AngleX(leg), 1);
        // The base layer's weight is fixed at 1; setting it is ignored without an error.
        animator.SetLayerWeight(0, 0f);
        Assert.Equal(1f, animator.GetLayerWeight(0));
    }

    [Fact]
    public void PositionKeysMoveABoneFromItsBindPosition()
    {
        using var t = TestHost.Create();
        var root = TestRig.Build(out var arm, out _);
        var c = new AnimatorController();
        c.BaseLayer.AddState("Bob", new ClipBuilder("bob", 1f, true).Move("Arm", 0, 0, -0.5f, 0).Build());
        var animator = root.AddComponent<Animator>();
        animator.Controller = c;
        t.RunFrames(1);
        // The arm rests at y = 1, so a key of -0.5 lands at 0.5. Were keys absolute positions, it
        // would be at -0.5.
        Assert.Equal(new Vector3(0, 0.5f, 0), arm.LocalPosition);
    }

    [Fact]
    public void SwappingTheControllerRestoresTheBindPoseAndStartsTheNewDefaultState()
    {
        using var t = TestHost.Create();
        var root = TestRig.Build(out var arm, out var leg);
        var first = new AnimatorController().Trigger("Go");
        first.BaseLayer.AddState("A", new ClipBuilder("a", 1f, true).Rotate("Leg", 0, 45, 0, 0).Build());
        var second = new AnimatorController();
        second.BaseLayer.AddState("B", TestRig.Hold("b", -30));
        var animator = root.AddComponent<Animator>();
        animator.Controller = first;
        t.RunFrames(1);
        Assert.Equal(45f, TestRig.AngleX(leg), 1);
        animator.Controller = second;
        // Checked before another frame runs: the assignment itself restores the leg. State B has
        // no leg key, so without that step the leg would stay at 45 degrees.
        Assert.Equal(Quaternion.Identity, leg.LocalRotation);
        t.RunFrames(1);
        Assert.Equal("B", animator.GetCurrentStateInfo().Name);
        Assert.Equal(-30f, TestRig.AngleX(arm), 1);
        // Parameters belong to the assigned controller, so the first one's trigger goes with it.
        Assert.False(animator.HasParameter("Go"));
    }

    [Fact]
    public void ACopyOfAnAnimatedFigureKeepsTheOriginalRestPose()
    {
        using var t = TestHost.Create();
        var root = TestRig.Build(out var arm, out _);
        var c = new AnimatorController().Trigger("Swap");
        var s = c.BaseLayer.AddState("Pose", new ClipBuilder("p", 1f, true).Move("Arm", 0, 0, 1, 0).Build());
        var bare = c.BaseLayer.AddState("Bare", new ClipBuilder("bare", 1f, true).Rotate("Arm", 0, 0, 0, 0).Build());
        s.AddTransition(bare).If("Swap").Blend(0f);
        var animator = root.AddComponent<Animator>();
        animator.Controller = c;
        t.RunFrames(1);
        Assert.Equal(2f, arm.LocalPosition.Y, 4);
        // The copy is taken while the arm stands at its animated y = 2, not at its rest y = 1. The
        // copy must take over the known rest position rather than read the current one.
        var copy = GameObject.Instantiate(root);
        var copyArm = copy.Transform.Find("Arm")!;
        t.RunFrames(1);
        Assert.Equal(2f, copyArm.LocalPosition.Y, 4); // not 3: the offset is applied to the rest pose, not stacked
        // The Bare state keys only the arm's rotation, so its position must fall back to rest, y =
        // 1. The zero-length blend completes the change within the one frame.
        copy.GetComponent<Animator>()!.SetTrigger("Swap");
        t.RunFrames(1);
        Assert.Equal(1f, copyArm.LocalPosition.Y, 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rest_pose_learnt_after_copying_stays_with_the_side_that_learnt_it(bool copyLearnsFirst)
    {
        using var t = TestHost.Create();
        var root = TestRig.Build(out _, out var leg);
        var armOnly = new AnimatorController();
        // Only the arm is animated before copying, so no rest position is known for the leg when
        // the copies are made.
        armOnly.BaseLayer.AddState("Arm", TestRig.Hold("arm", 30));
        var legToo = new AnimatorController();
        legToo.BaseLayer.AddState("Leg", new ClipBuilder("leg", 1f, true).Move("Leg", 0, 0, 1, 0).Build());
        root.AddComponent<Animator>().Controller = armOnly;
        t.RunFrames(1);
        var copy = GameObject.Instantiate(root);
        var second = GameObject.Instantiate(root);
        var copyLeg = copy.Transform.Find("Leg")!;
        copyLeg.LocalPosition = new Vector3(0, 5, 0);
        // Each side binds the leg for the first time with its own leg where it stands, in either order.
        var order = copyLearnsFirst ? new[] { copy, root } : [root, copy];
        foreach (var side in order)
        {
            side.GetComponent<Animator>()!.Controller = legToo;
            t.RunFrames(1);
        }
        // The second copy binds its leg last, after both others have learnt theirs. Its result of
        // 0 + 1 = 1 shows that the moved copy's rest height of 5 has not leaked into it.
        second.GetComponent<Animator>()!.Controller = legToo;
        t.RunFrames(1);
        Assert.Equal(1f, leg.LocalPosition.Y, 4);
        Assert.Equal(6f, copyLeg.LocalPosition.Y, 4);
        Assert.Equal(1f, second.Transform.Find("Leg")!.LocalPosition.Y, 4);
    }

    [Fact]
    public void ADisabledAnimatorLeavesTheBonesAloneAndUnscaledModeIgnoresSlowMotion()
    {
        using var t = TestHost.Create();
        var root = TestRig.Build(out var arm, out _);
        var c = new AnimatorController();
        c.BaseLayer.AddState("Swing", new ClipBuilder("s", 1f, true).Rotate("Arm", 0, 0, 0, 0, KeyInterpolation.Linear)
            .Rotate("Arm", 0.5f, 60, 0, 0, KeyInterpolation.Linear).Build());
        var animator = root.AddComponent<Animator>();
        animator.Controller = c;
        t.RunFrames(6);
        animator.Enabled = false;
        var held = arm.LocalRotation;
        // A pose set by hand that the swing would overwrite on the next frame if the disabled
        // animator still wrote to its bones.
        arm.LocalRotation = Rotations.Euler(5, 0, 0);
        t.RunFrames(10);
        Assert.Equal(5f, TestRig.AngleX(arm), 2);
        Assert.NotEqual(held, arm.LocalRotation);

        animator.Enabled = true;
        Core.Time.TimeScale = 0f;
        var before = animator.GetCurrentStateInfo().NormalizedTime;
        t.RunFrames(6);
        Assert.Equal(before, animator.GetCurrentStateInfo().NormalizedTime);
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        t.RunFrames(6);
        // Six frames of 1/60 second are 0.1 of the one-second clip, although the time scale is
        // still 0.
        Assert.Equal(before + 0.1f, animator.GetCurrentStateInfo().NormalizedTime, 3);
    }
}
