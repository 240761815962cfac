using System.Numerics;

namespace Chunkshot.Engine.Cameras;

/// <summary>A camera pose and lens: what a virtual camera asks for and what the brain writes out.</summary>
public record struct CameraState(Vector3 Position, Quaternion Rotation, LensSettings Lens)
{
    public static CameraState Lerp(CameraState a, CameraState b, float t)
    {
        if (t <= 0f) return a;
        if (t >= 1f) return b;
        return new CameraState(
            Vector3.Lerp(a.Position, b.Position, t),
            Quaternion.Normalize(Quaternion.Slerp(a.Rotation, b.Rotation, t)),
            LensSettings.Lerp(a.Lens, b.Lens, t));
    }
}
