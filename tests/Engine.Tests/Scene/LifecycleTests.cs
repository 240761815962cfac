/*
 * Pins down the order and timing of behaviour callbacks: waking, starting, updating, disabling,
 * destroying, fixed steps and exceptions. Probes write into one journal per test, the host
 * advances by whole frames, and the journal is compared with the expected sequence, often cleared
 * between stages. Where Awake matters, the probe is added to an inactive object that is activated
 * afterwards. FrameOnly removes the fixed steps where their number is not the point.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Scene;

public class LifecycleTests
{
    private static LifecycleProbe Probe(GameObject go, List<string> journal, string label) => LifecycleProbe.Add(go, journal, label);

    // Fixed steps depend on the accumulator; most checks are about the frame phases only.
    private static string[] FrameOnly(List<string> journal) => journal.Where(j => !j.EndsWith(".FixedUpdate")).ToArray();

    [Fact]
    public void FirstFrameRunsAwakeEnableStartThenFixedUpdateLate()
    {
        // Frames of 0.02 s give the single FixedUpdate per frame that the exact sequences below
        // expect.
        using var t = TestHost.Create(o => o.HeadlessFrameDelta = 0.02f);
        var journal = new List<string>();
        var go = new GameObject("a");
        // Awake and OnEnable run at AddComponent, before the journal is attached; attach first.
        var p = new GameObject("b");
        p.SetActive(false);
        Probe(p, journal, "b");
        p.SetActive(true);
        Assert.Equal(new[] { "b.Awake", "b.OnEnable" }, journal);
        journal.Clear();
        t.RunFrames(1);
        Assert.Equal(new[] { "b.Start", "b.FixedUpdate", "b.Update", "b.LateUpdate" }, journal);
        journal.Clear();
        GameObject.Destroy(p);
        Assert.Empty(journal); // deferred to the end of the frame
        t.RunFrames(1);
        // An object marked for destruction still gets a full frame of updates; OnDisable and then
        // OnDestroy follow its LateUpdate.
        Assert.Equal(new[] { "b.FixedUpdate", "b.Update", "b.LateUpdate", "b.OnDisable", "b.OnDestroy" }, journal);
        Assert.True(p.IsDestroyed);
        Assert.False(go.IsDestroyed);
    }

    [Fact]
    public void ObjectCreatedDuringUpdateStartsNextFrame()
    {
        using var t = TestHost.Create();
        var journal = new List<string>();
        var spawner = Probe(new GameObject("s"), journal, "s");
        var spawned = false;
        spawner.OnUpdateAction = _ =>
        {
            // Spawns once only; a second child would add its own entries to the next frame.
            if (spawned) return;
            spawned = true;
            var child = new GameObject("c");
            child.SetActive(false);
            Probe(child, journal, "c");
            child.SetActive(true);
        };
        t.RunFrames(1);
        // Activation inside s.Update wakes the child at once, but it misses this frame's Start and
        // Update. It still gets LateUpdate, so LateUpdate can run before Start.
        Assert.Equal(new[] { "s.Start", "s.Update", "c.Awake", "c.OnEnable", "s.LateUpdate", "c.LateUpdate" }, FrameOnly(journal));
        journal.Clear();
        t.RunFrames(1);
        Assert.Equal(new[] { "c.Start", "s.Update", "c.Update", "s.LateUpdate", "c.LateUpdate" }, FrameOnly(journal));
    }

    [Fact]
    public void DeactivatingParentDisablesChildrenAndReactivationDoesNotAwakeAgain()
    {
        using var t = TestHost.Create();
        var journal = new List<string>();
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform);
        child.SetActive(false);
        Probe(child, journal, "c");
        child.SetActive(true);
        // Drops the first Awake and OnEnable, so a second Awake after reactivation would stand out
        // in the final comparison.
        journal.Clear();
        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        // A frame spent inactive adds nothing. Start has not run yet either, as no frame passed
        // before the parent was deactivated, so it comes after OnEnable below.
        t.RunFrames(1);
        parent.SetActive(true);
        t.RunFrames(1);
        Assert.Equal(new[] { "c.OnDisable", "c.OnEnable", "c.Start", "c.Update", "c.LateUpdate" }, FrameOnly(journal));
    }

    [Fact]
    public void DisabledBehaviourGetsNoUpdateButAwakes()
    {
        using var t = TestHost.Create();
        var journal = new List<string>();
        var go = new GameObject("x");
        go.SetActive(false);
        var p = Probe(go, journal, "x");
        // Disabled before activation: Awake runs regardless, while OnEnable and Start wait until
        // Enabled is set.
        p.Enabled = false;
        go.SetActive(true);
        t.RunFrames(2);
        // Compares the whole journal, not FrameOnly, so two frames without even a fixed step are
        // shown.
        Assert.Equal(new[] { "x.Awake" }, journal);
        p.Enabled = true;
        t.RunFrames(1);
        Assert.Equal(new[] { "x.Awake", "x.OnEnable", "x.Start", "x.Update", "x.LateUpdate" }, FrameOnly(journal));
    }

    [Fact]
    public void ExceptionInOneUpdateDoesNotStopOthers()
    {
        using var t = TestHost.Create();
        var journal = new List<string>();
        // Added before good, so that its exception comes ahead of good's turn when updates follow
        // the order of creation.
        var bad = Probe(new GameObject("bad"), journal, "bad");
        bad.OnUpdateAction = _ => throw new InvalidOperationException("boom");
        Probe(new GameObject("good"), journal, "good");
        t.RunFrames(1);
        Assert.Contains("good.Update", journal);
        Assert.Contains("good.LateUpdate", journal);
    }

    [Fact]
    public void FixedStepsFollowScaledTime()
    {
        using var t = TestHost.Create(o => o.HeadlessFrameDelta = 0.05f);
        var journal = new List<string>();
        Probe(new GameObject("f"), journal, "f");
        Time.FixedDeltaTime = 0.02f;
        // The first frame's 0.05 s gives 2 steps and leaves 0.01 s; the second then has 0.06 s,
        // which gives 3.
        t.RunFrames(2); // 0.1 s => 5 steps
        Assert.Equal(5, journal.Count(j => j == "f.FixedUpdate"));
        journal.Clear();
        // At scale zero no time builds up for fixed steps, yet Update still runs once per frame.
        Time.TimeScale = 0f;
        t.RunFrames(3);
        Assert.DoesNotContain("f.FixedUpdate", journal);
        Assert.Equal(3, journal.Count(j => j == "f.Update"));
    }
}
