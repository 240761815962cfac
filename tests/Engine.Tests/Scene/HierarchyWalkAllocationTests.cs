/*
 * Measures the managed memory that walking and destroying object trees allocates, and expects
 * none. Tree builds the hierarchy used by both tests. The walks run 100 times each inside
 * SteadyAllocation, while the destroy test reads the allocation counter of its own thread around a
 * frame, and also checks that the parts were destroyed exactly once.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Scene;

/// <summary>Walks over a hierarchy that gameplay makes every frame (finding parts, looping over children) make no garbage.</summary>
public class HierarchyWalkAllocationTests
{
    public sealed class Marker : Component;

    private static GameObject Tree()
    {
        var root = new GameObject("root");
        for (var i = 0; i < 4; i++)
        {
            var child = new GameObject("child" + i);
            child.Transform.SetParent(root.Transform);
            for (var k = 0; k < 3; k++) new GameObject("leaf" + k).Transform.SetParent(child.Transform);
        }
        // The only Marker sits on the last leaf of the last child, so a search in child order
        // passes the rest of the tree first.
        root.Transform.GetChild(3).GetChild(2).GameObject.AddComponent<Marker>();
        return root;
    }

    /// <summary>
    /// In the first walk the inner objects are leaves with no children, so Clear never runs; the
    /// test only gives the loop a body. The last walk fills the caller's list instead of returning
    /// a new one.
    /// </summary>
    public static TheoryData<string, Action<GameObject, List<Marker>>> Walks => new()
    {
        { "foreach over children", (root, found) => { foreach (var c in root.Transform.Children) foreach (var l in c.Children) if (l.ChildCount > 0) found.Clear(); } },
        { "component in children", (root, found) => Assert.NotNull(root.GetComponentInChildren<Marker>()) },
        { "components in children", (root, found) => root.GetComponentsInChildren(found) },
    };

    // A pickup with parts of its own goes in the middle of the fight: its tree goes without garbage, every part
    // hears its destruction once, and a part a sibling's callback moves away still goes with the tree.
    public sealed class Leaving : Behaviour
    {
        public int Destroyed;
        public Transform? MoveAway;
        protected internal override void OnDestroy()
        {
            Destroyed++;
            // Changes the hierarchy while the tree is being taken down, which must neither skip
            // the moved part nor reach it twice.
            MoveAway?.SetParent(null);
        }
    }

    [Fact]
    public void DestroyingATreeWithChildrenMakesNoGarbageAndReachesEveryPart()
    {
        using var t = TestHost.Create();
        var trees = Enumerable.Range(0, 6).Select(_ => Tree()).ToList();
        // The inner ToList matters: a lazy query would add another Leaving to the parts each time
        // it was enumerated.
        var parts = trees.Select(r => Parts(r).Select(x => x.AddComponent<Leaving>()).ToList()).ToList();
        // Parts lists the root first, so index 1 is child0. Its OnDestroy detaches child2, a later
        // sibling with three leaves.
        foreach (var (root, leaving) in trees.Zip(parts)) leaving[1].MoveAway = root.Transform.GetChild(2);
        t.RunFrames(1);
        long least = long.MaxValue;
        foreach (var root in trees)
        {
            GameObject.Destroy(root);
            // Read after Destroy, which only queues the tree, so the measurement covers the frame
            // that does the work.
            long before = GC.GetAllocatedBytesForCurrentThread();
            t.RunFrames(1);
            // Early rounds may allocate for one-time costs such as growing buffers, so the
            // cheapest of the six rounds counts.
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.All(parts.SelectMany(p => p), p => Assert.Equal(1, p.Destroyed));
        Assert.All(parts.SelectMany(p => p), p => Assert.True(p.GameObject.IsDestroyed));
        Assert.Equal(0, least);
    }

    /// <summary>
    /// Depth first, with each parent ahead of its children: 1 root, 4 children and 12 leaves make
    /// 17 parts.
    /// </summary>
    private static IEnumerable<GameObject> Parts(GameObject root) =>
        new[] { root }.Concat(root.Transform.Children.ToArray().SelectMany(c => Parts(c.GameObject)));

    [Theory]
    [MemberData(nameof(Walks))]
    public void AWalkAllocatesNothing(string what, Action<GameObject, List<Marker>> walk)
    {
        using var t = TestHost.Create();
        var root = Tree();
        var found = new List<Marker>(4);
        Assert.True(SteadyAllocation.Bytes(() =>
        {
            for (var i = 0; i < 100; i++) walk(root, found);
        }) == 0, what + " allocated");
    }
}
