using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;

namespace Chunkshot.Engine.Tests.Physics;

/// <summary>
/// The library keeps pairs only with a dynamic body and outside one collision group, and trigger pairs are tracked
/// only when a handler hears a side: each of those choices must be made again when what it rested on changes.
/// </summary>
public class PairBookkeepingTests
{
    [Fact]
    public void AnAwakeKinematicCrateTurnedDynamicOnTheFloorRestsOnIt()
    {
        using var t = Host();
        Box("floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        var crate = Body(Box("crate", new Vector3(0, 0.5f, 0), Vector3.One), kinematic: true);
        for (var i = 0; i < 10; i++)
        {
            crate.MovePosition(new Vector3(0, 0.5f, 0)); // driven in place: awake, yet never leaving its box in the tree
            t.RunFrames(1);
        }
        crate.IsKinematic = false;
        var lowest = float.MaxValue;
        for (var i = 0; i < 60; i++)
        {
            t.RunFrames(1);
            lowest = MathF.Min(lowest, crate.Position.Y);
        }
        Assert.InRange(lowest, 0.45f, 0.55f);
    }

    [Fact]
    public void TwoCratesThatLeaveTheirSharedGroupPushApart()
    {
        using var t = Host();
        var left = Body(Box("left", new Vector3(-0.25f, 5, 0), Vector3.One));
        var right = Body(Box("right", new Vector3(0.25f, 5, 0), Vector3.One));
        left.UseGravity = right.UseGravity = false;
        left.CollisionGroup = right.CollisionGroup = Rigidbody.NewCollisionGroup();
        // Put into the world again while grouped: the tree takes no pair of the two.
        left.GameObject.SetActive(false);
        left.GameObject.SetActive(true);
        t.RunFrames(10); // half inside each other, still awake
        Assert.Equal(0.5f, right.Position.X - left.Position.X, 2);
        right.CollisionGroup = 0;
        t.RunFrames(60);
        Assert.True(right.Position.X - left.Position.X > 0.9f, $"still {right.Position.X - left.Position.X:F2} apart");
    }

    [Fact]
    public void AHandlerAddedToATriggerThatAlreadyOverlapsHearsItsPair()
    {
        using var t = Host();
        var zone = Box("zone", Vector3.Zero, new Vector3(4, 2, 4), trigger: true);
        var mover = Body(Box("mover", new Vector3(-1, 0, 0), new Vector3(0.5f, 0.5f, 0.5f)), kinematic: true);
        for (var i = 0; i < 5; i++)
        {
            mover.MovePosition(mover.Position + new Vector3(0.05f, 0, 0));
            t.RunFrames(1);
        }
        var probe = zone.GameObject.AddComponent<ContactProbe>();
        for (var i = 0; i < 5; i++)
        {
            mover.MovePosition(mover.Position + new Vector3(0.05f, 0, 0));
            t.RunFrames(1);
        }
        Assert.Equal("enter mover", probe.Journal.FirstOrDefault());
        Assert.Contains("stay mover", probe.Journal);

        // Taken off again, it hears nothing more; put on the mover's own object, the mover's side hears the zone.
        GameObject.Destroy(probe);
        t.RunFrames(1);
        var heard = probe.Journal.Count;
        var moverProbe = mover.GameObject.AddComponent<ContactProbe>();
        for (var i = 0; i < 60; i++)
        {
            mover.MovePosition(mover.Position + new Vector3(0.1f, 0, 0));
            t.RunFrames(1);
        }
        Assert.Equal(heard, probe.Journal.Count);
        Assert.Equal("exit zone", moverProbe.Journal.Last());
        Assert.Contains("stay zone", moverProbe.Journal);
    }

    [Fact]
    public void AKinematicBodyMovedByItsTransformEveryStepIsWhereRaysAndTriggersFindIt()
    {
        using var t = Host();
        var zone = Box("zone", new Vector3(4, 0, 0), new Vector3(1, 1, 1), trigger: true);
        var probe = zone.GameObject.AddComponent<ContactProbe>();
        var mover = Body(Box("mover", Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f)), kinematic: true);
        for (var i = 1; i <= 80; i++)
        {
            mover.Transform.Position = new Vector3(0.1f * i, 0, 0); // 10 cm a step: out of its box in the tree every step or two
            t.RunFrames(1);
            Assert.True(Chunkshot.Engine.Physics.Physics.Raycast(new Vector3(0.1f * i, 5, 0), -Vector3.UnitY, out var hit, 10f, queryTriggerInteraction: QueryTriggerInteraction.Ignore), $"step {i}");
            Assert.Equal("mover", hit.Collider!.Name);
        }
        Assert.Equal(new[] { "enter mover", "exit mover" }, probe.Journal.Where(j => !j.StartsWith("stay")));
    }

    [Theory]
    [InlineData(1, 4, "more movers than heard zones: searched from the zone")]
    [InlineData(4, 1, "more heard zones than movers: searched from the mover")]
    public void EveryMoverThroughAHeardZoneIsReportedOnceWhicheverSideTheSearchStartsFrom(int zones, int movers, string what)
    {
        using var t = Host();
        var probes = Enumerable.Range(0, zones)
            .Select(i => Box($"zone{i}", new Vector3(0, 0, i * 3f), new Vector3(1, 1, 1), trigger: true).GameObject.AddComponent<ContactProbe>())
            .ToList();
        var bodies = Enumerable.Range(0, movers)
            .Select(i => Body(Box($"mover{i}", new Vector3(-3, 0, i * 0.1f), new Vector3(0.3f, 0.3f, 0.3f)), kinematic: true))
            .ToList();
        for (var step = 0; step < 60; step++)
        {
            foreach (var b in bodies) b.MovePosition(b.Position + new Vector3(0.1f, 0, 0));
            t.RunFrames(1);
        }
        var expected = Enumerable.Range(0, movers).SelectMany(i => new[] { $"enter mover{i}", $"exit mover{i}" }).Order();
        Assert.Equal(expected, probes[0].Journal.Where(j => !j.StartsWith("stay")).Order());
        Assert.True(probes.Skip(1).All(p => p.Journal.Count == 0), what);
    }
}
