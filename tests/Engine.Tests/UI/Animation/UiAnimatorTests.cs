/*
 * Drives UiAnimator through small controllers and checks states, parameters, events and the
 * properties its clips write. Screen builds a test scene with an animator on a panel; a test then
 * sets parameters and lets time pass, either with host frames or by calling Step directly for
 * exact times. Changes to parameters show in the state only after a step, which is why a frame or
 * a Step comes between setting and asserting.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;

namespace Chunkshot.Engine.Tests.UI.Animation;

public class UiAnimatorTests
{
    /// <summary>
    /// Notes each event as name, integer and frame, such as "mid:7@12". The frame depends on the
    /// run, so the test compares only the part before it.
    /// </summary>
    private sealed class Receiver : Behaviour, IAnimationEventReceiver
    {
        public readonly List<string> Heard = new();
        public void OnAnimationEvent(AnimationEvent e) => Heard.Add($"{e.Name}:{e.IntParameter}@{Time.FrameCount}");
    }

    private static (UiTestScene Ui, UiAnimator Animator) Screen(AnimatorController controller)
    {
        // The caller owns the returned scene and has to dispose it.
        var ui = new UiTestScene();
        var panel = ui.Image("panel", Vector2.Zero, new(600, 600));
        var animator = panel.GameObject.AddComponent<UiAnimator>();
        animator.Controller = controller;
        return (ui, animator);
    }

    [Fact]
    public void A_screen_appears_then_disappear_plays_to_its_end_pose_and_reaches_finished_on_time()
    {
        var (ui, animator) = Screen(UiControllers.Screen(disappear: UiClips.PopOut(0.2f)));
        // The underscore is a real variable here, not a discard, so the scene is disposed when the
        // test ends.
        using var _ = ui;
        ui.Test.RunFrames(1);
        Assert.True(animator.GetCurrentStateInfo().IsName("Appear"));
        // Long enough for the appear clip to finish and the state to move on to Idle by itself.
        ui.Test.RunSeconds(0.5f);
        Assert.True(animator.GetCurrentStateInfo().IsName("Idle"));
        var group = animator.GetComponent<CanvasGroup>()!;
        Assert.Equal(1f, group.Alpha, 4);
        Assert.Equal(1f, animator.Transform.LocalScale.X, 4);

        animator.SetTrigger("Disappear");
        ui.Test.RunFrames(1);
        var info = animator.GetCurrentStateInfo();
        Assert.True(info.IsName("Disappear"));
        Assert.Equal(0.2f, info.Length, 4);
        // Starts at 1 because the frame that took the trigger has already run. The -1 below lets a
        // first normalised time of 0 pass the strict comparison.
        var frames = 1;
        var last = -1f;
        while (animator.GetCurrentStateInfo().IsName("Disappear"))
        {
            var n = animator.GetCurrentStateInfo().NormalizedTime;
            // Time has to rise on each frame and stay below 1: the frame that reaches the end must
            // already report Finished.
            Assert.True(n > last && n < 1f, $"normalised time {n} after {last}");
            last = n;
            ui.Test.RunFrames(1);
            frames++;
        }
        Assert.True(animator.GetCurrentStateInfo().IsName("Finished"));
        // 0.2 s at 60 frames a second: the twelfth frame after the trigger ends it.
        Assert.InRange(frames, 12, 13);
        // The end pose of the pop-out, clear and at 0.85 scale, must still hold once the state has
        // changed.
        Assert.Equal(0f, group.Alpha, 4);
        Assert.Equal(0.85f, animator.Transform.LocalScale.X, 4);
        ui.Test.RunFrames(10);
        Assert.True(animator.GetCurrentStateInfo().IsName("Finished"));
    }

    [Fact]
    public void Events_fire_once_per_pass_to_receivers_and_listeners_including_one_at_the_start()
    {
        // The events sit on both edges of the clip, at 0 and at its full length of 0.25 s, where
        // an event is easily missed or fired twice.
        var clip = new UiClip("blink").Event(0f, "start").Event(0.1f, "mid", 7).Event(0.25f, "end", 1);
        clip.Length = 0.25f;
        var looped = new UiClip("loop") { Loop = true, Length = 0.1f }.Event(0.05f, "tick");
        var c = new AnimatorController().Trigger("go");
        // The only way out of Blink is the trigger, so the clip waits at its end until the test
        // sets it.
        c.BaseLayer.AddState("Blink", clip).AddTransition(c.BaseLayer.AddState("Loop", looped)).If("go").Blend(0f);
        var (ui, animator) = Screen(c);
        using var _ = ui;
        var receiver = animator.GameObject.AddComponent<Receiver>();
        var names = new List<string>();
        animator.EventFired += e => names.Add(e.Name);
        // Four times the clip's length; since it does not loop, each event still comes once.
        ui.Test.RunSeconds(1f);
        Assert.Equal(["start", "mid", "end"], names);
        Assert.Equal(3, receiver.Heard.Count);
        Assert.StartsWith("mid:7@", receiver.Heard[1]);

        // Cleared so that the counts below cover the loop alone.
        names.Clear();
        animator.SetTrigger("go");
        ui.Test.RunSeconds(0.5f);
        // Ticks at 0.05, 0.15, 0.25, 0.35 and 0.45 s into the loop.
        Assert.Equal(5, names.Count);
        Assert.All(names, n => Assert.Equal("tick", n));
        // A long hitch fires each event a few passes over at most, not once for every pass it skipped.
        animator.Step(1f);
        // The step of 1 s spans ten passes of 0.1 s but adds just three ticks: 5 + 3 = 8.
        Assert.Equal(8, names.Count);
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_takes_it_and_is_spent_by_it()
    {
        var c = new AnimatorController().Trigger("press").Float("power");
        var l = c.BaseLayer;
        var idle = l.AddState("Idle");
        var pressed = l.AddState("Pressed", UiClips.Press());
        idle.AddTransition(pressed).If("press").Blend(0f);
        // Leaves Pressed when its clip has played once through, with no parameter needed.
        pressed.AddTransition(idle).ExitAt(1f).Blend(0f);
        // Can be taken from whichever state is current, as soon as power is above 0.5.
        l.AddAnyStateTransition(l.AddState("Charged")).Greater("power", 0.5f).Blend(0f);
        var (ui, animator) = Screen(c);
        using var _ = ui;
        ui.Test.RunFrames(2);
        animator.SetTrigger("press");
        ui.Test.RunFrames(1);
        Assert.True(animator.GetCurrentStateInfo().IsName("Pressed"));
        // GetBool reads triggers too; false here means the transition has used it up.
        Assert.False(animator.GetBool("press"));
        ui.Test.RunSeconds(0.5f);
        Assert.True(animator.GetCurrentStateInfo().IsName("Idle"));
        Assert.Equal(1f, animator.Transform.LocalScale.X, 4);

        // Below the threshold of 0.5, so the state must not change yet.
        animator.SetFloat("power", 0.4f);
        ui.Test.RunFrames(1);
        Assert.True(animator.GetCurrentStateInfo().IsName("Idle"));
        animator.SetFloat("power", 0.9f);
        ui.Test.RunFrames(1);
        Assert.True(animator.GetCurrentStateInfo().IsName("Charged"));
        // A trigger no transition of the state uses stays set.
        animator.SetTrigger("press");
        ui.Test.RunFrames(3);
        Assert.True(animator.GetBool("press"));
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.UnscaledTime, true)]
    [InlineData(AnimatorUpdateMode.Normal, false)]
    public void Paused_time_stops_only_animators_on_scaled_time(AnimatorUpdateMode mode, bool moves)
    {
        var (ui, animator) = Screen(UiControllers.Screen());
        using var _ = ui;
        animator.UpdateMode = mode;
        Time.TimeScale = 0f;
        ui.Test.RunSeconds(1f);
        // At time scale 0 a second of frames adds no scaled time, so the Normal animator never
        // gets to Idle, while the unscaled one plays its appear clip and arrives.
        Assert.Equal(moves, animator.GetCurrentStateInfo().IsName("Idle"));
    }

    [Fact]
    public void A_pumping_button_follows_its_flag_and_comes_back_from_its_triggers()
    {
        var (ui, animator) = Screen(UiControllers.PumpingButton(pumpAtStart: true));
        using var _ = ui;
        // Set before the first step: the start does not put the default back.
        animator.SetBool("normal_is_pump", false);
        ui.Test.RunFrames(5);
        Assert.True(animator.GetCurrentStateInfo().IsName("Normal"));
        animator.SetBool("normal_is_pump", true);
        // One second of frames, enough to catch both ends of the pump: about 1 at rest and 1.08 at
        // the peak.
        var scales = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            ui.Test.RunFrames(1);
            scales.Add(animator.Transform.LocalScale.X);
        }
        Assert.True(animator.GetCurrentStateInfo().IsName("Pump"));
        Assert.True(animator.GetCurrentStateInfo().Loop);
        Assert.InRange(scales.Min(), 0.999f, 1.01f);
        Assert.InRange(scales.Max(), 1.07f, 1.0801f);
        animator.SetTrigger("Disabled");
        ui.Test.RunSeconds(0.5f);
        Assert.True(animator.GetCurrentStateInfo().IsName("Disabled"));
        Assert.Equal(0.6f, animator.GetComponent<CanvasGroup>()!.Alpha, 3);
        // The flag is still true, so the way back from Disabled leads to Pump and not to Normal,
        // and alpha returns from 0.6 to 1.
        animator.SetTrigger("on_in");
        ui.Test.RunSeconds(0.4f);
        Assert.True(animator.GetCurrentStateInfo().IsName("Pump"));
        Assert.Equal(1f, animator.GetComponent<CanvasGroup>()!.Alpha, 3);
    }

    [Fact]
    public void Tracks_drive_the_properties_of_children_found_by_path()
    {
        // Paths are relative to the animator's object: Badge is its child, Bar and Star are
        // children of Badge. Star's keys hold 0 until 0.5 s and reach 1 at 0.51 s.
        var clip = new UiClip("all")
            .Tween(UiProperty.PositionX, 0f, 100f, 1f, Ease.Linear, path: "Badge")
            .Tween(UiProperty.PositionY, 0f, -50f, 1f, Ease.Linear, path: "Badge")
            .Tween(UiProperty.Rotation, 0f, 90f, 1f, Ease.Linear, path: "Badge")
            .Tween(UiProperty.FillAmount, 0f, 1f, 1f, Ease.Linear, path: "Badge/Bar")
            .Colors("Badge/Bar", (0f, Color.White), (1f, Color.Red))
            .Add(UiProperty.Active, "Badge/Star", new UiKey(0f, 0f), new UiKey(0.5f, 0f), new UiKey(0.51f, 1f));
        var c = new AnimatorController();
        c.BaseLayer.AddState("Show", clip);
        var (ui, animator) = Screen(c);
        using var _ = ui;
        var badge = UiBuilder.CreateRect(animator.Transform, "Badge", new(100, 100));
        var bar = UiBuilder.CreateImage(badge.Transform, "Bar", new(100, 20), Color.White);
        bar.Type = ImageType.Filled;
        var star = UiBuilder.CreateImage(badge.Transform, "Star", new(40, 40), Color.White);
        // Starts a quarter of the way into the 1 s clip. The step of 0 then writes the pose
        // without moving time, giving x = 25, y = -12.5 and fill = 0.25.
        animator.Play("Show", 0, 0.25f);
        animator.Step(0f);
        Assert.False(star.GameObject.ActiveSelf);
        Assert.Equal(new Vector2(25, -12.5f), badge.AnchoredPosition);
        Assert.Equal(0.25f, bar.FillAmount, 4);
        // From white to red, red stays 1 while green and blue fall from 1 to 0.75.
        Assert.Equal(new Color(1f, 0.75f, 0.75f), bar.Color);
        // Moves time to 0.25 + 0.5 = 0.75, so the rotation is 90 * 0.75 = 67.5 and Star is past
        // its switch at 0.51.
        animator.Step(0.5f);
        Assert.Equal(67.5f, badge.Transform.LocalEulerAngles.Z, 2);
        Assert.True(star.GameObject.ActiveSelf);
        Assert.Equal(0.75f, animator.GetCurrentStateInfo().NormalizedTime, 4);
    }

    [Fact]
    public void A_transition_with_a_blend_mixes_the_two_clips_by_its_progress()
    {
        var c = new AnimatorController().Trigger("go");
        // Both clips hold a constant scale, so a value between 1 and 2 can come only from the
        // blend.
        var small = c.BaseLayer.AddState("Small", UiClips.Hold(UiProperty.Scale, 1f));
        small.AddTransition(c.BaseLayer.AddState("Big", UiClips.Hold(UiProperty.Scale, 2f))).If("go").Blend(0.2f);
        var (ui, animator) = Screen(c);
        using var _ = ui;
        animator.Enabled = false; // stepped by hand only
        animator.Step(0f);
        Assert.Equal(1f, animator.Transform.LocalScale.X, 4);
        animator.SetTrigger("go");
        // Takes the trigger and starts the blend at progress 0. The next 0.1 s is half of the 0.2
        // s blend, which gives a scale of 1.5.
        animator.Step(0f);
        animator.Step(0.1f);
        Assert.True(animator.IsInTransition());
        Assert.Equal(1.5f, animator.Transform.LocalScale.X, 3);
        // Brings the blend to 0.25 s, past its 0.2 s, so only Big is left.
        animator.Step(0.15f);
        Assert.False(animator.IsInTransition());
        Assert.True(animator.GetCurrentStateInfo().IsName("Big"));
        Assert.Equal(2f, animator.Transform.LocalScale.X, 4);
    }
}
