using System.Numerics;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// A jump of fixed duration under a constant vertical acceleration that starts at one point and lands exactly on
/// another: a constant horizontal speed along the ground line, and the launch speed upward that the fall needs.
/// </summary>
public readonly record struct BallisticJump(Vector3 Start, Vector3 End, float Duration, float Gravity)
{
    private Vector3 Horizontal => new(End.X - Start.X, 0f, End.Z - Start.Z);

    public Vector3 Direction => Horizontal.LengthSquared() > 1e-12f ? Vector3.Normalize(Horizontal) : Vector3.Zero;

    public float HorizontalSpeed => Duration > 0f ? Horizontal.Length() / Duration : 0f;

    public float VerticalSpeed => Duration > 0f ? ((End.Y - Start.Y) - 0.5f * Gravity * Duration * Duration) / Duration : 0f;

    /// <summary>Where the jumper is <paramref name="t"/> seconds after take-off (clamped to the jump).</summary>
    public Vector3 PositionAt(float t)
    {
        if (t >= Duration) return End;
        t = MathF.Max(0f, t);
        return Start + Direction * HorizontalSpeed * t + Vector3.UnitY * (VerticalSpeed * t + 0.5f * Gravity * t * t);
    }
}
