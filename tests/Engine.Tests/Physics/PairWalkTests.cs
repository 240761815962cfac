using System.Numerics;
using Chunkshot.Engine.Physics;
using Jitter2.Collision;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;

namespace Chunkshot.Engine.Tests.Physics;

public class PairWalkTests
{
    // A swept body's search updates the tree right after the walk with no hook between: the walk keeps the tree's filter.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWalkComparesBoxesFirstAndTheTreeStillKeepsPairsOfShapesApart(bool sweptBodyInWorld)
    {
        using var t = Host();
        Box("floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        if (sweptBodyInWorld) Ball("swept", new Vector3(8, 0.25f, 8), 0.25f).CollisionDetectionMode = CollisionDetectionMode.ContinuousDynamic;
        var resting = Ball("resting", new Vector3(0, 0.25f, 0), 0.25f);
        var rolling = Ball("rolling", new Vector3(-3f, 0.25f, 0), 0.25f);
        t.RunUntil(() => resting.IsSleeping && rolling.IsSleeping, 600, "both balls at rest");
        var tree = PhysicsWorld.Current!.World.DynamicTree;
        var walkFilters = new List<Func<IDynamicTreeProxy, IDynamicTreeProxy, bool>>();
        PhysicsWorld.Current.World.PreStep += _ => walkFilters.Add(tree.Filter);

        // The rolling ball leaves its box in the tree every few steps; each time, the resting ball must be
        // taken as a potential pair while still apart, or the two meet only once they are deep in each other.
        rolling.WakeUp();
        rolling.Velocity = new Vector3(1.5f, 0, 0);
        var closest = float.MaxValue;
        for (var i = 0; i < 150; i++)
        {
            t.RunFrames(1);
            closest = Math.Min(closest, Vector3.Distance(resting.Position, rolling.Position));
            Assert.Equal(ContactFilter.TreeFilter, tree.Filter);
        }
        Assert.True(resting.Position.X > 0.1f, $"the resting ball was pushed: {resting.Position}");
        Assert.InRange(closest, 0.47f, 0.5f);
        Assert.NotEmpty(walkFilters);
        Func<IDynamicTreeProxy, IDynamicTreeProxy, bool> expected = sweptBodyInWorld ? ContactFilter.TreeFilter : ContactFilter.WalkFilter;
        Assert.All(walkFilters, f => Assert.Equal(expected, f));
    }
}
