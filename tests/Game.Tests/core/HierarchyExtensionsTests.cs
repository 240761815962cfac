/*
 * Tests the small helpers for scene objects, lists and vectors. Component lookup is checked on a
 * three-level chain, shuffling against the shared random generator's seed and state, and random
 * points by mapping them back into the box's own space. Tests that create scene objects first open
 * a TestHost.
 */
using System.Numerics;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Tests.Core;

public class HierarchyExtensionsTests
{
    private sealed class Marker : Behaviour { }

    [Fact]
    public void FindComponentLooksAtTheObjectThenUpThenDown()
    {
        using var host = TestHost.Create();
        var root = new GameObject("Root");
        var mid = new GameObject("Mid");
        var leaf = new GameObject("Leaf");
        mid.Transform.SetParent(root.Transform);
        leaf.Transform.SetParent(mid.Transform);

        // Markers are added below, then above, then on the object itself. Earlier ones stay in
        // place, so each new match has to win over those already there.
        var down = leaf.AddComponent<Marker>();
        Assert.Same(down, mid.FindComponent<Marker>()); // only below
        var up = root.AddComponent<Marker>();
        Assert.Same(up, mid.FindComponent<Marker>()); // an ancestor wins over a descendant
        var own = mid.AddComponent<Marker>();
        Assert.Same(own, mid.Transform.FindComponent<Marker>());

        leaf.SetActive(false);
        var lone = new GameObject("Lone");
        var inactiveChild = new GameObject("Hidden");
        inactiveChild.Transform.SetParent(lone.Transform);
        inactiveChild.AddComponent<Marker>();
        inactiveChild.SetActive(false);
        Assert.Null(lone.FindComponent<Marker>()); // inactive descendants are not searched
        Assert.Null(lone.Transform.FindInParentRecursive<Marker>());
    }

    [Fact]
    public void ShuffleOfOneItemDrawsNothingAndCopies()
    {
        SharedRandom.InitState(99);
        // A one-item list has only one order, so no random number may be used up; the unchanged
        // state proves it.
        var state = SharedRandom.State;
        var one = new List<int> { 7 };
        var shuffled = one.Shuffle();
        Assert.NotSame(one, shuffled);
        Assert.Equal(one, shuffled);
        Assert.Equal(state, SharedRandom.State);
    }

    [Fact]
    public void ShuffleLeavesTheInputAndFollowsTheSeed()
    {
        var items = Enumerable.Range(0, 20).ToArray();
        SharedRandom.InitState(5);
        var first = items.Shuffle();
        // Seeding again with 5 restarts the sequence, so the second shuffle must repeat the first.
        SharedRandom.InitState(5);
        var again = items.Shuffle();
        Assert.Equal(Enumerable.Range(0, 20), items);
        Assert.Equal(first, again);
        Assert.NotEqual(items, first);
        // Sorting the result gives 0 to 19 again, so no item was lost or doubled.
        Assert.Equal(items, first.Order());
    }

    [Fact]
    public void RandomPointStaysInTheBoxAroundTheTransform()
    {
        using var host = TestHost.Create();
        var box = new GameObject("Area");
        box.Transform.Position = new Vector3(10, 0, 0);
        // The quarter turn swaps the box's X and Z extents in world space, so a helper that
        // ignored rotation would fail the X range.
        box.Transform.EulerAngles = new Vector3(0, 90, 0);
        var size = new Vector3(2, 4, 6);
        for (int i = 0; i < 200; i++)
        {
            var local = box.Transform.InverseTransformPoint(box.Transform.GetRandomPointInBox(size));
            // The box is centred on the transform: a size of 2 allows 1 to each side, plus a
            // little for float rounding.
            Assert.InRange(local.X, -1.0001f, 1.0001f);
            Assert.InRange(local.Y, -2.0001f, 2.0001f);
            Assert.InRange(local.Z, -3.0001f, 3.0001f);
        }
    }

    [Fact]
    public void VectorHelpersWorkPerComponent()
    {
        var v = new Vector3(2, 4, 8);
        Assert.Equal(new Vector3(2, 9, 8), v.SetY(9));
        Assert.Equal(new Vector3(1, 2, 2), v.Divide(new Vector3(2, 2, 4)));
        Assert.Equal(new Vector3(4, 8, 16), v.Multiply(new Vector3(2)));
        // The factor is clamped to 0..1, so 3 acts as 1 and gives the end point, and -1 gives the
        // start.
        Assert.Equal(v, Vector3Extensions.Lerp(Vector3.Zero, v, 3f));
        Assert.Equal(Vector3.Zero, Vector3Extensions.Lerp(Vector3.Zero, v, -1f));
        // Despite its name, the result is the product of all three numbers: 2 * 3 * 4 = 24.
        Assert.Equal(24, (2, 3, 4).Area());
    }
}
