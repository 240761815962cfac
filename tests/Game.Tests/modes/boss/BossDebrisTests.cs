/*
 * Checks boss debris on three levels: the aim maths, the flight of one piece, and the hold that a
 * piece puts on the track speed. The first test solves a flight time, launches a piece with the
 * matching velocity and steps it by hand to its end. The other two watch an
 * AccelerationResolveContainer, whose target speed follows the requests it holds while its current
 * speed moves only through Step. Both end with DeInit on the container.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Modes.Boss;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>Throws: where they aim, that a piece reaches that point, and how it holds the camera track.</summary>
public class BossDebrisTests
{
    // A helicopter on a circle of radius 20 at height 7, at distance d along it.
    private static Vector3 Circle(float d)
    {
        // Arc length over radius gives the angle in radians, so d = 10 is 0.5 rad and d = 0 is the
        // point (0, 7, 20).
        var a = d / 20f;
        return new Vector3(MathF.Sin(a) * 20f, 7f, MathF.Cos(a) * 20f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(4f)]
    [InlineData(9f)]
    public void A_piece_thrown_at_the_aim_point_reaches_a_helicopter_moving_at_constant_speed(float speed)
    {
        using var host = TestHost.Create();
        var hand = new Vector3(2f, 6f, 1f);
        var start = 10f;
        // The aim point depends on the flight time and the flight time on the aim point, so
        // FlightTime takes the whole function and the target is read at the time it returns.
        Vector3 Aim(float t) => DebrisAim.AimTarget(Circle, start, speed, Vector3.Zero, t);
        var flight = DebrisAim.FlightTime(Aim, hand, 15f);
        var target = Aim(flight);
        var go = new GameObject("Piece");
        go.Transform.Position = hand;
        var piece = go.AddComponent<BossDebris>();
        // Unit direction times distance over flight time: at this velocity the piece covers the
        // gap from hand to target in exactly the flight time.
        piece.Init(Vector3.Normalize(target - hand) * (Vector3.Distance(target, hand) / flight), flight, 2f, 0f, null);

        // The last step is cut to the time left, so the steps add up to the flight time and the
        // piece doesn't overshoot.
        for (var t = 0f; t < flight; t += 1f / 60f) piece.Fly(MathF.Min(1f / 60f, flight - t));

        var helicopter = Circle(start + speed * flight);
        Assert.True(Vector3.Distance(piece.Transform.Position, helicopter) < 0.05f,
            $"the piece ends at {piece.Transform.Position}, the helicopter is at {helicopter}");
        // With the track stopped the aim point is the helicopter's own place.
        if (speed == 0f) Assert.Equal(Circle(start), target);
    }

    [Fact]
    public void A_flying_piece_stops_the_track_until_it_is_destroyed()
    {
        using var host = TestHost.Create();
        var container = new AccelerationResolveContainer(() => 4f);
        var go = new GameObject("Piece");
        var piece = go.AddComponent<BossDebris>();
        piece.Init(Vector3.UnitZ, 1f, 0f, 0f, null);
        // The target drops to 0 on Init alone, before any Step; the current speed is checked after
        // half a second of steps.
        Assert.Equal(0f, container.TargetSpeed);
        for (var i = 0; i < 30; i++) container.Step(1f / 60f);
        Assert.Equal(0f, container.CurrSpeed);
        piece.Shoot(1f, Vector3.Zero, Vector3.UnitZ);
        piece.Shoot(1f, Vector3.Zero, Vector3.UnitZ);
        Assert.False(piece.IsAlive);
        // The target speed is read only after a frame has run, although the piece already counts
        // as dead before it.
        host.RunFrames(1);
        Assert.Equal(4f, container.TargetSpeed);
        for (var i = 0; i < 30; i++) container.Step(1f / 60f);
        Assert.Equal(4f, container.CurrSpeed, 3);
        container.DeInit();
    }

    [Fact]
    public void Two_stop_requests_hold_the_track_until_both_are_taken_back_and_a_faster_request_raises_the_speed()
    {
        using var host = TestHost.Create();
        var container = new AccelerationResolveContainer(() => 4f);
        var a = new object();
        var b = new object();
        GlobalEventDispatcher.Instance.Dispatch(new PathTrackAddAccelerationEvent(a, 0f));
        GlobalEventDispatcher.Instance.Dispatch(new PathTrackAddAccelerationEvent(b, 0f));
        GlobalEventDispatcher.Instance.Dispatch(new PathTrackRemoveAccelerationEvent(a));
        // The stop from b still stands here, so taking back a's alone must not release the track.
        Assert.Equal(0f, container.TargetSpeed);
        GlobalEventDispatcher.Instance.Dispatch(new PathTrackRemoveAccelerationEvent(b));
        Assert.Equal(4f, container.TargetSpeed);
        // Added directly on the container, without the dispatcher; 9 wins over the default 4.
        container.Add(a, 9f);
        Assert.Equal(9f, container.TargetSpeed);
        container.DeInit();
    }
}
