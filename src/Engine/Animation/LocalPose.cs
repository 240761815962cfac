using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Animation;

/// <summary>A transform's local position, rotation and scale, taken or put back in one go.</summary>
public readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static LocalPose Of(Transform t) => new(t.LocalPosition, t.LocalRotation, t.LocalScale);

    public void ApplyTo(Transform t)
    {
        t.SetLocalPositionAndRotation(Position, Rotation);
        t.LocalScale = Scale;
    }
}
