/*
 * Checks how an Animator's clock, cross-fades and Rebind behave on the small test rig. Each test
 * builds a controller, gives it to an Animator, runs frames on a TestHost, and then reads the
 * state info, the arm's angle or both. Clips that hold one angle make a blend readable, since the
 * arm's angle shows how far it has moved between two known poses.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Animation;

public class PlaybackControlTests
{
    /// <summary>
    /// One second long, so normalised time equals the seconds played times the speed.
    /// </summary>
    private static AnimationClip Swing(string name, float to) => new ClipBuilder(name, 1f, true)
        .Rotate("Arm", 0f, 0, 0, 0, KeyInterpolation.Linear).Rotate("Arm", 0.5f, to, 0, 0, KeyInterpolation.Linear).Build();

    [Theory]
    [InlineData(1f, 1f, 1f, 0.5f)]
    [InlineData(2f, 1f, 1f, 1.0f)]
    [InlineData(1f, 0.5f, 1f, 0.25f)]
    [InlineData(1f, 1f, 3f, 1.5f)]
    [InlineData(0.5f, 2f, 2f, 1.0f)]
    public void TimeRunsAtStateSpeedTimesParameterTimesAnimatorSpeed(float stateSpeed, float parameter, float animatorSpeed, float expected)
    {
        using var t = TestHost.Create();
        var root = TestRig.Build(out _, out _);
        var c = new AnimatorController().Float("RunSpeed", 1f);
        c.BaseLayer.AddState("Run", Swing("run", 40)).WithSpeed(stateSpeed, "RunSpeed").WithTag("Moving");
        var animator = root.AddComponent<Animator>();
        animator.Controller = c;
        animator.SetFloat("RunSpeed", parameter);
        animator.Speed = animatorSpeed;
        t.RunSeconds(0.5f);
        var info = animator.GetCurrentStateInfo();
        // The three factors multiply: 0.5 * 2 * 2 is 2, and half a second at that speed gives 1.0.
        // Normalised time keeps counting past the end of a loop, which is why the case with speed
        // 3 expects 1.5 and not 0.5.
        Assert.Equal(expected, info.NormalizedTime, 3);
        Assert.True(info.IsTag("Moving"));
        Assert.True(info.Loop);
        Assert.Equal(1f, info.Length);
    }

    [Fact]
    public void CrossFadingDuringABlendCarriesOnFromTheShownPose()
    {
        using var t = TestHost.Create();
        var root = TestRig.Build(out var arm, out _);
        var c = new AnimatorController();
        c.BaseLayer.AddState("A", TestRig.Hold("a", 0));
        c.BaseLayer.AddState("B", TestRig.Hold("b", 80));
        c.BaseLayer.AddState("C", TestRig.Hold("c", -60));
        var animator = root.AddComponent<Animator>();
        animator.Controller = c;
        t.RunFrames(1);
        animator.CrossFadeInFixedTime("B", 0.5f);
        t.RunFrames(16);
        var shown = TestRig.AngleX(arm);
        // The arm must be near the middle between A's 0 and B's 80, so that a jump to either pose
        // would be plain to see below.
        Assert.InRange(shown, 30f, 50f);
        animator.CrossFade("C", 0.5f); // half of A's one second
        t.RunFrames(1);
        // B was still fading in when C was asked for, yet it now counts as the current state and C
        // as the next one.
        Assert.Equal("B", animator.GetCurrentStateInfo().Name);
        Assert.Equal("C", animator.GetNextStateInfo().Name);
        // With 40 degrees shown, the next frame must lie between 32 and 41: a small move towards
        // C's -60 passes, a jump to 0 or 80 does not.
        Assert.InRange(TestRig.AngleX(arm), shown - 8f, shown + 1f); // no snap to A's or B's pose
        t.RunSeconds(0.6f);
        Assert.Equal("C", animator.GetCurrentStateInfo().Name);
        Assert.Equal(-60f, TestRig.AngleX(arm), 1);
    }

    [Fact]
    public void RebindRestoresTheRestPoseAndRestartsStatesAndParameters()
    {
        using var t = TestHost.Create();
        var root = TestRig.Build(out var arm, out _);
        // The default of 3 differs from the 7 set below, so the reset by Rebind can be seen.
        var c = new AnimatorController().Trigger("Go").Int("Skin", 3);
        var idle = c.BaseLayer.AddState("Idle", TestRig.Hold("idle", 20));
        idle.AddTransition(c.BaseLayer.AddState("Gone", TestRig.Hold("gone", 70))).If("Go").Blend(0f);
        var animator = root.AddComponent<Animator>();
        animator.Controller = c;
        animator.SetInteger("Skin", 7);
        animator.SetTrigger("Go");
        t.RunFrames(2);
        Assert.Equal("Gone", animator.GetCurrentStateInfo().Name);
        animator.Rebind();
        // Read before another frame runs, so Rebind itself must have put the arm back to rest.
        // Idle's 20 degrees appear only after the next frame.
        Assert.Equal(0f, TestRig.AngleX(arm), 3);
        Assert.Equal(3, animator.GetInteger("Skin"));
        Assert.Equal("Idle", animator.GetCurrentStateInfo().Name);
        t.RunFrames(1);
        Assert.Equal(20f, TestRig.AngleX(arm), 1);
    }
}
