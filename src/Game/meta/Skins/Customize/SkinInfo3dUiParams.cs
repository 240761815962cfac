using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins.Customize;

/// <summary>How a skin's model sits in its preview: local position, rotation and scale.</summary>
public readonly record struct SkinInfo3dUiParams(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public void SetParams(GameObject model)
    {
        model.Transform.LocalPosition = Position;
        model.Transform.LocalRotation = Rotation;
        model.Transform.LocalScale = Scale;
    }
}
