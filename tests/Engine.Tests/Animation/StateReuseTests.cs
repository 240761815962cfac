using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Animation;

/// <summary>
/// A layer reuses the playbacks of the states it left. A figure that keeps changing state (aim, shoot, back to
/// aim) then makes no garbage, and a reused playback starts as a new one would.
/// </summary>
public class StateReuseTests
{
    private sealed class ShotCounter : Behaviour, IAnimationEventReceiver
    {
        public int Shots;
        public void OnAnimationEvent(AnimationEvent e) => Shots++;
    }

    private sealed class Part : Behaviour;

    private static AnimatorController Controller()
    {
        var c = new AnimatorController("Reuse").Trigger("Aim").Trigger("Shoot");
        var layer = c.BaseLayer;
        var idle = layer.AddState("Idle", TestRig.Hold("idle", 0));
        var aim = layer.AddState("Aim", TestRig.Hold("aim", -80, 2f));
        var shoot = layer.AddState("Shoot", new ClipBuilder("shoot", 0.5f, false).Rotate("Arm", 0f, -100, 0, 0).Event(0.1f, "Shoot").Build());
        idle.AddTransition(aim).If("Aim").Blend(0.1f);
        aim.AddTransition(shoot).If("Shoot").Blend(0f);
        shoot.AddTransition(idle).ExitAt(1f).Blend(0.1f);
        return c;
    }

    [Fact]
    public void ChangingStatesOverAndOverAllocatesNothing()
    {
        using var t = TestHost.Create();
        var root = TestRig.Build(out _, out _);
        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller();
        t.RunFrames(2);
        var bytes = SteadyAllocation.Bytes(() =>
        {
            animator.SetTrigger("Aim");
            t.RunFrames(10);
            animator.SetTrigger("Shoot");
            t.RunFrames(40);
            animator.CrossFadeInFixedTime("Aim", 0.1f);
            t.RunFrames(3);
            // A fade cut by another fade freezes the pose and drops the state it was leaving.
            animator.CrossFadeInFixedTime("Idle", 0.1f);
            t.RunFrames(10);
            animator.Play("Shoot");
            t.RunFrames(2);
            animator.Play("Idle");
            t.RunFrames(2);
        });
        Assert.Equal(0, bytes);
    }

    // An enemy's first aim (its first blend) and first shot (its first event, heard among the figure's many
    // components) come in combat: they must not be what makes the first playback, notice or component list.
    [Fact]
    public void A_figures_first_aim_and_first_shot_event_allocate_nothing()
    {
        using var t = TestHost.Create();
        (Animator, ShotCounter) Figure()
        {
            var root = TestRig.Build(out _, out _);
            for (var i = 0; i < 10; i++) root.AddComponent<Part>();
            var counter = root.AddComponent<ShotCounter>();
            var animator = root.AddComponent<Animator>();
            animator.Controller = Controller();
            return (animator, counter);
        }
        void AimAndShoot(Animator animator)
        {
            animator.SetTrigger("Aim");
            t.RunFrames(10);
            animator.SetTrigger("Shoot");
            t.RunFrames(20);
        }
        // The run-time's first use of these paths is paid by another figure.
        var (warm, _) = Figure();
        t.RunFrames(2);
        AimAndShoot(warm);
        var (figure, shots) = Figure();
        t.RunFrames(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        AimAndShoot(figure);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(1, shots.Shots);
        Assert.Equal("Shoot", figure.GetCurrentStateInfo().Name);
        Assert.Equal(0, bytes);
    }

    // A state entered in a reused playback reports its own length and time from its offset, and counts its first
    // step again (an exit time at its very start is passed), whatever the state left behind.
    [Theory]
    [InlineData("Aim", 0f, 2f)]
    [InlineData("Shoot", 0.5f, 0.5f)]
    [InlineData("Idle", 0.25f, 1f)]
    public void AReusedPlaybackStartsAsANewOne(string state, float offset, float length)
    {
        using var t = TestHost.Create();
        var root = TestRig.Build(out _, out _);
        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller();
        t.RunFrames(2);
        // Leave states a few times, so the next one entered comes from the layer's spares.
        animator.Play("Shoot", 0, 0.9f);
        t.RunFrames(3);
        animator.Play("Aim", 0, 0.7f);
        t.RunFrames(3);
        animator.Play(state, 0, offset);
        var info = animator.GetCurrentStateInfo();
        Assert.Equal(state, info.Name);
        Assert.Equal(offset, info.NormalizedTime, 4);
        Assert.Equal(length, info.Length, 4);
        t.RunFrames(1);
        Assert.Equal(offset + 1f / 60f / length, animator.GetCurrentStateInfo().NormalizedTime, 3);
        Assert.False(animator.IsInTransition());
    }
}
