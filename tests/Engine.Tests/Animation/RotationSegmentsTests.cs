/*
 * Compares the engine's rotation interpolation with Quaternion.Slerp, demanding equal results
 * without tolerance. The first test calls RotationSegments directly on pairs from KeyPairs; the
 * second goes through SampleRotation on the stock clips, using KeySampler.Locate to find the keys
 * and fraction for the expected value.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Xunit;

namespace Chunkshot.Engine.Tests.Animation;

public class RotationSegmentsTests
{
    /// <summary>
    /// Dense near 0 and 1, where rounding differences show most easily.
    /// </summary>
    private static readonly float[] Fractions = [1e-6f, 0.001f, 0.1f, 0.25f, 1f / 3f, 0.5f, 0.7071f, 0.9f, 0.999f, 0.9999999f, 1f];

    private static IEnumerable<(Quaternion A, Quaternion B)> KeyPairs()
    {
        // The modulo pairs the last key with the first, as a looping clip does; a track with one
        // key yields that key paired with itself.
        foreach (var name in ClipLibrary.StockNames)
            foreach (var track in ClipLibrary.Get(name).Tracks)
                for (var i = 0; i < track.Rotations.Length; i++)
                    yield return (track.Rotations[i].Value, track.Rotations[(i + 1) % track.Rotations.Length].Value);
        // Near-equal keys take the linear path, opposite hemispheres the flipped one.
        var q = Quaternion.CreateFromYawPitchRoll(0.3f, -0.2f, 0.1f);
        yield return (q, Quaternion.Normalize(q + new Quaternion(1e-5f, 0, 0, 0)));
        yield return (q, -Quaternion.CreateFromYawPitchRoll(1.2f, 0.4f, -0.9f));
        yield return (q, -q);
        yield return (Quaternion.Identity, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI * 0.999f));
        // The fixed seed repeats the same pairs on each run, so a failure can be reproduced.
        // Subtracting 0.5 gives components of both signs, and so pairs in both hemispheres.
        var random = new Random(7);
        Quaternion Any() => Quaternion.Normalize(new Quaternion(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f,
            random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
        for (var i = 0; i < 2000; i++) yield return (Any(), Any());
    }

    [Fact]
    public void Slerp_between_keys_is_exactly_the_library_slerp()
    {
        var checkedPairs = 0;
        foreach (var (a, b) in KeyPairs())
        {
            var segments = new RotationSegments([new Keyframe<Quaternion>(0f, a), new Keyframe<Quaternion>(1f, b)]);
            foreach (var t in Fractions)
                Assert.Equal(Quaternion.Slerp(a, b, t), segments.Slerp(0, a, b, t));
            checkedPairs++;
        }
        Assert.True(checkedPairs > 50, "the stock clips should give many key pairs");
    }

    [Fact]
    public void Sampled_tracks_match_a_slerp_of_the_located_keys_including_the_loop_wrap()
    {
        foreach (var name in ClipLibrary.StockNames)
        {
            var clip = ClipLibrary.Get(name);
            foreach (var track in clip.Tracks)
            {
                // One key leaves nothing to interpolate between.
                if (track.Rotations.Length < 2) continue;
                for (var step = 0; step <= 97; step++)
                {
                    // Gives 98 times, from 0 up to and including the clip's full length.
                    var t = clip.Length * step / 97f;
                    KeySampler.Locate(track.Rotations, t, clip.Length, clip.Loop, out var a, out var b, out var s);
                    // With a single key or no progress past it, the key's own value is expected
                    // untouched, since a slerp could round it.
                    var expected = a == b || s <= 0f ? track.Rotations[a].Value : Quaternion.Slerp(track.Rotations[a].Value, track.Rotations[b].Value, s);
                    Assert.Equal(expected, track.SampleRotation(t, clip.Length, clip.Loop));
                }
            }
        }
    }
}
