/*
 * Follows the size of the physics library's pair set as a crowd of balls arrives and spreads out
 * again. The one test reads the set through Pairs after stepping: small with two balls, grown with
 * a hundred more, small again later. At the end it checks ball heights, because a contact lost
 * while the set was rebuilt would let a ball sink.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;

namespace Chunkshot.Engine.Tests.Physics;

public class PairTableTests
{
    private static (int Size, int Count) Pairs() => PhysicsWorld.Current!.World.DynamicTree.HashSetInfo;

    [Fact]
    public void ThePairSetStaysSmallGrowsForACrowdAndShrinksBackWithoutLosingContacts()
    {
        using var t = Host();
        Box("floor", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        var few = new[] { Ball("a", new Vector3(0, 0.5f, 0), 0.2f), Ball("b", new Vector3(0.3f, 1f, 0), 0.2f) };
        t.RunFrames(2);
        Assert.Equal(PairTable.Slots, Pairs().Size);

        // A hundred balls dropped into one spot: every pair overlaps, more than half the small table.
        var random = new Random(7);
        // ToList creates the balls here, once; a lazy sequence would create them only when the
        // last loop walks it. The fixed seed gives the same layout each run.
        var crowd = Enumerable.Range(0, 100).Select(i => Ball($"c{i}",
            new Vector3(random.NextSingle() * 0.4f, 1f + random.NextSingle() * 0.4f, random.NextSingle() * 0.4f), 0.1f)).ToList();
        t.RunFrames(1);
        var (grown, count) = Pairs();
        Assert.True(count > PairTable.Slots / 2, $"the crowd makes {count} pairs");
        Assert.True(grown > PairTable.Slots, "the library grows the set past half full");

        var shrunk = false;
        // Up to 600 frames, 12 s of simulated time, for the crowd to roll apart.
        for (var i = 0; i < 600 && !shrunk; i++)
        {
            t.RunFrames(1);
            shrunk = Pairs().Size == PairTable.Slots;
        }
        Assert.True(shrunk, $"the set is small again once the crowd has spread ({Pairs()})");
        t.RunFrames(30);
        // Contacts held through both rehashes: nothing sank into the floor.
        foreach (var ball in crowd.Concat(few))
            Assert.True(ball.Position.Y > 0.05f, $"{ball.Name} at {ball.Position}");
    }
}
