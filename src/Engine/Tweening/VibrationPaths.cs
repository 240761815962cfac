using System.Numerics;
using Chunkshot.Engine.Randomness;

namespace Chunkshot.Engine.Tweening;

/// <summary>The offset paths of shakes and punches; the same arguments always give the same path.</summary>
internal static class VibrationPaths
{
    /// <summary>
    /// About vibrato points per second in random directions: each turns away from the reverse of the last by
    /// up to randomness degrees; with fade out the distance shrinks linearly to the end.
    /// </summary>
    public static Vector3[] Shake(float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut, int seed)
    {
        var rng = new SeededRandom(seed);
        var segments = Math.Max(2, (int)MathF.Round(Math.Max(0, vibrato) * duration));
        var offsets = new Vector3[segments + 1];
        var dir = rng.OnUnitSphere;
        var maxRadians = Math.Clamp(randomness, 0f, 180f) * (MathF.PI / 180f);
        for (var i = 1; i < segments; i++)
        {
            if (i > 1) dir = Turn(-dir, maxRadians, rng);
            var fade = fadeOut ? (segments - i) / (float)(segments - 1) : 1f;
            offsets[i] = dir * strength * fade;
        }
        return offsets;
    }

    /// <summary>
    /// Out to the punch, then vibrato swings back and forth that shrink to nothing; elasticity (0..1) is how
    /// far each swing goes past the start compared to the punch side.
    /// </summary>
    public static Vector3[] Punch(Vector3 punch, int vibrato, float elasticity)
    {
        var segments = Math.Max(1, vibrato) + 1;
        var offsets = new Vector3[segments + 1];
        elasticity = Math.Clamp(elasticity, 0f, 1f);
        for (var k = 1; k < segments; k++)
        {
            var amplitude = 1f - (k - 1) / (float)(segments - 1);
            offsets[k] = punch * amplitude * ((k & 1) == 1 ? 1f : -elasticity);
        }
        return offsets;
    }

    private static Vector3 Turn(Vector3 dir, float maxRadians, SeededRandom rng)
    {
        var axis = Vector3.Cross(dir, rng.OnUnitSphere);
        if (axis.LengthSquared() < 1e-8f) axis = Vector3.Cross(dir, MathF.Abs(dir.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        var angle = rng.Range(-maxRadians, maxRadians);
        return Vector3.Normalize(Vector3.Transform(dir, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle)));
    }
}
