using System.Numerics;

namespace Chunkshot.Engine.Cameras;

/// <summary>
/// Frame-rate independent easing toward a goal: a damping time of d seconds closes 99% of a gap in d
/// seconds whatever the frame rate. A damping of 0, or a negative frame time (a snap), closes it at once.
/// </summary>
public static class CameraDamping
{
    private const float LogResidual = -4.6051702f; // ln(0.01)

    /// <summary>Share of the remaining gap to close this frame.</summary>
    public static float Fraction(float dampingSeconds, float deltaTime)
    {
        if (deltaTime < 0f || dampingSeconds <= 1e-5f) return 1f;
        return 1f - MathF.Exp(LogResidual * deltaTime / dampingSeconds);
    }

    public static float Damp(float gap, float dampingSeconds, float deltaTime) => gap * Fraction(dampingSeconds, deltaTime);

    /// <summary>Damps each axis of a gap by its own damping time.</summary>
    public static Vector3 Damp(Vector3 gap, Vector3 dampingSeconds, float deltaTime) => new(
        Damp(gap.X, dampingSeconds.X, deltaTime),
        Damp(gap.Y, dampingSeconds.Y, deltaTime),
        Damp(gap.Z, dampingSeconds.Z, deltaTime));
}
