using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins.Customize;

/// <summary>
/// How a skin's model sits in its preview: local position, rotation and scale, then the kind's own set-up
/// (dressing a figure, say) and, in a masked place such as a scrolling grid, its masking.
/// </summary>
public readonly record struct SkinInfo3dUiParams(Vector3 Position, Quaternion Rotation, Vector3 Scale,
    Action<Transform>? InitAction = null, Action<Transform>? MaskingAction = null)
{
    public void SetParams(GameObject model, bool isMask = false)
    {
        model.Transform.LocalPosition = Position;
        model.Transform.LocalRotation = Rotation;
        model.Transform.LocalScale = Scale;
        InitAction?.Invoke(model.Transform);
        if (isMask) MaskingAction?.Invoke(model.Transform);
    }
}
