using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Jitter2.Collision;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;
using PhysicsApi = Chunkshot.Engine.Physics.Physics;

namespace Chunkshot.Engine.Tests.Physics;

public class NarrowPhasePairTests
{
    /// <summary>Counts, per pair of collider names, the pairs the world's own filter sends on to the narrow phase.</summary>
    private sealed class PassCounter : IBroadPhaseFilter
    {
        private readonly IBroadPhaseFilter _inner;
        public readonly Dictionary<string, int> Passed = new();

        public PassCounter(PhysicsWorld world)
        {
            _inner = world.World.BroadPhaseFilter!;
            world.World.BroadPhaseFilter = this;
        }

        public int Count(string a, string b) => Passed.GetValueOrDefault(Key(a, b));

        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            var pass = _inner.Filter(proxyA, proxyB);
            if (pass && proxyA is IColliderShape a && proxyB is IColliderShape b)
            {
                var key = Key(a.Collider.Name, b.Collider.Name);
                Passed[key] = Passed.GetValueOrDefault(key) + 1;
            }
            return pass;
        }

        private static string Key(string a, string b) => string.CompareOrdinal(a, b) < 0 ? a + "|" + b : b + "|" + a;
    }

    [Fact]
    public void ATriggerNoOneHearsSkipsTheNarrowPhaseUntilAHandlerComes()
    {
        using var t = Host();
        var zone = Box("zone", new Vector3(0, 0, 0), new Vector3(4, 6, 4), trigger: true);
        Box("floor", new Vector3(0, -2.5f, 0), new Vector3(6, 1, 6));
        var ball = Ball("ball", new Vector3(0, 1, 0), 0.25f);
        t.RunFrames(1);
        var counter = new PassCounter(PhysicsWorld.Current!);
        t.RunFrames(60); // the ball falls inside the zone and comes to rest on the floor
        Assert.Equal(0, counter.Count("ball", "zone"));
        Assert.True(counter.Count("ball", "floor") > 0, "solid pairs still meet");
        Assert.InRange(ball.Position.Y, -2.1f, -1.6f);
        // Queries are not pairs: a shot still finds the trigger and the ball inside it.
        Assert.True(PhysicsApi.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out var first, 10f, queryTriggerInteraction: QueryTriggerInteraction.Collide));
        Assert.Equal("zone", first.Collider!.Name);
        Assert.True(PhysicsApi.Raycast(new Vector3(0, 0, 0), -Vector3.UnitY, out var below, 10f, queryTriggerInteraction: QueryTriggerInteraction.Ignore));
        Assert.Equal("ball", below.Collider!.Name);

        // A handler that comes later hears the body already inside at the next step.
        var probe = zone.GameObject.AddComponent<ContactProbe>();
        ball.WakeUp();
        t.RunFrames(2);
        Assert.Equal(1, probe.Count("enter ball"));
        Assert.True(counter.Count("ball", "zone") > 0);
    }
    /// <summary>
    /// A figure: a kinematic body with a whole-figure box that pushes nothing and one solid "limb" at its left side.
    /// A ball dropped on the box's right side falls through it onto the floor; one dropped on the limb rests on it.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AFigureBoxThatPushesNoBodyLetsBallsThroughUnlessAHandlerHearsIt(bool boxPushes, bool heard)
    {
        using var t = Host();
        Box("floor", new Vector3(0, -0.5f, 0), new Vector3(8, 1, 8));
        var figure = Box("figure", new Vector3(0, 1, 0), new Vector3(2, 2, 1));
        figure.PushesBodies = boxPushes;
        Body(figure, kinematic: true);
        var limb = new GameObject("limb");
        limb.Transform.SetParent(figure.Transform, false);
        limb.Transform.LocalPosition = new Vector3(-0.6f, 0.8f, 0);
        limb.AddComponent<SphereCollider>().Radius = 0.3f;
        var probe = heard ? figure.GameObject.AddComponent<ContactProbe>() : null;
        var onBox = Ball("onBox", new Vector3(0.6f, 3f, 0), 0.2f);
        var onLimb = Ball("onLimb", new Vector3(-0.6f, 3f, 0), 0.2f);
        t.RunFrames(120);

        var boxStops = boxPushes || heard;
        if (boxStops) Assert.InRange(onBox.Position.Y, 2.1f, 2.3f);
        else Assert.InRange(onBox.Position.Y, 0.1f, 0.3f); // through the box, on the floor
        Assert.InRange(onLimb.Position.Y, 1.9f, 2.4f); // the limb holds it either way
        if (probe != null) Assert.True(probe.Count("hit onBox") > 0, "a heard box still reports its contacts");
        // Shots still find the box.
        Assert.True(PhysicsApi.Raycast(new Vector3(0.6f, 0.5f, 3f), -Vector3.UnitZ, out var hit, 10f));
        Assert.Equal("figure", hit.Collider!.Name);
    }
}
