using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>Each time it is enabled the object jumps onto its target's world position and rotation.</summary>
public sealed class BossTeleportTo : Behaviour
{
    public CameraRigLookAt.ELookAtTargetType _targetType;

    protected override void OnEnable()
    {
        if (CameraRigLookAt.GetLookAtTargetTransform(_targetType) is not { } target) return;
        Transform.Position = target.Position;
        Transform.Rotation = target.Rotation;
    }
}
