/*
 * Runs two animator state behaviours through a small three-state machine and checks which state is
 * current after some frames. The test itself never sets Start or isEmptyState, so both changes
 * have to come from the behaviours on Wait and Go; only Leave is triggered by hand.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.SceneHelpers;

namespace Chunkshot.Game.Tests.Core.SceneHelpers;

public class StateBehaviourTests
{
    // Wait (delayed start) --Start--> Go (empty state) --Leave--> Done
    private static Animator Build(float startDelay)
    {
        var c = new AnimatorController().Float("StartDelay", startDelay).Trigger("Start").Trigger("Leave").Bool("isEmptyState");
        var wait = c.BaseLayer.AddState("Wait").AddBehaviour(new DelayAnimationBehaviour());
        var go = c.BaseLayer.AddState("Go").AddBehaviour(new EmptyAnimationBehaviour());
        // A zero blend makes the change immediate, so the current state's name is never read
        // halfway through a transition.
        wait.AddTransition(go).If("Start").Blend(0f);
        go.AddTransition(c.BaseLayer.AddState("Done")).If("Leave").Blend(0f);
        var animator = new GameObject("Figure").AddComponent<Animator>();
        animator.Controller = c;
        return animator;
    }

    [Fact]
    public void NoDelayStartsOnTheFirstUpdate()
    {
        using var host = TestHost.Create();
        var animator = Build(0f);
        host.RunFrames(2);
        Assert.Equal("Go", animator.GetCurrentStateInfo().Name);
    }

    [Fact]
    public void DelayIsCountedInScaledTime()
    {
        using var host = TestHost.Create();
        var animator = Build(0.5f);
        // 0.4 s is short of the 0.5 s delay, and 0.6 s in total is past it.
        host.RunSeconds(0.4f);
        Assert.Equal("Wait", animator.GetCurrentStateInfo().Name);
        host.RunSeconds(0.2f);
        Assert.Equal("Go", animator.GetCurrentStateInfo().Name);
    }

    [Fact]
    public void EmptyStateFlagHoldsOnlyWhileTheStatePlays()
    {
        using var host = TestHost.Create();
        var animator = Build(0f);
        host.RunFrames(3);
        // The flag is checked true first, so the later false shows that leaving Go cleared it.
        Assert.True(animator.GetBool("isEmptyState"));
        animator.SetTrigger("Leave");
        host.RunFrames(3);
        Assert.Equal("Done", animator.GetCurrentStateInfo().Name);
        Assert.False(animator.GetBool("isEmptyState"));
    }
}
