/*
 * Checks that physics bodies follow the life of the game objects and components behind them. A
 * collider with no Rigidbody above it has a static body of its own; under a Rigidbody it belongs
 * to that one's body. The tests change the hierarchy, components or scene, run frames where the
 * change or the motion needs them, then compare BodyCount, positions and ray hits. Host supplies
 * the running world and must stay undisposed until the last check.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;
using PhysicsApi = Chunkshot.Engine.Physics.Physics;

namespace Chunkshot.Engine.Tests.Physics;

public class BodyLifecycleTests
{
    [Fact]
    public void ChildCollidersJoinTheirParentsBodyAndFallWithIt()
    {
        using var t = Host();
        Box("floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        var root = new GameObject("root");
        root.Transform.Position = new Vector3(0, 3, 0);
        foreach (var x in new[] { -1f, 1f })
        {
            var part = new GameObject("part");
            part.Transform.SetParent(root.Transform, false);
            part.Transform.LocalPosition = new Vector3(x, 0, 0);
            part.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        }
        // With no Rigidbody on the root yet, the two parts count as separate static bodies.
        Assert.Equal(3, PhysicsWorld.Current!.BodyCount); // floor and two static parts
        var rb = root.AddComponent<Rigidbody>();
        Assert.Equal(2, PhysicsWorld.Current.BodyCount); // the parts moved onto the new body
        t.RunUntil(() => rb.IsSleeping, 600, "at rest");
        // The floor's top is at y = 0 and the parts are 0.5 m cubes level with the root, so the
        // root comes to rest half a cube up, at 0.25.
        Assert.Equal(0.25f, root.Transform.Position.Y, 1);
        Assert.Equal(new Vector3(1, 0.25f, 0), root.Transform.GetChild(1).Position, new Vector3Comparer(0.05f));
    }

    [Fact]
    public void RemovingTheBodyLeavesItsCollidersStaticWhereTheyAre()
    {
        using var t = Host();
        var rb = Ball("ball", new Vector3(0, 10, 5));
        t.RunFrames(20);
        // Only the component is destroyed. The game object and its collider live on, which is why
        // the transform can still be read below.
        GameObject.Destroy(rb);
        t.RunFrames(1); // destruction happens at the end of the frame
        // Read after the frame that carries out the destruction, since the ball may still fall
        // during that frame.
        var y = rb.Transform.Position.Y;
        t.RunFrames(20);
        Assert.Equal(y, rb.Transform.Position.Y, 4);
        Assert.True(PhysicsApi.Raycast(new Vector3(0, y, 0), Vector3.UnitZ, out var hit));
        Assert.Null(hit.Rigidbody);
        // A single static body has replaced the moving one; a count of 2 would mean the old body
        // was left behind.
        Assert.Equal(1, PhysicsWorld.Current!.BodyCount);
    }

    [Fact]
    public void ReparentingUnderABodyMovesTheColliderOntoIt()
    {
        using var t = Host();
        var rb = Ball("ball", new Vector3(0, 10, 0));
        var loose = Box("loose", new Vector3(3, 10, 0), Vector3.One);
        loose.Transform.SetParent(rb.Transform);
        t.RunFrames(2);
        Assert.Same(rb, loose.AttachedRigidbody);
        // The box has no Rigidbody of its own and would hang still as a static body, so dropping
        // below 10 shows that it moves with the ball.
        Assert.True(loose.Transform.Position.Y < 10f, "falls with the ball");
    }

    [Fact]
    public void DestroyedObjectsAndUnloadedScenesLeaveNoBodies()
    {
        using var t = Host();
        SceneManager.Register("physics-level", _ =>
        {
            // The walls stand in a row at z = 5, 7, 9, 11 and 13, so a ray along z from the origin
            // hits the first one still present.
            for (var i = 0; i < 5; i++) Box("wall" + i, new Vector3(0, 0, 5 + i * 2), Vector3.One);
            Ball("ball", new Vector3(0, 5, 0));
        });
        SceneManager.LoadScene("physics-level");
        t.RunFrames(2);
        Assert.Equal(6, PhysicsWorld.Current!.BodyCount);
        GameObject.Destroy(GameObject.Find("wall0"));
        t.RunFrames(1);
        Assert.Equal(5, PhysicsWorld.Current.BodyCount);
        // With wall0 gone the ray reaches wall1, whose near face is at 7 - 0.5 = 6.5. A miss gives
        // -1, so it fails the check too.
        Assert.Equal(6.5f, PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit) ? hit.Distance : -1f, 3);

        SceneManager.Register("empty", _ => { });
        SceneManager.LoadScene("empty");
        t.RunFrames(2);
        Assert.Equal(0, PhysicsWorld.Current.BodyCount);
        // Contact pairs must go along with the bodies, or they would refer to bodies that no
        // longer exist.
        Assert.Equal(0, PhysicsWorld.Current.Contacts.PairCount);
        Assert.False(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
    }

    [Fact]
    public void CopiesOfATemplateGetTheirOwnBodies()
    {
        using var t = Host();
        // The template has a collider and a Rigidbody but is built detached, so it adds no body:
        // the count below is 2, for the copies alone.
        var template = Templates.BuildDetached(() =>
        {
            var crate = new GameObject("crate");
            crate.AddComponent<BoxCollider>();
            crate.AddComponent<Rigidbody>().Mass = 2f;
            return crate;
        });
        var a = GameObject.Instantiate(template, new Vector3(0, 5, 0), Quaternion.Identity);
        var b = GameObject.Instantiate(template, new Vector3(5, 5, 0), Quaternion.Identity);
        Assert.Equal(2, PhysicsWorld.Current!.BodyCount);
        t.RunFrames(10);
        Assert.True(a.Transform.Position.Y < 5f && b.Transform.Position.Y < 5f);
        // An unchanged x shows that the copies fall straight down, without pushing or dragging
        // each other.
        Assert.Equal(5f, b.Transform.Position.X, 4);
        Assert.Equal(2f, b.GetComponent<Rigidbody>()!.Mass);
        Assert.NotSame(a.GetComponent<Rigidbody>()!.Body, b.GetComponent<Rigidbody>()!.Body);
    }
}
