/*
 * Sweeps a sphere straight down at five boxes and compares SphereBoxSweep.Cast with an answer
 * worked out from FirstTouch alone. Boxes gives the shapes and turns, Across gives the offsets
 * along the two horizontal axes of the box, and the theory crosses those with four heights. Both
 * answers are computed from the same origin, so they must agree on whether there is a hit and on
 * its exact distance.
 */
using System.Numerics;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

// A sweep over a box's face takes a short way to its answer; it must be the full grown-box answer to the bit.
public class SphereBoxSweepTests
{
    private const float Radius = 0.27f;
    private const float Distance = 1.1f;

    public static TheoryData<string, Vector3, Quaternion, Vector3> Boxes => new()
    {
        // what, box centre, turn, half size
        { "a street slab", new Vector3(12f, -0.5f, -3f), Quaternion.Identity, new Vector3(20f, 0.5f, 6f) },
        { "a turned kerb", new Vector3(-2f, 0.1f, 4f), Quaternion.CreateFromYawPitchRoll(0.6f, 0f, 0f), new Vector3(3f, 0.1f, 0.25f) },
        { "a ramp", new Vector3(0f, 0.2f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f), new Vector3(2f, 0.5f, 2f) },
        { "a steep ramp, turned", new Vector3(1f, 0.4f, 1f), Quaternion.CreateFromYawPitchRoll(1.1f, 0.7f, 0f), new Vector3(1.5f, 0.3f, 1f) },
        { "a plank narrower than the probe", new Vector3(0f, -0.2f, 0f), Quaternion.Identity, new Vector3(0.1f, 0.05f, 2f) },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void Every_sweep_over_and_around_a_box_gives_the_full_answer(string what, Vector3 centre, Quaternion turn, Vector3 half)
    {
        var down = -Vector3.UnitY;
        var toLocal = Quaternion.Conjugate(turn);
        // The conjugate undoes a unit rotation, so u is the sweep direction as seen from the box,
        // which FirstTouch needs.
        var u = Vector3.Transform(down, toLocal);
        var hits = 0;
        // Heights are centre heights along the box's own up axis. For an unturned box they leave
        // gaps of 0.01, 0.43, 1.099 and 2.23 over the face, against a reach of 1.1, so the third
        // only just hits and the last misses.
        foreach (var x in Across(half.X))
        foreach (var z in Across(half.Z))
        foreach (var height in new[] { half.Y + Radius + 0.01f, half.Y + 0.7f, half.Y + Distance + Radius - 0.001f, half.Y + 2.5f })
        {
            var origin = centre + Vector3.Transform(new Vector3(x, height, z), turn);
            // Taken back from origin instead of reusing (x, height, z), because the round trip
            // rounds and the comparison below is bit for bit.
            var p = Vector3.Transform(origin - centre, toLocal);
            var found = SphereBoxSweep.Cast(origin, Radius, down, Distance, centre, turn, half, out var lambda, out _, out _);
            // A sphere that already touches the box at its start counts as no hit; infinity makes
            // the reference say so too.
            var touching = Vector3.DistanceSquared(p, Vector3.Clamp(p, -half, half)) <= Radius * Radius;
            var full = touching ? float.PositiveInfinity : SphereBoxSweep.FirstTouch(p, u, Radius, half);
            Assert.True(found == full <= Distance, $"{what} at {origin}: found {found}, full sweep {full}");
            if (!found) continue;
            hits++;
            Assert.True(BitConverter.SingleToInt32Bits(lambda) == BitConverter.SingleToInt32Bits(full), $"{what} at {origin}: {lambda:R} against {full:R}");
        }
        // Guards against a box that passes only because nearly every sweep missed it.
        Assert.True(hits > 100, $"{what}: only {hits} sweeps hit the box");
    }

    // From past one side to past the other, thickest around where a sweep stops counting as over the face.
    private static IEnumerable<float> Across(float half)
    {
        for (var i = -20; i <= 20; i++) yield return i / 20f * (half + 2f * Radius);
        // With side 1, an offset of ColumnMargin lands on the box's edge, and the last offset
        // 0.135 beyond it, where the sphere still overhangs the box.
        var border = half - SphereBoxSweep.ColumnMargin;
        foreach (var side in new[] { -1f, 1f })
        foreach (var off in new[] { -2e-3f, -1e-4f, 0f, 1e-4f, 2e-3f, SphereBoxSweep.ColumnMargin, SphereBoxSweep.ColumnMargin + Radius * 0.5f })
            yield return side * (border + off);
    }
}
