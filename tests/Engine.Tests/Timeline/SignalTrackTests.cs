/*
 * Checks when the markers of a signal track fire and who hears them. A step fires, in time order,
 * the markers passed between the old time and the new one, whereas assigning Time moves the clock
 * without firing. ThreeMarkers supplies the usual timeline, and Recorder components keep the
 * signals they hear in order. Directors are stepped by hand except in the clock test, where host
 * frames drive them.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Timeline;

namespace Chunkshot.Engine.Tests.Timeline;

public class SignalTrackTests : TimelineFixture
{
    private static TimelineAsset ThreeMarkers(float duration)
    {
        var tl = new TimelineAsset("cut") { Duration = duration };
        // Added out of time order, so the expected early, mid, late shows that firing follows the
        // marker times and not the order of adding. With no target given, the signals go to the
        // director's own object.
        tl.AddSignalTrack().AddMarker(0.5f, "mid").AddMarker(0.1f, "early").AddMarker(0.9f, "late");
        return tl;
    }

    [Fact]
    public void EachMarkerFiresOnceInTimeOrderOverAPlayThrough()
    {
        var d = MakeDirector(ThreeMarkers(1f));
        var rec = d.GameObject.AddComponent<Recorder>();
        d.Play();
        StepMany(d, 0.05f, 40); // well past the end
        Assert.Equal(new[] { "early", "mid", "late" }, rec.Heard);
        Assert.Equal(PlayState.Stopped, d.State);
    }

    [Theory]
    [InlineData(8, 2, 2, 2)]  // two whole laps of 1 s in steps of 0.25 s
    [InlineData(10, 3, 3, 2)] // two and a half laps: the third lap has passed 0.1 and 0.5
    public void LoopingFiresEveryMarkerAgainEachLap(int steps, int early, int mid, int late)
    {
        var d = MakeDirector(ThreeMarkers(1f), DirectorWrapMode.Loop);
        var rec = d.GameObject.AddComponent<Recorder>();
        var laps = 0;
        d.Completed += _ => laps++;
        d.Play();
        StepMany(d, 0.25f, steps);
        Assert.Equal((early, mid, late), (rec.Count("early"), rec.Count("mid"), rec.Count("late")));
        // Completed is raised at the end of each lap although the director keeps playing. Eight
        // steps reach 2 s exactly, which already counts as two laps; ten reach 2.5 s and add none.
        Assert.Equal(2, laps);
        Assert.Equal(PlayState.Playing, d.State);
    }

    [Fact]
    public void OneLongFrameStillFiresEveryMarkerItJumpsOver()
    {
        var d = MakeDirector(ThreeMarkers(2f));
        var rec = d.GameObject.AddComponent<Recorder>();
        d.Play();
        d.Step(0.95f);
        Assert.Equal(new[] { "early", "mid", "late" }, rec.Heard);

        var loop = MakeDirector(ThreeMarkers(1f), DirectorWrapMode.Loop, name: "loop");
        var lrec = loop.GameObject.AddComponent<Recorder>();
        loop.Play();
        loop.Step(2.6f); // two laps and a bit in one frame
        Assert.Equal(new[] { "early", "mid", "late", "early", "mid", "late", "early", "mid" }, lrec.Heard);
        // 2.6 s less two laps of 1 s leaves 0.6, which is why the third lap has fired early and
        // mid but not late.
        Assert.Equal(0.6f, loop.Time, 3);
    }

    [Fact]
    public void AMarkerAtTimeZeroFiresOnTheFirstStep()
    {
        var tl = new TimelineAsset { Duration = 1f };
        tl.AddSignalTrack().AddMarker(0f, "start");
        var d = MakeDirector(tl);
        var rec = d.GameObject.AddComponent<Recorder>();
        d.Play();
        Assert.Empty(rec.Heard); // nothing fires inside Play: listeners attached right after still hear it
        d.Step(0.02f);
        // The first step has to include its own starting time to catch the marker at 0; the second
        // shows that it does not fire again.
        d.Step(0.02f);
        Assert.Equal(new[] { "start" }, rec.Heard);
    }

    [Fact]
    public void SignalsGoToEveryReceiverOnTheBoundObject()
    {
        var target = new GameObject("handler");
        var a = target.AddComponent<Recorder>();
        var b = target.AddComponent<Recorder>();
        var tl = new TimelineAsset { Duration = 1f };
        tl.AddSignalTrack(target).AddMarker(0.5f, "4");
        var d = MakeDirector(tl);
        // Sits on the director's own object, to show that a bound target replaces that object as
        // the receiver.
        var own = d.GameObject.AddComponent<Recorder>();
        d.Play();
        d.Step(1f);
        Assert.Equal(new[] { "4" }, a.Heard);
        Assert.Equal(new[] { "4" }, b.Heard);
        Assert.Empty(own.Heard);
    }

    [Fact]
    public void JumpingTheTimeByHandSkipsMarkers()
    {
        var d = MakeDirector(ThreeMarkers(1f));
        var rec = d.GameObject.AddComponent<Recorder>();
        d.Play();
        d.Step(0.2f);
        // The jump passes mid at 0.5 without firing it. The next step covers 0.8 to 0.85 and meets
        // no marker; the one after reaches past 0.9 and fires late.
        d.Time = 0.8f;
        d.Step(0.05f);
        Assert.Equal(new[] { "early" }, rec.Heard);
        d.Step(0.2f);
        Assert.Equal(new[] { "early", "late" }, rec.Heard);
    }

    [Fact]
    public void AReceiverThatStopsTheDirectorEndsTheFrame()
    {
        var d = MakeDirector(ThreeMarkers(1f));
        var stopper = d.GameObject.AddComponent<StopOnSignal>();
        d.Play();
        // One step spans all three markers, but the receiver stops the director at the first, so
        // mid and late are dropped.
        d.Step(1f);
        Assert.Equal(new[] { "early" }, stopper.Heard);
        Assert.Equal(PlayState.Stopped, d.State);
    }

    private sealed class StopOnSignal : Behaviour, ISignalReceiver
    {
        public readonly List<string> Heard = new();
        public void OnSignal(string signal)
        {
            Heard.Add(signal);
            // Disabling the director stops it from inside the callback, while its Step is still
            // running.
            GetComponent<PlayableDirector>()!.Enabled = false;
        }
    }

    [Theory]
    [InlineData(DirectorUpdateMode.GameTime, 0.5f)]
    [InlineData(DirectorUpdateMode.UnscaledGameTime, 1f)]
    public void TheEngineStepsPlayingDirectorsOnTheChosenClock(DirectorUpdateMode mode, float expected)
    {
        var d = MakeDirector(ThreeMarkers(10f), update: mode);
        Time.TimeScale = 0.5f;
        d.Play();
        Host.RunFrames(60);
        // 60 frames are 1 s of real frame time. A time scale of 0.5 halves it for GameTime and
        // leaves UnscaledGameTime at 1; the 10 s timeline keeps the end out of reach.
        Assert.Equal(expected, d.Time, 2);
    }
}
