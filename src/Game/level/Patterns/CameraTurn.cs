using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Level.Patterns;

/// <summary>How far the camera rig turns to face a round chunk's start.</summary>
public static class CameraTurn
{
    /// <summary>
    /// A yaw to add to the rig: -yaw - angle(start, non-first start) - sign(start.x) x angle(-forward, start),
    /// so the rig ends facing the chunk's non-first start up to whole turns. 0 for a chunk without round bounds.
    /// </summary>
    public static float TurnAngle(PatternController? pattern, Transform cameraParent)
    {
        var bounds = pattern?.GetComponent<RoundPatternBounds>();
        if (bounds == null) return 0f;
        float yaw = Wrap360(cameraParent.EulerAngles.Y);
        var start = bounds.PatternStartDirection;
        return -yaw - Angle(start, bounds.NonFirstPatterStart) - Sign(start.X) * Angle(-Vector3.UnitZ, start);
    }

    /// <summary>Unsigned angle between two vectors, 0 to 180 degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        float lengths = a.Length() * b.Length();
        if (lengths < 1e-12f) return 0f;
        float cos = Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f);
        return MathF.Acos(cos) * (180f / MathF.PI);
    }

    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    private static float Wrap360(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
