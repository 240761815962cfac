namespace Chunkshot.Engine.Animation;

public enum RagdollShape
{
    Box,
    /// <summary>Standing along the bone's Y axis.</summary>
    Capsule,
    Sphere,
}
