/*
 * Exercises PlayableDirector with wrap modes, state events, copying, and the activation, tween,
 * animation, control and audio tracks. The tests build a TimelineAsset in code, and most pass it
 * to MakeDirector and advance it with Step by chosen amounts, so each expected value follows from
 * an exact time. Where the engine's own stepping matters, host frames are run instead. Effects are
 * read from the bound objects, from event counters or from small recording components.
 */
using System.Numerics;
using Chunkshot.Engine.Audio;
using EngineAudio = Chunkshot.Engine.Audio.Audio;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Timeline;

namespace Chunkshot.Engine.Tests.Timeline;

public class DirectorTests : TimelineFixture
{
    [Theory]
    [InlineData(DirectorWrapMode.Hold, PlayState.Playing, 2f, 0)]
    [InlineData(DirectorWrapMode.None, PlayState.Stopped, 0f, 1)]
    public void AtTheEndHoldKeepsTheLastFrameAndNoneStops(DirectorWrapMode wrap, PlayState state, float time, int stops)
    {
        var d = MakeDirector(new TimelineAsset { Duration = 2f }, wrap);
        var (completed, stopped) = (0, 0);
        d.Completed += _ => completed++;
        d.Stopped += _ => stopped++;
        d.Play();
        // Ten steps cover 5 s of a 2 s timeline, so six of them come after the end. Completed must
        // still be raised only once.
        StepMany(d, 0.5f, 10);
        Assert.Equal(state, d.State);
        Assert.Equal(time, d.Time);
        Assert.Equal(1, completed);
        Assert.Equal(stops, stopped);
    }

    [Fact]
    public void PauseResumeAndStop()
    {
        var d = MakeDirector(new TimelineAsset { Duration = 2f });
        var events = new List<string>();
        d.Played += _ => events.Add("played");
        d.Paused += _ => events.Add("paused");
        d.Stopped += _ => events.Add("stopped");
        d.Play();
        d.Step(0.5f);
        d.Pause();
        d.Step(0.5f); // paused: no time passes
        Assert.Equal(0.5f, d.Time);
        d.Resume();
        d.Step(0.5f);
        Assert.Equal(1f, d.Time);
        d.Stop();
        Assert.Equal(0f, d.Time);
        // Resume raises Played again; it has no event of its own.
        Assert.Equal(new[] { "played", "paused", "played", "stopped" }, events);
    }

    [Fact]
    public void ActivatingItsObjectPlaysItAndDeactivatingStopsIt()
    {
        var tl = new TimelineAsset { Duration = 5f };
        var go = new GameObject("cut");
        // Deactivated before the director is added, so that playback cannot begin until the
        // timeline and the Stopped handler are in place.
        go.SetActive(false);
        var d = go.AddComponent<PlayableDirector>();
        d.Timeline = tl;
        var stopped = 0;
        d.Stopped += _ => stopped++;

        go.SetActive(true);
        Assert.True(d.IsPlaying);
        Host.RunFrames(30);
        // 30 frames give 0.5 s, as the host's frames last 1/60 s. The comparison is to two
        // decimals because the time is a sum of floats.
        Assert.Equal(0.5f, d.Time, 2);
        go.SetActive(false);
        Assert.Equal(PlayState.Stopped, d.State);
        Assert.Equal(1, stopped);
    }

    [Theory]
    [InlineData(0.25f, false)]
    [InlineData(0.5f, true)]
    [InlineData(1.4f, true)]
    [InlineData(1.5f, false)]
    [InlineData(2.5f, true)] // the second clip reaches the end of the timeline and holds there
    [InlineData(3f, true)]
    public void ActivationTrackShowsTheObjectOnlyInsideItsClips(float time, bool active)
    {
        var target = new GameObject("prop");
        var tl = new TimelineAsset { Duration = 3f };
        // AddClip takes a start and a length, so the clips cover 0.5 to 1.5 and 2 to 3. A clip's
        // start counts as inside and its end as outside: 0.5 shows the prop and 1.5 hides it.
        tl.AddActivationTrack(target).AddClip(0.5f, 1f).AddClip(2f, 1f);
        var d = MakeDirector(tl, DirectorWrapMode.Hold);
        d.Play();
        d.Step(time);
        Assert.Equal(active, target.ActiveSelf);
    }

