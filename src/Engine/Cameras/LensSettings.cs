namespace Chunkshot.Engine.Cameras;

/// <summary>What a camera sees through: vertical field of view in degrees and the clip planes.</summary>
public record struct LensSettings(float FieldOfView, float NearClip, float FarClip)
{
    public static LensSettings Default => new(60f, 0.3f, 1000f);

    public static LensSettings Lerp(LensSettings a, LensSettings b, float t) => new(
        a.FieldOfView + (b.FieldOfView - a.FieldOfView) * t,
        a.NearClip + (b.NearClip - a.NearClip) * t,
        a.FarClip + (b.FarClip - a.FarClip) * t);
}
