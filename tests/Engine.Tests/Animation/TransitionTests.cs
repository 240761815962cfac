/*
 * Tests which state an animator reaches when parameters change, when exit times pass and when
 * blends run. Controller builds the state graph shared by most tests, on TestRig clips that hold
 * the arm at a different angle per state. The theory plays small text scripts against it and
 * checks the current state, the next state and the transition flag. The remaining tests look at
 * the blended pose, at trigger use and state callbacks through EnterCounter, and at exit
 * transitions.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Animation;

public class TransitionTests
{
    /// <summary>
    /// Idle is added first, which makes it the state an animator starts in. Each call returns a new
    /// controller, so a test can add behaviours to its own without touching another's.
    /// </summary>
    private static AnimatorController Controller()
    {
        var c = new AnimatorController("Rules").Trigger("Aim").Trigger("Shoot").Bool("Die").Float("Speed").Int("AbilityID");
        var layer = c.BaseLayer;
        var idle = layer.AddState("Idle", TestRig.Hold("idle", 0));
        var aim = layer.AddState("Aim", TestRig.Hold("aim", -80));
        var shoot = layer.AddState("Shoot", TestRig.Hold("shoot", -100, 0.5f, loop: false));
        var run = layer.AddState("Run", TestRig.Hold("run", 20));
        var ability = layer.AddState("Ability", TestRig.Hold("ability", 45));
        var dead = layer.AddState("Dead", TestRig.Hold("dead", 90, 1f, loop: false));
        idle.AddTransition(aim).If("Aim").Blend(0.1f);
        aim.AddTransition(shoot).If("Shoot").Blend(0f);
        // Exit times count in clip lengths, so 1 means 0.5 s for this clip. In the script that
        // waits 0.55 s after the Shoot trigger, the exit has begun but its 0.1 s blend has not
        // ended: Shoot is current and Aim is next. After 0.8 s Aim stands alone.
        shoot.AddTransition(aim).ExitAt(1f).Blend(0.1f);
        // Both Speed comparisons are strict, so exactly 0.5 meets neither and the figure stays
        // where it is.
        idle.AddTransition(run).Greater("Speed", 0.5f).Blend(0.1f);
        run.AddTransition(idle).Less("Speed", 0.5f).Blend(0.1f);
        idle.AddTransition(ability).Equal("AbilityID", 2).Blend(0f);
        ability.AddTransition(idle).NotEqual("AbilityID", 2).Blend(0f);
        // Three lengths of a 1 s clip give 3 s in Aim, which is why the matching script waits 3.2
        // s.
        aim.AddTransition(idle).IfNot("Die").ExitAt(3f).Blend(0.1f);
        // Applies from any state, even during a blend: with Die set while Idle fades to Aim, Aim
        // becomes the current state and Dead the next. No transition leads out of Dead, so
        // clearing Die afterwards changes nothing.
        layer.AddAnyStateTransition(dead).If("Die").Blend(0.2f);
        return c;
    }

    // Script: "trigger X", "bool X 1", "float X v", "int X v", "reset X" act at once; "wait s" runs frames of 1/60 s.
    [Theory]
    [InlineData("wait 0.5", "Idle", "")]
    [InlineData("trigger Aim;wait 0.05", "Idle", "Aim")]
    [InlineData("trigger Aim;wait 0.2", "Aim", "")]
    [InlineData("trigger Aim;trigger Shoot;wait 0.25", "Shoot", "")]
    [InlineData("trigger Shoot;wait 0.5", "Idle", "")]
    [InlineData("trigger Shoot;wait 0.2;trigger Aim;wait 0.25", "Shoot", "")]
    [InlineData("trigger Aim;wait 0.2;trigger Shoot;wait 0.3", "Shoot", "")]
    [InlineData("trigger Aim;wait 0.2;trigger Shoot;wait 0.55", "Shoot", "Aim")]
    [InlineData("trigger Aim;wait 0.2;trigger Shoot;wait 0.8", "Aim", "")]
    [InlineData("trigger Aim;wait 0.2;reset Aim;wait 3.2", "Idle", "")]
    [InlineData("trigger Aim;reset Aim;wait 0.3", "Idle", "")]
    [InlineData("bool Die 1;wait 0.1", "Idle", "Dead")]
    [InlineData("trigger Aim;wait 0.05;bool Die 1;wait 0.1", "Aim", "Dead")]
    [InlineData("bool Die 1;wait 0.5", "Dead", "")]
    [InlineData("bool Die 1;wait 0.5;bool Die 0;wait 1", "Dead", "")]
    [InlineData("float Speed 1;wait 0.3", "Run", "")]
    [InlineData("float Speed 1;wait 0.3;float Speed 0.2;wait 0.3", "Idle", "")]
    [InlineData("float Speed 0.5;wait 0.3", "Idle", "")]
    [InlineData("int AbilityID 2;wait 0.05", "Ability", "")]
    [InlineData("int AbilityID 1;wait 0.2", "Idle", "")]
    [InlineData("int AbilityID 2;wait 0.2;int AbilityID 0;wait 0.05", "Idle", "")]
    public void ParameterChangesLeadToStates(string script, string current, string next)
    {
        using var t = TestHost.Create();
        var root = TestRig.Build(out _, out _);
        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller();
        foreach (var step in script.Split(';'))
        {
            var w = step.Split(' ');
            switch (w[0])
            {
                // A trigger stays set until a transition uses it or "reset" clears it. In "trigger
                // Shoot;wait 0.2;trigger Aim;wait 0.25" Shoot waits unused in Idle and fires once
                // Aim is reached.
                case "trigger": animator.SetTrigger(w[1]); break;
                case "reset": animator.ResetTrigger(w[1]); break;
                case "bool": animator.SetBool(w[1], w[2] == "1"); break;
                case "float": animator.SetFloat(w[1], float.Parse(w[2])); break;
                case "int": animator.SetInteger(w[1], int.Parse(w[2])); break;
                case "wait": t.RunSeconds(float.Parse(w[1])); break;
            }
        }
        Assert.Equal(current, animator.GetCurrentStateInfo().Name);
        // The next state's name is empty when no blend is running, so the flag below must agree
        // with it.
        Assert.Equal(next, animator.GetNextStateInfo().Name);
        Assert.Equal(next != "", animator.IsInTransition());
    }

    [Fact]
    public void BlendMovesThePoseBetweenStatesAndSettlesOnTheDestination()
    {
        using var t = TestHost.Create();
        var root = TestRig.Build(out var arm, out _);
        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller();
        t.RunFrames(2);
        Assert.Equal(0f, TestRig.AngleX(arm), 2);
        animator.SetTrigger("Aim");
        t.RunFrames(4); // blend of 0.1 s started on the first of these frames: 3/6 of the way
        // Halfway from 0 to -80 is -40; the range leaves 20 degrees on either side for a frame
        // more or less.
        Assert.InRange(TestRig.AngleX(arm), -60f, -20f);
        // The blend takes six frames in all, so ten more are well past its end.
        t.RunFrames(10);
        Assert.Equal(-80f, TestRig.AngleX(arm), 1);
    }

    [Fact]
    public void ATriggerIsConsumedByTheOneTransitionThatUsesIt()
    {
        using var t = TestHost.Create();
        var root = TestRig.Build(out _, out _);
        var animator = root.AddComponent<Animator>();
        var c = Controller();
        var counter = new EnterCounter();
        // Attached before the animator gets the controller, because the animator runs its own copy
        // of the behaviour, fetched below with GetBehaviour.
        c.BaseLayer.FindState("Shoot")!.AddBehaviour(counter);
        animator.Controller = c;
        animator.SetTrigger("Aim");
        t.RunSeconds(0.2f);
        // Setting a trigger twice before it is used counts once; a leftover would send Aim back
        // into Shoot and raise Enters to 2.
        animator.SetTrigger("Shoot");
        animator.SetTrigger("Shoot");
        // Enough for Shoot to play out and fade back, yet short of the 3 s after which Aim would
        // return to Idle.
        t.RunSeconds(2f);
        var copy = animator.GetBehaviour<EnterCounter>()!;
        Assert.Equal(1, copy.Enters);
        Assert.Equal(1, copy.Exits);
        Assert.True(copy.Updates > 10);
        Assert.Equal(0, counter.Enters); // the controller's prototype is never run itself
        Assert.False(animator.GetBool("Shoot"));
        Assert.Equal("Aim", animator.GetCurrentStateInfo().Name);
    }

    [Fact]
    public void AnExitTransitionReturnsToTheDefaultState()
    {
        using var t = TestHost.Create();
        var root = TestRig.Build(out _, out _);
        var c = new AnimatorController().Trigger("Wave");
        var idle = c.BaseLayer.AddState("Idle", TestRig.Hold("idle", 0));
        var wave = c.BaseLayer.AddState("Wave", TestRig.Hold("wave", 30, 0.5f, loop: false));
        idle.AddTransition(wave).If("Wave").Blend(0f);
        // An exit transition names no target. The checks fall on both sides of the 0.5 s clip's
        // end: at 0.3 s Wave still plays, at 0.7 s the default state is back.
        wave.AddExitTransition().ExitAt(1f).Blend(0f);
        var animator = root.AddComponent<Animator>();
        animator.Controller = c;
        animator.SetTrigger("Wave");
        t.RunSeconds(0.3f);
        Assert.Equal("Wave", animator.GetCurrentStateInfo().Name);
        t.RunSeconds(0.4f);
        Assert.Equal("Idle", animator.GetCurrentStateInfo().Name);
    }

    /// <summary>
    /// Counts on the instance that receives the calls, which lets the test tell the animator's copy
    /// from the prototype.
    /// </summary>
    private sealed class EnterCounter : StateMachineBehaviour
    {
        public int Enters, Updates, Exits;
        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Enters++;
        public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Updates++;
        public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Exits++;
    }
}