    [Fact]
    public void ActivationAppliesItsEndStateWhenStopped()
    {
        var target = new GameObject("prop");
        var tl = new TimelineAsset { Duration = 3f };
        var track = tl.AddActivationTrack(target).AddClip(0f, 1f);
        track.PostPlayback = ActivationPostPlayback.Inactive;
        var d = MakeDirector(tl);
        d.Play();
        d.Step(0.5f);
        Assert.True(target.ActiveSelf);
        // Stopped at 0.5, still inside the clip, so the object is switched off by PostPlayback and
        // not by the clip's end.
        d.Stop();
        Assert.False(target.ActiveSelf);
    }

    [Fact]
    public void TweenTrackPosesFromTheTimeAlone()
    {
        // Each call makes its own object and timeline with equal numbers, so the two directors
        // differ only in the size of their steps. The clip runs from 1 to 3.
        static (TimelineAsset, GameObject) Build()
        {
            var obj = new GameObject("mover");
            var tl = new TimelineAsset { Duration = 4f };
            var a = new TransformPose(Vector3.Zero, Quaternion.Identity);
            var b = new TransformPose(new Vector3(10, 0, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2), new Vector3(2, 2, 2));
            tl.AddTweenTrack(obj).AddClip(1f, 2f, a, b, t => t * t);
            return (tl, obj);
        }
        var (tl1, moved1) = Build();
        var (tl2, moved2) = Build();
        var fine = MakeDirector(tl1, DirectorWrapMode.Hold, name: "fine");
        var coarse = MakeDirector(tl2, DirectorWrapMode.Hold, name: "coarse");
        moved1.Transform.LocalPosition = new Vector3(5, 5, 5);
        fine.Play();
        fine.Step(0.5f);
        Assert.Equal(new Vector3(5, 5, 5), moved1.Transform.LocalPosition); // before its first clip: untouched

        StepMany(fine, 0.01f, 150); // to t = 2.0, halfway: eased to a quarter
        coarse.Play();
        coarse.Step(2f);
        // At time 2 the clip is half done, t * t turns 0.5 into 0.25, and a quarter of the way
        // from 0 to 10 is 2.5.
        Assert.Equal(2.5f, moved1.Transform.LocalPosition.X, 2);
        // 151 small steps and a single large one land on the same position, which would not hold
        // if the pose were built up step by step.
        Assert.Equal(moved1.Transform.LocalPosition.X, moved2.Transform.LocalPosition.X, 3);
        // Pose a gives no scale and starts at 1, so a quarter of the way to 2 is 1.25.
        Assert.Equal(1.25f, moved1.Transform.LocalScale.X, 2);

        coarse.Step(1.5f); // past the clip: holds its end pose
        Assert.Equal(new Vector3(10, 0, 0), moved2.Transform.LocalPosition);
    }

    /// <summary>
    /// Stands in for an animated figure: the track reaches it through ITimelineAnimationTarget on
    /// the bound object, and each request is noted in order with its fade and normalized start
    /// point.
    /// </summary>
    private sealed class FakeAnimator : Behaviour, ITimelineAnimationTarget
    {
        public readonly List<(string state, float fade, float at)> Played = new();
        public void PlayTimelineState(string stateName, float fadeSeconds, float normalizedTime) =>
            Played.Add((stateName, fadeSeconds, normalizedTime));
    }

    [Fact]
    public void AnimationTrackStartsEachCueOnceAtTheMatchingPoint()
    {
        var figure = new GameObject("hostage");
        var anim = figure.AddComponent<FakeAnimator>();
        var tl = new TimelineAsset { Duration = 6f };
        tl.AddAnimationTrack(figure).AddCue(0f, 2f, "Greeting", 0.2f).AddCue(2f, 4f, "Dance", 0.25f, stateLength: 2f);
        var d = MakeDirector(tl);
        d.Play();
        // Four steps of 0.5 s end at exactly 2 s, where the dance begins, hence its recorded point
        // of 0.
        StepMany(d, 0.5f, 4);  // through the greeting and into the dance
        d.Time = 4f;            // jump: no new cue was entered
        d.Step(0.1f);
        // The first step covers [0, 0.5]: the greeting is a quarter through its 2 s by then.
        Assert.Equal(new[] { ("Greeting", 0.2f, 0.25f), ("Dance", 0.25f, 0f) }, anim.Played);

        d.Stop();
        d.InitialTime = 3f;     // a start in the middle of the dance lands half way into its 2 s state
        d.Play();
        // A step of no time still applies the tracks at the current time. The dance began at 2, so
        // at 3 it is 1 s into its 2 s state: 0.5.
        d.Step(0f);
        Assert.Equal(("Dance", 0.25f, 0.5f), anim.Played[^1]);
    }

