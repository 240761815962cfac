/*
 * Checks when animation events fire as a clip is played, looped, stepped by hand or entered part
 * way. Setup puts an Animator with one state and a Recorder on the same object; the Recorder keeps
 * what it hears in order, and the tests compare that list or its length. Tests that need exact
 * steps disable the animator first and call Step themselves.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Animation;

public class EventTests
{
    private sealed class Recorder : Behaviour, IAnimationEventReceiver
    {
        public readonly List<string> Heard = new();
        /// <summary>
        /// An integer parameter of 0 is left out, so event "B" with 7 is kept as "B:7" and "A" with
        /// none set as plain "A".
        /// </summary>
        public void OnAnimationEvent(AnimationEvent e) => Heard.Add(e.IntParameter == 0 ? e.Name : $"{e.Name}:{e.IntParameter}");
    }

    private static (Animator, Recorder) Setup(AnimationClip clip)
    {
        var root = TestRig.Build(out _, out _);
        var recorder = root.AddComponent<Recorder>();
        var c = new AnimatorController();
        c.BaseLayer.AddState("S", clip);
        var animator = root.AddComponent<Animator>();
        animator.Controller = c;
        return (animator, recorder);
    }

    [Theory]
    // looping 0.5 s clip: an event at 0.25 s passes at 0.25, 0.75, 1.25, 1.75
    [InlineData(true, 0.25f, 1.9f, 4)]
    // an event at the start fires on entry and at every wrap: 0, 0.5, 1.0, 1.5
    [InlineData(true, 0f, 1.9f, 4)]
    // a clip that does not loop passes its events once, however long the state is held
    [InlineData(false, 0.25f, 1.9f, 1)]
    [InlineData(false, 0.5f, 1.9f, 1)]
    [InlineData(true, 0.25f, 0.2f, 0)]
    public void AnEventFiresOncePerPass(bool loop, float at, float seconds, int expected)
    {
        using var t = TestHost.Create();
        var clip = new ClipBuilder("c", 0.5f, loop).Rotate("Arm", 0, 10, 0, 0).Event(at, "Step").Build();
        var (_, recorder) = Setup(clip);
        t.RunSeconds(seconds);
        Assert.Equal(expected, recorder.Heard.Count);
    }

    [Fact]
    public void OneLongStepStillFiresAnEventOncePerLoopItCrosses()
    {
        using var t = TestHost.Create();
        var clip = new ClipBuilder("c", 0.5f, true).Rotate("Arm", 0, 10, 0, 0)
            .Event(0.1f, "A").Event(0.3f, "B", 7).Build();
        var (animator, recorder) = Setup(clip);
        animator.Enabled = false; // stepped by hand only
        // One second crosses the half-second loop twice, passing the events at 0.1, 0.3, 0.6 and
        // 0.8 s. They must arrive in that order, not grouped by name or merged into one pass.
        animator.Step(1.0f);
        Assert.Equal(new[] { "A", "B:7", "A", "B:7" }, recorder.Heard);
    }

    [Fact]
    public void PlayAtANormalisedTimeStartsThereAndFiresWhatLiesAtThatPoint()
    {
        using var t = TestHost.Create();
        var clip = new ClipBuilder("walk", 1f, true)
            .Rotate("Arm", 0f, 0, 0, 0, KeyInterpolation.Linear).Rotate("Arm", 0.5f, 40, 0, 0, KeyInterpolation.Linear)
            .Rotate("Arm", 1f, 0, 0, 0).Event(0.5f, "Mid").Event(0.2f, "Early").Build();
        var (animator, recorder) = Setup(clip);
        animator.Enabled = false;
        animator.Play("S", 0, 0.5f);
        // No time passes, yet "Mid" must fire because it lies exactly at the entry point. "Early"
        // at 0.2 must not, since starting at 0.5 jumps over it.
        animator.Step(0f);
        var arm = animator.Transform.Find("Arm")!;
        Assert.Equal(40f, TestRig.AngleX(arm), 1);
        Assert.Equal(0.5f, animator.GetCurrentStateInfo().NormalizedTime, 4);
        Assert.Equal(new[] { "Mid" }, recorder.Heard);
        animator.Step(0.25f);
        // Time is now 0.75, halfway between the keys at 0.5 (40 degrees) and 1 (0 degrees), which
        // gives 20. "Mid" was already heard on entry and must not fire again.
        Assert.Equal(20f, TestRig.AngleX(arm), 1);
        Assert.Equal(new[] { "Mid" }, recorder.Heard);
    }
}
