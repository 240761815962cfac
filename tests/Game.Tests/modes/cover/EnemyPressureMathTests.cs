using System.Numerics;
using Chunkshot.Game.Modes.Cover;
using static Chunkshot.Game.Modes.Cover.EnemyPressureMath;

namespace Chunkshot.Game.Tests.Modes.Cover;

public class EnemyPressureMathTests
{
    [Theory]
    // distance, hostage speed, enemy speed, reach time, acceleration
    [InlineData(10f, 4f, 4f, 2f, 5f)]      // same speeds: 2d / t²
    [InlineData(10f, 4f, 3f, 2f, 6f)]      // slower enemy must make up 1 m/s over 2 s as well
    [InlineData(2f, 4f, 6f, 2f, -1f)]      // a faster enemy close by would brake: no speeding up comes of it
    [InlineData(5f, 4f, 3f, 0f, 0f)]       // no time to reach: no acceleration
    public void The_acceleration_catches_the_hostage_within_the_reach_time(float d, float vh, float ve, float t, float expected)
    {
        var a = Acceleration(d, vh, ve, t);
        Assert.Equal(expected, a, 4);
        if (t <= 0f) return;
        // Travelled at constant acceleration equals the hostage's lead plus its own run.
        Assert.Equal(d + vh * t, ve * t + 0.5f * a * t * t, 3);
    }

    [Theory]
    [InlineData(3f, 10f, 0.1f, 5f, 4f)]
    [InlineData(4.9f, 10f, 0.5f, 5f, 5f)]   // capped at the maximum speed
    public void An_accelerated_speed_never_passes_the_cap(float speed, float a, float dt, float max, float expected) =>
        Assert.Equal(expected, Accelerate(speed, a, dt, max), 4);

    [Theory]
    // from, count, total: the strong indices
    [InlineData(3, 2, 10, new[] { 2, 3 })]
    [InlineData(9, 4, 10, new[] { 6, 7, 8, 9 })]   // moved back to end at the last enemy
    [InlineData(1, 1, 1, new[] { 0 })]
    [InlineData(1, 5, 3, new[] { 0, 1, 2 })]       // more strong than enemies: all of them
    [InlineData(2, 0, 10, new int[0])]
    public void The_strong_window_lies_within_the_wave(int from, int count, int total, int[] strong)
    {
        var found = Enumerable.Range(0, total).Where(k => IsStrongIndex(k, from, count, total)).ToArray();
        Assert.Equal(strong, found);
    }

    [Theory]
    // distance, dot, inside before, change (warning distance 3, dot 0.7)
    [InlineData(2f, 0.9f, false, WarningChange.Entered)]
    [InlineData(3f, 0.9f, false, WarningChange.None)]     // exactly at the distance
    [InlineData(2f, 0.7f, false, WarningChange.None)]     // exactly at the dot
    [InlineData(2f, 0.9f, true, WarningChange.None)]
    [InlineData(2f, 0.2f, true, WarningChange.Left)]      // turned away while still near
    [InlineData(4f, 0.9f, true, WarningChange.Left)]
    [InlineData(3f, 0.7f, true, WarningChange.None)]
    public void The_warning_zone_changes_only_past_its_limits(float distance, float dot, bool inside, WarningChange change) =>
        Assert.Equal(change, Warning(distance, dot, 3f, 0.7f, inside));

    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 10)]
    public void A_ring_runs_a_half_circle_from_the_hostages_left_to_its_right(int ring, int count)
    {
        var centre = new Vector3(10f, 0f, 5f);
        var points = BookingManager.RingPoints(centre, Quaternion.Identity, ring, count).ToArray();
        Assert.Equal(count, points.Length);
        Assert.All(points, p => Assert.Equal(ring * BookingManager.CircleRadius, Vector3.Distance(p, centre), 3));
        Assert.Equal(centre.X - ring, points[0].X, 3);
        Assert.Equal(centre.X + ring, points[^1].X, 3);
        // The middle of the half circle lies between the centre and the hostage behind it.
        Assert.All(points, p => Assert.True(p.Z <= centre.Z + 1e-3f));
    }
}
