using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;

namespace Chunkshot.Engine.Tests.Physics;

/// <summary>A new world's first touches (a heap of crates falling through a zone onto a floor, jostling and going to sleep) grow nothing.</summary>
[Collection(LibraryStaticsCollection.Name)]
public class FirstContactRoomTests
{
    private sealed class ZoneCounter : Behaviour, ITriggerHandler
    {
        public int Entered;
        public void OnTriggerEnter(Collider other) => Entered++;
    }

    private const int Side = 3;

    private static (TestHost Host, ZoneCounter Zone, List<Rigidbody> Crates) Heap()
    {
        var t = Host();
        Box("floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        var zone = Box("zone", new Vector3(0, 3f, 0), new Vector3(10, 1, 10), trigger: true).GameObject.AddComponent<ZoneCounter>();
        // Kinematic posts the heap lands among, as standing figures are in a fight.
        for (var i = 0; i < 3; i++) Body(Box($"post{i}", new Vector3(i - 1f, 1f, 0.5f), new Vector3(0.3f, 2f, 0.3f)), kinematic: true);
        var crates = new List<Rigidbody>();
        for (var x = 0; x < Side; x++)
        for (var z = 0; z < Side; z++)
        for (var y = 0; y < 2; y++)
            crates.Add(Body(Box($"crate{x}{y}{z}", new Vector3((x - 1f) * 0.7f, 6f + y * 1.1f + x * 0.05f, (z - 1f) * 0.7f), new Vector3(0.45f))));
        return (t, zone, crates);
    }

    [Fact]
    public void A_new_worlds_first_falls_touches_and_sleeps_make_no_garbage()
    {
        // The run-time's own first use of each path of the library (and its statics) is paid by a first heap.
        var (warm, _, _) = Heap();
        using (warm) warm.RunFrames(250);

        // The run-time also does one-off work of its own now and then; what a world grows shows in every new one.
        var least = long.MaxValue;
        for (var pass = 0; pass < 3 && least > 0; pass++)
        {
            var (t, zone, crates) = Heap();
            using (t)
            {
                t.RunFrames(1);
                var before = GC.GetAllocatedBytesForCurrentThread();
                t.RunFrames(250);
                least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
                Assert.True(zone.Entered >= crates.Count, $"{zone.Entered} of {crates.Count} crates went through the zone");
                Assert.All(crates, b => Assert.InRange(b.Position.Y, 0f, 2.5f));
                Assert.Contains(crates, b => b.IsSleeping);
            }
        }
        Assert.Equal(0, least);
    }
}
