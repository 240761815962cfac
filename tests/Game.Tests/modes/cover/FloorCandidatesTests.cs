/*
 * Compares FloorCandidates.TryCast with Physics.SphereCast over floors built from boxes.
 * AssertSameAsPhysics runs both sweeps from one origin and demands the same answer, collider,
 * distance and normal; the tests feed it single boxes, a walk over several boxes and a floor that
 * changes between casts. The last two tests cover the places where the probe must return false
 * although there is a floor, because false hands the decision to physics. Frames are run after
 * each change to the scene and before the casts.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

// The fall probe sweeps the static floor boxes around a runner itself; it must find what physics' own sweep finds.
public class FloorCandidatesTests
{
    /// <summary>
    /// From a height of 1 the sphere's lowest point starts at 0.73 and sweeps 1.1 down to -0.37, so
    /// a level top at 0 is hit and one at -0.4 is missed.
    /// </summary>
    private const float Radius = 0.27f;
    private const float Distance = 1.1f;
    private const float Step = 0.02f;

    /// <summary>
    /// The position is the box's centre: a box 1 high centred at -0.5 has its top at 0.
    /// </summary>
    private static GameObject Box(Vector3 at, Vector3 size, Quaternion? turn = null, int layer = Layers.Hard)
    {
        var go = new GameObject("Floor") { Layer = layer };
        go.Transform.Position = at;
        go.Transform.Rotation = turn ?? Quaternion.Identity;
        go.AddComponent<BoxCollider>().Size = size;
        return go;
    }

    private static Quaternion Tilt(float degreesAboutZ) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degreesAboutZ * MathF.PI / 180f);

    /// <summary>
    /// Both sweeps use the same radius, length and mask, and physics ignores triggers. When both
    /// miss, the hit holds nothing worth comparing, so the check ends there.
    /// </summary>
    private static void AssertSameAsPhysics(FloorCandidates candidates, Vector3 origin, string what)
    {
        var physics = Physics.SphereCast(origin, Radius, -Vector3.UnitY, out var expected, Distance, RunnerController.FloorMask, QueryTriggerInteraction.Ignore);
        // No box found is left to physics (it decides a fall), so the probe answers exactly when physics hits.
        var found = candidates.TryCast(origin, Radius, Distance, RunnerController.FloorMask, Step, out var hit);
        Assert.True(physics == found, $"{what}: physics {(physics ? "hits" : "misses")}, the probe {(found ? "hits" : "misses")}");
        if (!found) return;
        Assert.Same(expected.Collider, hit.Collider);
        // Distances may differ by up to 2 mm.
        Assert.True(MathF.Abs(expected.Distance - hit.Distance) < 2e-3f, $"{what}: distance {hit.Distance} against {expected.Distance}");
        // Physics' own normal on an edge or a corner is its solver's estimate, good to about a degree.
        Assert.True(Vector3.Dot(expected.Normal, hit.Normal) > 0.999f, $"{what}: normal {hit.Normal} against {expected.Normal}");
    }

    /// <summary>
    /// A box 4 wide ends at 2. At x 2.15 the sphere's middle is 0.15 past the edge, less than its
    /// radius of 0.27, so the edge still catches it; at 2.4 it is 0.4 past and falls by. At the
    /// corner the gap is 0.12 on both axes, about 0.17 in all, so the corner holds it.
    /// </summary>
    public static TheoryData<string, Vector3, float, Vector3> Floors => new()
    {
        // what, probe origin, box tilt about Z (degrees), box centre (all boxes 4 x 1 x 4)
        { "level floor under the middle", new Vector3(0f, 1f, 0f), 0f, new Vector3(0f, -0.5f, 0f) },
        { "the sphere past the edge: the edge holds it", new Vector3(2.15f, 1f, 0f), 0f, new Vector3(0f, -0.5f, 0f) },
        { "past a corner", new Vector3(2.12f, 1f, 2.12f), 0f, new Vector3(0f, -0.5f, 0f) },
        { "wholly past the edge", new Vector3(2.4f, 1f, 0f), 0f, new Vector3(0f, -0.5f, 0f) },
        { "a ramp", new Vector3(0.5f, 1.2f, 0f), 15f, new Vector3(0f, -0.5f, 0f) },
        { "a steep ramp", new Vector3(0.3f, 1.4f, 0.2f), 40f, new Vector3(0f, -0.5f, 0f) },
        { "floor deeper than the probe reaches", new Vector3(0f, 1f, 0f), 0f, new Vector3(0f, -0.9f, 0f) },
        { "already touching at the start", new Vector3(0f, 0.1f, 0f), 0f, new Vector3(0f, -0.5f, 0f) },
        { "a box just under the start", new Vector3(0f, 1.3f, 0f), 0f, new Vector3(0f, -0.5f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Floors))]
    public void The_probe_finds_the_hit_and_normal_physics_finds(string what, Vector3 origin, float tilt, Vector3 centre)
    {
        using var host = TestHost.Create();
        Box(centre, new Vector3(4f, 1f, 4f), Tilt(tilt));
        host.RunFrames(1);
        AssertSameAsPhysics(new FloorCandidates(), origin, what);
    }

    // A runner walking from one box onto a lower one, and over a step up: the nearest floor, step by step.
    [Fact]
    public void Walking_over_floors_of_two_heights_it_takes_the_nearest_floor_at_each_step()
    {
        using var host = TestHost.Create();
        // The first box is level with its top at 0 and ends at x 0. The second climbs gently from
        // about -0.37 to just under 0, and the third is a step with its top at 0.2 from x 4 to 6.
        Box(new Vector3(-2f, -0.5f, 0f), new Vector3(4f, 1f, 4f));
        Box(new Vector3(2f, -0.7f, 0f), new Vector3(4f, 1f, 4f), Tilt(5f));
        Box(new Vector3(5f, -0.3f, 0f), new Vector3(2f, 1f, 4f));
        host.RunFrames(1);
        // One instance serves the whole walk, so whatever it gathered at earlier steps must not
        // spoil the answer at later ones.
        var candidates = new FloorCandidates();
        for (var x = -1f; x <= 6f; x += 0.05f)
            AssertSameAsPhysics(candidates, new Vector3(x, 1f, 0.3f), $"at x {x:F2}");
    }

    [Fact]
    public void A_floor_that_goes_moves_or_comes_is_seen_at_the_next_cast()
    {
        using var host = TestHost.Create();
        var floor = Box(new Vector3(0f, -0.5f, 0f), new Vector3(4f, 1f, 4f));
        host.RunFrames(1);
        // Kept across all the changes below, since a fresh instance would have nothing stale to
        // get wrong.
        var candidates = new FloorCandidates();
        var origin = new Vector3(0f, 1f, 0f);
        AssertSameAsPhysics(candidates, origin, "first");

        floor.Transform.Position = new Vector3(0f, -0.8f, 0f);
        host.RunFrames(1);
        AssertSameAsPhysics(candidates, origin, "moved down out of reach");

        GameObject.Destroy(floor);
        host.RunFrames(1);
        AssertSameAsPhysics(candidates, origin, "destroyed");

        // This box was never seen by the earlier casts. Its top is at 0.3, within reach of the
        // same origin.
        Box(new Vector3(0f, -0.2f, 0f), new Vector3(1f, 1f, 1f));
        host.RunFrames(1);
        AssertSameAsPhysics(candidates, origin, "a new floor");
    }

    // A drawbridge coming down: a floor moved in from outside the gathered place must not read as no floor.
    [Fact]
    public void Over_a_gap_a_floor_moved_in_since_the_gathering_is_left_to_physics()
    {
        using var host = TestHost.Create();
        Box(new Vector3(0f, -0.5f, 0f), new Vector3(4f, 1f, 4f));
        var bridge = Box(new Vector3(10f, -0.5f, 0f), new Vector3(2f, 1f, 2f));
        host.RunFrames(1);
        var candidates = new FloorCandidates();
        // The fixed floor ends at x 2 and the bridge starts out at x 9, so the first cast finds
        // nothing at x 3 and leaves the probe with a gathering that lacks the bridge.
        var overGap = new Vector3(3f, 1f, 0f);
        AssertSameAsPhysics(candidates, overGap, "over the gap");
        bridge.Transform.Position = new Vector3(3f, -0.5f, 0f);
        host.RunFrames(1);
        // False here means that the probe has no answer, not that there is no floor: physics hits
        // the bridge from the same origin. A caller that took false as a fall would drop the
        // runner through it.
        Assert.False(candidates.TryCast(overGap, Radius, Distance, RunnerController.FloorMask, Step, out _));
        Assert.True(Physics.SphereCast(overGap, Radius, -Vector3.UnitY, out var bridgeHit, Distance, RunnerController.FloorMask, QueryTriggerInteraction.Ignore));
        Assert.Same(bridge.GetComponent<BoxCollider>(), bridgeHit.Collider);
    }

    [Fact]
    public void Other_floors_and_moving_floor_boxes_are_left_to_physics()
    {
        using var host = TestHost.Create();
        Box(new Vector3(0f, -0.5f, 0f), new Vector3(4f, 1f, 4f));
        var ball = new GameObject("Ball") { Layer = Layers.Hard };
        ball.Transform.Position = new Vector3(1.5f, 0f, 0f);
        ball.AddComponent<SphereCollider>();
        var platform = Box(new Vector3(-6f, -0.5f, 0f), new Vector3(2f, 1f, 2f));
        platform.AddComponent<Rigidbody>().IsKinematic = true;
        host.RunFrames(1);
        // The box does lie under x 0.8, but the ball close by is not a box, so the probe gives up
        // the whole cast rather than answer from the box alone.
        Assert.False(new FloorCandidates().TryCast(new Vector3(0.8f, 1f, 0f), Radius, Distance, RunnerController.FloorMask, Step, out _));
        // A Rigidbody, even a kinematic one, marks the platform as moving, so it is not answered
        // for although it is a plain box.
        Assert.False(new FloorCandidates().TryCast(new Vector3(-6f, 1f, 0f), Radius, Distance, RunnerController.FloorMask, Step, out _));
        // Other layers and triggers are not floor at all.
        Box(new Vector3(-3f, 0.2f, 0f), new Vector3(1f, 1f, 1f), layer: Layers.Enemy);
        // The trigger's top is at 0.8 and the enemy box's at 0.7. The sphere's lowest point sweeps
        // from 1.23 to 0.13, so taking either for floor would show up as a hit that physics does
        // not report.
        Box(new Vector3(-3f, 0.3f, 0f), new Vector3(1f, 1f, 1f)).GetComponent<BoxCollider>()!.IsTrigger = true;
        Box(new Vector3(-3f, -0.5f, 0f), new Vector3(1f, 1f, 1f));
        host.RunFrames(1);
        AssertSameAsPhysics(new FloorCandidates(), new Vector3(-3f, 1.5f, 0f), "under a trigger and an enemy");
    }
}
