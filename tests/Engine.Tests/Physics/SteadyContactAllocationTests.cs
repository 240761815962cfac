using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;

namespace Chunkshot.Engine.Tests.Physics;

/// <summary>Steps of a world whose contacts go on (a body at rest on the floor) or come and go (a body in and out of a zone) make no garbage.</summary>
public class SteadyContactAllocationTests
{
    /// <summary>Counts its callbacks without keeping anything.</summary>
    public sealed class Counter : Behaviour, ITriggerHandler, ICollisionHandler
    {
        public int Calls;
        public Vector3 LastNormal;

        public void OnTriggerEnter(Collider other) => Calls++;
        public void OnTriggerStay(Collider other) => Calls++;
        public void OnTriggerExit(Collider other) => Calls++;
        public void OnCollisionStay(Collision c)
        {
            Calls++;
            LastNormal = c.Normal;
        }
    }

    [Fact]
    public void ARestingContactCallsBackEveryStepWithoutGarbage()
    {
        using var t = Host();
        var floor = Box("floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        var counter = floor.GameObject.AddComponent<Counter>();
        // Kept awake on the floor: a sleeping pair is not seen and calls nothing back.
        var crate = Body(Box("crate", new Vector3(0, 0.5f, 0), Vector3.One));
        t.RunFrames(30);
        counter.Calls = 0;
        var bytes = SteadyAllocation.Bytes(() =>
        {
            for (var i = 0; i < 20; i++)
            {
                crate.WakeUp();
                t.RunFrames(1);
            }
        });
        Assert.True(counter.Calls > 0, "the resting crate called nothing back");
        // Seen from the floor, the normal points from the crate down into it.
        Assert.Equal(-Vector3.UnitY, Vector3.Round(counter.LastNormal));
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void ABodyGoingInAndOutOfAZoneMakesNoGarbageOnceWarm()
    {
        using var t = Host();
        var zone = Box("zone", Vector3.Zero, Vector3.One, trigger: true);
        var counter = zone.GameObject.AddComponent<Counter>();
        var mover = Body(Sphere("mover", new Vector3(0, 0, 5), 0.3f), kinematic: true);
        void InAndOut()
        {
            for (var i = 0; i < 4; i++)
            {
                mover.MovePosition(i % 2 == 0 ? Vector3.Zero : new Vector3(0, 0, 5));
                t.RunFrames(3);
            }
        }
        InAndOut();
        counter.Calls = 0;
        var bytes = SteadyAllocation.Bytes(InAndOut);
        Assert.True(counter.Calls > 0, "the zone heard nothing of the mover");
        Assert.Equal(0, bytes);
    }

    // A ragdoll switches its dozen bodies between kinematic and dynamic at a fall and again when it freezes.
    [Fact]
    public void SwitchingABodyBetweenKinematicAndDynamicMakesNoGarbage()
    {
        using var t = Host();
        Box("floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        var limb = Body(Box("limb", new Vector3(0, 2f, 0), new Vector3(0.2f, 0.6f, 0.2f)), kinematic: true);
        t.RunFrames(2);
        var bytes = SteadyAllocation.Bytes(() =>
        {
            limb.IsKinematic = false;
            limb.UseGravity = true;
            t.RunFrames(1);
            limb.IsKinematic = true;
            limb.UseGravity = false;
            t.RunFrames(1);
        });
        Assert.Equal(0, bytes);
        // The switch still takes: dynamic again, the body falls.
        limb.IsKinematic = false;
        limb.UseGravity = true;
        var height = limb.Position.Y;
        t.RunFrames(5);
        Assert.True(limb.Position.Y < height, "the body did not fall once dynamic");
    }
    /// <summary>Hears a crate land and leave; keeps the enters it was handed when it says it may.</summary>
    public sealed class Landing : Behaviour, ICollisionHandler
    {
        public bool Keeps;
        public int Enters, Exits;
        public Vector3 LastEnterNormal;
        public readonly List<Collision> Kept = new();

        public bool KeepsCollisions => Keeps;

        public void OnCollisionEnter(Collision c)
        {
            Enters++;
            LastEnterNormal = c.Normal;
            if (Keeps) Kept.Add(c);
        }

        public void OnCollisionExit(Collision c) => Exits++;
    }

    // A level's world is new: the first body landing on a handler that keeps nothing finds the shared collision made.
    [Fact]
    public void ANewWorldsFirstLandingOnAHandlerThatKeepsNothingMakesNoGarbage()
    {
        // One world first, so that what a process does once (loading types, compiling) is not counted.
        FirstLanding();
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => FirstLanding()));
    }

    private static long FirstLanding()
    {
        using var t = Host();
        var floor = Box("floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        var landing = floor.GameObject.AddComponent<Landing>();
        var crate = Body(Box("crate", new Vector3(0, 3f, 0), Vector3.One));
        t.RunFrames(2);
        crate.Position = new Vector3(0, 0.52f, 0);
        crate.Velocity = new Vector3(0, -1f, 0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        t.RunFrames(3);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(1, landing.Enters);
        return bytes;
    }

    // A barrel's floor check hears every limb of a fall land on it and leave: enters and exits to handlers that
    // keep nothing share one collision, as stays do; a handler that may keep them still gets one of its own each.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EntersAndExitsToHandlersThatKeepNothingMakeNoGarbage(bool keeps)
    {
        using var t = Host();
        var floor = Box("floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        var landing = floor.GameObject.AddComponent<Landing>();
        landing.Keeps = keeps;
        var crate = Body(Box("crate", new Vector3(0, 0.6f, 0), Vector3.One));
        void DropAndLift()
        {
            for (var i = 0; i < 3; i++)
            {
                crate.Position = new Vector3(0, 0.52f, 0);
                crate.Velocity = new Vector3(0, -1f, 0);
                t.RunFrames(3);
                crate.Position = new Vector3(0, 3f, 0);
                crate.Velocity = Vector3.Zero;
                t.RunFrames(2);
            }
        }
        DropAndLift();
        var enters = landing.Enters;
        var bytes = SteadyAllocation.Bytes(DropAndLift);
        Assert.True(landing.Enters > enters && landing.Exits > 0, $"{landing.Enters} enters and {landing.Exits} exits");
        // Seen from the floor, the normal points from the crate down into it.
        Assert.Equal(-Vector3.UnitY, Vector3.Round(landing.LastEnterNormal));
        if (!keeps)
        {
            Assert.Equal(0, bytes);
            return;
        }
        Assert.Equal(landing.Kept.Count, landing.Kept.Distinct().Count());
        Assert.All(landing.Kept, c => Assert.Same(crate.GetComponent<Collider>(), c.Collider));
    }
}
