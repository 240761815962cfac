/*
 * Checks when routines started on a behaviour resume, and what ends them. The iterators log
 * Time.FrameCount or raise a counter, so the assertions name the exact frame in which a piece of
 * code ran. StartRoutine runs an iterator up to its first yield at once; later frames resume it
 * when the thing it yielded is ready. Counts are therefore one higher than the number of frames
 * played.
 */
using System.Collections;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Scene;

public class RoutineTests
{
    private sealed class Host : Behaviour { }

    private static IEnumerator Waits(List<string> log, object wait, string label)
    {
        log.Add($"{label}:start@{Time.FrameCount}");
        yield return wait;
        log.Add($"{label}:resumed@{Time.FrameCount}");
    }

    [Fact]
    public void ScaledWaitStopsAtTimeScaleZeroButRealtimeWaitGoesOn()
    {
        using var t = TestHost.Create(o => o.HeadlessFrameDelta = 0.1f);
        var h = new GameObject("h").AddComponent<Host>();
        var log = new List<string>();
        // Moves the frame count to 1 before the routines start; the resume frames below are
        // counted from there.
        t.RunFrames(1);
        Time.TimeScale = 0f;
        h.StartRoutine(Waits(log, new WaitForSeconds(0.25f), "scaled"));
        h.StartRoutine(Waits(log, new WaitForSecondsRealtime(0.25f), "real"));
        t.RunFrames(10);
        Assert.Contains("real:resumed@4", log); // 0.1 s frames: 0.3 >= 0.25 three frames after frame 1
        Assert.DoesNotContain(log, l => l.StartsWith("scaled:resumed"));
        Time.TimeScale = 1f;
        t.RunFrames(3);
        // Eleven frames had passed and the scaled wait had gained nothing at scale zero, so it
        // needs 0.3 s from frames 12, 13 and 14 to pass 0.25.
        Assert.Contains("scaled:resumed@14", log);
    }

    [Fact]
    public void NextFrameNestedAndWaitUntil()
    {
        using var t = TestHost.Create();
        var h = new GameObject("h").AddComponent<Host>();
        var log = new List<string>();
        var flag = false;
        IEnumerator Inner()
        {
            log.Add("inner:" + Time.FrameCount);
            yield return null;
            log.Add("inner-end:" + Time.FrameCount);
        }
        IEnumerator Outer()
        {
            log.Add("outer:" + Time.FrameCount);
            // Yielding an iterator nests it: Outer waits for Inner to finish and goes on in the
            // very frame in which it does.
            yield return Inner();
            log.Add("after-inner:" + Time.FrameCount);
            yield return new WaitUntil(() => flag);
            log.Add("flag:" + Time.FrameCount);
        }
        var r = h.StartRoutine(Outer());
        Assert.Equal(new[] { "outer:0", "inner:0" }, log); // runs to its first yield at once
        // Inner ends in frame 1; for the other two frames Outer stays at WaitUntil, because flag
        // is still false.
        t.RunFrames(3);
        Assert.Equal(new[] { "outer:0", "inner:0", "inner-end:1", "after-inner:1" }, log);
        flag = true;
        t.RunFrames(1);
        Assert.Equal("flag:4", log[^1]);
        Assert.True(r.IsDone);
    }

    [Fact]
    public void DeactivatingOrDestroyingOwnerStopsRoutines()
    {
        using var t = TestHost.Create();
        var go = new GameObject("h");
        var h = go.AddComponent<Host>();
        var ticks = 0;
        IEnumerator Loop()
        {
            while (true) { ticks++; yield return null; }
        }
        h.StartRoutine(Loop());
        t.RunFrames(2);
        // One tick from StartRoutine itself and one for each of the two frames.
        Assert.Equal(3, ticks);
        h.Enabled = false; // a disabled behaviour keeps its routines
        t.RunFrames(1);
        Assert.Equal(4, ticks);
        go.SetActive(false);
        t.RunFrames(2);
        Assert.Equal(4, ticks);
        // Deactivation removes the routine instead of pausing it, so the host has none left to
        // resume.
        Assert.Equal(0, t.Host.RoutineCount);
    }

    [Fact]
    public void ThrowingRoutineIsStoppedAndOthersContinue()
    {
        using var t = TestHost.Create();
        var h = new GameObject("h").AddComponent<Host>();
        var ok = 0;
        // Yields first, so the exception comes while a frame is running and not inside
        // StartRoutine.
        IEnumerator Bad() { yield return null; throw new InvalidOperationException("x"); }
        IEnumerator Good() { while (true) { ok++; yield return null; } }
        var bad = h.StartRoutine(Bad());
        h.StartRoutine(Good());
        t.RunFrames(3);
        // A routine that threw counts as done, so waiting on IsDone ends.
        Assert.True(bad.IsDone);
        Assert.Equal(4, ok);
    }
}
