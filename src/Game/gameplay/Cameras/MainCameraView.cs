using System.Numerics;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Game.Gameplay.Cameras;

/// <summary>
/// Where the main camera holder sits on the camera parent, and how it is turned: the parent stands on the
/// tower's axis (or the street's line) at the floor's height, so the view is an offset from there.
/// </summary>
public readonly record struct MainCameraView(Vector3 Position, float Pitch, float Yaw = 0f)
{
    public Quaternion Rotation => Rotations.Euler(Pitch, Yaw, 0f);

    /// <summary>
    /// The same view from nearer (factor below 1): squarer screens see more sideways, so the floor fills
    /// them from closer without losing its ends.
    /// </summary>
    public MainCameraView Nearer(float factor) => this with { Position = Position with { Z = Position.Z * factor } };

    /// <summary>A point in front of the view, in the camera parent's space.</summary>
    public Vector3 Ahead(Vector3 local) => Position + Vector3.Transform(local, Rotation);
}
