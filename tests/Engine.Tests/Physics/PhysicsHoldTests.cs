/*
 * Covers PhysicsHold, which keeps the colliders and bodies below it out of the physics world until
 * it is released. HeldGroup builds the shared scene, and RayHitsWall together with BodyCount tells
 * whether the held parts have joined. Every test needs a live host before it calls HeldGroup, then
 * releases the hold and compares the world with what was still switched on. A plain collider such
 * as the floor counts as one body, while a child collider of the ball adds none.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;
using PhysicsApi = Chunkshot.Engine.Physics.Physics;

namespace Chunkshot.Engine.Tests.Physics;

/// <summary>A held subtree has no body until released; then what is still switched on joins the world where it is.</summary>
public class PhysicsHoldTests
{
    // A held group: a wall, and a ball with a child collider, made under an inactive root that carries the hold and
    // is then switched on, as a chunk is built.
    private static (GameObject Root, PhysicsHold Hold, BoxCollider Wall, Rigidbody Ball, BoxCollider BallPart) HeldGroup()
    {
        var root = new GameObject("chunk");
        // Switched off before anything is parented to it, so the children come back on only at the
        // end, when the hold is already above them.
        root.SetActive(false);
        var hold = root.AddComponent<PhysicsHold>();
        var wall = Box("wall", new Vector3(0, 1, 5), new Vector3(4, 2, 0.5f));
        wall.Transform.SetParent(root.Transform, true);
        var ball = Ball("ball", new Vector3(3, 4, 0));
        ball.Transform.SetParent(root.Transform, true);
        // Spans x 3.5 to 3.7, so it touches the ball's side at 3 + 0.5; parenting keeps that world
        // position.
        var part = Box("part", new Vector3(3.6f, 4, 0), new Vector3(0.2f, 0.2f, 0.2f));
        part.Transform.SetParent(ball.Transform, true);
        root.SetActive(true);
        return (root, hold, wall, ball, part);
    }

    /// <summary>
    /// The wall covers y 0 to 2 with its near face at z 4.75, well within the 20 units of this ray.
    /// </summary>
    private static bool RayHitsWall() => PhysicsApi.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, out _, 20f);

    [Fact]
    public void AHeldSubtreeHasNoBodyAndNothingMovesUntilReleased()
    {
        using var t = Host();
        Box("floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        var g = HeldGroup();
        t.RunFrames(10);
        // Only the floor, which stands outside the held root.
        Assert.Equal(1, PhysicsWorld.Current!.BodyCount);
        Assert.False(RayHitsWall(), "a ray passes where the held wall stands");
        Assert.Equal(4f, g.Ball.Transform.Position.Y, 3);
        Assert.Equal(4, g.Hold.WaitingCount); // the wall, the ball's body, its sphere and its part

        g.Hold.Release();
        // Floor, wall and ball; the part belongs to the ball's body.
        Assert.Equal(3, PhysicsWorld.Current.BodyCount);
        Assert.True(RayHitsWall(), "the wall stands in the world once released");
        Assert.Same(g.Ball, g.BallPart.AttachedRigidbody);
        t.RunUntil(() => g.Ball.IsSleeping, 600, "the ball at rest");
        Assert.True(g.Ball.Transform.Position.Y < 1f, $"the ball fell onto the floor (y {g.Ball.Transform.Position.Y})");
        Assert.False(g.Hold.IsHeld);
    }

    /// <summary>
    /// Two bodies are the floor and the ball; the third is the wall, so the ray must hit just when
    /// the count is 3.
    /// </summary>
    [Theory]
    [InlineData("collider switched off", 2)]
    [InlineData("object switched off", 2)]
    [InlineData("object destroyed", 2)]
    [InlineData("nothing changed", 3)]
    public void OnlyWhatIsStillSwitchedOnJoinsAtTheRelease(string change, int bodies)
    {
        using var t = Host();
        Box("floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        var g = HeldGroup();
        switch (change)
        {
            case "collider switched off": g.Wall.Enabled = false; break;
            case "object switched off": g.Wall.GameObject.SetActive(false); break;
            case "object destroyed": GameObject.Destroy(g.Wall.GameObject); break;
        }
        t.RunFrames(1);
        g.Hold.Release();
        Assert.Equal(bodies, PhysicsWorld.Current!.BodyCount);
        Assert.Equal(bodies == 3, RayHitsWall());
    }

    [Fact]
    public void AfterTheReleaseNewCollidersJoinAtOnceAndASecondReleaseChangesNothing()
    {
        using var t = Host();
        var g = HeldGroup();
        g.Hold.Release();
        var late = Box("late", new Vector3(0, 1, 9), Vector3.One);
        late.Transform.SetParent(g.Root.Transform, true);
        // No floor here: the wall, the ball and the late box make 3.
        Assert.Equal(3, PhysicsWorld.Current!.BodyCount);
        g.Hold.Release();
        Assert.Equal(3, PhysicsWorld.Current.BodyCount);
        // The root still carries the component, but once released it no longer counts as a hold
        // above its children.
        Assert.Null(PhysicsHold.Above(late.Transform));
    }

    [Fact]
    public void WorkWaitingForTheBodiesRunsAtTheReleaseOrAtOnceWithoutAHold()
    {
        using var t = Host();
        var g = HeldGroup();
        var free = new GameObject("free");
        var ran = new List<string>();
        // The callback casts the ray itself, so its text shows whether the bodies had joined
        // before it ran.
        PhysicsHold.WhenReleased(g.Wall.Transform, () => ran.Add(RayHitsWall() ? "held, wall there" : "held, no wall"));
        PhysicsHold.WhenReleased(free.Transform, () => ran.Add("free"));
        // Registered second but run first: nothing holds the free object, so its work does not
        // wait.
        Assert.Equal(["free"], ran);
        PhysicsHold.ReleaseAbove(g.Wall.Transform);
        Assert.Equal(["free", "held, wall there"], ran);
    }
}