    [Fact]
    public void ControlTrackPlaysANestedDirectorOnItsOwnClock()
    {
        var nestedTl = new TimelineAsset { Duration = 1f };
        nestedTl.AddSignalTrack().AddMarker(0.5f, "inner");
        // GameTime makes this a director the engine would normally step itself; only so do the
        // host frames below prove that a controlled one is left alone.
        var nested = MakeDirector(nestedTl, DirectorWrapMode.Hold, DirectorUpdateMode.GameTime, "nested");
        var rec = nested.GameObject.AddComponent<Recorder>();
        nested.GameObject.SetActive(false);

        var tl = new TimelineAsset { Duration = 4f };
        tl.AddControlTrack(nested.GameObject).AddClip(1f, 2f);
        var d = MakeDirector(tl);
        d.Play();
        d.Step(1.25f);
        Assert.True(nested.GameObject.ActiveSelf);
        // The clip starts at 1, so parent time 1.25 is 0.25 on the nested clock.
        Assert.Equal(0.25f, nested.Time, 3);
        Assert.Empty(rec.Heard);
        Host.RunFrames(10); // the engine leaves a controlled director to its parent
        Assert.Equal(0.25f, nested.Time, 3);

        d.Step(0.5f);
        // Parent time 1.75 puts the nested clock at 0.75, past its marker at 0.5.
        Assert.Equal(new[] { "inner" }, rec.Heard);
        d.Step(1.5f); // leaves the clip
        Assert.False(nested.GameObject.ActiveSelf);
        // Leaving the clip at 3 also ends the parent's control, not just the object's activity.
        Assert.Null(nested.Controller);
    }

    [Fact]
    public void AudioCuesPlayTheirSoundOnce()
    {
        // The cue names its sound, so the clip must be in the library before the cue is reached.
        // 4410 samples at 44100 Hz last 0.1 s.
        EngineAudio.Library.Add(new AudioClip("Whoosh", new float[4410], 1, 44100));
        var tl = new TimelineAsset { Duration = 2f };
        tl.AddAudioTrack().AddCue(0.5f, "Whoosh", 0.5f);
        var d = MakeDirector(tl);
        d.Play();
        d.Step(0.6f);
        // A second step just after the cue would add another player if the cue could start twice.
        d.Step(0.01f);
        var players = EngineAudio.Current.ActivePlayers;
        Assert.Single(players);
        Assert.Equal("Whoosh", players[0].Clip!.Name);
        Assert.Equal(0.5f, players[0].Volume);
    }

    [Fact]
    public void ACopiedCutSceneSignalsItsOwnObjects()
    {
        var root = new GameObject("rig");
        var handler = new GameObject("handler");
        // The handler has to sit below the root, so that copying the rig copies the receiver too.
        handler.Transform.SetParent(root.Transform, false);
        var originalRec = handler.AddComponent<Recorder>();
        var tl = new TimelineAsset { Duration = 1f };
        tl.AddSignalTrack(handler).AddMarker(0.5f, "go");
        var d = root.AddComponent<PlayableDirector>();
        d.PlayOnAwake = false;
        d.TimeUpdateMode = DirectorUpdateMode.Manual;
        d.Timeline = tl;

        var copy = GameObject.Instantiate(root);
        var cd = copy.GetComponent<PlayableDirector>()!;
        var copyRec = copy.Transform.GetChild(0).GetComponent<Recorder>()!;
        cd.Play();
        cd.Step(1f);
        Assert.Equal(new[] { "go" }, copyRec.Heard);
        Assert.Empty(originalRec.Heard);
        // Asked with the original timeline's track, the copied director still answers with the
        // copy's own child.
        Assert.Same(copy.Transform.GetChild(0).GameObject, cd.GetBinding(tl.Tracks[0]));
    }
}
