/*
 * Checks GameObject.SetActive on whole trees: the order of callbacks when one of them switches
 * another tree, and that repeated switching allocates nothing. The first test has LifecycleProbes
 * write into one shared journal and compares the order of its entries. The second counts calls
 * with SwitchCounters, so that the measured loop is known to have reached them.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Scene;

public class ActivationBufferTests
{
    private static LifecycleProbe Probe(GameObject go, List<string> journal, string label) => LifecycleProbe.Add(go, journal, label);

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        return go;
    }

    // b carries two probes and a child; b's first probe toggles the tree a (a parent with a child) from its
    // callback. The outer toggle must go on with b's second probe and b's child after the nested one.
    [Theory]
    [InlineData(true, "b1.OnEnable a.OnEnable a1.OnEnable b2.OnEnable bc.OnEnable")]
    [InlineData(false, "b1.OnDisable a.OnDisable a1.OnDisable b2.OnDisable bc.OnDisable")]
    public void A_toggle_inside_a_callback_does_not_disturb_the_toggle_around_it(bool activate, string expected)
    {
        using var t = TestHost.Create();
        var journal = new List<string>();
        var a = new GameObject("a");
        var a1 = Child(a, "a1");
        var b = new GameObject("b");
        var bc = Child(b, "bc");
        Probe(a, journal, "a");
        Probe(a1, journal, "a1");
        var b1 = Probe(b, journal, "b1");
        Probe(b, journal, "b2");
        Probe(bc, journal, "bc");
        // Both trees start in the opposite state, so each later switch is a real change. The
        // actions are attached and the journal cleared only afterwards, or this preparation would
        // set off the nested toggle and leave entries of its own.
        a.SetActive(!activate);
        b.SetActive(!activate);
        b1.OnEnableAction = _ => a.SetActive(true);
        b1.OnDisableAction = _ => a.SetActive(false);
        journal.Clear();
        b.SetActive(activate);
        Assert.Equal(expected.Split(' '), journal.Where(j => !j.EndsWith(".Awake")));
        Assert.Equal(activate, a1.ActiveInHierarchy);
        Assert.Equal(activate, bc.ActiveInHierarchy);
    }

    [Fact]
    public void Switching_a_pooled_object_on_and_off_allocates_nothing_once_warm()
    {
        using var t = TestHost.Create();
        var root = new GameObject("effect");
        var counters = new List<SwitchCounter>();
        foreach (var go in new[] { root, Child(root, "flash"), Child(root, "smoke") })
            for (int i = 0; i < 2; i++) counters.Add(go.AddComponent<SwitchCounter>());
        // The first switches may allocate while working storage grows, so three pairs run before
        // the first reading.
        for (int i = 0; i < 3; i++)
        {
            root.SetActive(false);
            root.SetActive(true);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            root.SetActive(false);
            root.SetActive(true);
        }
        // Taken before the assertions, whose own allocations would otherwise be counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Every counter still hears each switch: one enable at creation, then 103 pairs.
        Assert.All(counters, c => Assert.Equal((104, 103), (c.Enables, c.Disables)));
        Assert.Equal(0, allocated);
    }
}
