/*
 * Checks that instantiating an object gives its component collections of its own, with the copied
 * children in them and in the same order. A theory case is a Probe, which pairs a reader with an
 * adder for one collection. Template builds a root with two children and adds both through the
 * probe, so a case fills only the collection it is about. The tests then copy that root and read
 * or extend the copies through the same probe. The last test uses a weak reference to see whether
 * the template still reaches what a destroyed copy held.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Scene;

/// <summary>
/// Every mutable collection a copied component holds is its own: a copy sharing its template's would fill the
/// template with each copy's entries and keep every destroyed copy's objects reachable.
/// </summary>
public class CloneCollectionTests
{
    public sealed class Collections : Behaviour
    {
        public readonly Dictionary<Transform, int> ByPart = new();
        /// <summary>
        /// The probe adds under name plus current count, so the entries land at a0 and b1, and a
        /// third at extra2 cannot overwrite either.
        /// </summary>
        public readonly Dictionary<string, GameObject> Named = new(StringComparer.OrdinalIgnoreCase);
        public readonly HashSet<Component> Seen = new();
        public readonly Queue<GameObject> Waiting = new();
        public readonly Stack<GameObject> Visited = new();
        public readonly List<GameObject> Listed = new();
        /// <summary>
        /// Declared as object, so the field's type says nothing of the set in it and the copy has
        /// to go by the runtime value.
        /// </summary>
        public object? Loose = new HashSet<GameObject>();
    }

    /// <summary>Each collection: what it holds as a list of objects, and how to add one to it.</summary>
    public static IEnumerable<object[]> Kinds() =>
    [
        [new Probe("dictionary keyed by component", c => c.ByPart.Keys.Select(k => (object)k.GameObject).ToList(), (c, g) => c.ByPart[g.Transform] = 1)],
        [new Probe("dictionary of objects", c => c.Named.Values.Cast<object>().ToList(), (c, g) => c.Named[g.Name + c.Named.Count] = g)],
        [new Probe("set", c => c.Seen.Select(s => (object)s.GameObject).ToList(), (c, g) => c.Seen.Add(g.Transform))],
        [new Probe("queue", c => c.Waiting.Cast<object>().ToList(), (c, g) => c.Waiting.Enqueue(g))],
        [new Probe("stack", c => c.Visited.Reverse().Cast<object>().ToList(), (c, g) => c.Visited.Push(g))],
        [new Probe("list", c => c.Listed.Cast<object>().ToList(), (c, g) => c.Listed.Add(g))],
        [new Probe("set in an object field", c => ((HashSet<GameObject>)c.Loose!).Cast<object>().ToList(), (c, g) => ((HashSet<GameObject>)c.Loose!).Add(g))],
    ];

    /// <summary>
    /// Items flattens a collection to game objects in the order they were added, so one expected
    /// array fits all kinds. A stack lists its newest entry first, hence the Reverse in its case.
    /// </summary>
    public sealed record Probe(string Kind, Func<Collections, List<object>> Items, Action<Collections, GameObject> Add)
    {
        public override string ToString() => Kind;
    }

    private static (Collections Template, GameObject Root) Template(Probe probe)
    {
        var root = new GameObject("root");
        var a = new GameObject("a");
        var b = new GameObject("b");
        a.Transform.SetParent(root.Transform, false);
        b.Transform.SetParent(root.Transform, false);
        // Added after the children, whose order matters: a is child 0 and b is child 1, and the
        // tests build their expected order from GetChild.
        var c = root.AddComponent<Collections>();
        probe.Add(c, a);
        probe.Add(c, b);
        return (c, root);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_copy_holds_its_own_collection_with_the_copied_objects_in_the_same_order(Probe probe)
    {
        using var host = TestHost.Create();
        var (template, root) = Template(probe);
        var copy = GameObject.Instantiate(root);
        var c = copy.GetComponent<Collections>()!;
        var expected = new object[] { copy.Transform.GetChild(0).GameObject, copy.Transform.GetChild(1).GameObject };
        // Compared element by element, so an entry still pointing at the template's a fails, and
        // so does a stack rebuilt upside down.
        Assert.True(expected.SequenceEqual(probe.Items(c)), probe.Kind);
        Assert.Equal(2, probe.Items(template).Count);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void What_copies_add_reaches_neither_the_template_nor_another_copy(Probe probe)
    {
        using var host = TestHost.Create();
        var (template, root) = Template(probe);
        var first = GameObject.Instantiate(root).GetComponent<Collections>()!;
        // The second copy is made before anything is added, so it would reveal a collection shared
        // between copies even if the template had its own.
        var second = GameObject.Instantiate(root).GetComponent<Collections>()!;
        var extra = new GameObject("extra");
        probe.Add(first, extra);
        Assert.Equal(2, probe.Items(template).Count);
        Assert.Equal(2, probe.Items(second).Count);
        Assert.Equal(3, probe.Items(first).Count);
        Assert.False(probe.Items(template).Contains(extra), $"{probe.Kind}: the template holds a copy's entry");
    }

    [Fact]
    public void A_destroyed_copy_is_not_kept_alive_by_its_template()
    {
        using var host = TestHost.Create();
        var (_, root) = Template((Probe)Kinds().First()[0]);
        var gone = CopyFilledAndDestroyed(root, host);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // A second pass reclaims objects that were only waiting for their finalizers during the
        // first.
        GC.Collect();
        Assert.False(gone.TryGetTarget(out _), "the template still reaches what a destroyed copy held");
        // Without this the runtime may drop root after its last use. The template would then be
        // collected too, and the test would pass even if it held the entry.
        GC.KeepAlive(root);
    }

    // Apart, so no local of this frame keeps the copy alive.
    private static WeakReference<GameObject> CopyFilledAndDestroyed(GameObject root, TestHost host)
    {
        var copy = GameObject.Instantiate(root);
        var c = copy.GetComponent<Collections>()!;
        // Not a child of the copy, so it needs its own Destroy below; the copy knows it only
        // through the collections.
        var extra = new GameObject("extra");
        c.ByPart[extra.Transform] = 2;
        c.Seen.Add(extra.Transform);
        ((HashSet<GameObject>)c.Loose!).Add(extra);
        GameObject.Destroy(extra);
        GameObject.Destroy(copy);
        // Destroy takes effect at the end of a frame, so frames must run before the weak reference
        // can be expected to go dead.
        host.RunFrames(2);
        return new WeakReference<GameObject>(extra);
    }
}
