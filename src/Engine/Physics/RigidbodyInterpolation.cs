namespace Chunkshot.Engine.Physics;

/// <summary>
/// Whether a dynamic body's transform shows the last fixed step's pose or a blend between the last
/// two steps by how far the frame is into the next one (smooth motion when frames and steps differ).
/// </summary>
public enum RigidbodyInterpolation
{
    None = 0,
    Interpolate = 1,
}
