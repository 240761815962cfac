/*
 * Checks which points a TrailRenderer keeps as they age, in what order it draws them, and whether
 * its ring grows or allocates in flight. NewTrail sets up the camera, the object and its trail;
 * the tests then move the object, run a frame for each position and read PositionCount, Capacity
 * and DrawnPoints. The allocation tests share Fly, which returns the bytes allocated by the
 * trail's own calls.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tests.Rendering;

public class TrailRingTests
{
    private static (GameObject go, TrailRenderer trail) NewTrail(RenderFixture f, float time, float minVertexDistance)
    {
        f.AddCamera();
        var go = new GameObject("bullet");
        var trail = go.AddComponent<TrailRenderer>();
        trail.Time = time;
        trail.MinVertexDistance = minVertexDistance;
        return (go, trail);
    }

    // Frames are 1/60 s and the object moves 1 unit a frame, so a point's x tells its frame.
    [Theory]
    [InlineData(0.05f, 40)]
    [InlineData(0.1f, 25)]
    [InlineData(0.5f, 100)]
    [InlineData(0.5f, 7)]
    public void Trail_keeps_exactly_its_newest_points_oldest_last_while_the_ring_wraps(float time, int frames)
    {
        using var f = new RenderFixture();
        // A step of 1 unit exceeds the spacing of 0.5, so each frame lays a point. With a time of
        // 0.5 s, 7 frames are too few for a point to expire and all 7 stay; in 100 frames the
        // older ones drop out.
        var (go, trail) = NewTrail(f, time, 0.5f);
        var born = new List<(float x, float at)>();
        for (int i = 0; i < frames; i++)
        {
            go.Transform.Position = new Vector3(i, 0, 0);
            f.Test.RunFrames(1);
            // The clock is read after the frame has run, when it shows the time at which that
            // frame's point was laid.
            born.Add((i, Core.Time.TimeSinceStart));
        }
        float now = Core.Time.TimeSinceStart;
        // Age is compared with the same clock, and a point exactly `time` old still counts.
        // Reversing puts the newest first, as the trail draws them.
        var alive = born.Where(b => now - b.at <= time).Select(b => b.x).Reverse().ToArray();
        Assert.Equal(alive.Length, trail.PositionCount);
        var drawn = trail.DrawnPoints.ToArray();
        Assert.Equal(go.Transform.Position, drawn[0].Position); // live head
        // The live head comes on top of the stored points, so the drawn list is one longer than
        // PositionCount and its first entry is skipped.
        Assert.Equal(alive, drawn.Skip(1).Select(p => p.Position.X));
    }

    [Fact]
    public void A_pooled_trail_flying_again_reuses_its_ring_and_allocates_nothing()
    {
        using var f = new RenderFixture();
        var (go, trail) = NewTrail(f, 0.3f, 0.01f);
        // Sixty frames last 1 s, well over the 0.3 s a point lives, so this flight brings the ring
        // to its full size before the capacity is noted.
        Fly(f, go, trail, 60);
        int capacity = trail.Capacity;
        long steady = 0;
        for (int flight = 0; flight < 5; flight++)
        {
            trail.Clear();
            steady += Fly(f, go, trail, 60);
        }
        // Guards against an empty success: a trail that laid no points would allocate nothing
        // either.
        Assert.True(trail.PositionCount > 10);
        Assert.Equal(capacity, trail.Capacity);
        Assert.Equal(0, steady);
    }

    [Fact]
    public void A_reserved_trail_makes_no_garbage_on_its_first_flight()
    {
        using var f = new RenderFixture();
        var (go, trail) = NewTrail(f, 0.3f, 0.01f);
        // No warm-up flight comes before the measured one, so all the room it needs must come from
        // this call.
        trail.Reserve();
        int capacity = trail.Capacity;
        long allocated = Fly(f, go, trail, 30);
        Assert.True(trail.PositionCount > 10);
        Assert.Equal(capacity, trail.Capacity);
        Assert.Equal(0, allocated);
    }

    // Slow motion lets each point live more frames: a trail reserved for the slowest play keeps them all in its ring.
    [Theory]
    [InlineData(0.14f, 0.2f)]
    [InlineData(0.14f, 0.1f)]
    [InlineData(0.09f, 0.1f)]
    [InlineData(0.5f, 1f)]
    public void A_trail_reserved_for_slow_motion_flies_through_it_without_growing(float time, float timeScale)
    {
        using var f = new RenderFixture();
        var (go, trail) = NewTrail(f, time, 0.01f);
        trail.Reserve(timeScale);
        int capacity = trail.Capacity;
        Core.Time.TimeScale = timeScale;
        // Points age by scaled time: 0.14 s at a scale of 0.2 lasts 0.7 s of frames, about 42. The
        // 20 extra frames make old points expire while new ones arrive, at the ring's fullest.
        int frames = (int)MathF.Ceiling(time / timeScale * 60f) + 20;
        long allocated = Fly(f, go, trail, frames);
        Core.Time.TimeScale = 1f;
        // One point fewer is allowed, as rounding may expire the oldest a frame early.
        Assert.True(trail.PositionCount >= (int)(time / timeScale * 60f) - 1, $"{trail.PositionCount} points kept");
        Assert.Equal(capacity, trail.Capacity);
        Assert.Equal(0, allocated);
    }

    // A flight half a unit a frame; only the trail's own work is counted, not the frame around it.
    private static long Fly(RenderFixture f, GameObject go, TrailRenderer trail, int frames)
    {
        long allocated = 0;
        for (int i = 0; i < frames; i++)
        {
            go.Transform.Position = new Vector3(0, 0, i * 0.5f);
            f.Test.RunFrames(1);
            long before = GC.GetAllocatedBytesForCurrentThread();
            // The frame has already updated the trail; these calls repeat its work by hand so that
            // nothing else falls between the two readings.
            trail.LateUpdate();
            trail.Prepare();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return allocated;
    }

    [Fact]
    public void A_copied_trail_has_a_ring_of_its_own()
    {
        using var f = new RenderFixture();
        var (original, trail) = NewTrail(f, 1f, 0.01f);
        for (int i = 0; i < 5; i++)
        {
            original.Transform.Position = new Vector3(i, 0, 0);
            f.Test.RunFrames(1);
        }
        var copy = GameObject.Instantiate(original);
        var copyTrail = copy.GetComponent<TrailRenderer>()!;
        Assert.Equal(0, copyTrail.PositionCount);
        for (int i = 0; i < 5; i++)
        {
            // The copy flies at a height of 100 or more and the original at 0, so a shared ring
            // would show points at the wrong height. Ten frames are far less than the 1 s
            // lifetime, so the original's points are still there to check.
            copy.Transform.Position = new Vector3(0, 100 + i, 0);
            f.Test.RunFrames(1);
        }
        trail.Prepare();
        Assert.All(trail.DrawnPoints.ToArray(), p => Assert.Equal(0f, p.Position.Y));
        copyTrail.Prepare();
        Assert.All(copyTrail.DrawnPoints.ToArray(), p => Assert.True(p.Position.Y >= 100f));
    }
}
